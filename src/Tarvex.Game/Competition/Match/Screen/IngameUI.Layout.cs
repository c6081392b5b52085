/*
 * Builds the node tree of the match screen and fills it with the two teams. Field initialisers
 * make the labels, bars and cards; the constructor then wraps them in fade panels and stacks
 * these, and the rest of the class shows or hides them through their fades. The Build methods only
 * arrange nodes that exist already, so whatever they place must be assigned before they are
 * called. ShowTeams writes both teams into the finished tree.
 */
using static Tarvex.Game.Tuning.Match;

namespace Tarvex.Game;

public sealed partial class IngameUI
{
    const float BannerInset = 14;

    public readonly SliderEffect VPSlider = new(Kit.Versus(height: 24), RollTime);
    /// <summary>
    /// More than a decoration: MatchMap reads this bar's value for its formation, so moving the bar
    /// also moves the front and can bring towers down.
    /// </summary>
    public readonly SliderEffect mapVPSlider = new(Kit.Versus(height: 5), RollTime);
    public readonly RollNumber firstVPnum = ScoreNumber(Theme.Ours, Anchor.Left);
    public readonly RollNumber secondVPnum = ScoreNumber(Theme.Theirs, Anchor.Right);
    public readonly Label firstTeamText = Kit.Strong().Wrapped(), secondTeamText = Kit.Strong().Wrapped().Aligned(Anchor.Right);
    public readonly Label laneText = Kit.Strong().Centered(), laneResultText = Kit.Text(Theme.Banner).Centered();
    public readonly Label finalResultText = Kit.Text(Theme.Banner).Centered(), disconnectText = Kit.Body().Centered().Wrapped();
    public readonly Label dayLimitText = Kit.Small().Centered(), levelGoldText = Kit.Tag("", Theme.Gain);
    /// <summary>
    /// The gain of this match, shown behind a plus sign; goldText beside it is the user's whole
    /// sum. CountGold rolls this one first.
    /// </summary>
    public readonly RollNumber plusGold = new(Kit.Number(color: Theme.Gold, style: Theme.LargeNumber), RollTime);
    public readonly RollNumber goldText = new(Kit.Number(style: Theme.LargeNumber), RollTime);
    /// <summary>
    /// The index is the position, counted from zero at Top, in both teams' cards and in levelSlots.
    /// </summary>
    public readonly GradeUI[] firstTeamGrade = Repeat(Team.Size, _ => new GradeUI());
    public readonly GradeUI[] secondTeamGrade = Repeat(Team.Size, _ => new GradeUI(mirrored: true));
    public readonly PowerValueUI firstTeamValue = new(), secondTeamValue = new();
    public readonly LevelSlot accountSlot = new();
    public readonly LevelSlot[] levelSlots = Repeat(Team.Size, _ => new LevelSlot());

    /// <summary>
    /// Some of these are nested: resultObj lies in mapObj, goldObject in finalResultObj and
    /// levelGoldObj in goldObject. An inner panel can be seen only while the outer one is shown.
    /// </summary>
    public readonly FadePanel teamObj, TimeObj, VPObj, mapObj, resultObj, squadObj, phaseObj;
    public readonly FadePanel finalResultObj, goldObject, levelGoldObj, continueObj, disconnectObj;
    public readonly Node loadingObj;
    public readonly Button finalResultButton, disconnectButton;
    public readonly Button menuButton = Kit.MenuButton();
    public readonly TimeRoll timeText;
    public readonly MatchMap map;
    /// <summary>
    /// Fades the banner's title, which is the lane text with the line below it. The result text
    /// under it has its own resultLineFade, so that the two can appear one after the other.
    /// </summary>
    public readonly Fade lanelineFade;

    readonly Crest firstCrest = new(size: 60), secondCrest = new(size: 60);
    readonly MatchIntro intro = new();
    readonly Image finalBackdrop = new();
    readonly FadePanel arena;
    readonly Node bannerTitle;
    readonly Fade resultLineFade;

    /// <summary>By <see cref="MatchPhase"/>.</summary>
    public readonly PhaseIndicator phases = new(Words.Lane, Words.Teamfight, Words.Operation);

    public IngameUI()
    {
        (story, afterStory, opening) = (new RoutineSlot(this), new RoutineSlot(this), new RoutineSlot(this));
        timeText = new TimeRoll(Kit.Number(width: 104), OnClockArrived);
        // The map gets the bar itself and not its effect, so the front follows the value that the
        // bar has at the moment, not the one that it is rolling towards.
        map = new MatchMap(mapVPSlider.slider);
        bannerTitle = Column(gap: 3, laneText, new Node().Sized(200, 2).On(new Surface(Theme.Action)));
        (lanelineFade, resultLineFade) = (new Fade(bannerTitle, fadeTime), new Fade(laneResultText, fadeTime));
        // The lambda looks up Match when the button is pressed, not while the screen is being
        // built.
        finalResultButton = Kit.Action(MatchWords.Continue, () => Match.BtnContinue()).Height(68);
        disconnectButton = Kit.Primary(MatchWords.Leave, DisconnectBtn, Icon.SignOut);
        // Must come before BuildRewards, which places this panel in the gold row. In the same way
        // goldObject must exist before BuildEnd, and bannerTitle before BuildBanner.
        levelGoldObj = new FadePanel(fadeTime, levelGoldText.At(Anchor.Center));
        goldObject = new FadePanel(resultFadeTime, BuildRewards());

        // Order matters, as later children lie over earlier ones: the arena is at the back and the
        // failure dialog in front of everything. Panels that replace each other share a stack, as
        // mapObj does with finalResultObj and phaseObj with continueObj. The fixed heights of
        // those rows keep the layout still while one gives way to the other.
        Add(
            arena = new FadePanel(resultFadeTime, new Image(new ArenaSprite()), intro) { Active = true },
            loadingObj = Kit.Dialog(Kit.Waiting(MatchWords.FindingOpponent)).Hidden(),
            Column(gap: 0,
                Stack(
                    teamObj = new FadePanel(fadeTime, BuildNames()),
                    TimeObj = new FadePanel(fadeTime, Kit.Pill(timeText.label).Pad(6, 0).At(Anchor.Center))).Height(66),
                Stack(VPObj = new FadePanel(fadeTime, BuildScore())).Height(86),
                Stack(
                    mapObj = new FadePanel(fadeTime,
                        map,
                        Stack(mapVPSlider.slider).Pad(Theme.Corner, 0).At(Anchor.BottomEdge),
                        resultObj = new FadePanel(fadeTime, BuildBanner())),
                    finalResultObj = new FadePanel(resultFadeTime, finalBackdrop, BuildEnd())).Height(Battlefield.Height),
                Stack(squadObj = new FadePanel(fadeTime, BuildSquads())).Grow(),
                Row(gap: Theme.Gap,
                    Stack(
                        phaseObj = new FadePanel(fadeTime, phases.Height(56)),
                        continueObj = new FadePanel(resultFadeTime, finalResultButton)).Grow(),
                    menuButton).Height(72)).Pad(Theme.Margin, 18),
            disconnectObj = new FadePanel(Tuning.Fades.Popup, Kit.Dialog(
                Kit.Icon(Icon.WarningCircle, 56, Theme.Loss), disconnectText, disconnectButton)));
    }

    /// <summary>
    /// Holds the fade panels of the match and its end, without the arena and the failure dialog. A
    /// new panel has to be added here to be handled together with them.
    /// </summary>
    FadePanel[] MatchPanels =>
        [teamObj, TimeObj, VPObj, mapObj, resultObj, squadObj, phaseObj, finalResultObj, goldObject, levelGoldObj, continueObj];

    /// <summary>
    /// The width is fixed so that the score bar between the two numbers does not shift when a
    /// rolling score gains a digit.
    /// </summary>
    static RollNumber ScoreNumber(SKColor color, Anchor side) =>
        new(Kit.Number(width: 92, color, Theme.Score).Aligned(side), RollTime);

    /// <summary>
    /// Puts the coins in front of the given nodes. Both figures grow, and so share the width of
    /// their row.
    /// </summary>
    static Node GoldFigure(Phrase caption, params ReadOnlySpan<Node> figure) => Column(gap: 0,
        Kit.Caption(caption).Centered(),
        Row(gap: 6, [Kit.Coins(), .. figure]).Justified(Align.Center)).Grow();

    /// <summary>
    /// The empty node keeps the names clear of the clock, which lies centred over this row in a
    /// panel of its own. Its 116 is the clock's width of 104 plus the padding of 6 on both sides,
    /// so the two have to change together.
    /// </summary>
    RowNode BuildNames() => Row(gap: 10,
        firstCrest, firstTeamText.Grow().FullHeight(), new Node().Width(116), secondTeamText.Grow().FullHeight(), secondCrest);

    RowNode BuildScore() => Row(gap: 4, firstVPnum.label, VPSlider.slider.Grow(), secondVPnum.label);

    Node BuildBanner() => Column(gap: 0, bannerTitle, laneResultText.Height(72))
        .On(new Surface(Theme.Ground.Faded(0.88f), Theme.Corner) { Border = Theme.Line })
        .Pad(Theme.Gap, 10, Theme.Gap, 2).Width(440);

    /// <summary>
    /// Both columns use the same heights and gaps, which keeps the cards of one position level with
    /// each other.
    /// </summary>
    RowNode BuildSquads() => Row(gap: Theme.Gap,
        Column(gap: 6, [firstTeamValue.Height(38), .. firstTeamGrade]).Grow(),
        Column(gap: 6, [secondTeamValue.Height(38), .. secondTeamGrade]).Grow());

    ColumnNode BuildEnd() => Column(gap: 0, finalResultText.Height(112), goldObject.Grow());

    ColumnNode BuildRewards() => Column(gap: 8,
        Row(gap: 0,
            GoldFigure(MatchWords.MatchGold, Kit.Text(Theme.Number, "+", Theme.Gold), plusGold.label, levelGoldObj),
            GoldFigure(MatchWords.YourGold, goldText.label)).On(Theme.CardSurface).Pad(8, 0).Height(98),
        Column(gap: 2, [accountSlot, Kit.Divider(), .. levelSlots]).On(Theme.CardSurface).Pad(16, 10),
        dayLimitText.Grow()).Pad(16, 0, 16, 8);

    /// <summary>
    /// The first team goes to the left. Showing the powers has each team recalculate its values,
    /// and PlayerValue sets every grade back to StartGrade, so a call during a match would wipe the
    /// grades shown. The MVP mark is left as it is.
    /// </summary>
    void ShowTeams(Team first, Team second)
    {
        intro.Show(first, second);
        (firstTeamText.Text, secondTeamText.Text) = (first.teamName, second.teamName);
        firstCrest.Show(first);
        secondCrest.Show(second);
        firstTeamValue.TeamValueWithoutName(first);
        secondTeamValue.TeamValueWithoutName(second);
        // Expects Starters to hold at least Team.Size players, ordered by position.
        for (int position = 0; position < Team.Size; position++)
        {
            firstTeamGrade[position].PlayerValue(first.Starters[position]);
            secondTeamGrade[position].PlayerValue(second.Starters[position]);
        }
    }

    void ShowPhase(int running) => phases.Show(running);
}
