/*
 * Stacks a power over a smaller bonus line, which shows only for a bonus above zero.
 */
namespace Tarvex.Game;

/// <summary>One power of a card, over the bonus that it includes.</summary>
public sealed class PowerFigure : Node
{
    public readonly Label value;
    public readonly Label bonus = Kit.Small(color: Theme.Gain).Centered().Hidden();

    public PowerFigure(float width, TextStyle style) =>
        this.Width(width).Add(Column(gap: -3, value = Kit.Number(width, Theme.Muted, style), bonus).At(Anchor.Band));

    /// <summary>
    /// Adds nothing up: 80 with a bonus of 5 shows 80 over (▲5), and 80 with 0 shows 80 alone.
    /// </summary>
    public void Show(int power, int includedBonus)
    {
        value.Show(power);
        bonus.Active = includedBonus > 0;
        bonus.Text = Invariant($"(▲{includedBonus})");
    }
}
