namespace Tarvex.Game;

/// <summary>Reads the tables of content and translations: a header line, no quoting, a closing line feed.</summary>
static class CsvTable
{
    const int RowsPerFrame = 500;

    /// <summary>The text of a shipped file, or null when it cannot be read.</summary>
    public static string? Fetch(string path)
    {
        try
        {
            return GamePlatform.instance.Content.ReadText(path);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} cannot be read", fault);
            return null;
        }
    }

    /// <summary>Hands over each row, and lets a frame pass now and then. A malformed row is logged and skipped.</summary>
    public static Routine Read(string name, string text, Action<CsvRow> take)
    {
        string[] lines = text.Replace("\r", "").Split('\n');
        for (int line = 1; line < lines.Length - 1; line++)
        {
            if (line % RowsPerFrame == 0)
                yield return Wait.Frame;
            try
            {
                take(new CsvRow(lines[line].Split(','), line - 1));
            }
            catch (Exception fault) when (fault is FormatException or OverflowException)
            {
                Log.Warning(Invariant($"Line {line + 1} of {name} is skipped: {fault.Message}"));
            }
        }
        Log.Debug($"Read {name}");
    }
}
