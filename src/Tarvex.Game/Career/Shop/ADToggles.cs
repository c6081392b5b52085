namespace Tarvex.Game;

/// <summary>The choice between an offer's gold, automatic play and experience boost.</summary>
public sealed class ADToggles : Node
{
    const float PictureSize = 44;

    /// <summary>In the order of <see cref="FBAnlalytics.ADtype"/>.</summary>
    public readonly Toggle[] ADToggle;

    /// <summary>A card for an ad to give. No reward uses it yet.</summary>
    public Player? player;

    readonly ToggleGroup group;
    readonly Label gold = Kit.Strong(), matches = Kit.Strong(), boost = Kit.Strong();

    public ADToggles(AdOffer offer)
    {
        Offer = offer;
        group = new ToggleGroup(ADToggle =
        [
            Choice(Kit.Picture(new CoinPile(), PictureSize), gold, Words.Gold),
            Choice(Kit.Icon(Icon.FastForwardFill, PictureSize, Theme.Ours), matches, ShopWords.AutoPlay),
            Choice(Kit.Icon(Icon.TrendUpBold, PictureSize, Theme.Gain), boost, ShopWords.ExpBoost),
        ]);
        var bonusTag = Kit.Tag(ShopWords.Bonus, Theme.Gain).With(tag => tag.Active = offer == AdOffer.Bonus);
        Add(Column(gap: Theme.Gap,
            Row(gap: Theme.Gap, Kit.Strong(ShopWords.ChooseReward).Grow(), bonusTag).Height(30),
            Row(gap: Theme.Gap, ADToggle)));
    }

    public AdOffer Offer { get; }

    public void isOnFirst() => ADToggle[0].IsOn = true;

    /// <summary>The place of the chosen reward. With none chosen it is gold.</summary>
    public int CheckingNum() => Math.Max(0, group.SelectedIndex);

    public bool CheckPlayer() => player != null;

    protected override void OnShown()
    {
        gold.Text = Invariant($"+{Offer.Gold}");
        matches.Text = ShopWords.Matches.With(Offer.AutoMatches);
        boost.Text = Invariant($"+{Offer.ExpPercent}%");
    }

    static Toggle Choice(Node picture, Label amount, Phrase name) =>
        Kit.Choice(Row(gap: Theme.Gap, picture, Column(gap: 0, amount, Kit.Caption(name)).Grow())).Pad(14, 0).Height(80).Grow();
}
