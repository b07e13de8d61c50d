/*
 * Drives one hub through real clicks, drags and keys and compares its page, lists, texts and
 * requests with the save. The base class boots the range, applies the save change and records what
 * the hub asks for; the constructor then builds level 3, so each test starts on the home page with
 * level 3 reached. A chosen level only lands in Requested, and the hub stays closed to touches
 * until the test answers with Build or BuildRequested. Cell indices start at 0, while level
 * numbers start at 1.
 */
using System.Globalization;

namespace QuickVolley.Tests;

/// <summary>The hub's pages, start button, chapter and level choice and gold, driven by mouse and keys.</summary>
public sealed class HubTests : HubTest
{
    public HubTests()
        : base(save => save.SaveChapterLevel(3))
    {
        // The base constructor has already saved level 3 as reached and created the hub, so this
        // only plays the controller's answer.
        Build(3);
    }

    [Fact]
    public void TheStartButtonWalksFromHomeToTheMapToTheWeaponsAndOnlyThenStarts()
    {
        Assert.Equal(ClickState.main, Hub.curClickState);
        ClickStart();
        Assert.Equal((ClickState.map, true, false), (Hub.curClickState, Hub.mapSceneObj!.IsActive, Hub.mainSceneObj!.IsActive));
        Assert.Equal(0, Starts);

        User.Tap(Key.Enter);
        Assert.Equal((ClickState.weapon, true), (Hub.curClickState, Hub.weaponUI!.Node.IsActive));
        Assert.False(Hub.mapSceneObj.IsActive);
        Assert.Equal(0, Starts);

        ClickStart();
        // The accepted start hides the weapon screen and turns the buttons off, which is what the
        // key press below relies on.
        Assert.Equal((1, false, false), (Starts, Hub.weaponUI.Node.IsActive, Hub.btnClickAble));

        // With its touches off the hub takes no key either.
        User.Tap(Key.Enter);
        Assert.Equal((ClickState.weapon, 1), (Hub.curClickState, Starts));

        // Back from the battle the hub shows the map, and its touches wait for the next level load.
        Hub.UpdateUI(0, true);
        // UpdateUI changes the page but leaves the raycaster off; only the Build that follows
        // turns it on.
        Assert.Equal((ClickState.map, false), (Hub.curClickState, Hub.raycaster!.TakesPointer));
        Build(3);
        Assert.True(Hub.raycaster.TakesPointer);
    }

    [Fact]
    public void EscapeLeavesTheWeaponsForHomeAndClosesThem()
    {
        ClickStart();
        ClickStart();
        Assert.True(Hub.weaponUI!.Node.IsActive);
        User.Tap(Key.Escape);
        Assert.Equal((ClickState.main, false, true), (Hub.curClickState, Hub.weaponUI.Node.IsActive, Hub.mainSceneObj!.IsActive));
        Assert.Same(Hub.selectBtnSpr, Hub.homeImg!.Sprite);
        Assert.Same(Hub.unSelectBtnSpr, Hub.mapImg!.Sprite);
    }

    [Fact]
    public void ALevelIsBuiltOnceChosenAndTheHubWaitsForItsLoad()
    {
        OpenMap();
        // Cell 1 is level 2, hence the 2 in Requested.
        User.Click(LevelCell(1).button!);
        Assert.Equal([2], Requested);
        Assert.False(Hub.raycaster!.TakesPointer);

        // Until the load ends nothing else is asked for.
        Hub.OnSelectChange(0, false);
        // Called directly because a click could not get through while the raycaster is off; the
        // hub itself must drop the choice.
        Assert.Equal([2], Requested);

        Build(2);
        // Level 2 is now the built one, so choosing it again adds no request, while cell 0 below
        // adds level 1.
        User.Click(LevelCell(1).button!);
        Assert.Equal([2], Requested);
        User.Click(LevelCell(0).button!);
        Assert.Equal([2, 1], Requested);
    }

    [Fact]
    public void ALevelBeyondTheReachedOneIsRefusedAndTheReachedOneIsBuiltAgain()
    {
        OpenMap();
        LevelScrollCell locked = LevelCell(4);
        Assert.Same(Hub.levelScroll!.Context, locked.Context);
        User.Click(locked.button!);
        Assert.Contains(Word("<NotUnlocked>") + "...", Tip());
        // Cell 4 is level 5, beyond the reached level 3. The request is therefore for 3, and the
        // highlight goes to its index, 2.
        Assert.Equal([3], Requested);
        Assert.Equal(2, Hub.levelScroll.Context.SelectedIndex);
    }

    [Fact]
    public void LevelCellsShowLockedPassedAndReached()
    {
        // Gives level 1 a star record, which sets its look apart from level 3, reached but without
        // one. The refresh after OpenMap makes the cells read the save again.
        Save.SaveLevelStarState(1, 1, false);
        OpenMap();
        Hub.levelScroll!.RefreshItem();
        LevelScrollCell passed = LevelCell(0);
        LevelScrollCell reached = LevelCell(2);
        LevelScrollCell locked = LevelCell(3);
        Assert.Equal((passed.passedSpr, passed.unLockSpr), (passed.levelPic!.Sprite, passed.bgPic!.Sprite));
        Assert.Equal((reached.starSpr, reached.selectColor, true), (reached.levelPic!.Sprite, reached.levelCount!.Color, reached.selectPic!.Enabled));
        Assert.Equal((locked.starSpr, locked.lockSpr, locked.lockColor), (locked.levelPic!.Sprite, locked.bgPic!.Sprite, locked.levelCount!.Color));
        Assert.Equal("4", locked.levelCount.Text);
    }

    [Fact]
    public void ChapterCellsCountPassedLevelsAndNameTheStarsThatLockThem()
    {
        OpenMap();
        // With level 3 reached, levels 1 and 2 count as passed, which gives 2 of 5.
        Assert.Equal(Word("<LEVEL>") + " : 2 / 5", ChapterCell(0).descName!.Text);
        Assert.Equal(Word("<Chapter>") + " 1", ChapterCell(0).chapterName!.Text);
        // The number of stars is read from the save's own rule, so the expected text follows the
        // table if the requirement changes.
        Save.GetChapterLevelIsUnlock(ChapterType.Chapter2, out _, out int starsNeeded);
        Assert.Equal(($"{starsNeeded} " + Word("<LevelsUnlock>"), true), (ChapterCell(1).descName!.Text, ChapterCell(1).lockObj!.IsActiveSelf));

        // The last level, reached and won, counts in full.
        Save.SaveChapterLevel(FirstChapterLevels);
        Save.SaveLevelStarState(FirstChapterLevels, 1, false);
        Hub.chapterScroll!.RefreshItem();
        Assert.Equal(Word("<LEVEL>") + " : 5 / 5", ChapterCell(0).descName!.Text);
    }

    [Fact]
    public void AStarLockedChapterIsBuiltButBlocksTheStartUntilAnAdLiftsIt()
    {
        OpenMap();
        User.Click(ChapterCell(1).button!);
        // The second chapter begins after the five levels of the first, so its first level is
        // number 6. The request goes out although the chapter is locked.
        Assert.Equal([FirstChapterLevels + 1], Requested);
        LookADUnLock_Class starLock = Hub.m_lookADUnLock_Class;
        Assert.True(starLock.active);
        Save.GetChapterLevelIsUnlock(ChapterType.Chapter2, out _, out int starsNeeded);
        Assert.Equal(Word("<Stars>") + $":{starsNeeded}", starLock.m_progress_text!.Text);
        Assert.Equal(0f, starLock.m_progress_handle!.FillAmount);

        // Answers the request, which opens the hub to touches again; without it the two start
        // clicks would not arrive. The first click goes from the map to the weapons and the second
        // is the refused start.
        BuildRequested();
        ClickStart();
        ClickStart();
        Assert.Equal(0, Starts);
        Assert.Contains(Word("<NotUnlocked>"), Tip());

        // The weapon screen closed on the refused start; the way in is through the map again.
        OpenMap();
        User.Click(starLock.m_adButton!);
        // The lock goes only once the ad has run its course, so the wait is long and ends on the
        // lock's own state.
        StepUntil(() => !starLock.active, 20f);
        StepSeconds(1f);
        ClickStart();
        ClickStart();
        Assert.Equal(1, Starts);
    }

    [Fact]
    public void DraggingOrWheelingTheChaptersMovesOnlyTheHighlight()
    {
        OpenMap();
        Node strip = Hub.chapterScroll!.Node;
        IReadOnlyList<LevelScrollItemData> levels = Hub.levelScroll!.Items;
        // Drags 224 units to the left across the middle of the strip, which moves the highlight on
        // by one chapter. The wheel notch below moves it from 1 to 2.
        User.Drag(Middle(strip) + new Vector2(112f, 0f), Middle(strip) - new Vector2(112f, 0f), frames: 40);
        StepSeconds(0.6f);
        Assert.Equal(1, Hub.chapterScroll.Context.SelectedIndex);

        User.Do(InputEvent.MouseMove(Middle(strip)), InputEvent.Wheel(new Vector2(0f, -1f)));
        StepSeconds(0.6f);
        Assert.Equal(2, Hub.chapterScroll.Context.SelectedIndex);
        // Comparing the list instance shows that the levels were not replaced, as they would be if
        // a chapter had been chosen and not just highlighted.
        Assert.Same(levels, Hub.levelScroll.Items);
        Assert.Equal((0, 0), (Hub.currChapter, Requested.Count));
    }

    [Fact]
    public void TheModeTabsSwitchBetweenCampaignAndTeamMatchAndTheMapButtonComesBackToTheCampaign()
    {
        OpenMap();
        User.Click(Hub.pvpModeBtn!);
        Assert.Equal((LevelType.PVP, false, true), (Hub.type, Hub.levelObj!.IsActive, Hub.pvpObj!.IsActive));
        Assert.Equal((false, true), (Hub.killModeTab!.selectAble, Hub.pvpModeTab!.selectAble));

        // Leaves while team match is still chosen, so that the map button has a mode to set back.
        User.Click(Hub.homeBtn!);
        User.Click(Hub.mapBtn!);
        Assert.Equal((LevelType.Kill, true, false), (Hub.type, Hub.levelObj.IsActive, Hub.pvpObj.IsActive));
    }

    [Fact]
    public void SettingsOpenForTheMenuAndReturnToThePageUnderThem()
    {
        ClickStart();
        ClickStart();
        User.Click(Hub.SettingBtn!);
        SettingUI panel = Assert.Single(Scenes.FindAll<SettingUI>());
        Assert.Equal((ClickState.Setting, ClickState.weapon), (Hub.curClickState, Hub.lastState));
        Assert.Same(Hub.selectBtnSpr, Hub.settingImg!.Sprite);

        // Invokes the panel's close callback directly, so this checks only the hub's side: it must
        // return to lastState, the weapons, and not to home.
        panel.onClose!.Invoke(SettingCloseType.Close);
        Assert.Equal((ClickState.weapon, true), (Hub.curClickState, Hub.weaponUI!.Node.IsActive));
        Assert.Same(Hub.unSelectBtnSpr, Hub.settingImg.Sprite);
    }

    [Fact]
    public void TheGoldTextAlwaysEndsOnTheSavedGold()
    {
        UiText gold = Hub.goldCountTxt!;
        Save.SaveGold(100, add: false);
        // From a remembered 0 the new amount is written at once: the text is checked with no step
        // in between.
        Hub.lastGoldCount = 0;
        Hub.OnUpdateCoin();
        Assert.Equal("100", gold.Text);

        // Covers a rise, a fall, no change, a fall to zero and a rise from zero. Each pass waits
        // 1.1 seconds, so that a running count has ended before the text is read.
        foreach (int saved in new[] { 300, 100, 100, 0, 250 })
        {
            Save.SaveGold(saved, add: false);
            Hub.OnUpdateCoin();
            StepSeconds(1.1f);
            Assert.Equal(saved.ToString(CultureInfo.InvariantCulture), gold.Text);
        }
    }

    [Fact]
    public void TheGoldButtonPaysAfterAnAdAndTheHeaderCountsUpToIt()
    {
        int before = Save.playerGold;
        User.Click(Hub.goldAddBtn!);
        RewardAdConfirmUI dialog = Assert.Single(Scenes.FindAll<RewardAdConfirmUI>());
        StepSeconds(0.5f);
        User.Click(dialog.playAdBtn!);
        // Waits for the exact sum, so a reward paid twice in one go would not pass.
        StepUntil(() => Save.playerGold == before + GameData.WatchAdGetGoldValue, 20f);
        Assert.Contains(Scenes.FindAll<UnlockElementUI>(), popup => popup.Node.IsActive);
        // The save is paid before the header has finished counting, so the text is compared only
        // when the animation stops.
        StepUntil(() => !Hub.goldCount!.IsPlaying, 3f);
        Assert.Equal(Save.playerGold.ToString(CultureInfo.InvariantCulture), Hub.goldCountTxt!.Text);
    }

    /// <summary>
    /// Looks the key up in the language in use, so the expected texts are not tied to one
    /// translation.
    /// </summary>
    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
