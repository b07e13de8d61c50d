namespace QuickVolley.Content;

/// <summary>What projectiles leave in the air behind them.</summary>
public static class Tracers
{
    private static readonly Curve Taper = [(0f, 1f), (1f, 0.1f, Ease.Linear)];
    private static readonly Curve Spread = [(0f, 0.3f), (1f, 1f, Ease.Out)];
    private static readonly Curve Fade = [(0f, 1f), (1f, 0f, Ease.Linear)];

    public static Trail AddBullet(Node bullet) => bullet.Add(new Trail(EffectMaterials.Streak)
    {
        Life = 0.04f,
        Width = 0.08f,

        // The tail passes close by the shooter's eye, where even a finger's width is a broad band.
        WidthAlong = [(0f, 1f), (0.4f, 0.12f, Ease.Linear)],
        AlphaAlong = [(0.4f, 1f), (1f, 0f)],
    });

    /// <summary>A wake for a bullet that is watched from close by while time crawls.</summary>
    public static Trail AddKillShot(Node bullet) => AddWake(bullet, life: 0.02f, width: 0.06f, opacity: 0.6f);

    public static Trail AddGrenade(Node grenade) => AddWake(grenade, life: 0.45f, width: 0.1f, opacity: 0.4f);

    /// <summary>The motor's flame and roar, and smoke that hangs in the air after the rocket is gone.</summary>
    public static Trail AddRocket(Node rocket)
    {
        Node motor = rocket.AddChild("Motor");
        motor.Add(new ParticleEmitter(EffectMaterials.Star)
        {
            FollowsNode = true,
            Loops = true,
            Rate = 60f,
            Capacity = 6,
            Sheet = EffectMaterials.Variants,
            Life = 0.06f,
            Speed = -8f,
            Size = (0.3f, 0.5f),
            Angle = Particles.AnyAngle,
            SizeOverLife = Taper,
        });
        motor.Add(new PointLight { Range = 6f });
        motor.AddVoice(near: 5f, far: 90f, ImpactSounds.RocketMotor);
        motor.Add<RocketExhaust>();
        return rocket.Add(new Trail(EffectMaterials.Streak)
        {
            Life = 0.06f,
            Width = 0.16f,
            WidthAlong = Taper,
            AlphaAlong = Fade,
        });
    }

    private static Trail AddWake(Node node, float life, float width, float opacity) =>
        node.Add(new Trail(EffectMaterials.Vapour)
        {
            Life = life,
            Width = width,
            Color = Color.White.WithAlpha(opacity),
            WidthAlong = Spread,
            AlphaAlong = Fade,
        });
}
