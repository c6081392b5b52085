using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

/// <summary>The match screen. Its clock paces the engine, and it tells each phase as the clock reaches it.</summary>
public sealed partial class IngameUI : SceneView<IngameUI>, IMatchPresenter
{
    /// <summary>Game seconds: phase n ends at n phases plus the warm-up.</summary>
    const int PhaseSeconds = 300, WarmUpSeconds = 150;

    /// <summary>The order in which this phase's lanes are shown.</summary>
    public int[] randomLane = [MatchLane.Top, MatchLane.Mid, MatchLane.Bottom];

    /// <summary>The place in <see cref="randomLane"/> that has been reached. It stays at the last afterwards.</summary>
    public int laneStack;

    /// <summary>The game seconds that the current presentation takes.</summary>
    public int waitTimeUI;

    /// <summary>The opening, one presentation or the end: never two at once.</summary>
    readonly RoutineSlot story;

    /// <summary>What the clock has arrived at, while it waits for the story to catch up.</summary>
    readonly RoutineSlot afterStory;

    /// <summary>The filling of the panels and the names' coming in, a frame or two after the match is set up.</summary>
    readonly RoutineSlot opening;

    /// <summary>The game seconds for which the clock slows down for the fullest lane. Set as each match begins.</summary>
    public int laneWait;

    /// <summary>The game seconds for which the clock slows down for a teamfight or an operation.</summary>
    public int teamWait;

    static Ingame Match => Ingame.instance;
    static DataManager Data => DataManager.instance;
    static int PhaseEnd => Match.timePoint * PhaseSeconds + WarmUpSeconds;

    public static float RevarsVP(float vp) => MatchEngine.MaxPoints - vp;

    public void FirstUpdate(Team first, Team second)
    {
        laneWait = GameSeconds(7 * fadeTime + 3 * resultFadeTime + 10 * waitTime);
        teamWait = GameSeconds(3 * fadeTime + 3 * resultFadeTime + 4 * waitTime);
        timeText.Show(TimeSpan.Zero);
        VPSlider.Show(0.5f);
        mapVPSlider.Show(0.5f);
        firstVPnum.Show(MatchEngine.EvenPoints);
        secondVPnum.Show(MatchEngine.EvenPoints);
        map.Reset();
        goldText.Show(Data.Gold);
        plusGold.Show(0);
        finalResultButton.Interactable = true;
        bool introduced = intro.Active;
        HidePanels();
        intro.Active = introduced;
        if (IsShown)
            opening.Start(FillAndIntroduce(first, second, introduced));
        else
            ShowTeams(first, second);
        story.Start(CoStartUI());
    }

    /// <summary>Names the two teams over the arena while the match waits for its start, as the tutorial's first does.</summary>
    public void Introduce(Team first, Team second)
    {
        intro.Show(first, second);
        intro.Fade.Show();
    }

    public void Result()
    {
        ShowPhase(Match.activateLane ? MatchPhase.Lane : Match.activateTeamFight ? MatchPhase.Teamfight : MatchPhase.Operation);
        if (!Match.activateLane)
        {
            waitTimeUI = teamWait;
            RollBetween(TimeRoll.TeamAction, timeText.Seconds, PhaseEnd - teamWait);
            return;
        }

        (laneStack, waitTimeUI) = (0, laneWait);
        randomLane = [.. Data.RetrunRandomInt(MatchLane.Count, 0, MatchLane.Count)];
        RollToLane(from: timeText.Seconds == 0 ? WarmUpSeconds : timeText.Seconds);
    }

    /// <summary>Goes on to the end of the match, to the next lane, or to the end of the phase.</summary>
    public void CheckLane()
    {
        waitTimeUI = laneWait;
        if (Match.endIngame)
        {
            story.Start(CoEndUI());
        }
        else if (laneStack < MatchLane.Count - 1)
        {
            laneStack++;
            RollToLane(from: timeText.Seconds);
        }
        else
        {
            RollTo(TimeRoll.PhaseEnd, PhaseEnd);
        }
    }

    /// <summary>Stops the match wherever it stands, and fades its panels out.</summary>
    public void EndIngame()
    {
        timeText.Stop();
        afterStory.Stop();
        story.Stop();
        opening.Stop();
        finalResultButton.Interactable = false;
        foreach (var card in firstTeamGrade.Concat(secondTeamGrade))
            card.MVPplayerOff();
        foreach (var panel in MatchPanels)
            panel.Fade.FadeOutObj();
    }

    /// <summary>The next visit must not begin with what this one left.</summary>
    protected override void OnHidden()
    {
        HidePanels();
        disconnectObj.Active = loadingObj.Active = false;
    }

    static int GameSeconds(float realSeconds) => (int)(realSeconds * TimeRoll.PresentingRate);

    void HidePanels()
    {
        foreach (var panel in MatchPanels)
            (panel.Active, panel.Alpha) = (false, 0);
        (arena.Active, arena.Alpha) = (true, 1);
        intro.Active = false;
    }

    Routine CoStartUI()
    {
        yield return Wait.Seconds(IntroTime);
        arena.Fade.FadeOutObj();
        yield return Wait.Seconds(arena.Fade.animTime);
        teamObj.Fade.Show();
        yield return Wait.Seconds(fadeTime);
        foreach (var panel in new[] { mapObj, VPObj, TimeObj, squadObj, phaseObj })
            panel.Fade.Show();
        ShowPhase(MatchPhase.Lane);
        yield return Wait.Seconds(fadeTime + waitTime);
        Act(new MapAction(MapAction.Type.Farming));
        Match.LanePhase();
    }

    /// <summary>
    /// The step that starts a match also decides the round's other games, and is the longest of all: the panels, hidden
    /// until the names have been shown, are filled in the frame after it, and the names come in with the one after that.
    /// </summary>
    Routine FillAndIntroduce(Team first, Team second, bool introduced)
    {
        yield return Wait.Frame;
        ShowTeams(first, second);
        BakeAll();
        yield return Wait.Frame;
        if (!introduced)
            intro.Fade.Show();
    }

    /// <summary>Slows the clock down for the presentation that begins.</summary>
    void RollBesideStory() => RollTo(TimeRoll.Presenting, timeText.Seconds + waitTimeUI);

    internal void OnClockArrived(int code) => afterStory.Start(GoOnWhenTold(code));

    /// <summary>A lane counts only at the end of its presentation, and what comes next depends on it.</summary>
    Routine GoOnWhenTold(int code)
    {
        yield return Wait.While(() => story.IsRunning);
        if (code == TimeRoll.TeamAction)
            TeamOpResultUI();
        else if (code is TimeRoll.Presenting or TimeRoll.QuietLane || Match.endIngame)
            CheckLane();
        else if (code == TimeRoll.PhaseEnd)
            Match.NextPhase();
        else
            LaneResultUI(code);
    }

    /// <summary>Leaves enough of the phase for the lanes that are still to be shown.</summary>
    void RollToLane(int from) => RollBetween(randomLane[laneStack], from, PhaseEnd - (MatchLane.Count - laneStack) * laneWait);

    // The match time decides the gold, so the draw belongs to the rules.
    void RollBetween(int code, int from, int to) => RollTo(code, Rng.Rules.Range(from, to));

    void RollTo(int code, int seconds) => timeText.TimeRolling(code, TimeSpan.FromSeconds(seconds));
}
