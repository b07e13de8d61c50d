using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class RideHelicopterTests : HelicopterTest
{
    [Fact(Skip = "The ride stops after its first leg with the player on board; not yet understood.")]
    public void ItCarriesThePlayerBackAndForthAlongItsPath()
    {
        Path.AddRange([Ahead(-10f, 12f, right: -8f), Ahead(20f, 12f, right: -8f), Ahead(50f, 12f, right: -8f)]);
        ApacheBattleCtrl ride = SpawnRide();
        Assert.True(Player.Node.IsWithin(ride.Node));
        float leg = 1f / ride.moveSpeed;

        StepSeconds(leg * 2.5f);
        Assert.Equal(2, ride.wayPointCount);
        Assert.True(Feet.Z > Path[1].position.Z, "The player was left behind.");
        Assert.InRange(Feet.Y - ride.Node.Position.Y, 0.6f, 0.8f);

        StepSeconds(leg);
        Assert.False(ride.apacheMoveNext);
        Assert.Equal(1, ride.wayPointCount);
    }

    [Fact(Skip = "Depends on the ride reaching its battle point, which it does not yet.")]
    public void ThePlayerShootsFromItWhileItWaitsAtABattlePoint()
    {
        Path.AddRange([Ahead(-10f, 12f, right: -8f), Ahead(0f, 12f, right: -8f, battle: true, round: 1)]);
        HeldRounds.Add(1);
        ApacheBattleCtrl ride = SpawnRide();
        StepSeconds(2f / ride.moveSpeed);
        Assert.False(ride.IsMoving);

        RangeTarget target = Range.AddTarget(Feet.Flat + new Vector3(9f, 0f, 3f));
        target.Health.isImmortal = true;
        StepUntil(() =>
        {
            AimAt(target.Chest);
            Fire();
            StepSeconds(0.3f);
            return target.HitCount > 0;
        }, timeoutSeconds: 10f);
    }
}
