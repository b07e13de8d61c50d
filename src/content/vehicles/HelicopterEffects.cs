using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>What a helicopter gives off: the flash of its guns, its rounds, and the smoke and fire of a crash.</summary>
public static class HelicopterEffects
{
    private const float FlashSeconds = 0.6f;
    private const float RoundSeconds = 3f;
    private const float WreckSeconds = 12f;

    /// <summary>Where the wreck's charge sits in its body, which the burnt hull is drawn back from.</summary>
    public static readonly Vector3 ChargePlace = Vector3.Up * 1.5f;

    private static readonly LayerMask Struck = LayerMask.Of(Layers.World, Layers.Player, Layers.T, Layers.CT);

    /// <summary>A gun's flash and report, left where the round set off.</summary>
    public static Template GunFlash { get; } = Particles.Effect("HelicopterGunFlash", FlashSeconds, root =>
    {
        root.AddVoice(near: 18f, far: 260f, HelicopterSounds.Gun);
        root.Add(Particles.Flash((0.7f, 1f), life: 0.06f));
        root.Add(new PointLight { Intensity = 1.6f, Range = 6f, Duration = 0.06f });
        ParticleEmitter puff = root.Add(Particles.Cloud(3, Color.Hex(0x9A948A, 0.5f), (0.4f, 0.7f), (1f, 3f), (0.3f, 0.5f)));
        puff.Drag = 4f;
    });

    /// <summary>A heavy round: it shows a tracer, and marks what it strikes as the player's bullets do.</summary>
    public static Template Round { get; } = new("HelicopterRound", root =>
    {
        root.Add(new Body { UseGravity = false });
        Trail tracer = Tracers.AddBullet(root);
        var decals = root.Add(new DecalManager { layermask = Struck, decalObjects = Impacts.BySurface() });
        root.Add(new AIShooterBullet
        {
            bulletReleaseTime = RoundSeconds,
            trailRender = tracer,
            onCastCollider = decals.CreateDecal,
        });
        root.Add<MuzzleReport>();
    });

    /// <summary>
    /// A wreck's end: the blast, and the burnt-out hull, which lies burning and smoking where it came down after the
    /// helicopter itself has gone back to its pool.
    /// </summary>
    public static Template Wreck { get; } = Particles.Effect("HelicopterWreck", WreckSeconds, root =>
    {
        Explosions.Blast.Build(root).SetActive(true);
        Node hull = root.AddChild("Hull", -ChargePlace);
        hull.Add(new MeshRenderer(HelicopterModel.GunshipHull, HelicopterModel.Hull) { Tint = Color.Grey(0.22f) });
        Node flames = root.AddChild("Flames", Vector3.Up * 0.4f);
        ParticleEmitter fire = flames.Add(Fire());
        fire.PlaysOnEnable = true;
        fire.Loops = false;
        fire.Duration = WreckSeconds - 2f;
        fire.Shape = EmitterShape.Sphere(1.2f);
        fire.Rate = 45f;
        ParticleEmitter smoke = flames.Add(Smoke());
        smoke.PlaysOnEnable = true;
        smoke.Loops = false;
        smoke.Duration = WreckSeconds - 3f;
    });

    /// <summary>Thick smoke that streams from a damaged engine and hangs behind the helicopter.</summary>
    public static ParticleEmitter Smoke() => new(EffectMaterials.Smoke)
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = 26f,
        Capacity = 160,
        Sheet = EffectMaterials.Variants,
        Shape = EmitterShape.Sphere(0.35f),
        Color = Color.Hex(0x2E2B29, 0.85f),
        OtherColor = Color.Hex(0x4A4540, 0.8f),
        Life = (3f, 5f),
        Size = (1.1f, 1.8f),
        Speed = (0.5f, 1.5f),
        Gravity = -1.2f,
        Drag = 0.6f,
        Angle = Particles.AnyAngle,
        Spin = (-25f, 25f),
        SizeOverLife = [(0f, 0.4f), (1f, 2.6f, Ease.OutCubic)],
        AlphaOverLife = [(0f, 0f), (0.08f, 1f), (1f, 0f, Ease.Out)],
    };

    /// <summary>Flames licking out of the engine.</summary>
    public static ParticleEmitter Fire() => new(EffectMaterials.Fire)
    {
        PlaysOnEnable = false,
        Loops = true,
        Rate = 30f,
        Capacity = 40,
        Sheet = EffectMaterials.Variants,
        Shape = EmitterShape.Sphere(0.3f),
        Color = Color.White,
        Life = (0.35f, 0.6f),
        Size = (0.6f, 1.1f),
        Speed = (0.5f, 1.5f),
        Gravity = -3f,
        Angle = Particles.AnyAngle,
        SizeOverLife = [(0f, 1f), (1f, 0.3f)],
        ColorOverLife = [(0.3f, Color.White), (1f, Color.Hex(0xC0602A))],
        AlphaOverLife = Particles.FadeLate,
    };

    /// <summary>Spawns the flash and the report where a round appears: each round is one shot of a gun.</summary>
    private sealed class MuzzleReport : Component
    {
        protected override void OnEnable() =>
            PoolManager.SpawnObject(GunFlash, Node.Position, Node.Rotation).Require<DelayReleaseObj>().DelayRelease(false);
    }
}
