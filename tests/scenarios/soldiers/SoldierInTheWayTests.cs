using QuickVolley.Tools;
using Halvex;

namespace QuickVolley.Tests;

/// <summary>A soldier's body in the player's way, walked into by keys on the firing range.</summary>
public sealed class SoldierInTheWayTests : RangeTest
{
    private const float Ahead = 4f;

    /// <summary>The player's and the soldier's capsules touching, with a little give either way.</summary>
    private const float Touching = 0.7f;

    private readonly SoldierBattle battle;

    public SoldierInTheWayTests() => battle = new SoldierBattle(App, perSide: 0);

    [Fact]
    public void ThePlayerStopsAtALivingSoldierAndWalksOverWhereAFallenOneLies()
    {
        AIShooter soldier = Stand(Feet.Flat + Vector3.Forward * Ahead);
        Vector3 post = soldier.Node.Position;
        App.KeyDown(Key.W);
        StepSeconds(2.5f);
        Vector3 stopped = Feet;
        StepSeconds(0.5f);

        float gap = Vector3.Distance(Feet.Flat, soldier.Node.Position.Flat);
        Assert.InRange(gap, Touching - 0.05f, Touching + 0.15f);
        Assert.InRange(Vector3.Distance(stopped, Feet), 0f, 0.02f);
        Assert.InRange(Vector3.Distance(post.Flat, soldier.Node.Position.Flat), 0f, 0.05f);

        SoldierBattle.Kill(soldier);
        StepSeconds(1.5f);
        App.KeyUp(Key.W);
        Assert.True(Feet.Z > post.Z + 0.5f, $"The player got no further than {Feet.Z - post.Z:0.00} m past the body.");
    }

    /// <summary>A soldier who fights nobody, standing his ground and facing the player.</summary>
    private AIShooter Stand(Vector3 where)
    {
        AIShooter soldier = battle.Place(battle.CT, SoldierBattle.Bystander(), where, 180f);

        // Square in the player's path: a little to one side, and the player would rightly glide round him.
        soldier.navAgent!.Warp(where);
        return soldier;
    }
}
