namespace Tarvex.Backend;

/// <summary>The rules of a stored team, by which the game refuses an opponent and the server checks a report.</summary>
public static class StoredTeam
{
    /// <summary>The first rule that a user's record breaks, or null when it breaks none.</summary>
    public static TeamFault? Check(DbSnapshot record, Func<int, bool> cardExists)
    {
        var starters = RecordKey.Starters
            .Select((key, position) => (Subject: FaultSubject.TopPlayer + position, record.Child(key).Text))
            .ToList();
        foreach (var (subject, text) in starters)
        {
            if (PlayerKey.CardIdOf(text) is var id && (id == 0 || !cardExists(id)))
                return new(FaultKind.NotData, subject);
        }
        foreach (var (subject, text) in starters)
        {
            if (PlayerKey.Parse(text) is not { IsWithinLimits: true })
                return new(FaultKind.ErrorData, subject, text);
        }

        var tactics = record.Child(RecordKey.ManagerSet);
        if (!tactics.Exists)
            return new(FaultKind.NotData, FaultSubject.ManagerSet);
        return ManagerSet.IsValid(tactics.Text) ? null : new(FaultKind.ErrorData, FaultSubject.ManagerSet);
    }

    /// <summary>The first rule that a ranking row's name and counters break, or null when they break none.</summary>
    public static TeamFault? CheckRow(DbSnapshot teamName, DbSnapshot counters)
    {
        if (!teamName.Exists)
            return new(FaultKind.NotData, FaultSubject.TeamName);
        if (!counters.Exists)
            return new(FaultKind.NotData, FaultSubject.MatchData);
        return MatchCounters.Parse(counters.Text) is null ? new(FaultKind.ErrorData, FaultSubject.MatchData) : null;
    }
}
