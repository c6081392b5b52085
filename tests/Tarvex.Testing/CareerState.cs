/*
 * Turns a running career into text lines, so that two states can be compared and a difference read
 * off directly. Of puts the season first, as readable lines on rounds, standings, schedules and
 * brackets, and then the progress, as one JSON line per value. Everything is read from the game's
 * live objects and singletons, so the game must be loaded before the call.
 */
using System.Text.Json;

namespace Tarvex.Testing;

/// <summary>Describes a running career line by line, from the live objects and without the code that saves them.</summary>
public static class CareerState
{
    /// <summary>
    /// Tuples keep their items in fields, which the serializer skips by default: without this, each
    /// tuple would be written as {}.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string[] Of(GameDriver game) => [.. Season(game.Data), .. Progress(game.Data).Select(Json)];

    static IEnumerable<string> Season(DataManager data)
    {
        yield return $"league {data.selLeague} at {data.selLeagueDiffcult}, worlds {data.worlds}";
        yield return $"round {data.LeagueCurrentRound}";
        foreach (var row in data.playerTeamVsList)
            yield return $"own {Series(row)} marked {row.secondTeam.leagueWin}";

        // Describes only the competition that is running, Worlds or the leagues.
        foreach (var league in data.worlds ? data.worldLeague : data.leagueList)
        {
            foreach (var (index, group) in league.leagueGroups.Index())
            {
                yield return $"{league.leagueName} {index}: top {group.tournamentRank} of {group.teamList.Count}";
                // Sorting by ID keeps the list's current order out of the description.
                foreach (var team in group.teamList.OrderBy(team => team.teamID))
                    yield return $"{league.leagueName} {index}: {Side(team)} {team.leagueWin}-{team.leagueLose}";
                // A series is due only if its round has not passed: in round 5, one from round 3
                // gives False whatever AwaitsSimulation says.
                foreach (var series in group.leagueVsList)
                    yield return $"{Series(series)} due {series.round >= data.LeagueCurrentRound && series.AwaitsSimulation}";
            }
            foreach (var node in league.playOffs.vsList)
                yield return $"{league.leagueName} bracket {Series(node)} {string.Join(' ', node.match)}";
        }
    }

    /// <summary>
    /// The order here is the order of the lines. Tasks are sorted as text, so the order in which
    /// they are stored does not count.
    /// </summary>
    static object[] Progress(DataManager data) =>
    [
        data.playerTeam.teamName, data.playerTeam.totalValue, .. data.playerTeam.Starters.Concat(data.subplayerList).Select(Card),
        (data.accountPlayer.level, data.accountPlayer.exp), data.Gold, data.matchData[..MatchStat.Online],
        data.matchData[MatchStat.Friendly], data.leagueWinData, data.multiReward, data.reviewClick, data.dayMatch,
        data.matchItems, data.activeMatchItems.Select(item => (item.ID, item.matchNum, item.value, item.auto)),
        Manager.instance.guideList, Manager.instance.pickSelList, Tutorial.instance.checker,
        ShopRewards.instance.rewardsOn, ShopRewards.instance.adRewardsStack, NoticeUI.instance.noticeReward,
        .. Enum.GetValues<AccountUI.Type>().SelectMany(Account.instance.TasksOf)
            .Select(task => $"task {task.ID} {task.state}").Order(StringComparer.Ordinal),
        .. PracticeMatch.instance.matchCategories
            .Select(stage => (stage.rewardOn, stage.multiTeams.Select(team => team.leagueLose))),
        MultiPlay.instance.curruntSeason, MultiPlay.instance.crushSaveRewardRate, MultiPlay.instance.crushSaveRewardRank,
        MultiPlay.instance.crushRewrdList,
    ];

    /// <summary>Whether a card can be picked belongs to the open screen, not to the career.</summary>
    static Player Card(Player card) => new(card) { slotOnOff = true };

    static string Series(LeagueVS series) => $"round {series.round}: {Side(series.firstTeam)} v {Side(series.secondTeam)}";

    /// <summary>The copies of the user's team in schedules are never played with or shown, so only their ID matters.</summary>
    static string Side(Team team) => team.teamID == Team.UserID ? "user" : $"{team.teamID} {team.teamName} {team.totalValue}";

    /// <summary>
    /// With object as the declared type, the serializer goes by the runtime type, so one method
    /// serves all the values.
    /// </summary>
    static string Json(object value) => JsonSerializer.Serialize(value, WithFields);
}
