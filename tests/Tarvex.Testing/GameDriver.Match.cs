namespace Tarvex.Testing;

public sealed partial class GameDriver
{
    /// <summary>More seconds than any match takes on the screen.</summary>
    public const float LongestMatch = 200;

    public IngameUI MatchScreen => Scene.Get<IngameUI>();

    /// <summary>Pays a match that was played without the screen. Meant for <see cref="AfterGame"/>.</summary>
    public static void PayMatch(Ingame match)
    {
        // On the screen, a match ends about half-way through its last phase.
        const int MinutesPerPhase = 5;
        int time = match.timePoint * MinutesPerPhase * Ingame.TimePerMinute;
        match.TimeCalGoldVspoint(time);
        match.GrantExperience(time);
        match.PayGold();
    }

    /// <summary>Watches the match that has been asked for until its continue button can be pressed.</summary>
    public void WatchMatch() =>
        RunUntil(() => MatchScreen.finalResultButton is { IsShown: true, Interactable: true }, LongestMatch);
}
