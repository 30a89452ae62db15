/*
 * Checks that saved values and text files survive quitting, slow or failing disks and damaged
 * files. Tests write through the static Prefs, which reaches the storage of the running TestWorld,
 * or through a Storage built straight on a folder. A second Storage opened on that folder then
 * shows only what reached the disk. FaultyDisk sits under the world to count, hold or fail writes.
 * The world writes in the background as frames pass, so FinishWrite, Flush or Quit must come
 * before the disk is read.
 */
namespace Hearthline.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly FaultyDisk _disk = new();
    private readonly TestWorld _game;

    public StorageTests() => _game = new TestWorld(settings => settings with { FileSystem = _disk });

    private string Folder => _game.DataFolder;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ValuesComeBackAfterQuittingWithTheirTypeStoreAndOrder()
    {
        Prefs.Typed.SetString("text", "피자 \"1\";\n");
        Prefs.Typed.SetInt("gone", 1);
        Prefs.Typed.SetInt("int", int.MinValue);
        Prefs.Typed.SetFloat("whole", 2f);
        Prefs.Typed.SetFloat("huge", float.PositiveInfinity);
        Prefs.Typed.DeleteKey("gone");
        Prefs.Typed.SetBool("bool", true);
        Prefs.Plain.SetFloat("int", 0.1f);
        _game.World.Quit();

        Storage saved = Open(Folder);
        KeyValueStore typed = saved.Typed;
        Assert.Equal(["text", "int", "whole", "huge", "bool"], typed.Keys);
        Assert.Equal(
            ("피자 \"1\";\n", int.MinValue, true),
            (typed.GetString("text"), typed.GetInt("int"), typed.GetBool("bool"))
        );
        // JSON has no number for infinity; it is expected back as the largest finite float.
        Assert.Equal(
            (2f, float.MaxValue, 0.1f),
            (typed.GetFloat("whole"), typed.GetFloat("huge"), saved.Plain.GetFloat("int"))
        );
        // A value answers only to the type it was set with: "whole" holds 2 but was set as a
        // float, so GetInt returns the default. The key "int" in the plain store does not affect
        // the typed one.
        Assert.Equal(
            (7, 7f, "other"),
            (typed.GetInt("whole", 7), typed.GetFloat("int", 7f), typed.GetString("bool", "other"))
        );
    }

    [Fact]
    public void ABusyStoreIsWrittenOnceASecondAndAnUnchangedOneNotAtAll()
    {
        for (int frame = 1; frame <= 150; frame++)
        {
            Prefs.Typed.SetInt("money", frame);
            StepWithADiskThatKeepsUp();
        }
        StepWithADiskThatKeepsUp(frames: 120);
        Prefs.Typed.SetInt("money", 150);
        StepWithADiskThatKeepsUp(frames: 120);

        // At 60 frames a second the writes start near frames 1, 61, 121 and 181. The last falls in
        // the quiet stretch and carries 150; setting 150 again changes nothing, so the final 120
        // frames add no write.
        Assert.Equal(4, _disk.Writes);
        Assert.Equal(150, Open(Folder).Typed.GetInt("money"));
    }

    [Fact]
    public void ASlowDiskHoldsUpNoFrameAndGetsTheLatestOfEverythingAfterIt()
    {
        _disk.Hold();
        Prefs.Typed.SetInt("money", 1);
        _game.Step();
        // The write runs on the thread pool, which a busy machine can be slow to start.
        Assert.True(SpinWait.SpinUntil(() => _disk.WritesBegun == 1, TimeSpan.FromSeconds(10)));
        for (int frame = 2; frame <= 300; frame++)
        {
            Prefs.Typed.SetInt("money", frame);
            Prefs.Files.Write("quests", $"{frame}");
            _game.Step();
        }
        // One write at a time: the rest waits for the disk, and then only the latest goes.
        Assert.Equal((1, "300"), (_disk.WritesBegun, Prefs.Files.Read("quests")));

        _disk.Release();
        _game.World.Quit();
        Assert.False(_disk.HasTimedOut);
        // The held write is the first; after the release, the save with money 300 and the "quests"
        // file make two more. The amounts between 1 and 300 never reach the disk.
        Assert.Equal(3, _disk.WritesBegun);
        Assert.Equal(300, Open(Folder).Typed.GetInt("money"));
        Assert.Equal("300", File.ReadAllText(Path.Combine(Folder, "quests")));
    }

    [Fact]
    public void RewritingAKeyAllocatesNothing()
    {
        KeyValueStore store = Prefs.Typed;
        // The first call creates the key and the second rewrites it, so one-off costs stay out of
        // the measured loop.
        store.SetInt("money", -2);
        store.SetInt("money", -1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
            store.SetInt("money", store.GetInt("money") + 1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailureAtEachStepLeavesAllOldOrAllNew(bool afterDamage)
    {
        bool written = false;
        // Allows the disk 0, 1, 2 and more steps until a save gets through, so each point of
        // failure is tried without knowing how many steps a save takes. Each round has its own
        // folder, holding save 2 and the earlier save 1.
        for (int steps = 0; !written; steps++)
        {
            string folder = Path.Combine(Folder, $"after-{steps}");
            Save(Open(folder), 1);
            Save(Open(folder), 2);
            if (afterDamage)
                File.WriteAllText(Path.Combine(folder, "save.json"), "scrambled");

            written = Save(new Storage(new FaultyDisk { StepsLeft = steps }, folder), 3);

            Storage restarted = Open(folder);
            int expected = written ? 3 : (afterDamage ? 1 : 2);
            Assert.Equal((expected, expected), (restarted.Typed.GetInt("n"), restarted.Plain.GetInt("n")));
            Assert.Equal(afterDamage, Directory.GetFiles(folder).Any(file => File.ReadAllText(file) == "scrambled"));
            List<LogEntry> errors = _game.TakeErrors();
            Assert.Equal(written ? 0 : 1, errors.Count(error => error.Message.Contains("could not be saved")));
            Assert.Equal(afterDamage, errors.Any(error => error.Message.Contains("is set aside")));
            // Guards the test itself: if a save succeeded with no steps allowed, the loop would
            // end without having tried a failure.
            Assert.False(written && steps == 0);
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndTriedAgainUntilItWorks()
    {
        _disk.StepsLeft = 0;
        Prefs.Typed.SetInt("money", 5);
        _game.Run(5f);
        _game.World.Storage.FinishWrite();
        Assert.Contains("No space left", _game.World.Storage.Failure);
        // However many attempts fail in the five seconds, just one error is logged; Failure keeps
        // the reason until a write succeeds.
        Assert.Single(_game.TakeErrors());

        _disk.StepsLeft = int.MaxValue;
        // No value is set here, so the write that succeeds must come from the store still counting
        // as unsaved.
        _game.Run(3f);
        _game.World.Storage.FinishWrite();
        Assert.Null(_game.World.Storage.Failure);
        Assert.Equal(5, Open(Folder).Typed.GetInt("money"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"typed": {"n": 2""")]
    [InlineData("""{"typed": {}}""")]
    [InlineData("""{"typed": [], "plain": {}}""")]
    public void DamagedSavesAreSetAsideAndThePlayerIsTold(string damage)
    {
        Save(Open(Folder), 1);
        Save(Open(Folder), 2);
        File.WriteAllText(Path.Combine(Folder, "save.json"), damage);
        Storage restored = Open(Folder);
        Assert.Equal((SaveNotice.RestoredPrevious, 1), (restored.Notice, restored.Typed.GetInt("n")));
        // Flushing without a change still replaces the damaged save, so the next start gives no
        // notice.
        restored.Flush();
        Assert.Equal(SaveNotice.None, Open(Folder).Notice);

        File.WriteAllText(Path.Combine(Folder, "save.json"), damage);
        File.WriteAllText(Path.Combine(Folder, "save.previous.json"), damage);
        Storage anew = Open(Folder);
        Assert.Equal((SaveNotice.StartedAnew, false), (anew.Notice, anew.Typed.HasKey("n")));
        Save(anew, 3);
        // One copy comes from the first half and two from the second, where both the save and the
        // copy before it were damaged.
        Assert.Equal([damage, damage, damage], Directory.GetFiles(Folder, "save.damaged-*").Select(File.ReadAllText));
        Assert.All(_game.TakeErrors(), error => Assert.Contains("is set aside", error.Message));
    }

    /// <summary>
    /// Null, an array and an object are not kinds of value the store holds. The two numbers do not
    /// fit: 99999999999 is above int.MaxValue, and 1e39 is above float.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[2]")]
    [InlineData("{}")]
    [InlineData("99999999999")]
    [InlineData("1e39")]
    public void AValueThatCannotBeKeptIsTakenFromTheCopyBeforeAndTheRestIsKept(string value)
    {
        // Three dollar signs make three braces the placeholder, so single and double braces stay
        // JSON text.
        string damaged = $$$"""{"typed": {"n": {{{value}}}, "kept": 7}, "plain": {"n": 3}}""";
        string previous = Path.Combine(Folder, "save.previous.json");
        Save(Open(Folder), 1);
        Save(Open(Folder), 2);
        File.WriteAllText(Path.Combine(Folder, "save.json"), damaged);

        // This storage is not flushed, so the damaged save.json is still in place for the next
        // open below.
        Storage mended = Open(Folder);
        Assert.Equal(
            (SaveNotice.KeptTheRest, 1, 7, 3),
            (mended.Notice, mended.Typed.GetInt("n"), mended.Typed.GetInt("kept"), mended.Plain.GetInt("n"))
        );
        Assert.Contains("typed.n", Assert.Single(_game.TakeErrors()).Message);

        // With no copy before it, the game goes on without the value.
        File.Delete(previous);
        Storage alone = Open(Folder);
        Assert.Equal(
            (SaveNotice.KeptTheRest, false, 7),
            (alone.Notice, alone.Typed.HasKey("n"), alone.Typed.GetInt("kept"))
        );
        alone.Flush();
        Assert.Equal(SaveNotice.None, Open(Folder).Notice);
        Assert.Equal([damaged], Directory.GetFiles(Folder, "save.damaged-*").Select(File.ReadAllText));
        _game.TakeErrors();
    }

    /// <summary>
    /// Used as plain paths, several of these names would leave the folder or need subfolders. Each
    /// must instead become a single file directly in it, and until the flush the text is served
    /// from memory.
    /// </summary>
    [Theory]
    [InlineData("quests")]
    [InlineData("YQ/+AA==")]
    [InlineData("../outside")]
    [InlineData("/rooted")]
    [InlineData("..")]
    public void TextFilesStayInTheDataFolder(string name)
    {
        Assert.Null(Prefs.Files.Read(name));
        Prefs.Files.Write(name, "old");
        Prefs.Files.Write(name, "새것");
        Assert.Equal("새것", Prefs.Files.Read(name));
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
        _game.World.Storage.Flush();
        Assert.Equal("새것", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(Folder))));
    }

    [Fact]
    public void ADataFolderMustBeWritableAndServesOneCopyAtATime()
    {
        Assert.True(DataFolderLock.TryClaim(Folder, out DataFolderLock? first, out _));
        Assert.False(DataFolderLock.TryClaim(Folder, out _, out string? failure));
        Assert.Contains("already running", failure);
        first.Dispose();
        Assert.True(DataFolderLock.TryClaim(Folder, out DataFolderLock? second, out _));
        second.Dispose();

        // Puts a file where a directory would be needed: no folder can be created below it, so the
        // claim must fail as not writable.
        Prefs.Files.Write("file", "");
        _game.World.Storage.Flush();
        Assert.False(DataFolderLock.TryClaim(Path.Combine(Folder, "file", "below"), out _, out failure));
        Assert.Contains("cannot be written", failure);
    }

    /// <summary>A launch killed while it proved the folder writable left its probe; the next one removes only that.</summary>
    [Fact]
    public void AClaimClearsAProbeThatAKilledLaunchLeftAndNothingElse()
    {
        string[] kept = ["save.json", "save.json.tmp", "probe-1234.json"];
        foreach (string name in kept.Append(DataFolderLock.ProbeName))
            File.WriteAllText(Path.Combine(Folder, name), "x");

        Assert.True(DataFolderLock.TryClaim(Folder, out DataFolderLock? claim, out _));
        claim.Dispose();

        // The lock file itself stays behind after Dispose. Both lists are sorted because GetFiles
        // promises no order.
        Assert.Equal(
            [.. kept.Append("running.lock").Order(StringComparer.Ordinal)],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// The lengths are 0, 1 and 19 bytes: nothing to write, nothing to halve, and an odd length
    /// where a wrong split would lose or repeat a byte.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("{\"typed\": {\"n\": 7}}")]
    public void AWriteThatStopsHalfwayStillWritesEachByteOnce(string text)
    {
        var disk = new DiskFileSystem(halfwayPause: TimeSpan.FromMilliseconds(1));
        string path = Path.Combine(Folder, "paused");
        byte[] content = System.Text.Encoding.UTF8.GetBytes(text);

        disk.Write(path, content);

        Assert.Equal(content, File.ReadAllBytes(path));
    }

    /// <summary>Frames after each of which the write under way, if any, has reached the disk.</summary>
    private void StepWithADiskThatKeepsUp(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _game.Step();
            // Ends the background write before the next frame, so the number of writes does not
            // depend on the machine's speed.
            _game.World.Storage.FinishWrite();
        }
    }

    private static Storage Open(string folder) => new(new DiskFileSystem(), folder);

    /// <summary>
    /// Puts the number in both stores, so a save that kept only one of them would show. The result
    /// is false when the flush failed.
    /// </summary>
    private static bool Save(Storage storage, int number)
    {
        storage.Typed.SetInt("n", number);
        storage.Plain.SetInt("n", number);
        return storage.Flush();
    }
}
