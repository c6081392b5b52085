/*
 * Reads an embedded file whole and splits it at line feeds; trimming also drops the carriage
 * returns of CRLF endings, and blank lines vanish.
 */
namespace Tarvex.Server;

/// <summary>The text files built into the server.</summary>
static class Resources
{
    public static string[] Lines(string name)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The server was built without {name}."));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
