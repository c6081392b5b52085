using System.Text.Json;

namespace Tarvex.Server.Tests;

public class RequestReaderTests
{
    static readonly JsonSerializerOptions HubFormat = WithReader();

    public static TheoryData<string> SentRequests() => [.. Samples()];

    static string[] Samples() =>
    [
        .. ((DbRequest[])[
            new(DbOperation.Read) { Id = 3, Path = "users/abc" },
            new(DbOperation.Query) { Id = 4, Query = DbQuery.RanksBetween(100, 199, 20) },
            new(DbOperation.Query) { Query = DbQuery.TeamsNamed("Night Owls") },
            new(DbOperation.Update)
            {
                Id = long.MaxValue, OldestUnanswered = 9, SeasonsEnded = 2, Ticket = "t-1",
                Changes = [new("Ranking/abc", 640), new("users/abc/demoted", DbValue.None), new("users/abc/x", true),
                    new("TeamName/abc", "Ünïcode \"quoted\" \\ name")],
            },
            new(DbOperation.Report) { Id = 7, UserIds = ["abc", "def"] },
            new(DbOperation.Listen) { Id = 8, Path = "data/MultiCheck" },
            new(DbOperation.Unlisten) { Id = 8 },
        ]).Select(request => JsonSerializer.Serialize(request, WireFormat.Json)),
        // What other writers may send: names in any case, fields unknown here, fields left out, nulls where they fit.
        """{"OPERATION":2,"Changes":[{"PATH":"Ranking/abc","value":5,"extra":[1,{"a":null}]}],"newField":{"b":[]}}""",
        """{"operation":1,"query":null,"ticket":null,"userIds":["abc",null]}""",
        """{"changes":[{"value":"no path"}]}""",
        "{}",
    ];

    /// <summary>
    /// The hub reads requests by hand; it must read every one as the general reader does, and one that the general reader
    /// refuses as a request in the wrong form, which is denied.
    /// </summary>
    [Theory]
    [MemberData(nameof(SentRequests))]
    [InlineData("""{"operation":0,"path":null}""")]
    [InlineData("""{"changes":null}""")]
    [InlineData("""{"changes":[null]}""")]
    [InlineData("""{"changes":[{"path":null,"value":1}]}""")]
    [InlineData("""{"id":"3"}""")]
    [InlineData("""{"id":1.5}""")]
    [InlineData("""{"seasonsEnded":4294967296}""")]
    [InlineData("""{"changes":[{"path":"a","value":1.5}]}""")]
    [InlineData("""[]""")]
    public void TheHubReadsARequestAsTheGeneralReaderDoes(string json)
    {
        string? general = ReadAgain(json, WireFormat.Json);
        var byHand = JsonSerializer.Deserialize<DbRequest>(json, HubFormat)!;
        if (general is null)
            Assert.False(byHand.IsWellFormed());
        else
            Assert.Equal(general, JsonSerializer.Serialize(byHand, WireFormat.Json));
    }

    /// <summary>Its id lets the client know which of its requests was denied, instead of waiting for its time-out.</summary>
    [Theory]
    [InlineData("""{"id":5,"operation":0,"path":3}""")]
    [InlineData("""{"id":5,"operation":2,"changes":{"path":"Ranking/abc","value":1}}""")]
    [InlineData("""{"id":5,"operation":0,"path":"users/\ud800"}""")]
    [InlineData("""{"id":5,"operation":2,"changes":[{"path":"TeamName/abc","value":"\udc00 name"}]}""")]
    [InlineData("""{"id":5,"\ud800":1,"operation":0,"path":"users/abc"}""")]
    [InlineData("""{"id":5,"operation":1,"query":{"path":[],"limitToLast":3}}""")]
    public void ARequestWithAFieldOfTheWrongFormKeepsItsId(string json)
    {
        var request = JsonSerializer.Deserialize<DbRequest>(json, HubFormat)!;
        Assert.Equal(5, request.Id);
        Assert.False(request.IsWellFormed());
    }

    [Fact]
    public void TheSamplesSetEveryFieldOfARequest()
    {
        var fields = Samples().SelectMany(json => JsonDocument.Parse(json).RootElement.EnumerateObject())
            .Select(field => field.Name.ToUpperInvariant()).ToHashSet();
        Assert.All(typeof(DbRequest).GetProperties(), property => Assert.Contains(property.Name.ToUpperInvariant(), fields));
    }

    /// <summary>The request as the general writer writes it again; null when it may not be read.</summary>
    static string? ReadAgain(string json, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Serialize(JsonSerializer.Deserialize<DbRequest>(json, options), WireFormat.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static JsonSerializerOptions WithReader()
    {
        var options = WireFormat.Configure(new(JsonSerializerDefaults.Web));
        options.Converters.Add(new RequestReader());
        return options;
    }
}
