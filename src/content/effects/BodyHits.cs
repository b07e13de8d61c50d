namespace QuickVolley.Content;

/// <summary>What shows that a soldier is hit. The effects stand on the body's axis with +z towards the wound.</summary>
public static class BodyHits
{
    private const float Seconds = 0.7f;
    private const float BodyRadius = 0.22f;

    private static readonly Color Blood = Color.Hex(0xB81A14);

    public static Template Body { get; } =
        Particles.Effect("HitBody", Seconds, root => AddSpray(root, 1f, ImpactSounds.Body));

    /// <summary>Larger, and with the ring of a helmet, so that a headshot is known at any distance.</summary>
    public static Template Head { get; } = Particles.Effect("HitHead", Seconds, root =>
    {
        Node wound = AddSpray(root, 1.4f, ImpactSounds.Helmet);
        wound.Add(Particles.Sparks(6, 0.016f, (3f, 6f), (0.12f, 0.25f)));
        wound.Add(Particles.Flash(0.3f));
    });

    private static Node AddSpray(Node root, float scale, AudioClip sound)
    {
        // It tells the shooter of a hit, so it carries much farther than it would in life.
        root.AddVoice(near: 20f, far: 150f, sound);
        Node wound = root.AddChild("Wound", Vector3.Forward * BodyRadius);
        wound.LocalScale = new Vector3(scale);
        wound.Add(Particles.Cloud(4, Blood, (0.35f, 0.55f), (0.4f, 2f), (0.25f, 0.45f))).Shape = EmitterShape.Cone(70f);
        wound.Add(Particles.Chips(9, Blood * 0.85f, (0.02f, 0.04f), (1.2f, 3f))).Shape = EmitterShape.Cone(80f);
        return wound;
    }
}
