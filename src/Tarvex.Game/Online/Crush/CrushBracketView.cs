/*
 * Shows the bracket below a header card with the tier's badge and name, and above the buttons that
 * lead on. Show refills it from a tournament and a tier; the next-match button hands over to the
 * page it was built with.
 */
namespace Tarvex.Game;

/// <summary>The day's crush bracket under the tier that it is played in.</summary>
public sealed class CrushBracketView : Node
{
    public readonly BracketView bracket = new();
    public readonly Image tierIcon = Kit.Picture(null, 76);
    public readonly Label tierName = Kit.Title();
    public readonly Button teamsBtn, rewardsBtn, previewBtn;

    readonly Node header;

    public CrushBracketView(MultiPlayUI page)
    {
        // The popup is looked up on the press, so this view can be built before that popup exists.
        teamsBtn = Kit.Button(CrushWords.Participants, () => CrushTeamUI.instance.BtnOpen(), Icon.UsersThree);
        rewardsBtn = Kit.Button(CrushWords.RewardTable, () => CrushRewardInfoPopup.instance.BtnOpen(), Icon.Gift);
        previewBtn = Kit.Action(LeagueWords.NextMatch, page.BtnCrushPreview, Icon.CaretRight);
        header = Kit.Card(Row(gap: 16, tierIcon, Column(gap: 0, tierName, Kit.Caption(CrushWords.SeriesRule)).Grow()));
        Add(Column(gap: Theme.Gap, header, bracket.Grow(), Row(gap: Theme.Gap, teamsBtn.Grow(), rewardsBtn.Grow()), previewBtn));
    }

    public void Show(Tournament tournament, CrushRewrdRate.RateType tier)
    {
        bracket.Show(tournament);
        // Badge and backdrop go by ladder tiers, which run the other way: Bronze becomes 0 here.
        header.Background = Tiers.Backdrop(CrushTier.OnLadder(tier));
        tierIcon.Sprite = Tiers.Badge(CrushTier.OnLadder(tier));
        tierName.Text = $"{tier}";
    }
}
