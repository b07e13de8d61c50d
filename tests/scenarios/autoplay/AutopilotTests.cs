using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;
using Xunit.Abstractions;

namespace QuickVolley.Tests;

/// <summary>
/// The autopilot plays the first chapter's levels on the real game: into each battle from the hub by clicks, through
/// it by keys and mouse within a person's limits, and out of its result screen back to the hub.
/// </summary>
public sealed class AutopilotTests(ITestOutputHelper output)
{
    private const string Tutorial = "tutorial";
    private const string RangeDrill = "range-drill";
    private const string MarketDay = "market-day";
    private const string DugIn = "dug-in";
    private const string LastStand = "last-stand";
    private const string Gunships = "gunships";
    private const string GunshipRide = "gunship-ride";

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World);

    private static readonly Key[] Legs = [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C];

    [Theory]
    [InlineData(Tutorial, 1)]
    [InlineData(RangeDrill, 1)]
    [InlineData(RangeDrill, 2)]
    [InlineData(MarketDay, 1)]
    [InlineData(MarketDay, 2)]
    [InlineData(DugIn, 1)]
    [InlineData(DugIn, 2)]
    [InlineData(LastStand, 1)]
    [InlineData(Gunships, 1)]
    [InlineData(Gunships, 2)]
    [InlineData(GunshipRide, 1)]
    [InlineData(GunshipRide, 2)]
    public void TheAutopilotWinsEachLevelOfTheFirstChapterFromTheHubWithinAPersonsLimits(string name, int seed)
    {
        using var game = new HeadlessGame(seed);
        game.Boot();
        int level = CampaignLevel.Number(name);
        PlayerProgress.Reach(Global.localData, level);
        game.Restart();
        var menus = new MenuPilot(game);
        BattleWatch battle = menus.EnterBattle(level);
        FPSBattleControl control = FPSGameControl.Instance.battleCtrl;
        var pilot = new Autopilot(game, seed);
        var watch = new PersonWatch(control);
        FPSShooterWeapon? firearm = control.playerWeaponMgr.currentShotWeapon;
        int rounds = firearm?.ammo ?? 0;

        while (!battle.IsOver)
        {
            Assert.True(battle.Seconds < GameData.CrownCountDown, $"level {level} has not ended in time");
            watch.Look();
            pilot.Act();
            game.Step();
            battle.Judge();
            watch.Listen();
        }

        string story = $"level {level}, seed {seed}: won {battle.IsWon} after {battle.Seconds:0.0} s, " +
            $"{battle.Kills} kills, {battle.Deaths} deaths, {pilot.Bursts} bursts, " +
            $"{watch.Fallen} fallen, quickest reaction {watch.QuickestReaction:0.00} s, blind {watch.BlindFrames}, " +
            $"legs {watch.LegFrames}";
        output.WriteLine(story);
        Assert.True(battle.IsWon, story);
        Assert.True(watch.BlindFrames == 0, story);
        Assert.InRange(watch.QuickestReaction, PilotEyes.ReactionSeconds, float.MaxValue);
        LevelSingleData record = BattleData.LevelData;
        if (record.mode == LevelType.Survival)
        {
            // Survival counts no kills of its own, but the yard is held by fighting.
            Assert.True(watch.Fallen > 0, story);
        }
        else
        {
            Assert.Equal(record.killCount, battle.Kills);
        }

        if (name == DugIn)
        {
            // Only grenades: the firearm was never fired.
            Assert.Equal(rounds, firearm?.ammo ?? 0);
        }

        if (name == GunshipRide)
        {
            // From the cabin the player only aims and fires.
            Assert.True(watch.LegFrames == 0, story);
        }

        menus.LeaveResult(battle.Result!);
        Assert.True(FPSGameControl.Instance.sceneCtrl.sceneUI.Node.IsActive);
        Assert.Equal(1, Global.localData.GetStarState(level).starCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void IdleTheKillLevelIsLostAndTheSameSeedEndsInTheSameState()
    {
        AutoplayResult first = IdleRun();
        AutoplayResult again = IdleRun();

        Assert.False(first.Won);
        Assert.Equal((0, 0), (first.Kills, first.Errors));
        Assert.Equal(first, again);
        Assert.Matches("""^\{"level":[0-9]+,"mode":"Kill","won":false,"seconds":[0-9.]+,"kills":0,"deaths":[0-9]+,"health":[0-9]+,"firearms":[0-9]+,"errors":0,"hash":"[0-9a-f]{16}"\}$""",
            first.ToJson());
    }

    [Fact]
    public void AnOfferOverTheBattleIsDeclinedByAClickOnItsCloseButton()
    {
        using HeadlessGame game = new HeadlessGame().Boot();
        FPSBattleControl control = FPSGameControl.Instance.battleCtrl;
        game.StepUntil(() => control.isActive, timeoutSeconds: 15f);
        var pilot = new Autopilot(game, seed: 1);
        List<bool> results = [];
        RewardAdConfirmUI dialog = FPSGameControl.Instance.ShowConfirmUI();
        dialog.onClose = results.Add;
        dialog.ResetData(FPSPropType.BloodTonic, InputUI.HealthOffer, isAmmoNone: false, pauseGame: true);

        game.StepUntil(() =>
        {
            pilot.Act();
            return results.Count > 0;
        }, timeoutSeconds: 15f, "the offer to be answered");
        game.StepSeconds(1f);
        Assert.Equal([false], results);
        Assert.Equal(0, StandInSdk.Current.Rewarded.TimesShown);
    }

    [Fact]
    public void DeathsAreTheRetriesAndTheLastOneEndsTheBattleWithoutAnAd()
    {
        // The street fight, since the tutorial has neither retries nor a revive.
        using HeadlessGame game = new HeadlessGame().Boot();
        int level = CampaignLevel.Number(MarketDay);
        PlayerProgress.Reach(Global.localData, level);
        game.Restart();
        new MenuPilot(game).EnterBattle(level);
        FPSBattleControl control = FPSGameControl.Instance.battleCtrl;
        var watch = new BattleWatch(control);
        var pilot = new Autopilot(game, seed: 1);
        int lives = BattleData.LevelData.replayMax + 1;
        for (int death = 1; death <= lives; death++)
        {
            // As an enemy's bullet does; the autopilot only answers what follows.
            control.playerHealthMgr.TakeDamage(new vDamage(1000) { sender = control.playerTrans, damageType = "Rifleman" });
            game.StepUntil(() =>
            {
                pilot.Act();
                watch.Judge();
                return !control.isActive;
            }, timeoutSeconds: 1f, "the battle to stop");
            game.StepUntil(() =>
            {
                pilot.Act();
                watch.Judge();
                return control.isActive || watch.IsOver;
            }, timeoutSeconds: 20f, $"the battle to run again or end after death {death}");
            // The last death is no retry: it ends the battle, once the revive offer has run out unanswered.
            Assert.Equal(Math.Min(death, lives - 1), watch.Deaths);
            Assert.Equal(death == lives, watch.IsOver);
        }

        Assert.False(watch.IsWon);
        Assert.Equal(0, StandInSdk.Current.Rewarded.TimesShown);
    }

    private static AutoplayResult IdleRun()
    {
        using var game = new HeadlessGame(seed: 3);
        return AutoplayRun.PlayLevel(game, CampaignLevel.Number(MarketDay), seed: 3, idle: true);
    }

    /// <summary>Watches the keys and the fire button against what the player's eyes could see, by casts of its own.</summary>
    private sealed class PersonWatch(FPSBattleControl battle)
    {
        private readonly HashSet<Node> living = [];
        private float? firstInSight;
        private bool running;

        /// <summary>Enemies that went down while they were in the battle.</summary>
        public int Fallen { get; private set; }

        /// <summary>Frames in which the button was down with no enemy in line of sight.</summary>
        public int BlindFrames { get; private set; }

        /// <summary>The shortest time from an enemy coming into sight to the button going down.</summary>
        public float QuickestReaction { get; private set; } = float.MaxValue;

        /// <summary>Frames in which a key that moves the body was down.</summary>
        public int LegFrames { get; private set; }

        private Node Eyes => battle.playerMgr.worldCamera.Node;

        /// <summary>Before the frame: what the player could see when it chose what to do.</summary>
        public void Look()
        {
            running = battle.isActive;
            foreach (Node node in battle.levelCtrl.activeTObjs)
            {
                if (node.Get<AIShooter>() is { isDead: false })
                {
                    living.Add(node);
                }
            }

            Fallen += living.RemoveWhere(node => node.Get<AIShooter>() is not { isDead: false });
            bool anyInSight = battle.levelCtrl.activeTObjs.Any(node => Target(node) is { } point && InSight(point));
            firstInSight = anyInSight ? firstInSight ?? Time.Now : null;
        }

        /// <summary>After the frame: whether the fire button and the legs were down.</summary>
        public void Listen()
        {
            // Once the battle has stopped, the buttons keep whatever they last read.
            if (!running)
            {
                return;
            }

            LegFrames += Legs.Any(Input.Held) ? 1 : 0;
            bool firing = FPSInputData.GetButtonDown(ButtonInputType.Fire);
            if (firstInSight == null)
            {
                BlindFrames += firing ? 1 : 0;
            }
            else if (firing)
            {
                QuickestReaction = MathF.Min(QuickestReaction, Time.Now - firstInSight.Value);
            }
        }

        // The chest as the pilot aims at it: the limb moves with a crouch, which a fixed height above the feet does
        // not, and the two would disagree for a few frames about when a soldier came into sight.
        private static Vector3? Target(Node node) => PilotEyes.ToFoe(node)?.AimPoint;

        private bool InSight(Vector3 point) => !Physics.Linecast(Eyes.Position, point, out _, Walls, triggers: false);
    }
}
