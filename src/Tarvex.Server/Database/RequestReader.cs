using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvex.Server;

/// <summary>
/// Reads the requests that arrive at the database hub by hand. The general reader takes a stack of frames, argument
/// buffers and boxes for every request, which a busy server turns into a collection every few seconds. It takes what
/// the clients send, as the general reader does: any case of names, unknown names skipped, nulls refused where a
/// request has no room for them. A request that the general reader would refuse is read as one in the wrong form, with
/// its id when it has one, so that the client is told so instead of waiting for an answer that never comes.
/// </summary>
sealed class RequestReader : JsonConverter<DbRequest>
{
    // In the order of the switch below, named as they are sent.
    static readonly string[] RequestFields =
        [.. ((string[])[
            nameof(DbRequest.Operation), nameof(DbRequest.Id), nameof(DbRequest.Path), nameof(DbRequest.Query),
            nameof(DbRequest.Changes), nameof(DbRequest.UserIds), nameof(DbRequest.OldestUnanswered),
            nameof(DbRequest.SeasonsEnded), nameof(DbRequest.Ticket),
        ]).Select(WireFormat.Json.PropertyNamingPolicy!.ConvertName)];

    static readonly string[] LeafFields =
        [.. ((string[])[nameof(DbLeaf.Path), nameof(DbLeaf.Value)]).Select(WireFormat.Json.PropertyNamingPolicy!.ConvertName)];

    /// <summary>No operation has this value, so a request in the wrong form is denied as any other such request is.</summary>
    public const DbOperation Malformed = (DbOperation)(-1);

    const int UnreadableField = -2;

    public override DbRequest Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return new DbRequest(Malformed);
        }
        bool isMalformed = false;
        DbOperation operation = default;
        long id = 0, oldestUnanswered = 0;
        int seasonsEnded = 0;
        string path = "";
        string? ticket = null;
        DbQuery? query = null;
        IReadOnlyList<DbLeaf> changes = [];
        IReadOnlyList<string> userIds = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            int field = Field(ref reader, RequestFields);
            reader.Read();
            // Where the value begins, so that one of the wrong form can be passed over whole.
            var value = reader;
            try
            {
                isMalformed |= field == UnreadableField;
                switch (field)
                {
                    case 0:
                        operation = (DbOperation)Integer(ref reader, int.MinValue, int.MaxValue);
                        break;
                    case 1:
                        id = Integer(ref reader, long.MinValue, long.MaxValue);
                        break;
                    case 2:
                        path = Text(ref reader) ?? throw Null(RequestFields[field]);
                        break;
                    case 3:
                        query = JsonSerializer.Deserialize<DbQuery>(ref reader, options);
                        break;
                    case 4:
                        changes = Leaves(ref reader, options);
                        break;
                    case 5:
                        userIds = Texts(ref reader);
                        break;
                    case 6:
                        oldestUnanswered = Integer(ref reader, long.MinValue, long.MaxValue);
                        break;
                    case 7:
                        seasonsEnded = (int)Integer(ref reader, int.MinValue, int.MaxValue);
                        break;
                    case 8:
                        ticket = Text(ref reader);
                        break;
                    default:
                        reader.Skip();
                        break;
                }
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException)
            {
                // A lone surrogate in a text ends as InvalidOperationException.
                reader = value;
                reader.Skip();
                isMalformed = true;
            }
        }
        Expect(ref reader, JsonTokenType.EndObject);
        return new DbRequest(isMalformed ? Malformed : operation)
        {
            Id = id,
            Path = path,
            Query = query,
            Changes = changes,
            UserIds = userIds,
            OldestUnanswered = oldestUnanswered,
            SeasonsEnded = seasonsEnded,
            Ticket = ticket,
        };
    }

    /// <summary>Writes as the general writer does, which is what the clients send.</summary>
    public override void Write(Utf8JsonWriter writer, DbRequest value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, WireFormat.Json);

    static List<DbLeaf> Leaves(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        List<DbLeaf> leaves = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            Expect(ref reader, JsonTokenType.StartObject);
            string? path = null;
            DbValue value = default;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                int field = Field(ref reader, LeafFields);
                reader.Read();
                if (field == 0)
                    path = Text(ref reader) ?? throw Null(LeafFields[field]);
                else if (field == 1)
                    value = JsonSerializer.Deserialize<DbValue>(ref reader, options);
                else
                    reader.Skip();
            }
            Expect(ref reader, JsonTokenType.EndObject);
            leaves.Add(new DbLeaf(path!, value));
        }
        return leaves;
    }

    static List<string> Texts(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.StartArray);
        List<string> texts = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            texts.Add(Text(ref reader)!);
        return texts;
    }

    static string? Text(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw new JsonException("A text was expected."),
    };

    static long Integer(ref Utf8JsonReader reader, long least, long most)
    {
        Expect(ref reader, JsonTokenType.Number);
        return reader.TryGetInt64(out long number) && number >= least && number <= most
            ? number
            : throw new JsonException("The number does not fit.");
    }

    /// <summary>
    /// The index of the field that the property names; -1 for none, and <see cref="UnreadableField"/> for a name that is
    /// no text. The names as sent make no text.
    /// </summary>
    static int Field(ref Utf8JsonReader reader, string[] fields)
    {
        try
        {
            for (int i = 0; i < fields.Length; i++)
            {
                if (reader.ValueTextEquals(fields[i]))
                    return i;
            }
            string name = reader.GetString()!;
            for (int i = 0; i < fields.Length; i++)
            {
                if (fields[i].Equals(name, StringComparison.OrdinalIgnoreCase))
                    return i;
            }
            return -1;
        }
        catch (InvalidOperationException)
        {
            return UnreadableField;
        }
    }

    static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (reader.TokenType != token)
            throw new JsonException($"{token} was expected, not {reader.TokenType}.");
    }


    static JsonException Null(string name) => new($"{name} may not be null.");
}
