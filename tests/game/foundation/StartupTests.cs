/*
 * Runs the real start-up and checks the first launch, a second Global, saved volumes, damaged data
 * files and the reset of static state. Boot starts the game, and App.Restart launches it again
 * over the same data folder, so what one launch stored is there for the next. The damage test goes
 * through ShipWith, which points the host at an altered copy of the shipped files before the
 * relaunch.
 */
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The real start-up, on good data and on bad.</summary>
public sealed class StartupTests : GameTest
{
    private const string Tables = "Configs/ControlGroup/config.bin";

    [Fact]
    public void AFirstLaunchLogsInAndThenEntersTheGame()
    {
        string? sceneWhenReady = null;
        // Set before Boot, since it fires during start-up. It notes the scene at that moment, and
        // the empty name shows that the data was ready before any scene was loaded.
        Global.initEnd = () => sceneWhenReady = Scenes.Current;

        Boot();
        StepSeconds(1f);
        Assert.Equal("", sceneWhenReady);

        // The logo hands over after a moment, and the first level's scene loads behind it.
        StepUntil(() => Scenes.Current != "", timeoutSeconds: 5f);
        Assert.True(App.Host.KeepAwake && !Log.Enabled && AudioManager.Instance.IsSoundOn);
        // The (?s) option lets the dot cross line ends, so the pattern demands that Login comes on
        // or before the line with the other event.
        Assert.Matches("(?s)Login.*AB_10024", File.ReadAllText(Path.Combine(App.Host.DataFolder, "events.log")));
    }

    [Fact]
    public void ASecondGlobalObjectGivesWayToTheFirst()
    {
        Boot();
        (Global first, LocalData save) = (Global.instance, Save);

        // The newcomer must destroy itself and leave both the first instance and its loaded save
        // in use. Had it run its own start-up, Save would be another object.
        Global second = new Node("Global").Add<Global>();
        Step(2);

        Assert.Equal((true, first, save), (second.IsDestroyed, Global.instance, Save));
    }

    [Fact]
    public void ALaterLaunchTakesItsVolumesFromTheSave()
    {
        BootWith(save => save.SaveSoundVolume(0f));

        Assert.Equal((false, true), (AudioManager.Instance.IsSoundOn, AudioManager.Instance.IsMusicOn));
    }

    [Theory]
    [InlineData(Tables, "missing")]
    [InlineData(Tables, "cut")]
    [InlineData(Tables, "no rows")]
    [InlineData("links.json", "missing")]
    [InlineData("links.json", "cut")]
    public void BadDataIsReportedByNameAndLeavesTheSaveAlone(string file, string damage)
    {
        Boot();
        // Quitting first means that the save on disk is final when its bytes are taken for the
        // comparison.
        Runtime.Quit();
        string savePath = Path.Combine(App.Host.DataFolder, "save.json");
        byte[] before = File.ReadAllBytes(savePath);
        // The switch reads the file before ShipWith changes the folder, so "cut" takes the first
        // 100 bytes of the intact one. "No rows" is a readable table without content, and null
        // means that the file is left out.
        ShipWith(file, damage switch
        {
            "cut" => File.ReadAllBytes(Path.Combine(App.Host.ShippedFolder, file))[..100],
            "no rows" => TableFile.Write(new Config()),
            _ => null,
        });
        // The error is expected here and must not fail the test by itself.
        App.FailsOnError = false;

        App.Restart(away: TimeSpan.FromDays(1));
        StepSeconds(3f);
        // The second quit is part of the check: a start that failed may not write an empty or
        // default save over the good one on its way out.
        Runtime.Quit();

        // One fault gives exactly one message, and it names the damaged file.
        Assert.Contains(Path.GetFileName(file), Assert.Single(App.Host.Messages));
        Assert.Equal((1, ""), (App.Host.ExitCode, Scenes.Current));
        Assert.Equal(before, File.ReadAllBytes(savePath));
    }

    [Fact]
    public void NothingOfOneGameIsLeftForTheNext()
    {
        Boot();
        // These lines alter static members of several classes, which would otherwise carry over
        // into the next game in the same process.
        GameData.DefaultPlayerCountry = (CountryType)3;
        Global.initEnd = () => { };
        BattleData.autoLockData.AutoLockDistanceMax = -1f;
        MatchData.adTyrWeaponState.Add(FPSShooterWeaponType.AWP);

        StaticState.Reset(seed: 1);

        Assert.Equal((CountryType.UN, false), (GameData.DefaultPlayerCountry, GameData.IsControlGrounp));
        Assert.True(Global.initEnd == null && Global.localData == null && !Global.IsReady);
        // The expected value is read from a new object, so this holds even if the default is
        // changed.
        Assert.Equal(new AutoLockData().AutoLockDistanceMax, BattleData.autoLockData.AutoLockDistanceMax);
        Assert.Empty(MatchData.adTyrWeaponState);
    }

    /// <summary>
    /// Copies the shipped files into the test's data folder, makes the copy the shipped folder and
    /// replaces one file in it, or removes it when content is null. The files shared with other
    /// tests stay as they are.
    /// </summary>
    private void ShipWith(string file, byte[]? content)
    {
        string copy = Path.Combine(App.Host.DataFolder, "shipped");
        foreach (string source in Directory.GetFiles(App.Host.ShippedFolder, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, which the tables need because they lie two
            // levels down.
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(App.Host.ShippedFolder, source)));
            target.Directory!.Create();
            // File.Copy throws if the target exists, so this helper can run once for each data
            // folder.
            File.Copy(source, target.FullName);
        }

        App.Host.ShippedFolder = copy;
        File.Delete(Path.Combine(copy, file));
        if (content != null)
        {
            File.WriteAllBytes(Path.Combine(copy, file), content);
        }
    }
}
