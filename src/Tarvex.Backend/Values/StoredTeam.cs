namespace Tarvex.Backend;

/// <summary>The rules of a stored team, by which the game refuses an opponent and the server checks a report.</summary>
public static class StoredTeam
{
    /// <summary>The first rule that a user's record breaks, or null when it breaks none.</summary>
    public static TeamFault? Check(DbSnapshot record, Func<int, bool> cardExists)
    {
        var starters = RecordKey.Starters
            .Select((key, position) => (Subject: BenValue.TopPlayer + position, record.Child(key).Text))
            .ToList();
        foreach (var (subject, text) in starters)
        {
            if (PlayerKey.CardIdOf(text) is var id && (id == 0 || !cardExists(id)))
                return new(BenValueType.NotData, subject);
        }
        foreach (var (subject, text) in starters)
        {
            if (PlayerKey.Parse(text) is not { IsWithinLimits: true })
                return new(BenValueType.ErrorData, subject, text);
        }

        var tactics = record.Child(RecordKey.ManagerSet);
        if (!tactics.Exists)
            return new(BenValueType.NotData, BenValue.ManagerSet);
        return ManagerSet.IsValid(tactics.Text) ? null : new(BenValueType.ErrorData, BenValue.ManagerSet);
    }

    /// <summary>The first rule that a ranking row's name and counters break, or null when they break none.</summary>
    public static TeamFault? CheckRow(DbSnapshot teamName, DbSnapshot counters)
    {
        if (!teamName.Exists)
            return new(BenValueType.NotData, BenValue.TeamName);
        if (!counters.Exists)
            return new(BenValueType.NotData, BenValue.MatchData);
        return MatchCounters.Parse(counters.Text) is null ? new(BenValueType.ErrorData, BenValue.MatchData) : null;
    }
}
