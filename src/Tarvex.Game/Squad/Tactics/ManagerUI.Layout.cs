/*
 * Builds the tactics panel's controls in the constructor and places them on three pages that share
 * one area under the tab bar. Labels, slots and the frame come from field initialisers, so they
 * exist when the constructor's builders use them. Texts from the loaded scripts are filled in
 * later, when a tab is opened. The arrays are indexed by preset digit, guide row, position or
 * pick, so their order must match the stored values.
 */
namespace Tarvex.Game;

public sealed partial class ManagerUI
{
    const float PresetWidth = 236, PresetHeight = 168, PresetPitch = PresetHeight + Theme.Gap, FirstPresetY = 310;
    /// <summary>
    /// The digits run from 0 to 3, which makes 4: the entries of Tactics.Presets and the custom
    /// setting after them.
    /// </summary>
    const int PresetCount = Tactics.CustomPreset + 1;

    /// <summary>The three tabs.</summary>
    public readonly Toggle managerRecomBtn, managerGuideBtn, managerPickBtn;

    /// <summary>The three tabs' pages.</summary>
    public readonly FadePanel recomendObj, guideObj, pickBenObj;

    /// <summary>Each previews a preset; the last one is the custom setting.</summary>
    public readonly Button[] presetButtons;

    /// <summary>Slides the frame to the previewed preset.</summary>
    public readonly MoveEffect moveObj;

    /// <summary>The marks of the preset in use.</summary>
    public readonly Label[] recomendsObj = Repeat(PresetCount, _ => Kit.Tag(TacticsWords.InUse, Theme.Gain));

    public readonly Image recomendScriptImage = new();
    /// <summary>
    /// Hidden for the custom preset, where customHint takes its place. Preview enables it for a
    /// preset that is not in use, and Choose also while the tutorial is not passed.
    /// </summary>
    public readonly Button recomendButton;
    public readonly GuideSlot[] guidesScripts;
    public readonly Toggle[] laneToggles, desToggles;

    readonly Node selector = new Node().Sized(PresetWidth, PresetHeight).At(Anchor.Center, y: PresetY(Tactics.Default.Preset))
        .On(new Surface(Theme.Action.Faded(0.06f), Theme.Corner) { Border = Theme.Action, BorderWidth = 3 });

    /// <summary>The cards that tell a preset's plan: its name and description, and what it puts first.</summary>
    Node presetCard = null!, guideCard = null!;

    readonly Label presetName = Kit.Title();
    readonly Label presetDescription = Kit.Caption().Wrapped();
    readonly Label customHint = Kit.Body(TacticsWords.CustomHint, Theme.Muted).Centered().Wrapped();
    readonly Label[] guideSubjects = Repeat(GuideSlot.Rows, _ => Kit.Body(color: Theme.Muted));
    readonly Label[] guideSummary = Repeat(GuideSlot.Rows, _ => Kit.Strong());
    readonly LaneDesSlot[] pickSummary = Repeat(Team.Size, _ => LaneDesSlot.Summary());
    readonly LaneDesSlot[] laneSlots = Repeat(Team.Size, _ => LaneDesSlot.Lane());
    readonly LaneDesSlot[] pickSlots = Repeat(ManagerText.PicksPerLane, _ => LaneDesSlot.Pick());

    public ManagerUI()
    {
        // Indexed by preset digit: ToggleRecomend1 previews 0, and ToggleRecomend4 the custom
        // preset, 3.
        Action[] previews = [ToggleRecomend1, ToggleRecomend2, ToggleRecomend3, ToggleRecomend4];
        presetButtons = Repeat(PresetCount, preset => BuildPreset(preset, previews[preset]));
        moveObj = new MoveEffect(selector, Tuning.Fades.Panel);
        recomendButton = Kit.Action(TacticsWords.UsePreset, BtnOkRecomend, Icon.Check);
        // An option's place in these lists is the digit stored for it, and icons and handlers pair
        // by that place. The first two rows begin with the neutral 0, so a phase or lane counts
        // from 1; the main order has no neutral option and runs from 0 to 4 over the positions.
        guidesScripts =
        [
            new(Tactics.FocusGuide, [Icon.Scales, Icon.SwordFill, Icon.UsersThreeFill, Icon.CastleTurretFill],
                [ToggleGuide00, ToggleGuide01, ToggleGuide02, ToggleGuide03]),
            new(Tactics.GangkingGuide, [Icon.Shuffle, Icon.Shield, Icon.Lightning, Icon.Crosshair],
                [ToggleGuide10, ToggleGuide11, ToggleGuide12, ToggleGuide13]),
            new(Tactics.MainOrderGuide, [.. Team.Positions.Select(Sprites.IconOf)],
                [ToggleGuide20, ToggleGuide21, ToggleGuide22, ToggleGuide23, ToggleGuide24]),
        ];
        // EditLane indexes these toggles by position and the next ones by pick, so the handlers
        // must keep the order of MatchRow and Tactics.Pick.
        laneToggles = BuildChoices(laneSlots, [BtnTop, BtnJun, BtnMid, BtnAD, BtnSup]);
        desToggles = BuildChoices(pickSlots, [BtnDes0, BtnDes1, BtnDes2]);

        Add(Column(gap: Theme.Gap,
            Kit.TabBar(
                managerRecomBtn = Kit.Tab(TacticsWords.Presets).WhenOn(ShowRecomend),
                managerGuideBtn = Kit.Tab(TacticsWords.Guides).WhenOn(ShowGuide),
                managerPickBtn = Kit.Tab(TacticsWords.Picks).WhenOn(ShowPickBen)),
            Stack(
                recomendObj = new FadePanel(Tuning.Fades.Panel, BuildPresetPage()),
                guideObj = Kit.Page(guidesScripts),
                pickBenObj = Kit.Page(
                    Column(gap: 6, laneToggles).Grow(2),
                    Kit.Caption(TacticsWords.ChoosePick).Pad(4, 4, 0, 0),
                    Column(gap: Theme.Gap, desToggles).Grow(3))).Grow()));
    }

    /// <summary>
    /// Buttons and frame share these heights, so Preview can pass the same result to moveObj. Each
    /// preset stands one pitch below the one before: preset 3 is at 310 - 3 * (168 + Theme.Gap).
    /// </summary>
    static float PresetY(int preset) => FirstPresetY - preset * PresetPitch;

    /// <summary>
    /// Pairs slots and handlers by index, and groups the toggles because EditLane turns the chosen
    /// one on without turning the others off.
    /// </summary>
    static Toggle[] BuildChoices(LaneDesSlot[] slots, Action[] handlers)
    {
        var choices = Repeat(slots.Length, i => Kit.Choice(slots[i]).WhenOn(handlers[i]).Grow());
        _ = new ToggleGroup(choices);
        return choices;
    }

    /// <summary>Where the chosen preset's plan is told.</summary>
    public SKRect PresetSummary => SKRect.Union(presetCard.Bounds, guideCard.Bounds);

    /// <summary>
    /// Also sets presetCard and guideCard, which PresetSummary measures. The middle row is as high
    /// as four buttons and the three gaps between them: 4 * (168 + Theme.Gap) - Theme.Gap.
    /// </summary>
    Node BuildPresetPage() => Column(gap: Theme.Gap,
        presetCard = Kit.Card(Row(gap: Theme.Margin,
            recomendScriptImage.Width(290).FullHeight(),
            Column(gap: 6, presetName, presetDescription).Grow())).Grow(),
        Row(gap: Theme.Gap,
            BuildPresetList(),
            Column(gap: Theme.Gap,
                guideCard = Kit.Card(Column(gap: 0,
                    Repeat(GuideSlot.Rows, row => Row(gap: Theme.Gap, guideSubjects[row].Grow(), guideSummary[row]).Grow())))
                    .Pad(Theme.Margin, Theme.Gap).Height(PresetHeight),
                Kit.Card(Column(gap: 0, pickSummary)).Pad(Theme.Margin, Theme.Gap).Grow()).Grow().FullHeight())
            .Height(PresetCount * PresetPitch - Theme.Gap),
        Stack(recomendButton, customHint).Height(Theme.ActionHeight));

    /// <summary>The presets and the frame stand at their own heights, and the whole is shifted to fill its column.</summary>
    Node BuildPresetList() => Stack([.. presetButtons, selector]).Width(PresetWidth)
        .At(Anchor.Fill, y: -(PresetY(0) + PresetY(Tactics.CustomPreset)) / 2);

    /// <summary>
    /// The name stays empty here, since managerScripts holds no lists while the panel is
    /// constructed; Preview writes it through Caption. The mark comes from recomendsObj, where
    /// RecomendActive shows the stored preset's alone.
    /// </summary>
    Button BuildPreset(int preset, Action preview)
    {
        var name = Kit.Strong().Centered();
        var marker = recomendsObj[preset].On(Theme.WellSurface).At(Anchor.TopRight, x: -6, y: -6);
        var picture = Stack(new Image(PresetSprite(preset)), marker);
        return new Button(preview, Column(gap: 8, picture.Grow(), name)) { Caption = name }
            .Styled(button => button.Background = Kit.Lit(Theme.CardSurface, button.State))
            .Pad(Theme.Gap).Sized(PresetWidth, PresetHeight).At(Anchor.Center, y: PresetY(preset));
    }
}
