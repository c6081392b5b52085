/*
 * Tells the result of a lane, teamfight or operation as a timed story, while the clock rolls
 * slowly beside it. The clock's arrival calls LaneResultUI or TeamOpResultUI, which starts a
 * routine in the story slot. That routine plays its steps strictly in turn: title, ganks in a
 * lane, outcome, then score. Each step passes a MapAction to Act, and later steps extend
 * map.Action, so the title has to come first. The next clock arrival waits until the story has
 * ended.
 */
using static Tarvex.Game.MatchEngine;
using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

// Telling a lane, a teamfight or an operation.
public sealed partial class IngameUI
{
    public void LaneResultUI(int lane)
    {
        // A quiet lane gets no story: the clock just rolls on by waitTimeUI, and its QuietLane
        // code leads straight to CheckLane.
        if (Match.IsQuiet(lane))
            RollTo(TimeRoll.QuietLane, timeText.Seconds + waitTimeUI);
        else
            story.Start(CoLaneUI(lane));
    }

    public void TeamOpResultUI() => story.Start(CoTeamOpUI());

    public void UpdateGrade()
    {
        for (int position = 0; position < Team.Size; position++)
        {
            firstTeamGrade[position].UpdateGrade(Match.myteam.grade[position]);
            secondTeamGrade[position].UpdateGrade(Match.enemy.grade[position]);
        }
    }

    /// <summary>A word of one or two letters would look lost without air between them.</summary>
    static void Announce(Label label, string word, SKColor color)
    {
        const int ShortWord = 3;
        const float Air = 14;
        (label.Text, label.Color) = (word, color);
        // The style is rebuilt in full each time, because TellGank leaves the same label in
        // Theme.Title.
        label.Style = Theme.Banner with { LetterSpacing = word.Length < ShortWord ? Air : 0 };
    }

    Routine CoLaneUI(int lane)
    {
        int row = MatchLane.Rows[lane];
        var outcome = Match.winVersus[row];
        bool firstCame = Match.jungleWay[FirstSide] == lane, secondCame = Match.jungleWay[SecondSide] == lane;
        // Matches the waits in TellGank, two fades and three pauses, so change both together.
        int gankTime = GameSeconds(2 * fadeTime + 3 * waitTime);
        // Starts from the fullest lane and takes off what this one leaves out: with no gank and a
        // level outcome, laneWait - 2 * gankTime. It must be set before RollBesideStory, which
        // reads it for the clock's target.
        waitTimeUI = laneWait - (firstCame ? 0 : gankTime) - (secondCame ? 0 : gankTime)
            - (outcome == WinLoss.Competition ? 0 : GameSeconds(fadeTime + waitTime));
        RollBesideStory();

        yield return Wait.For(TellTitle(Script.TopLane + lane, new MapAction(MapAction.Type.Lane) { Lane = lane }));
        if (firstCame)
            yield return Wait.For(TellGank(Match.myteam, Theme.Ours, map.Action with { FirstGanks = true }));
        if (secondCame)
            yield return Wait.For(TellGank(Match.enemy, Theme.Theirs, map.Action with { SecondGanks = true }));
        yield return Wait.For(TellOutcome(outcome));

        // The lane is counted only now, after its outcome has been told. It must precede the read
        // of victoryPointChange, and CheckLane tests endIngame only once this story is over.
        Match.LanePhaseCalLane(row);
        yield return Wait.For(TellScore(Match.victoryPointChange[row]));
    }

    Routine CoTeamOpUI()
    {
        RollBesideStory();
        yield return Wait.For(Match.activateTeamFight
            ? TellTitle(Script.Teamfight, new MapAction(MapAction.Type.Teamfight))
            : TellTitle(Script.Operation, new MapAction(MapAction.Type.Operation)));
        // Unlike a lane, nothing is calculated here, so the side's result and the score must
        // already stand when the story starts.
        yield return Wait.For(TellOutcome(Match.winVersus[MatchRow.Side]));
        yield return Wait.For(TellScore(Match.victoryPointChange[TeamPhaseEntry]));
    }

    Routine TellTitle(int title, MapAction action)
    {
        Act(action);

        // The banner keeps to the half of the map where the action is not.
        bool actionIsLow = Battlefield.OnLane(action.Lane, map.Formation.Front).Y > Battlefield.Centre.Y;
        resultObj.At(actionIsLow ? Anchor.TopEdge : Anchor.BottomEdge, y: actionIsLow ? -BannerInset : BannerInset);
        laneText.Text = Script.Line(title);
        bannerTitle.Alpha = laneResultText.Alpha = 0;
        resultObj.Fade.Show();
        yield return Wait.Seconds(fadeTime);
        lanelineFade.FadeIn();
        yield return Wait.Seconds(fadeTime + waitTime);
    }

    Routine TellGank(Team team, SKColor color, MapAction action)
    {
        Act(action);
        laneResultText.Text = $"{team.teamName} {Script.Line(Script.Gank)}";
        (laneResultText.Style, laneResultText.Color) = (Theme.Title, color);
        resultLineFade.FadeIn();
        yield return Wait.Seconds(fadeTime + 3 * waitTime);
        resultLineFade.FadeOut();
        yield return Wait.Seconds(fadeTime);
    }

    Routine TellOutcome(WinLoss outcome)
    {
        // Zero is a level result, positive favours the first side and negative the second. The
        // script lines from GreatLoss on must keep the order of WinLoss, since the outcome is
        // added as an offset.
        int edge = outcome - WinLoss.Competition;
        Act(map.Action with { Edge = edge });
        var color = edge > 0 ? Theme.Ours : edge < 0 ? Theme.Theirs : Theme.Text;
        Announce(laneResultText, Script.Line(Script.GreatLoss + (int)outcome), color);
        resultLineFade.FadeIn();
        yield return Wait.Seconds(2 * resultFadeTime + 2 * waitTime + fadeTime);
    }

    /// <summary>A level lane can move the score too, so the display follows the score and not the outcome.</summary>
    Routine TellScore(float share)
    {
        // An unchanged score skips the animation and its pause, but the banner still closes below.
        if (share != VPSlider.target)
        {
            VPSlider.AutoSlider(share);
            mapVPSlider.AutoSlider(share);
            firstVPnum.NumberEffect(share * MaxPoints);
            secondVPnum.NumberEffect(RevarsVP(share * MaxPoints));
            yield return Wait.Frame;
            yield return Wait.Seconds(waitTime);
        }

        // The outcome stays up while the score moves, or it would be gone before it is read.
        resultObj.Fade.FadeOutObj();
        UpdateGrade();
        // Farming is not a lane action, so this also takes the frames off the cards.
        Act(new MapAction(MapAction.Type.Farming));
        yield return Wait.Seconds(fadeTime);
    }

    /// <summary>Shows an action on the map, and frames the cards of those who take part.</summary>
    void Act(MapAction action)
    {
        map.Show(action);
        bool singlesOut = action.Kind == MapAction.Type.Lane;
        for (int position = 0; position < Team.Size; position++)
        {
            // Null removes a frame left by the previous action, so every card is set on each call.
            firstTeamGrade[position].Highlight(singlesOut && action.Involves(FirstSide, position) ? Theme.Ours : null);
            secondTeamGrade[position].Highlight(singlesOut && action.Involves(SecondSide, position) ? Theme.Theirs : null);
        }
    }
}
