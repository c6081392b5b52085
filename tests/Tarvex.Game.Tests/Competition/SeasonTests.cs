/*
 * Plays careers through a GameDriver and checks schedules, playoffs, rewards and the way into and
 * out of Worlds. A test starts a career, moves it on with PlayGame, ReachPlayoffs or
 * PlayCompetition, and then reads the result from game.Data and game.Season. These two are live
 * state, so whatever is to be compared across a season change must be captured before the step
 * that changes it; RivalPowers does this for team strengths. Each career has its own driver,
 * disposed at the end, so no test builds on the progress of another.
 */
namespace Tarvex.Game.Tests;

public sealed class SeasonTests
{
    /// <summary>
    /// Positions in leagueList, which follow the row order of the League table.
    /// </summary>
    const int KR = 0, EU = 1;

    [Fact]
    public void ANewCareerHasFiveRookiesItsGoldAndASchedule()
    {
        using var game = new GameDriver();
        game.RunUntil(() => LanguageData.instance.IsTranslated);
        StartGame.instance.BeginCareer("Night Shift");

        var data = game.Data;
        Assert.Same(data.playerTeam, data.leagueList[KR].MainGroup.teamList[0]);
        // The filter drops any starter with another rating, so equality needs one rookie in each
        // position, in the order of Team.Positions.
        Assert.Equal(Team.Positions, data.playerTeam.Starters.Where(card => card.rating == 0).Select(card => card.position));
        Assert.DoesNotContain(data.playerTeam.Starters, data.playerList.Contains);
        // A league of ten gives nine opponents, each met twice: 18 rows.
        Assert.Equal((300, 18), (data.Gold, data.playerTeamVsList.Count));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(10)]
    public void InARoundRobinEveryPairMeetsOnceAndNobodyPlaysTwiceInARound(int count)
    {
        using var game = new GameDriver().StartCareer();
        List<LeagueVS> schedule = [];
        game.Season.ListMatches([.. Enumerable.Range(1, count).Select(id => new Team { teamID = id })], schedule);

        // An odd count is rounded up, because somebody sits out each round: 9 teams need 10 places
        // and 9 rounds, while 4 teams need 3 rounds.
        int size = count + count % 2;
        var pairs = schedule.ToLookup(vs => vs.round, vs => new[] { vs.firstTeam.teamID, vs.secondTeam.teamID });
        Assert.Equal(Enumerable.Range(1, size - 1), pairs.Select(round => round.Key));
        Assert.All(pairs, round => Assert.Equal(size, round.SelectMany(pair => pair).Distinct().Count()));
        // For ten places, nine rounds of at least five games make 45, which is as many distinct
        // pairs as ten IDs have. A repeated pair would leave fewer distinct pairs than games.
        Assert.Equal(schedule.Count, pairs.SelectMany(round => round).DistinctBy(pair => (pair.Min(), pair.Max())).Count());
    }

    [Fact]
    public void TheUsersByesArePlayedThroughWhereverTheyFall()
    {
        using var game = new GameDriver().StartCareer();
        var league = game.Data.leagueList[KR].MainGroup;
        // Seven teams remain, the user among them at index 0. An odd league needs byes: 7 rounds
        // for each half, 14 in all, with 6 opponents met twice for 12 counted games.
        league.teamList.RemoveRange(7, 3);
        HashSet<int> byeRounds = [];
        for (int season = 0; season < 40; season++)
        {
            // Moving the first team to the end changes the user's place in the draw for the next
            // season, so that over 40 seasons the byes fall in different rounds. It must come
            // before EndSeason, after which the new schedule is read.
            league.teamList = [.. league.teamList.Skip(1), league.teamList[0]];
            game.Season.EndSeason();
            byeRounds.UnionWith(game.Data.playerTeamVsList.Where(row => row.Has(Team.ByeID)).Select(row => row.round));
            game.ReachPlayoffs();
            Assert.All(league.teamList, team => Assert.Equal(12, team.leagueWin + team.leagueLose));
            Assert.Equal(12, game.Data.playerTeam.leagueWin);
        }

        // These are the first and last rounds of each half, where a skipped bye would have no
        // neighbouring round on one side. Byes in other rounds are allowed too.
        Assert.Superset(new HashSet<int> { 1, 7, 8, 14 }, byeRounds);
    }

    [Fact]
    public void ARoundCountsOnceHoweverOftenItsMatchIsEntered()
    {
        using var game = new GameDriver().StartCareer();
        // The round is entered here but gets no result, so PlayGame below enters the same round a
        // second time.
        using (new InstantMatch())
            game.Season.StartUserGame();
        game.PlayGame(win: false);
        Assert.All(game.Data.leagueList[KR].MainGroup.teamList, team => Assert.Equal(1, team.leagueWin + team.leagueLose));

        game.PlayGame(win: true);
        // After two rounds the first opponent has beaten the user and won again, the second won
        // once before losing to the user, and the third lost twice. A round counted double would
        // raise these numbers.
        Assert.Equal([2, 1, 0], game.Data.playerTeamVsList.Take(3).Select(row => row.secondTeam.leagueWin));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AChampionGoesToWorldsAndComesHomeToTheSelectedDifficultyWithTheLiveTeam(int league)
    {
        using var game = new GameDriver(seed: league).StartCareer(league: league, difficulty: 1.5f);
        var data = game.Data;
        // Taken before the season, as the powers are compared both with those at Worlds and with
        // those after the return.
        var powersAtHome = RivalPowers(data.leagueList);

        var home = game.PlayCompetition(win: true);
        Assert.Equal(new SeasonResult(WasWorlds: false, Rank: 1, Reward: 18 * Tuning.Season.baseReward), home);
        // A Worlds group has four teams, so three opponents met twice make six games.
        Assert.Equal((true, 6), (data.worlds, data.playerTeamVsList.Count));
        Assert.Equal((Team.UserID, 10), (game.Season.rankList[0].teamID, game.Season.rankList.Count));
        Assert.All(data.worldLeague[0].leagueGroups,
            group => Assert.Equal(["CN", "EU", "KR", "NA"], group.teamList.Select(team => team.leagueName).Order()));
        // The lookup by ID also fails if a team at Worlds did not come from one of the home
        // leagues.
        Assert.All(RivalPowers(data.worldLeague), rival => Assert.True(rival.Value > powersAtHome[rival.Key]));

        var worlds = game.PlayCompetition(win: true);
        Assert.Equal((EndingText.WorldsChampion, 336 * Tuning.Season.baseReward / 10), (worlds.Verdict, worlds.Reward));
        // Teams that go out in the same round share a place: two are third, four are fifth and
        // eight are ninth, which makes sixteen with the finalists.
        Assert.Equal([1, 2, 3, 3, 5, 5, 5, 5, .. Enumerable.Repeat(9, 8)], game.Season.rankList.Select(team => team.rank));
        Assert.Equal((false, 1, 18), (data.worlds, data.LeagueCurrentRound, data.playerTeamVsList.Count));
        Assert.Equal(powersAtHome, RivalPowers(data.leagueList));
        // The league must hold the very object that is playerTeam; an equal copy would stop
        // following the user's changes.
        Assert.Same(data.playerTeam, data.leagueList[league].MainGroup.teamList.Single(team => team.teamID == Team.UserID));
        Assert.Equal([2, 0, 0, 2], data.leagueWinData);
    }

    [Fact]
    public void TheLastTeamMissesThePlayoffsIsPaidAndStartsANewSeason()
    {
        using var game = new GameDriver().StartCareer();
        var result = game.PlayCompetition(win: false);

        Assert.Equal((10, EndingText.LeagueLast), (result.Rank, result.Verdict));
        Assert.Equal(495 * Tuning.Season.baseReward / 100, result.Reward);
        // Single also proves that just one task besides the tutorial is complete. Its gold is part
        // of the balance below.
        int debut = Account.instance.accountAchievementList
            .Single(task => task.state == AccountBox.State.Complete && !task.Is(AccountTask.Tutorial)).Gold;
        Assert.Equal((300 + result.Reward + debut, false, 1), (game.Data.Gold, game.Data.worlds, game.Data.LeagueCurrentRound));
        Assert.All(game.Season.LeagueInPlay.MainGroup.teamList, team => Assert.Equal(0, team.leagueWin + team.leagueLose));
    }

    [Fact]
    public void ATopSeedWhoLosesDropsToTheLosersSideAndEveryBracketIsFinishedWhenItIsOut()
    {
        using var game = new GameDriver().StartCareer(league: EU);
        game.ReachPlayoffs();
        // The 18 league rounds are over, so the playoffs start at round 19.
        Assert.Equal(19, game.Data.LeagueCurrentRound);
        game.PlayGames(3, win: true);
        game.PlayGames(3, win: false);
        Assert.Equal(22, game.Data.LeagueCurrentRound);

        game.PlayToSeasonEnd(win: false);
        // Checked before FinishCompetition, and for all the leagues, since the brackets without
        // the user must be played out as well.
        Assert.All(game.Data.leagueList.SelectMany(league => league.playOffs.vsList), node => Assert.True(node.IsDecided));
        var result = game.Season.FinishCompetition();
        Assert.Equal((3, true), (result.Rank, game.Data.worlds));
    }

    [Fact]
    public void WithNoSeriesLeftForTheUserTheMatchScreenLeadsToTheSeasonsEnd()
    {
        using var game = new GameDriver().StartCareer();
        game.RunUntil(() => SceneManger.instance.ReturnScean() == SceneManger.Scenes.Title);
        game.ReachPlayoffs();
        // Team 777 takes a side of the series that was open for the user, which produces the state
        // without playing up to it.
        game.Season.LeagueInPlay.playOffs.OpenUserSeries!.secondTeam = Teams.Even(777, 70);
        // The nodes are collected before the scene changes, so the check below looks at this
        // competition's series even if the season's end replaces the brackets.
        var series = game.Data.leagueList.SelectMany(league => league.playOffs.vsList).ToList();

        SceneManger.instance.SwtingScene(SceneManger.Scenes.Title, SceneManger.Scenes.IngameScene);
        game.RunUntil(() => SceneManger.instance.ReturnScean() == SceneManger.Scenes.Ending);
        Assert.All(series, node => Assert.True(node.IsDecided));
        Assert.Equal([0, 0, 0, 1], game.Data.leagueWinData);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameCareer()
    {
        Assert.Equal(Career(seed: 5), Career(seed: 5));
        Assert.NotEqual(Career(seed: 5), Career(seed: 6));

        static List<string> Career(int seed)
        {
            using var game = new GameDriver(seed).StartCareer(difficulty: 0.9f);
            // The collection expression plays the four competitions in order and fills the list
            // before the driver is disposed. Each entry joins the user's result with the winner's
            // ID, so a difference in either shows.
            return [.. Enumerable.Range(0, 4).Select(_ => $"{game.PlayCompetition()} {game.Season.rankList[0].teamID}")];
        }
    }

    /// <summary>
    /// Copies the strengths out as numbers, so later changes to the teams do not alter the
    /// snapshot. A team ID that occurs twice makes ToDictionary throw.
    /// </summary>
    static Dictionary<int, int> RivalPowers(List<League> leagues) => leagues
        .SelectMany(league => league.leagueGroups)
        .SelectMany(group => group.teamList)
        .Where(team => team.teamID != Team.UserID)
        .ToDictionary(team => team.teamID, team => team.totalValue);
}
