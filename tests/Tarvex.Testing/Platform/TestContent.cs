using System.Text;

namespace Tarvex.Testing;

/// <summary>The shipped content, with any files that a test replaces.</summary>
public sealed class TestContent : IContentFiles
{
    /// <summary>Texts by path; null takes the file away.</summary>
    public Dictionary<string, string?> Replaced { get; } = [];

    public Stream Open(string path) => Replaced.TryGetValue(path, out string? text)
        ? new MemoryStream(Encoding.UTF8.GetBytes(text ?? throw new FileNotFoundException(path)))
        : File.OpenRead(Path.Combine(AppContext.BaseDirectory, "content", path));
}
