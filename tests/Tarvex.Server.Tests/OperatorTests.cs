/*
 * Runs operator commands against a live test server and checks what they store, refuse and print.
 * Run and RunOn parse a command line as a user would type it, add the data folder, and return the
 * exit code with the trimmed output; other steps call server.Operator directly and skip the
 * command line. xUnit builds a new instance for each test, so the server and clock in the fields
 * belong to one test, and Dispose ends that server. The server reads the same clock, so a test
 * moves time by setting clock.Now.
 */
using System.Net.Http.Json;
using System.Security.Cryptography.X509Certificates;

namespace Tarvex.Server.Tests;

public sealed class OperatorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the clock exists when the server is
    /// built around it.
    /// </summary>
    readonly TestClock clock = new();
    readonly TestServer server;

    public OperatorTests() => server = new TestServer(clock);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task CommandsReachTheRunningServerAndItsListeners()
    {
        var heard = new Heard();
        server.NewClient().Database.Listen(DbPath.MultiCheck, heard.Values);
        // The listener first hears the value already stored. It is taken here so that the next
        // call to Next returns the change the command makes.
        await heard.Next();

        Assert.Equal(0, (await Run("set", "data/MultiCheck", "1.1,True,at noon,202600")).Code);
        Assert.Equal("1.1,True,at noon,202600", await heard.Next());

        await Run("set", "users/x", """{ "demoted": -5, "a": { "b": true }, "managerSet": "100411111" }""");
        // The path users/x/demoted holds the number -5 at this point. Writing below it replaces
        // the number with an object, so it reads {"deeper":7} afterwards.
        await Run("set", "users/x/demoted/deeper", "7");
        await Run("remove", "users/x/managerSet");
        // Split without arguments cuts at white space, so joining the pieces drops the indentation
        // and only the JSON is compared. Keys come back in order: "a" is first although "demoted"
        // was written first.
        Assert.Equal("""{"a":{"b":true},"demoted":{"deeper":7}}""", string.Concat((await Run("get", "users/x")).Output.Split()));
    }

    [Fact]
    public async Task MistakesAreToldAndChangeNothing()
    {
        // Each entry is one command line that must fail: values in the wrong form, removals that
        // are not allowed, a path with a space, broken JSON, and seasons other than the current
        // 202600.
        string[][] mistakes =
        [
            ["set", "data/MultiCheck", "1.0,Yes,,202600"], ["remove", "data/MultiCheck"], ["remove", "data"],
            ["set", "data/Event/x", "x,Player,soon,201,1.0"], ["set", "data/MultiTest", "1.0"], ["set", "a b", "1"],
            ["set", "users/x", "{ broken"], ["end-season", "202605"], ["end-season", "spring"],
        ];
        // A mistake must give exit code 1 and some explanation. The joined command is the
        // assertion's message, so a failure names the entry that caused it.
        foreach (string[] mistake in mistakes)
            Assert.True(await Run(mistake) is (1, not ""), string.Join(' ', mistake));

        // This client carries no credentials, so the operator address must answer 401. UseProxy is
        // off because a proxy set on the machine could otherwise take the request.
        using var stranger = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var response = await stranger.PostAsJsonAsync(
            $"{server.Server.Address}operator", new { verb = 2, target = "data/Event" });
        Assert.Equal(401, (int)response.StatusCode);
        // The starting values must still stand after all the refusals: the switches keep their
        // text, and the event list keeps its one child.
        Assert.Equal("1.0,False,,202600", server.Operator.Get(DbPath.MultiCheck).Text);
        Assert.Single(server.Operator.Get(DbPath.Event).Children);
    }

    [Fact]
    public async Task ABackupIsADatabaseThatCommandsWorkOnWithoutAServer()
    {
        string copy = Directory.CreateDirectory(server.Options.DataFolder + "-copy").FullName;
        server.Operator.Set("TeamName/x", "Kept");
        var ann = await Manager.Join(server, "Ann");
        await ann.Client.CloudSaves.WriteAsync([7, 8, 9]);
        // The backup is written under the file name a server expects in its data folder, so the
        // copy's folder can be used as one without further steps.
        await Run("backup", new ServerFolder(copy).DatabaseFile);

        // No server runs on the copy, so the command has to work on the database file itself. The
        // output is JSON, which is why the text comes back in quotes.
        Assert.Equal((0, "\"Kept\""), await RunOn(copy, "get", "TeamName/x"));
        await using var restored = await EmbeddedServer.StartAsync(EmbeddedServer.Options(copy));
        Assert.Equal([7, 8, 9], restored.CloudSaveOf(ann.Id));
    }

    [Fact]
    public async Task EndingASeasonRecordsSharedRanksAndResetsPlayersOnce()
    {
        // Scores from here up outrank the house teams, so the places expected below depend on
        // these players alone.
        const int AboveHouseTeams = 1000;
        var ann = await Manager.Join(server, "Ann", AboveHouseTeams + 50);
        var bob = await Manager.Join(server, "Bob", AboveHouseTeams + 50);
        var cy = await Manager.Join(server, "Cy", AboveHouseTeams);
        var banned = await Manager.Join(server, "Banned", AboveHouseTeams + 99);
        // Banned has the highest score, 1099. Were it counted, Ann and Bob would finish second
        // instead of first.
        server.Operator.Set(DbPath.BanOf(banned.Id), "rude");
        await ann.Db.SetAsync(DbPath.MatchDataOf(ann.Id), "40,25,3,0");
        await ann.Db.SetAsync($"users/{ann.Id}/demoted", -20);
        string Stored(string path) => server.Operator.Get(path).Text;
        string[] housePaths = [DbPath.RankOf(HouseTeams.IdOf(100)), DbPath.MatchDataOf(HouseTeams.IdOf(100))];
        // Taken before the season ends, to show afterwards that the reset passes over the house
        // teams.
        string[] houseBefore = [.. housePaths.Select(Stored)];

        Assert.Equal(0, (await Run("end-season", "202600")).Code);
        Assert.Equal(["0", "0,0,0,0", "0"],
            new[] { $"Ranking/{ann.Id}", $"MatchDatas/{ann.Id}", $"users/{ann.Id}/demoted" }.Select(Stored));
        // Cy plays on in the new season. Ending 202600 a second time succeeds but must change
        // nothing, so this 40 has to survive and the season must stay at 202601.
        server.Operator.Set(DbPath.RankOf(cy.Id), 40);
        Assert.Equal(0, (await Run("end-season", "202600")).Code);

        // A record reads score, matches, wins, place and a flag. Ann and Bob share 1050 and so
        // place 1; two scores are higher than Cy's 1000, which makes his place 3. The banned
        // player has no record.
        Assert.Equal(
            ["1050,40,25,1,False", "1050,0,0,1,False", "1000,0,0,3,False", ""],
            new[] { ann, bob, cy, banned }.Select(manager => Stored($"SeasonDatas/{manager.Id}/202600")));
        Assert.Equal(3, server.Operator.Get(DbPath.SeasonDatas).Children.Count);
        Assert.Equal("40", Stored(DbPath.RankOf(cy.Id)));
        Assert.Equal(houseBefore, housePaths.Select(Stored));
        Assert.Equal("202601", server.Operator.Switches.Season.ToString());
    }

    [Fact]
    public async Task AGameFromTheOldSeasonCannotWriteItsRankBack()
    {
        var ann = await Manager.Join(server, "Ann", 450);
        ann.Link.Cut();
        // The link is cut before this write, so it stays queued while the season ends and the
        // server restarts. It reaches the server only after Restore, carrying a rank from the old
        // season.
        var queued = ann.Db.SetAsync(DbPath.RankOf(ann.Id), 470);
        server.Operator.EndSeason(SeasonKey.First);
        server.Restart();
        ann.Link.Restore();

        Assert.True((await queued).Refused);
        // Signing in again does not by itself let old results through: counters and demotion are
        // still refused, while the team name, which no season resets, is confirmed.
        await ann.Client.SignIn.SignInAsync();
        Assert.True((await ann.Db.SetAsync(DbPath.MatchDataOf(ann.Id), "41,26,4,0")).Refused);
        Assert.True((await ann.Db.SetAsync($"users/{ann.Id}/demoted", -5)).Refused);
        Assert.True((await ann.Db.SetAsync(DbPath.TeamNameOf(ann.Id), "Still Ann")).Confirmed);

        // The game reads its reset rank here, and the rank written after that is confirmed.
        Assert.Equal(0, (await ann.Db.ReadAsync(DbPath.RankOf(ann.Id))).Integer);
        Assert.True((await ann.Db.SetAsync(DbPath.RankOf(ann.Id), 20)).Confirmed);
    }

    [Fact]
    public void HouseTeamsAreValidAndGrowStrongerWithEachTier()
    {
        var power = CardTable.BuiltIn.BaseCards.ToDictionary(card => card.Id, card => card.Power);
        var teams = server.Operator.Get(DbPath.Ranking).Children.Select(rank => (
            Id: rank.Key,
            RankValue.Parse(rank.Text)!.Value.Tier,
            Name: server.Operator.Get(DbPath.TeamNameOf(rank.Key)),
            Record: server.Operator.Get(DbPath.User(rank.Key)))).ToList();
        // A team's strength is the mean power of the cards its starters are built on.
        double Strength(DbSnapshot record) =>
            RecordKey.Starters.Average(key => power[PlayerKey.CardIdOf(record.Child(key).Text)]);

        Assert.All(teams, team =>
        {
            Assert.True(UserId.IsValid(team.Id) && TeamNameRule.IsValid(team.Name.Text));
            // Both checks return null when they find nothing wrong.
            Assert.Null(StoredTeam.Check(team.Record, power.ContainsKey));
            Assert.Null(StoredTeam.CheckRow(team.Name, server.Operator.Get(DbPath.MatchDataOf(team.Id))));
        });
        Assert.Distinct(teams.Select(team => team.Name.Text));
        // Average throws on an empty sequence, so a tier from 0 to 6 without any team fails the
        // test too.
        var byTier = Enumerable.Range(0, 7)
            .Select(tier => teams.Where(t => t.Tier == tier).Average(t => Strength(t.Record))).ToList();
        // Comparing the list with its own sorted copy proves that strength never falls from one
        // tier to the next.
        Assert.Equal(byTier.Order(), byTier);
        // At least 15 teams of the lowest tier must be within 2 points of the weakest card's
        // power. The upper bound is just the number of teams and limits nothing.
        Assert.InRange(teams.Count(team => team.Tier == 0 && Strength(team.Record) <= power.Values.Min() + 2), 15, teams.Count);
    }

    [Fact]
    public void TheEmbeddedServerRenewsItsEventUntilItIsRemoved()
    {
        // Reads the store afresh at each call, and gives null when no event is stored.
        TimedEvent? Running() => TimedEvent.Parse(server.Operator.Get(EmbeddedServer.HouseEventPath).Text);
        var first = Running()!;
        clock.Now += TimeSpan.FromDays(30);
        // The event is renewed at a start, so moving the clock needs a restart to show its effect.
        server.Restart();

        Assert.NotEqual(first.Id, Running()!.Id);
        Assert.True(Running()!.Expiry > ServerTime.Now(clock));
        // Removing the event must last: the restart that renewed it above may not bring it back.
        server.Operator.Remove(DbPath.Event);
        server.Restart();
        Assert.Null(Running());
    }

    [Fact]
    public async Task AServerThatCannotStartSaysWhyInOneLine()
    {
        string root = Directory.CreateDirectory(server.Options.DataFolder + "-serve").FullName;
        string garbage = Path.Join(root, "garbage.pem");
        File.WriteAllText(garbage, "not a certificate");
        // Port 0 lets the system pick a free port. Both sockets stay open until the test ends, so
        // the addresses are truly taken when the cases try them.
        using var taken = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        taken.Start();
        using var takenUdp = new System.Net.Sockets.UdpClient(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        int udpPort = ((System.Net.IPEndPoint)takenUdp.Client.LocalEndPoint!).Port;
        string Certified(string file) =>
            $$"""{ "Kestrel": { "Certificates": { "Default": { "Path": "{{file}}", "KeyPath": "{{file}}" } } } }""";

        // With nothing named, the framework takes a developer's certificate where one is installed.
        string? unnamed = HasDevelopmentCertificate() ? "" : null;
        (string Urls, string? Settings, string Said)[] cases =
        [
            ("https://127.0.0.1:0", unnamed, "An https address needs a certificate: set Kestrel:Certificates:Default:Path"),
            ("https://127.0.0.1:0", Certified(Path.Join(root, "missing.pem")), "missing.pem cannot be read"),
            ("https://127.0.0.1:0", Certified(garbage), "garbage.pem cannot be read"),
            ($"http://{taken.LocalEndpoint}", null, "address already in use"),
            ("http://127.0.0.1:0", null, "cannot be used"),
            ("http://127.0.0.1:0", $$"""{ "SntpPort": {{udpPort}} }""", $"cannot take UDP port {udpPort}"),
            ("http://127.0.0.1:0", """{ "SntpPort": 70000 }""", "The setting SntpPort"),
            ("http://127.0.0.1:0", """{ "PublicUrl": "tarvex" }""", "The setting PublicUrl"),
            ("http://127.0.0.1:0", """{ "Mail": { "Port": 0 } }""", "The setting Mail:Port"),
            ("http://127.0.0.1:0", """{ "Mail": { "Host": "localhost", "Account": "game@example.com" } }""", "Mail:Recipient"),
            ("http://127.0.0.1:0", """{ "Limits": { "Writes": "many" } }""", "'Limits:Writes'"),
            ("http://127.0.0.1:0", """{ "Limits": """, "appsettings.json cannot be read"),
            ("http://127.0.0.1:99999", null, "The setting Urls"),
            ("ftp://127.0.0.1:7420", null, "The setting Urls"),
            // The framework would serve this on port 80.
            ("http://127.0.0.1:abc", null, "The setting Urls"),
            ("http://127.0.0.1:0;https://[::1]:port", null, "not https://[::1]:port"),
        ];
        // Empty settings mark a case that cannot fail on this machine, and it is skipped. Index
        // numbers the cases before the filter, so each keeps its folder name either way.
        foreach (var (index, (urls, settings, said)) in cases.Index().Where(item => item.Item.Settings != ""))
        {
            string folder = Path.Join(root, $"{index}");
            if (said == "cannot be used")
                File.WriteAllText(folder, "a file where the folder should be");
            else if (settings is not null)
                File.WriteAllText(new ServerFolder(Directory.CreateDirectory(folder).FullName).SettingsFile, settings);

            // A server that did start would run on and the command would not return, so the time
            // limit turns that into a failure.
            var (code, output) = await RunOn(folder, "serve", "--urls", urls).WaitAsync(Eventually.Patience);
            Assert.Equal(1, code);
            // Single demands exactly one line, so a stack trace or a second message fails the
            // case.
            Assert.Contains(said, Assert.Single(output.Split('\n')));
        }
        foreach (string[] command in (string[][])[["serve", "--urls", "http://127.0.0.1:0"], ["get", "data"]])
        {
            // An empty folder name counts as none given, and the message must point to the option.
            var (code, output) = await RunOn("", command).WaitAsync(Eventually.Patience);
            Assert.Equal(1, code);
            Assert.Contains("--data", Assert.Single(output.Split('\n')));
        }
    }

    Task<(int Code, string Output)> Run(params string[] arguments) => RunOn(server.Options.DataFolder, arguments);

    static bool HasDevelopmentCertificate()
    {
        const string DevelopmentMark = "1.3.6.1.4.1.311.84.1.1";
        using var store = new X509Store(StoreName.My, StoreLocation.CurrentUser);
        store.Open(OpenFlags.ReadOnly);
        // The indexer gives null when a certificate lacks the extension, so one certificate that
        // carries it is enough.
        return store.Certificates.Any(certificate => certificate.Extensions[DevelopmentMark] is not null);
    }

    /// <summary>
    /// Output and errors go to one writer, so a test sees a message whichever way it was sent. Trim
    /// drops the final line break, which would otherwise count as a second line in the tests that
    /// split the output.
    /// </summary>
    static async Task<(int Code, string Output)> RunOn(string folder, params string[] arguments)
    {
        var output = new StringWriter();
        int code = await CommandLine.Create().Parse([.. arguments, "--data", folder]).InvokeAsync(
            new() { Output = output, Error = output });
        return (code, output.ToString().Trim());
    }
}
