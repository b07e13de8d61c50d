using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// Leads a plume of smoke along a rocket's flight. The plume is a pooled object of its own, because the rocket's
/// particles vanish with it when it explodes.
/// </summary>
internal sealed class RocketExhaust : Component
{
    private const float SmokeSeconds = 1.2f;

    private static readonly Template Plume = Particles.Effect("RocketPlume", SmokeSeconds, root =>
        root.Add(new ParticleEmitter(EffectMaterials.Smoke)
        {
            Loops = true,
            Rate = 90f,
            Capacity = 110,
            Sheet = EffectMaterials.Variants,
            Shape = EmitterShape.Sphere(0.05f),
            Color = Color.Grey(0.9f, 0.32f),
            OtherColor = Color.Grey(0.6f, 0.32f),
            Life = (SmokeSeconds * 0.6f, SmokeSeconds),
            Size = (0.5f, 0.8f),
            Speed = (0.1f, 0.4f),
            Gravity = -0.3f,
            Angle = Particles.AnyAngle,
            Spin = (-40f, 40f),
            SizeOverLife = [(0f, 0.25f), (1f, 1f, Ease.OutCubic)],
            AlphaOverLife = [(0f, 0.3f), (0.06f, 1f), (1f, 0f, Ease.Out)],
        }));

    private Node? plume;

    protected override void OnLateUpdate()
    {
        plume ??= PoolManager.SpawnObject(Plume, Node.Position, Node.Rotation);
        plume.Position = Node.Position;
    }

    protected override void OnDisable()
    {
        if (plume is { IsActive: true, IsDestroyed: false })
        {
            plume.Require<ParticleEmitter>().Stop();
            plume.Require<DelayReleaseObj>().DelayRelease(resetParent: false);
        }

        plume = null;
    }
}
