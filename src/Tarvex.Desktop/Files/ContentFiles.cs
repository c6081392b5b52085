namespace Tarvex.Desktop;

/// <summary>The files that the build copies beside the program.</summary>
sealed class ContentFiles : IContentFiles
{
    public Stream Open(string path) =>
        DiskErrors.AsIOException(() => File.OpenRead(Path.Join(AppContext.BaseDirectory, "content", path)));
}
