namespace Tarvex.Game;

/// <summary>
/// Moves files that cannot be read out of the way, under names of their own, so that no write ever lands on one.
/// </summary>
/// <remarks>A person may still rescue what such a file holds; the game only has to keep it.</remarks>
public sealed class UnreadableFiles(IDataFolder folder)
{
    /// <summary>Unreadable files that could not be moved. Nothing is written in their place until they are.</summary>
    readonly HashSet<string> stuck = [];

    /// <summary>Moves an unreadable file aside, or else remembers to try again before the next write.</summary>
    /// <param name="untilMoved">False to try once, and let a write that needs the name take it after all.</param>
    public void SetAside(string fileName, bool untilMoved = true)
    {
        stuck.Add(fileName);
        try
        {
            ClearTheWay();
        }
        catch (IOException exception)
        {
            if (!untilMoved)
                stuck.Remove(fileName);
            Log.Warning($"{fileName} could not be set aside", exception);
        }
    }

    /// <summary>Throws <see cref="IOException"/> while an unreadable file is still where a write would go.</summary>
    public void ClearTheWay()
    {
        foreach (string fileName in stuck.ToArray())
        {
            if (folder.Exists(fileName))
                folder.Move(fileName, FreeNameFor(folder, fileName));
            stuck.Remove(fileName);
        }
    }

    /// <summary>Puts bytes that hold nothing readable down beside the unreadable copies of a file.</summary>
    public void Keep(string fileName, ReadOnlySpan<byte> bytes) => WholeFile.Write(folder, FreeNameFor(folder, fileName), bytes);

    /// <summary>The first name that is free for a kept copy of the file.</summary>
    public static string FreeNameFor(IDataFolder folder, string fileName) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Invariant($"{fileName}.unreadable{number}"))
        .First(candidate => !folder.Exists(candidate));
}
