namespace Tarvex.Game;

/// <summary>Paces the user's match: the engine computes one phase, and then waits to be asked for more.</summary>
public interface IMatchPresenter
{
    /// <summary>The match is set up, and waits for <see cref="MatchEngine.LanePhase"/>.</summary>
    void FirstUpdate(Team first, Team second);

    /// <summary>A phase is computed, and waits for its lanes to be applied and for <see cref="MatchEngine.NextPhase"/>.</summary>
    void Result();
}
