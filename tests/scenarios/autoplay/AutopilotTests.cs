using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class AutopilotTests
{
    private const int MarketDay = 1;

    /// <summary>Game seconds; market day is a short fight for anyone who walks up the street and shoots.</summary>
    private const float WinWithinSeconds = 120f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheAutopilotWinsMarketDayByKeysAndMouseWithinAPersonsLimits(int seed)
    {
        using HeadlessGame game = new HeadlessGame(seed).BootRange();
        LevelSingleData record = LevelInfo.CopyData(Global.CurrentLevelInfo.GetAllList()[MarketDay - 1].data);
        var battle = new LevelBattle(record, MarketDay);
        var pilot = new Autopilot(game, seed);
        Node player = battle.Range.Player.Node;
        Node eyes = battle.Range.Player.worldCamera.Node;
        Vector3 start = player.Position;
        var watch = new PersonWatch(battle, eyes);

        float deadline = Time.Now + WinWithinSeconds;
        while (!battle.IsOver && Time.Now < deadline)
        {
            watch.Look();
            pilot.Act();
            game.Step();
            battle.Judge();
            watch.Listen();
        }

        string story = ($"seed {seed}: {battle.Ending} after {battle.Seconds:0.0} s, {battle.Kills} kills, " +
            $"{pilot.Bursts} bursts, health {player.Require<vHealthController>().currentHealth}, " +
            $"quickest reaction {watch.QuickestReaction:0.00} s, walked {Vector3.Distance(start, player.Position):0.0} m, " +
            $"blind {watch.BlindFrames}, killers {string.Join(",", battle.TKillers)}");
        Assert.True(battle.Ending == GameOverState.CTWin, story);
        Assert.Equal(record.killCount, battle.Kills);
        Assert.All(battle.TKillers, killer => Assert.Equal(Global.localData.playerName, killer));
        Assert.True(watch.BlindFrames == 0, story);
        Assert.InRange(watch.QuickestReaction, PilotEyes.ReactionSeconds, float.MaxValue);
    }

    [Fact]
    public void IdleTheKillLevelIsLostAndTheSameSeedEndsInTheSameState()
    {
        AutoplayResult first = IdleRun();
        AutoplayResult again = IdleRun();

        Assert.False(first.Won);
        Assert.True(first.Deaths > 0 || first.Seconds >= LevelBattle.TimeLimitSeconds, first.ToJson());
        Assert.Equal((0, 0), (first.Kills, first.Errors));
        Assert.Equal(first, again);
        Assert.Matches("""^\{"level":1,"mode":"Kill","won":false,"seconds":[0-9.]+,"kills":0,"deaths":1,"errors":0,"hash":"[0-9a-f]{16}"\}$""",
            first.ToJson());
    }

    [Fact]
    public void WhereTheLevelHasOnlyGrenadesTheAutopilotThrowsThem()
    {
        using HeadlessGame game = new HeadlessGame().BootRange();
        Vector3 gate = Scenes.FindAll<FPSController>().Single().Node.Position.Flat;
        var record = new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.Grenade,
            killCount = 2,
            tCount = 2,
            tCountMax = 2,
            tSpawnDuration = 0f,
            areas = [new LevelAreaData { area = AISpecialAreaType.Area01, position = gate + new Vector3(0f, 0f, 12f) }],
            t =
            [
                new AISingleTData
                {
                    mouldData = new AISingleBaseData { action = AIActionType.Idle, weapon = AIWeaponType.None },
                    area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area01),
                    rotateY = 180f,
                },
            ],
        };
        var battle = new LevelBattle(record, level: 1);
        int rounds = battle.Range.Weapons.currentShotWeapon!.ammo;

        AutoplayRun.Play(game, new RangeBattleWatch(battle), new Autopilot(game, seed: 1));

        Assert.Equal(GameOverState.CTWin, battle.Ending);
        Assert.All(battle.TKillers, killer => Assert.Equal(Global.localData.playerName, killer));
        Assert.Equal(rounds, battle.Range.Weapons.currentShotWeapon!.ammo);
    }

    [Fact]
    public void AnOfferOverTheBattleIsTakenByAClickOnItsPlayButton()
    {
        using HeadlessGame game = new HeadlessGame().BootRange();
        game.StepSeconds(0.5f);

        // The battle lets go of the mouse under a dialog; the range would keep it.
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;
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
        Assert.Equal([true], results);
        Assert.Equal(1, StandInSdk.Current.Rewarded.TimesShown);
    }

    private static AutoplayResult IdleRun()
    {
        using HeadlessGame game = new HeadlessGame(seed: 3).BootRange();
        Vector3 feet = Scenes.FindAll<FPSController>().Single().Node.Position;
        AutoplayResult result = AutoplayRun.PlayLevel(game, MarketDay, seed: 3, idle: true);
        Assert.Equal(feet.Flat, Scenes.FindAll<FPSController>().Single().Node.Position.Flat);
        return result;
    }

    /// <summary>Watches the fire button against what the player's eyes could see, by casts of its own.</summary>
    private sealed class PersonWatch(LevelBattle battle, Node eyes)
    {
        private float? firstInSight;

        /// <summary>Frames in which the button was down with no enemy in line of sight.</summary>
        public int BlindFrames { get; private set; }

        /// <summary>The shortest time from an enemy coming into sight to the button going down.</summary>
        public float QuickestReaction { get; private set; } = float.MaxValue;

        /// <summary>Before the frame: what the player could see when it chose what to do.</summary>
        public void Look()
        {
            bool anyInSight = battle.Level.activeTObjs
                .Select(node => node.Require<AIShooter>())
                .Where(soldier => !soldier.isDead)
                .Any(soldier => InSight(soldier.Node.Position + Vector3.Up * 1.3f));
            firstInSight = anyInSight ? firstInSight ?? Time.Now : null;
        }

        /// <summary>After the frame: whether the fire button was down.</summary>
        public void Listen()
        {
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

        private bool InSight(Vector3 point) => !Physics.Linecast(eyes.Position, point, out _, Walls, triggers: false);
    }
}
