/*
 * Shows one task as a cell of the account panel's list and carries out its button. The list hands
 * over an index, which is looked up among the open tab's tasks, and AddBox then sets every
 * changing part anew, because a recycled cell may have shown another task. RewardBtn acts on the
 * copy that AddBox took.
 */
namespace Tarvex.Game;

/// <summary>One task on the account panel, with its state or with the button that does it.</summary>
public sealed class BoxSlot : Node, IScrollCell
{
    const float StateWidth = 116;

    public readonly Label nameText = Kit.Strong();
    public readonly Label decText = Kit.Caption().Wrapped();
    public readonly TaskReward rewardObj = new();
    public readonly Button buttonObj;
    public readonly Node stateObj;

    /// <summary>A copy of the task shown.</summary>
    public AccountBox box = new();

    readonly Image stateImage = new Image().Sized(32);
    readonly Label stateText = Kit.Small().Centered();

    /// <summary>
    /// The state and the button have the same width and are never shown together, so swapping them
    /// leaves the other columns in place.
    /// </summary>
    public BoxSlot() => Add(Row(gap: Theme.Gap,
        Column(gap: 2, nameText, decText).Grow(),
        rewardObj,
        stateObj = Column(gap: 2, stateImage, stateText).Width(StateWidth),
        buttonObj = Kit.Button("", RewardBtn).Compact().Width(StateWidth)).Pad(Theme.Margin, 0, 16, 0));

    public void ScrollCellIndex(int idx) => AddBox(Account.instance.TasksOf(AccountUI.instance.CheckToggleType())[idx]);

    public void AddBox(AccountBox _accountBox)
    {
        box = new AccountBox(_accountBox);
        bool complete = box.state == AccountBox.State.Complete;
        (nameText.Text, decText.Text) = (box.name, box.dec);
        nameText.Color = complete ? Theme.Muted : Theme.Text;
        rewardObj.Show(box);

        stateImage.Sprite = Sprites.Load(complete ? "Account/zzz" : "Account/nor");
        stateText.Text = AccountText.Line(complete ? AccountText.Complete : AccountText.InProgress);
        stateText.Color = complete ? Theme.Gain : Theme.Muted;
        buttonObj.Caption!.Text = AccountText.Line(AccountText.Go);
        // Only an open task of the Etc kind has a button; once complete, it shows its state like
        // the others.
        buttonObj.Active = box is { type: AccountUI.Type.Etc, state: AccountBox.State.Activation };
        stateObj.Active = !buttonObj.Active;
    }

    public void RewardBtn()
    {
        // A donation only opens its page and completes nothing here. The review completes only if
        // the store could be opened, and the list is then refilled so that the button gives way to
        // the state.
        if (box.Is(AccountTask.Donation))
        {
            Links.Open(GamePlatform.instance.Settings.DonationPage);
        }
        else if (box.Is(AccountTask.Review) && Links.Open(Links.Store))
        {
            Account.instance.CompleteReview();
            AccountUI.instance.ShowEtc();
        }
    }
}
