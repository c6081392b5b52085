/*
 * Brings a named client to the state most server tests start from. Join signs in over a link of
 * its own, uploads a full first record and fails the test unless the server confirms it. The link
 * stays on the record so that a test can cut it later.
 */
namespace Tarvex.Server.Tests;

/// <summary>A signed-in client with a valid team on the ladder.</summary>
sealed record Manager(string Id, BackendClient Client, NetworkLink Link)
{
    public IDatabase Db => Client.Database;

    public static string ValidKey => PlayerKey.Format(CardTable.BuiltIn.BaseCards.First().Id, "00000000", playerClass: 1);

    public static async Task<Manager> Join(TestServer server, string name, int rank = 0)
    {
        var link = server.NewLink();
        var client = server.NewClient(name, link);
        string id = await client.SignIn.SignInAsync();
        // The empty path is the root, so the keys are full paths and the whole record goes up as
        // one write.
        Assert.True((await client.Database.UpdateAsync("", FirstUpload(id, name, rank))).Confirmed);
        return new Manager(id, client, link);
    }

    public static Dictionary<string, DbValue> FirstUpload(string id, string name, int rank)
    {
        // Each starter slot gets the same valid key.
        var record = RecordKey.Starters.ToDictionary(key => $"users/{id}/{key}", _ => (DbValue)ValidKey);
        return new(record)
        {
            [$"users/{id}/managerSet"] = ManagerSet.Default,
            [$"users/{id}/demoted"] = 0,
            [$"users/{id}/ingameState"] = false,
            [$"TeamName/{id}"] = name,
            [$"MatchDatas/{id}"] = "0,0,0,0",
            [$"Ranking/{id}"] = rank,
        };
    }

    public string Mail(string text = "Hi", GiftKind kind = GiftKind.Gold, string value = "3") =>
        new MailRecord(Id, "Any name", text, kind, value, new DateTime(2001, 1, 1)).ToString();
}
