namespace Tarvex.Backend;

/// <summary>The form of a team's tactics: nine digits, for the preset, three guides and five picks.</summary>
public static class ManagerSet
{
    public const string Default = "100411111";

    /// <summary>The highest digit that each place may hold.</summary>
    public const string Highest = "333422222";

    public static bool IsValid(string? text) =>
        text?.Length == Highest.Length && text.Zip(Highest).All(place => place.First >= '0' && place.First <= place.Second);
}
