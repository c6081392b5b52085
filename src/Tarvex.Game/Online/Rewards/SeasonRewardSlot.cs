/*
 * Serves two lists with one row type, asking the page at each step whether the crush panel is the
 * one in use. That answer picks the list to read from and, after payment, the way to strike the
 * reward off.
 */
namespace Tarvex.Game;

/// <summary>The claim row of both the crush panel and the season's reward screen.</summary>
public sealed class SeasonRewardSlot : RewardSlot
{
    public override void ScrollCellIndex(int idx)
    {
        var rewards = Page.ReturnCehckCrush() ? MultiPlay.instance.crushRewrdList : SeasonList;
        // An index past the end of the list gives null, and the row then keeps what it showed
        // before.
        if (rewards.ElementAtOrDefault(idx) is { } reward)
            AddTeam(reward, idx);
    }

    public override void BtnReward()
    {
        if (seasonReward.type == SeasonReward.Type.Gold)
            PayGold(seasonReward.value);
        else if (seasonReward.item.itemObj is RewardItem { value: > 0 } boxes)
            BoxUI.instance.Bought(boxes).ShowBoxPackage(Open(boxes));
        else if (seasonReward.item.itemObj is Player card)
            Sign(card);
        EndClaim(Page.ReturnCehckCrush() ? StrikeOffCrushReward : StrikeOffSeasonReward);
    }

    void StrikeOffCrushReward()
    {
        // A crush reward is removed from its list rather than marked, so the list is empty once
        // the last one is claimed.
        MultiPlay.instance.RemoveCrushRewardList(seasonReward);
        Page.ShowCrush();
        if (MultiPlay.instance.crushRewrdList.Count == 0)
            FBAnlalytics.instance.CrushRewardComplate();
    }
}
