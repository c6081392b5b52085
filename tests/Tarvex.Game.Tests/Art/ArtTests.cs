/*
 * Paints the game's crests, portraits, icons and posters, and fails on pictures that are nearly
 * empty or identical to another in their strip. WriteSheet takes strips of sprites, has Paint draw
 * them one by one at the strip's size, checks the pixels and places them on a PNG sheet for
 * viewing. A separate test loads the content in two languages and compares the sprites that teams
 * and players get. Team and player names come straight from the content tables through BaseNames.
 */
using SkiaSharp;

namespace Tarvex.Game.Tests;

public sealed class ArtTests
{
    const int SheetWidth = 1440;
    const int Gap = 12;

    [Fact]
    public void EveryPictureIsDrawnAndDiffersFromTheRest()
    {
        string[] teams = BaseNames("Language/English/Team.csv"), players = BaseNames("CSV/Player.csv");
        Assert.All(teams, name => Assert.True(TeamMarks.IsChosen(name), name));

        Sprite[] crests = [.. teams.Concat(["Tarvex", "My Team"]).Select(name => new CrestSprite(name)), new BlankCrest()];
        Sprite[] faces = [.. players.Select((name, i) => new PortraitSprite(name, i % 6)), new BlankPortrait()];
        WriteSheet("crests", new Strip(crests, 116, 116), new Strip(crests, 44, 44));
        // The slices need at least 48 faces in the player table. The last strip repeats them all
        // at the smallest size, where two faces are likeliest to turn out alike.
        WriteSheet("portraits", new Strip(faces[..4], 300, 300), new Strip(faces[4..48], 116, 116), new Strip(faces, 44, 44));

        Sprite[] boxes = [.. Numbered("Icon/Box/boxIcon", 7), Sprites.Load("Box/B1")], badges = Numbered("Icon/Rank/", 7);
        Sprite[] positions = [.. Team.Positions.Select(position => Sprites.Load($"Icon/Position/{position}"))];
        WriteSheet("items",
            new Strip(boxes, 164, 164),
            new Strip([.. Enumerable.Range(0, 7).Select(rating => new PackageBox(rating)), new CoinPile()], 164, 164),
            new Strip([Sprites.Load("Box/1"), new RevealBox(BoxPart.Body), new RevealBox(BoxPart.Lid)], 300, 300),
            new Strip(badges, 190, 190),
            new Strip([.. boxes, .. badges, .. positions], 48, 48));
        WriteSheet("tactics", new Strip(Numbered("ManagerImage/", 4), 600, 300),
            new Strip(Numbered("ManagerPick/", 15), 140, 140),
            new Strip(Numbered("ManagerPick/", 15), 64, 64));
        WriteSheet("posters",
            new Strip([Sprites.Load("Notice/Welcome"), Sprites.Load("Notice/Tips"), Sprites.Load("Notice/Event")], 600, 300),
            new Strip([new ChampionPoster(), new TopFourPoster(), new SeasonOverPoster()], 680, 400));
    }

    [Fact]
    public void CrestsAndPortraitsAreTheSameInEveryLanguage()
    {
        Assert.Equal(PicturesIn(GameDriver.Korean), PicturesIn(GameDriver.English));

        static List<Sprite?> PicturesIn(string language)
        {
            using var game = GameDriver.WithContent(language);
            // Practice teams are not in the leagues' list, so they are appended to be compared
            // too.
            var practiceTeams = PracticeMatch.instance.matchCategories.SelectMany(category => category.multiTeams);
            List<Sprite?> pictures = [];
            foreach (var team in DataManager.TeamsOf(game.Data.leagueOriginList).Concat(practiceTeams))
            {
                pictures.Add(new Crest(size: 48).With(crest => crest.Show(team)).Sprite);
                pictures.Add(new Portrait(size: 48).With(portrait => portrait.Show(team.midPlayer)).Sprite);
            }
            // As many different crests as the table has names means that no two names share one
            // and none is left without. Sprites of other types and nulls are skipped by the count.
            Assert.Equal(BaseNames("Language/English/Team.csv").Length, pictures.OfType<CrestSprite>().Distinct().Count());
            return pictures;
        }
    }

    static Sprite[] Numbered(string prefix, int count) => [.. Enumerable.Range(0, count).Select(i => Sprites.Load(prefix + i))];

    /// <summary>
    /// Skips the header row and takes the second column. Lines are split at plain commas, so a
    /// quoted comma in the first two columns would shift the result.
    /// </summary>
    static string[] BaseNames(string table) =>
        [.. File.ReadLines(Path.Combine(SceneDriver.RepositoryRoot, "content", table))
            .Skip(1).Select(line => line.Split(',')[1]).Distinct()];

    /// <summary>Lays the pictures out in artifacts/screens, and fails on one that is blank or a copy of its neighbours.</summary>
    static void WriteSheet(string name, params Strip[] strips)
    {
        using var sheet = new SKBitmap(SheetWidth, Gap + strips.Sum(strip => strip.Rows * (strip.Height + Gap)));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Theme.Card);
        int top = Gap;
        foreach (var strip in strips)
        {
            // The set starts afresh for each strip, since the same sprite may return in another
            // strip at another size.
            var seen = new HashSet<string>();
            foreach (var (i, sprite) in strip.Pictures.Index())
            {
                using var picture = Paint(sprite, strip.Width, strip.Height);
                // More than a tenth of the pixels must have some opacity: at 44 by 44 that is over
                // 193 of 1936.
                Assert.True(picture.Pixels.Count(pixel => pixel.Alpha > 0) > strip.Width * strip.Height / 10,
                    $"{sprite} is blank");
                Assert.True(seen.Add(Convert.ToBase64String(picture.Bytes)), $"{sprite} looks like another");
                using var image = SKImage.FromBitmap(picture);
                // At a width of 116 there are 11 columns, so picture 13 goes to column 2 of row 1,
                // with its left edge at 12 + 2 * 128 = 268.
                canvas.DrawImage(image, Gap + i % strip.Columns * (strip.Width + Gap),
                    top + i / strip.Columns * (strip.Height + Gap),
                    SKSamplingOptions.Default);
            }
            top += strip.Rows * (strip.Height + Gap);
        }

        Directory.CreateDirectory(SceneDriver.ScreensFolder);
        // The file is written after the checks, so a failing picture leaves no new sheet behind.
        using var file = File.Create(Path.Combine(SceneDriver.ScreensFolder, $"art.{name}.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    static SKBitmap Paint(Sprite sprite, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // The ground stays transparent, which lets the caller tell painted pixels by their alpha.
        canvas.Clear();
        sprite.Paint(canvas, new SKSize(width, height));
        return bitmap;
    }

    sealed record Strip(Sprite[] Pictures, int Width, int Height)
    {
        /// <summary>
        /// Whole columns that fit beside the left margin: a width of 140 gives 1428 / 152 = 9. A
        /// width above 1416 would give none, and Rows would then divide by zero.
        /// </summary>
        public int Columns => (SheetWidth - Gap) / (Width + Gap);
        /// <summary>
        /// Rounds up, so 15 pictures in 9 columns take (15 + 8) / 9 = 2 rows.
        /// </summary>
        public int Rows => (Pictures.Length + Columns - 1) / Columns;
    }
}
