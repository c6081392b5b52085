/*
 * Exercises RecordFile, and at the end CrushFinish, on folders held in memory that fail at a
 * chosen step or lose power. The tests share one FaultyFolder: Saved fills it, a test sets Failing
 * or overwrites bytes, and Read opens a new RecordFile, as a restarted game would. The rule
 * throughout is that a failed write leaves a whole career behind, and that unreadable bytes are
 * moved to a numbered name when the folder allows it.
 */
using static Tarvex.Game.Tests.FaultyFolder;

namespace Tarvex.Game.Tests;

public sealed class RecordFileTests : IDisposable
{
    const string Name = "Save.dat", Previous = "Save.dat.bak";

    readonly Scene scene = new(seed: 1, new RecordingLog());
    readonly FaultyFolder folder = new();

    public void Dispose() => scene.Dispose();

    [Theory]
    [InlineData(Faults.Exists, 2)]
    [InlineData(Faults.Create, 2)]
    [InlineData(Faults.DiskFull, 2)]
    [InlineData(Faults.Replace, 2)]
    [InlineData(Faults.HalfReplace, 2)]
    [InlineData(Faults.AfterReplace, 3)]
    public void AFailureAtAnyStepOfAWriteLeavesTheOldCareerOrTheNew(Faults fault, int goldAfterwards)
    {
        // Save.dat now holds 2 and the backup 1. After HalfReplace the backup holds 2 and Save.dat
        // is gone, so the old career must be found in the backup. After AfterReplace the new
        // career is in place although the write reports failure.
        var file = Saved(1, 2);
        folder.Failing = fault;

        Assert.False(file.Write(Career(3)));

        folder.Failing = Faults.None;
        Assert.Equal(Career(goldAfterwards).Encode(), Open().Read(out _)?.Encode());
        // The same writer must recover from whatever the failed attempt left behind.
        Assert.True(file.Write(Career(3)));
        Assert.Equal((3, false), Read());
    }

    [Theory]
    [InlineData(Faults.DiskFull)]
    [InlineData(Faults.Move)]
    public void AFailedFirstWriteLeavesNoCareerAndNoDamage(Faults fault)
    {
        // With no file to replace, a first write takes its name by Move. The half-written bytes of
        // DiskFull must not be read as a damaged career.
        folder.Failing = fault;

        Assert.False(Open().Write(Career(1)));
        Assert.Equal((null, false), Read());
    }

    [Fact]
    public void AWriteThatFailsAfterTakingTheNameIsNotMistakenForTheOneBefore()
    {
        var file = Saved(1);
        folder.Failing = Faults.AfterReplace;
        Assert.False(file.Write(Career(2)));

        folder.Failing = Faults.None;
        // Career 1 was this writer's last success, but the disk now holds 2. Skipping the write as
        // unchanged would leave the wrong career.
        Assert.True(file.Write(Career(1)));
        Assert.Equal((1, false), Read());
    }

    [Theory]
    [InlineData(Faults.None, true)]
    [InlineData(Faults.Move, false)]
    public void ADamagedPreviousCopyBesideAGoodFileIsSetAsideIfItCanBeAndNeverStopsASave(Faults fault, bool keptAside)
    {
        Saved(1, 2);
        folder.Files[Previous] = [6];
        var file = Open();
        folder.Failing = fault;

        Assert.Equal(2, file.Read(out bool damaged)?.Gold);
        Assert.False(damaged);
        // The write turns the good file into the backup, so the damaged copy is moved away first.
        // If that fails, it is overwritten rather than blocking the save.
        Assert.True(file.Write(Career(3)));

        folder.Failing = Faults.None;
        Assert.Equal(keptAside, folder.Files.TryGetValue("Save.dat.bak.unreadable1", out byte[]? kept) && kept is [6]);
        Assert.Equal(Career(2).Encode(), folder.Files[Previous]);
        Assert.Equal((3, false), Read());
    }

    [Fact]
    public void AnUnreadableFileIsKeptAndThePreviousCopyTakesItsPlace()
    {
        Saved(1, 2);
        folder.Files[Name] = [1, 2, 3];
        Assert.Equal((1, true), Read());
        // Damage is reported once, because the first read has already moved the bad file out of
        // the way.
        Assert.Equal((1, false), Read());

        folder.Files[Name] = [4, 5];
        folder.Files[Previous] = [6];
        Assert.Equal((null, true), Read());
        Saved(7, 8, 9);

        Assert.Equal([1, 2, 3], folder.Files["Save.dat.unreadable1"]);
        // The number 1 is taken for Save.dat, so the next is 2, while the backup's copies are
        // counted separately.
        Assert.Equal([4, 5], folder.Files["Save.dat.unreadable2"]);
        Assert.Equal([6], folder.Files["Save.dat.bak.unreadable1"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEmptyOrCutShortFileIsDamagedAndSetAside(bool empty)
    {
        // One missing byte must be noticed, and an empty file is damage, not a missing career.
        byte[] cut = empty ? [] : Career(1).Encode()[..^1];
        folder.Files[Name] = cut;
        Assert.Equal((null, true), Read());
        Assert.Equal(cut, folder.Files["Save.dat.unreadable1"]);

        Saved(1, 2);
        folder.Files[Name] = cut;
        Assert.Equal((1, true), Read());
        Assert.Equal(Career(1).Encode(), folder.Files[Previous]);
    }

    [Fact]
    public void AFileThatCanBeNeitherReadNorMovedIsNeverOverwritten()
    {
        Saved(1);
        var file = Open();
        folder.Failing = Faults.Read | Faults.Move;

        Assert.Null(file.Read(out bool damaged));
        Assert.True(damaged);
        // The bytes on disk may be a good career that could not be read, so this writer refuses to
        // replace them until they can be moved aside.
        Assert.False(file.Write(Career(2)));
        Assert.Equal(Career(1).Encode(), folder.Files[Name]);

        folder.Failing = Faults.None;
        Assert.True(file.Write(Career(2)));
        // Once the folder works again, the next write first sets the old file aside.
        Assert.Equal(Career(1).Encode(), folder.Files["Save.dat.unreadable1"]);
    }

    [Fact]
    public void APowerCutKeepsWhatWasWrittenAndWhatWasSetAside()
    {
        var disk = new PowerCutFolder();
        var file = new RecordFile<SaveData>(disk, Name);
        Assert.True(file.Write(Career(1)));
        Assert.True(file.Write(Career(2)));
        Assert.True(file.KeepUnreadable([1, 2, 3]));

        // Only names flushed by a rename survive here, so both the save and the copy set aside
        // must end in one.
        disk.CutPower();

        Assert.Equal(2, new RecordFile<SaveData>(disk, Name).Read(out bool damaged)?.Gold);
        Assert.False(damaged);
        Assert.Equal([1, 2, 3], disk.Files[$"{Name}.unreadable1"]);
    }

    [Theory]
    [InlineData(Faults.Create)]
    [InlineData(Faults.DiskFull)]
    [InlineData(Faults.Move)]
    public void TheNoteOfAFinishedCrushIsReplacedWholeOrNotAtAll(Faults fault)
    {
        var (saturday, sunday) = (new DateTime(2026, 3, 7), new DateTime(2026, 3, 8));
        var note = new CrushFinish(folder);
        note.Note("ann", saturday);

        folder.Failing = fault;
        // A failing folder must not make Note throw, and the earlier note must still be there for
        // a new CrushFinish.
        note.Note("ann", sunday);

        folder.Failing = Faults.None;
        Assert.True(new CrushFinish(folder).IsNoted("ann", saturday));
    }

    static SaveData Career(int gold) => new() { Gold = gold };

    /// <summary>
    /// A new object remembers no earlier read or write, so it knows only what is in the folder.
    /// </summary>
    RecordFile<SaveData> Open() => new(folder, Name);

    /// <summary>
    /// One writer saves the values in order, so the last is in Save.dat and the one before it in
    /// the backup.
    /// </summary>
    RecordFile<SaveData> Saved(params int[] golds)
    {
        var file = Open();
        Assert.All(golds, gold => Assert.True(file.Write(Career(gold))));
        return file;
    }

    (int? Gold, bool Damaged) Read() => (Open().Read(out bool damaged)?.Gold, damaged);
}
