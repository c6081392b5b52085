/*
 * Builds the squad screen as one column: a page for each of the three modes, and below them a
 * single card list that all modes share. Buttons, rows and slots are created before the pages,
 * which take them in as children. The enhancement page also holds the starters' panel, which
 * StartingOnOff shows or hides and Fold opens and closes. Button presses lead to the Btn methods,
 * which change the mode or its cards.
 */
using static Tarvex.Game.PlayerSlot;

namespace Tarvex.Game;

public sealed partial class SquadUI
{
    const float ConfirmWidth = 176, SummaryHeight = 100;

    /// <summary>The upper part of each mode, in the order of <see cref="Squad.SquadType"/>.</summary>
    public readonly FadePanel[] sqaudObj;

    /// <summary>
    /// Stands outside the mode pages, so it stays in place when they change. What it lists follows
    /// from its sort bar's dataType, which starts as the bench.
    /// </summary>
    public readonly CardList scrollObj;
    public readonly TeamValueSlot teamValue = new();
    /// <summary>
    /// The line-up and the enhancement page each need rows of their own, because a node has one
    /// parent. The enhancement's rows are filled by ReinforceStartingUpdate.
    /// </summary>
    public readonly PlayerSlot[] starterCards = StarterRows(), reinforceStarterCards = StarterRows();

    /// <summary>The ways into the two other modes, their ways back, and their confirms.</summary>
    public readonly Button reinforceBtn, recomBtn, reinforceExitBtn, recomExitBtn, reinforceOkBtn, recomOkBtn;

    /// <summary>
    /// One slot for each card that a recombination uses up, so the tuning value also sets the
    /// height of this table.
    /// </summary>
    public readonly PlayerSlot[] recomSlots = Repeat(Tuning.Cards.RecombinedCards, _ => Slot(SquadWords.RecombineHint));
    public readonly RecombinationPreview recomPreview = new();

    /// <summary>
    /// The phrase is what the slot shows while no card is in it.
    /// </summary>
    public readonly PlayerSlot mainSlot = Slot(SquadWords.MainHint), materialSlot = Slot(SquadWords.MaterialHint);
    public readonly Label oddsText = Kit.Number(style: Theme.LargeNumber);
    public readonly Button flipBtn;

    readonly Label stakesText = Kit.Caption().Wrapped();
    readonly Image flipArrow = Kit.Icon(Icon.CaretDown, 22, Theme.Muted);
    readonly Node startersPanel, startersBody;
    readonly Fade listFade;

    public SquadUI()
    {
        moving = new RoutineSlot(this);
        reinforceBtn = Kit.Button(SquadWords.Enhance, BtnShowReinforce, Icon.Hammer).Pad(16, 0);
        recomBtn = Kit.Button(SquadWords.Recombine, BtnShowRecom, Icon.Swap).Pad(16, 0);
        reinforceExitBtn = Kit.IconButton(Icon.ArrowLeft, "Back", BtnExitReforce);
        recomExitBtn = Kit.IconButton(Icon.ArrowLeft, "Back", BtnExitRecom);
        reinforceOkBtn = Kit.Primary(SquadWords.Enhance, BtnReforce, Icon.Hammer);
        recomOkBtn = Kit.Primary(SquadWords.Recombine, BtnRecom, Icon.Swap);

        // The heading of the starters' table is itself the fold button, with the arrow that Fold
        // turns.
        flipBtn = Kit.Pressable(BtnReinforceStartOnOff, null,
            Headings(Row(gap: 8, flipArrow, Kit.Caption(SquadWords.StartingFive)), Role.Starter))
            .Height(Theme.SmallControlHeight);
        // Fold shrinks this body's height. The table is held at the top edge and clipped, so the
        // rows are covered from below instead of being squeezed.
        startersBody = Stack(Table(reinforceStarterCards).At(Anchor.TopEdge)).Clipped();
        // The button lies beside the body and not in it, so it stays visible when folded and can
        // bring the starters back.
        startersPanel = Column(gap: 0, flipBtn, startersBody);

        // Code elsewhere casts a SquadType to an index into this array, as ExpectVisit does for
        // the line-up, so a page may not change places without the enum.
        sqaudObj =
        [
            Kit.Page(
                teamValue.Height(SummaryHeight),
                Column(gap: 4, Headings(Kit.Small(SquadWords.StartingFive), Role.Starter), Table(starterCards))),
            Kit.Page(
                Header(recomExitBtn, SquadWords.Recombine, SquadWords.RecombineHelp),
                Table(recomSlots),
                Summary(recomPreview, recomOkBtn)),
            Kit.Page(
                Header(reinforceExitBtn, SquadWords.Enhance, SquadWords.EnhanceHelp),
                Table(mainSlot, materialSlot),
                Summary(Row(gap: Theme.Gap, Kit.Stat(oddsText, SquadWords.Chance).Width(190), stakesText.Grow()), reinforceOkBtn),
                startersPanel),
        ];
        // Grows into whatever height the active page leaves, which is how folding the starters
        // gives the list more rows.
        scrollObj = new CardList(ToggleTagsGroup.DataType.SubList, reinforceBtn, recomBtn).Grow();
        listFade = new Fade(scrollObj, Tuning.Fades.Panel);
        // The page and the list fade in with the hub's panel, and lie apart, so each fades alone in one picture.
        Add(Column(gap: Theme.Gap, [.. sqaudObj, scrollObj]).With(column => column.ChildrenApart = true));
    }

    /// <summary>
    /// Numbers the rows from 0 to Team.Size - 1, matching the places in Starters. Static, because
    /// field initializers call it.
    /// </summary>
    static PlayerSlot[] StarterRows() => Repeat(Team.Size, place => new PlayerSlot(Role.Starter) { playerNumber = place });

    static PlayerSlot Slot(Phrase whenEmpty) => new(Role.Slot, whenEmpty);

    static RowNode Header(Button back, Phrase title, Phrase help) =>
        Row(gap: Theme.Gap, back, Column(gap: 0, Kit.Heading(title), Kit.Caption(help)).Grow());

    /// <summary>
    /// The outcome takes the width that the fixed confirm leaves. Recombination and enhancement
    /// both use this, so their summaries have the same height as the line-up's team values.
    /// </summary>
    static Node Summary(Node outcome, Button confirm) =>
        Kit.Card(Row(gap: Theme.Gap, outcome.Grow(), confirm.Width(ConfirmWidth).Pad(Theme.Gap, 0)))
            .Pad(16, 0).Height(SummaryHeight);
}
