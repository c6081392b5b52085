/*
 * Checks standings, single series and playoff brackets, mostly on the competition classes
 * themselves. A bracket is a list of nodes played in order, where earlier results supply the teams
 * of later nodes. The GameDriver serves the parts that need game data or frames: ranking a league
 * and playing a bracket as a coroutine.
 */
namespace Tarvex.Game.Tests;

public sealed class BracketTests : IDisposable
{
    /// <summary>A team's ID is this plus its place in the standings.</summary>
    const int Seeds = 10;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("KR", "4-5 3-6 4-1 3-2 1-2", new[] { 1, 2, 3, 3, 5, 5, 7, 7, 9 })]
    [InlineData("CN", "5-8 6-7 5-4 6-3 4-1 3-2 1-2", new[] { 1, 2, 3, 3, 5, 5, 7, 7, 9 })]
    [InlineData("EU", "1-4 2-3 5-6 1-2 4-5 3-4 2-3 1-2", new[] { 1, 2, 3, 4, 5, 6, 7, 7, 9 })]
    [InlineData("NA", "1-4 2-3 6-4 5-3 1-2 4-3 2-3 1-2", new[] { 1, 2, 3, 4, 5, 6, 7, 7, 9 })]
    public void WhenTheFavouritesWinEachFormatPairsAndRanksAsPublished(string format, string pairs, int[] ranks)
    {
        // The sixth, the seventh and the eighth have the same wins.
        var league = new League { leagueName = format };
        int[] wins = [16, 14, 12, 10, 9, 5, 5, 5, 1];
        league.MainGroup.teamList =
            [.. wins.Select((won, i) => new Team { teamID = Seeds + i + 1, teamName = $"{i}", leagueWin = won })];
        league.NoneMakePlayoff();
        league.MakePlayoff();
        var bracket = league.playOffs;
        foreach (var node in bracket.vsList)
        {
            // The lower ID is the better seed and wins every game, so the node is decided without
            // an upset.
            while (!node.IsDecided)
                bracket.RecordGame(node, firstWon: node.firstTeam.teamID < node.secondTeam.teamID);
        }

        // The ranking looks the league up by its index, so it must be in the data first.
        game.Data.leagueList = [league];
        game.Season.PlayoffsRankingRecord(0);
        var played = bracket.vsList.Select(node => $"{node.firstTeam.teamID - Seeds}-{node.secondTeam.teamID - Seeds}");
        Assert.Equal(pairs, string.Join(' ', played));
        Assert.Equal(ranks, Enumerable.Range(Seeds + 1, wins.Length).Select(game.Season.RetrunTeamRank));
    }

    [Fact]
    public void StandingsGoByWinsThenGamesThenTheUserThenName()
    {
        var group = new LeagueGroup
        {
            teamList =
            [
                new() { teamID = 2, teamName = "last", leagueWin = 4, leagueLose = 6 },
                new() { teamID = 3, teamName = "B", leagueWin = 6, leagueLose = 4 },
                new() { teamID = 4, teamName = "a", leagueWin = 6, leagueLose = 4 },
                new() { teamID = Team.UserID, teamName = "user", leagueWin = 6, leagueLose = 4 },
                new() { teamID = 5, teamName = "rested", leagueWin = 6, leagueLose = 3 },
            ],
        };
        Assert.Equal(
            [("rested", 1), ("user", 1), ("a", 1), ("B", 1), ("last", 5)],
            group.ReturnRankingRecord().Select(team => (team.teamName, team.rank)));
    }

    [Fact]
    public void ASeriesIsOpenUntilOneSideHasMostOfItsGames()
    {
        var series = new TournamentVS();
        Array.ForEach([true, false, true], series.RecordMatch);
        // Two wins to one leaves the series open; the third win of five decides it.
        Assert.Equal(LeagueVS.Match.None, series.CheckMatch());

        series.RecordMatch(firstwin: true);
        Assert.Equal(LeagueVS.Match.firstWin, series.CheckMatch());
        // The same games are told from either side, with a dash for the fifth, which isn't played.
        Assert.Equal("W L W W ㅡ", series.RetrunMathTxt(LeagueVS.Match.firstWin));
        Assert.Equal("L W L L ㅡ", series.RetrunMathTxt(LeagueVS.Match.secondWin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACrushBracketOfStoredTeamsPlaysToItsFinalAtOnceOrFrameByFrame(bool byFrames)
    {
        var template = new Tournament();
        template.MakeMultiTournament();
        // Plays a bracket built from the template, the way stored teams enter one.
        var bracket = new Tournament(template);
        // Each team is 20 times as strong as the next or more, so the stronger side should win
        // every game.
        foreach (var (owner, power, node) in new[] { ("A", 8000, 0), ("D", 1, 0), ("C", 20, 1), ("B", 400, 1) })
            bracket.vsList[node].Admit(new MultiTeam(Teams.Even(0, power)) { multiID = owner });

        if (byFrames)
            game.Complete(game.Season.CoAllAdvancedPlayoffs(new League { playOffs = bracket }));
        else
            bracket.AllAdvancedPlayoffs();

        var results = bracket.vsList.Select(node => node.Winner.multiID + node.Loser.multiID);
        // Winner comes first in each pair. A beats B for the final, C beats D among the losers, B
        // beats C to come back, and A beats B again.
        Assert.Equal(["AD", "BC", "AB", "CD", "BC", "AB"], results);
        // The third game stays unplayed because every series ends after two straight wins.
        Assert.All(bracket.vsList, node => Assert.Equal(LeagueVS.Match.None, node.match[2]));
    }
}
