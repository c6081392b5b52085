/*
 * Holds the two screens of a season's turn as sibling nodes, of which ShowNotice and ShowRewards
 * each show one and hide the other. The constructor ties the accept and finish buttons to the
 * page, which does the actual work on a press. Texts are filled in when a screen is shown, from
 * the season or the finished record that the page passes in.
 */
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The online page's views for the turn of a season: the notice of the new one, and the rewards of the old.</summary>
public sealed class SeasonView : Node
{
    const float SmallBadge = 52, BadgeGrowth = 10;

    public readonly FadePanel notice;
    public readonly Node rewardScreen;
    public readonly RewardClaimView claims = new();
    public readonly Button acceptBtn, finishBtn;

    readonly Label noticeTitle = Kit.Title(color: Theme.Gold).Centered(), message = Kit.Heading().Centered().Wrapped();
    readonly Label year = Kit.Number(style: Theme.HugeNumber), split = Kit.Number(color: Theme.Ours, style: Theme.LargeNumber);
    readonly Label rewardTitle = Kit.Title().Centered();

    public SeasonView(MultiPlayUI page)
    {
        acceptBtn = Kit.Action(Words.Ok, page.BtnSeasonOk);
        finishBtn = Kit.Action(MatchWords.Continue, page.BtnRewardAdvanced);
        // One badge for each tier from 0 to TopTier, drawn as a climb.
        var climb = Row(gap: 8, Repeat(RankValue.TopTier + 1, Step)).Justified(Align.Center);
        notice = new FadePanel(Tuning.Fades.Screen, Column(gap: Theme.Gap,
            Stack(Column(gap: 56, noticeTitle, Column(gap: 0, year, split), climb, message).At(Anchor.Band))
                .On(Tiers.Backdrop(RankValue.TopTier)).Pad(Theme.Margin).Grow(),
            acceptBtn));
        rewardScreen = Column(gap: Theme.Gap, rewardTitle, claims.Grow(), finishBtn);
        Add(notice, rewardScreen);

        // Badges grow by 10 a tier from 52, so tier 0 is 52 wide and tier 3 is 82; the bottom
        // anchor lines up their feet.
        static Node Step(int tier) => Kit.Picture(new TierBadge(tier), SmallBadge + tier * BadgeGrowth).At(Anchor.Bottom);
    }

    public void ShowNotice(SeasonKey season)
    {
        rewardScreen.Active = false;
        notice.Fade.Show();
        noticeTitle.Text = $"<{season.Year}{Script.Line(Script.NewSeasonSuffix)}>";
        message.Text = Script.Line(Script.NewSeasonMessage);
        year.Text = season.Year;
        split.Text = Tiers.SplitName(season.Split);
    }

    public void ShowRewards(SeasonData past)
    {
        var finish = past.ToRecord();
        // A place is named only from 1 to TopListRows. Outside that range, the empty text makes
        // claims.Show leave the figure out.
        string place = finish.FinalRank is >= 1 and <= Tuning.Online.TopListRows
            ? past.rank + AccountText.Line(AccountText.PlaceUnit)
            : "";
        (notice.Active, rewardScreen.Active) = (false, true);
        rewardTitle.Text = $"<{Script.Line(Script.SeasonRewardTitle)}>";
        claims.Show(finish.Standing.Tier, Tiers.Name(finish.Standing.Tier), place, past.vsPoint);
    }
}
