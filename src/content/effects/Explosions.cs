namespace QuickVolley.Content;

/// <summary>The blast of a grenade or a rocket: a flash, a fireball that cools into smoke, sparks, debris and dust.</summary>
public static class Explosions
{
    private const float Seconds = 2.6f;

    public static Template Blast { get; } = Particles.Effect("Blast", Seconds, root =>
    {
        root.AddVoice(near: 14f, far: 220f, ImpactSounds.Explosion);
        root.Add(Dust());

        // Lifted, since most blasts lie on the ground. Emitters of one node are drawn from the farthest particle on.
        Node heart = root.AddChild("Heart", Vector3.Up * 0.6f);
        heart.Add(new PointLight { Intensity = 3f, Range = 14f, Duration = 0.45f });
        heart.Add(Smoke());
        heart.Add(Fireball(12, (2f, 3.2f), (4f, 11f), (0.4f, 0.7f), Color.Hex(0xFF9A30)));
        heart.Add(Fireball(6, (1.5f, 2.3f), (2f, 7f), (0.25f, 0.45f), Color.Hex(0xFFE070)));
        heart.Add(Particles.Flash(6.5f, life: 0.09f));
        heart.Add(Particles.Sparks(40, (0.05f, 0.1f), (9f, 24f), (0.4f, 1.1f))).Shape = EmitterShape.Hemisphere(0.3f);

        ParticleEmitter debris = heart.Add(Particles.Chips(24, Color.Hex(0x4A4038), (0.07f, 0.2f), (6f, 13f)));
        debris.Shape = EmitterShape.Hemisphere(0.3f);
        debris.Life = (0.8f, 1.4f);
    });

    private static ParticleEmitter Fireball(int count, Between size, Between speed, Between life, Color color)
    {
        ParticleEmitter fire = Particles.Cloud(count, Color.White, size, speed, life);
        fire.Material = EffectMaterials.Fire;
        fire.OtherColor = null;
        fire.Shape = EmitterShape.Hemisphere(0.4f);
        fire.Gravity = -7f;
        fire.AlphaOverLife = Particles.FadeLate;
        fire.ColorOverLife =
        [
            (0f, Color.Hex(0xFFF6C8)), (0.25f, color), (0.6f, color * Color.Hex(0xE8804C)), (1f, Color.Hex(0x40302A)),
        ];
        return fire;
    }

    private static ParticleEmitter Smoke()
    {
        ParticleEmitter smoke = Particles.Cloud(10, Color.Hex(0x57504A, 0.9f), (2.8f, 4.2f), (2f, 8f), (1.5f, 2.4f));
        smoke.Bursts = [(0.1f, 10)];
        smoke.Shape = EmitterShape.Hemisphere(0.7f);
        smoke.Drag = 3.5f;
        smoke.Gravity = -4f;
        smoke.AlphaOverLife = [(0f, 0f), (0.18f, 1f), (0.4f, 0.8f), (1f, 0f)];
        return smoke;
    }

    private static ParticleEmitter Dust()
    {
        ParticleEmitter dust = Particles.Cloud(12, Color.Hex(0xC4B49A, 0.6f), (1.5f, 2.3f), (11f, 17f), (0.7f, 1.2f));
        dust.Shape = EmitterShape.Ring(0.5f);
        dust.Drag = 4.5f;
        dust.Gravity = -3f;
        return dust;
    }
}
