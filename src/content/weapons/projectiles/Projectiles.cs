/*
 * Builds the templates of what the player's weapons shoot or throw. Each template holds a callback
 * that fills a root node with a body, its visuals and the component that runs it. The three shots
 * from guns get their body from AddFlight, while the grenade sets up a bouncing body and a
 * collider of its own. Firearms and HandWeapons hand these templates to the weapons they build, so
 * a change here reaches all the guns that share one.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>What the player's weapons send flying. The weapon sets damage, speed and targets at each shot.</summary>
public static class Projectiles
{
    private const float GrenadeRadius = 0.045f;

    /// <summary>The speed in metres a second that a blast gives to what lies at its heart, whatever its mass.</summary>
    private const float BlastSpeed = 9f;

    /// <summary>
    /// Serves two ends: it picks the surfaces that take decals and the layers that a blast pushes.
    /// </summary>
    private static readonly LayerMask Solid = LayerMask.Of(Layers.World, Layers.HitBox);

    public static Template Bullet { get; } = new(nameof(Bullet), root =>
    {
        AddFlight(root);
        AddDecals(root);
        Tracers.AddBullet(root);
        root.Add(new FPSBullet { autoReleaseTime = 1f });
    });

    public static Template Rocket { get; } = new(nameof(Rocket), root =>
    {
        AddFlight(root);
        root.Add(new MeshRenderer(WeaponModels.Of(FPSShooterWeaponType.RPG).Find(WeaponPart.Rocket)!.Mesh, Finish));
        root.Add(new FPSBulletRPG
        {
            autoReleaseTime = 5f,
            bomFx = Explosions.Blast,
            minExplosionRadius = 2f,
            maxExplosionRadius = 4.5f,
            explosionForce = BlastSpeed,
            forceMode = PushMode.VelocityChange,
            applyPhyForceLayer = Solid,
            trail = Tracers.AddRocket(root),
        });
    });

    public static Template Grenade { get; } = new(nameof(Grenade), root =>
    {
        // It leaves from inside the thrower, who may also run into it afterwards.
        root.Layer = Layers.Grenade;
        // This switches off the pair of layers and not one node, so it holds for all grenades and
        // players, however often it is set.
        Physics.SetLayersCollide(Layers.Grenade, Layers.Player, false);
        root.Add(new SphereCollider { Radius = GrenadeRadius });
        root.Add(new Body { Mass = 0.4f, IsSwept = true, Bounciness = 0.3f, Friction = 0.9f });
        root.Add(new BounceSound(root.AddVoice(near: 5f, far: 45f), ImpactSounds.GrenadeBounce));

        Mesh shell = WeaponModels.M67.Find(WeaponPart.Body)!.Mesh;
        // Shifting the shell by minus its centre puts its middle on the root, where the collider
        // is: a centre at (0, 0.1, 0) gives an offset of (0, -0.1, 0).
        root.AddChild("Shell", -shell.Bounds.Center).Add(new MeshRenderer(shell, Finish));
        root.Add(new FPSBulletExplode
        {
            method = ExplosiveMethod.timer,
            bomFx = Explosions.Blast,
            minExplosionRadius = 2.5f,
            maxExplosionRadius = 6.5f,
            explosionForce = BlastSpeed,
            forceMode = PushMode.VelocityChange,
            applyForceLayer = Solid,
            trail = Tracers.AddGrenade(root),
        });
    });

    public static Template KillShot { get; } = new(nameof(KillShot), root =>
    {
        AddFlight(root);
        AddDecals(root);
        Node slug = root.AddChild(KillShotRig.SlugNode);
        slug.Add(new MeshRenderer(KillShotRig.Slug, Finish) { CastsShadow = false });
        root.Add(new FPSBulletTime
        {
            autoReleaseTime = 1.5f,
            fireTimeDuration = KillShotRig.FireSeconds,
            nearTimeDuration = KillShotRig.NearSeconds,
            overTimeDuration = KillShotRig.EndSeconds,
            bulletRender = slug,
            bulletTrail = Tracers.AddKillShot(root.AddChild("Wake", Vector3.Back * KillShotRig.SlugLength)),
            bulletTimeAni = KillShotRig.AddTo(root),
        });
    });

    /// <summary>
    /// Read at each use, so the material is fetched as a projectile is built and not when this
    /// class loads.
    /// </summary>
    private static Material Finish => WeaponModel.Material;

    private static void AddFlight(Node root) => root.Add(new Body { UseGravity = false });

    private static void AddDecals(Node root) =>
        root.Add(new DecalManager { layermask = Solid, decalObjects = Impacts.BySurface() });
}
