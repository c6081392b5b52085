namespace Tarvex.Testing;

/// <summary>Stands in for the match screen, and plays the user's match by the same rules in no time.</summary>
public sealed class InstantMatch : IMatchPresenter, IDisposable
{
    readonly Ingame ingame = Ingame.instance;

    /// <summary>Takes the place of the match screen until disposed.</summary>
    public InstantMatch() => ingame.Presenter = this;

    /// <summary>Plays the match that has been started to its end.</summary>
    public void PlayOut()
    {
        ingame.LanePhase();
        while (!ingame.endIngame)
        {
            if (ingame.activateLane)
                ApplyLanes();
            if (!ingame.endIngame)
                ingame.NextPhase();
        }
    }

    public void Dispose() => ingame.Presenter = null;

    void IMatchPresenter.FirstUpdate(Team first, Team second)
    {
    }

    void IMatchPresenter.Result()
    {
    }

    void ApplyLanes()
    {
        foreach (int lane in DataManager.instance.RetrunRandomInt(MatchLane.Count, 0, MatchLane.Count))
        {
            if (!ingame.endIngame && !ingame.IsQuiet(lane))
                ingame.LanePhaseCalLane(MatchLane.Rows[lane]);
        }
    }
}
