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

        // Nobody plays a house team, so a request to one would wait for ever.
        if (UserId.IsHouse(other))
            return "a house team has no manager to answer";
        if (isNew && IsFull(DbPath.FriendList(owner)))
            return "the friend list is full";

        if (value == FriendEntry.Requested)
        {
            if (!isNew)
                return "there is an entry already";

            // A request in one's own list stands for the other's wish, so it takes their invitation.
            if (owner == userId)
                return InvitedBy(other) ? null : Forbidden;
            return IsOnLadder(userId) ? null : "only a manager on the ladder can ask";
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
        // The name in the mail is the sender's word, so it is not looked at: the server puts in the stored one.
        if (MailRecord.Parse(change.Value.Content as string) is not { Text.Length: <= MailRecord.MaxTextLength } mail)
            return Malformed;

        if (mail.SenderId != userId || mail.Kind == GiftKind.Player)
            return Forbidden;
        if (!UserExists(owner))
            return NobodyThere;
        if (tree.Get(DbPath.TeamNameOf(userId)).Content is not string)
            return Refusals.NoTeamName;

        // Nobody reads a house team's mail, so a gift sent there would be lost: refused, the sender is paid back.
        if (UserId.IsHouse(owner))
            return "a house team reads no mail";
        return tree.CountUnder(DbPath.MailList(owner)) < MailRecord.MaxPerMailbox ? null : Refusals.MailboxFull;
    }

    /// <summary>An entry that the game does not show takes no room: its owner could never remove it.</summary>
    bool IsFull(string friendList)
    {
        int room = FriendEntry.MaxPerList - request.Changes.Count(change => DbPath.Parent(change.Path) == friendList);
        return tree.CountUnder(friendList) > room
            && tree.Leaves(friendList).Count(entry => IsOnLadder(DbPath.LastKey(entry.Path))) > room;
    }

    bool IsOnLadder(string id) => tree.Get(DbPath.RankOf(id)).Exists && tree.Get(DbPath.TeamNameOf(id)).Exists;

    // House teams have a name but no account.
    bool UserExists(string id) => tree.Get(DbPath.TeamNameOf(id)).Exists || Accounts.Exists(transaction.Sql, id);

    bool InvitedBy(string inviterId) => Invites.WasOpened(transaction.Sql, userId, inviterId);
}
