using System.Globalization;

namespace Tarvex.Game;

/// <summary>One mail in the mailbox: who sent it, how it begins, and its gift.</summary>
public sealed partial class InGameMailSlot : Node, IScrollCell
{
    /// <summary>As many letters as fit the row even when all are wide.</summary>
    const int PreviewLength = 64;

    /// <summary>A copy of the mail, for the buttons.</summary>
    public GameMail mail = new();

    public void ScrollCellIndex(int idx)
    {
        if (InGameMailData.instance.mailList.ElementAtOrDefault(idx) is { } entry)
            AddMailSlot(entry);
    }

    public void AddMailSlot(GameMail _mail)
    {
        mail = new GameMail(_mail);
        bool readable = mail.sendingTeamUid != "" || mail.sendingTeamName != "";
        crest.Show(mail.sendingTeamName);
        teamName.Text = readable ? mail.sendingTeamName : MailWords.Unreadable.Text;
        daText.Text = readable ? mail.date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "";

        // A mail that cannot be read says why its row offers nothing but deletion.
        var text = new StringInfo(readable ? OnOneLine(mail.dec) : MailWords.UnreadableNote.Text);
        readButton.Active = readable && text.LengthInTextElements > PreviewLength;
        decText.Text = readButton.Active ? $"{text.SubstringByTextElements(0, PreviewLength)}…" : text.String;

        ShowGift(mail.item);
        ShowButtons();
    }

    /// <summary>Asks for the mail's removal. The gift follows when the server has answered.</summary>
    public void BtnCheck()
    {
        Click();
        FBData.instance.MailRemove(mail.key);
        ShowButtons();
    }

    /// <summary>A text of nothing but line breaks would otherwise be taller than the screen.</summary>
    static string OnOneLine(string text) => text.ReplaceLineEndings(" ");

    void BtnRead()
    {
        Click();
        Tell(OnOneLine(mail.dec));
    }

    void ShowGift(Item gift)
    {
        goldObj.Active = gift.itemObj is int;
        boxIcon.Active = gift.itemObj is ShopItem;
        portrait.Active = gift.itemObj is Player;
        itemText.Text = gift.itemObj switch
        {
            int gold => Invariant($"{gold}"),
            ShopItem box => box.name,
            Player card => Invariant($"{card.type} +{card.playerClass}{card.playerName}"),
            _ => "",
        };
        itemText.Style = goldObj.Active ? Theme.Number : Theme.Strong;
        portrait.Show(gift.itemObj as Player);
        if (gift.itemObj is ShopItem { pack: var pack })
            boxIcon.ShowBoxIcon(pack._minRating, gift.itemType == Item.Type.Boxs, pack.limit != Pack.Limit.CurrntLimt, 1);
    }

    void ShowButtons()
    {
        collecting.Active = FBData.instance.IsCollecting(mail.key);
        claimButton.Active = !collecting.Active && mail.item.itemType != Item.Type.None;
        deleteButton.Active = !collecting.Active && mail.item.itemType == Item.Type.None;
    }
}
