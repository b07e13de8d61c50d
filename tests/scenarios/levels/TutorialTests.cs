using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>
/// The tutorial on the real game: a first launch walks into it, it is played by keys and mouse, and every way out of
/// it in mid-step (a death, Restart and Home in the pause menu) takes away what it put in the street.
/// </summary>
public sealed class TutorialTests(ITestOutputHelper output) : GameTest
{
    /// <summary>How a hand on the mouse turns the view toward where it walks, and how near counts as there.</summary>
    private const float SteerCountsPerDegree = 2f;
    private const float SteerCounts = 40f;
    private const float ArrivedMetres = 0.6f;

    /// <summary>Straight across the street to the arch where the storeroom door hangs.</summary>
    private static readonly Vector3[] WayToTheDoor = [new(4.7f, 0f, -24.4f)];

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static GuideMode? Mode => Battle.levelCtrl.levelMode as GuideMode;

    // Every install is in the control group now, which skips from the first marker to the fight; the other group
    // is played too, for the day the groups split.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAutopilotWinsTheTutorialOfAFirstLaunchByFollowingItsMarkers(bool controlGroup)
    {
        Boot();
        GameData.IsControlGrounp = controlGroup;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Assert.Equal(CampaignLevel.Number("tutorial"), BattleData.playLevel);
        var pilot = new Autopilot(App, 1);
        var battle = new BattleWatch(Battle);
        var steps = new List<GuideStep>();
        bool armedAtStep6 = false;
        while (!battle.IsOver)
        {
            Assert.True(battle.Seconds < GameData.CrownCountDown, "the tutorial has not ended in time");
            pilot.Act();
            Step();
            battle.Judge();
            if (Mode is { } mode && (steps.Count == 0 || steps[^1] != mode.CurrentStep))
            {
                steps.Add(mode.CurrentStep);
                output.WriteLine($"{battle.Seconds:0.0} s: {mode.CurrentStep}, kills {BattleData.KillCount}");
            }

            if (Mode is { CurrentStep: GuideStep.Step6 or GuideStep.Step7 })
            {
                armedAtStep6 |= Battle.playerWeaponMgr.IsShotWeapon();
            }
        }

        output.WriteLine($"won {battle.IsWon} after {battle.Seconds:0.0} s, {battle.Kills} kills, {battle.Deaths} deaths");
        Assert.True(battle.IsWon);
        GuideStep[] expected = controlGroup ? [GuideStep.Step1, GuideStep.Step2, GuideStep.Step7] : Enum.GetValues<GuideStep>();
        Assert.Equal(expected, steps);
        Assert.True(armedAtStep6);

        // The radar came in with the fight and stands at its full size, as it will in every battle after.
        Assert.Equal(Vector3.One, Battle.battleUI.miniMap!.Node.LocalScale);

        // Back in the hub, which builds the next level in the same street: the tutorial has taken its things away.
        new MenuPilot(App).LeaveResult(battle.Result!);
        Assert.Equal(CampaignLevel.Number("range-drill"), FPSGameControl.Instance.sceneCtrl.currentLevel);
        Assert.Equal((0, 0, 0, 0), Leftovers());
    }

    // A first look half a second in, then two seconds more; a walk, then a second more before its hint goes.
    [Fact]
    public void TheFirstStepsWaitForALookAndAWalkAndShowTheirHintsAndTipsMeanwhile()
    {
        Boot();
        GameData.IsControlGrounp = false;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        BattleGuideUI overlay = Mode!.GuideUI!;
        Assert.Equal((false, true, false), Hints(overlay));
        Assert.False(Battle.battleUI.miniMap!.Node.IsActiveSelf);
        Assert.False(Battle.battleUI.healthInfo!.IsActiveSelf);

        StepSeconds(0.5f);
        App.MoveMouse(new Vector2(40f, 0f));
        Step();
        float looked = Time.Now;
        StepUntil(() => Mode.CurrentStep == GuideStep.Step2, timeoutSeconds: 5f);
        Assert.InRange(Time.Now - looked, 2f, 2.1f);
        Assert.Equal((true, false, true), Hints(overlay));
        StepSeconds(1f);
        Assert.Equal(BattleGuideUI.MoveTip, overlay.tipDesc!.Shown);

        float walked = Time.Now;
        App.Hold(Key.W, 0.2f);
        StepUntil(() => !overlay.leftHandAni!.IsActiveSelf, timeoutSeconds: 3f);
        Assert.InRange(Time.Now - walked, 1f, 1.2f);
        Assert.Equal(GuideStep.Step2, Mode.CurrentStep);
    }

    // The hints follow the hands in use, as the controls do: by keys the walk hint's keys stand just over the stick's
    // W A S D tag in the corner, by fingers its hand stands on the stick; the look hint's mouse or finger stands on
    // the look pad, on none of the controls that show, the fire area among them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintsStandOnTheControlsThatTheHandsInUseWork(bool fingers)
    {
        Boot();
        GameData.IsControlGrounp = false;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        BattleGuideUI overlay = Mode!.GuideUI!;
        InputUI panel = Battle.inputUI;
        var window = new Vector2(Display.Width, Display.Height);
        if (fingers)
        {
            // A touch that does not turn the view: the tutorial stays on its first step.
            App.Tap(window * new Vector2(0.75f, 0.3f));
        }

        Step(2);
        Assert.Equal(GuideStep.Step1, Mode.CurrentStep);
        Rect look = Shown(overlay.rightHandAni!, fingers).Find("Backing")!.Rect.ScreenBounds;
        Assert.Equal(look, look.Intersection(panel.rotationCtrl!.Node.Rect.ScreenBounds));
        foreach (UiGraphic part in Drawn(panel.Node).Where(part => part.Node.Name != "Look pad"))
        {
            Rect common = look.Intersection(part.Rect.ScreenBounds);
            Assert.True(common.Width * common.Height < 1f, $"the look hint lies on {part.Node.Name}");
        }

        if (fingers)
        {
            App.Swipe(window * new Vector2(0.75f, 0.55f), window * new Vector2(0.6f, 0.55f));
        }
        else
        {
            App.MoveMouse(new Vector2(40f, 0f));
        }

        StepUntil(() => Mode.CurrentStep == GuideStep.Step2, timeoutSeconds: 5f);
        Node walk = Shown(overlay.leftHandAni!, fingers);
        if (fingers)
        {
            Rect stick = panel.movementCtrl!.joystickRoot!.Rect.ScreenBounds;
            Assert.True(stick.Contains(walk.Find("Hand/Picture")!.Rect.ScreenBounds.Center), "the hand is off the stick");
            return;
        }

        Rect hint = walk.Find("Backing")!.Rect.ScreenBounds;
        Node tag = panel.movementCtrl!.Node.Find("Key")!;
        Rect keys = tag.Rect.ScreenBounds;
        Assert.True(tag.IsActive);
        Assert.InRange(keys.Center.X, hint.X, hint.Max.X);
        Assert.InRange(hint.Y - keys.Max.Y, 0f, 0.05f * Display.Height);
    }

    // One of a hint's two pictures, for keys and mouse or for fingers, as the last hand used asks for.
    private static Node Shown(Node hint, bool fingers)
    {
        Node keys = hint.Find("Keys")!;
        Node touch = hint.Find("Fingers")!;
        Assert.True(hint.IsActive);
        Assert.Equal((!fingers, fingers), (keys.IsActive, touch.IsActive));
        return fingers ? touch : keys;
    }

    private static IEnumerable<UiGraphic> Drawn(Node root) => root.GetAllInBranch<UiGraphic>()
        .Where(part => part.Enabled && part.Node.IsActive && part.Color.A * part.Fade > 0.02f);

    // Told to walk to the door, a first-timer walks across the street to it from the moment he can:
    // whether the ring lights up while he is on his way or once he stands at the door, it lies on that way and the
    // walk sets it off.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WalkingStraightToTheDoorSetsOffTheFirstRing(bool controlGroup)
    {
        Boot();
        GameData.IsControlGrounp = controlGroup;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        App.KeyDown(Key.W);
        foreach (Vector3 point in WayToTheDoor)
        {
            StepUntil(() => WalkedTo(point), timeoutSeconds: 8f, $"the walk to {point}");
        }

        App.KeyUp(Key.W);
        StepUntil(() => Mode!.CurrentStep > GuideStep.Step2, timeoutSeconds: 4f, "the first ring set off");
    }

    /// <summary>Turns the view toward a point a little each frame, as a hand on the mouse does; true once there.</summary>
    private bool WalkedTo(Vector3 point)
    {
        Vector3 to = (point - Battle.playerTrans.Position).Flat;
        float turn = Maths.DeltaAngle(BattleData.PlayerRotate, to.Yaw);
        App.MoveMouse(new Vector2(Maths.Clamp(turn * SteerCountsPerDegree, -SteerCounts, SteerCounts), 0f));
        return to.Length() < ArrivedMetres;
    }

    private static (bool Left, bool Right, bool Tip) Hints(BattleGuideUI overlay) =>
        (overlay.leftHandAni!.IsActiveSelf, overlay.rightHandAni!.IsActiveSelf, overlay.tipRoot!.IsActiveSelf);

    // Stopped at the handgun's step, when the door stands open and the ring and the gun are out.
    [Theory]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Restart)]
    [InlineData(WayOut.Home)]
    public void LeavingTheTutorialInMidStepLeavesNothingInTheStreetAndItCanStillBeWon(WayOut way)
    {
        Boot();
        GameData.IsControlGrounp = false;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        var pilot = new Autopilot(App, 2);
        Battle.playerHealthMgr.isImmortal = true;
        StepUntil(() =>
        {
            pilot.Act();
            return Mode?.CurrentStep == GuideStep.Step5;
        }, timeoutSeconds: 90f, "the handgun's step");
        pilot.Stop();
        Assert.Equal((1, 1, 1, 1), Leftovers());
        Battle.playerHealthMgr.isImmortal = false;

        // The death's blow, as an enemy's bullet gives it; with no retries the tutorial starts again.
        LeaveBattle(way, new vDamage(1000) { sender = Battle.playerTrans, damageType = "Rifleman" });

        // Only a death starts the tutorial over unasked, so only a death says why.
        string why = MultiLanguage.Instance.GetWord(FPSBattleControl.GuideReplayWord);
        Assert.Equal("Try again: the training starts over", why);
        Assert.Equal(way == WayOut.Death, GlobalTipsUI.OnScreen.Any(tip => tip.tipTxt!.Text == why));
        if (way == WayOut.Home)
        {
            StepUntil(() => FPSGameControl.Instance.sceneCtrl.sceneUI.Node.IsActive, timeoutSeconds: 5f);
            Assert.Equal((0, 0, 0, 0), Leftovers());
            // The hub comes back on the level page, with the tutorial chosen: the start button leads on.
            SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
            Assert.Equal(CampaignLevel.Number("tutorial"), FPSGameControl.Instance.sceneCtrl.currentLevel);
            for (int press = 0; press < 3 && !Battle.isActive; press++)
            {
                StepSeconds(0.6f);
                User.Click(hub.startGameBtn!);
            }
        }

        StepUntil(() => Battle.isActive, timeoutSeconds: 10f);
        Step();

        // Started over: the new door and the overlay of the first step, and no ring or gun; after a death the tip
        // is still up as the street comes back.
        Assert.Equal(way == WayOut.Death, GlobalTipsUI.OnScreen.Any(tip => tip.tipTxt!.Text == why));
        Assert.Equal(GuideStep.Step1, Mode!.CurrentStep);
        Assert.Equal((1, 0, 0, 1), Leftovers());
        Assert.True(PlayOut(new Autopilot(App, 3)), "the tutorial is won after starting over");
    }

    // The weapon button names the firearm that the player can draw; while only the knife is in hand, and before the
    // handgun is picked up, there is none. A restart rebuilds the loadout, so the handgun of the last try is gone.
    [Theory]
    [InlineData(WayOut.Death)]
    [InlineData(WayOut.Restart)]
    public void TheWeaponButtonShowsNoFirearmWhileTheKnifeIsInHandAtTheStartOrAfterARestart(WayOut way)
    {
        Boot();
        GameData.IsControlGrounp = false;
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Step();
        Assert.Equal((false, null, ""), WeaponButton());

        var pilot = new Autopilot(App, 2);
        Battle.playerHealthMgr.isImmortal = true;
        StepUntil(() =>
        {
            pilot.Act();
            return Mode?.CurrentStep == GuideStep.Step6;
        }, timeoutSeconds: 90f, "the shooting step");
        pilot.Stop();
        Step();
        (bool armed, Sprite? icon, string ammo) = WeaponButton();
        Assert.True(armed);
        Assert.NotNull(icon);
        Assert.NotEqual("", ammo);
        Battle.playerHealthMgr.isImmortal = false;

        LeaveBattle(way, new vDamage(1000) { sender = Battle.playerTrans, damageType = "Rifleman" });
        StepUntil(() => Battle.isActive, timeoutSeconds: 10f);
        Step();
        Assert.Equal(GuideStep.Step1, Mode!.CurrentStep);
        Assert.Equal((false, null, ""), WeaponButton());
    }

    private static (bool Armed, Sprite? Icon, string Ammo) WeaponButton() => (
        Battle.playerWeaponMgr.IsShotWeapon(),
        Battle.inputUI.weaponIcon!.Sprite,
        Battle.inputUI.AmmoTxt!.Text);

    /// <summary>The tutorial's things in the world: doors, rings still out, handguns and overlays showing.</summary>
    private static (int Doors, int Rings, int Guns, int Overlays) Leftovers() => (
        Scenes.FindAll<ObstacleHandle>().Count(door => door.Node.Name == GuideProps.Door.Name),
        Scenes.FindAll<TriggerAction>().Count(ring => ring.Node.Parent?.Name == GuideProps.AreaMarker.Name),
        Scenes.FindAll<ClipPlayer>().Count(gun => gun.Node.Name == GuideProps.Handgun.Name),
        Scenes.FindAll<BattleGuideUI>().Count);

    private bool PlayOut(Autopilot pilot)
    {
        var battle = new BattleWatch(Battle);
        while (!battle.IsOver && battle.Seconds < GameData.CrownCountDown)
        {
            pilot.Act();
            Step();
            battle.Judge();
        }

        return battle.IsWon;
    }
}
