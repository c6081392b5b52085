/*
 * Builds the result screen's column: verdict, badge, tier name, points, progress bar and the
 * change in points. The other half of the class fills and animates these nodes.
 */
namespace Tarvex.Game;

public sealed partial class RankResultView
{
    public readonly Image rankImage = Kit.Picture(null, 380).At(Anchor.Center);
    public readonly Label point = Kit.Number(style: Theme.HugeNumber);

    /// <summary>The points won or lost.</summary>
    public readonly Label plusPoint = Kit.Number(style: Theme.Score);

    readonly Label verdict = Kit.Text(Theme.Banner).Centered();
    readonly Label tierName = Kit.Title().Centered();
    readonly TierProgress progress = new(height: 16);
    readonly RollNumber pointRoll;

    public RankResultView() : base(Tuning.Fades.Screen)
    {
        // RollNumber drives the point label, and a field initializer cannot refer to another
        // instance field, so it is made here.
        pointRoll = new RollNumber(point, RollTime);
        this.Blocking().Add(Column(gap: Theme.Margin,
            verdict,
            rankImage,
            tierName,
            Column(gap: 0, point, Kit.Caption(LadderWords.Points).Centered()),
            progress,
            plusPoint).Pad(Theme.Margin * 4, 0).At(Anchor.Band));
    }
}
