namespace Tarvex.Game;

/// <summary>What the owner of a copy may configure. An empty address means that there is no such page.</summary>
public sealed record GameSettings
{
    public string StorePage { get; init; } = "";
    public string DonationPage { get; init; } = "";
}
