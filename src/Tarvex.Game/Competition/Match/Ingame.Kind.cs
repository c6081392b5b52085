namespace Tarvex.Game;

// The kind of the user's match, which its starter tells by setting flags.
public sealed partial class Ingame
{
    /// <summary>The stored opponent that carries its chemistry bonus for the length of this match.</summary>
    Team? boostedOpponent;

    public static MatchKind Kind =>
        !FBData.instance.multiplay ? MatchKind.Season
        : Data.friendlyMatch ? (PracticeMatch.instance.inPracticeMatch ? MatchKind.Practice : MatchKind.Friendly)
        : MultiPlay.instance.crushMatch ? MatchKind.Crush
        : MatchKind.Ranked;

    /// <summary>Whether the result counts on the server, so that the match needs its connection to the end.</summary>
    public static bool CountsOnline => Kind is MatchKind.Ranked or MatchKind.Crush;

    /// <summary>Undoes what the match's starter set up. Every way back from a match comes through here.</summary>
    public void ClearKind()
    {
        if (boostedOpponent is { } opponent)
            Squad.instance.TeamPlayerMinus(opponent, Squad.instance.EnemyCheckTeamChame(opponent));
        boostedOpponent = null;
        FBData.instance.multiplay = Data.friendlyMatch = false;
        MultiPlay.instance.crushMatch = PracticeMatch.instance.inPracticeMatch = false;
        Internet.instance.checkInternet = false;
    }

    void BoostOpponent(Team opponent)
    {
        Squad.instance.TeamPlayerPlus(opponent, Squad.instance.EnemyCheckTeamChame(opponent));
        boostedOpponent = opponent;
    }
}
