/*
 * Tests which database paths a signed-in player and an unsigned visitor may write, read, query and
 * listen to, and whom a report bans. Managers join the test's server and act through their
 * clients, while server.Operator sets up and inspects the data past those rules. A refused write
 * comes back as a result with Refused set, whereas a refused read or query throws. xUnit makes a
 * new instance for each test, so server and log are not shared between tests.
 */
namespace Tarvex.Server.Tests;

public sealed class AccessRuleTests : IDisposable
{
    /// <summary>
    /// The top-level nodes that Everything compares; a change under another root would go unnoticed
    /// there.
    /// </summary>
    static readonly string[] Roots = ["users", "Ranking", "TeamName", "MatchDatas", "SeasonDatas", "data"];

    readonly ServerLog log = new();
    readonly TestServer server;

    public AccessRuleTests() => server = new TestServer(log: log);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ForbiddenWritesAreRefusedLoggedAndChangeNothing()
    {
        var (ann, bob, cy) =
            (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"), await Manager.Join(server, "Cy"));
        // Ann makes the attempts in the table: paths with me are her own, those with you are
        // Bob's, and Cy is the third party. Among the names, U+202E turns the text after it
        // around, so slwO thgiN would show as Night Owls.
        var (me, you) = (ann.Id, bob.Id);
        // These three give the attempts real data to meet: a season to alter, a mail to change or
        // remove, and a friendship between two others.
        server.Operator.Set($"SeasonDatas/{me}/202600", "120,9,5,40,False");
        server.Operator.Set($"users/{you}/mailList/old", ann.Mail());
        server.Operator.Set($"users/{you}/friendList/{cy.Id}", 2);
        (string Path, DbValue Value)[] forbidden =
        [
            // The operators' data, and other people's.
            ("data/MultiCheck", "9.0,True,,202601"), ("data/Event/x", "x,Player,2030-01-01,201,1.0"),
            ($"data/BenList/{you}", "x"),
            ($"Ranking/{you}", 0), ($"Ranking/{you}", DbValue.None), ("Ranking", DbValue.None), ($"TeamName/{you}", "Mine"),
            ($"MatchDatas/{you}", "0,0,0,0"), ($"users/{you}/managerSet", "100411110"), ($"users/{you}", DbValue.None),
            // One's own, in the wrong form.
            ($"Ranking/{me}", "50"), ($"Ranking/{me}", -1), ($"Ranking/{me}", RankValue.Max + 1), ($"Ranking/{me}/x", 1),
            ($"TeamName/{me}", new string('x', 17)), ($"TeamName/{me}", "a\nb"), ($"TeamName/{me}", DbValue.None),
            // Names that show as nothing, or as another team's.
            ($"TeamName/{me}", "\u200BNight Owls"), ($"TeamName/{me}", "\u202EslwO thgiN"), ($"TeamName/{me}", "\u00A0\u200B\u200B"),
            ($"TeamName/{me}", new string('\u0301', 16)), ($"TeamName/{me}", "\u3164\u3164"), ($"TeamName/{me}", "  "),
            ($"users/{me}/teamName", "Night\u2060Owls"), ($"TeamName/{me}", "Night\u2028Owls"), ($"TeamName/{me}", "Owls\u2029"),
            ($"TeamName/{me}", "\u3164A\u3164\u3164"), ($"TeamName/{me}", "\u2800\u2800A"), ($"TeamName/{me}", "A\u3000\u3000"),
            ($"MatchDatas/{me}", "1,2,3"), ($"users/{me}/topPlayerIDTrait", "10001-1000000"),
            ($"users/{me}/managerSet", "100511111"),
            ($"users/{me}/demoted", 5), ($"users/{me}/ingameState", "Maybe"), ($"users/{me}/gold", 1),
            ($"users/{me}", DbValue.None),
            ($"users/{me}/crushList/6", "0,0,000"), ($"users/{me}/crushList/0", "0,0,003"), ($"users/{me}/crushList/rate", 8),
            ($"SeasonDatas/{me}/202600", "720,9,5,1,True"), ($"SeasonDatas/{me}/202500", "720,9,5,1,True"),
            ($"SeasonDatas/{me}/202600", DbValue.None),
            // Friends: of third parties, unasked, or a request made up in one's own list.
            ($"users/{you}/friendList/{cy.Id}", DbValue.None), ($"users/{you}/friendList/{me}", 2),
            ($"users/{me}/friendList/{you}", 2),
            ($"users/{me}/friendList/{you}", 1), ($"users/{me}/friendList/{me}", 1), ($"users/{you}/friendList/{me}", 3),
            ($"users/{UserId.New()}/friendList/{me}", 1), ($"users/{you}/friendList", DbValue.None),
            // House teams, which nobody plays: a request would never be answered, nor a mail read.
            ($"users/{HouseTeams.IdOf(0)}/friendList/{me}", 1), ($"users/{HouseTeams.IdOf(0)}/mailList/new", ann.Mail()),
            // Mail: to oneself, changed, taken, forged, or out of range.
            ($"users/{me}/mailList/new", ann.Mail()), ($"users/{you}/mailList/old", ann.Mail("Changed")),
            ($"users/{you}/mailList/old", DbValue.None), ($"users/{you}/mailList/new", cy.Mail()),
            ($"users/{you}/mailList/new", ann.Mail(value: "10")), ($"users/{you}/mailList/new", ann.Mail(new string('x', 201))),
            ($"users/{you}/mailList/new", ann.Mail(kind: GiftKind.Player, value: "10001" + "0000000001000000001")),
            ($"users/{UserId.New()}/mailList/new", ann.Mail()),
        ];
        // Taken after the set-up and before the first attempt, so the comparison at the end shows
        // a refused write that left a trace.
        var before = Everything();

        foreach (var (path, value) in forbidden)
        {
            // Several attempts share a path, so the log is emptied for the line found below to
            // belong to this one.
            log.Lines.Clear();
            Assert.True((await ann.Db.SetAsync(path, value)).Refused, $"{path} = {value}");
            Assert.Contains(log.Lines, line => line.Contains(path));
        }
        // The .. would lead from Ann's own record into Bob's.
        Assert.True((await ann.Db.SetAsync($"users/{me}/../{you}/demoted", 0)).Refused);
        Assert.True((await ann.Db.SetAsync($"TeamName/{me}", new string('x', 1_000_000))).Refused);
        // This client has not signed in, so even the rank of the account it is named for is closed
        // to it.
        Assert.True((await server.NewClient("Ann").Database.SetAsync($"Ranking/{me}", 5)).Refused);
        // The first path is Ann's own with a valid rank, the second is Bob's. The update is
        // refused as a whole, and the comparison below shows that her rank did not become 5
        // either.
        var halfAllowed = new Dictionary<string, DbValue> { [$"/{me}/"] = 5, [$"/{you}/"] = 5 };
        Assert.True((await ann.Db.UpdateAsync("Ranking", halfAllowed)).Refused);
        Assert.Equal(before, Everything());
    }

    [Fact]
    public async Task WhatTheGameWritesIsAccepted()
    {
        var ann = await Manager.Join(server, "Ann");
        // Both lines prepare writes below: the season still lacks its fifth field, and the old
        // node gives the removal of SeasonDatas something to remove.
        server.Operator.Set($"SeasonDatas/{ann.Id}/202600", "120,9,5,40");
        server.Operator.Set($"users/{ann.Id}/SeasonDatas/201800", "old");
        (string Key, DbValue Value)[] allowed =
        [
            ("SeasonDatas", DbValue.None), ("teamName", ""), ("teamName", "밤샘 e\u0301quipe 7"), ("teamName", "7"),
            ("matchData", "3,2,0,1"), ("rateVsPoint", 120), ("demoted", -15),
            ("ingameState", "True,False"), ("crushList/5", $"{ann.Id},0,120"), ("crushList/rate", 7),
            ("crushList/date", CrushNode.FormatDate(new DateTime(2026, 3, 7, 13, 5, 0))), ("crushList", DbValue.None),
        ];

        // The order matters: crushList is removed last, after its entries were written. Changed
        // asks for more than not being refused, as the write must have had an effect.
        foreach (var (key, value) in allowed)
            Assert.True((await ann.Db.SetAsync($"users/{ann.Id}/{key}", value)).Changed, key);
        // The fifth field goes one way: from absent to True is accepted, from True back to False
        // is refused.
        Assert.True((await ann.Db.SetAsync($"SeasonDatas/{ann.Id}/202600", "120,9,5,40,True")).Changed);
        Assert.True((await ann.Db.SetAsync($"SeasonDatas/{ann.Id}/202600", "120,9,5,40,False")).Refused);
    }

    [Fact]
    public async Task OthersSeeATeamAndNothingElseOfARecord()
    {
        var (ann, bob) = (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"));
        var visitor = server.NewClient("Visitor").Database;
        // The mail and the request exist, so the reads below are refused for their paths and not
        // for want of data.
        await ann.Db.SetAsync(DbPath.Mail(bob.Id, "key"), ann.Mail());
        await ann.Db.SetAsync(DbPath.Friend(bob.Id, ann.Id), FriendEntry.Requested);

        var record = await ann.Db.ReadAsync(DbPath.User(bob.Id));
        // Ann reads the whole node but gets only these keys of it. Both sides are sorted because
        // the order does not matter.
        Assert.Equal(RecordKey.Starters.Append("managerSet").Order(), record.Children.Select(child => child.Key).Order());
        Assert.Equal(1, (await ann.Db.ReadAsync(DbPath.Friend(bob.Id, ann.Id))).Integer);
        Assert.True((await visitor.ReadAsync(DbPath.Event)).Exists);

        // An open path does not open its parent: Ann may read her own entry in Bob's friend list
        // but not the list. The queries fail on a visitor asking, a limit of 101, a range of names
        // from A to z, and the root users.
        Task[] forbidden =
        [
            .. new[]
            {
                "users", "Ranking", "TeamName", "data", DbPath.MailList(bob.Id), DbPath.Mail(bob.Id, "key"),
                DbPath.FriendList(bob.Id),
                DbPath.Friend(bob.Id, "third"), DbPath.CrushList(bob.Id), DbPath.SeasonsOf(bob.Id), $"users/{bob.Id}/demoted",
            }.Select(ann.Db.ReadAsync),
            .. new[] { DbPath.User(bob.Id), DbPath.RankOf(bob.Id), DbPath.BenList }.Select(visitor.ReadAsync),
            visitor.QueryAsync(DbQuery.TopRanks(30)),
            ann.Db.QueryAsync(DbQuery.TopRanks(101)),
            ann.Db.QueryAsync(new DbQuery("TeamName", "A", "z", 100)),
            ann.Db.QueryAsync(new DbQuery("users", DbValue.None, DbValue.None, 100)),
        ];
        // The read is already running; the lambda only hands it over so that its exception can be
        // examined.
        foreach (var read in forbidden)
            Assert.Equal(BackendError.AuthenticationError, (await Assert.ThrowsAsync<BackendException>(() => read)).Error);

        var heard = new Heard();
        // Listen itself does not throw here; the refusal arrives through the callbacks.
        ann.Db.Listen(DbPath.MailList(bob.Id), heard.Children);
        Assert.Equal("failed", await heard.Next());
    }

    [Fact]
    public async Task AReportBansOnlyWhomTheServerFindsAtFault()
    {
        var (ann, bob, cheat) =
            (await Manager.Join(server, "Ann"), await Manager.Join(server, "Bob"), await Manager.Join(server, "Cheat", 250));
        // Has an id but never joins, so the report also names someone without a team.
        string newcomer = server.UserIdOf("Newcomer");
        string overLevelled = Manager.ValidKey[..5] + "103000000";
        // The write is accepted as it stands; the value is judged only when a report makes the
        // server look.
        await cheat.Db.SetAsync($"users/{cheat.Id}/midPlayerIDTrait", overLevelled);

        await ann.Db.ReportAsync([bob.Id, cheat.Id, newcomer]);
        // Of the three reported, one is banned. The text of the ban begins with the rank of 250
        // and names the field and the value at fault.
        var ban = Assert.Single((await ann.Db.ReadAsync(DbPath.BenList)).Children);
        Assert.Equal(cheat.Id, ban.Key);
        Assert.StartsWith($"250,Error,ErrorData,MidPlayer,{overLevelled},", ban.Text);
        // A ban takes the rank away and blocks setting it again, while Bob, who was reported too,
        // keeps his.
        Assert.False(server.Operator.Get(DbPath.RankOf(cheat.Id)).Exists);
        Assert.True(server.Operator.Get(DbPath.RankOf(bob.Id)).Exists);
        Assert.True((await cheat.Db.SetAsync(DbPath.RankOf(cheat.Id), 250)).Refused);

        // A lifted ban stays lifted, and a ban by hand keeps its text and costs the rank.
        await cheat.Db.SetAsync($"users/{cheat.Id}/midPlayerIDTrait", Manager.ValidKey);
        // The team has to be valid again by now, or the second report would find the same fault
        // and ban anew.
        server.Operator.Remove(DbPath.BanOf(cheat.Id));
        server.Operator.Set(DbPath.BanOf(bob.Id), "rude");
        Assert.True((await cheat.Db.SetAsync(DbPath.RankOf(cheat.Id), 250)).Confirmed);
        await ann.Db.ReportAsync([bob.Id, cheat.Id]);
        Assert.Equal("rude", Assert.Single(server.Operator.Get(DbPath.BenList).Children).Text);
        Assert.False(server.Operator.Get(DbPath.RankOf(bob.Id)).Exists);
    }

    /// <summary>
    /// Read through the operator, so nodes that players may not see are compared as well.
    /// </summary>
    List<string> Everything() => [.. Roots.SelectMany(root => Lines("", server.Operator.Get(root)))];

    /// <summary>
    /// Walks depth first and puts children before their parent. With a rank of 5 for the id x, the
    /// node Ranking gives /Ranking/x=5 and then a line of its own.
    /// </summary>
    static IEnumerable<string> Lines(string parent, DbSnapshot node) =>
        node.Children.SelectMany(child => Lines($"{parent}/{node.Key}", child)).Append($"{parent}/{node.Key}={node.Text}");
}
