namespace Tarvex.Server;

/// <summary>What a signed-in user may write. Every change of a request is judged against the database as it was before.</summary>
sealed partial class WriteRules(Transaction transaction, string userId, DbRequest request)
{
    const string Forbidden = "not allowed";
    const string Malformed = "not in the right form";
    const int LastCrushRate = 7;

    readonly Tree tree = transaction.Tree;

    /// <summary>Why a change is refused; null when it is allowed.</summary>
    public string? Refusal(DbLeaf change) => change.Path.Split('/') switch
    {
        [DbPath.Users, var owner, RecordKey.FriendList, var other] => FriendRefusal(owner, other, change.Value),
        [DbPath.Users, var owner, RecordKey.MailList, _] => MailRefusal(owner, change),
        [_, var owner, ..] when owner != userId => Forbidden,
        [DbPath.Users, _, .. var keys] => RecordRefusal(keys, change.Value),
        [DbPath.Ranking, _] => Banned() ?? OutOfSeason() ?? Form(change.Value.Content is long and >= 0 and <= RankValue.Max),
        [DbPath.TeamName, _] => Form(TeamNameRule.IsValid(change.Value.Content as string)),
        [DbPath.MatchDatas, _] => OutOfSeason() ?? Form(MatchCounters.Parse(change.Value.Content as string) is not null),
        [DbPath.SeasonDatas, _, _] => IsClaim(change) ? null : "only the claimed mark may be set",
        _ => Forbidden,
    };

    string? RecordRefusal(string[] keys, DbValue value)
    {
        string? text = value.Content as string;
        return keys switch
        {
            [var key] when !value.Exists => RecordKey.Obsolete.Contains(key) || key == RecordKey.CrushList ? null : Forbidden,
            [var key] when RecordKey.Starters.Contains(key) => Form(PlayerKey.Parse(text) is not null),
            [RecordKey.ManagerSet] => Form(ManagerSet.IsValid(text)),
            [RecordKey.TeamName] => Form(text == "" || TeamNameRule.IsValid(text)),
            [RecordKey.RateVsPoint] => Form(value.Content is long and >= 0 and <= RankValue.Max),
            [RecordKey.Demoted] when value == 0 => null,
            [RecordKey.Demoted] => OutOfSeason() ?? Form(value.Content is long and >= int.MinValue and < 0),
            [RecordKey.IngameState] => Form(UnfinishedMarks.Parse(value.ToString()) is not null),
            [RecordKey.MatchData] => Form(text == "" || MatchCounters.Parse(text) is not null),
            [RecordKey.CrushList, RecordKey.CrushDate] => Form(ServerTime.Parse(text) is not null),
            [RecordKey.CrushList, RecordKey.CrushRate] => Form(value.Content is long and >= 0 and <= LastCrushRate),
            [RecordKey.CrushList, [var node]] when node - '0' is >= 0 and < CrushNode.NodeCount =>
                Form(CrushNode.Parse(text) is not null),
            _ => Forbidden,
        };
    }

    bool IsClaim(DbLeaf change) =>
        SeasonRecord.Parse(tree.Get(change.Path).ToString()) is { } stored
        && SeasonRecord.Parse(change.Value.ToString()) == stored with { Claimed = true };

    string? Banned() => BanCheck.IsListed(tree, userId) ? "the user is banned" : null;

    /// <summary>
    /// A standing from a season that has ended, or is ending, would undo the reset or put a finish in doubt: the game
    /// learns the new season's standing when it reads its rank again.
    /// </summary>
    string? OutOfSeason() => Seasons.Ending(transaction.Sql) is not null ? "the season is ending"
        : request.SeasonsEnded == Seasons.EndedCount(transaction.Sql) ? null
        : "that season has ended";

    static string? Form(bool isRight) => isRight ? null : Malformed;
}
