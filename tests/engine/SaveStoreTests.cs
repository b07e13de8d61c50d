/*
 * Tests that saved values survive restarts, damaged files, failed writes and a killed process.
 * SaveStore and Platform.Host are static, so the constructor points them at a headless host made
 * for this test before opening the store. Reopen stands for a restart: what is loaded after it has
 * come from disk. Tests then compare the loaded values with the files in the host's folder, namely
 * the save, its backup and copies set aside as damaged.
 */
using System.Diagnostics;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class SaveStoreTests : EngineTest
{
    private const string Gold = "gold";
    private const string Days = "days";

    private readonly HeadlessHost host = new();

    public SaveStoreTests()
    {
        Platform.Host = host;
        Reopen();
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ValuesComeBackExactlyAsTheyWereWhenSaved()
    {
        var days = new Dictionary<DayOfWeek, int> { [DayOfWeek.Monday] = 3 };
        SaveStore.Save(Days, days);
        // A change made after saving must not reach the store, so 3 is expected below.
        days[DayOfWeek.Monday] = 4;
        // A double cannot hold this number, so a detour through one would round it to
        // long.MinValue.
        SaveStore.Save("time", long.MinValue + 1);
        SaveStore.Save("volume", 0.1f);
        SaveStore.Save("name", "\"Зоя\"\n\\");

        Reopen();

        Assert.Equal(3, SaveStore.Load<Dictionary<DayOfWeek, int>>(Days)[DayOfWeek.Monday]);
        Assert.Equal(long.MinValue + 1, SaveStore.Load<long>("time"));
        Assert.Equal(0.1f, SaveStore.Load<float>("volume"));
        Assert.Equal("\"Зоя\"\n\\", SaveStore.Load<string>("name"));
        // Gold was never saved here, so the caller's default comes back.
        Assert.Equal(7, SaveStore.Load(Gold, 7));
    }

    /// <summary>
    /// The cases range from broken text to sound JSON that breaks the store's rules: no values at
    /// all, a wrong type or a fraction for a declared key, a key given twice, a null or an unpaired
    /// surrogate under an undeclared key, and an unknown day name. One bad entry condemns the whole
    /// file, even where gold itself can be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"gold": 2""")]
    [InlineData("{}")]
    [InlineData("[2]")]
    [InlineData("""{"gold": "2"}""")]
    [InlineData("""{"gold": 2.5}""")]
    [InlineData("""{"gold": 2, "gold": 3}""")]
    [InlineData("""{"gold": 2, "other": {"1": null}}""")]
    [InlineData("""{"gold": 2, "days": {"Someday": 1}}""")]
    [InlineData("""{"gold": 2, "\ud800": 1}""")]
    [InlineData("""{"gold": 2, "other": {"\ud800": 1}}""")]
    public void ADamagedSaveIsSetAsideAndTheBackupIsUsed(string damage)
    {
        // The second save moves the first into the backup, so the backup holds 1 and the save
        // holds 2.
        SaveStore.Save(Gold, 1);
        SaveStore.Save(Gold, 2);

        // Twice, because the repair must spoil neither the backup nor the file set aside before.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(PathOf(SaveFile.Name), damage);
            Reopen();
            Assert.Equal(1, SaveStore.Load<int>(Gold));
            // This save must not push the damaged file into the backup, or the next round could
            // not load 1 again.
            SaveStore.Save(Gold, 3);
            Assert.Equal(damage, File.ReadAllText(PathOf($"save.damaged-{round}.json")));
        }

        Reopen();
        Assert.Equal(3, SaveStore.Load<int>(Gold));
    }

    [Fact]
    public void WithBothCopiesDamagedTheStoreStartsEmptyAndKeepsThem()
    {
        // The store has not written anything yet, so its folder may not exist.
        Directory.CreateDirectory(host.DataFolder);
        File.WriteAllText(PathOf(SaveFile.Name), "first");
        File.WriteAllText(PathOf(SaveFile.BackupName), "second");

        Reopen();
        Assert.False(SaveStore.Exists(Gold));
        SaveStore.Save(Gold, 1);
        // Two saves replace both the save and the backup, so the damaged texts survive only if
        // they were set aside first.
        SaveStore.Save(Gold, 2);

        string[] setAside = Directory.GetFiles(host.DataFolder, "*damaged*");
        Assert.Equal(["first", "second"], setAside.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// A folder under the name of the draft or the backup makes the write fail at that step.
    /// </summary>
    [Theory]
    [InlineData(SaveFile.DraftName)]
    [InlineData(SaveFile.BackupName)]
    public void AFailedWriteKeepsTheOldSaveWarnsOnceAndIsMadeUpLater(string blockedName)
    {
        SaveStore.Save(Gold, 1);
        string before = File.ReadAllText(PathOf(SaveFile.Name));
        Directory.CreateDirectory(PathOf(blockedName));

        SaveStore.Save(Gold, 2);
        // The second failure must add no second message, and the newest value stays loadable from
        // memory.
        SaveStore.Save(Gold, 3);

        Assert.Equal(before, File.ReadAllText(PathOf(SaveFile.Name)));
        Assert.Equal(3, SaveStore.Load<int>(Gold));
        Assert.Contains(host.DataFolder, Assert.Single(host.Messages));

        Directory.Delete(PathOf(blockedName));
        // The value equals the one in memory, which would normally mean no write. It has to be
        // written all the same, because the disk is still behind.
        SaveStore.Save(Gold, 3);
        Reopen();
        Assert.Equal(3, SaveStore.Load<int>(Gold));
    }

    [Fact]
    public void HeldAndUnchangedValuesDoNotTouchTheDisk()
    {
        SaveStore.Hold();
        SaveStore.Save(Gold, 1);
        SaveStore.Save(Gold, 2);
        Assert.False(Directory.Exists(host.DataFolder));

        SaveStore.Release();
        SaveStore.Save(Gold, 2);
        // A backup appears with the second write, so the lone save file proves that Release wrote
        // once and the unchanged value not at all.
        Assert.Equal([PathOf(SaveFile.Name)], Directory.GetFiles(host.DataFolder));
    }

    [Fact]
    public void ADeedIsWrittenInOneStepAndWithinAHoldWaitsForIt()
    {
        SaveStore.Save(Gold, 1);
        // Made after the first save, so that only the writing done by Together counts.
        var write = new OneWrite(host.DataFolder);
        SaveStore.Together(() =>
        {
            SaveStore.Save(Gold, 2);
            SaveStore.Save("time", 5L);
        });
        write.AssertDone();

        string held = File.ReadAllText(PathOf(SaveFile.Name));
        SaveStore.Hold();
        // Together ends inside the hold, so the file must stay as it was until Release.
        SaveStore.Together(() => SaveStore.Save(Gold, 3));
        Assert.Equal(held, File.ReadAllText(PathOf(SaveFile.Name)));
        SaveStore.Release();

        Reopen();
        Assert.Equal((3, 5L), (SaveStore.Load<int>(Gold), SaveStore.Load<long>("time")));
    }

    /// <summary>
    /// A second process saves rising numbers until it is killed, after 7, 14, 21 and 28 ms in turn,
    /// so that the kill falls at different points of a save. The folder is kept between rounds, and
    /// the next writer counts on from what it finds there.
    /// </summary>
    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeSaveAndFreesItsLock()
    {
        for (int round = 1; round <= 4; round++)
        {
            using Process writer = Process.Start(
                OtherProcess.Ours("Tests", GetType().FullName!, nameof(SaveUntilKilled), host.DataFolder))!;
            // Waiting for the first line ensures that the writer holds the lock and has finished a
            // save before the lock is tried from here.
            int confirmed = int.Parse(writer.StandardOutput.ReadLine()!);
            using SaveLock? whileRunning = SaveLock.TryTake(host.DataFolder);
            Thread.Sleep(7 * round);
            writer.Kill();
            writer.WaitForExit();
            using SaveLock? afterwards = SaveLock.TryTake(host.DataFolder);

            // The assertions wait until the writer is dead, so a failed one cannot leave it
            // running.
            Reopen();
            Assert.Null(whileRunning);
            Assert.NotNull(afterwards);
            Assert.False(SaveStore.IsRecovered);
            // The writer goes on saving after the line that was read, so the number may be higher
            // but never lower.
            Assert.True(SaveStore.Load<int>(Gold) >= confirmed);
        }
    }

    /// <summary>
    /// Runs in the other process, which finds it by name. A number is printed only after its save
    /// has returned, so the reader may count on it being on disk.
    /// </summary>
    private static void SaveUntilKilled(string folder)
    {
        using SaveLock? saveLock = SaveLock.TryTake(folder);
        Platform.Host = new HeadlessHost { DataFolder = folder };
        while (true)
        {
            SaveStore.Save(Gold, SaveStore.Load(Gold, 0) + 1);
            Console.WriteLine(SaveStore.Load<int>(Gold));
        }
    }

    /// <summary>
    /// Tells the store which types to expect under the declared keys, so a wrong type is noticed on
    /// opening. Null marks a key as undeclared, and such values can still be loaded by naming their
    /// type.
    /// </summary>
    private static void Reopen() => SaveStore.Open(key => key switch
    {
        Gold => typeof(int),
        Days => typeof(Dictionary<DayOfWeek, int>),
        _ => null,
    });

    private string PathOf(string name) => Path.Combine(host.DataFolder, name);
}
