/*
 * Defines both sides' grenades through one shared recipe, so a change to it alters the two alike.
 * SoldierTemplates hands them to the soldiers' throwers and to the level runtime.
 */
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The grenades that soldiers throw: one for each side, alike but for whom they are pooled for.</summary>
public static class AIGrenades
{
    private const float Radius = 0.045f;
    /// <summary>
    /// A speed rather than a force, since it is applied as a velocity change.
    /// </summary>
    private const float BlastSpeed = 7f;

    public static Template CT { get; } = Make("AIGrenadeBullet");

    public static Template T { get; } = Make("AIGrenadeBulletT");

    private static Template Make(string name) => new(name, root =>
    {
        root.Layer = Layers.Grenade;
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new Body { Mass = 0.4f, IsSwept = true, Bounciness = 0.3f, Friction = 0.9f });
        WeaponModels.M67.AddPieces(root.AddChild("Shell"));
        // The two masks differ: damage looks for hit boxes and the player, the push for the world
        // and hit boxes, so the player is left out of the push.
        root.Add(new AIGrenadeBullet
        {
            timeToExplode = 1.6f,
            minExplosionRadius = 2f,
            maxExplosionRadius = 6f,
            explosionForce = BlastSpeed,
            forceMode = PushMode.VelocityChange,
            applyDamageLayer = LayerMask.Of(Layers.HitBox, Layers.Player),
            applyForceLayer = LayerMask.Of(Layers.World, Layers.HitBox),
            explodFxTemplate = Explosions.Blast,
            trail = Tracers.AddGrenade(root),
            damage = new vDamage { activeRagdoll = true },
        });
    });
}
