/*
 * Lays out a final standing as a card, with a badge, a tier name and up to two figures, above a
 * scrolling list of rewards to claim. Show fills the card from values that the caller has already
 * formatted, and Refill sizes the list and tells it how many rows there are. The two are separate
 * calls, because the rows fetch their own rewards by index and take nothing from Show.
 */
namespace Tarvex.Game;

/// <summary>How a season or a crush bracket ended for the user, over the rewards that it has earned.</summary>
public sealed class RewardClaimView : Node
{
    const float RewardHeight = 88;

    /// <summary>The most rewards that show without scrolling.</summary>
    const int MostRows = 5;

    public readonly Image tierIcon = Kit.Picture(null, 190).At(Anchor.Center);
    public readonly Label tierName = Kit.Title().Centered();
    public readonly Label placing = Kit.Number(color: Theme.Gold, style: Theme.Score);
    public readonly Label points = Kit.Number(style: Theme.Score);
    public readonly RecyclingList<SeasonRewardSlot> list =
        Kit.List(() => new SeasonRewardSlot(), CrushWords.NoRewards, RewardHeight);

    readonly Label standingCaption = Kit.Body(color: Theme.Muted).Centered(), rewardsCaption = Kit.Strong().Centered();
    readonly Node standing, placingStat, pointsStat;

    public RewardClaimView()
    {
        placingStat = Kit.Stat(placing, Words.Rank);
        pointsStat = Kit.Stat(points, LadderWords.Points);
        standing = Kit.Card(Column(gap: 8,
            standingCaption, tierIcon, tierName, Row(gap: 64, placingStat, pointsStat).Justified(Align.Center)).At(Anchor.Band));
        Add(Column(gap: Theme.Gap, standing.Grow(), rewardsCaption, list));
    }

    /// <summary>A figure that is empty is left out.</summary>
    public void Show(int tier, string name, string place, string score = "")
    {
        standingCaption.Text = $"-{Script.Line(Script.FinalStanding)}-";
        rewardsCaption.Text = $"-{Script.Line(Script.Rewards)}-";
        standing.Background = Tiers.Backdrop(tier);
        tierIcon.Sprite = Tiers.Badge(tier);
        (tierName.Text, placing.Text, points.Text) = (name, place, score);
        (placingStat.Active, pointsStat.Active) = (place != "", score != "");
    }

    public void Refill(int rewards)
    {
        // The height follows the count between one row and MostRows: 3 rewards give 264, and 8
        // give 440 and scroll. With none, one row's height (88) is kept, so the list does not
        // collapse to nothing.
        list.Height(RewardHeight * Math.Clamp(rewards, 1, MostRows));
        list.Refill(rewards);
    }
}
