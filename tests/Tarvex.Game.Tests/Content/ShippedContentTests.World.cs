/*
 * Checks the shipped leagues, teams, cards and practice opponents against each other. The Player
 * table is parsed once into Cards, and the tests join it with the other tables by team name,
 * position or card ID. Practice teams store their players as keys, which CardOfKey and PowerOfKey
 * resolve to a card and its strength.
 */
namespace Tarvex.Game.Tests;

public partial class ShippedContentTests
{
    static readonly string[] Positions = ["TOP", "JUNGLE", "MID", "ADC", "SUPPORT"];
    static readonly int[] Ratings = [0, 1, 2, 3, 4, 5];

    /// <summary>
    /// Base and the helpers below it use no static field, so this initialiser does not depend on
    /// the order in which the parts of the class are initialised.
    /// </summary>
    static readonly Card[] Cards =
    [
        .. Base("Player").Select(row =>
            new Card(row[0], row[1], Int(row[2]), [.. row[3..6].Select(Int)], row[6], row[7], row[8], Int(row[9]), row[10])),
    ];

    /// <summary>
    /// Cards whose ID starts with 2 or 3 stay outside the ordinary draw.
    /// </summary>
    static IEnumerable<Card> BasePool => Cards.Where(card => card.ID[0] is not ('2' or '3'));

    [Fact]
    public void FourLeaguesHaveNineCompleteTeamsEach()
    {
        var leagues = Base("League").Select(row => row[1]).ToList();
        // The order matters, because other code picks a league by its index.
        Assert.Equal(["KR", "EU", "NA", "CN"], leagues);
        Assert.All(leagues, league =>
        {
            var ids = Base("Team").Where(row => row[1] == league).Select(row => Int(row[0])).ToList();
            Assert.Equal(9, ids.Count);
            Assert.Equal(ids.Order(), ids);
        });
        // Each team must have exactly five cards whose ID starts with "10", listed in the order of
        // Positions and carrying the team's own league.
        Assert.All(Base("Team"), team => Assert.Equal(
            Positions.Select(position => (team[1], position)),
            Cards.Where(card => card.ID[..2] == "10" && card.Team == team[2]).Select(card => (card.League, card.Position))));
    }

    [Fact]
    public void TeamsHaveOneIdAndOneEnglishNameEverywhere()
    {
        var teams = Base("Team").Concat(Base("MatchTeams")).Select(row => (ID: Int(row[0]), Name: row[2])).ToList();
        AssertUnique(teams.Select(team => team.ID));
        // The user's team is 1 and the bye 9999.
        Assert.All(teams, team => Assert.InRange(team.ID, 2, 9998));
        Assert.Equal(teams, English("Team").Select(row => (Int(row[0]), row[1])));

        // Chemistry compares the translated names, so they must pair one to one with the base names.
        var names = Cards.Zip(English("Player"), (card, row) => (Korean: card.Team, English: row[2]))
            .Union(English("Team").Select(row => (Korean: row[1], English: row[2]))).ToList();
        AssertUnique(names.Select(name => name.Korean));
        AssertUnique(names.Select(name => name.English));
    }

    [Fact]
    public void CardsAreConsistent()
    {
        Assert.True(Cards.Length >= 400);
        Assert.True(BasePool.DistinctBy(card => card.Season).Count() >= 2);
        Assert.Contains(Cards, card => card.ID == "30002");
        Assert.All(Cards, card =>
        {
            Assert.Matches(@"^[1-9]\d{4}$", card.ID);
            Assert.Contains(card.Position, Positions);
            Assert.Contains(card.Rating, Ratings);
            Assert.True(card.Season.Length >= 3);
            // Integer division drops the remainder: powers 70, 70 and 72 add up to 212 and give
            // 70.
            Assert.Equal(card.Powers.Sum() / 3, card.Total);
        });

        // At equal strength the higher rating comes first, so a tie between ratings shows up as a
        // fall: 2 and 1 at the same total give 2, 1. The strengths of two ratings may therefore
        // not even touch.
        var ratingsByPower = Cards.OrderBy(card => card.Total).ThenByDescending(card => card.Rating).Select(card => card.Rating);
        Assert.Equal(ratingsByPower.Order(), ratingsByPower);
    }

    [Fact]
    public void EveryPositionHasStartingCardsWhoseNamesPlayNowhereElse()
    {
        Assert.All(Positions, position =>
            Assert.True(BasePool.Count(card => card.Position == position && card.Rating == 0) >= 3));

        // A name used in two positions leaves two pairs here and so appears twice.
        AssertUnique(Cards.DistinctBy(card => (card.Name, card.Position)).Select(card => card.Name));
        AssertUnique(Cards.Zip(English("Player"), (card, row) => (Name: row[1], card.Position)).Distinct().Select(x => x.Name));
    }

    [Fact]
    public void PracticeCategoriesRiseInStrengthUnderAdjacentRoots()
    {
        var roots = Base("MatchRootCategory").Select(row => row[1]).ToList();
        var categories = Base("MatchCategory");
        Assert.True(roots.Count >= 3 && categories.Length >= 8);
        // Keeps a root only where it differs from the row before. A root whose categories are
        // split into two runs would appear twice and fail.
        Assert.Equal(roots, categories.Select(row => row[1]).Where((root, i) => i == 0 || root != categories[i - 1][1]));

        var teams = Base("MatchTeams").ToLookup(row => row[3]);
        // A lookup keeps its keys in order of first appearance, so the teams must be listed in the
        // order of the categories.
        Assert.Equal(categories.Select(row => row[2]), teams.Select(category => category.Key));
        var strengths = teams.Select(category => category.Average(team => team[4..9].Sum(PowerOfKey))).ToList();
        Assert.All(strengths.Zip(strengths.Skip(1)), pair => Assert.True(pair.First < pair.Second));
    }

    [Fact]
    public void PracticeTeamsAreValidStoredTeams() => Assert.All(Base("MatchTeams"), team =>
    {
        Assert.Equal("0", team[1]);
        Assert.True(Backend.ManagerSet.IsValid(team[9]));
        Assert.Equal(Positions, team[4..9].Select(key => CardOfKey(key).Position));
        // A key holds the card ID in 5 digits, the added power in 2 and then three two-digit
        // numbers. The level is one more than their sum: 03, 02 and 00 give level 6.
        Assert.All(team[4..9], key =>
            Assert.InRange(1 + Int(key[7..9]) + Int(key[9..11]) + Int(key[11..13]), 1, Backend.PlayerKey.MaxLevel));
    });

    /// <summary>
    /// Throws when the ID is unknown or belongs to more than one card, which fails the calling
    /// test.
    /// </summary>
    static Card CardOfKey(string key) => Cards.Single(card => card.ID == key[..5]);

    static int PowerOfKey(string key) => CardOfKey(key).Total + Int(key[5..7]);

    sealed record Card(
        string ID, string Name, int Total, int[] Powers, string League, string Team, string Position, int Rating, string Season);
}
