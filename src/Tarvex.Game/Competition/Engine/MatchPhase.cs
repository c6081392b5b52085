namespace Tarvex.Game;

/// <summary>The kinds of phase in a match, as they index the power and tactic tables.</summary>
public static class MatchPhase
{
    public const int Lane = 0;
    public const int Teamfight = 1;
    public const int Operation = 2;

    public const int Count = 3;
}
