/*
 * Checks what a hit leaves to be seen: bullet holes, hit effects and the glow of an immortal
 * model. Hole and hit effects are templates with a DelayReleaseObj that lets go of them after one
 * second, and Shown finds the active ones through that component. The hole tests fire a bullet
 * that carries a DecalManager, while the effect test calls TakeDamage directly.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class FeedbackTests : CombatTest
{
    private static readonly Template Hole = Effect("Hole");

    private static readonly Template MarkingBullet = Projectile(root =>
    {
        // Only these two tags have a hole, so a plate tagged Enemy is hit without leaving one.
        root.Add(new DecalManager
        {
            layermask = LayerMask.All,
            decalObjects = [new() { tag = "Wall", decal = Hole }, new() { tag = "EnemyAndMetal", decal = Hole }],
        });
        return new FPSBullet();
    });

    [Theory]
    [InlineData("Wall", 0f)]
    [InlineData("EnemyAndMetal", 2f)]
    [InlineData("Enemy", null)]
    public void AHoleFollowsOnlyMetalThatMoves(string tag, float? holeX)
    {
        Node target = Plate(5f, tag).Node;
        Fire(MarkingBullet);
        Step(2);
        // The target moves after the hit. A hole on a wall stays at x 0, while one on metal is a
        // child of the target and goes along to x 2.
        target.Position += Vector3.Right * 2f;

        Assert.Equal(holeX.HasValue ? 1 : 0, Shown().Count);
        Assert.All(Shown(), hole => AssertNear(new(holeX!.Value, 0f, 5f), hole.Position, 0.01f));
        StepSeconds(1.1f);
        Assert.Empty(Shown());
        // A released hole must also leave the target's children, or it would stay tied to a target
        // that may itself be reused.
        Assert.Empty(target.Children);
    }

    [Fact]
    public void ATargetThatComesBackHasNoOldHoles()
    {
        Node target = Plate(5f, "EnemyAndMetal").Node;
        Fire(MarkingBullet);
        Step(2);
        Assert.Single(target.Children);

        target.SetActive(false);
        // Both checks come without a Step, so the holes must go during the switch itself.
        target.SetActive(true);

        Assert.Empty(target.Children);
        Assert.Empty(Shown());
    }

    [Theory]
    [InlineData(10, 3, "Head")]
    [InlineData(10, 1, "Body")]
    [InlineData(0, 3, "")]
    public void AHitShowsTheEffectOfItsReaction(int value, int reactionId, string shown)
    {
        vHealthController health = Plate(5f);
        health.Node.Add(new HitDamageParticle
        {
            defaultFx = Effect("Body"),
            fxs = [new() { reactionID = 3, template = Effect("Head") }],
        });
        // Switching off and on must not make the component listen twice. A second effect would
        // show up as a doubled name such as HeadHead.
        health.Node.SetActive(false);
        health.Node.SetActive(true);
        Step();

        health.TakeDamage(new vDamage(value) { reaction_id = reactionId, hitPosition = new(0f, 1.5f, 4.8f) });

        Assert.Equal(shown, string.Concat(Shown().Select(effect => effect.Name)));
        // Forward has length 1, so the sum fits an effect at (0, 1.5, 5) that faces back along z.
        // The height comes from the hit and the rest from the plate's own position. An effect
        // placed at the hit's z of 4.8 would give 3.8.
        Assert.All(Shown(), effect => AssertNear(new(0f, 1.5f, 4f), effect.Position + effect.Forward));
    }

    [Fact]
    public void AModelMadeImmortalAtItsFirstSpawnPulsesAlone()
    {
        var shared = new Material();
        var model = new Node("Model");
        MeshRenderer skin = model.Add(new MeshRenderer(new MeshBuilder().Build(), shared));
        UpdateShadowHandle handle = model.Add(
            new UpdateShadowHandle { targetMat = shared, renderMesh = skin, immortalEff = model.Add<ImmortalEffect>() });

        // Called before the first Step, so the effect has to work on a model that has not yet
        // lived through a frame.
        handle.SetImmortal(true);
        StepSeconds(0.25f);
        Assert.Equal(1.05f, skin.Material.GetFloat(Material.BrightnessProperty), 0.01f);
        // The pulse must run on the renderer's own material, otherwise all models that share this
        // one would glow.
        Assert.Equal(Material.NormalBrightness, shared.GetFloat(Material.BrightnessProperty));

        handle.SetImmortal(false);
        // Normal brightness returns at once, wherever in the pulse the effect was stopped.
        Assert.Equal(Material.NormalBrightness, skin.Material.GetFloat(Material.BrightnessProperty));
    }

    private static Template Effect(string name) => new(name, root => root.Add(new DelayReleaseObj { delay = 1f }));

    /// <summary>
    /// The filter leaves out released effects, which are inactive.
    /// </summary>
    private static List<Node> Shown() =>
        [.. Scenes.FindAll<DelayReleaseObj>().Select(effect => effect.Node).Where(node => node.IsActive)];
}
