/*
 * Builds one pooled effect template for each of concrete, dirt, metal and wood, and pairs them
 * with bullet-hole decals by surface tag. Each static property hands its emitter recipe to Impact,
 * which adds the sound to the root and runs the recipe on a child node set slightly off the
 * surface. BySurface then lists the finished templates, with metal serving three tags.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>What a bullet throws up from each kind of surface. The effects' +z points out of the surface.</summary>
public static class Impacts
{
    /// <summary>
    /// Both the release delay and the longest life of the concrete and dirt clouds, so those follow
    /// a change here. Other lives are fixed, up to 0.7 for wood dust, and a shorter delay would cut
    /// them off.
    /// </summary>
    private const float Seconds = 0.9f;

    /// <summary>Particles start this far out, so that the surface does not cut them in half.</summary>
    private const float Clearance = 0.06f;

    public static Template Concrete { get; } = Impact("ImpactConcrete", ImpactSounds.Concrete, spray =>
    {
        spray.Add(Particles.Cloud(4, Color.Hex(0xE6DECE, 0.9f), (0.5f, 0.85f), (0.6f, 3f), (0.5f, Seconds)));
        spray.Add(Particles.Chips(9, Color.Hex(0x8E877C), (0.025f, 0.055f), (2f, 5f)));
        spray.Add(Particles.Sparks(3, 0.018f, (4f, 8f), (0.08f, 0.18f)));
        spray.Add(Particles.Flash((0.22f, 0.32f)));
    });

    public static Template Dirt { get; } = Impact("ImpactDirt", ImpactSounds.Dirt, spray =>
    {
        spray.Add(Particles.Cloud(3, Color.Hex(0xC2A478, 0.8f), (0.55f, 0.85f), (0.5f, 2f), (0.6f, Seconds)));
        ParticleEmitter spout = spray.Add(
            Particles.Cloud(6, Color.Hex(0x8E6E48), (0.2f, 0.38f), (1.5f, 6.5f), (0.35f, 0.6f)));
        // Narrows the cloud's usual 35 cone to a jet, which the gravity below, under half of
        // EarthGravity, pulls back down.
        spout.Shape = EmitterShape.Cone(12f);
        spout.Gravity = 4f;
        spray.Add(Particles.Chips(10, Color.Hex(0x755A3A), (0.025f, 0.05f), (2.5f, 5f))).Shape = EmitterShape.Cone(28f);
    });

    public static Template Metal { get; } = Impact("ImpactMetal", ImpactSounds.Metal, spray =>
    {
        spray.Add(Particles.Cloud(2, Color.Grey(0.6f, 0.5f), (0.25f, 0.4f), (0.4f, 1.4f), (0.3f, 0.55f)));
        spray.Add(Particles.Sparks(14, (0.018f, 0.032f), (2.5f, 8f), (0.18f, 0.5f)));
        spray.Add(Particles.Flash((0.4f, 0.55f), life: 0.06f));
    });

    public static Template Wood { get; } = Impact("ImpactWood", ImpactSounds.Wood, spray =>
    {
        spray.Add(Particles.Cloud(3, Color.Hex(0xE2C698, 0.8f), (0.4f, 0.6f), (0.6f, 2.4f), (0.4f, 0.7f)));
        // Chips leaves Aspect unset; 5 draws these as long splinters.
        spray.Add(Particles.Chips(10, Color.Hex(0xF0CE94), (0.018f, 0.036f), (2f, 4.5f))).Aspect = 5f;
    });

    /// <summary>The impact and the hole for every tag that shows one.</summary>
    public static List<DecalTemplates> BySurface() =>
    [
        new() { tag = SurfaceTags.Concrete, hitEffect = Concrete, decal = BulletHoles.Concrete },
        new() { tag = SurfaceTags.Dirt, hitEffect = Dirt, decal = BulletHoles.Dirt },
        new() { tag = SurfaceTags.Metal, hitEffect = Metal, decal = BulletHoles.Metal },
        new() { tag = SurfaceTags.Wood, hitEffect = Wood, decal = BulletHoles.Wood },
        new() { tag = Tags.MetalInSubset, hitEffect = Metal, decal = BulletHoles.Metal },
        new() { tag = Tags.EnemyAndMetal, hitEffect = Metal, decal = BulletHoles.Metal },
    ];

    private static Template Impact(string name, IReadOnlyList<AudioClip> sounds, Action<Node> addParticles) =>
        Particles.Effect(name, Seconds, root =>
        {
            // AddVoice is given no clip, so the voice stays silent on enable and ImpactManager
            // holds the clips, in a collection of its own.
            root.Add(new ImpactManager { audioSource = root.AddVoice(near: 6f, far: 70f), hitAudios = [.. sounds] });
            // Only the particles are moved out; the voice stays at the root.
            addParticles(root.AddChild("Spray", Vector3.Forward * Clearance));
        });
}
