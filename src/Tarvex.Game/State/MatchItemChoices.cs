namespace Tarvex.Game;

/// <summary>The state of a match item's two switches, and which of them the user may change.</summary>
public readonly record struct MatchItemChoices(bool InUse, bool CanSwitchUse, bool Renews, bool CanSwitchRenewal);
