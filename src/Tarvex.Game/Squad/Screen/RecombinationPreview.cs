/*
 * Show switches this box between two states. Without an average the hint is visible and the
 * outcome hidden; with one, the rating that Transfer finds for it decides the box's icon, its text
 * and the distance to the next rating. Both states use the same nodes, built once in the
 * constructor.
 */
namespace Tarvex.Game;

/// <summary>The box that a recombination's cards would give, and how far they are from the next one.</summary>
public sealed class RecombinationPreview : Node
{
    public readonly Label average = Kit.Number(style: Theme.LargeNumber);
    public readonly Label boxLabel = Kit.Text(Theme.Tag), nextRating = Kit.Small();

    readonly Image box = new Image().Sized(76);
    readonly Label hint = Kit.Caption(SquadWords.FillSlots);
    readonly Node outcome;

    public RecombinationPreview() => Add(Row(gap: Theme.Margin,
        Kit.Stat(average, SquadWords.Average).Width(84),
        hint,
        outcome = Row(gap: Theme.Gap, box, Column(gap: 2, boxLabel, nextRating).Grow()).Grow()));

    /// <param name="averageTotal">Null while a slot is empty.</param>
    public void Show(int? averageTotal)
    {
        hint.Active = averageTotal == null;
        outcome.Active = averageTotal != null;
        // The box and its labels keep their old content here, which does no harm to the display as
        // their row has just been hidden.
        if (averageTotal is not { } total)
        {
            average.Text = "-";
            return;
        }

        int rating = Transfer.instance.RatingFor(total);
        var reward = new RewardItem { type = Item.Type.Box, rating = (Pack.Rating)rating };
        average.Show(total);
        box.Sprite = RetrunIconText.instance.ReturnBoxIcon(reward.rating);
        boxLabel.Text = RetrunIconText.instance.ReturnBoxText(reward, totalPower: true);

        // The rating doubles as the index of the next threshold. If that entry is 325 and the
        // average 310, the text shows 15. At a rating equal to the count there is no further
        // entry, so the text is emptied.
        var thresholds = Transfer.instance.playerCalssTotalPower;
        nextRating.Text = rating < thresholds.Count
            ? Invariant($"({Script.Line(Script.NextBox)} + {thresholds[rating] - total})")
            : "";
    }
}
