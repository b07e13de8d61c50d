/*
 * Sets up a small game world without booting the game: a headless host with a data folder, a
 * calendar the test can move, and a few table rows. The constructor fills the shared Platform,
 * Time and Global state first and then loads, so a derived test begins with a first launch already
 * saved. Derived tests may add rows and call Reload to see how the next start takes them.
 */
using QuickVolley.Rules;
using QuickVolley.Tools;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

/// <summary>A real save over a few table rows, and chapters of 2, 2 and 3 levels.</summary>
public abstract class SmallSaveTest : EngineTest
{
    private readonly HeadlessHost host = new();

    protected SmallSaveTest()
    {
        // The host and the global tables must be in place before the rows are added, as AddFirearm
        // writes into Global.instance. Reload comes last because loading builds the save from
        // those rows.
        Platform.Host = host;
        Time.Calendar = Calendar;
        Global.tableData = Tables;
        Global.instance = new Global { levelData = Catalogue, weaponData = new WeaponInfo() };
        AddChapter(levels: 2, starsToOpen: 0);
        AddChapter(levels: 2, starsToOpen: 4);
        // This chapter needs fewer stars than the one before it, so tests can have it open while
        // the second is still locked.
        AddChapter(levels: 3, starsToOpen: 3);
        AddFirearm(AK47, WeaponUnlockType.Default, order: 0);
        AddFirearm(AWP, WeaponUnlockType.Energy, order: 2);
        AddFirearm(P90, WeaponUnlockType.Energy, order: 1);
        AddFirearm(MP5, WeaponUnlockType.Energy, order: 2);
        AddFirearm(M249, WeaponUnlockType.Energy, order: 0);
        Tables.Props.Add(new() { Type = FPSPropType.Grenade, DefaultCount = 3, UnlockLevel = 5 });
        Tables.AdRewards.Add(new() { RewardType = AdRewardType.Gold1 });
        Tables.FunGuide.Add(new() { FunType = FunGuideOpenState.SignIn, UnlockLevel = 1 });
        Tables.FunGuide.Add(new() { FunType = FunGuideOpenState.GradeApp, UnlockLevel = 10 });
        Tables.FunGuide.Add(new() { FunType = FunGuideOpenState.Weapon, UnlockPVPCount = 2 });
        Reload();
    }

    protected FrameCalendar Calendar { get; } = new();

    protected Config Tables { get; } = new();

    protected LevelInfo Catalogue { get; } = new();

    protected LocalData Data { get; private set; } = new();

    protected string SavePath => Path.Combine(host.DataFolder, SaveFile.Name);

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    /// <summary>Loads from the disk, as the next start of the game would.</summary>
    protected void Reload()
    {
        // The store is opened again before a new LocalData reads from it, so unsaved values are
        // lost as in a real restart. References to the old Data go stale.
        LocalData.OpenStore();
        Data = new LocalData();
        Data.Init();
    }

    protected void AddChapter(int levels, int starsToOpen)
    {
        // The type follows from how many chapters exist, so the order of calls decides which
        // chapter is added. Catalogue, chapterMax and table row have to grow together.
        var type = (ChapterType)Catalogue.chapters.Count;
        Catalogue.chapters.Add(
            new() { chapterType = type, items = [.. Enumerable.Range(0, levels).Select(_ => new LevelItem())] });
        Catalogue.chapterMax = Catalogue.chapters.Count;
        Tables.Chapters.Add(new() { Type = type, UnlockStarNum = starsToOpen });
    }

    /// <summary>
    /// A firearm needs an entry in both the weapon data and the table. The fixed cost of 100 lets
    /// tests read energy as a percentage.
    /// </summary>
    protected void AddFirearm(FPSShooterWeaponType type, WeaponUnlockType unlock, int order)
    {
        Global.instance.weaponData.shooterWeapons.Add(new() { type = type });
        Tables.Weapons.Add(new() { Type = type, UnlockType = unlock, UnlockSort = order, UnlockCost = 100 });
    }
}
