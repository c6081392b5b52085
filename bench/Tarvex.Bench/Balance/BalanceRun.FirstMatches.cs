using static Tarvex.Bench.Table;

namespace Tarvex.Bench;

// The first league matches of a new player who does what the coach asks and nothing else.
sealed partial class BalanceRun
{
    /// <summary>The tutorial plays the first two; the player then presses for the next match three times.</summary>
    const int FirstMatches = 5, TutorialMatches = 2;

    /// <summary>One of a new career's first matches: its result and the two sides as it began.</summary>
    sealed record FirstMatch(bool Won, double Power, double OpponentPower, bool AgainstNewcomer, bool EveryRivalRatedHigher);

    void PrintFirstMatches()
    {
        var played = Enumerable.Range(1, careers).AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .Select(PlayFirstMatches).ToList();
        Print($"The first league matches of {played.Count} new players who follow the tutorial",
            ["Match", "Won", "Power", "Opponent's power", "Against a newcomer", "Each rival rated above ours"],
            Enumerable.Range(0, FirstMatches).Select(match =>
            {
                var games = played.ConvertAll(career => career[match]);
                return (string[])
                [
                    match < TutorialMatches ? $"{match + 1} (in the tutorial)" : $"{match + 1}",
                    Share(games, game => game.Won), $"{games.Average(game => game.Power):F1}",
                    $"{games.Average(game => game.OpponentPower):F1}", Share(games, game => game.AgainstNewcomer),
                    Share(games, game => game.EveryRivalRatedHigher),
                ];
            })
            .Append(["All five", Share(played.SelectMany(career => career), game => game.Won), "", "", "", ""]));
    }

    /// <summary>Follows the tutorial through its real screens, then plays on with the squad it left.</summary>
    static List<FirstMatch> PlayFirstMatches(int seed)
    {
        using var game = new GameDriver(seed);
        List<FirstMatch> matches = [];
        game.ReachTutorial();
        game.FollowTutorial(beforeClick: () =>
        {
            // Taken as the match begins, once the tutorial's lessons before it have changed the squad.
            if (game.Coach.overlay.proObjs.Pointer == TutorialPointer.PlayMatch && matches.Count < game.Data.LeagueCurrentRound)
                matches.Add(Before(game.Data));
        });

        for (int round = 0; round < TutorialMatches; round++)
            matches[round] = matches[round] with { Won = game.Data.playerTeamVsList[round].secondTeam.leagueWin == 1 };

        game.AfterGame = GameDriver.PayMatch;
        while (matches.Count < FirstMatches)
        {
            SpendLevelPointsInTurn(game.Data.playerTeam);
            var before = Before(game.Data);
            game.PlayGameOnly();
            matches.Add(before with { Won = Ingame.instance.yourTaeamWin });
        }
        return matches;
    }

    static FirstMatch Before(DataManager data)
    {
        var user = data.playerTeam;
        var opponent = data.leagueList[0].MainGroup.teamList.Single(team => team.teamID == LeagueData.CurrentRow.secondTeam.teamID);
        return new FirstMatch(false, Duel.PowerOf(user), Duel.PowerOf(opponent), IsNewcomer(data, opponent),
            user.Starters.Zip(opponent.Starters).All(pair => pair.Second.rating > pair.First.rating));
    }

    /// <summary>A newcomer is one of the two weakest rivals of the first league.</summary>
    static bool IsNewcomer(DataManager data, Team opponent) => data.leagueList[0].MainGroup.teamList
        .Where(team => team.teamID != Team.UserID).OrderBy(Duel.PowerOf).Take(2).Contains(opponent);

    /// <summary>The coach asks for every level point to be spent; they go to the three powers in turn.</summary>
    static void SpendLevelPointsInTurn(Team team)
    {
        foreach (var card in team.Starters)
        {
            while (card.levelPoint > 0)
            {
                int turn = (card.level - card.levelPoint) % MatchPhase.Count;
                int For(int phase) => turn == phase ? 1 : 0;
                LevelPoints.Spend(card, For(MatchPhase.Lane), For(MatchPhase.Teamfight), For(MatchPhase.Operation));
            }
        }
        team.CalTeamValue();
    }
}
