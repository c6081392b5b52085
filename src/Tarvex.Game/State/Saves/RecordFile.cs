namespace Tarvex.Game;

/// <summary>A file of one record that stays whole when a write fails or is cut short, and keeps its previous copy.</summary>
public sealed class RecordFile<T>(IDataFolder folder, string name) where T : class, new()
{
    readonly string previousName = name + ".bak";
    readonly UnreadableFiles unreadable = new(folder);

    byte[] lastWritten = [];

    /// <summary>The record, or its previous copy when the file cannot be read; null when there is neither.</summary>
    /// <param name="damaged">Whether something was saved that could not be read.</param>
    public T? Read(out bool damaged)
    {
        if (ReadOrSetAside(name, out damaged) is { } record)
        {
            // The next write would put the previous copy over a damaged one, or fail for ever on a folder there. Moving that
            // one aside is worth a try, but not the saves that would wait for it.
            ReadOrSetAside(previousName, out _, untilMoved: false);
            return record;
        }

        var previous = ReadOrSetAside(previousName, out bool previousDamaged);
        damaged |= previousDamaged || previous is not null;
        if (previous is not null)
            Write(previous);
        return previous;
    }

    /// <summary>False when the record could not be written; the file is then as it was.</summary>
    public bool Write(T record)
    {
        byte[] bytes = NrbfWriter.Write(record);
        try
        {
            // Writing the same bytes again would only cost a flush, and the previous copy.
            if (bytes.AsSpan().SequenceEqual(lastWritten) && folder.Exists(name))
                return true;

            unreadable.ClearTheWay();
            WholeFile.Write(folder, name, bytes, previousName);
            lastWritten = bytes;
            return true;
        }
        catch (IOException exception)
        {
            // A write may fail after its bytes have taken the name, so what the file holds is no longer known.
            lastWritten = [];
            Log.Error($"{name} could not be written", exception);
            return false;
        }
    }

    /// <summary>
    /// Puts bytes that hold no readable record where the unreadable files go, in a way that a power cut cannot undo once
    /// this has answered. False when that failed.
    /// </summary>
    public bool KeepUnreadable(byte[] bytes)
    {
        try
        {
            unreadable.Keep(name, bytes);
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"{name} could not be set aside", exception);
            return false;
        }
    }

    T? ReadOrSetAside(string fileName, out bool damaged, bool untilMoved = true)
    {
        damaged = false;
        try
        {
            if (!folder.Exists(fileName))
                return null;
            byte[] bytes = folder.Read(fileName);
            if (NrbfReader.Read<T>(bytes) is { } record)
                return record;
            // Only a write cut short leaves a file empty.
            damaged = true;
            Log.Warning($"{fileName} holds no readable record");
        }
        catch (IOException exception)
        {
            damaged = true;
            Log.Warning($"{fileName} could not be read", exception);
        }

        unreadable.SetAside(fileName, untilMoved);
        return null;
    }
}
