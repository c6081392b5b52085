namespace Tarvex.Game.Tests;

/// <summary>The line-up's pictures painted while the hub stands still, before its tab is first opened.</summary>
public sealed class SquadAheadTests
{
    const int BenchCards = 40;

    [Theory, BothLanguages]
    public void TheTabsFirstFrameFindsItsRowsBakedAndItsPagePaintedAndTheVisitLooksAsItWouldHave(string language)
    {
        var plain = Visit(language, ahead: false);
        var baked = Visit(language, ahead: true);
        try
        {
            // Each starter and each row of the list's first screen brings a portrait of its own at least.
            Assert.True(plain.Begun - baked.Begun >= baked.Rows + Team.Size,
                $"The tab's first frame began {baked.Begun} sprites after the bake ahead and {plain.Begun} without");

            // The line-up's page was painted ahead and its picture is what the first frame laid, the list's was not.
            Assert.Equal((0, 1), (plain.Taken, baked.Taken));

            // The list laid out ahead has its rows from the first frame on, which then shows what a whole frame does;
            // from the next on, the two visits look the same.
            Assert.Equal(0, Differs(baked.First, baked.Whole));
            Assert.Equal(0, Differs(plain.Second, baked.Second));
            Assert.Equal(0, Differs(plain.Settled, baked.Settled));
        }
        finally
        {
            foreach (var bitmap in (SKBitmap[])[plain.First, plain.Whole, plain.Second, plain.Settled, baked.First, baked.Whole, baked.Second, baked.Settled])
                bitmap.Dispose();
        }
    }

    [Fact]
    public void BakingAheadLeavesTheSquadAsItWas()
    {
        using var game = Hub(GameDriver.English);
        using var pixels = new SKBitmap((int)Scene.CanvasSize.Width, (int)Scene.CanvasSize.Height);
        Frames(game, pixels, 30);
        var squad = SquadUI.instance;
        var bench = game.Bench.ToList();
        var pages = squad.sqaudObj.Select(page => (page.Active, page.Alpha)).ToList();

        squad.ExpectVisit();

        Assert.Equal(bench, game.Bench);
        Assert.Equal(pages, squad.sqaudObj.Select(page => (page.Active, page.Alpha)));
        Assert.Empty(squad.scrollObj.scroll.Cells);
        Assert.Equal(game.Data.playerTeam.Starters, squad.starterCards.Select(row => row.playerData));
    }

    sealed record Seen(long Begun, long Taken, int Rows, SKBitmap First, SKBitmap Whole, SKBitmap Second, SKBitmap Settled);

    static Seen Visit(string language, bool ahead)
    {
        using var game = Hub(language);
        using var pixels = new SKBitmap((int)Scene.CanvasSize.Width, (int)Scene.CanvasSize.Height);
        Frames(game, pixels, 30);
        if (ahead)
            SquadUI.instance.ExpectVisit();
        Frames(game, pixels, 30);
        var (before, taken) = (game.Scene.SpritesBegun, game.Scene.PicturesAheadUsed);
        game.Tap(ShellWords.Squad.Text);
        Frames(game, pixels, 1);
        var (begun, takenFirst) = (game.Scene.SpritesBegun - before, game.Scene.PicturesAheadUsed - taken);
        var (first, whole) = (pixels.Copy(), game.Render());
        Frames(game, pixels, 1);
        var second = pixels.Copy();
        Frames(game, pixels, 30);
        return new(begun, takenFirst, SquadUI.instance.scrollObj.scroll.RowsInView + 1, first, whole, second, pixels.Copy());
    }

    static GameDriver Hub(string language)
    {
        var game = GameDriver.WithCareer(language: language);
        for (int i = 0; i < BenchCards; i++)
            game.Bench.Add(new Player(game.Data.playerList[i]));
        return game;
    }

    /// <summary>Draws as the window does, into pixels kept from frame to frame.</summary>
    static void Frames(GameDriver game, SKBitmap pixels, int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            game.Step();
            using var canvas = new SKCanvas(pixels);
            game.Scene.DrawChanges(canvas, 1, Theme.Ground);
        }
    }

    static int Differs(SKBitmap one, SKBitmap other)
    {
        var pixels = one.GetPixelSpan();
        int same = pixels.CommonPrefixLength(other.GetPixelSpan());
        return same == pixels.Length ? 0 : 1 + same / one.BytesPerPixel;
    }
}
