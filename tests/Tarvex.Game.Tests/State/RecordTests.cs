/*
 * Tests the plain records of the game: card and team copies, slots and scaling, the experience
 * curve and past seasons. They are built directly, with no game running, so each test depends on
 * nothing but its own values.
 */
using System.Reflection;

namespace Tarvex.Game.Tests;

public sealed class RecordTests
{
    [Fact]
    public void ACardCopyHoldsEveryField()
    {
        var card = new Player();
        var fields = typeof(Player).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // Going through the fields by reflection brings a newly added field into the test by
        // itself. Each gets a value that differs from its default, so one left out of the copy
        // constructor shows up. A string that starts as null, or a field of a type not handled
        // here, would be given a number and make SetValue throw.
        foreach (var (index, field) in fields.Index())
        {
            field.SetValue(card, field.GetValue(card) switch
            {
                string => $"text {index}",
                bool flag => !flag,
                Player.playerPosition => Player.playerPosition.Sup,
                _ => 100 + index,
            });
        }

        Assert.Equivalent(card, new Player(card), strict: true);
    }

    [Fact]
    public void TeamCopiesOwnTheirCardsAndDropWhatBelongsToTheSource()
    {
        var source = new MultiTeam { teamID = 7, leagueName = "KR", leagueWin = 4, rank = 3, multiID = "rival", rate = 5 };
        source.power[1, 2] = 80;

        var same = new MultiTeam(source);
        var plain = new Team(source);
        var widened = new MultiTeam(plain);
        // Changed after copying: a copy that shared its cards would now show 99 instead of 0.
        source.midPlayer.lanePower = 99;

        Assert.All<Team>([same, plain, widened], copy => Assert.Equal(
            (7, 4, "0", 0, 0), (copy.teamID, copy.leagueWin, copy.leagueName, copy.power[1, 2], copy.midPlayer.lanePower)));
        Assert.Equal((3, "rival", 5), (same.rank, same.multiID, same.rate));
        // A plain team keeps the rank, but widening it to a MultiTeam starts again from the
        // defaults.
        Assert.Equal((3, 0, "0"), (plain.rank, widened.rank, widened.multiID));
    }

    [Fact]
    public void CardsTakeTheSlotOfTheirPositionAndScaleWithHalvesToEven()
    {
        var team = new Team();
        team.InputPlayers(
        [
            new() { playerID = 1, position = Player.playerPosition.AD },
            new() { playerID = 2, position = Player.playerPosition.AD, lanePower = 5, teamfightPower = 15, operationPower = 25 },
            new() { playerID = 3, position = Player.playerPosition.All },
        ]);

        // Halves go to the even number: 5.5 becomes 6, 16.5 becomes 16 and 27.5 becomes 28, which
        // add up to 50. Of the two AD cards the later one holds the slot, and the card for all
        // positions gets none.
        team.PlayersMultyplyStat(1.1f);

        Assert.Equal([0, 0, 0, 2, 0], team.RetrunPlayers().Select(card => card.playerID));
        Assert.Equal((6, 16, 28, 50), (team.laneValue, team.teamfightValue, team.operationValue, team.totalValue));
    }

    /// <summary>
    /// The need grows by almost half from level 1 to 2 but by about 2% from 20 to 21. At the top
    /// level it is 0.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 148)]
    [InlineData(3, 215)]
    [InlineData(20, 7509)]
    [InlineData(21, 7688)]
    [InlineData(50, 0)]
    public void TheCurveSlowsAndEnds(int level, int need) =>
        Assert.Equal(need, new LevelData().CurrentMaxExp(new Player { level = level }));

    [Fact]
    public void ExperienceIsGainedOneLevelAtATimeAndNotPastTheTop()
    {
        var curve = new LevelData { maxLevel = 4 };
        var card = new Player();
        // Levels cost 100, 148 and 215, so the third is reached at 463 in total, and 9000 cannot
        // pass the maximum of 4. The card itself is not changed by asking.
        Assert.Equal([0, 1, 2, 3, 3], new[] { 99, 100, 462, 463, 9000 }.Select(exp => curve.CheckLvExpUp(card, exp)));

        curve.ExpUp(card, 500, out int need, out bool gained);
        // One call raises one level even if the rest would pay for more: 500 - 100 leaves 400, and
        // need reports the 100 just spent.
        Assert.Equal((2, 400, 1, 100, true), (card.level, card.exp, card.levelPoint, need, gained));

        for (int i = 0; i < 3; i++)
            curve.ExpUp(card, 50, out need, out gained);
        // The next two calls reach level 4; there leftover experience is cleared and the last call
        // gains nothing.
        Assert.Equal((4, 0, 3, 0, false), (card.level, card.exp, card.levelPoint, need, gained));
    }

    /// <summary>
    /// 315 is rate 3 with 15 points, but the rate stops at 6, so 750 reads as 6 and 150. One
    /// unreadable number drops the whole record and leaves zeros, while the key is still used.
    /// </summary>
    [Theory]
    [InlineData("201902", "315,40,25,12", "2019 02 3 15 40 25 12 False")]
    [InlineData("2019", "750,9,8,1,true", "2019  6 150 9 8 1 True")]
    [InlineData("201902", "315,forty", "2019 02 0 0 0 0 0 False")]
    public void APastSeasonIsReadFromItsKeyAndRecord(string key, string record, string expected)
    {
        var s = new SeasonData(key, record);

        Assert.Equal(expected,
            string.Join(' ', s.seasonName, s.seasonSplit, s.rate, s.vsPoint, s.match, s.win, s.rank, s.rewards));
    }
}
