namespace Tarvex.Game;

public sealed partial class PlayerSlot
{
    const float TotalWidth = 48, PhaseWidth = 46, ActionWidth = 78, RightMargin = 14, ColumnGap = 6;

    /// <summary>The room before the button, so that a frame around it keeps off the last figure.</summary>
    const float ActionGap = 20;

    public readonly Label playerPosition = Kit.Small().Centered();
    public readonly Label playerName = Kit.Strong(), playerClass = Kit.Text(Theme.Tag, color: Theme.Gold), lvText = Kit.Small();
    public readonly Label league = Kit.Small(), type = Kit.Small(), teamText = Kit.Small();
    public readonly PowerFigure totalText = new(TotalWidth, Theme.Number);
    public readonly PowerFigure laneValue = Phase(), teamfightValue = Phase(), operationValue = Phase();
    public readonly Slider expSlider = Kit.Bar(Theme.Ours, height: 4);

    /// <summary>Shows while the card has level points, and opens the dialog that spends them.</summary>
    public readonly Button levelupObj;

    /// <summary>Swaps, selects or takes back the card, by the squad screen's mode.</summary>
    public readonly Button button;

    readonly Node stripe = new Node().Width(4).FullHeight();
    readonly Image positionIcon = new Image().Sized(22);
    readonly Portrait portrait = new(52);
    readonly Label eventMark = Kit.Tag(SquadWords.Event, Theme.Teal).Hidden();
    readonly Node details, emptyView;

    /// <param name="whenEmpty">What a slot says while no card is in it.</param>
    public PlayerSlot(Role role = Role.Display, Wording whenEmpty = default)
    {
        this.role = role;
        button = Kit.Button("", BtnSwapPlayer).Compact().Pad(4, 0).Hidden();
        levelupObj = Kit.Pressable(BtnLevelPoint, null, Kit.Icon(Icon.ArrowCircleUp, role == Role.Bench ? 30 : 36, Theme.Gain))
            .Sized(Theme.SmallControlHeight).Named("Level points").Hidden();

        var identity = Stack(Column(gap: 0,
            Row(gap: 6, playerName, playerClass, lvText, eventMark).Pad(0, 0, role == Role.Bench ? 40 : 0, 0),
            Row(gap: 3, league, Kit.Small("·"), type, Kit.Small("·"), teamText)).At(Anchor.Band));
        var action = Stack(button).Width(ActionWidth + ActionGap - ColumnGap).Pad(ActionGap - ColumnGap, 0, 0, 0).With(column => column.Active = role != Role.Display);

        // A bench row's last column is taken by its button.
        if (role == Role.Bench)
            identity.Add(levelupObj.At(Anchor.TopRight, y: 2));
        else
            action.Add(levelupObj.At(Anchor.Center));

        details = Row(gap: ColumnGap,
            Row(gap: 2, stripe, Column(gap: 2, positionIcon, playerPosition).Width(62)).FullHeight(),
            Stack(portrait, expSlider.At(Anchor.BottomEdge, y: -6)).Pad(0, 0, 2, 0),
            identity.Grow().FullHeight(),
            Row(gap: 0, totalText, laneValue, teamfightValue, operationValue),
            action).Pad(0, 0, RightMargin, 0);
        emptyView = Row(gap: Theme.Gap, Kit.Icon(Icon.PlusCircle, 28, Theme.Muted), Kit.Caption(whenEmpty)).Pad(22, 0).Hidden();
        this.Height(Theme.RowHeight).Add(details, emptyView);
    }

    /// <summary>The names of the four figures, to stand over rows of a role, with a title at their left.</summary>
    public static Node Headings(Node title, Role role = Role.Display) => Row(gap: 0,
            title.Grow(),
            Kit.ColumnHeading(Words.Total, TotalWidth),
            Kit.ColumnHeading(SquadWords.LaneColumn, PhaseWidth),
            Kit.ColumnHeading(SquadWords.TeamfightColumn, PhaseWidth),
            Kit.ColumnHeading(SquadWords.OperationColumn, PhaseWidth))
        .Pad(Theme.Gap, 0, RightMargin + (role == Role.Display ? 0 : ActionWidth + ActionGap), 0);

    /// <summary>Rows on one card, with lines between them.</summary>
    public static Node Table(params IEnumerable<PlayerSlot> rows) =>
        Column(gap: 0, [.. rows.Select((row, i) => i == 0 ? Stack(row) : Stack(row, Kit.Divider().Height(1).At(Anchor.TopEdge)))])
            .On(Theme.CardSurface).Clipped().With(table => table.ClipRadius = Theme.Corner);

    static PowerFigure Phase() => new(PhaseWidth, Theme.SmallNumber);
}
