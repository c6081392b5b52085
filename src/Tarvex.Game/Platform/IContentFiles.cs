namespace Tarvex.Game;

/// <summary>The read-only files shipped with the game, by paths such as "CSV/Team.csv".</summary>
public interface IContentFiles
{
    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    Stream Open(string path);

    /// <inheritdoc cref="Open"/>
    string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
