/*
 * Configure changes the options it is given and returns that same object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvex.Backend;

/// <summary>How both ends write and read their JSON.</summary>
public static class WireFormat
{
    public static JsonSerializerOptions Json { get; } = Configure(new(JsonSerializerDefaults.Web));

    public static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull;
        // Replaces the web default, so NaN passes as "NaN" but a quoted "5" is not read as a
        // number.
        options.NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals;
        options.RespectNullableAnnotations = true;
        return options;
    }
}
