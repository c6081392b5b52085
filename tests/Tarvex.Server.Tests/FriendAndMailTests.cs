/*
 * Runs two signed-in managers, Ann and Bob, against a test server to check the rules for friend
 * entries, invite links, team names and mail. xUnit makes a new instance for each test, so each
 * starts with its own server and freshly joined managers. Tests write as a player would through a
 * manager's Db, and use server.Operator to set up or inspect the stored data directly. Those about
 * lost answers cut the replies on a manager's Link and later restore it, so that a write is done
 * before its sender hears of it.
 */
namespace Tarvex.Server.Tests;

public sealed class FriendAndMailTests : IAsyncLifetime
{
    /// <summary>
    /// The test clock makes the server's date predictable: the mail test expects exactly 2026-03-04
    /// 12:00:00.
    /// </summary>
    readonly TestServer server = new(new TestClock());
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    Manager ann = null!, bob = null!;

    /// <summary>
    /// Ann's team name contains a comma, which also separates the fields of a mail, so the mail
    /// test covers escaping in the name too.
    /// </summary>
    public async Task InitializeAsync() =>
        (ann, bob) = (await Manager.Join(server, "Ann, Inc"), await Manager.Join(server, "Bob"));

    public Task DisposeAsync() => Task.Run(server.Dispose);

    [Fact]
    public async Task OnlyTheOneAskedCanAccept()
    {
        // The first id is the owner of the list and the second the other manager. Writing 1 into
        // the other's list asks; 2 accepts, which Ann cannot do for Bob in either list.
        var (annsEntry, bobsEntry) = (DbPath.Friend(ann.Id, bob.Id), DbPath.Friend(bob.Id, ann.Id));
        Assert.True((await ann.Db.SetAsync(bobsEntry, 1)).Changed);
        Assert.True((await ann.Db.SetAsync(bobsEntry, 2)).Refused);
        Assert.True((await ann.Db.SetAsync(annsEntry, 2)).Refused);

        // Bob accepts in his own list first and only then writes to Ann's.
        Assert.True((await bob.Db.SetAsync(bobsEntry, 2)).Changed);
        Assert.True((await bob.Db.SetAsync(annsEntry, 2)).Changed);
        Assert.True((await ann.Db.SetAsync(bobsEntry, 1)).Refused);

        // A default value removes an entry. With both gone no request stands, so Bob's 2 below is
        // refused.
        Assert.True((await ann.Db.UpdateAsync(
            "", new Dictionary<string, DbValue> { [annsEntry] = default, [bobsEntry] = default })).Changed);
        Assert.True((await bob.Db.SetAsync(annsEntry, 2)).Refused);
    }

    [Fact]
    public async Task RequestsThatTheGameCannotShowDoNotFillAList()
    {
        var throwaway = server.NewClient("Throwaway");
        string throwawayId = await throwaway.SignIn.SignInAsync();
        // This account has only signed in, and was not given the rank and team name that the
        // askers below get.
        Assert.True((await throwaway.Database.SetAsync(DbPath.Friend(bob.Id, throwawayId), 1)).Refused);

        string[] askers = [.. Enumerable.Range(0, FriendEntry.MaxPerList).Select(n => $"asker{n}")];
        foreach (string asker in askers)
        {
            server.Operator.Set(DbPath.RankOf(asker), 0);
            server.Operator.Set(DbPath.TeamNameOf(asker), asker);
            server.Operator.Set(DbPath.Friend(bob.Id, asker), FriendEntry.Requested);
        }
        // The askers have filled Bob's list to MaxPerList, so one more request finds no room.
        Assert.True((await ann.Db.SetAsync(DbPath.Friend(bob.Id, ann.Id), 1)).Refused);

        // A ban takes the rank, and with it the row on which Bob could have declined.
        server.Operator.Remove(DbPath.RankOf(askers[0]));
        Assert.True((await ann.Db.SetAsync(DbPath.Friend(bob.Id, ann.Id), 1)).Changed);
    }

    [Fact]
    public async Task NoBundleOfWritesGetsRoundTheRules()
    {
        var (annsEntry, bobsEntry) = (DbPath.Friend(ann.Id, bob.Id), DbPath.Friend(bob.Id, ann.Id));
        string mail = DbPath.Mail(bob.Id, "key");
        // Each bundle must be refused whole, even where one part would pass alone, as bobsEntry =
        // 1 does in the test above.
        Dictionary<string, DbValue>[] bundles =
        [
            new() { [bobsEntry] = 1, [annsEntry] = 2 },
            new() { [annsEntry] = 1, [bobsEntry] = 2 },
            new() { [$"{annsEntry}/x"] = 1 },
            new() { [bobsEntry] = "1" },
            new() { [DbPath.MailList(bob.Id)] = ann.Mail() },
            new() { [$"{mail}/x"] = ann.Mail() },

            // In company a mail would pass the stamp of the sender's name and the date.
            new() { [mail] = ann.Mail(), [DbPath.RankOf(ann.Id)] = 1 },
            new() { [mail] = ann.Mail(), [DbPath.Mail(bob.Id, "other")] = ann.Mail() },
        ];

        foreach (var bundle in bundles)
            Assert.True((await ann.Db.UpdateAsync("", bundle)).Refused, string.Join(' ', bundle));
    }

    [Fact]
    public async Task ATicketRepeatsItsAnswerToItsOwnUserAlone()
    {
        var (annsName, bobsName) = (DbPath.TeamNameOf(ann.Id), DbPath.TeamNameOf(bob.Id));
        Assert.True((await ann.Db.SetOnceAsync(annsName, "First", "ticket")).Changed);
        // Ann has used this ticket already, so the server repeats the answer Changed without
        // writing; the name stays "First".
        Assert.True((await ann.Db.SetOnceAsync(annsName, "Second", "ticket")).Changed);
        // Tickets are kept per user, so the same text from Bob is a new one and his write is done.
        Assert.True((await bob.Db.SetOnceAsync(bobsName, "Third", "ticket")).Changed);
        Assert.True((await bob.Db.SetOnceAsync(annsName, "Fourth", "another")).Refused);
        Assert.True((await bob.Db.SetOnceAsync(bobsName, "Fifth", "no/key")).Refused);

        Assert.Equal(("First", "Third"), (server.Operator.Get(annsName).Text, server.Operator.Get(bobsName).Text));
    }

    [Fact]
    public async Task AnOpenedInviteStandsForARequest()
    {
        string link = await ann.Client.Links.CreateAsync("Ann, Inc <b>invites</b> you");
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        string page = await browser.GetStringAsync(link);
        Assert.Contains("Ann, Inc &lt;b&gt;invites", page);
        Assert.DoesNotContain("<b>", page);
        // One character too many makes it another link, and nothing is opened.
        Assert.Null(await bob.Client.Links.OpenAsync(link + "0"));
        Assert.Null(await bob.Client.Links.OpenAsync("--fullscreen"));

        Assert.Equal(ann.Id, InviteLink.InviterOf((await bob.Client.Links.OpenAsync(link))!));
        // This entry is in Bob's own list, where a request from Ann would stand; having opened her
        // link is what lets him write it himself. Ann opened none, so the mirrored write is
        // refused.
        Assert.True((await bob.Db.SetAsync(DbPath.Friend(bob.Id, ann.Id), 1)).Changed);
        Assert.True((await ann.Db.SetAsync(DbPath.Friend(ann.Id, bob.Id), 1)).Refused);
        Assert.Equal(link, await ann.Client.Links.CreateAsync("Ann, Inc asks you"));

        // Once the sharer has parted, the link that was opened long ago no longer stands for a request.
        var (annsEntry, bobsEntry) = (DbPath.Friend(ann.Id, bob.Id), DbPath.Friend(bob.Id, ann.Id));
        Assert.True((await bob.Db.UpdateAsync("", new Dictionary<string, DbValue> { [bobsEntry] = 2, [annsEntry] = 2 })).Changed);
        Assert.True((await ann.Db.UpdateAsync("", new Dictionary<string, DbValue> { [annsEntry] = default, [bobsEntry] = default })).Changed);
        Assert.True((await bob.Db.SetAsync(bobsEntry, 1)).Refused);
    }

    [Fact]
    public async Task MailArrivesUnderTheSendersRealNameAndTheServersDate()
    {
        var heard = new Heard();
        bob.Client.Push.MessageReceived += heard.Add;
        bob.Db.Listen(DbPath.MailList(bob.Id), new() { ChildAdded = mail => heard.Add(mail.Text) });
        // Nothing awaits the Listen, so this read gives it time to reach the server before the
        // mail is sent.
        await bob.Db.ReadAsync(DbPath.MultiCheck);

        // The text imitates the later fields of a mail, yet the parsed gift must still be 3 gold
        // and not 9.
        await ann.Db.SetAsync(DbPath.Mail(bob.Id, ann.Db.NewKey()), ann.Mail("Well,Gold,9, played"));
        Assert.Equal(ann.Id, await heard.Next());
        Assert.Equal(
            new MailRecord(ann.Id, "Ann, Inc", "Well,Gold,9, played", GiftKind.Gold, "3", new DateTime(2026, 3, 4, 12, 0, 0)),
            MailRecord.Parse(await heard.Next()));
    }

    [Fact]
    public async Task AGiftResentAfterALostAnswerIsNotDeliveredAgain()
    {
        string mail = DbPath.Mail(bob.Id, ann.Db.NewKey());
        ann.Link.LoseReplies();
        var sending = ann.Db.SetAsync(mail, ann.Mail());
        // A second write serves as a marker: once the rank reads 20, the server has handled the
        // mail sent before it, although Ann has heard of neither.
        var following = ann.Db.SetAsync(DbPath.RankOf(ann.Id), 20);
        await Eventually.True(() => server.Operator.Get(DbPath.RankOf(ann.Id)).Integer == 20);
        Assert.True((await bob.Db.RemoveAsync(mail)).Changed);

        // The restart shows that the server's memory of answered writes outlives its process
        // state. After Restore both writes report Changed, but the mail Bob removed must not come
        // back.
        server.Restart();
        ann.Link.Restore();
        Assert.True((await sending).Changed);
        Assert.True((await following).Changed);
        Assert.False(server.Operator.Get(mail).Exists);
    }

    [Fact]
    public async Task OfTwoGamesOnlyTheOneThatRemovedAMailIsToldSoEvenIfItsAnswerWasLost()
    {
        string mail = DbPath.Mail(bob.Id, ann.Db.NewKey());
        await ann.Db.SetAsync(mail, ann.Mail());
        var secondGame = server.NewClient("Bob");
        await secondGame.SignIn.SignInAsync();

        bob.Link.LoseReplies();
        var collecting = bob.Db.RemoveAsync(mail);
        await Eventually.True(() => !server.Operator.Get(mail).Exists);
        // The mail is already gone, so the second game is told Unchanged. Only one game may hear
        // Changed, or both could take the same gift.
        Assert.Equal(WriteOutcome.Unchanged, (await secondGame.Database.RemoveAsync(mail)).Outcome);
        bob.Link.Restore();
        Assert.Equal(WriteOutcome.Changed, (await collecting).Outcome);
    }

    [Fact]
    public async Task AFullMailboxRefusesAndKeysKeepTheOrderOfSending()
    {
        // The writes are started in the order of n without waiting for each other, so the last is
        // the one beyond MaxPerMailbox.
        var results = await Task.WhenAll(Enumerable.Range(0, MailRecord.MaxPerMailbox + 1)
            .Select(n => ann.Db.SetAsync(DbPath.Mail(bob.Id, ann.Db.NewKey()), ann.Mail($"{n}"))));

        Assert.True(results[^1].Refused);
        // Children come back in key order, so this also proves that keys made in quick succession
        // sort in the order they were made.
        Assert.Equal(
            Enumerable.Range(0, MailRecord.MaxPerMailbox).Select(n => $"{n}"),
            (await bob.Db.ReadAsync(DbPath.MailList(bob.Id))).Children.Select(mail => MailRecord.Parse(mail.Text)!.Text));
    }
}
