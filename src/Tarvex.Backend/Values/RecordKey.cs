namespace Tarvex.Backend;

/// <summary>The children of a user's online record.</summary>
public static class RecordKey
{
    public const string TeamName = "teamName";
    public const string ManagerSet = "managerSet";
    public const string RateVsPoint = "rateVsPoint";
    public const string Demoted = "demoted";
    public const string IngameState = "ingameState";
    public const string MatchData = "matchData";
    public const string FriendList = "friendList";
    public const string MailList = "mailList";
    public const string CrushList = "crushList";

    /// <summary>The two children of the crush list that are not bracket nodes.</summary>
    public const string CrushDate = "date", CrushRate = "rate";

    /// <summary>The starters' keys in position order: Top, Jungle, Mid, AD, Sup.</summary>
    public static IReadOnlyList<string> Starters { get; } =
        ["topPlayerIDTrait", "junglePlayerIDTrait", "midPlayerIDTrait", "adPlayerIDTrait", "supPlayerIDTrait"];

    /// <summary>Children of older records, which the load after sign-in removes.</summary>
    public static IReadOnlyList<string> Obsolete { get; } = [TeamName, "vsPoint", "rate", "SeasonDatas"];
}
