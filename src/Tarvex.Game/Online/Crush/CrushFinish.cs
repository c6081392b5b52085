using System.Globalization;
using System.Text;

namespace Tarvex.Game;

/// <summary>Notes on this computer which crush bracket the user finished last.</summary>
/// <remarks>The rewards are saved at once, but the last game may never reach the server, which would offer it again.</remarks>
public sealed class CrushFinish(IDataFolder folder)
{
    public const string FileName = "CrushFinish.txt";

    /// <summary>What the note says of one user's bracket of one day.</summary>
    public enum Finding { NotNoted, Noted, Unreadable }

    readonly UnreadableFiles unreadable = new(folder);

    public void Note(string userId, DateTime day)
    {
        try
        {
            unreadable.ClearTheWay();
            WholeFile.Write(folder, FileName, Entry(userId, day));
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be written", failure);
        }
    }

    public bool IsNoted(string userId, DateTime day) => Check(userId, day) == Finding.Noted;

    /// <summary>Reads the note. One that cannot be read is set aside, and says nothing of which bracket it was.</summary>
    public Finding Check(string userId, DateTime day)
    {
        try
        {
            if (!folder.Exists(FileName))
                return Finding.NotNoted;
            byte[] note = folder.Read(FileName);
            if (IsEntry(note))
                return note.AsSpan().SequenceEqual(Entry(userId, day)) ? Finding.Noted : Finding.NotNoted;
            Log.Warning($"{FileName} holds no note");
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be read", failure);
        }

        unreadable.SetAside(FileName);
        return Finding.Unreadable;
    }

    static byte[] Entry(string userId, DateTime day) =>
        Encoding.UTF8.GetBytes(Invariant($"{userId},{day:yyyy-MM-dd}"));

    /// <summary>A note is only ever written whole, so anything else is damage.</summary>
    static bool IsEntry(byte[] note)
    {
        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(note);
        }
        catch (DecoderFallbackException)
        {
            return false;
        }

        int comma = text.LastIndexOf(',');
        return comma > 0 && DateTime.TryParseExact(text[(comma + 1)..], "yyyy-MM-dd", CultureInfo.InvariantCulture,
            DateTimeStyles.None, out _);
    }
}
