using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvex.Server;

/// <summary>Converts between the database's tree and the JSON that operators read and type.</summary>
static class JsonTree
{
    static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Format(DbSnapshot snapshot) => JsonSerializer.Serialize(ToNode(snapshot), Readable);

    /// <summary>The leaves of a value typed for a path. What does not look like JSON is taken as a text.</summary>
    public static List<DbLeaf> Parse(string path, string typed)
    {
        try
        {
            return [.. Flatten(path, JsonSerializer.Deserialize<JsonElement>(typed))];
        }
        catch (JsonException failure) when (typed.TrimStart() is ['{' or '[' or '"', ..])
        {
            throw new OperatorException($"The value is not JSON that the database can hold: {failure.Message}");
        }
        catch (JsonException)
        {
            return [new(path, typed)];
        }
    }

    static JsonNode? ToNode(DbSnapshot snapshot) => snapshot.Children.Count == 0
        ? JsonSerializer.SerializeToNode(snapshot.Value)
        : new JsonObject(snapshot.Children.Select(child => KeyValuePair.Create(child.Key, ToNode(child))));

    static IEnumerable<DbLeaf> Flatten(string path, JsonElement json) => json.ValueKind == JsonValueKind.Object
        ? json.EnumerateObject().SelectMany(child => Flatten($"{path}/{child.Name}", child.Value))
        : [new(path, json.Deserialize<DbValue>())];
}
