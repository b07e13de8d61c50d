/*
 * Follows soldiers from spawn through death, and in one test back out of the pool, on a battle
 * with no squads. Spawn goes through the level's own SpwanTAI, so name and settings come from
 * battle.T.mouldData, which a test must change before it spawns. Enter puts a soldier into a named
 * state and checks that it took hold; the other tests send the throw message themselves. After
 * that the game is stepped for a set time, and the ragdoll, the grenades or the reused soldier are
 * inspected.
 */
using Halvex;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>One soldier's life on the real content: put into a state, killed by a hit on a limb, and reused.</summary>
public sealed class SoldierLifeTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame(5).BootRange();
    private readonly SoldierBattle battle;

    public SoldierLifeTests()
    {
        battle = new SoldierBattle(game, perSide: 0);
        game.Step(3);
    }

    /// <summary>
    /// These names must match the cases in Enter. A name missing there would change nothing and
    /// then be checked as rolling.
    /// </summary>
    public static TheoryData<string> States => ["crouching", "reloading", "throwing", "jumping", "rolling"];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(States))]
    public void ASoldierKilledInAnyStateComesBackFromThePoolAsNew(string state)
    {
        // Gives the first life a name of its own, so that a leftover "Rashid" would show up in the
        // second, where "BOT" is expected.
        battle.T.mouldData.moudleName = "Rashid";
        AIShooter first = Spawn();
        Enter(first, state);
        SoldierBattle.Kill(first);
        // An inactive node is the sign that the body has been put away and may be handed out
        // again.
        game.StepUntil(() => !first.Node.IsActive, 8f);

        // The pool hands its bodies out in its own order; the one that died is among the next few.
        battle.T.mouldData.moudleName = "";
        AIShooter? again = null;
        // Stops as soon as the same object comes back, or after eight spawns, in which case again
        // stays null and the NotNull check fails.
        for (int spawned = 0; spawned < 8 && again == null; spawned++)
        {
            AIShooter next = Spawn();
            again = next == first ? next : null;
        }

        game.Step(2);
        Assert.NotNull(again);
        // The flags cover the five states from Enter and death itself, so a state that outlived
        // the body fails here whichever case ran.
        Assert.Equal(
            ("BOT", false, false, false, false, false, false),
            (again.botName, again.isCrouching, again.isJumping, again.isRolling, again.IsReloading, again.aiThrowManager!.inThrow,
                again.isDead));
        Assert.Equal(again.maxHealth, again.currentHealth);
        Assert.Equal(RagdollState.animated, again.ragdoll!.state);
        Assert.True(again.animator!.Enabled && again.navAgent!.Enabled && again._capsuleCollider!.Enabled);
        Assert.All(again.ragdoll.bodyParts, part => Assert.Equal(Tags.Enemy, part.transform.Tag));
        // Matters most after "reloading", where Enter emptied the clip: the new life must start
        // with it full.
        Assert.Equal(again.shooterManager!.CurrentWeapon!.clipSize, again.shooterManager.CurrentWeapon.ammo);

        // Nothing of the last life is left to hold the new one back from a throw.
        again.OnReceiveMessage(AIThrowGrenadeManager.ThrowMessage, "Grenade");
        Assert.True(again.aiThrowManager.inThrow);
    }

    [Fact]
    public void AFallenSoldierFallsInOnePieceAndComesToRest()
    {
        AIShooter soldier = Spawn();
        game.Step(10);
        // Takes each bone's distance from its parent while the soldier still stands. The hips are
        // left out because the other parts hang from them and their own offset is no bone length.
        Dictionary<Node, float> reach = soldier.ragdoll!.bodyParts
            .Where(part => part.transform != soldier.ragdoll.characterHips)
            .ToDictionary(part => part.transform, part => part.transform.LocalPosition.Length());

        SoldierBattle.Kill(soldier);
        float longestStretch = 0f;
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            foreach ((Node bone, float length) in reach)
            {
                // Only lengthening counts, as the maximum starts at zero: a bone of 0.30 m seen at
                // 0.38 m gives 0.08 and passes the 0.1 bound, while a shortened one is ignored.
                longestStretch = MathF.Max(longestStretch, Vector3.Distance(bone.Position, bone.Parent!.Position) - length);
            }
        }

        Node head = soldier.headBone!;
        Assert.InRange(head.Position.Y, -0.05f, 0.6f);
        Assert.InRange(soldier.ragdoll.characterHips!.Position.Y, -0.05f, 0.5f);
        Assert.InRange(longestStretch, 0f, 0.1f);
        Assert.True(soldier.ragdoll.isAtRest);
        // Exactly zero, not merely slow: a body at rest must have stopped completely.
        Assert.All(soldier.ragdoll.bodyParts, part => Assert.Equal(Vector3.Zero, part.rigidbody!.Velocity));
    }

    /// <summary>
    /// Death 0.1 s into the throw leaves no grenade, death at 0.35 s leaves one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.35f, 1)]
    public void AThrowerKilledDuringTheWindUpDropsTheGrenadeOnlyLateInIt(float killedAfter, int grenades)
    {
        AIShooter soldier = Spawn();
        game.Step(10);
        // An unknown grenade name must not start a throw, otherwise the real message below would
        // find one already under way.
        soldier.OnReceiveMessage(AIThrowGrenadeManager.ThrowMessage, "No such thing");
        Assert.False(soldier.aiThrowManager!.inThrow);

        soldier.OnReceiveMessage(AIThrowGrenadeManager.ThrowMessage, "Grenade");
        game.StepSeconds(killedAfter);
        SoldierBattle.Kill(soldier);
        game.StepSeconds(0.3f);

        List<AIGrenadeBullet> live = Scenes.FindAll<AIGrenadeBullet>();
        Assert.Equal(grenades, live.Count);
        // Passes on an empty list, so the count above carries the first case; in the second the
        // grenade must lie within 2 m of the thrower.
        Assert.All(live, grenade => Assert.InRange(Vector3.Distance(grenade.Node.Position, soldier.Node.Position), 0f, 2f));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 100)]
    public void AGrenadeInATeamMatchHitsAsHardAsAGunAndIsHeardLeavingTheHand(bool teamMatch, int damage)
    {
        battle.T.mouldData.moudleName = "Rashid";
        AIShooter soldier = Spawn();
        game.Step(10);
        // Set after the spawn and before the throw, so the grenade's damage must follow the flag
        // as it stands from the throw on, not as it stood at the spawn.
        BattleData.IsPVPLevel = teamMatch;
        soldier.OnReceiveMessage(AIThrowGrenadeManager.ThrowMessage, "Grenade");
        game.StepSeconds(0.55f);

        // At 0.55 s the grenade must be out of the hand and still exist; Single fails on none as
        // well as on two.
        AIGrenadeBullet grenade = Assert.Single(Scenes.FindAll<AIGrenadeBullet>());
        Assert.Equal((damage, "Rashid"), (grenade.damageValue, grenade.damageType));
        Assert.Equal(teamMatch, AudioManager.Instance.IsSoundPlaying(soldier.aiThrowManager!.fireClip!.Name));
    }

    private AIShooter Spawn() => battle.Level.SpwanTAI(battle.T, false)!.Require<AIShooter>();

    private void Enter(AIShooter soldier, string state)
    {
        game.Step(10);
        Vector3 ahead = soldier.Node.Position + soldier.Node.Forward * 3f;
        switch (state)
        {
            case "crouching":
                soldier.IsCrouching = true;
                break;
            case "reloading":
                // Emptied first so that there is something to reload.
                soldier.shooterManager!.CurrentWeapon!.ammo = 0;
                soldier.shooterManager.ReloadWeapon();
                break;
            case "throwing":
                soldier.OnReceiveMessage(AIThrowGrenadeManager.ThrowMessage, "Grenade");
                break;
            case "jumping":
                soldier.JumpTo(ahead);
                break;
            case "rolling":
                soldier.RollTo(soldier.Node.Forward);
                break;
        }

        // Six frames let the state begin without running out; the check below keeps a state that
        // never started from passing as a clean reuse.
        game.Step(6);
        Assert.True(state switch
        {
            "crouching" => soldier.isCrouching,
            "reloading" => soldier.IsReloading,
            "throwing" => soldier.aiThrowManager!.inThrow,
            "jumping" => soldier.isJumping,
            _ => soldier.isRolling,
        });
    }
}
