/*
 * Restores careers from records with wrong values and checks that the game repairs or drops what
 * it cannot use. Three tests damage chosen fields by hand and state the exact outcome. The last
 * one damages random fields of a rich career under fixed seeds, then plays each restored career to
 * the end of its season and restores it once more.
 */
using System.Collections;

namespace Tarvex.Game.Tests;

public class DamagedRecordTests
{
    [Fact]
    public void AnUnknownBenchCardIsDroppedAndAnUnknownStarterBecomesARookie()
    {
        using var game = new GameDriver().StartCareer();
        var record = game.Data.BuildSaveData();
        record.midPlayer = 99_999;
        record.subPlayerList = [99_999, 30_002, 30_001];
        // Entries match cards by their place in the record, even after a card is dropped. The
        // first belongs to the unknown 99,999, the second gives 30,002 its level 7, and 30,001 has
        // none and starts at level 1.
        record.subPlayerLvList = ["0000000002000000000", "0000000007030012340"];

        var data = game.RestoreCareer(record).Data;

        Assert.Equal([(30_002, 7), (30_001, 1)], data.subplayerList.Select(card => (card.playerID, card.level)));
        Assert.Equal((Player.playerPosition.Mid, 0), (data.playerTeam.midPlayer.position, data.playerTeam.midPlayer.rating));
        Assert.NotNull(data.FindCard(data.playerTeam.midPlayer.playerID));
    }

    [Fact]
    public void ListsOfTheWrongLengthApplyAsFarAsTheyFit()
    {
        using var game = new GameDriver().StartCareer();
        // A short list fills only its first places and a long one loses its tail: matchData [5, 3]
        // is followed by seven zeros, and the fifth leagueWinData value is dropped. The 4 expected
        // from guideList is not in the record, so places the record leaves out keep their value.
        var record = game.Data.BuildSaveData();
        (record.matchData, record.leagueWinData) = ([5, 3], [1, 2, 3, 4, 5]);
        (record.guideList, record.pickSelList) = ([2], [0, 0, 0, 0, 0, 9]);
        record.matchItems = [1, 2, 3, 4, 5, 6];
        // An unknown ID, an entry without its other parts and a count of 0 are dropped, while
        // 5001's count of 9 comes back as 3.
        record.activeMatchItems = ["gone,2,True", "5003", "5002,0,True", "5003,2,False", "5004,1,False", "5001,9,True"];
        record.leagueDifficulty = 0;

        var data = game.RestoreCareer(record).Data;

        Assert.Equal([5, 3, 0, 0, 0, 0, 0, 0, 0], data.matchData);
        Assert.Equal([1, 2, 3, 4], data.leagueWinData);
        Assert.Equal([2, 0, 0, 4, 0, 0, 0, 0, 0], [.. Manager.instance.guideList, .. Manager.instance.pickSelList]);
        Assert.Equal([1, 2, 3, 4], data.matchItems.Select(item => item.number));
        Assert.Equal([("5001", 3), ("5003", 2)], data.activeMatchItems.Select(item => (item.ID, item.matchNum)));
        Assert.Equal(1, data.selLeagueDiffcult);
    }

    [Fact]
    public void ACrushRewardThatHoldsNothingIsDropped()
    {
        using var game = new GameDriver().StartCareer();
        var record = game.Data.BuildSaveData();
        // An entry survives only if it would give something: "2,23,2" stays and "2,23,0" goes, and
        // card 30002 stays while the unknown 99999 goes.
        record.crushRewardList = ["0,500,0", "0,-500,0", "1,-3,1", "2,23,2", "2,23,0", "3,99999,0", "3,30002,0", "7,1,1"];

        Assert.Equal(["0,500,0", "2,23,2", "3,30002,0"], game.RestoreCareer(record).Data.BuildSaveData().crushRewardList);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(20, false)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    public void ARecordWithDamagedValuesStillPlaysToTheEndOfItsSeason(int gamesPlayed, bool worlds)
    {
        using var game = new GameDriver().StartCareer();
        if (worlds)
            game.PlayCompetition(win: true);
        game.PlayGames(gamesPlayed, win: true);
        // A bench card and some crush rewards are added so that those lists have entries to
        // damage.
        game.Data.subplayerList.Add(game.Data.playerTeam.topPlayer);
        MultiPlay.instance.crushRewrdList.AddRange(MultiPlay.instance.crushRewrdInfoList[0].rewards);
        var whole = game.Data.BuildSaveData();

        // The seeds follow from the case, 500 to 529 for five games, so a failure can be repeated
        // from its seed.
        Assert.All(Enumerable.Range(100 * gamesPlayed, 30), seed =>
        {
            game.RestoreCareer(Damaged(whole, new Random(seed)));
            // PlayGame returns null until the season is over, and the limit turns an endless
            // season into a failure.
            for (int games = 0; game.PlayGame(win: true) is null; games++)
                Assert.True(games < 60, "The season does not end.");
            // This restores what the game itself saved, so the repaired career must also survive
            // being written.
            Assert.NotEmpty(game.RestoreCareer().Data.playerTeamVsList);
        });
    }

    static SaveData Damaged(SaveData whole, Random random)
    {
        // Lists are damaged in place, so the copy must have its own, or the damage would leak into
        // later seeds.
        var record = new SaveData(whole);
        // GetItems can pick a field more than once, so up to eight fields are damaged and some of
        // them repeatedly.
        foreach (var field in random.GetItems([.. typeof(SaveData).GetFields().Where(field => !field.IsStatic)], 8))
            field.SetValue(record, Damaged(field.GetValue(record)!));
        return record;

        object Damaged(object value)
        {
            switch (value)
            {
                case IList { Count: > 0 } list when random.Next(2) == 0:
                    int index = random.Next(list.Count);
                    list[index] = Damaged(list[index]!);
                    return list;
                case IList list:
                    // Removing at the same index cuts the tail: with five items and keep at 2,
                    // index 2 is removed three times. A filled list loses at least one item, and
                    // an empty one is left alone.
                    for (int keep = random.Next(list.Count); list.Count > keep;)
                        list.RemoveAt(keep);
                    return list;
                case string { Length: > 0 } text:
                    int at = random.Next(text.Length);
                    // The length stays the same, and the new character can happen to equal the old
                    // one.
                    return text[..at] + "0179,-x"[random.Next(7)] + text[(at + 1)..];
                case int:
                    return random.GetItems([int.MinValue, -1, 0, 1, 7, 19, 102, Team.ByeID, int.MaxValue], 1)[0];
                case float:
                    return random.GetItems([float.NaN, -1, 1e30f], 1)[0];
                default:
                    return value is bool flag ? !flag : value;
            }
        }
    }
}
