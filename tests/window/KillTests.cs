using System.Diagnostics;
using QuickVolley.Desktop;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>
/// The real executable killed without warning, over and over, at any moment of its start and play and in the middle of
/// its writes, with progress made between the runs: every start must find all of that progress.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>Enough kills for every kind of moment, within a couple of minutes.</summary>
    private const int UsualKills = 15;

    /// <summary>Past the writes of a start and into the first screen on a busy machine.</summary>
    private const int LatestKillMs = 6000;

    /// <summary>A start writes the save within a second or two; one that is slower is killed all the same.</summary>
    private static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(8);

    private readonly VirtualDisplay display = new();

    private enum Moment
    {
        /// <summary>Any time from the start of the process on.</summary>
        Random,

        /// <summary>As soon as a write of the save has begun.</summary>
        InAWrite,

        /// <summary>The moment a write has replaced the save.</summary>
        AfterAWrite,
    }

    private string Folder => Path.Combine(display.Folder, "QuickVolley");

    public void Dispose() => display.Dispose();

    /// <summary>KILLS=100 makes the long proof of it; KILL_SEED repeats a run.</summary>
    [Fact]
    public void AGameKilledAtAnyMomentStartsAgainWithAllItsProgress()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("KILLS"), out int asked) ? asked : UsualKills;
        int seed = int.TryParse(Environment.GetEnvironmentVariable("KILL_SEED"), out int given)
            ? given
            : Environment.TickCount;
        var chance = new Random(seed);
        output.WriteLine($"seed {seed}");
        var watch = Stopwatch.StartNew();
        var moments = new Dictionary<Moment, int>();
        int cutWrites = 0;
        int writesSeen = 0;

        Progress expected = MakeProgress(chance, null).After;
        for (int kill = 1; kill <= kills; kill++)
        {
            var moment = (Moment)chance.Next(3);
            (int afterMs, int written, bool draftLeft) = StartAndKill(moment, chance);
            writesSeen += written;
            moments[moment] = moments.GetValueOrDefault(moment) + 1;
            cutWrites += draftLeft ? 1 : 0;

            string errors = LoggedErrors();
            Assert.True(errors == "", $"seed {seed}, kill {kill}: {errors}");
            (Progress Before, Progress After) found = MakeProgress(chance, expected);
            Assert.True(
                found.Before == expected,
                $"seed {seed}, kill {kill} ({moment} at {afterMs} ms): kept {found.Before}, made {expected}");
            output.WriteLine(
                $"kill {kill}: {moment} at {afterMs} ms after {written} writes{(draftLeft ? ", one cut" : "")}: {expected}");
            expected = found.After;
        }

        // And after all that, a start that nobody interrupts shows its first picture and quits cleanly.
        using (var game = new RunningGame(display))
        {
            Assert.Equal(0, game.EndBy("TERM"));
        }

        Assert.Equal(expected, MakeProgress(chance, expected).Before);
        output.WriteLine(
            $"{kills} kills in {watch.Elapsed.TotalSeconds:0} s: " +
            string.Join(", ", moments.Select(pair => $"{pair.Value} {pair.Key}")) + $"; the game replaced its save {writesSeen} times and {cutWrites} kills cut a write");
    }

    /// <summary>Starts the executable, kills it at the moment asked for, and tells when and whether a write was cut.</summary>
    private (int AfterMs, int Writes, bool DraftLeft) StartAndKill(Moment moment, Random chance)
    {
        string draft = Path.Combine(Folder, SaveFile.DraftName);
        File.Delete(draft);
        TimeSpan limit = moment == Moment.Random ? TimeSpan.FromMilliseconds(chance.Next(LatestKillMs)) : WriteWait;
        using var killed = new ManualResetEventSlim();
        int begun = 0;
        int replaced = 0;
        Process? game = null;

        // The system tells of the draft and of the rename as they happen, so that the kill lands within the write or
        // just after it.
        using var watcher = new FileSystemWatcher(Folder);
        watcher.Created += (_, change) =>
            KillOn(change.Name == SaveFile.DraftName && Interlocked.Increment(ref begun) == 1, Moment.InAWrite);
        watcher.Renamed += (_, change) =>
            KillOn(change.Name == SaveFile.Name && Interlocked.Increment(ref replaced) == 1, Moment.AfterAWrite);
        watcher.EnableRaisingEvents = true;

        game = Process.Start(display.Attach(OtherProcess.Ours("Desktop")))!;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var since = Stopwatch.StartNew();
        bool isOurs = killed.Wait(limit);
        Assert.False(!isOurs && game.HasExited, $"The game ended by itself after {since.ElapsedMilliseconds} ms.");
        Kill();
        game.WaitForExit();
        watcher.EnableRaisingEvents = false;
        int afterMs = (int)since.ElapsedMilliseconds;
        game.Dispose();
        return (afterMs, replaced, File.Exists(draft));

        void KillOn(bool isFirst, Moment wanted)
        {
            if (isFirst && moment == wanted)
            {
                Kill();
            }
        }

        void Kill()
        {
            game?.Kill();
            killed.Set();
        }
    }

    /// <summary>
    /// Reads the save as the game does, then makes some progress as a player might: a purchase, a level won, the day's
    /// sign-in claimed, or settings changed, each deed written at once.
    /// </summary>
    private (Progress Before, Progress After) MakeProgress(Random chance, Progress? earlier)
    {
        using var game = new HeadlessGame();
        game.Host.DataFolder = Folder;
        game.Boot();
        LocalData save = Global.localData;
        Assert.False(earlier != null && SaveStore.IsRecovered, "A kill should never leave the save damaged.");
        Progress before = Progress.Of(save);
        if (earlier == null)
        {
            // Past the tutorial, so that a start goes to the hub with its pop-ups and writes.
            save.SaveFirstEnter(false);
            save.SaveGold(5000, add: true);
        }

        SaveStore.Together(() =>
        {
            switch (chance.Next(4))
            {
                case 0:
                    Buy(save, chance);
                    break;
                case 1:
                    int next = Math.Min(save.currLevel + 1, CampaignLevel.Names().Count);
                    save.SaveLevel(next);
                    save.SaveChapterLevel(next);
                    save.SaveGold(chance.Next(100, 600), add: true);
                    break;
                case 2:
                    save.SaveSignInRewardProgress(save.signInRewardProgress + 1);
                    save.SaveSignInRewardIsGet(true);
                    save.SaveGold(200, add: true);
                    break;
                default:
                    save.SaveSoundVolume(chance.Next(101) / 100f);
                    save.SaveRotateSpeed(chance.Next(1, 21) / 10f);
                    break;
            }
        });
        return (before, Progress.Of(save));
    }

    private static void Buy(LocalData save, Random chance)
    {
        WeaponsDefine[] forSale = [.. Global.tableData.Weapons.Where(row =>
            row.UnlockCostGold > 0 && row.UnlockCostGold <= save.playerGold && !save.GetWeaponIsUnlock(row.Type))];
        if (forSale.Length == 0)
        {
            save.SaveGold(1000, add: true);
            return;
        }

        WeaponsDefine row = forSale[chance.Next(forSale.Length)];
        FPSWeaponState state = save.GetWeaponState(row.Type);
        state.SetEnergy(save.GetWeaponEnergyMax(row.Type));
        save.SaveWeaponState(row.Type, state);
        save.EquipWeapon(row.Type);
        save.CostGold(row.UnlockCostGold);
    }

    private string LoggedErrors()
    {
        string path = new ErrorLog(Folder).Path;
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>What a player would miss: the purse, the level reached, the firearms owned and a few settings.</summary>
    private sealed record Progress(int Gold, int Level, string Owned, int SignedIn, float Volume, float Turning)
    {
        public static Progress Of(LocalData save) => new(
            save.playerGold,
            save.currLevel,
            string.Join(' ', Global.tableData.Weapons.Where(row => save.GetWeaponIsUnlock(row.Type)).Select(row => row.Type)),
            save.signInRewardProgress,
            save.soundVolume,
            save.rotateSpeed);
    }
}
