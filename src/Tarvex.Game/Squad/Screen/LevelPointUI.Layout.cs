/*
 * Lays out the level point dialog and binds its buttons, leaving every value to Playerinfo and
 * Redraw. The raise buttons, lower buttons and phase figures are parallel arrays that share the
 * index of tempValue: 0 for lane, 1 for teamfight and 2 for operation. A press goes through a Btn
 * method to Place, which changes the working values and calls Redraw to refresh the figures and
 * buttons by that same index.
 */
namespace Tarvex.Game;

public sealed partial class LevelPointUI
{
    const float FigureWidth = 84;

    public readonly FadePanel levelPointObj;
    public readonly Label levelPointText = Kit.Number(color: Theme.Gain, style: Theme.LargeNumber);
    public readonly Image spriteRenderer = new Image().Sized(24);
    public readonly Label playerPosition = Kit.Caption(), playerName = Kit.Title();
    public readonly PowerFigure totalText = Figure();

    /// <summary>For lane, teamfight and operation.</summary>
    public readonly PowerFigure[] phaseValues = Repeat(Phases, _ => Figure());

    /// <inheritdoc cref="phaseValues"/>
    public readonly Button[] upBtns, downBtns;

    public readonly Button okBtn, closeBtn;

    readonly Portrait portrait = new(88);

    public LevelPointUI()
    {
        // Handlers are given in index order, since button i runs the i-th one. Both arrays must
        // exist before the panel is built, because PhaseRow reads them.
        upBtns = Steppers(Icon.Plus, "Raise", BtnUpLane, BtnUpTeamFight, BtnUpOperation);
        downBtns = Steppers(Icon.Minus, "Lower", BtnDownLane, BtnDownTeamFight, BtnDownOperation);
        // The total has no buttons beside it, so its right padding adds one ControlHeight, the
        // size of a raise button, to keep it in line with the figures above.
        Add(levelPointObj = new FadePanel(Tuning.Fades.Popup, Kit.Dialog(
            Kit.Header(SquadWords.LevelPoints, closeBtn = Kit.CloseButton(BtnOutLv)),
            Row(gap: Theme.Margin,
                portrait,
                Column(gap: 4, playerName, Row(gap: 6, spriteRenderer, playerPosition)).Grow(),
                Kit.Stat(levelPointText, SquadWords.PointsLeft)),
            Column(gap: 8,
                PhaseRow(Words.Lane, Lane),
                PhaseRow(Words.Teamfight, Teamfight),
                PhaseRow(Words.Operation, Operation),
                Row(gap: 0, Kit.Strong(Words.Total).Grow(), totalText).Pad(16, 0, 16 + Theme.ControlHeight, 0)),
            Kit.Caption(SquadWords.LevelPointHelp).Wrapped(),
            okBtn = Kit.Primary(SquadWords.Apply, BtnOk))));
    }

    /// <summary>
    /// Static, because field initializers call it.
    /// </summary>
    static PowerFigure Figure() =>
        new PowerFigure(FigureWidth, Theme.Number).Height(Theme.RowHeight).With(figure => figure.value.Color = Theme.Text);

    static Button[] Steppers(Icon icon, string name, params Action[] steps) => Array.ConvertAll(steps,
        step => Kit.Pressable(step, Theme.RaisedSurface, Kit.Icon(icon)).Sized(Theme.ControlHeight).Named(name));

    RowNode PhaseRow(Phrase name, int phase) =>
        Row(gap: 0, Kit.Body(name).Grow(), downBtns[phase], phaseValues[phase], upBtns[phase]).On(Theme.WellSurface).Pad(16, 2);
}
