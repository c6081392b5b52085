/*
 * Loads game content and checks what reaches the objects that use it. One test runs on the shipped
 * tables in both languages; the others go through Load and Table, which replace chosen CSV files
 * with a few rows written to hit particular rules. Table adds a header and a final line end, while
 * a raw tuple is used where a test needs its own line ends or, with null, a missing file.
 */
namespace Tarvex.Game.Tests;

public sealed class ContentLoadingTests
{
    [Theory]
    [InlineData(GameDriver.English)]
    [InlineData(GameDriver.Korean)]
    public void TheShippedContentLoadsWithoutComplaint(string language)
    {
        using var game = GameDriver.WithContent(language);
        var practiceTeams = PracticeMatch.instance.matchCategories.SelectMany(category => category.multiTeams).ToList();

        Assert.Empty(game.Log.Lines);
        Assert.Equal(36, DataManager.TeamsOf(game.Data.leagueOriginList).Count());
        Assert.NotEmpty(practiceTeams);
        Assert.All(DataManager.TeamsOf(game.Data.leagueOriginList).Concat(practiceTeams), team =>
        {
            Assert.DoesNotContain(team.Starters, card => card.playerID == 0);
            Assert.Equal(Team.Positions, team.Starters.Select(card => card.position));
            // The lane value is kept on the team apart from its cards, so it has to agree with
            // their sum after loading.
            Assert.Equal(team.Starters.Sum(card => card.lanePower), team.laneValue);
        });
    }

    /// <summary>
    /// Veteran comes first in the table but is of the old season, so First takes the middle slot
    /// and Second stays in the pool without one. The unknown position Support lands in the first
    /// slot. Guest and Prize go to pools of their own and leave the ADC slot empty, and the team of
    /// the unknown league is dropped.
    /// </summary>
    [Fact]
    public void CardsJoinTheirPoolAndTheFirstOfThisSeasonTakesTheSlot()
    {
        using var game = Load(
            Table("Team", "101,KR,Owls", "102,Nowhere,Lost"),
            Table("Player",
                "11001,Veteran,1,1,1,1,KR,Owls,MID,0,old",
                "10001,First,1,2,3,4,KR,Owls,MID,0,new",
                "10002,Second,1,1,1,1,KR,Owls,MID,0,new",
                "10003,Odd,1,1,1,1,KR,Owls,Support,0,new",
                "20101,Guest,1,1,1,1,KR,Owls,ADC,0,new",
                "30001,Prize,1,1,1,1,KR,Owls,ADC,0,new"),
            Table("MatchTeams", "1001,0,Club,스테이지 1,10 001 09010203,10002,10002,10002,99999,1004 11111,40,25,315"));

        var team = Assert.Single(DataManager.TeamsOf(game.Data.leagueList));
        Assert.Equal([10003, 0, 10001, 0, 0], team.Starters.Select(card => card.playerID));
        Assert.Equal([4, 1, 1, 0], ShopData.instance.shopPlayerList.Select(pool => pool.Count));
        Assert.Same(game.Data.FindCard(20101), ShopData.instance.EventPool[0]);

        var club = Assert.Single(PracticeMatch.instance.matchCategories[0].multiTeams);
        var top = club.topPlayer;
        // Spaces in the key are ignored. After the ID 10001 come the gains 09, 01, 02 and 03 on
        // the base stats 1, 2, 3 and 4, giving 10, 3, 5 and 7; the level is 1+1+2+3 = 7, without
        // the first gain.
        Assert.Equal((10, 3, 5, 7, 7), (top.totalPower, top.lanePower, top.teamfightPower, top.operationPower, top.level));
        // The last column, 315, splits into rate 3 and 15 points.
        Assert.Equal(("100411111", 40, 25, 3, 15), (club.managerSet, club.match, club.leagueWin, club.rate, club.vsPoint));
    }

    [Fact]
    public void TextsTasksAndStepsReachTheirOwners()
    {
        using var game = Load(
            ("CSV/Script.csv", "ID,text\r\n33000,One{two} three\r\n35000,Nobody's\r\n26000,Pick\r\n11000,End\r\n33001,Unclosed"),
            Table("AccountBox", "1000,Quest,,0,1", "1002,Link,,3,-", "1003,Unknown,,5,1"),
            Table("Tutorial", "1000,Hello,0,0,0,0,1,0", "1017,Again,1,2,3,4,2,1"),
            Table("RewardsCrush", "8101,2,3,None,None,None,0,500,None,1,14,2"));

        // An opening brace becomes a line break and a closing one a comma. The row 33001 has no
        // line end after it and must not show up here.
        Assert.Equal(["One\ntwo, three"], Tutorial.instance.scriptList);
        Assert.Equal(["Pick"], ManagerUI.instance.managerScripts[6]);
        Assert.Equal(["End"], Ending.instance.decList);
        Assert.Equal(AccountBox.State.Disabled, Assert.Single(Account.instance.accountItemList).state);
        Assert.Equal(AccountBox.State.Activation, Assert.Single(Account.instance.accountEtcList).state);
        Assert.Equal([17], Tutorial.instance.tutorialCheckIDList);
        var row = Assert.Single(MultiPlay.instance.crushRewrdInfoList);
        Assert.Equal((CrushRewrdRate.RateType.Master, 3), (row.rateType, row.rank));
        // Rewards stand in groups of three columns: the group of Nones gives no entry, and a None
        // as the third value reads as 0.
        Assert.Equal([(Item.Type.Gold, 0), (Item.Type.Box, 2)], row.rewards.Select(it => (it.item.itemType, it.value2)));
    }

    [Fact]
    public void AMalformedRowOrAMissingTableIsLoggedAndSkipped()
    {
        using var game = Load(Table("MatchItem", "1,0,three,0,", "2,0", "3,1,3,1.1,Fine"), ("CSV/Notice.csv", null));

        Assert.Equal("3", Assert.Single(game.Data.matchItems).ID);
        // One line each for the word in a number column, the row that is too short and the missing
        // table; the good row after them still loads.
        Assert.Equal(3, game.Log.Lines.Count);
    }

    [Fact]
    public void ALongTableIsSpreadOverFrames()
    {
        long FramesFor(int rows)
        {
            using var game = Load(Table("Script", [.. Enumerable.Repeat("33000,Text", rows)]));
            Assert.Equal(rows, Tutorial.instance.scriptList.Count);
            return game.Scene.Frame;
        }

        // Comparing two loads cancels the frames that do not depend on the table. The 1500 extra
        // rows cost 3 frames, so 500 rows are read in a frame.
        Assert.Equal(FramesFor(600) + 3, FramesFor(2100));
    }

    static GameDriver Load(params (string, string?)[] tables) => GameDriver.WithContent(GameDriver.Korean, tables);

    static (string, string?) Table(string name, params string[] rows) =>
        ($"CSV/{name}.csv", $"header\n{string.Join('\n', rows)}\n");
}
