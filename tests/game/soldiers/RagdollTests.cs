/*
 * Tests the switch between an animated figure and a limp one on a small skeleton of hips, chest
 * and head, with a gun hanging from the chest. The constructor builds the skeleton, and Build adds
 * the Ragdoll afterwards and steps once, so the parts exist before it looks for them. Tests then
 * call ActivateRagdoll and ResetRagdoll by hand and read the bodies, colliders, tags and animator
 * that the switch changes.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class RagdollTests : EngineTest
{
    private readonly Node figure;
    private readonly Animator animator;
    private readonly Body head;
    private readonly Collider chest;
    private readonly Body gun;
    private readonly Collider gunCollider;

    public RagdollTests()
    {
        figure = new Node("Figure") { Tag = "Enemy" };
        animator = figure.Add(new Animator());
        Node hips = figure.AddChild("Hips", new Vector3(0f, 1f, 0f));
        hips.Add(new Body { UseGravity = false });
        hips.Add(new SphereCollider { Radius = 0.15f });
        Node chestBone = hips.AddChild("Chest", new Vector3(0f, 1.3f, 0f));
        chestBone.Add(new Body { UseGravity = false });
        chest = chestBone.Add(new SphereCollider { Radius = 0.2f });
        Node headBone = chestBone.AddChild("Head", new Vector3(0f, 1.6f, 0f));
        head = headBone.Add(new Body { UseGravity = false });
        headBone.Add(new SphereCollider { Radius = 0.12f });

        // A gun held in the hand is no limb: it keeps whatever physics it has through every switch.
        Node held = chestBone.AddChild("Gun", new Vector3(0.3f, 1.3f, 0.3f));
        held.Tag = "Weapon";
        gun = held.Add(new Body { UseGravity = false });
        gunCollider = held.Add(new SphereCollider { Radius = 0.1f });
    }

    /// <summary>
    /// With autoTrigger off, a test decides when the figure goes limp. The step lets the component
    /// start, which must come before the state or the parts are read.
    /// </summary>
    private Ragdoll Build(bool disableColliders = false)
    {
        Ragdoll ragdoll = figure.Add(new Ragdoll { autoTrigger = false, disableColliders = disableColliders });
        Step();
        return ragdoll;
    }

    [Fact]
    public void TheHeadIsPushedOncePerActivationAndAgainOnlyAfterAReset()
    {
        Ragdoll ragdoll = Build();
        Assert.Equal(RagdollState.animated, ragdoll.state);

        ragdoll.ActivateRagdoll();
        float pushed = head.Velocity.Z;
        ragdoll.ActivateRagdoll();
        // No step runs between the activation and this reading, so the speed is the push alone:
        // impulse divided by mass, for an impulse of 20 to 60.
        Assert.InRange(pushed, 20f / head.Mass, 60f / head.Mass);
        // Exact equality shows that a second activation adds nothing; a repeated push would have
        // raised the speed.
        Assert.Equal(pushed, head.Velocity.Z);
        Assert.Equal((RagdollState.ragdolled, false), (ragdoll.state, animator.Enabled));

        ragdoll.ResetRagdoll();
        Assert.Equal((RagdollState.animated, true, Vector3.Zero), (ragdoll.state, animator.Enabled, head.Velocity));
        ragdoll.ActivateRagdoll();
        Assert.True(head.Velocity.Z > 0f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LimbCollidersAreTriggersOrOffWhileAnimatedAndSolidWhileLimpAndTheGunIsLeftAlone(bool disableColliders)
    {
        Ragdoll ragdoll = Build(disableColliders);
        (bool Trigger, bool Enabled) Chest() => (chest.IsTrigger, chest.Enabled);
        (bool Trigger, bool Enabled) animated = disableColliders ? (false, false) : (true, true);
        // The option picks how limbs stop being solid while animated: as enabled triggers by
        // default, or switched off altogether, in which case they are no triggers.
        Assert.Equal(animated, Chest());
        // The gun has a body and a collider below the chest too, so its absence here shows that it
        // is not collected as a part.
        Assert.Equal(["Hips", "Chest", "Head"], ragdoll.bodyParts.Select(part => part.transform.Name));
        Assert.All(ragdoll.bodyParts, part => Assert.True(part.rigidbody!.IsKinematic));

        ragdoll.ActivateRagdoll();
        Assert.Equal((false, true), Chest());
        Assert.All(ragdoll.bodyParts, part => Assert.False(part.rigidbody!.IsKinematic));

        ragdoll.ResetRagdoll();
        Assert.Equal(animated, Chest());
        // These are the values the gun was built with, read after a full round of going limp and
        // being reset.
        Assert.Equal(
            (false, false, true, "Weapon"),
            (gun.IsKinematic, gunCollider.IsTrigger, gunCollider.Enabled, gun.Node.Tag));
    }

    [Fact]
    public void PartsTakeTheSidesTagAndAFigureWithoutHipsStillSwitchesItsAnimator()
    {
        Ragdoll ragdoll = Build();
        ragdoll.SetBodypartTag(AIAlliance.CT);
        Assert.All(ragdoll.bodyParts, part => Assert.Equal("CompanionAI", part.transform.Tag));
        // The dead side has a tag of its own, which replaces the tag given before.
        ragdoll.SetBodypartTag(AIAlliance.DeadT);
        Assert.All(ragdoll.bodyParts, part => Assert.Equal("DeadAI", part.transform.Tag));

        // Without hips there are no parts to collect, so the list stays empty, but the animator
        // must still go off and on with the state.
        Node statue = new("Statue");
        Animator still = statue.Add(new Animator());
        Ragdoll bare = statue.Add(new Ragdoll { autoTrigger = false });
        Step();
        bare.ActivateRagdoll();
        Assert.Equal((0, false), (bare.bodyParts.Count, still.Enabled));
        bare.ResetRagdoll();
        Assert.True(still.Enabled);
    }
}
