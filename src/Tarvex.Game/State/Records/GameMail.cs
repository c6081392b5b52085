using Tarvex.Backend;

namespace Tarvex.Game;

/// <summary>One mail in the user's mailbox.</summary>
public sealed class GameMail
{
    public string key = "", sendingTeamUid = "", sendingTeamName = "", dec = "";
    public Item item = new();

    /// <summary>The gift as it is stored, from which <see cref="item"/> was made.</summary>
    public string giftValue = "";

    public DateTime date = GamePlatform.instance.Clock.GetLocalNow().DateTime;

    public GameMail()
    {
    }

    public GameMail(GameMail other)
    {
        (key, sendingTeamUid, sendingTeamName, dec) = (other.key, other.sendingTeamUid, other.sendingTeamName, other.dec);
        item = new Item(other.item);
        (giftValue, date) = (other.giftValue, other.date);
    }

    /// <summary>Reads a key, a comma and a stored mail. A malformed mail keeps its key alone, so it can be deleted.</summary>
    public void ConvertMail(string _mail)
    {
        string[] keyAndRecord = _mail.Split(',', 2);
        key = keyAndRecord[0];
        if (MailRecord.Parse(keyAndRecord.ElementAtOrDefault(1)) is not { } record)
            return;
        (sendingTeamUid, sendingTeamName, date) = (record.SenderId, record.SenderName, record.Date);
        dec = MailRecord.Clean(record.Text);
        item = new Item { itemType = (Item.Type)record.Kind };
        item.ConvertItemObjet(giftValue = record.Value);
    }
}
