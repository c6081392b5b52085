/*
 * Tags a shop row with a recommendation, a discount or an extra; Show sets text, ink and
 * background together, so a later call leaves nothing of an earlier one.
 */
namespace Tarvex.Game;

/// <summary>The badge of a shop row.</summary>
public sealed class RecommedIcon : Node
{
    public readonly Label recommendText = Kit.Text(Theme.Tag).Pad(10, 2);

    public RecommedIcon() => Add(recommendText);

    public void Recommend() => Show(ShopWords.Recommended.Text, Theme.Ground, Palette.White);

    /// <summary>
    /// Expects the amount without a sign: 50 reads "-50".
    /// </summary>
    public void Sale(int _sale) => Show(Invariant($"-{_sale}"), Palette.White, SKColors.Red);

    public void PlusReward(int _plus) => Show(Invariant($"+{_plus}"), Palette.White, SKColors.Red);

    void Show(string text, SKColor ink, SKColor back) =>
        (recommendText.Text, recommendText.Color, Background) = (text, ink, new Surface(back, 8));
}
