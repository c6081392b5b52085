using System.Runtime.InteropServices;

namespace Tarvex.Desktop;

/// <summary>
/// Puts a folder's own entries on the disk. A renamed file's bytes may be there already while the rename is not, and
/// a power cut would then bring back the old file, or none.
/// </summary>
static partial class FolderSync
{
    const int ReadOnly = 0;

    /// <summary>Returns when the folder's entries are on the disk; Windows writes them through by itself.</summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure(folder, "opened");
        try
        {
            if (Sync(handle) != 0)
                throw Failure(folder, "written to the disk");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    static IOException Failure(string folder, string step) =>
        new($"{folder} could not be {step}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
