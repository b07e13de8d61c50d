/*
 * Plays the weapon screen on a stage built for the test: a test shapes the save, the gold or the
 * weapon table, opens the screen, clicks its buttons and compares what the screen shows with what
 * the save holds. Whatever decides the opening tab and entry has to be set before Open, since the
 * screen picks them as it opens. ShowRifle brings the still locked M4A1 into view, and the
 * purchase, trial and closing tests start from there. Ads are answered through Offer, and reward
 * popups are found by searching the scenes.
 */
using QuickVolley.Content;
using QuickVolley.Rules;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The weapon screen over the range, played by mouse clicks through the real ads and popups.</summary>
public sealed class WeaponScreenTests : GameTest
{
    private const FPSShooterWeaponType Rifle = FPSShooterWeaponType.M4A1;
    /// <summary>
    /// Has to equal the M4A1's gold price in the weapon table: the tests set the gold to exactly
    /// this sum, to one below it, or to 1000 below it.
    /// </summary>
    private const int RiflePrice = 3900;

    private readonly WeaponScreenStage stage;

    /// <summary>
    /// xUnit constructs the class anew for each test case, so no case meets a screen that another
    /// has paged or closed.
    /// </summary>
    public WeaponScreenTests() => stage = WeaponScreenStage.Build(App);

    private WeaponUI Screen => stage.Screen;

    private static StandInSdk Sdk => StandInSdk.Current;

    /// <summary>
    /// The translated name on the screen, so it is compared with Word(key) and not with the weapon
    /// type.
    /// </summary>
    private string Shown => Screen.itemName!.Text;

    [Fact]
    public void OpensOnTheFirstLockedWeaponAndPagesRoundBothEnds()
    {
        Open();
        Assert.Equal(FPSShooterWeaponType.P2000, Save.GetCurrentLockWeapon());
        Assert.Equal((FPSWeaponEquipState.Equip2secondarySlot02, Word("<P2000>")), (Screen.currentSlotState, Shown));
        // The P2000 is the second of the five handguns, hence the lit dot at index 1.
        Assert.Equal([false, true, false, false, false], Dots());

        User.Click(Screen.preWeaponBtn!);
        Assert.Equal(Word("<USP>"), Shown);
        // One step back from index 1 reached index 0; this one wraps to index 4, and the next
        // button then wraps from 4 to 0.
        User.Click(Screen.preWeaponBtn!);
        Assert.Equal(Word("<DesertEagle_G>"), Shown);
        Assert.Equal([false, false, false, false, true], Dots());
        User.Click(Screen.nextWeaponBtn!);
        Assert.Equal(Word("<USP>"), Shown);
    }

    [Fact]
    public void WithNothingLeftToUnlockItOpensOnTheFirstRifle()
    {
        foreach (WeaponsDefine row in Global.tableData.Weapons)
        {
            // Energy equal to the unlock cost leaves no weapon locked, so the screen has none to
            // single out and falls back to the main tab.
            Save.SaveWeaponState(row.Type, new FPSWeaponState { energy = row.UnlockCost });
        }

        Open();
        Assert.Equal((FPSWeaponEquipState.Equip2MainSlot, Word("<AK47>")), (Screen.currentSlotState, Shown));
        Assert.True(Screen.weaponEquipInfo!.IsActiveSelf);
    }

    [Fact]
    public void ALockedWeaponOfTheSpecialSlotOpensTheSecondaryTabOnIt()
    {
        foreach (WeaponsDefine row in Global.tableData.Weapons)
        {
            Save.SaveWeaponState(row.Type, new FPSWeaponState { energy = row.UnlockCost });
        }

        // A table that has the rocket launcher earned by energy, and nothing else left to earn.
        WeaponsDefine rocket = Global.tableData.Weapons.Single(row => row.Type == FPSShooterWeaponType.RPG);
        (rocket.UnlockType, rocket.UnlockSort) = (WeaponUnlockType.Energy, 1);
        // Has to follow the loop, which stored the full cost for the rocket launcher too. One
        // energy short, it is the only weapon still locked.
        Save.SaveWeaponState(rocket.Type, new FPSWeaponState { energy = rocket.UnlockCost - 1 });

        Open();
        // The weapon's own slot and the tab that lists it differ: it belongs to the special slot,
        // yet is shown among the entries of secondary slot 01.
        Assert.Equal(FPSWeaponEquipState.Equip2SpecalSlot, GameData.GetSlot(rocket.Type));
        Assert.Equal((FPSWeaponEquipState.Equip2secondarySlot01, Word("<RPG>")), (Screen.currentSlotState, Shown));
        int index = Screen.secWeapoonDatas.FindIndex(entry => entry.shotData?.type == rocket.Type);
        Assert.Equal(index, Array.IndexOf(Dots(), true));
        Assert.True(Screen.secTab!.selectAble);
        Assert.True(Screen.goldGetWeaponBtn!.Node.IsActiveSelf);
    }

    [Fact]
    public void EachTabShowsItsOwnEntriesModelAndBlock()
    {
        Open();
        (UiButton Button, WeaponTabItemUI Look, FPSWeaponEquipState Slot, string First, int Count)[] tabs =
        [
            (Screen.mainSlotBtn!, Screen.mainTab!, FPSWeaponEquipState.Equip2MainSlot, "<AK47>", 9),
            (Screen.secSlotBtn!, Screen.secTab!, FPSWeaponEquipState.Equip2secondarySlot01, "<Scout>", 5),
            (Screen.propBtn!, Screen.propTab!, FPSWeaponEquipState.Equip2PropSlot, "<Grenade>", 5),
            (Screen.handgunBtn!, Screen.handgunTab!, FPSWeaponEquipState.Equip2secondarySlot02, "<USP>", 5),
        ];
        // The screen opens on the handguns, so their tab comes last in the list and every click
        // here really changes the tab.
        foreach ((UiButton button, WeaponTabItemUI look, FPSWeaponEquipState slot, string first, int count) in tabs)
        {
            User.Click(button);
            Assert.Equal((slot, Word(first), count), (Screen.currentSlotState, Shown, Dots().Length));
            // Filters all four tabs, so a tab that stayed highlighted after the change would fail
            // the comparison as well.
            Assert.Equal([look], tabs.Select(tab => tab.Look).Where(tab => tab.selectAble && tab.selectImg!.Enabled));
            Assert.True(Screen.currentModel!.IsActive);
            // Models of entries shown earlier may stay in the container, but only one may be
            // switched on.
            Assert.Single(Screen.modelContainer!.Children, model => model.IsActiveSelf);
            bool prop = slot == FPSWeaponEquipState.Equip2PropSlot;
            Assert.Equal((prop, !prop), (Screen.propProterty!.IsActiveSelf, Screen.weaponProterty!.IsActiveSelf));
            Assert.Equal(prop, Screen.adGetPropBtn!.Node.IsActive);
        }

        // The loop ended on the handguns; PropTextOf goes back to the props by itself.
        Assert.Equal(Word("<Count>") + " +" + GrenadePack, PropTextOf(FPSPropType.Grenade));
    }

    [Theory]
    [InlineData(RiflePrice, true)]
    [InlineData(RiflePrice - 1, false)]
    public void BuyingPaysOnlyWithEnoughGold(int gold, bool bought)
    {
        Save.SaveGold(gold, add: false);
        ShowRifle();
        Assert.Equal(bought ? Screen.canBuy : Screen.cantBuy, Screen.weaponGoldCountTxt!.Color);

        // Created before the click, so that the purchase's own save is what it checks.
        var write = new OneWrite(App.Host.DataFolder);
        User.Click(Screen.goldGetWeaponBtn!);
        Step(2);
        if (bought)
        {
            write.AssertDone();
        }

        Assert.Equal(bought, Save.GetWeaponIsUnlock(Rifle));
        Assert.Equal(bought, Save.GetWeaponIsEquip(Rifle));
        Assert.Equal(bought ? 0 : gold, Save.playerGold);
        Assert.Equal(Save.playerGold.ToString(), stage.Gold.Text);
        Assert.Equal(bought, Screen.weaponEquipInfo!.IsActiveSelf);
        Assert.Equal(bought, OpenPopups<UnlockElementUI>().Any(popup => popup.weaponType == Rifle));
        // Being short of gold is answered with an offer to watch an ad for gold, next to the tip
        // checked below.
        Assert.Equal(!bought, OpenPopups<RewardAdConfirmUI>().Any(dialog => dialog.adType == LogAdType.GetGold));
        Assert.Equal(bought ? [] : [Word("<GoldnNotEnough>")], GlobalTipsUI.OnScreen.Select(tip => tip.tipTxt!.Text));
    }

    [Fact]
    public void GoldWatchedForWhenShortIsPaidAndThenBuys()
    {
        Save.SaveGold(RiflePrice - 1000, add: false);
        ShowRifle();
        User.Click(Screen.goldGetWeaponBtn!);
        StepSeconds(0.5f);
        Offer(OpenPopups<RewardAdConfirmUI>().Single().playAdBtn!, AdOutcome.Watched);
        Assert.Equal(RiflePrice - 1000 + GameData.WatchAdGetGoldValue, Save.playerGold);
        Assert.Equal(Screen.canBuy, Screen.weaponGoldCountTxt!.Color);
        // The reward popup has to be gone before the buy button is clicked again.
        CloseRewardPopup();

        User.Click(Screen.goldGetWeaponBtn!);
        Assert.True(Save.GetWeaponIsUnlock(Rifle));
        // 2900 gold plus the ad's reward, less the price of 3900, leaves the reward minus 1000.
        Assert.Equal(GameData.WatchAdGetGoldValue - 1000, Save.playerGold);
    }

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Closed)]
    [InlineData(AdOutcome.Missing)]
    public void ATrialLendsTheWeaponOnlyForAWatchedAd(AdOutcome outcome)
    {
        ShowRifle();
        Offer(Screen.upgradeBtn!, outcome);
        bool lent = outcome == AdOutcome.Watched;
        // A trial is the tryOnce flag plus an equipped weapon; the save goes on reporting the
        // weapon as locked, as the last assertion checks.
        Assert.Equal((lent, lent), (Screen.currentData!.tryOnce, Save.GetWeaponIsEquip(Rifle)));
        Assert.Equal(lent, Screen.weaponEquipInfo!.IsActiveSelf);
        Assert.Equal(!lent, Screen.goldGetWeaponBtn!.Node.IsActiveSelf);
        Assert.Equal(lent ? Screen.unLockSprite : Screen.lockSprite, Screen.lockBG!.Sprite);
        Assert.Equal(lent, OpenPopups<UnlockElementUI>().Any(popup => popup.weaponType == Rifle));
        Assert.False(Save.GetWeaponIsUnlock(Rifle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndOfATrialKeepsAWeaponThatWasUnlockedMeanwhile(bool unlockedMeanwhile)
    {
        ShowRifle();
        Offer(Screen.upgradeBtn!, AdOutcome.Watched);
        if (unlockedMeanwhile)
        {
            // Unlocks the rifle through the save while the trial still runs, so ending the trial
            // must clear the flag without taking the weapon off.
            Save.SaveWeaponState(Rifle, new FPSWeaponState { energy = Save.GetWeaponEnergyMax(Rifle), equiped = true });
        }

        Screen.ClearTryOnce();
        Assert.False(Screen.currentData!.tryOnce);
        Assert.Equal(unlockedMeanwhile, Save.GetWeaponIsEquip(Rifle));
        Assert.Equal(unlockedMeanwhile, Screen.currentData.GetWeaponIsUnlock());
    }

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Closed)]
    public void APropPackIsGrantedForAWatchedAd(AdOutcome outcome)
    {
        int before = Save.GetPropState(FPSPropType.Grenade).count;
        Open();
        User.Click(Screen.propBtn!);
        // The prop tab opens on the grenade, so this button offers the grenade pack without any
        // paging.
        Offer(Screen.adGetPropBtn!, outcome);
        int granted = outcome == AdOutcome.Watched ? GrenadePack : 0;
        Assert.Equal(before + granted, Save.GetPropState(FPSPropType.Grenade).count);
        Assert.Equal(granted > 0, OpenPopups<UnlockElementUI>().Any(popup => popup.rewardValue == granted));
    }

    [Fact]
    public void ClosingRebuildsTheLoadoutAndReportsOnce()
    {
        Save.SaveGold(RiflePrice, add: false);
        ShowRifle();

        // The range hands out every firearm; a battle takes only what is equipped.
        BattleData.ShooterWeapon.Clear();
        User.Click(Screen.goldGetWeaponBtn!);
        CloseRewardPopup();
        var closes = new List<bool>();
        // Attached after the purchase, so the list holds only what the two closing calls report;
        // the second call must add nothing.
        Screen.onClose = closes.Add;

        Screen.CloseCommon(false);
        Screen.CloseCommon(false);
        // The loadout must list the equipped weapons in the order of the table, not in the order
        // they were bought.
        Assert.Equal(
            Global.tableData.Weapons.Select(row => row.Type).Where(Save.GetWeaponIsEquip),
            BattleData.ShooterWeapon);
        Assert.Contains(Rifle, BattleData.ShooterWeapon);
        Assert.Equal([false], closes);
        Assert.False(Screen.Node.IsActive);
        Assert.Null(Screen.onUpdateCoin);
    }

    [Fact]
    public void AStatBarMovesAtTwoUnitsASecondAndEndsExactlyOnItsValue()
    {
        Open();
        ProtertyItemUI bar = Screen.damageCell!;
        bar.UpdateUI(0.9f, "108", anim: false);
        Assert.Equal(bar.defaultWidth * 0.9f, bar.image!.Rect.Size.X, 3);

        // From 0.9 to 0.3 is 0.6, which takes 0.3 s at two units a second. After 0.15 s the bar is
        // near 0.6, and after 0.35 s it must rest on 0.3 exactly, without overshooting.
        bar.UpdateUI(0.3f, "36", anim: true);
        StepSeconds(0.15f);
        Assert.InRange(bar.currProgress, 0.55f, 0.65f);
        StepSeconds(0.2f);
        Assert.Equal((0.3f, "36"), (bar.currProgress, bar.protertyValue!.Text));
        Assert.Equal(bar.defaultWidth * 0.3f, bar.image.Rect.Size.X, 3);
    }

    private static int GrenadePack => Global.tableData.Props.Single(row => row.Type == FPSPropType.Grenade).AdRewardCount;

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    /// <summary>
    /// Searches the scenes anew whenever it is enumerated, and leaves out popups whose node is
    /// inactive.
    /// </summary>
    private static IEnumerable<T> OpenPopups<T>() where T : Component =>
        Scenes.FindAll<T>().Where(popup => popup.Node.IsActive);

    /// <summary>
    /// Moves the screen to the prop's entry as a side effect, so a caller that needs another tab
    /// has to select it again afterwards.
    /// </summary>
    private string PropTextOf(FPSPropType prop)
    {
        Screen.SelectSlot(FPSWeaponEquipState.Equip2PropSlot, Screen.propDatas.FindIndex(entry => entry.propType == prop));
        return Screen.propAddTxt!.Text;
    }

    private void Open() => stage.Open(App);

    private void ShowRifle()
    {
        Open();
        User.Click(Screen.mainSlotBtn!);
        // Only the M4A1's name ends the paging, so it has to be among the main tab's entries.
        while (Shown != Word("<M4A1>"))
        {
            User.Click(Screen.nextWeaponBtn!);
        }

        // The callers test buying or borrowing, which means nothing if the save already holds the
        // rifle.
        Assert.False(Screen.currentData!.GetWeaponIsUnlock());
    }

    private bool[] Dots() => [.. Screen.s_toggleGroup_Manage_Class!.Toggles!.Select(dot => dot.IsOn)];

    private void CloseRewardPopup()
    {
        // The popup's button is clicked only after this wait, and Single demands that exactly one
        // reward popup is open.
        StepSeconds(PopupSeconds);
        User.Click(OpenPopups<UnlockElementUI>().Single().btnQuit!);
        Step(2);
    }
}
