/*
 * Drives firearms through key presses and game steps, then compares rounds, hits and timings with
 * each one's weapon row. The long test is a single sequence: its later round counts hold only if
 * exactly the shots before them were fired. Two further checks cover allocation under sustained
 * fire and the balance of price against damage, which is pure table arithmetic. Hits collects
 * across shots, so it is cleared before a count.
 */
using QuickVolley.Tools;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

/// <summary>Every shipped firearm, played by keys and mouse.</summary>
public sealed class ArsenalTests : FirearmTest
{
    [Theory]
    [InlineData(USP, 45, 27)]
    [InlineData(P2000, 58, 32)]
    [InlineData(DesertEagle, 115, 70)]
    [InlineData(BerettaElite, 48, 26)]
    [InlineData(DesertEagle_G, 140, 110)]
    [InlineData(AK47, 56, 34)]
    [InlineData(MP5, 41, 24)]
    [InlineData(S1897, 336, 80)]
    [InlineData(P90, 35, 22)]
    [InlineData(M4A1, 56, 39)]
    [InlineData(P90_G, 42, 28)]
    [InlineData(M249, 57, 40)]
    [InlineData(M4A1_F, 74, 52)]
    [InlineData(Gatlin, 60, 44)]
    [InlineData(Scout, 190, 150)]
    [InlineData(SG550, 135, 112)]
    [InlineData(AWP, 460, 380)]
    [InlineData(Barrett, 620, 540)]
    [InlineData(RPG, 150, 150)]
    public void AFirearmIsDrawnFiredReloadedRunDryAndPutAway(FPSShooterWeaponType type, int near, int far)
    {
        ShooterWeaponItem definition = Global.GetWeaponCfg(type)!;
        // Another firearm is in hand first, so taking the tested one is a real draw with its ready
        // time.
        Take(type == AK47 ? USP : AK47);
        Range.Take(App, type);
        Assert.False(Firearm.IsAiming);
        StepUntil(() => Firearm.IsAiming, definition.readyTime + 0.1f);
        int clip = definition.clipSize;
        // Rockets are counted as a prop, one of which is already loaded; other firearms start with
        // ammoCount spare clips.
        int reserve = type == RPG ? Save.GetPropState(FPSPropType.RPGBullet).count - 1 : clip * definition.ammoCount;
        Assert.Equal((clip, reserve), Rounds);

        Assert.Equal(near, DamageOfOneShot());
        // One metre past the end of the drop-off, damage has fallen to its far value.
        MoveBoard(definition.dropOffEnd + 1f);
        Assert.Equal(far, DamageOfOneShot());
        Assert.All(Hits, hit => Assert.Equal((Save.playerName, Firearm.killType), (hit.damageType, hit.killWeapon)));

        App.Press(Key.R);
        StepUntil(() => !Firearm.isReload, definition.reloadTime + 0.1f);
        // Two shots were fired, so a full clip again means the reserve paid for both.
        Assert.Equal((clip, reserve - 2), Rounds);

        MoveBoard(3f);
        Hits.Clear();
        RunDry();
        // Each remaining round must land all its projectiles, which is why the board was brought
        // close.
        Assert.Equal((clip + reserve - 2) * Firearm.projectilesPerShot, Hits.Count);

        FPSShooterWeapon spent = Firearm;
        App.Press(Key.Q);
        Assert.False(spent.Node.IsActive || BattleData.IsOpenScope);
        Take(type);
        Assert.Equal((0, 0), Rounds);
    }

    [Theory]
    [InlineData(AK47)]
    [InlineData(M4A1)]
    [InlineData(BerettaElite)]
    [InlineData(S1897)]
    [InlineData(Gatlin)]
    [InlineData(AWP)]
    public void SustainedFireAtAWallCreatesNothingOnceThePoolsAreWarm(FPSShooterWeaponType type)
    {
        const int Frames = 20 * Time.FramesPerSecond;
        Take(type);
        MoveBoard(40f);
        AddWall(20f).Position += Vector3.Up * (Feet.Y - 2f);
        Firearm.totalAmmo = 10_000;
        // The warm-up lasts twice the measured stretch, so pools have grown before the counters
        // are read.
        HoldFire(2 * Frames);

        (long nodes, long bytes) = (Node.CreatedCount, GC.GetAllocatedBytesForCurrentThread());
        int reserve = Firearm.totalAmmo;
        HoldFire(Frames);
        long bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / Frames;

        // A falling reserve proves the gun kept firing and reloading; an idle one would pass the
        // allocation checks for nothing.
        Assert.True(Firearm.totalAmmo < reserve);
        Assert.Equal(nodes, Node.CreatedCount);
        Assert.InRange(bytesPerFrame, 0, 1023);
    }

    [Fact]
    public void InEachSlotADearerFirearmDealsMoreDamageOverTime()
    {
        IEnumerable<ShooterWeaponItem> byPrice = Global.tableData.Weapons
            .OrderBy(row => row.UnlockCostGold)
            .Select(row => Global.GetWeaponCfg(row.Type)!);
        foreach (IGrouping<FPSWeaponEquipState, ShooterWeaponItem> slot in byPrice.GroupBy(gun => gun.state))
        {
            // Groups keep the price order and the sort is stable, so equal damage rates don't
            // fail.
            Assert.Equal(slot.Select(gun => gun.type), slot.OrderBy(DamagePerSecond).Select(gun => gun.type));
        }

        // Averages over a whole clip and its reload: 10 rounds of 50 damage at 0.1 s each plus a 1
        // s reload give 500 / 2 = 250.
        static float DamagePerSecond(ShooterWeaponItem gun) =>
            gun.damageMax * gun.clipSize / (gun.clipSize * (gun.fireTime + gun.pullBlotTime) + gun.reloadTime);
    }

    private void HoldFire(int frames)
    {
        PullTrigger();
        // The end is a frame number, so frames stepped while shouldering count too. The trigger
        // stays pulled on return.
        for (int end = Time.Frame + frames; Time.Frame < end; Step())
        {
            if (Firearm.HasAmmo() && !Firearm.IsAction)
            {
                ShoulderIfScoped();
            }
        }
    }

    // The trigger is let go after each clip, so every reload here is one that the firearm began by itself.
    private void RunDry()
    {
        while (Rounds != (0, 0))
        {
            StepUntil(() => Firearm.HasAmmo() && !Firearm.isReload);
            ShoulderIfScoped();
            PullTrigger();
            float rescope = Firearm is FPSShooterWeaponSniper ? 0.4f : 0f;
            float interval = Firearm.fireTime + Firearm.pullBlotTime + rescope + 2f * Time.RealDelta;
            // Allows every round its full cycle, including a sniper's return to the scope, plus a
            // second to spare.
            StepUntil(() => !Firearm.HasAmmo(), Firearm.clipSize * interval + 1f);
            ReleaseTrigger();
        }

        int clicks = 0;
        Firearm.onEmpty = () => clicks++;
        StepSeconds(3f);
        // The trigger is already released, so the empty signal must come once and not repeat.
        Assert.Equal(1, clicks);
    }
}
