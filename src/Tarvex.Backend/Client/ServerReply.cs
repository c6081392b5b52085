/*
 * Keeps a reply's raw bytes, and decodes them anew at each use as text or JSON.
 */
using System.Text;
using System.Text.Json;

namespace Tarvex.Backend;

/// <summary>The body of a successful call.</summary>
sealed record ServerReply(byte[] Content, DateTimeOffset? Modified)
{
    public string Text => Encoding.UTF8.GetString(Content);

    public T As<T>()
    {
        try
        {
            // A body of plain null parses without error, so it is thrown into the same catch as
            // malformed JSON.
            return JsonSerializer.Deserialize<T>(Content, WireFormat.Json) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            throw new BackendException(BackendError.InternalError, "The server's answer could not be read.", failure);
        }
    }
}
