namespace Tarvex.Server;

// Friend entries and mail: the only things that one user writes into another's record.
sealed partial class WriteRules
{
    const string NobodyThere = "there is no such user";

    string? FriendRefusal(string owner, string listed, DbValue value)
    {
        if (owner == listed || owner != userId && listed != userId)
            return Forbidden;
        if (!value.Exists)
            return null;

        string other = owner == userId ? listed : owner;
        bool isNew = !tree.Get(DbPath.Friend(owner, listed)).Exists;
        if (!UserExists(other))
            return NobodyThere;
        if (isNew && tree.CountUnder(DbPath.FriendList(owner)) + ChangesUnder(DbPath.FriendList(owner)) > FriendEntry.MaxPerList)
            return "the friend list is full";

        if (value == FriendEntry.Requested)
        {
            // A request in one's own list stands for the other's wish, so it takes their invitation.
            return !isNew ? "there is an entry already" : owner == userId && !InvitedBy(other) ? Forbidden : null;
        }
        if (value == FriendEntry.Friends)
            return tree.Get(DbPath.Friend(userId, other)).Exists || InvitedBy(other) ? null : "the other user has not asked";
        return Malformed;
    }

    string? MailRefusal(string owner, DbLeaf change)
    {
        if (!change.Value.Exists)
            return owner == userId ? null : Forbidden;
        if (owner == userId || request.Changes.Count > 1 || tree.Get(change.Path).Exists)
            return Forbidden;
        if (MailRecord.Parse(change.Value.Content as string) is not { Text.Length: <= MailRecord.MaxTextLength } mail
            || !TeamNameRule.IsValid(mail.SenderName))
        {
            return Malformed;
        }

        if (mail.SenderId != userId || mail.Kind == GiftKind.Player)
            return Forbidden;
        if (!UserExists(owner))
            return NobodyThere;
        return tree.CountUnder(DbPath.MailList(owner)) < MailRecord.MaxPerMailbox ? null : "the mailbox is full";
    }

    int ChangesUnder(string list) => request.Changes.Count(change => DbPath.Parent(change.Path) == list);

    // House teams have a name but no account.
    bool UserExists(string id) => tree.Get(DbPath.TeamNameOf(id)).Exists || Accounts.Exists(transaction.Sql, id);

    bool InvitedBy(string inviterId) => Invites.WasOpened(transaction.Sql, userId, inviterId);
}
