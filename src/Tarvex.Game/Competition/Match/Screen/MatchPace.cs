using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

/// <summary>
/// How quickly a phase is told. A rout is savoured and a close match that drags on is hurried, so both last about as long.
/// </summary>
/// <param name="Pause">The seconds of each pause in the telling.</param>
/// <param name="Hurried">Whether the clock races on to its next stop during a presentation, instead of slowing down.</param>
public readonly record struct MatchPace(float Pause, bool Hurried)
{
    public static MatchPace Usual => new(waitTime, Hurried: false);

    /// <summary>How many of its steps the clock takes in a frame between presentations.</summary>
    public int ClockSteps => Hurried ? HurriedClockSteps : 1;

    /// <param name="secondsShown">How long the match has been on the screen.</param>
    public static MatchPace For(float secondsShown, int victoryPoint)
    {
        int pointsToEnd = Math.Min(victoryPoint, MatchEngine.MaxPoints - victoryPoint);
        float spare = AimedSeconds - secondsShown - pointsToEnd * SecondsPerPoint;
        float pause = waitTime + spare * PausePerSpareSecond;
        return new(Math.Clamp(pause, waitTime, LongestPause), Hurried: spare < -HurryFrom);
    }
}
