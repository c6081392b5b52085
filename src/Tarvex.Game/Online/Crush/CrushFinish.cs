using System.Text;

namespace Tarvex.Game;

/// <summary>Notes on this computer which crush bracket the user finished last.</summary>
/// <remarks>The rewards are saved at once, but the last game may never reach the server, which would offer it again.</remarks>
public sealed class CrushFinish(IDataFolder folder)
{
    const string FileName = "CrushFinish.txt";

    public void Note(string userId, DateTime day)
    {
        try
        {
            WholeFile.Write(folder, FileName, Entry(userId, day));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written", failure);
        }
    }

    public bool IsNoted(string userId, DateTime day)
    {
        try
        {
            return folder.Exists(FileName) && folder.Read(FileName).SequenceEqual(Entry(userId, day));
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be read", failure);
            return false;
        }
    }

    static byte[] Entry(string userId, DateTime day) =>
        Encoding.UTF8.GetBytes(Invariant($"{userId},{day:yyyy-MM-dd}"));
}
