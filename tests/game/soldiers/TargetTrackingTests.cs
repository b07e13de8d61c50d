using Halvex;

namespace QuickVolley.Tests;

/// <summary>How long a soldier holds on to a target he no longer sees, and how far it may go before he lets it go.</summary>
public sealed class TargetTrackingTests : EngineTest
{
    private readonly vControlAI soldier;
    private readonly Node target;

    public TargetTrackingTests()
    {
        soldier = new Node("Soldier").Add(new vControlAI { maxHealth = 100, fillHealthOnStart = true });
        target = new Node("Target") { Position = new Vector3(0f, 0f, 4f), Tag = "Player", Layer = Layers.Player };
        target.Add(new BoxCollider { Center = new Vector3(0f, 0.9f, 0f), Size = new Vector3(0.5f, 1.8f, 0.5f) });
        Step();
        soldier.SetCurrentTarget(target);
        Step();
    }

    [Fact]
    public void ATargetThatHidesIsKeptForTheLostTimeSinceItWasLastSeenAndThenDropped()
    {
        Assert.True(soldier.targetInLineOfSight);
        new Node("Wall") { Position = new Vector3(0f, 1f, 2f) }.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.2f) });

        // The sight test runs every 0.75 s, so the target was last seen up to that long before the wall went up.
        StepSeconds(4.2f);
        Assert.Equal((false, target), (soldier.targetInLineOfSight, soldier.currentTarget.transform));
        StepSeconds(1.6f);
        Assert.Null(soldier.currentTarget.transform);
    }

    [Fact]
    public void ATargetBeyondTheDetectionAndLostDistancesIsDroppedAtOnce()
    {
        target.Position = new Vector3(0f, 0f, 9.5f);
        Step();
        Assert.Same(target, soldier.currentTarget.transform);

        target.Position = new Vector3(0f, 0f, 10.5f);
        Step();
        Assert.Null(soldier.currentTarget.transform);
    }
}
