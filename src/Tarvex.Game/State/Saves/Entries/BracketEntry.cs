using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>A saved bracket node: its two teams, 0 for an open slot, and one digit for each game.</summary>
/// <param name="League">The index of the regional league; null in the international bracket.</param>
readonly record struct BracketEntry(int? League, int FirstID, int SecondID, string Games)
{
    public IEnumerable<LeagueVS.Match> Results =>
        Games.Select(digit => (LeagueVS.Match)(digit - '0')).Select(game => Enum.IsDefined(game) ? game : LeagueVS.Match.None);

    public static BracketEntry Of(int? league, LeagueVS node) =>
        new(league, node.firstTeam.teamID, node.secondTeam.teamID, node.GameDigits);

    public static BracketEntry? ParseRegional(string text) =>
        text.Split(',', 2) is [var index, var node] && Fields.Count(index) is int league && ParseInternational(node) is { } entry
            ? entry with { League = league }
            : null;

    public static BracketEntry? ParseInternational(string text) => Fields.Integers(text) is [int first, int second, ..]
        ? new(null, first, second, Fields.Split(text) is [_, _, var games, ..] ? games : "")
        : null;

    public override string ToString() =>
        League is int league ? Fields.Join(league, FirstID, SecondID, Games) : Fields.Join(FirstID, SecondID, Games);
}
