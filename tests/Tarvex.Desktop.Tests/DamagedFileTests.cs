/*
 * Spoils a file in a temporary folder, runs the game's own storage classes over it, and checks
 * what is left on disk. Spoil plants the damage and AssertKept looks for the same bytes under the
 * expected name, so the two must agree on what each Damage means. The probes return two flags:
 * whether the damage was reported, and whether a later write could be read back. xUnit makes a new
 * instance for each case, so no two cases share a root.
 */
using Tarvex.Backend;
using Tarvex.Game;
using Tarvex.Testing;

namespace Tarvex.Desktop.Tests;

/// <summary>Each file that the game keeps, found damaged on the real disk: it is told, kept, and never written over.</summary>
public sealed class DamagedFileTests : IDisposable
{
    public enum Damage { Bytes, Empty, Folder }

    static readonly byte[] Garbage = [0xFF, 0x00, 0x7B];

    readonly string root = Directory.CreateTempSubdirectory("tarvex-").FullName;
    readonly Scene scene = new(seed: 1, new RecordingLog());

    public void Dispose()
    {
        scene.Dispose();
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Crosses four files with three kinds of damage, which gives twelve cases. A new Damage member
    /// joins these by itself, but the tests with InlineData need it added by hand.
    /// </summary>
    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (string file in new[] { "Save.dat", "SaveSet.dat", MailErrands.FileName, CrushFinish.FileName })
            foreach (var damage in Enum.GetValues<Damage>())
                cases.Add(file, damage);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_reported_set_aside_whole_and_a_new_one_written_beside_it(string file, Damage damage)
    {
        Spoil(file, damage);
        var data = new DataFolder(root);

        // The last arm takes whatever is left, so a file added to Cases needs an arm of its own or
        // it is probed as the crush note.
        var (found, rewritten) = file switch
        {
            "Save.dat" => Probe(new RecordFile<SaveData>(data, file), new SaveData { Gold = 5 }, record => record.Gold == 5),
            "SaveSet.dat" => Probe(new RecordFile<SaveSet>(data, file), new SaveSet { languageSet = "English" },
                record => record.languageSet == "English"),
            MailErrands.FileName => ProbeErrands(data),
            _ => ProbeCrushNote(data),
        };

        Assert.True(found, "The damage was not reported.");
        Assert.True(rewritten, "The file could not be written again.");
        AssertKept(file + ".unreadable1", damage);
        // The whole folder is compared, so a leftover temporary file or a second copy fails too.
        Assert.Equal([file, file + ".unreadable1"], Names());
    }

    [Theory]
    [InlineData(Damage.Bytes)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Folder)]
    public void A_damaged_previous_copy_beside_a_good_save_is_set_aside_and_saving_goes_on(Damage damage)
    {
        var data = new DataFolder(root);
        Assert.True(new RecordFile<SaveData>(data, "Save.dat").Write(new SaveData { Gold = 1 }));
        Spoil("Save.dat.bak", damage);

        // Gold goes from 1 to 2. The second write turns the former save into the new .bak, which
        // therefore reads 1 below, while the spoiled copy moves to .bak.unreadable1.
        var file = new RecordFile<SaveData>(data, "Save.dat");
        Assert.Equal(1, file.Read(out bool damaged)?.Gold);
        Assert.False(damaged);
        Assert.True(file.Write(new SaveData { Gold = 2 }));

        AssertKept("Save.dat.bak.unreadable1", damage);
        Assert.Equal(["Save.dat", "Save.dat.bak", "Save.dat.bak.unreadable1"], Names());
        Assert.Equal(1, new RecordFile<SaveData>(data, "Save.dat.bak").Read(out _)?.Gold);
    }

    [Theory]
    [InlineData("Save.dat")]
    [InlineData(MailErrands.FileName)]
    public void A_folder_where_a_write_is_put_down_first_is_kept_aside_and_saving_goes_on(string file)
    {
        var data = new DataFolder(root);
        // A folder under the temporary name stops a file from being created there.
        Spoil(file + ".tmp", Damage.Folder);

        bool written = file == "Save.dat"
            ? new RecordFile<SaveData>(data, file).Write(new SaveData { Gold = 3 })
                && new RecordFile<SaveData>(data, file).Read(out _)?.Gold == 3
            : WriteErrand(data);

        Assert.True(written, "The file could not be written.");
        AssertKept(file + ".tmp.unreadable1", Damage.Folder);
        Assert.Equal([file, file + ".tmp.unreadable1"], Names());
    }

    [Theory]
    [InlineData(Damage.Bytes)]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Folder)]
    public void A_damaged_account_key_is_left_in_its_place_and_no_key_is_made_beside_it(Damage damage)
    {
        const string name = "account.key";
        Spoil(name, damage);

        // The second attempt shows that the first has not cleared the way: had it moved the
        // damaged key aside, a new key could now be made.
        for (int attempt = 0; attempt < 2; attempt++)
            Assert.ThrowsAny<IOException>(() => KeyFile.LoadOrCreate(Path.Join(root, name)));

        AssertKept(name, damage);
        Assert.Equal([name], Names());
    }

    static (bool, bool) Probe<T>(RecordFile<T> file, T record, Func<T, bool> isWritten) where T : class, new()
    {
        // The read has to come before the write, which puts a good file in the damaged one's
        // place.
        bool found = file.Read(out bool damaged) is null && damaged;
        return (found, file.Write(record) && file.Read(out _) is { } back && isWritten(back));
    }

    static (bool, bool) ProbeErrands(DataFolder data)
    {
        var errands = new MailErrands(data);
        // TakeDamage must answer true once and then false, so the same damage is not told twice.
        bool found = errands.Of("ann").Count == 0 && errands.TakeDamage() && !errands.TakeDamage();
        errands.Add(new MailErrand("ticket", "ann", "users/bo/mailList/m1", "mail", Paid: 10));
        // A second MailErrands has only the disk to go by, so finding the errand there proves that
        // Add reached the file. The var pattern always matches and merely names the object.
        return (found, new MailErrands(data) is var again && again.Of("ann").Count == 1 && !again.TakeDamage());
    }

    static bool WriteErrand(DataFolder data)
    {
        new MailErrands(data).Add(new MailErrand("ticket", "ann", "users/bo/mailList/m1", "mail", Paid: 10));
        return new MailErrands(data).Of("ann").Count == 1;
    }

    static (bool, bool) ProbeCrushNote(DataFolder data)
    {
        var saturday = new DateTime(2026, 3, 7);
        var note = new CrushFinish(data);
        bool found = note.Check("ann", saturday) == CrushFinish.Finding.Unreadable;
        note.Note("ann", saturday);
        return (found, new CrushFinish(data).IsNoted("ann", saturday));
    }

    /// <summary>
    /// For Folder, a directory takes the file's name and holds one file, so that setting it aside
    /// can be checked to keep its contents.
    /// </summary>
    void Spoil(string name, Damage damage)
    {
        string path = Path.Join(root, name);
        if (damage == Damage.Folder)
            File.WriteAllBytes(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), Garbage);
        else
            File.WriteAllBytes(path, damage == Damage.Bytes ? Garbage : []);
    }

    void AssertKept(string name, Damage damage)
    {
        string path = Path.Join(root, name);
        if (damage == Damage.Folder)
            Assert.Equal(Garbage, File.ReadAllBytes(Path.Join(path, "inside")));
        else
            Assert.Equal(damage == Damage.Bytes ? Garbage : [], File.ReadAllBytes(path));
    }

    /// <summary>
    /// Folders are listed as well as files, but not what lies inside them. Enumeration promises no
    /// order, hence the sort; ordinal order puts Save.dat before Save.dat.bak in every culture.
    /// </summary>
    string[] Names() => [.. Directory.EnumerateFileSystemEntries(root).Select(Path.GetFileName).Order(StringComparer.Ordinal)!];
}
