using Tarvex.Game;
using Tarvex.Testing;

namespace Tarvex.Desktop.Tests;

/// <summary>Saves on the real disk that a full disk or a crash stops half-way: the career is the old one or the new one.</summary>
public sealed class InterruptedSaveTests : IDisposable
{
    const string Name = "Save.dat";

    readonly string root = Directory.CreateTempSubdirectory("tarvex-").FullName;
    readonly Scene scene = new(seed: 1, new RecordingLog());

    public void Dispose()
    {
        scene.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void A_full_disk_leaves_the_last_save_and_its_previous_copy_as_they_were()
    {
        // Only there does a device answer every write with a full disk.
        if (!OperatingSystem.IsLinux())
            return;

        var file = Saved(1, 2);
        File.CreateSymbolicLink(PathOf(Name + ".tmp"), "/dev/full");

        Assert.False(file.Write(Career(3)));
        Assert.Equal((2, false), Read());
        Assert.Equal(1, new RecordFile<SaveData>(new DataFolder(root), Name + ".bak").Read(out _)?.Gold);
    }

    /// <summary>What a crash leaves at each step of a save of 3 over 2: the new bytes beside the file, cut short or whole,
    /// the previous copy let go, and the old file moved to the previous copy's name before the new one took its own.</summary>
    [Theory]
    [InlineData(true, true, true, 2, false)]
    [InlineData(true, true, false, 2, false)]
    [InlineData(true, false, false, 2, false)]
    [InlineData(false, true, false, 2, true)]
    public void A_save_cut_off_at_any_step_leaves_a_career_that_the_next_save_carries_on(
        bool fileStays, bool backupStays, bool newBytesCut, int goldRead, bool told)
    {
        Saved(1, 2);
        byte[] newBytes = Career(3).Encode();
        File.WriteAllBytes(PathOf(Name + ".tmp"), newBytesCut ? newBytes[..^7] : newBytes);
        if (!fileStays)
            File.Move(PathOf(Name), PathOf(Name + ".bak"), overwrite: true);
        else if (!backupStays)
            File.Delete(PathOf(Name + ".bak"));

        var file = new RecordFile<SaveData>(new DataFolder(root), Name);
        Assert.Equal(goldRead, file.Read(out bool damaged)?.Gold);
        Assert.Equal(told, damaged);
        Assert.True(file.Write(Career(4)));
        Assert.Equal((4, false), Read());
        Assert.DoesNotContain(Directory.GetFiles(root), path => path.Contains("unreadable", StringComparison.Ordinal));
    }

    static SaveData Career(int gold) => new() { Gold = gold };

    RecordFile<SaveData> Saved(params int[] golds)
    {
        var file = new RecordFile<SaveData>(new DataFolder(root), Name);
        Assert.All(golds, gold => Assert.True(file.Write(Career(gold))));
        return file;
    }

    (int? Gold, bool Damaged) Read() => (new RecordFile<SaveData>(new DataFolder(root), Name).Read(out bool damaged)?.Gold, damaged);

    string PathOf(string name) => Path.Join(root, name);
}
