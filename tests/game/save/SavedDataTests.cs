/*
 * Checks what the save file holds and how it is read back after a normal run, an older save,
 * damage or a change of content. ChangeEverything moves the save away from its first state, Edit
 * alters the file behind the store's back, and Reload plays the next start. The cases then compare
 * the new Data with what should have survived. Several depend on the backup, which holds the save
 * as it was before the latest write.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class SavedDataTests : SmallSaveTest
{
    [Fact]
    public void AFirstLaunchWritesEveryKeyInOneGo()
    {
        Assert.Equal(29, JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject().Count);
        // A second write would have left a backup beside the save, so a lone file proves that all
        // 29 keys went out together.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SavePath)!));
        Assert.True(Data is { isNewUser: true, isClearData: true, isFirstEnter: true, playerPVPWinCount: 1 });
        Assert.True(Data.GetWeaponState(FPSShooterWeaponType.AK47) is { energy: 100, equiped: true });
        Assert.Equal(600, Data.lastLogTime - Data.lastLogFreeTime);
    }

    [Fact]
    public void EverySaveOperationOutlivesTheRun()
    {
        ChangeEverything();
        // The reloaded run is no longer a new user, so the flag is cleared here to let the two
        // descriptions match.
        Data.isNewUser = false;
        string before = Describe(Data);

        // The hour would show up in the comparison if loading stamped the saved times anew.
        Calendar.Skip(TimeSpan.FromHours(1));
        Reload();

        Assert.Equal(before, Describe(Data));
        // Comparing before with after would also pass for an operation that changed nothing, so
        // some results are pinned: gold 100 + 50 - 30 = 120, and wins 1 at the start plus 1.
        Assert.True(Data is { playerGold: 120, rotateSpeed: 20f, sniperSpeed: 3f, playerPVPWinCount: 2 });
    }

    [Fact]
    public void AnOlderSaveIsWipedOnceAndKeepsItsAvatarBoxesAndGuides()
    {
        ChangeEverything();
        // A save without this key counts as an older one and is wiped on the next start.
        Edit(save => save.Remove("QV_Mission10013"));

        Reload();

        Assert.True(Data is { currLevel: 1, playerGold: 0, playerName: "Player", rotateSpeed: 14f, autoLock: true });
        Assert.True(Data is { isFirstEnter: false, lastCvaluatioLv: 0, playerIcon: PlayerIconType.Icon3 });
        Assert.True(Data.GetPropState(FPSPropType.Grenade) is { count: 3, isLock: true });
        Assert.Equal((0, 1), (Data.GetStarState(4).starCount, Data.GetChapterLevel(ChapterType.Chapter2)));
        Assert.False(Data.GetWeaponIsUnlock(FPSShooterWeaponType.AWP));
        Assert.Equal(2, Data.GetAdRewardState(AdRewardType.Gold1));
        Assert.True(Data.GetFunGuideState(FunGuideOpenState.Weapon));

        // Gold earned after the wipe must outlast another start, which shows that the wipe has
        // marked the save and does not repeat.
        Data.SaveGold(5, add: true);
        Reload();
        Assert.Equal(5, Data.playerGold);
    }

    /// <summary>
    /// Each row puts one unusable value into an otherwise good save: a number where none belongs,
    /// null, a number too large for a float, an unknown country, a prop state without its lock, or
    /// a boolean as an id.
    /// </summary>
    [Theory]
    [InlineData("QV_Mission10013", "0")]
    [InlineData("QV_CurrentLevel", "null")]
    [InlineData("QV_SoundVolume", "1e99")]
    [InlineData("QV_PlayerCountry", "\"Atlantis\"")]
    [InlineData("QV_PropState", """{"Grenade": {"count": 1}}""")]
    [InlineData("QVMission_PICKED_ID_1.0.0", "true")]
    public void AValueOfTheWrongTypeCostsNoProgress(string key, string value)
    {
        ChangeEverything();
        // One more write pushes the finished changes into the backup. Edit then spoils just the
        // main file, so the start has a sound copy to recover level 6 and 120 gold from.
        Data.SaveLastCloseAppTime();
        Reload();
        Edit(save => save[key] = JsonNode.Parse(value));

        Reload();

        Assert.True(SaveStore.IsRecovered);
        Assert.True(Data is { currLevel: 6, playerGold: 120 });
    }

    // Every reward, result and offer pays through the one gain, so a fortune at the top stops there on any of them.
    [Theory]
    [InlineData(int.MaxValue - 100, 60, int.MaxValue - 40)]
    [InlineData(int.MaxValue - 100, 650, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void GoldGainsStopAtTheMostThereCanBe(int gold, int gain, int stored)
    {
        Data.SaveGold(gold, add: false);
        Data.SaveGold(gain, add: true);
        Reload();
        Assert.Equal(stored, Data.playerGold);

        // Spending is another matter: what the balance cannot cover is owed.
        Data.CostGold(stored);
        // The line before has brought the balance to 0, so this cost takes it to -100 and is not
        // refused.
        Data.CostGold(100);
        Assert.Equal(-100, Data.playerGold);
    }

    [Fact]
    public void ABackupFromBeforeTheWipeIsNotWipedAfterDamage()
    {
        ChangeEverything();
        Edit(save => save.Remove("QV_Mission10013"));
        // The backup becomes an older save without the key, and the main file is emptied so that
        // the start must use it. A missing key in a recovered save must not set off the wipe.
        File.Copy(SavePath, Path.Combine(Path.GetDirectoryName(SavePath)!, SaveFile.BackupName), overwrite: true);
        File.WriteAllText(SavePath, "");

        Reload();
        // The second start reads what the first one left, so the recovered progress has to be kept
        // there too.
        Reload();

        Assert.Equal(120, Data.playerGold);
    }

    [Fact]
    public void MapsGrowWithTheContentAndNeverShrink()
    {
        ChangeEverything();
        // A fourth chapter of 2 levels makes 7 + 2 = 9 star entries and a fourth chapter level
        // starting at 1. The 2 is Chapter2's progress, from level 4 saved earlier.
        AddChapter(levels: 2, starsToOpen: 0);
        AddFirearm(FPSShooterWeaponType.RPG, WeaponUnlockType.Ammo, order: 0);
        // The grenade loses its table row but must keep its saved count of 9. Boots are new and
        // take their row's default; they unlock at 7 and the saved level is 6, so they start
        // locked.
        Tables.Props.Clear();
        Tables.Props.Add(new() { Type = FPSPropType.Boots, DefaultCount = 2, UnlockLevel = 7 });

        Reload();

        Assert.Equal(Enumerable.Range(1, 9), Data.levelStarState.Keys);
        Assert.Equal([1, 2, 1, 1], Data.chapterLevel.Values);
        Assert.Equal(2, Data.GetStarState(4).starCount);
        Assert.Equal(9, Data.GetPropState(FPSPropType.Grenade).count);
        Assert.True(Data.GetPropState(FPSPropType.Boots) is { count: 2, isLock: true });
        Assert.True(Data.GetWeaponIsEquip(FPSShooterWeaponType.RPG));
    }

    [Fact]
    public void UnknownEntriesAndChangesInBattleAreNotWritten()
    {
        string before = File.ReadAllText(SavePath);

        // ChangePropState alters memory alone, as in a battle. The next three name a prop, a level
        // and a firearm that the tables lack, so the file must stay the same to the letter.
        Data.ChangePropState(FPSPropType.Grenade, new() { count = 1 });
        Data.SavePropState(FPSPropType.Cartridge, new() { count = 1 });
        Data.SaveLevelStarState(8, 3, crown: true);
        Data.EquipWeapon(FPSShooterWeaponType.Gatlin);
        Assert.Equal(before, File.ReadAllText(SavePath));

        // This call writes the grenade count changed above. A single prop state after the reload
        // shows that the unknown Cartridge was not added.
        Data.CheckWeaponAndPropState();
        Reload();
        Assert.Equal(1, Assert.Single(Data.propState).Value.count);
    }

    /// <summary>
    /// The serializer leaves public fields out unless told otherwise, and a difference in them
    /// would then go unnoticed.
    /// </summary>
    private static string Describe(LocalData data) =>
        JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true });

    /// <summary>
    /// Writes straight to the file, past the store: no backup is made, and Data knows nothing of
    /// the change until Reload.
    /// </summary>
    private void Edit(Action<JsonObject> change)
    {
        JsonObject save = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        change(save);
        File.WriteAllText(SavePath, save.ToJsonString());
    }

    /// <summary>
    /// The minute comes first so that the stamped times differ from those of the first launch.
    /// Tests rely on the outcome, such as level 6, 120 gold, 9 unlocked grenades and the unlocked
    /// AWP, so a change here must be carried over to their expectations.
    /// </summary>
    private void ChangeEverything()
    {
        Calendar.Skip(TimeSpan.FromMinutes(1));
        Data.SaveSoundVolume(0.3f);
        Data.SaveMusicVolume(0.7f);
        Data.SaveRotateSpeed(20f);
        Data.SaveSniperSpeed(3f);
        Data.SaveAutoFire(true);
        Data.SaveAutoLock(false);
        Data.SaveIsCvaluation(true);
        Data.SaveLastCvaluatioLv(4);
        Data.SaveLastCloseAppTime();
        Data.SaveLastLogTime();
        Data.SaveLastLogFreeTime();
        Data.SaveSignInRewardProgress(2);
        Data.SaveSignInRewardIsGet(true);
        Data.SaveGold(100, add: false);
        Data.SaveGold(50, add: true);
        Data.CostGold(30);
        Data.SavePlayerName("Zoe");
        Data.SavePlayerIcon(PlayerIconType.Icon3);
        Data.SavePlayerCountry(CountryType.BR);
        Data.SaveFirstEnter(false);
        Data.SaveLevel(6);
        Data.SaveRank(3);
        Data.SavePVPWinCount(1, add: true);
        Data.SavePVPCount(5, add: true);
        Data.SaveLevelStarState(4, 2, crown: true);
        Data.SaveChapterLevel(4);
        Data.SavePropState(FPSPropType.Grenade, new() { count = 9, isLock = false });
        Data.SaveAdRewardState(AdRewardType.Gold1, 2);
        Data.SaveFunGuideState(FunGuideOpenState.Weapon, true);
        Data.SaveWeaponState(FPSShooterWeaponType.AWP, new() { energy = 100, equiped = true });
    }
}
