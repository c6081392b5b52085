/*
 * Checks that a career comes back the same from its save, wherever the player leaves it.
 * CareerState.Of turns a running game into comparable text, and RestoreCareer loads either a given
 * record or the game's own last save. StartMatch brings a game to the point where the round's
 * other games are played and the user's is not, which is where a restore could count games twice.
 * Further tests cover season ends, older versions and a second load in the same run.
 */
namespace Tarvex.Game.Tests;

public class RestoreTests
{
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 1.05f)]
    [InlineData(2, 1f)]
    [InlineData(3, 1.1f)]
    public void ACareerIsTheSameAfterARestartBeforeAndDuringEveryGame(int league, float difficulty)
    {
        using var game = new GameDriver(seed: league).StartCareer(league: league, difficulty: difficulty);
        // The second game reads the first one's data, so each save can be restored without
        // disturbing the career being played.
        using var restarted = new GameDriver(configure: platform => platform with { Data = game.Platform.Data });
        HashSet<(bool Worlds, bool Playoffs)> stages = [];

        // Losing every fourth game reaches the tournament's bracket, with series that are not clean sweeps.
        for (int played = 0; game.Data.leagueWinData[LeagueStat.Finished] < 2; played++)
        {
            stages.Add((game.Data.worlds, game.Season.InPlayoffs));
            AssertRestoresTheSame();
            StartMatch(game);
            game.Data.SaveGame();
            AssertRestoresTheSame();
            game.PlayGame(win: played % 4 != 3);
        }
        AssertRestoresTheSame();
        // League and worlds, each before and during the playoffs, make four stages, and the loop
        // must have compared all of them.
        Assert.Equal(4, stages.Count);

        void AssertRestoresTheSame() => Assert.Equal(CareerState.Of(game), CareerState.Of(restarted.RestoreCareer()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringEveryMatchCountsEachGameOnce(bool worlds)
    {
        using var game = new GameDriver().StartCareer();
        if (worlds)
            game.PlayCompetition(win: true);

        while (!game.Season.InPlayoffs)
        {
            StartMatch(game);
            // This save already counts the round's other games. The restored game must play only
            // the user's, or those teams would end with too many games.
            game.Data.SaveGame();
            game.RestoreCareer().PlayGame(win: true);
        }

        var groups = (worlds ? game.Data.worldLeague : game.Data.leagueList).SelectMany(league => league.leagueGroups);
        Assert.All(groups, group => Assert.All(group.teamList,
            team => Assert.Equal(2 * (group.teamList.Count - 1), team.leagueWin + team.leagueLose)));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, false, 18)]
    [InlineData(2, false, 18)]
    [InlineData(3, false, 99)]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 6)]
    [InlineData(2, true, 99)]
    public void LeavingBeforeTheSeasonEndScreenKeepsThePlaceAndPaysItOnce(int league, bool worlds, int winsBeforeLosing)
    {
        using var game = new GameDriver().StartCareer(league: league);
        if (worlds)
            game.PlayCompetition(win: true);
        int played = 0;
        // The first winsBeforeLosing games are won and the rest lost: 0 loses them all, and 99 is
        // meant to outlast the season.
        game.AfterGame = match => match.yourTaeamWin = played++ < winsBeforeLosing;
        game.PlayToSeasonEnd();
        // The record is taken before FinishCompetition, so it holds a finished season whose prize
        // is still unpaid.
        var record = game.Data.BuildSaveData();
        // Tuple items are evaluated from left to right, so Gold and worlds are read after the
        // prize has been paid. The tuple compared below relies on the same order.
        var expected = (game.Season.FinishCompetition(), game.Data.Gold, game.Data.worlds);

        Assert.False(game.RestoreCareer(record).Data.loadSeasonError);

        Assert.Equal(expected, (game.PlayGame()!, game.Data.Gold, game.Data.worlds));
        // Null means that an ordinary game was played, so the season end does not come up and pay
        // again.
        Assert.Null(game.RestoreCareer().PlayGame());
    }

    [Fact]
    public void EverythingThatOutlastsASeasonComesBack()
    {
        // Korean letters, a comma and quotes would break a save that did not escape its text.
        using var game = new GameDriver().StartCareer(teamName: "밤샘, \"A\"");
        var data = game.Data;
        // The master cards are reused in turn to fill a bench of 1001, each with its own exp, so a
        // lost or swapped card shows.
        data.subplayerList.AddRange(Enumerable.Range(0, 1001)
            .Select(i => Trained(data.playerList[i % data.playerList.Count], i)));
        data.playerTeam.midPlayer.exp = 55;
        (data.Gold, data.multiReward, data.reviewClick, data.dayMatch) = (12_345, 3, true, 4);
        (data.accountPlayer.level, data.accountPlayer.exp) = (6, 70);
        (data.matchData, data.leagueWinData) = ([9, 5, 2, 1, 0, 0, 0, 0, 7], [1, 2, 3, 8]);
        data.matchItems[2].number = 3;
        data.UseMatchItem(data.matchItems[2].ID, true);
        data.RenewMatchItem(data.matchItems[2].ID, true);
        Ingame.instance.CheckAllMatchItem();
        Manager.instance.ConvertToManagerList("321202102");
        Tutorial.instance.checker = 700;
        (ShopRewards.instance.rewardsOn, ShopRewards.instance.adRewardsStack) = (true, 2);
        NoticeUI.instance.noticeReward.Add("4001");
        Account.instance.accountItemList[2].state = AccountBox.State.Activation;
        Account.instance.accountSeasonList[1].state = AccountBox.State.Complete;
        Account.instance.ReviewEntry!.state = AccountBox.State.Complete;
        var stage = PracticeMatch.instance.matchCategories[1];
        (stage.rewardOn, stage.multiTeams[1].leagueLose) = (MatchCategory.Type.On, 1);
        var online = MultiPlay.instance;
        online.curruntSeason = "202601";
        (online.crushSaveRewardRate, online.crushSaveRewardRank) = (CrushRewrdRate.RateType.Gold, 2);
        online.crushRewrdList.AddRange(online.crushRewrdInfoList[0].rewards);

        data.SaveGame();

        // The first state is taken before the restore, which matters because both come from the
        // same game object.
        Assert.Equal(CareerState.Of(game), CareerState.Of(game.RestoreCareer()));

        static Player Trained(Player master, int exp)
        {
            var card = new Player(master) { trait = "02030102", level = 8, levelPoint = 1, exp = exp };
            // Classes run from 1 to 10 and start over: exp 9 gives 10, and exp 10 gives 1 again.
            card.playerClass = 1 + exp % 10;
            card.PlusStat(new TraitPoints(2, 3, 1, 2));
            // PlusClass takes the card by reference and may put another in its place, so the
            // variable is returned only afterwards.
            Reinforce.instance.PlusClass(ref card);
            return card;
        }
    }

    [Fact]
    public void ASecondRestoreInOneRunChangesNothing()
    {
        using var game = new GameDriver().StartCareer().RestoreCareer();
        string[] before = CareerState.Of(game);

        // The career is already loaded, so this record with 1 gold must be ignored.
        game.Complete(game.Data.LoadData(new SaveData { Gold = 1 }));

        Assert.Equal(before, CareerState.Of(game));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("0.9")]
    [InlineData("one")]
    public void AnOldRecordKeepsItsCardsAndGoldAndStartsANewSeason(string version)
    {
        using var game = new GameDriver().StartCareer();
        // The record is taken in the worlds, so the false expected below shows that the old season
        // was not resumed.
        game.PlayCompetition(win: true);
        var record = game.Data.BuildSaveData();
        record.currentVersion = version;

        var data = game.RestoreCareer(record).Data;

        Assert.Equal((record.Gold, record.topPlayer, false), (data.Gold, data.playerTeam.topPlayer.playerID, data.worlds));
        Assert.Equal(18, data.playerTeamVsList.Count);
        // The league teams must have their original strength again, not what they had in the old
        // season.
        Assert.Equal(data.leagueOriginList[1].MainGroup.teamList[0].totalValue,
            data.leagueList[1].MainGroup.teamList[0].totalValue);
    }

    /// <summary>
    /// The cases fit versions compared to two decimals: 1.251 still belongs to 1.25, but 1.31 is
    /// not 1.30.
    /// </summary>
    [Theory]
    [InlineData("1.25", "1.251", true)]
    [InlineData("1.3", "1.31", false)]
    [InlineData("2", "2", true)]
    public void NoticeRewardsStayTakenWithinARelease(string saved, string running, bool kept)
    {
        using var game = new GameDriver(configure: platform => platform with { AppVersion = saved }).StartCareer();
        NoticeUI.instance.noticeReward.Add("4001");
        game.Data.SaveGame();

        // The version changes after the save and before the restore, as when an updated game
        // starts on old data.
        game.Platform = game.Platform with { AppVersion = running };
        game.RestoreCareer();

        Assert.Equal(kept, NoticeUI.instance.noticeReward.Contains("4001"));
    }

    /// <summary>Goes as far as the match screen does on arrival: the round's other games are played, the user's is not.</summary>
    static void StartMatch(GameDriver game)
    {
        var season = game.Season;
        using var screen = new InstantMatch();
        // The match is started but not played out, and InstantMatch is disposed on return, so the
        // user's game stays open.
        Assert.True(season.StartUserGame());
    }
}
