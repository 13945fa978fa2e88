/*
 * Tests that a save survives failing disk steps, damaged files and slow writes. The tests write
 * through a SettingComponent, often on a disk that fails or stalls, and then read back with
 * Stored, which opens a new store on the real files. Save gives "gems" and "eggs" the same number,
 * so a mixture of two saves would show as an unequal pair.
 */
namespace Coilnest.Framework.Tests;

/// <summary>Whatever happens to the disk or the file, the player loses no more than the last save.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The number of disk calls, writes and moves together, in a save over an existing one. A test
    /// below checks it, so that a new step cannot escape the failure cases.
    /// </summary>
    private const int StepsInASave = 3;

    private readonly string _folder = Directory.CreateTempSubdirectory("coilnest-").FullName;

    private string SavePath => Path.Combine(_folder, SettingsFile.FileName);

    /// <summary>
    /// Pairs each step with both outcomes, which makes 3 x 2 = 6 cases.
    /// </summary>
    public static IEnumerable<object[]> Failures =>
        from step in Enumerable.Range(1, StepsInASave)
        from tookEffect in new[] { false, true }
        select new object[] { step, tookEffect };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Failures))]
    public void ASaveIsWhollyOldOrWhollyNewWhicheverStepFails(int step, bool tookEffect)
    {
        Save(Open(), 1);
        Save(Open(), 2);
        var disk = new FailingDisk(step, tookEffect);
        var store = Open(disk);

        Assert.False(Save(store, 3));
        // Only the last step makes the new save count. A failure at step 3 that took effect gives
        // (3, 3), all others still give (2, 2).
        Assert.Equal(step == StepsInASave && tookEffect ? (3, 3) : (2, 2), Stored());

        // Counting goes on from the failing step, so the next one is step + 1 and nothing fails
        // again. The store must still know that version 3 is unsaved.
        disk.Steps = step;
        Assert.True(store.SaveNow());
        Assert.Equal((3, 3), Stored());
    }

    [Fact]
    public void EveryStepOfASaveIsAmongThoseThatAreMadeToFail()
    {
        Save(Open(), 1);
        // Steps are counted from 1, so a failing step of 0 never comes and the disk merely counts.
        var disk = new FailingDisk(0, false);

        Assert.True(Save(Open(disk), 2));
        Assert.Equal(StepsInASave, disk.Steps);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gems\": \"2\", \"eg")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[\"gems\"]")]
    [InlineData("{\"gems\": \"\\ud800\"}")]
    public void AnUnreadableSaveIsKeptAsideAndThePreviousOneIsUsed(string damage)
    {
        Save(Open(), 1);
        // The second save turns version 1 into the spare, which is what remains once the current
        // file is damaged.
        Save(Open(), 2);
        File.WriteAllText(SavePath, damage);

        Assert.Equal((1, 1), Stored());

        // The damaged file must not have become the spare, nor may a second accident overwrite the first.
        Save(Open(), 3);
        File.WriteAllText(SavePath, "again");
        Assert.Equal((1, 1), Stored());
        // Both damaged files survive with their text, and their names sort in the order of the
        // accidents.
        Assert.Equal([damage, "again"], Directory.GetFiles(_folder, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AnUnreadableSaveThatCouldNotBeMovedAtFirstIsStillNotOverwritten()
    {
        File.WriteAllText(SavePath, "garbage");
        // The first disk step fails without effect, so the garbage is still in place after it.
        // Both saves must succeed all the same and leave it set aside.
        var store = Open(new FailingDisk(1, tookEffect: false));

        Assert.True(Save(store, 1));
        Assert.True(Save(store, 2));
        Assert.Equal("garbage", File.ReadAllText(Directory.GetFiles(_folder, "*unreadable*").Single()));
    }

    [Fact]
    public void AutosaveCollectsRecordsAndWritesThemWithoutHoldingUpTheFrame()
    {
        using var disk = new SlowDisk();
        var clock = new SlowFrames();
        var store = new SettingComponent(_folder, disk, clock);
        // The handler that throws comes first, to prove that the next one still gets to add its
        // record.
        store.Saving += () => throw new InvalidOperationException("A broken service.");
        store.Saving += () => store.SetInt("gems", 7);

        // Ten updates are ten seconds on the clock but only ten times Time.Step by their
        // arguments, so the autosave must go by the clock to fall due here.
        for (; clock.Frame < 10; clock.Frame++)
            store.Update(elapseSeconds: 0, Time.Step);

        Assert.True(disk.Entered.Wait(SlowDisk.Patience));
        // The frames have ended while the disk still holds the write, so the write cannot have run
        // on their thread.
        Assert.False(File.Exists(SavePath));

        // Changed after the autosave took its bytes, so only the save at shutdown can bring the 8
        // to the disk.
        store.SetInt("eggs", 8);
        // Has to come before Shutdown, as a write that is held goes on by itself only after
        // Patience.
        disk.Released.Set();
        store.Shutdown();
        Assert.Equal((7, 8), Stored());
    }

    [Fact]
    public void AStoreThatHasNotChangedIsNotWrittenAgain()
    {
        Save(Open(), 1);
        var disk = new FailingDisk(0, false);

        // Setting the values they already have must not count as a change, and SaveNow still
        // reports success.
        Assert.True(Save(Open(disk), 1));
        Assert.Equal(0, disk.Steps);
    }

    [Fact]
    public void OnlyOneGameAtATimeHoldsASave()
    {
        using (var first = SaveLock.TryAcquire(_folder))
        {
            Assert.NotNull(first);
            // The lock also excludes a second holder within one process. Disposing the first frees
            // it.
            Assert.Null(SaveLock.TryAcquire(_folder));
        }

        using var next = SaveLock.TryAcquire(_folder);
        Assert.NotNull(next);
    }

    private static bool Save(SettingComponent store, int version)
    {
        store.SetInt("gems", version);
        store.SetInt("eggs", version);
        return store.SaveNow();
    }

    private SettingComponent Open(IDisk? disk = null) => new(_folder, disk);

    /// <summary>The clock of a computer that manages one frame a second.</summary>
    private sealed class SlowFrames : TimeProvider
    {
        public int Frame { get; set; }

        /// <summary>
        /// Dividing by the frequency gives seconds, so frame 3 reads as three seconds.
        /// </summary>
        public override long GetTimestamp() => Frame * TimestampFrequency;
    }

    private (int Gems, int Eggs) Stored()
    {
        // A new store reads the files and not what another store has in memory.
        var store = Open();
        return (store.GetInt("gems"), store.GetInt("eggs"));
    }

    /// <summary>Fails one step, after doing all of it or not. A write that is not done leaves half its bytes.</summary>
    private sealed class FailingDisk(int failingStep, bool tookEffect) : IDisk
    {
        private readonly Disk _disk = new();

        public int Steps { get; set; }

        public void Write(string path, byte[] bytes)
        {
            // Half the bytes go to the disk before the step is counted, so a write that fails
            // without effect leaves a torn file.
            _disk.Write(path, bytes[..(bytes.Length / 2)]);
            Step(() => _disk.Write(path, bytes));
        }

        public void Move(string from, string to) => Step(() => _disk.Move(from, to));

        private void Step(Action action)
        {
            // Counts first and compares then: the first call is step 1, and a step fails once
            // only, unless Steps is set back.
            var fails = ++Steps == failingStep;
            if (!fails || tookEffect)
                action();
            if (fails)
                throw new IOException("The power is gone.");
        }
    }

    /// <summary>Writes nothing until it is released.</summary>
    private sealed class SlowDisk : IDisk, IDisposable
    {
        /// <summary>
        /// Limits both waits, so a failing test ends instead of hanging.
        /// </summary>
        public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

        private readonly Disk _disk = new();

        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim Released { get; } = new();

        public void Write(string path, byte[] bytes)
        {
            Entered.Set();
            Released.Wait(Patience);
            _disk.Write(path, bytes);
        }

        public void Move(string from, string to) => _disk.Move(from, to);

        /// <summary>
        /// Frees a waiting write even if an assertion ends the test early.
        /// </summary>
        public void Dispose() => Released.Set();
    }
}
