/*
 * Opens the pre-level popup over the hub with level 3 built and checks prop states, ad rewards and
 * what a start takes along. The constructor sets up the save, builds the level and hooks counters
 * to the popup's two callbacks. Each test then adjusts the save and calls Open, which hands the
 * popup the level's data and waits until it is open. Save changes have to come before Open, since
 * the popup's items are filled from the save.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>
/// The pre-level popup opened over the hub for the level built behind it, and answered by clicks: props switched,
/// a missing prop had for an ad that plays, is closed early or fails, and play, which takes the chosen props into the battle.
/// </summary>
public sealed class PreLevelPopupTests : HubTest
{
    private const int Level = 3;

    private readonly EnterPopupUI popup;
    private int plays;
    private int coinUpdates;

    public PreLevelPopupTests()
        : base(save =>
        {
            save.SaveChapterLevel(Level);
            save.SaveLevel(Level);
            // Runs after both level saves, so that the state of weapons and props is worked out
            // from level 3.
            save.CheckWeaponAndPropState();
        })
    {
        Build(Level);
        popup = PreLevelLook.Popup.Create().Require<EnterPopupUI>();
        Step();
        Assert.False(popup.uiRoot!.IsActive);
        // A start reported as true adds 1 and one reported as false adds 100, so a total of 1
        // means exactly one real start.
        popup.onPlayGame = started => plays += started ? 1 : 100;
        popup.onUpdateCoin = () => coinUpdates++;
    }

    private static StandInSdk Sdk => StandInSdk.Current;

    [Fact]
    public void TheLockedPropWaitsForItsLevelAndTheRestAreReadyWithTheirCounts()
    {
        // Takes the saved level back from 3 to 1, below the level 3 that the armor's lock text
        // names.
        Save.SaveLevel(1);
        Save.SavePropState(FPSPropType.Armor, new FPSPropState { count = 0, isLock = true });
        Open();
        Assert.Equal(MultiLanguage.Instance.GetWord("<PopupLevel>") + " " + Level, popup.titleTxt!.Text);
        Assert.Equal(BattleData.LevelData.GetTargetTxt(), popup.levelTargetTxt!.Text);
        // The order matters: the active props come first, then the others, each group in its own
        // order.
        Assert.Equal(
            [FPSPropType.Grenade, FPSPropType.BloodTonic, FPSPropType.RPGBullet, FPSPropType.Armor, FPSPropType.Boots],
            popup.activeProps.Concat(popup.unActiveProps).Select(item => item.propType));
        EnterPopupItem armor = Item(FPSPropType.Armor);
        Assert.Equal(EnterPopItemState.Lock, armor.currentState);
        Assert.Equal("Lv.3", armor.lockTxt!.Text);
        Assert.True(armor.LockRoot!.IsActive);

        // A tap on a locked prop does nothing at all.
        User.Click(armor.itemBtn!);
        Assert.Empty(Dialogs());
        Assert.Equal(EnterPopItemState.Lock, armor.currentState);
    }

    [Fact]
    public void APropWithNoneLeftIsBoughtByAWatchedAdAndAFailedAdLeavesItToBeAskedAgain()
    {
        SetCount(FPSPropType.Grenade, 0);
        Open();
        EnterPopupItem grenade = Item(FPSPropType.Grenade);
        Assert.Equal(EnterPopItemState.NotEnough, grenade.currentState);
        Assert.True(grenade.stateIcon!.Node.IsActive);

        // A failed ad pays nothing, and the prop can be asked for again.
        Sdk.Rewarded.Supply = AdSupply.FailsToShow;
        // A double click asks once: the second lands on the dialog that the first opened.
        Vector2 tile = Middle(grenade.Node);
        User.ClickAt(tile);
        User.ClickAt(tile);
        Assert.Single(Dialogs());
        Assert.False(grenade.clickAble);
        User.Click(Dialogs().Single().playAdBtn!);
        StepUntil(() => !Dialogs().Any(), 15f);
        // The coin callback comes once per finished dialog, paid or not, so the count goes 1, 2, 3
        // through this test while the prop count rises only at the last.
        Assert.Equal((0, 1), (Save.GetPropState(FPSPropType.Grenade).count, coinUpdates));
        Assert.Equal((EnterPopItemState.NotEnough, true), (grenade.currentState, grenade.clickAble));

        // An ad closed early pays nothing either.
        Sdk.Rewarded.Supply = AdSupply.Stocked;
        StepSeconds(1f);
        User.Click(grenade.itemBtn!);
        User.Click(Dialogs().Single().playAdBtn!);
        StepUntil(() => Sdk.Card != null);
        User.Click(Sdk.Card!.CloseButton);
        StepUntil(() => !Dialogs().Any(), 5f);
        Assert.Equal((0, 2, true), (Save.GetPropState(FPSPropType.Grenade).count, coinUpdates, grenade.clickAble));

        // A watched ad pays the table's count once.
        User.Click(grenade.itemBtn!);
        User.Click(Dialogs().Single().playAdBtn!);
        // The card has to be seen first; otherwise the wait for its absence would pass at once,
        // before the ad had begun.
        StepUntil(() => Sdk.Card != null);
        StepUntil(() => Sdk.Card == null, AdCard.Seconds + 2f);
        StepUntil(() => !Dialogs().Any(), 5f);
        // The expected count comes from the prop table, so a change of the reward there needs no
        // change here.
        int reward = Global.tableData.Props.First(row => row.Type == FPSPropType.Grenade).AdRewardCount;
        Assert.Equal((reward, 3), (Save.GetPropState(FPSPropType.Grenade).count, coinUpdates));
        Assert.Equal(EnterPopItemState.Equip, grenade.currentState);
        Assert.Equal(reward.ToString(System.Globalization.CultureInfo.InvariantCulture), grenade.propCount!.Text);
    }

    [Fact]
    public void PlayTakesTheChosenPropsAndUsesUpOnlyThePassiveOnesThatGo()
    {
        SetCount(FPSPropType.Armor, 2);
        // With none left, the rocket rounds cannot be taken and must be missing from the battle's
        // props.
        SetCount(FPSPropType.RPGBullet, 0);
        Save.SaveLevel(6);
        Save.CheckWeaponAndPropState();
        // Set after the check, so that 3 is the count the popup opens with.
        SetCount(FPSPropType.Boots, 3);
        int grenades = Save.GetPropState(FPSPropType.Grenade).count;
        Open();

        // Boots are left at home, switched off and on and off again.
        EnterPopupItem boots = Item(FPSPropType.Boots);
        User.Click(boots.itemBtn!);
        User.Click(boots.itemBtn!);
        // Three taps from the equipped state end on unequipped: off, on, off.
        User.Click(boots.itemBtn!);
        Assert.Equal((EnterPopItemState.UnEquip, false), (boots.currentState, boots.stateIcon!.Node.IsActive));
        Assert.True(Item(FPSPropType.Armor).stateIcon!.Node.IsActive);

        User.Tap(Key.Enter);
        Assert.Equal(1, plays);
        Assert.False(popup.uiRoot!.IsActive);
        // Boots were switched off and the rocket rounds ran out, which leaves three of the five.
        Assert.Equal([FPSPropType.Grenade, FPSPropType.BloodTonic, FPSPropType.Armor], BattleData.Props);
        // Armor goes along and drops from 2 to 1 at the start. Boots stay behind and keep their 3,
        // and grenades go along without being used up here.
        Assert.Equal((1, 3), (Save.GetPropState(FPSPropType.Armor).count, Save.GetPropState(FPSPropType.Boots).count));
        Assert.Equal(grenades, Save.GetPropState(FPSPropType.Grenade).count);
    }

    [Fact]
    public void TheCloseButtonAndEscapeCloseWithoutStartingAndAnEscortHasNoTarget()
    {
        Open();
        User.Click(popup.closeBtn!);
        Assert.Equal((false, false, 0), (popup.uiRoot!.IsActive, popup.isOpening, plays));

        // Works on a copy, so the level built behind the popup keeps its own mode.
        LevelSingleData escort = LevelInfo.CopyData(BattleData.LevelData);
        escort.mode = LevelType.Escort;
        popup.UpdateData(Level, escort, PreLevelLook.WeaponLook(FPSLevelWeaponType.Rifle));
        Step(2);
        Assert.Equal("", popup.levelTargetTxt!.Text);
        User.Tap(Key.Escape);
        Assert.Equal((false, 0), (popup.uiRoot.IsActive, plays));
    }

    private void Open()
    {
        popup.UpdateData(Level, BattleData.LevelData, PreLevelLook.WeaponLook(FPSLevelWeaponType.Rifle));
        StepSeconds(0.5f);
        Assert.True(popup.isOpening);
    }

    /// <summary>
    /// Single also checks that a type is in exactly one of the two lists; it throws if the type is
    /// missing or doubled.
    /// </summary>
    private EnterPopupItem Item(FPSPropType type) =>
        popup.activeProps.Concat(popup.unActiveProps).Single(item => item.propType == type);

    /// <summary>
    /// Reads the state, changes the count and saves it back, so the lock flag stays as it was.
    /// </summary>
    private void SetCount(FPSPropType type, int count)
    {
        FPSPropState state = Save.GetPropState(type);
        state.count = count;
        Save.SavePropState(type, state);
    }

    private static List<RewardAdConfirmUI> Dialogs() =>
        [.. Scenes.FindAll<RewardAdConfirmUI>().Where(dialog => dialog.Node.IsActive)];
}
