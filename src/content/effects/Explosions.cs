/*
 * Layers sound, light and particles into one blast. Dust spreads from the root at ground level,
 * while the rest starts from a lifted child node. Fireball, Smoke and Dust each take a general
 * cloud from Particles and change what sets them apart, and their timing overlaps so that the
 * smoke takes over as the fire dies.
 */
namespace QuickVolley.Content;

/// <summary>The blast of a grenade or a rocket: a fireball that cools into smoke, with sparks and debris.</summary>
public static class Explosions
{
    /// <summary>
    /// Must outlast the slowest part: smoke starts at 0.1 and lives up to 2.4 seconds, so it ends
    /// by 2.5.
    /// </summary>
    private const float Seconds = 2.6f;

    public static Template Blast { get; } = Particles.Effect("Blast", Seconds, root =>
    {
        root.AddVoice(near: 14f, far: 220f, ImpactSounds.Explosion);
        root.Add(Dust());

        // Lifted, since most blasts lie on the ground.
        Node heart = root.AddChild("Heart", Vector3.Up * 0.6f);
        heart.Add(new PointLight { Intensity = 3f, Range = 14f, Duration = 0.45f });
        heart.Add(Smoke());
        heart.Add(Fireball());
        heart.Add(Particles.Flash(9f, life: 0.09f));
        heart.Add(Particles.Sparks(40, (0.07f, 0.13f), (9f, 24f), (0.4f, 1.1f))).Shape = EmitterShape.Hemisphere(0.3f);

        ParticleEmitter debris = heart.Add(Particles.Chips(24, Color.Hex(0x4A4038), (0.06f, 0.17f), (8f, 16f)));
        debris.Shape = EmitterShape.Hemisphere(0.3f);
        debris.Life = (0.8f, 1.4f);
    });

    private static ParticleEmitter Fireball()
    {
        ParticleEmitter fire = Particles.Cloud(16, Color.White, (2.4f, 3.8f), (3f, 14f), (0.4f, 0.8f));
        fire.Material = EffectMaterials.Fire;
        // The fire picture brings its own colours, so the cloud's second tint is dropped and the
        // first is white.
        fire.OtherColor = null;
        fire.Shape = EmitterShape.Hemisphere(0.4f);
        // Negative gravity makes the fire rise.
        fire.Gravity = -7f;
        fire.AlphaOverLife = Particles.FadeLate;
        fire.Angle = Particles.AnyAngle;
        // Darkens the painted flames to brown by the end of their life, so that they blend into
        // the smoke.
        fire.ColorOverLife = [(0.3f, Color.White), (0.65f, Color.Hex(0xD8905C)), (1f, Color.Hex(0x40302A))];
        return fire;
    }

    private static ParticleEmitter Smoke()
    {
        ParticleEmitter smoke = Particles.Cloud(10, Color.Hex(0x5E564E, 0.9f), (3.2f, 4.8f), (2f, 10f), (1.5f, 2.4f));
        // Held back for a moment so that the flash and the fire show first.
        smoke.Bursts = [(0.1f, 10)];
        smoke.Shape = EmitterShape.Hemisphere(0.7f);
        smoke.Drag = 3.5f;
        smoke.Gravity = -4f;
        // Smoke that lives 2 seconds is at its thickest 0.5 seconds after it starts, while the
        // fireball is dying.
        smoke.AlphaOverLife = [(0f, 0f), (0.25f, 1f), (0.45f, 0.8f), (1f, 0f)];
        return smoke;
    }

    private static ParticleEmitter Dust()
    {
        ParticleEmitter dust = Particles.Cloud(12, Color.Hex(0xC4B49A, 0.6f), (1.5f, 2.3f), (11f, 17f), (0.7f, 1.2f));
        dust.Shape = EmitterShape.Ring(0.5f);
        // Strong drag on a fast start: the ring bursts outwards, then hangs.
        dust.Drag = 4.5f;
        dust.Gravity = -3f;
        return dust;
    }
}
