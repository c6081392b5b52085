using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvex.Backend;

/// <summary>What a leaf of the database holds: an integer, a text or a flag. Writing <see cref="None"/> removes a path.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct DbValue
{
    DbValue(object? content) => Content = content;

    public static DbValue None => default;

    /// <summary>A <see cref="long"/>, a <see cref="string"/>, a <see cref="bool"/> or null.</summary>
    public object? Content { get; }

    public bool Exists => Content is not null;

    public static implicit operator DbValue(long number) => new(number);
    public static implicit operator DbValue(string? text) => new(text);
    public static implicit operator DbValue(bool flag) => new(flag);

    /// <summary>The value as text: a number in decimal, a flag as "True" or "False", none as the empty text.</summary>
    public override string ToString() => Convert.ToString(Content, CultureInfo.InvariantCulture) ?? "";

    sealed class Converter : JsonConverter<DbValue>
    {
        public override DbValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.Null => None,
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number when reader.TryGetInt64(out long number) => number,
                _ => throw new JsonException("A value is an integer, a text, a flag or null."),
            };

        public override void Write(Utf8JsonWriter writer, DbValue value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Content, options);
    }
}
