/*
 * Win rates against fixed groups of stored teams are sampled at set moments of each career.
 * LoadOpponents builds the groups once, PlayCareers has each career meet them through
 * WinRateAgainst, and PrintOpponents averages the results over careers. A career's rates are
 * indexed by moment, then by group, in the orders of SeasonsBehind and the loaded list.
 */
using Tarvex.Backend;
using Tarvex.Server;
using static Tarvex.Bench.Table;

namespace Tarvex.Bench;

// How a career fares against the practice stages and the ladder's house teams as it grows.
sealed partial class BalanceRun
{
    const int GamesAgainstEachGroup = 48;

    /// <summary>
    /// Keep these ascending and distinct: the last ends the loop, and rates are stored in playing
    /// order but read by position here.
    /// </summary>
    static readonly int[] SeasonsBehind = [0, 1, 2, 4, 7, 12];

    sealed record Opponents(string Name, List<MultiTeam> Teams);

    void PrintOpponents()
    {
        var groups = LoadOpponents();
        var played = PlayCareers(careers, manager =>
        {
            List<double[]> rates = [];
            for (int seasons = 0; seasons <= SeasonsBehind[^1]; seasons++)
            {
                if (seasons > 0)
                    manager.PlaySeason();
                // No manager is passed, since Duel takes the user's team from
                // DataManager.instance. The spread plays the games now, before the next season
                // changes the squad.
                if (SeasonsBehind.Contains(seasons))
                    rates.Add([.. groups.Select(WinRateAgainst)]);
            }
            return rates;
        });

        Print("Games won against practice stages and house teams",
            ["Opponents", "Power", .. SeasonsBehind.Select(count => count == 0 ? "After the tutorial" : $"After season {count}")],
            groups.Select((group, index) => (string[])
            [
                group.Name, $"{group.Teams.Average(Duel.PowerOf):F1}",
                .. SeasonsBehind.Select((_, moment) => Percent(played.Average(rates => rates[moment][index]))),
            ]));
    }

    /// <summary>
    /// Integer division spreads the games over the group: 5 teams get 10, 10, 9, 10 and 9 of the
    /// 48. Beyond 48 teams, some are left out.
    /// </summary>
    static double WinRateAgainst(Opponents group) => Enumerable.Range(0, GamesAgainstEachGroup)
        .Average(game => Duel.AgainstStored(group.Teams[game * group.Teams.Count / GamesAgainstEachGroup]) ? 1 : 0);

    static List<Opponents> LoadOpponents()
    {
        using var server = new TestServer(new TestClock());
        using var game = new GameDriver().StartCareer();

        MultiTeam HouseTeam(string id)
        {
            var team = new MultiTeam();
            FBData.instance.ConvertingTeam(server.Operator.Get(DbPath.User(id)), ref team, out _);
            return team;
        }

        int TierOf(string id) => RankValue.Parse(server.Operator.Get(DbPath.RankOf(id)).Text)!.Value.Tier;

        var stages = PracticeMatch.instance.matchCategories;
        // GroupBy keeps the order in which tiers first appear among the IDs, which becomes the
        // order of the rows.
        var tiers = Enumerable.Range(0, server.Operator.Seed()).Select(HouseTeams.IdOf).GroupBy(TierOf, HouseTeam);
        // The spreads run the lazy queries here, before the server they read from is disposed.
        return
        [
            .. stages.Select((stage, index) => new Opponents($"Stage {index + 1}", stage.multiTeams)),
            .. tiers.Select(tier => new Opponents(Tiers.Name(tier.Key), [.. tier])),
        ];
    }
}
