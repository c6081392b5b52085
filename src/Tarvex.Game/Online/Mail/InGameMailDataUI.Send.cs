namespace Tarvex.Game;

// The form in which a mail is written, given a gift and paid for.
public sealed partial class InGameMailDataUI
{
    /// <summary>What a mail can carry, indexed by <see cref="Item.Type"/>.</summary>
    public List<string> kindList = [];

    /// <summary>The names of the boxes, indexed by rating.</summary>
    public List<string> boxList = [];

    /// <summary>The recipient of the mail that is being written.</summary>
    public string targetUid = "";

    /// <summary>What the options of <see cref="valueDropdown"/> stand for.</summary>
    List<MailGift> gifts = [];

    /// <summary>A kind that has nothing to offer sends the text alone.</summary>
    Item.Type Kind => gifts.Count > 0 ? (Item.Type)kindDropdown.Value : Item.Type.None;

    MailGift Gift => gifts.ElementAtOrDefault(valueDropdown.Value);

    int Cost => Mailbox.CostOf(Gift.Worth);

    public void InputDropdown()
    {
        valueDropdown.Options = [];
        kindDropdown.Options = kindList;
    }

    public void BtnShowSendMail(string _uid, string _teamName)
    {
        targetUid = _uid;
        sendingMailObj.BtnPopupOn();
        kindDropdown.SetWithoutNotify((int)Item.Type.None);
        KindDropdownValue();
        recipientText.Text = _teamName;
        recipientCrest.Show(_teamName);
        textField.Text = "";
    }

    public void KindDropdownValue()
    {
        gifts = MailGift.Offered((Item.Type)kindDropdown.Value, boxList);
        valueDropdown.Options = gifts.ConvertAll(gift => gift.Caption);
        valueDropdown.Active = gifts.Count > 0;
        valueDropdown.SetWithoutNotify(0);
        ValueDropdownValue();
    }

    public void ValueDropdownValue()
    {
        int gold = DataManager.instance.Gold;
        costText.Show(Cost);
        purseText.Text = MailWords.Purse.With(gold);
        sendButton.Interactable = gold >= Cost;
        shortNote.Text = gold >= Cost ? "" : Script.Line(Script.NotEnoughGold);
    }

    public void BtnSending()
    {
        if (!FBData.instance.IsConnected)
        {
            Tell(MailWords.NotConnected);
            return;
        }

        sendingMailObj.BtnPopupOff();
        UPUI.instance.MinusGoldUpdate(Cost);
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.MinusSendingMailFees, Cost);
        FBData.instance.SendingMail(targetUid, textField.Text, Kind, Gift.Value, paid: Cost);
        DataManager.instance.SaveGame();
    }
}
