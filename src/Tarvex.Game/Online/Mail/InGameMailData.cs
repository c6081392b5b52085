using System.Globalization;
using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>The user's mailbox, what a mail costs, and the granting of gifts.</summary>
public sealed class InGameMailData : SceneService<InGameMailData>
{
    /// <summary>In order of arrival.</summary>
    public List<GameMail> mailList = [];

    public int baseFees = Tuning.Mail.BaseFee;
    public float percentFees = Tuning.Mail.FeeShare;

    static DataManager Data => DataManager.instance;

    static InGameMailDataUI Window => InGameMailDataUI.instance;

    /// <summary>What the sender pays for a mail whose gift is worth so much gold.</summary>
    public int CostOf(int worth) => worth + (int)MathF.Round(percentFees * worth + baseFees, MidpointRounding.ToEven);

    /// <param name="_mailStr">The mail's key, a comma, and the stored mail.</param>
    public void AddMail(string _mailStr)
    {
        var mail = Parse(_mailStr);
        if (HasExpired(mail))
        {
            FBData.instance.MailRemove(mail.key);
            return;
        }

        mailList.Add(mail);
        Window.CheckMailScroll();
    }

    /// <summary>Unlists a mail. Every open game of the account hears of a removal, so the gift is not granted here.</summary>
    public void RemoveMail(string _mailStr)
    {
        string key = Parse(_mailStr).key;
        mailList.RemoveAll(mail => mail.key == key);
        Window.CheckMailScroll();
    }

    /// <summary>Grants the gift of a mail that this game has removed: quietly, unless the mailbox is open.</summary>
    public void GrantGift(string mailStr)
    {
        var mail = Parse(mailStr);
        bool watched = Window.ReturnReciveObj();
        switch (mail.item.itemObj)
        {
            case int gold:
                GrantGold(gold, watched);
                break;
            case ShopItem box:
                GrantBoxes(box.pack, package: mail.item.itemType == Item.Type.Boxs, watched);
                break;
            case Player card:
                GrantCard(new Player(card), watched);
                break;
        }

        FBAnlalytics.instance.ReceiveCheckMail(mail,
            mail.item.itemObj is int amount ? amount.ToString(CultureInfo.InvariantCulture) : mail.giftValue);
        Data.SaveGame();
    }

    /// <summary>Gives back what a mail that the server refused has cost.</summary>
    /// <param name="reason">The server's, which the player is told in words of the game's when it is one of its limits.</param>
    /// <param name="toHouseTeam">The mail was for a house team, which nobody reads.</param>
    public void Refund(int cost, string? reason = null, bool toHouseTeam = false)
    {
        UPUI.instance.PlusGoldUpdate(cost);
        Tell((toHouseTeam ? MailWords.HouseTeamRefunded : RefundWords(reason)).With(cost));
        Data.SaveGame();
    }

    static Phrase RefundWords(string? reason) => Refusals.Of(reason) switch
    {
        Refusals.MailboxFull => MailWords.MailboxFullRefunded,
        Refusals.SenderMailDay or Refusals.SenderMailRecipient => MailWords.DayRefunded,
        Refusals.AddressMailDay or Refusals.AddressMailRecipient => MailWords.AddressRefunded,
        Refusals.NoTeamName => MailWords.NoTeamRefunded,
        _ => MailWords.Refunded,
    };

    protected override void Start() => StartRoutine(ExpireOnceTimeIsKnown());

    static bool HasExpired(GameMail mail) => (TimeServer.instance.nowServerDateTime - mail.date).Days > Tuning.Mail.DaysKept;

    /// <summary>At the start of a run the mail can arrive before the time does.</summary>
    Routine ExpireOnceTimeIsKnown()
    {
        yield return Wait.While(() => TimeServer.instance.nowServerDateTime == default);
        foreach (var mail in mailList.FindAll(HasExpired))
            FBData.instance.MailRemove(mail.key);
    }

    static GameMail Parse(string mailStr)
    {
        var mail = new GameMail();
        mail.ConvertMail(mailStr);
        return mail;
    }

    static void GrantGold(int gold, bool watched)
    {
        UPUI.instance.PlusGoldUpdate(gold);
        if (!watched)
            UPUI.instance.GoldUpdate();
        FBAnlalytics.instance.Gold(FBAnlalytics.GoldType.AddMailGold, gold);
    }

    static void GrantBoxes(Pack box, bool package, bool watched)
    {
        var cards = Pack.ForReward(box._minRating, box.limit).Draw(package ? Pack.PackageSize : 1);
        if (watched)
            BoxUI.instance.Bought(box._minRating, package).ShowCards(cards);
    }

    static void GrantCard(Player card, bool watched)
    {
        Data.subplayerList.Add(card);
        if (watched)
            BoxUI.instance.ShowBox(card);
        FBAnlalytics.instance.PalyerIn(card);
    }
}
