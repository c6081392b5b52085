namespace Tarvex.Game;

// Restoring the season: standings, schedules and brackets.
public sealed partial class DataManager
{
    /// <summary>Beyond any difficulty that can be chosen; a saved one above it is damage.</summary>
    const float MaxSavedDifficulty = 10;

    /// <summary>Standings of no more teams than this cover a single league, and cannot be matched to teams by position.</summary>
    const int SingleLeagueTeams = 11;

    void RestoreLeagueChoice(SaveData record)
    {
        selLeagueDiffcult = record.leagueDifficulty is > 0 and <= MaxSavedDifficulty ? record.leagueDifficulty : 1;
        worlds = record.worlds;
        LeagueDiffcult(worlds ? selLeagueDiffcult + Tuning.Season.WorldsDifficulty : selLeagueDiffcult);
        selLeague = Math.Clamp(record.leageuSel, 0, leagueList.Count - 1);
        leagueList[selLeague].MainGroup.teamList.Insert(0, playerTeam);
    }

    Routine RestoreSeason(SaveData record)
    {
        if (record.leagueWin.Count > SingleLeagueTeams)
        {
            yield return InSlices(TeamsOf(leagueList).Zip(record.leagueWin, record.leagueLose),
                saved => (saved.First.leagueWin, saved.First.leagueLose) = (saved.Second, saved.Third));
        }
        LeagueCurrentRound = record.LeagueCurrentRound;
        yield return RestoreRegionalSchedules(record);
        var nodes = Entries(record.playoffList, BracketEntry.ParseRegional).ToLookup(entry => entry.League);
        foreach (var (index, league) in leagueList.Index())
            RestoreBracket(league, nodes[index]);

        yield return Wait.For(RestoreWorlds(record));
        yield return RestoreUserSchedule(record);

        foreach (var group in (worlds ? worldLeague : leagueList).SelectMany(league => league.leagueGroups))
            CloseCountedSeries(group);
    }

    /// <summary>The leagues' schedules follow each other in one list: a new one begins where the round falls back to 1.</summary>
    Wait RestoreRegionalSchedules(SaveData record)
    {
        int league = 0, lastRound = 0;
        return InSlices(record.leagueRoundVSList.Zip(record.leagueFirstTeamVSList, record.leagueSecondTeamVSList), saved =>
        {
            var (round, firstID, secondID) = saved;
            if (round == 1 && lastRound > 1)
                league++;
            lastRound = round;
            leagueList.ElementAtOrDefault(league)?.MainGroup.leagueVsList.Add(SavedSeries(round, firstID, secondID));
        });
    }

    Routine RestoreWorlds(SaveData record)
    {
        var groups = WorldsLeague.leagueGroups;
        foreach (var entry in Entries(record.worldsGroupTeams, GroupTeamEntry.Parse))
            groups.ElementAtOrDefault(entry.Group)?.teamList.Add(new Team(SavedTeam(entry.TeamID)));

        // Saved groups come from a draw, whose groups send fewer teams on than a league does.
        if (groups.Exists(group => group.teamList.Count > 0))
            groups.ForEach(group => group.tournamentRank = LeagueData.PlayoffPlacesOfGroup);

        yield return InSlices(groups.SelectMany(group => group.teamList).Zip(record.worldsWinLose), saved =>
            (_, saved.First.leagueWin, saved.First.leagueLose) = GroupRecordEntry.Parse(saved.Second) ?? default);
        yield return InSlices(Entries(record.worldsVSList, GroupSeriesEntry.Parse), entry =>
            groups.ElementAtOrDefault(entry.Group)?.leagueVsList.Add(SavedSeries(entry.Round, entry.FirstID, entry.SecondID)));

        if (worlds || record.worldsPlayoffList.Count > 0)
            RestoreBracket(WorldsLeague, Entries(record.worldsPlayoffList, BracketEntry.ParseInternational));
    }

    Wait RestoreUserSchedule(SaveData record)
    {
        var opponents = worlds
            ? Entries(record.worldsPlayerVSList, OpponentEntry.Parse)
            : record.playerSecondVSList.Select((id, row) =>
                new OpponentEntry(id, record.playerVSResultList.ElementAtOrDefault(row)));
        return InSlices(opponents, opponent =>
        {
            var row = SavedSeries(playerTeamVsList.Count + 1, Team.UserID, opponent.TeamID);
            row.secondTeam.leagueWin = opponent.Mark;
            playerTeamVsList.Add(row);
        });
    }

    void RestoreBracket(League league, IEnumerable<BracketEntry> entries)
    {
        league.NoneMakePlayoff();
        foreach (var (node, entry) in league.playOffs.vsList.Zip(entries))
        {
            if (entry.FirstID != 0)
                node.firstTeam = new MultiTeam(SavedTeam(entry.FirstID));
            if (entry.SecondID != 0)
                node.secondTeam = new MultiTeam(SavedTeam(entry.SecondID));
            foreach (var (game, result) in entry.Results.Take(node.match.Length).Index())
                node.match[game] = result;
        }
    }

    /// <summary>
    /// A save made during a match has the round's other games in its standings already: their teams have played more games
    /// than the earlier rounds hold. Closing those series keeps them from counting twice. Who won is not saved, or read.
    /// </summary>
    void CloseCountedSeries(LeagueGroup group)
    {
        var games = group.leagueVsList.FindAll(series => !series.Has(Team.ByeID));
        foreach (var series in games.Where(series => series.round == LeagueCurrentRound && series.AwaitsSimulation))
        {
            int id = series.firstTeam.teamID;
            int earlierGames = games.Count(other => other.round < LeagueCurrentRound && other.Has(id));
            if (group.teamList.Exists(team => team.teamID == id && team.leagueWin + team.leagueLose > earlierGames))
                Array.Fill(series.match, LeagueVS.Match.firstWin);
        }
    }

    LeagueVS SavedSeries(int round, int firstID, int secondID) =>
        new(round, new MultiTeam(SavedTeam(firstID)), new MultiTeam(SavedTeam(secondID)));

    Team SavedTeam(int id) => id == Team.ByeID
        ? LeagueData.NewByeTeam()
        : TeamsOf(leagueList).FirstOrDefault(team => team.teamID == id) ?? new Team();
}
