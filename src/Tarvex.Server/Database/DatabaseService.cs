namespace Tarvex.Server;

/// <summary>Carries out the requests of database sessions under the access rules.</summary>
sealed class DatabaseService(
    Store store, Listeners listeners, RateLimits limits, ServerOptions options, ILogger log, QuietLog quiet)
{
    /// <summary>Takes a session's requests one at a time. It does not wait for a write to reach the disk.</summary>
    public async Task HandleAsync(Session session, DbRequest? request)
    {
        // Nothing at all is refused as any other request in the wrong form is, under no id.
        request ??= new DbRequest((DbOperation)(-1));
        bool isWellFormed = request.IsWellFormed();
        if (session.LastWrite is { } earlier && (!isWellFormed || earlier.HoldsBack(request)))
            await earlier.Answered;

        // A hasty client is slowed down, not refused: a refused write would be lost.
        string caller = session.UserId ?? session.Key;
        await (request.IsWrite() ? limits.Writes : limits.Reads).WaitTurn(caller);
        if (isWellFormed && request.Operation == DbOperation.Report)
            await limits.BanReports.WaitTurn(caller, request.UserIds.Count);

        if (!isWellFormed)
            Deny(session, request, "The request is malformed or too big.");
        else if (request.IsWrite())
            session.LastWrite = new PendingWrite(request, WriteOrDrop(session, request));
        else if (request.Operation == DbOperation.Listen)
            await Listen(session, request);
        else if (request.Operation == DbOperation.Unlisten)
            await store.WriteAsync(_ => listeners.Remove(session, request.Id));
        else if (store.Read(transaction => Read(transaction, session.UserId, request)) is { } data)
            session.Send(data);
        else
            Deny(session, request, $"{request.Query?.Path ?? request.Path} may not be read so.");
    }

    public Task CloseAsync(Session session) => store.WriteAsync(_ => listeners.Close(session));

    static DbMessage? Read(Transaction transaction, string? userId, DbRequest request)
    {
        if (request is { Operation: DbOperation.Query, Query: { } query })
        {
            return ReadRules.MayQuery(userId, query)
                ? new DbMessage(DbMessageKind.Data, request.Id) { Leaves = transaction.Tree.Query(query) }
                : null;
        }

        // Counted before the rank is read, so that an old rank can never pass for the new season's.
        int? seasonsEnded = userId is not null && IsRankOf(request.Path, userId) ? Seasons.EndedCount(transaction.Sql) : null;
        return ReadRules.Visible(transaction.Tree, userId, request.Path) is { } leaves
            ? new DbMessage(DbMessageKind.Data, request.Id) { Leaves = leaves, SeasonsEnded = seasonsEnded }
            : null;
    }

    /// <summary>Whether the path is the user's rank, asked of every read without making the rank's path.</summary>
    static bool IsRankOf(string path, string userId) =>
        path.Length == DbPath.Ranking.Length + 1 + userId.Length
        && path.StartsWith(DbPath.Ranking + "/", StringComparison.Ordinal)
        && path.EndsWith(userId, StringComparison.Ordinal);

    async Task Listen(Session session, DbRequest request)
    {
        if (!ReadRules.MayListen(session.UserId, request.Path))
            Deny(session, request, $"{request.Path} may not be listened to.");
        else if (!await store.WriteAsync(transaction => listeners.TryAdd(transaction, session, request.Id, request.Path)))
            Deny(session, request, $"{request.Path}: {Listeners.Refusal}");
    }

    /// <summary>Writes, or drops the session when the write fails. One method, as each would cost every write its own state.</summary>
    async Task WriteOrDrop(Session session, DbRequest request)
    {
        try
        {
            if (session.UserId is not { } userId)
            {
                Deny(session, request, "Nobody is signed in.");
                return;
            }

            var suspects = request.Operation == DbOperation.Report ? Suspects(request.UserIds) : [];
            var result = await store.WriteAsync(transaction =>
                Receipts.ApplyOnce(transaction.Sql, session, request, options.Limits.ReceiptsKept,
                    () => Apply(transaction, session, request, suspects)));
            if (result.Refused)
                quiet.Warn("refused write", $"Refused a write of {userId}: {result.Reason}");
            session.Send(new DbMessage(DbMessageKind.Written, request.Id) { Outcome = result.Outcome, Text = result.Reason });
        }
        catch (Exception failure)
        {
            // The client reconnects and sends the write again.
            log.LogError(failure, "A write of {User} failed", session.UserId);
            session.Drop();
            throw;
        }
    }

    /// <summary>The reported users whom the writer has to look at again, found beside it by a reader.</summary>
    List<string> Suspects(IReadOnlyList<string> userIds) => store.Read(transaction =>
        userIds.Where(userId => BanCheck.IsSuspect(transaction.Tree, userId, CardTable.BuiltIn)).ToList());

    WriteResult Apply(Transaction transaction, Session session, DbRequest request, List<string> suspects)
    {
        string userId = session.UserId!;
        string? refusal = request.Operation == DbOperation.Report
            ? Report(transaction.Tree, userId, suspects)
            : Update(transaction, userId, session.Address, request);
        return refusal is not null
            ? new(WriteOutcome.Refused, refusal)
            : new(transaction.Tree.ChangedPaths.Count > 0 ? WriteOutcome.Changed : WriteOutcome.Unchanged);
    }

    string? Report(Tree tree, string reporterId, IReadOnlyList<string> userIds)
    {
        foreach (string userId in userIds)
        {
            if (BanCheck.Apply(tree, userId, CardTable.BuiltIn, ServerTime.Now(options.Clock)) is { } ban)
                log.LogInformation("Banned {User} on a report of {Reporter}: {Record}", userId, reporterId, ban);
        }
        return null;
    }

    string? Update(Transaction transaction, string userId, string address, DbRequest request)
    {
        var rules = new WriteRules(transaction, userId, request);
        foreach (var change in request.Changes)
        {
            if (rules.Refusal(change) is { } reason)
                return $"{change.Path}: {reason}";
        }

        if (request.Changes is [{ Value.Exists: true } only] && DbPath.LastKey(DbPath.Parent(only.Path)) == RecordKey.MailList)
            return Deliver(transaction, userId, address, only);
        if (RequestQuota.TryCount(transaction.Sql, address, RequestsTo(transaction.Tree, userId, request.Changes),
            options.Limits.AddressFriendRequestsPerRecipient) is { } crowded)
        {
            return crowded;
        }
        foreach (var (path, value) in request.Changes)
        {
            // A friend whom the sharer of a link removes cannot come back through the link that it opened long ago.
            if (!value.Exists && path.Split('/') is [DbPath.Users, var owner, RecordKey.FriendList, var other] && owner == userId)
                Invites.Forget(transaction.Sql, other, userId);
            transaction.Tree.Set(path, value);
        }
        return null;
    }

    /// <summary>The managers whom the writer asks to be friends, in their own lists, where no entry was.</summary>
    static IEnumerable<string> RequestsTo(Tree tree, string userId, IReadOnlyList<DbLeaf> changes) => changes
        .Where(change => change.Value == FriendEntry.Requested && !tree.Get(change.Path).Exists
            && change.Path.Split('/') is [DbPath.Users, var owner, RecordKey.FriendList, var asker] && asker == userId && owner != userId)
        .Select(change => DbPath.LastKey(DbPath.Parent(DbPath.Parent(change.Path))));

    /// <summary>
    /// Stores a mail under the server's date, and under the name that the sender's team really has, which the rules have
    /// seen to exist.
    /// </summary>
    string? Deliver(Transaction transaction, string senderId, string address, DbLeaf sent)
    {
        string recipientId = DbPath.LastKey(DbPath.Parent(DbPath.Parent(sent.Path)));
        string? counted = transaction.Tree.Get(DbPath.Friend(recipientId, senderId)) == FriendEntry.Friends ? null : address;
        if (MailQuota.Refusal(transaction.Sql, senderId, counted, recipientId, options.Limits) is { } refusal)
            return $"{sent.Path}: {refusal}";
        if (!limits.Mails.TryTake(senderId))
            return "Too many mails.";
        MailQuota.Count(transaction.Sql, senderId, counted, recipientId);
        var mail = MailRecord.Parse(sent.Value.ToString())!;
        string name = (string)transaction.Tree.Get(DbPath.TeamNameOf(senderId)).Content!;
        var stored = mail with { SenderName = name, Text = MailRecord.Clean(mail.Text), Date = ServerTime.Now(options.Clock) };
        transaction.Tree.Set(sent.Path, stored.ToString());
        listeners.Push(transaction, DbPath.Parent(sent.Path), senderId);
        return null;
    }

    void Deny(Session session, DbRequest request, string reason)
    {
        quiet.Warn("refused request", $"Refused a request of {session.UserId ?? "a visitor"}: {reason}");
        session.Send(new DbMessage(DbMessageKind.Denied, request.Id) { Text = reason });
    }
}
