/*
 * Checks the rules of the battle HUD, its level panel and its prop icons on node trees built by
 * hand, with only the parts a rule needs. Tests boot the range, set the level through the shared
 * BattleData where the rule reads it, build the tree and step one frame before they use it. They
 * then call the HUD's update methods directly and read back texts, sliders and visibility, so a
 * result depends on the values passed in and not on a running battle.
 */
namespace QuickVolley.Tests;

/// <summary>The HUD's rules on small node trees: health, direction, level panel, radar, feed, numbers and ring.</summary>
public sealed class BattleHudRulesTests : GameTest
{
    /// <summary>
    /// Replaces the level data that the HUD reads, so it is called before the HUD is reset or
    /// updated.
    /// </summary>
    private static void Level(LevelType mode, int killCount = 5)
    {
        BattleData.InitData(new LevelSingleData { mode = mode, killCount = killCount }, 1);
    }

    /// <summary>
    /// Builds a HUD whose life bar is 300 wide and whose two health colours differ, so that tests
    /// can tell a changed width or colour. The parts most often checked are returned beside it.
    /// </summary>
    private static (BattleUI Hud, UiText Life, UiSlider Bar, Node Armour) BuildHud()
    {
        var root = new Node("Hud");
        UiSlider bar = root.AddChild("Life").Add<UiSlider>();
        bar.Node.Rect.Size = new Vector2(300f, 20f);
        UiText life = root.AddChild("LifeText").Add<UiText>();
        Node armour = root.AddChild("Armour");
        UiSlider armourBar = armour.Add<UiSlider>();
        UiText armourText = armour.AddChild("Text").Add<UiText>();
        LevelInfoUI panel = root.AddChild("Level").Add<LevelInfoUI>();
        panel.crownTxt = panel.Node.AddChild("Time").Add<UiText>();
        BattleUI hud = root.Add(new BattleUI
        {
            lifeImage = bar,
            lifeTxt = life,
            lifeRoot = root.AddChild("Frame").Add<UiImage>(),
            armorRoot = armour,
            armorImage = armourBar,
            armorTxt = armourText,
            levelInfo = panel,
            damageDirRoot = root.AddChild("Dir"),
            damageDirImg = root.AddChild("DirImage").Add<UiImage>(),
            damageImage = root.AddChild("Flash").Add<UiImage>(),
            countdownTxt = root.AddChild("Count").Add<UiText>(),
            healthColor = Color.White,
            deadColor = Color.Hex(0xFF0000),
        });
        return (hud, life, bar, armour);
    }

    /// <summary>
    /// The cases set the limits: 30 of 100 keeps the healthy colour while 29.9 takes the other, and
    /// the text cuts the fraction off, so 29.9 reads 29. Life below zero shows as 0. Health is
    /// offered at 30 but not at 80, and not in PVP even at the lowest life.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Kill, -5f, "0", true, true)]
    [InlineData(LevelType.PVP, -5f, "0", true, false)]
    [InlineData(LevelType.Kill, 30f, "30", false, true)]
    [InlineData(LevelType.Kill, 29.9f, "29", true, true)]
    [InlineData(LevelType.Kill, 80f, "80", false, false)]
    public void HealthShowsItsValueColoursBelowAThirdAndOffersHealthBelowSevenTenths(
        LevelType mode, float life, string shown, bool low, bool offer)
    {
        BootRange();
        Level(mode);
        (BattleUI hud, UiText text, UiSlider bar, _) = BuildHud();
        // It starts as null, so a HUD that never calls the action fails even where false is
        // expected.
        bool? offered = null;
        hud.healthUIAction = able => offered = able;
        Step();
        hud.UpdatePlayerHealth(life, 100, 0f, 0);
        Assert.Equal(shown, text.Text);
        Assert.Equal(MathF.Max(life, 0f) / 100f, bar.Value, 3);
        Assert.Equal(low ? hud.deadColor : hud.healthColor, text.Color);
        Assert.Equal(offer, offered);
    }

    [Fact]
    public void TheArmourBarShowsOnlyWithTheArmourPropAndNarrowsTheHealthBar()
    {
        BootRange();
        Level(LevelType.Kill);
        (BattleUI hud, _, UiSlider bar, Node armour) = BuildHud();
        Step();
        hud.ResetData();
        // An odd value serves as a marker: without the armour prop the update must leave the
        // slider alone, though it is given 50 of 100.
        hud.armorImage!.Value = 0.77f;
        hud.UpdatePlayerHealth(100f, 100, 50f, 100);
        Assert.Equal((300f, false, 0.77f), (bar.Node.Rect.Size.X, armour.IsActiveSelf, hud.armorImage!.Value));

        BattleData.Props.Add(FPSPropType.Armor);
        hud.ResetData();
        hud.UpdatePlayerHealth(100f, 100, 50f, 100);
        // With the prop the life bar shrinks from 300 to 120 to make room, and the armour shows 50
        // / 100 = 0.5.
        Assert.Equal((120f, true, 0.5f, "50"), (bar.Node.Rect.Size.X, armour.IsActiveSelf, hud.armorImage.Value,
            hud.armorTxt!.Text));
    }

    /// <summary>
    /// The player looks along +Z. An attacker behind gives half a turn, one on the right -90
    /// degrees and one on the left +90.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(1f, 0f, 0f, -90f)]
    [InlineData(-1f, 0f, 0f, 90f)]
    [InlineData(0f, 0f, 1f, 0f)]
    public void TheDamageDirectionPointsAtTheAttacker(float x, float y, float z, float turn)
    {
        BootRange();
        (BattleUI hud, _, _, _) = BuildHud();
        Step();
        hud.SetActive2(true);
        hud.UpdateDamageDir(Vector3.Zero, new Vector3(x, y, z) * 10f, Vector3.Forward);
        float angle = hud.damageDirRoot!.LocalAngles.Z;
        // Angles are compared by their remainder over a full turn, so 270 counts as -90: 270 + 90
        // = 360 leaves 0.
        Assert.Equal(0f, MathF.IEEERemainder(angle - turn, 360f), 2);
    }

    [Fact]
    public void TwoHitsKeepTheDirectionShownUntilASecondAfterTheSecondAndNothingShowsWhileInactive()
    {
        BootRange();
        Level(LevelType.Kill);
        (BattleUI hud, _, _, _) = BuildHud();
        Step();
        hud.ResetData();
        hud.UpdateDamageDir(Vector3.Zero, Vector3.Forward, Vector3.Forward);
        // The HUD has not been activated yet, so the hit leaves no mark.
        Assert.False(hud.damageDirImg!.Enabled);

        hud.SetActive2(true);
        hud.UpdateDamageDir(Vector3.Zero, Vector3.Forward, Vector3.Forward);
        StepSeconds(0.3f);
        hud.UpdateDamageDir(Vector3.Zero, Vector3.Right, Vector3.Forward);
        // This is 1.15 s after the first hit but only 0.85 s after the second, so the mark stays
        // only if the second hit restarted its time. The next wait takes it to 1.1 s, past the
        // limit.
        StepSeconds(0.85f);
        Assert.True(hud.damageDirImg.Enabled);
        StepSeconds(0.25f);
        Assert.False(hud.damageDirImg.Enabled);
    }

    [Fact]
    public void TheCountdownNumberHidesAtZeroAndComesBack()
    {
        BootRange();
        (BattleUI hud, _, _, _) = BuildHud();
        Step();
        hud.UpdateCountDown(0);
        Assert.False(hud.countdownTxt!.Node.IsActiveSelf);
        hud.UpdateCountDown(3);
        Assert.Equal((true, "3"), (hud.countdownTxt.Node.IsActiveSelf, hud.countdownTxt.Text));
    }

    [Fact]
    public void TheFlashFadesInHalfASecondAfterItsFirstFrame()
    {
        BootRange();
        (BattleUI hud, _, _, _) = BuildHud();
        Step();
        hud.SetActive2(true);
        hud.EnableDamageSprite();
        // The first frame shows the starting colour unchanged and the fade runs from there, so the
        // flash is still on after 0.4 s and off after 0.55 s.
        Step();
        Assert.Equal(hud.startColor, hud.damageImage!.Color);
        StepSeconds(0.4f);
        Assert.True(hud.damageImage.Enabled);
        StepSeconds(0.15f);
        Assert.False(hud.damageImage.Enabled);
    }

    [Fact]
    public void TheTimeLimitCountsDownAcrossStopsAndEndsOnceASecondAfterZero()
    {
        BootRange();
        Level(LevelType.Kill);
        (BattleUI hud, _, _, _) = BuildHud();
        int over = 0;
        hud.timeIsOverAction = () => over++;
        Step();
        hud.ResetData();
        UiText time = hud.levelInfo!.crownTxt!;
        Assert.Equal("05:00", time.Text);
        hud.SetActive1(true);
        StepSeconds(1.05f);
        Assert.Equal("04:59", time.Text);

        // A stop and a restart go on from the value shown, after a fresh full second.
        StepSeconds(0.5f);
        hud.SetActive1(false);
        StepSeconds(5f);
        hud.SetActive1(true);
        StepSeconds(0.9f);
        Assert.Equal("04:59", time.Text);
        StepSeconds(0.2f);
        Assert.Equal("04:58", time.Text);

        // Skips to the last second instead of waiting minutes. The next tick shows zero without
        // ending the level, the one after reports the end, and later ones must not report it
        // again.
        BattleData.LevelCrownTime = 1;
        StepSeconds(1f);
        Assert.Equal(("00:00", 0), (time.Text, over));
        StepSeconds(1f);
        Assert.Equal(1, over);
        StepSeconds(3f);
        Assert.Equal(1, over);
    }

    /// <summary>
    /// The flags are the time, kill and PVP groups in that order. Only a kill level shows two of
    /// them at once, and only it writes a kill text.
    /// </summary>
    [Theory]
    [InlineData(LevelType.PVP, false, false, true)]
    [InlineData(LevelType.Survival, true, false, false)]
    [InlineData(LevelType.Escort, true, false, false)]
    [InlineData(LevelType.Kill, true, true, false)]
    public void ThePanelShowsTheGroupsOfTheLevelsKind(LevelType mode, bool time, bool kills, bool pvp)
    {
        BootRange();
        Level(mode);
        var root = new Node("Panel");
        LevelInfoUI panel = root.Add(new LevelInfoUI
        {
            crownRoot = root.AddChild("Crown"),
            killRoot = root.AddChild("Kill"),
            pvpRoot = root.AddChild("Pvp"),
            KillCount = root.AddChild("Count").Add<UiText>(),
        });
        Step();
        panel.ResetData(mode);
        panel.SetActive(true);
        panel.UpdateLevelUI(mode);
        Assert.Equal((time, kills, pvp), (panel.crownRoot!.IsActiveSelf, panel.killRoot!.IsActiveSelf,
            panel.pvpRoot!.IsActiveSelf));
        // The clock runs in all these modes but PVP, the one whose time group is hidden.
        Assert.Equal(mode != LevelType.PVP, panel.IsCountingDown);
        Assert.Equal(kills ? "0/5" : "", panel.KillCount!.Text);
    }

    [Fact]
    public void AKillLevelShowsKillsAgainstItsTarget()
    {
        BootRange();
        Level(LevelType.Kill, killCount: 5);
        var root = new Node("Panel");
        // The panel is given no group nodes here, so its update has to cope with their absence.
        LevelInfoUI panel = root.Add(new LevelInfoUI
        {
            KillCount = root.AddChild("Count").Add<UiText>(),
            killSlider = root.AddChild("Bar").Add<UiSlider>(),
        });
        Step();
        BattleData.KillCount = 2;
        panel.UpdateLevelUI(LevelType.Kill);
        // Two of five kills fill the bar to 2 / 5 = 0.4.
        Assert.Equal(("2/5", 0.4f), (panel.KillCount!.Text, panel.killSlider!.Value));
    }

    [Fact]
    public void BootsAloneTakeTheArmourSlotAndAGoldTipSaysMinus()
    {
        BootRange();
        Level(LevelType.Kill);
        var root = new Node("Props");
        UiImage armour = root.AddChild("Armour").Add<UiImage>();
        armour.Node.Rect.AnchoredPosition = new Vector2(10f, 0f);
        UiImage boots = root.AddChild("Boots").Add<UiImage>();
        boots.Node.Rect.AnchoredPosition = new Vector2(60f, 0f);
        PropInfoUI props = root.Add(new PropInfoUI { armorIcon = armour, bootsIcon = boots });
        UiText tipText = root.AddChild("Tip").Add<UiText>();
        CostMoneyUI tip = tipText.Node.Add(new CostMoneyUI { itemTxt = tipText });
        Step();
        BattleData.Props.Add(FPSPropType.Boots);
        props.ResetData();
        // The boots move from x = 60 to the armour's x = 10, so no gap is left where the missing
        // armour would be.
        Assert.Equal((false, true, new Vector2(10f, 0f)), (armour.Enabled, boots.Enabled, boots.Node.Rect.AnchoredPosition));
        tip.ResetAndPlay(50, false);
        // The amount is passed as a positive 50, and the tip puts the minus before it.
        Assert.Equal("-50", tipText.Text);
    }
}
