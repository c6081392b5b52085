using System.Security.Cryptography;
using System.Text;

namespace Tarvex.Backend;

/// <summary>A random secret, kept in a file that only its owner can read.</summary>
public static class KeyFile
{
    public const int KeyLength = 64;

    public static bool IsKey(string? text) => text is { Length: KeyLength } && text.All(char.IsAsciiHexDigit);

    /// <summary>
    /// Reads the key, making it when nothing has its name. Anything else there throws and is left for its owner to
    /// rescue: a key made in its place would be a new account.
    /// </summary>
    public static string LoadOrCreate(string path)
    {
        if (Directory.Exists(path))
            throw new IOException($"{Path.GetFileName(path)} is a folder, not a key.");
        if (!File.Exists(path))
            Create(path);
        string key = File.ReadAllText(path).Trim();
        return IsKey(key) ? key : throw new IOException($"{Path.GetFileName(path)} does not hold a key.");
    }

    static void Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // Written aside first, so that a crash cannot leave half a key.
        string draft = $"{path}.{Guid.NewGuid():N}";
        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(KeyLength, lowercase: true)));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: false);
        }
        finally
        {
            // Whatever took the name first, such as a link to nowhere, keeps it; no draft is left behind.
            File.Delete(draft);
        }
    }
}
