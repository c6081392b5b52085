using Tarvex.Backend;

namespace Tarvex.Game;

// In-game mail. Sending and collecting move gold and cards, so each is an errand that is kept until the server has answered.
public sealed partial class FBData
{
    readonly MailErrands errands = new(GamePlatform.instance.Data);

    /// <summary>What each of the user's mails holds, by key.</summary>
    readonly Dictionary<string, string> storedMail = [];

    public void MailHandleChildAdded(DbSnapshot child)
    {
        Log.Debug($"Mail added: {child.Key}");
        storedMail[child.Key] = child.Text;
        InGameMailData.instance.AddMail(Keyed(child.Key, child.Text));
    }

    public void MailHandleChildRemoved(DbSnapshot child)
    {
        Log.Debug($"Mail removed: {child.Key}");
        storedMail.Remove(child.Key);
        InGameMailData.instance.RemoveMail(Keyed(child.Key, child.Text));
    }

    /// <param name="paid">What the caller has charged, which is given back if the server refuses the mail.</param>
    public void SendingMail(string _targetUid, string _dec, Item.Type _type, int value, int paid = 0)
    {
        if (databaseReference is not { } database)
            return;
        FBAnlalytics.instance.SendMail(_targetUid, _type, value);
        var mail = new MailRecord(Uid, Data.playerTeam.teamName, MailRecord.Clean(_dec), (GiftKind)_type, Invariant($"{value}"),
            TimeServer.instance.nowServerDateTime);
        Begin(new MailErrand(database.NewKey(), Uid, DbPath.Mail(_targetUid, database.NewKey()), mail.ToString(), paid));
    }

    /// <summary>Collects one of the user's mails. Its gift goes to the one game whose request removes it.</summary>
    public void MailRemove(string _removeStr)
    {
        if (databaseReference is { } database && storedMail.TryGetValue(_removeStr, out var mail) && !IsCollecting(_removeStr))
            Begin(new MailErrand(database.NewKey(), Uid, DbPath.Mail(Uid, _removeStr), mail, Paid: null));
    }

    public bool IsCollecting(string mailKey) => errands.Of(Uid).Exists(errand => errand.Path == DbPath.Mail(Uid, mailKey));

    static string Keyed(string key, string mail) => $"{key},{mail}";

    /// <summary>The owner of the mailbox that a mail's path leads to.</summary>
    static string RecipientOf(string mailPath) => DbPath.LastKey(DbPath.Parent(DbPath.Parent(mailPath)));

    /// <summary>Asks again about whatever was unanswered when the game last ended.</summary>
    void ResumeMailErrands()
    {
        errands.Of(Uid).ForEach(errand => StartRoutine(Run(errand)));
        if (errands.TakeDamage())
            TellInTurn(MailWords.ErrandsUnreadable);
    }

    void Begin(MailErrand errand)
    {
        errands.Add(errand);
        StartRoutine(Run(errand));
    }

    Routine Run(MailErrand errand)
    {
        var value = errand.Paid is null ? DbValue.None : errand.Mail;
        var write = Writing(errand.Path, database => database.SetOnceAsync(errand.Path, value, errand.Ticket));
        yield return write.Done;
        if (!write.Succeeded || write.Result.Outcome == WriteOutcome.Unknown)
            yield break;

        errands.Remove(errand);
        if (errand.Paid is { } paid && write.Result.Refused)
            InGameMailData.instance.Refund(paid, write.Result.Reason, UserId.IsHouse(RecipientOf(errand.Path)));
        else if (errand.Paid is null && write.Result.Changed)
            InGameMailData.instance.GrantGift(Keyed(DbPath.LastKey(errand.Path), errand.Mail));
    }
}
