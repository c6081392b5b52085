/*
 * Gives claim rows their shared look and their shared ways to pay. A subclass finds the reward for
 * an index in ScrollCellIndex and passes it to AddTeam, which keeps a copy and switches the
 * pictures, text and button to suit it. On a press, the subclass's BtnReward pays through PayGold,
 * Sign or Open, then calls EndClaim with the step that strikes the reward off. That step works on
 * the shared lists of MultiPlay and redraws the page, because the row's own copy is not what the
 * lists hold.
 */
namespace Tarvex.Game;

/// <summary>A row that shows one reward, with the button that collects it.</summary>
public abstract class RewardSlot : Node, IScrollCell
{
    const float PictureSize = 64, ButtonWidth = 132;

    public readonly Image goldObj = Kit.Coins(48).At(Anchor.Center);
    public readonly BoxIcons boxObj = new(PictureSize);
    public readonly Label txt = Kit.Strong().Wrapped().Grow();
    public readonly Button playerBtn, rewardBtn;

    /// <summary>The row's index in its list.</summary>
    public int id;

    /// <summary>A copy of the reward that is shown.</summary>
    public SeasonReward seasonReward = new();

    readonly Portrait portrait = new(PictureSize - 8);
    readonly Image crown = Kit.Icon(Icon.CrownFill, 48, Theme.Gold).At(Anchor.Center);
    readonly Image collected = Kit.Icon(Icon.CheckCircleFill, 36, Theme.Gain).At(Anchor.Center);

    protected RewardSlot()
    {
        playerBtn = Kit.Pressable(ShowPlayer, Theme.RaisedSurface, portrait).Pad(4).Named("View player");
        rewardBtn = Kit.Primary(Words.Claim, BtnReward).At(Anchor.Band);
        Add(Row(gap: 16,
            Stack(goldObj, boxObj, playerBtn, crown).Sized(PictureSize),
            txt,
            Stack(rewardBtn, collected).Width(ButtonWidth)).Pad(16, 0, Theme.Margin, 0));
    }

    protected static MultiPlayUI Page => MultiPlayUI.instance;

    protected static List<SeasonReward> SeasonList => MultiPlay.instance.RewardsOfPastSeason;

    public abstract void ScrollCellIndex(int idx);

    public abstract void BtnReward();

    public void AddTeam(SeasonReward _seasonReward, int idx)
    {
        (seasonReward, id) = (new SeasonReward(_seasonReward), idx);
        var type = seasonReward.type;
        goldObj.Active = type == SeasonReward.Type.Gold;
        // Boxes and cards are recognised by the item that the reward carries, gold and the crown
        // by its type.
        boxObj.Active = seasonReward.item.itemObj is RewardItem;
        playerBtn.Active = seasonReward.item.itemObj is Player;
        crown.Active = type == SeasonReward.Type.HallofFame;
        // The crown has nothing to collect, so it shows as collected even while its rewardState is
        // false, and its claim button stays hidden.
        collected.Active = seasonReward.rewardState || crown.Active;
        rewardBtn.Active = !collected.Active;

        switch (seasonReward.item.itemObj)
        {
            case RewardItem boxes:
                // seasonReward must be set before this call, since an override may read it in
                // place of the argument, as CrushRewardSlot does.
                ShowBoxes(boxes);
                break;
            case Player card:
                portrait.Show(card);
                txt.Text = $"{card.type} {card.playerName}";
                break;
            // Gold ends here too, and shows its bare amount.
            default:
                txt.Text = crown.Active
                    ? Script.Line(Script.HallOfFame)
                    : Invariant($"{seasonReward.value}");
                break;
        }
    }

    protected static void PayGold(int amount)
    {
        UPUI.instance.PlusGoldUpdate(amount);
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.AddSeasonRewards, amount);
    }

    protected static void Sign(Player player)
    {
        // The bench gets a new Player built from the reward's, so the two lists do not share one
        // object.
        var card = new Player(player);
        DataManager.instance.subplayerList.Add(card);
        BoxUI.instance.ShowBox(card);
    }

    /// <summary>Draws every card of the boxes onto the bench.</summary>
    protected static List<Player> Open(RewardItem boxes) =>
        Pack.ForReward(boxes.rating, boxes.limit).Draw(boxes.value * (boxes.type == Item.Type.Boxs ? Pack.PackageSize : 1));

    /// <summary>Strikes the reward off and saves, so that it reaches the disk together with what it has paid.</summary>
    protected static void EndClaim(Action strikeOff)
    {
        Click();
        // The mark has to be set before the save below; saved the other way round, a paid reward
        // would be stored as unclaimed.
        strikeOff();
        DataManager.instance.SaveGame();
    }

    protected void StrikeOffSeasonReward()
    {
        // Showing the screen again refills the rows, which then take fresh copies, and checks anew
        // whether the finish button may be pressed.
        SeasonList[id].rewardState = true;
        Page.ShowSeasonRewardObj();
    }

    protected virtual void ShowBoxes(RewardItem boxes)
    {
        boxObj.ShowBoxIcon(boxes);
        txt.Text = RetrunIconText.instance.ReturnBoxText(boxes, totalPower: false);
    }

    /// <summary>
    /// The cast holds because the button that leads here is active only while the item is a Player.
    /// </summary>
    void ShowPlayer() => PopupPlayer.instance.ShowPopupPlayerUI((Player)seasonReward.item.itemObj);
}
