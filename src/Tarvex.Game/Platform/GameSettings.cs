namespace Tarvex.Game;

/// <summary>What the owner of a copy may configure. An empty address means that there is no such page.</summary>
public sealed record GameSettings
{
    public string StorePage { get; init; } = "";
    public string DonationPage { get; init; } = "";

    /// <summary>What the ad client is started with. With either one empty, no ad ever loads.</summary>
    public string AdApplicationId { get; init; } = "tarvex";

    /// <inheritdoc cref="AdApplicationId"/>
    public string AdUnitId { get; init; } = "sponsors";

    /// <summary>Follows the operators' test switches, so that they can try maintenance on one copy first.</summary>
    public bool FollowTestSwitches { get; init; }

    /// <summary>The account that <see cref="GoogleLogin.SetEditor"/> signs in to.</summary>
    public string DeveloperEmail { get; init; } = "";

    public string DeveloperPassword { get; init; } = "";
}
