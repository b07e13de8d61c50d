/*
 * Runs a shooting-range level built from a few target records and checks which targets stand, when
 * the level is won, which hits are reported and how a target falls. A test calls StartRange first,
 * which gives each record its own area, starts the level and steps once. Standing then reads the
 * mode's targets afresh on each call and Knock fells one with a single blow, so felling the first
 * standing target again and again walks through the rounds. Blows the level reports gather in
 * woodenHits.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The training range's rules on a small record up the main street: its rounds, its kill target, its targets.</summary>
public sealed class WoodenManModeTests : LevelTest
{
    private readonly List<vDamage> woodenHits = [];

    public WoodenManModeTests() => Level.onWoodenGetDamage = (_, blow) => woodenHits.Add(blow);

    /// <summary>
    /// Usable only after StartRange, since the cast needs a level already running in this mode.
    /// </summary>
    private WoodenManMode Mode => (WoodenManMode)Level.levelMode!;

    [Fact]
    public void RoundsStandInTheOrderOfTheirFirstRecordEachOnceTheOneBeforeIsDown()
    {
        // Records of rounds 2, 2, 0, 1 and one that never stands.
        StartRange(killCount: 4, (2, WoodTargetType.Terrorist), (2, WoodTargetType.Circular),
            (0, WoodTargetType.Circular), (1, WoodTargetType.Terrorist), (-1, WoodTargetType.Circular));
        Assert.Equal(5, Level.activeTObjs.Count);
        // Round 2 has two records but is listed once, and -1 is left out.
        Assert.Equal([2, 0, 1], Mode.RoundDats);
        Assert.Equal([2, 2], Standing().Select(target => target.round));

        Knock(Standing()[0]);
        Assert.Equal([2], Standing().Select(target => target.round));
        Knock(Standing()[0]);
        Assert.Equal([0], Standing().Select(target => target.round));
        Knock(Standing()[0]);
        Assert.Equal([1], Standing().Select(target => target.round));
        Assert.Empty(Endings);
        Knock(Standing()[0]);

        Assert.Equal([GameOverState.CTWin], Endings);
        Assert.Equal(4, BattleData.KillCount);
        Assert.Equal(4, Killers.Count);
        Assert.Empty(Standing());

        // The target that never stands is still there, on the radar, and never took a hit.
        GuideTargetBase spare = Assert.Single(Level.activeTObjs).Require<GuideTargetBase>();
        Assert.Equal(-1, spare.round);
        Assert.False(spare.updateAble);
    }

    [Fact]
    public void TheLevelIsWonAtTheKillTargetWhateverTheRound()
    {
        // Round 0 holds exactly three targets, so the third kill meets the kill target while both
        // of round 1 are still to be felled.
        StartRange(killCount: 3, (0, WoodTargetType.Circular), (0, WoodTargetType.Circular),
            (0, WoodTargetType.Terrorist), (1, WoodTargetType.Circular), (1, WoodTargetType.Terrorist));
        for (int i = 0; i < 3; i++)
        {
            Assert.Empty(Endings);
            Knock(Standing()[0]);
        }

        Assert.Equal([GameOverState.CTWin], Endings);
        // The total is the five records, not the tCount of 3 that StartRange passes.
        Assert.Equal(5, BattleData.TCountTotal);
    }

    [Fact]
    public void AHitThatLeavesATargetStandingIsReportedOnceAndCountsNoKill()
    {
        StartRange(killCount: 1, (0, WoodTargetType.Terrorist));
        GuideTargetBase target = Standing()[0];
        target.healthCtrl!.TakeDamage(new vDamage(10));
        Assert.Single(woodenHits);
        Assert.Equal(0, BattleData.KillCount);
        Assert.True(target.healthUI!.IsShown);

        Knock(target);
        target.healthCtrl.TakeDamage(new vDamage(10));
        // Still one: neither the blow that felled the target nor the one after its fall is
        // reported.
        Assert.Single(woodenHits);
        Assert.Equal(1, BattleData.KillCount);
    }

    [Theory]
    [InlineData(WoodTargetType.Terrorist)]
    [InlineData(WoodTargetType.Circular)]
    public void ThePlayersRifleKnocksATargetDownAndItFalls(WoodTargetType kind)
    {
        // Two kills are needed, so felling this target does not win the level and the fall can be
        // watched.
        StartRange(killCount: 2, (0, kind), (1, kind));
        GuideTargetBase target = Standing()[0];
        Node board = kind == WoodTargetType.Terrorist ? target.Node.FindDeep("Hinge")! : target.Node.FindDeep("Board")!;
        Vector3 standing = board.Position;
        Vector3 aim = target.autoLockTarget!.checkPoint.Position;
        WaitForDraw();
        StepUntil(() =>
        {
            AimAt(aim);
            Fire();
            StepSeconds(0.15f);
            return target.isDead;
        }, 10f);
        Assert.Equal(1, BattleData.KillCount);
        Assert.False(target.healthCtrl!.Node.IsActiveSelf);
        // Each kind has its own arrowRoot: for a GuideTargetPhy the first cast gives null, so the
        // right-hand side is read instead.
        Assert.False(((Node?)(target as GuideTarget)?.arrowRoot ?? (target as GuideTargetPhy)!.arrowRoot!).IsActiveSelf);
        StepSeconds(2.5f);
        if (kind == WoodTargetType.Terrorist)
        {
            // The absolute value accepts a fall to either side: -90 passes as 90 does.
            Assert.InRange(MathF.Abs(Utils.NormalizeAngle(board.LocalAngles).X), 80f, 95f);
        }
        else
        {
            // Knocked up off its post, it has come down to the ground.
            Assert.True(board.Position.Y < standing.Y - 0.6f, $"the board lies at {board.Position}");
            var phy = (GuideTargetPhy)target;
            phy.ResetTarget(0);
            Assert.Equal(phy.originPos, board.LocalPosition);
            Assert.True(phy.woodenTarget!.IsKinematic);
        }
    }

    private void StartRange(int killCount, params (int Round, WoodTargetType Kind)[] targets)
    {
        var areas = new List<LevelAreaData>();
        var records = new List<WoodenManData>();
        foreach ((int i, (int round, WoodTargetType kind)) in targets.Index())
        {
            var area = (AISpecialAreaType)i;
            // For i = 2 this gives 8 + 3 = 11 and -3 + 3 = 0, so the targets stand on a slant,
            // each in its own place.
            areas.Add(Area(area, 8f + i * 1.5f, right: -3f + i * 1.5f));
            records.Add(new WoodenManData { round = round, area = Mask<AISpecialAreaType>.Of(area), targetType = kind });
        }

        Start(new LevelSingleData
        {
            scene = SceneType.Dust,
            mode = LevelType.WoodenMan,
            killCount = killCount,
            tCount = killCount,
            areas = areas,
            woodenManDatas = records,
        });
        Step();
    }

    /// <summary>
    /// The updateAble test drops targets whose round is not up, and isDead those already felled.
    /// </summary>
    private List<GuideTargetBase> Standing() =>
        [.. Mode.WoodenObjs.Where(target => target.updateAble && !target.isDead)];

    private static void Knock(GuideTargetBase target) => target.healthCtrl!.TakeDamage(new vDamage(1000));
}
