/*
 * Draws and pays one row of the past season's rewards. BtnReward picks the payment from the
 * reward's type, and from its item when no listed type fits, then hands it to Claim, which pays
 * before it strikes the reward off and saves. Boxes go through BoxesOf both when the row is drawn
 * and when they are opened, so the row names what the claim gives.
 */
namespace Tarvex.Game;

/// <summary>A claim row for season rewards alone, to which a box is always one box, opened in the single reveal.</summary>
public sealed class CrushRewardSlot : RewardSlot
{
    public override void ScrollCellIndex(int idx) => AddTeam(SeasonList[idx], idx);

    public override void BtnReward()
    {
        if (seasonReward.type == SeasonReward.Type.Gold)
            BtnGlod(seasonReward.value);
        else if (seasonReward.type == SeasonReward.Type.Pack)
            BtnPack(seasonReward);
        else if (seasonReward.type == SeasonReward.Type.Package)
            BtnPackage(seasonReward);
        else if (seasonReward.item.itemObj is Player card)
            BtnPlayer(card);
    }

    public void BtnGlod(int _plusGold) => Claim(() => PayGold(_plusGold));

    public void BtnPack(SeasonReward _seasonReward) =>
        Claim(() => BoxUI.instance.Bought(BoxesOf(_seasonReward)).ShowBox(Open(BoxesOf(_seasonReward))[0]));

    public void BtnPackage(SeasonReward _seasonReward) =>
        Claim(() => BoxUI.instance.Bought(BoxesOf(_seasonReward)).ShowBoxPackage(Open(BoxesOf(_seasonReward))));

    public void BtnPlayer(Player _player) => Claim(() => Sign(_player));

    protected override void ShowBoxes(RewardItem boxes)
    {
        base.ShowBoxes(BoxesOf(seasonReward));
        boxObj.limit.Active &= boxes.type == Item.Type.Box;
    }

    /// <summary>
    /// Builds a new item, so the reward in hand keeps its own values. A Box counts as one whatever
    /// it stores: a value of 3 opens 1, while another type keeps its 3. A limit other than
    /// InAllLimit or OnlyAllLimit becomes CurrntLimt.
    /// </summary>
    static RewardItem BoxesOf(SeasonReward reward)
    {
        var boxes = (RewardItem)reward.item.itemObj;
        return new RewardItem
        {
            type = boxes.type,
            rating = boxes.rating,
            limit = boxes.limit is Pack.Limit.InAllLimit or Pack.Limit.OnlyAllLimit ? boxes.limit : Pack.Limit.CurrntLimt,
            value = boxes.type == Item.Type.Box ? 1 : boxes.value,
        };
    }

    void Claim(Action pay)
    {
        pay();
        EndClaim(StrikeOffSeasonReward);
    }
}
