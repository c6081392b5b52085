/*
 * Copies the season's live state into the flat lists of a save record. BuildSaveData calls
 * SaveLeagues and then SaveWorlds, and RestoreSeason reads the lists back. Many of them are
 * matched by position alone, so both methods sort a group's teams by ID before listing them.
 */
namespace Tarvex.Game;

// Saving the season: standings, schedules and brackets.
public sealed partial class DataManager
{
    void SaveLeagues(SaveData record)
    {
        record.LeagueCurrentRound = LeagueCurrentRound;
        record.leageuSel = selLeague;
        record.leagueDifficulty = selLeagueDiffcult;

        foreach (var (index, league) in leagueList.Index())
        {
            var group = league.MainGroup;
            // Wins and losses are saved without team IDs, so their order is all that ties them to
            // teams.
            SortByID(group);
            record.leagueWin.AddRange(group.teamList.Select(team => team.leagueWin));
            record.leagueLose.AddRange(group.teamList.Select(team => team.leagueLose));
            // No league index is saved: rounds 1, 2, 1 put the third series in the second league,
            // because the round fell back to 1.
            record.leagueRoundVSList.AddRange(group.leagueVsList.Select(series => series.round));
            record.leagueFirstTeamVSList.AddRange(group.leagueVsList.Select(series => series.firstTeam.teamID));
            record.leagueSecondTeamVSList.AddRange(group.leagueVsList.Select(series => series.secondTeam.teamID));
            record.playoffList.AddRange(league.playOffs.vsList.Select(node => BracketEntry.Of(index, node).ToString()));
        }

        record.playerSecondVSList = playerTeamVsList.ConvertAll(row => row.secondTeam.teamID);
        // In the user's schedule, the second team's leagueWin holds the mark of that match.
        record.playerVSResultList = playerTeamVsList.ConvertAll(row => row.secondTeam.leagueWin);
    }

    void SaveWorlds(SaveData record)
    {
        record.worlds = worlds;
        foreach (var (index, group) in WorldsLeague.leagueGroups.Index())
        {
            SortByID(group);
            foreach (var team in group.teamList)
            {
                record.worldsGroupTeams.Add(new GroupTeamEntry(index, team.teamID).ToString());
                // Added in step with the team above, since restoring pairs the two lists by
                // position and ignores this group index.
                record.worldsWinLose.Add(new GroupRecordEntry(index, team.leagueWin, team.leagueLose).ToString());
            }
            record.worldsVSList.AddRange(group.leagueVsList.Select(series =>
                new GroupSeriesEntry(index, series.round, series.firstTeam.teamID, series.secondTeam.teamID).ToString()));
        }

        record.worldsPlayerVSList =
            playerTeamVsList.ConvertAll(row => new OpponentEntry(row.secondTeam.teamID, row.secondTeam.leagueWin).ToString());
        // Null leaves out the leading league index, as ParseInternational expects.
        record.worldsPlayoffList = WorldsLeague.playOffs.vsList.ConvertAll(node => BracketEntry.Of(null, node).ToString());
    }

    static void SortByID(LeagueGroup group) => group.teamList.Sort((x, y) => x.teamID.CompareTo(y.teamID));
}
