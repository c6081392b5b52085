namespace Tarvex.Game.Tests;

/// <summary>A data folder whose operations can be made to fail, leaving behind what a real disk might.</summary>
public sealed class FaultyFolder : MemoryFolder
{
    [Flags]
    public enum Faults
    {
        None = 0,
        Exists = 1,
        Read = 2,
        Create = 4,
        DiskFull = 8,
        Move = 16,
        Replace = 32,

        /// <summary>The old file has become the backup, and the new one has not taken its name.</summary>
        HalfReplace = 64,

        /// <summary>The file is replaced, and then the failure is reported.</summary>
        AfterReplace = 128,
    }

    public Faults Failing { get; set; }

    public override bool Exists(string name)
    {
        FailAt(Faults.Exists);
        return base.Exists(name);
    }

    public override byte[] Read(string name)
    {
        FailAt(Faults.Read);
        return base.Read(name);
    }

    public override void Write(string name, ReadOnlySpan<byte> bytes)
    {
        FailAt(Faults.Create);
        base.Write(name, bytes[..(bytes.Length / 2)]);
        FailAt(Faults.DiskFull);
        base.Write(name, bytes);
    }

    public override void Move(string name, string newName)
    {
        FailAt(Faults.Move);
        base.Move(name, newName);
    }

    public override void Replace(string name, string newName, string backupName)
    {
        FailAt(Faults.Replace);
        base.Move(newName, backupName);
        FailAt(Faults.HalfReplace);
        base.Move(name, newName);
        FailAt(Faults.AfterReplace);
    }

    void FailAt(Faults step)
    {
        if (Failing.HasFlag(step))
            throw new IOException($"The disk failed at {step}.");
    }
}
