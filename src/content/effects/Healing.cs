namespace QuickVolley.Content;

/// <summary>A soft green rise before the player's eyes when health is bought or a health box is taken.</summary>
public static class Healing
{
    private const float Seconds = 1.4f;

    private static readonly Color Green = Color.Hex(0x6BE38A, 0.8f);

    /// <summary>Stands with +z up, so the cloud rises past the view.</summary>
    public static Template Glow { get; } = Particles.Effect("Healing", Seconds, root =>
    {
        ParticleEmitter cloud = root.Add(Particles.Cloud(18, Green, (0.06f, 0.14f), (0.5f, 1.4f), (0.7f, 1.1f)));
        cloud.Shape = EmitterShape.Cone(55f);
    });
}
