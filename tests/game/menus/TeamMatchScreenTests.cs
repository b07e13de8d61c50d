/*
 * Drives the team match screens from start to end: matchmaking, the weapon picker, the result with
 * its ranking and pay, and the player's profile. Screens come from PoolManager or TeamMatchStage,
 * get their callbacks, and are then started by an Init call. After that the tests step time or
 * click, and compare what the rows show with MatchData, Save and the constants in Global. The
 * player is on the CT side, shown as blue, so a CT win is the player's win.
 */
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>Matchmaking's teams and timing, and the result's ranking, gold and rank, on a match set up as the lobby does.</summary>
public sealed class TeamMatchScreenTests : GameTest
{
    /// <summary>
    /// Runs before each test, since xUnit makes a new instance for every one. The saved name is how
    /// the tests later find the player's row.
    /// </summary>
    public TeamMatchScreenTests()
    {
        BootRange();
        Save.SavePlayerName("Sgt. Reyes");
    }

    [Fact]
    public void MatchmakingShowsBothFullTeamsAndReportsReadyAtOnceAndStartOnceAfterTheLongestJoin()
    {
        TeamMatchStage.FillCatalogue();
        MatchUI screen = PoolManager.SpawnObject(MatchLook.Screen).Require<MatchUI>();
        int ready = 0;
        List<bool> started = [];
        // The callbacks are attached before InitMatch, because ready is reported inside that call,
        // before any frame has passed.
        screen.onReadyPvp = () => ready++;
        screen.onStartPvp = started.Add;
        screen.InitMatch(PVPMatchMode.Match5V5, PVPMapType.Blood);
        Assert.Equal(1, ready);

        Assert.Equal((5, 5), (screen.blueInfos.Count, screen.redInfos.Count));
        MatchItemUI player = Assert.Single(screen.blueItems, row => row.itemInfo!.RobotName == "Sgt. Reyes");
        Assert.True(player.readyRoot!.IsActiveSelf);
        Assert.True(player.playerImg!.Enabled);
        // The player has no join to wait for, so allItems holds only the nine bots out of ten
        // places.
        Assert.DoesNotContain(player, screen.allItems);
        Assert.Equal(9, screen.allItems.Count);
        // The match waits for its slowest bot, so the longest random wait sets the length of the
        // join phase.
        Assert.Equal(screen.allItems.Max(row => row.randomWait), MatchData.MatchBotTimeCurrent);
        Assert.Equal("3", screen.countText!.Text);

        // Three counts of 0.8 seconds each, then the longest join, then the pause once everyone is
        // in. The checks stand 0.2 seconds before and 0.2 after this sum, so a missing or doubled
        // phase shows up.
        float total = 3 * 0.8f + MatchData.MatchBotTimeCurrent + MatchData.MatchCompleteWaitTime;
        StepSeconds(total - 0.2f);
        Assert.Empty(started);
        // The first step is already hidden while the start is still to come.
        Assert.False(screen.step1!.IsActiveSelf);
        StepSeconds(0.4f);
        Assert.Equal([true], started);
        Assert.False(screen.Node.IsActiveSelf);
        Assert.All(screen.allItems, row => Assert.True(row.readyRoot!.IsActiveSelf));

        // A second match takes the same pooled screen and starts counting from 3 with every bot joining again.
        MatchUI again = PoolManager.SpawnObject(MatchLook.Screen).Require<MatchUI>();
        again.InitMatch(PVPMatchMode.Match5V5, PVPMapType.Random);
        Assert.Same(screen, again);
        Assert.Equal("3", again.countText!.Text);
        // The rows were left ready by the first match, so InitMatch has to put them back to
        // loading.
        Assert.All(again.allItems, row => Assert.True(row.loadRoot!.IsActiveSelf));
    }

    /// <summary>
    /// A win moves the rank up by one and a loss down by one, as in 3 to 4 and 3 to 2. At either
    /// end the rank stays put, but a win there still adds to the win count.
    /// </summary>
    [Theory]
    [InlineData(GameOverState.CTWin, 3, 4, 1)]
    [InlineData(GameOverState.CTWin, MatchData.MatchAIRankMax, MatchData.MatchAIRankMax, 1)]
    [InlineData(GameOverState.TERWin, 3, 2, 0)]
    [InlineData(GameOverState.TERWin, MatchData.MatchAIRankMin, MatchData.MatchAIRankMin, 0)]
    public void TheResultMovesTheRankAStepAndCountsOnlyAWin(GameOverState state, int rank, int rankAfter, int wins)
    {
        Save.SaveRank(rank);
        TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 4, playerDeaths: 2);
        int winsBefore = Save.playerPVPWinCount;
        TeamMatchStage.OpenResult(state);
        Assert.Equal(rankAfter, Save.currRank);
        Assert.Equal(winsBefore + wins, Save.playerPVPWinCount);
    }

    [Theory]
    [InlineData(GameOverState.CTWin)]
    [InlineData(GameOverState.TERWin)]
    public void TheResultRanksTenRowsCtFirstAndPaysTheWinningSide(GameOverState state)
    {
        // Thirty kills put the player on top whichever side wins, and a hundred deaths drive the
        // pay sum low enough to test its floor.
        TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 30, playerDeaths: 100);
        int goldBefore = Save.playerGold;
        MatchResUI result = TeamMatchStage.OpenResult(state);
        List<PVPTeamItem_UI> rows = result.s_pVPTeamItemArray;
        Assert.Equal(10, rows.Count);
        Assert.All(rows, row => Assert.True(row.Active));

        // The player leads the ranking and takes the first medal in the first CT row.
        Assert.Equal("Sgt. Reyes", rows[0].s_name_text!.Text);
        Assert.True(rows[0].s_bg_current!.IsActiveSelf);
        Assert.Same(MatchResLook.GoldMedal, rows[0].s_ranking_image!.Sprite);
        // Only the player's row carries the highlight, on either side.
        Assert.Equal(1, rows.Count(row => row.s_bg_current!.IsActiveSelf));

        // The numbers are parsed from the labels, so the checks below cover what is displayed and
        // not only what was computed.
        int Kills(PVPTeamItem_UI row) => int.Parse(row.s_kill_text!.Text);
        int Gold(PVPTeamItem_UI row) => int.Parse(row.s_gold_text!.Text);
        List<string> ctNames = [.. MatchData.ctBotsInfo.Keys, "Sgt. Reyes"];
        Assert.All(rows[..5], row => Assert.Contains(row.s_name_text!.Text, ctNames));
        Assert.All(rows[5..], row => Assert.Contains(row.s_name_text!.Text, MatchData.tBotsInfo.Keys));
        // A side's score is the sum of its own five rows' kills.
        Assert.Equal(rows[..5].Sum(Kills).ToString(), result.blueScoreTxt!.Text);
        Assert.Equal(rows[5..].Sum(Kills).ToString(), result.redScoreTxt!.Text);
        // Kills fall within a side but need not fall from the fifth row to the sixth, where the
        // other side begins.
        Assert.Equal(rows[..5].Select(Kills).OrderDescending(), rows[..5].Select(Kills));
        Assert.Equal(rows[5..].Select(Kills).OrderDescending(), rows[5..].Select(Kills));

        // A place past the medals shows its number in the whole ranking.
        Assert.Contains(rows, row => row.s_ranking_text!.Node.IsActiveSelf && row.s_ranking_text.Text == "4");

        GameConstDefine pay = Global.constData;
        bool ctWon = state == GameOverState.CTWin;
        // A winner gets the base plus a bonus from kills and deaths, and the bonus is cut off at
        // zero; a loser gets the base alone, however many kills the row has.
        int Paid(PVPTeamItem_UI row, bool won) => won
            ? pay.PVPRewardBase + Math.Max(Kills(row) * pay.PVPKillReward + int.Parse(row.s_die_text!.Text) * pay.PVPDeadthReward, 0)
            : pay.PVPRewardBase;
        Assert.All(rows[..5], row => Assert.Equal(Paid(row, ctWon), Gold(row)));
        // The T rows win exactly when the CT rows do not, so each run covers both ways of paying.
        Assert.All(rows[5..], row => Assert.Equal(Paid(row, !ctWon), Gold(row)));

        // 30 kills and 100 deaths: a winner's pay would fall below the base, which it never does.
        int playerGold = pay.PVPRewardBase + (ctWon ? Math.Max(30 * pay.PVPKillReward + 100 * pay.PVPDeadthReward, 0) : 0);
        Assert.Equal(playerGold, Gold(rows[0]));
        // The gold added to the save must match the sum in the player's row.
        Assert.Equal(goldBefore + playerGold, Save.playerGold);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AResultRowComponentHidesItsGoldUntilToldWhetherItsSideWon(bool isPlayer, bool isWin)
    {
        Node root = new("Row");
        UiText Text(string name) => root.AddChild(name).Add<UiText>();
        UiText gold = Text("Gold");
        // The gold label, its count-up and goldRoot share one node, so hiding the root hides the
        // amount too.
        var row = root.Add(new MatchResItemUI
        {
            playerObj = root.AddChild("Player"),
            nameTxt = Text("Name"),
            killTxt = Text("Kill"),
            deadTxt = Text("Dead"),
            goldRoot = gold.Node,
            goldTxt = gold.Node.Add(new TextChangeAni { text = gold }),
            playerColor = Color.White,
            normalColor = Color.Grey(0.5f),
        });
        Step();
        BotsDefine bot = Global.tableData.Bots[0];
        row.InitItem(isPlayer, bot, new MatchKDData { killCount = 7, deathCount = 3 });
        // InitItem does not know the winner yet, so the gold stays hidden until InitGold.
        Assert.False(gold.Node.IsActiveSelf);
        Assert.Equal(isPlayer, row.playerObj!.IsActiveSelf);
        Assert.Equal((bot.RobotName, isPlayer ? Color.White : Color.Grey(0.5f)), (row.nameTxt!.Text, row.nameTxt.Color));
        Assert.Equal(MultiLanguage.Instance.GetWord("<Kill>") + " : 7", row.killTxt!.Text);
        Assert.Equal(MultiLanguage.Instance.GetWord("<Dead>") + " : 3", row.deadTxt!.Text);

        row.InitGold(isWin);
        // Leaves the count-up time to end, since the label passes through smaller amounts first.
        StepSeconds(1.5f);
        Assert.True(gold.Node.IsActiveSelf);
        Assert.Equal(MatchData.GetRewardCoin(7, 3, isWin).ToString(), gold.Text);
    }

    [Fact]
    public void EitherButtonReportsTheStateOnceAndDestroysTheScreen()
    {
        // The range looks with the mouse; a battle gives the mouse back once its result covers the view.
        Scenes.FindAll<RangeControls>().ForEach(controls => controls.Enabled = false);
        Input.MouseCaptured = false;
        // Both buttons close the screen and report the same state; they differ only in the replay
        // flag they leave in BattleData. Each round sets up a new match, because the click
        // destroys the screen.
        foreach (bool replay in new[] { false, true })
        {
            TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 1, playerDeaths: 0);
            MatchResUI result = TeamMatchStage.OpenResult(GameOverState.TERWin);
            List<GameOverState> reported = [];
            result.onMatchResEnd = reported.Add;
            // The screen gets a moment to settle before the click, and the click a moment to take
            // effect.
            StepSeconds(0.2f);
            User.Click(replay ? result.replayBtn! : result.nextBtn!);
            StepSeconds(0.3f);
            Assert.Equal([GameOverState.TERWin], reported);
            Assert.True(result.Node.IsDestroyed);
            Assert.Equal(replay, BattleData.BattlePVPIsReplay);
        }
    }

    [Theory]
    [InlineData("Сержант Рейес", "Сержант Рейес")]
    [InlineData("<color=red>X</color>", "<color=red>X</color>")]
    [InlineData("", "")]
    public void AProfileNameIsSavedAndShownAsTyped(string typed, string saved)
    {
        PlayerInfoUI profile = OpenProfile();
        profile.OnChangeName(typed);
        // The name is checked after closing the profile, both in Save and in the store.
        User.Click(profile.closeBtn!);
        StepSeconds(0.3f);
        Assert.Equal(saved, Save.playerName);
        // The "?" would come back if nothing had been written under the key.
        Assert.Equal(saved, SaveStore.Load(LocalData.QV_PlayerName, "?"));
        // With rich text on, a typed tag would colour the input instead of showing as typed.
        Assert.False(profile.changeNameInput!.Label.RichText);
    }

    [Fact]
    public void ABotsNameIsRefusedButTheSameLettersInAnotherCaseAreNot()
    {
        string bot = Global.tableData.Bots[0].RobotName;
        PlayerInfoUI profile = OpenProfile();
        profile.OnChangeName(bot);
        // A refused name puts the earlier one back into the input.
        Assert.Equal("Sgt. Reyes", profile.changeNameInput!.Text);
        // The comparison with bot names is case-sensitive, so the name in capitals is accepted.
        profile.OnChangeName(bot.ToUpperInvariant());
        Assert.Equal(bot.ToUpperInvariant(), profile.playerName);
    }

    [Fact]
    public void TheProfileBuildsEveryFlagAndAvatarAndAClickChoosesOne()
    {
        PlayerInfoUI profile = OpenProfile();
        Assert.Equal((62, 5), (profile.countrys.Count, profile.headIcons.Count));
        // As many different sprites as entries: no two countries share a flag.
        Assert.Equal(62, profile.countrys.Select(entry => entry.countryIcon!.Sprite).Distinct().Count());
        User.Click(profile.countrys.Single(entry => entry.type == CountryType.UA).iconBtn!);
        // The list counts from zero, so index 3 is Icon4.
        User.Click(profile.headIcons[3].iconBtn!);
        StepSeconds(0.2f);
        // Choosing a flag has to clear the one chosen before.
        Assert.Single(profile.countrys, entry => entry.isSelect);
        User.Click(profile.closeBtn!);
        StepSeconds(0.3f);
        Assert.Equal((CountryType.UA, PlayerIconType.Icon4), (Save.playerCountry, Save.playerIcon));
    }

    /// <summary>
    /// Switches off the range's mouse look and frees the mouse so that clicks reach the screen. It
    /// then lets two seconds pass after InitAndStart before a test counts entries or clicks.
    /// </summary>
    private PlayerInfoUI OpenProfile()
    {
        Scenes.FindAll<RangeControls>().ForEach(controls => controls.Enabled = false);
        Input.MouseCaptured = false;
        PlayerInfoUI profile = PoolManager.SpawnObject(ProfileLook.Screen).Require<PlayerInfoUI>();
        profile.InitAndStart();
        StepSeconds(2f);
        return profile;
    }

    [Fact]
    public void ThePickerOpensOnTheDefaultsKeepsEachSlotsChoiceAndConfirmsItselfAfterEightSeconds()
    {
        TeamMatchStage.SetUp(PVPMapType.Blood, playerKills: 0, playerDeaths: 0);
        // A choice other than the default, to show that InitSelectUI replaces it: the picker opens
        // on the AK47.
        MatchData.CurrentMainWeapon = FPSShooterWeaponType.M4A1;

        // A firearm that an ad lent earlier in the match is still usable; the others stay locked.
        MatchData.AddAdTyrWeapon(FPSShooterWeaponType.M4A1);
        MatchSelectWeaponUI picker = PoolManager.SpawnObject(WeaponPickLook.Screen).Require<MatchSelectWeaponUI>();
        List<bool> ended = [];
        picker.onSelectWeaponEnd = ended.Add;
        picker.InitSelectUI();
        Assert.Equal(FPSWeaponEquipState.Equip2MainSlot, picker.currentState);
        Assert.Equal(FPSShooterWeaponType.AK47, picker.currentSelectMainWeapon!.currentType);
        Assert.Equal("8s", picker.autoCloseTxt!.Text);

        MatchSelectWeaponItemUI other = picker.weaponItems.Single(row => row.currentType == FPSShooterWeaponType.M4A1);
        Assert.False(other.isLock);
        Assert.True(picker.weaponItems.Single(row => row.currentType == FPSShooterWeaponType.M249).isLock);
        other.OnClickItem();
        Assert.False(picker.weaponItems.Single(row => row.currentType == FPSShooterWeaponType.AK47).isSelect);
        // Tab 2 is the secondary slot. Switching lists only weapons that fit it, while the choices
        // for the main and sniper slots stay as they were.
        picker.OnSwitchTab(picker.tabItems[2]);
        Assert.Equal(FPSShooterWeaponType.USP, picker.currentSelectHandWeapon!.currentType);
        Assert.All(picker.weaponItems.Where(row => row.Node.IsActiveSelf),
            row => Assert.True(row.IsEquipTo(FPSWeaponEquipState.Equip2secondarySlot02)));
        Assert.Equal((FPSShooterWeaponType.M4A1, FPSShooterWeaponType.Scout), (MatchData.CurrentMainWeapon, MatchData.CurrentSniperWeapon));

        StepSeconds(7.5f);
        // Half a second is left and the label rounds it up, so it reads "1s" and not "0s".
        Assert.Equal("1s", picker.autoCloseTxt.Text);
        Assert.Empty(ended);
        StepSeconds(1f);
        // Running out of time counts as a confirmation, reported as true.
        Assert.Equal([true], ended);
        Assert.False(picker.isActive);

        // Opened again and let go by the battle: the defaults are back and the end is reported once, unconfirmed.
        MatchSelectWeaponUI again = PoolManager.SpawnObject(WeaponPickLook.Screen).Require<MatchSelectWeaponUI>();
        again.onSelectWeaponEnd = ended.Add;
        again.InitSelectUI();
        Assert.Equal(FPSShooterWeaponType.AK47, MatchData.CurrentMainWeapon);
        again.ReleaseSelectUI();
        // The second release must stay silent, as the end has already been reported.
        again.ReleaseSelectUI();
        // Longer than the eight-second countdown: a timer still alive after the release would add
        // a third report.
        StepSeconds(9f);
        Assert.Equal([true, false], ended);
    }
}
