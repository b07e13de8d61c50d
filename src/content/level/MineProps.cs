using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// A charge to defuse: a brick of explosive taped to a timer, lying on the ground with a red light that blinks,
/// and the volume that the player stands in while the defuse ring closes.
/// </summary>
public static class MineProps
{
    private const float BlinkSeconds = 1f;

    /// <summary>A true-size charge is lost on sand at ten metres; this one reads as a charge from across a yard.</summary>
    private const float ChargeScale = 1.8f;

    /// <summary>Close enough that the player plainly stands over the charge, loose enough to fight from.</summary>
    private static readonly Vector3 VolumeSize = new(2.6f, 2.2f, 2.6f);

    private static readonly Color Explosive = Color.Hex(0xB9A77C);
    private static readonly Color Tape = Color.Hex(0x2C2F33);
    private static readonly Color Casing = Color.Hex(0x3D4A3A);
    private static readonly Color Display = Color.Hex(0x1D8F4E);
    private static readonly Color Wire = Color.Hex(0xC4302B);
    private static readonly Color Lamp = Color.Hex(0xFF2A1A);

    private static readonly AnimationClip Blink = new AnimationClip("ChargeBlink", BlinkSeconds, Wrap.Loop)
        .Active("Light", (0f, true), (0.35f, false));

    private static readonly Lazy<Mesh> Body = new(BuildBody);

    private static readonly Lazy<Mesh> LampMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Paint(Lamp, glow: 1f).Sphere(Vector3.Zero, 0.025f, 8);
        return builder.Build();
    });

    private static readonly Lazy<Material> Halo = new(() => new Material
    {
        Texture = Texture.Paint(32, 32, uv => Lamp with
        {
            A = MathF.Pow(Maths.Clamp01(1f - 2f * Vector2.Distance(uv, new Vector2(0.5f))), 2f),
        }, repeats: false),
        Blend = Blend.Additive,
        Unlit = true,
        DoubleSided = true,
    });

    private static readonly Lazy<Mesh> HaloMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Picture(Vector3.Zero, new Vector3(0.3f, 0f, 0f), new Vector3(0f, 0f, 0.3f));
        builder.Picture(Vector3.Zero, new Vector3(0.22f, 0f, 0f), new Vector3(0f, 0.22f, 0f));
        builder.Picture(Vector3.Zero, new Vector3(0f, 0f, 0.22f), new Vector3(0f, 0.22f, 0f));
        return builder.Build();
    });

    /// <summary>The mine point: the charge, its volume, where the arrows end, and the ring it takes while armed.</summary>
    public static Template Point { get; } = new("MinePoint", root =>
    {
        Node charge = root.AddChild("Charge");
        charge.LocalScale = new Vector3(ChargeScale);
        charge.Add(new MeshRenderer(Body.Value, WeaponModel.Material));
        Node light = charge.AddChild("Light", new Vector3(0.09f, 0.16f, -0.02f));
        light.Add(new MeshRenderer(LampMesh.Value, WeaponModel.Material));
        light.AddChild("Halo").Add(new MeshRenderer(HaloMesh.Value, Halo.Value));
        charge.Add(new ClipPlayer(Blink) { PlaysOnEnable = true });

        root.Layer = Layers.Marker;
        root.Add(new BoxCollider { Size = VolumeSize, Center = new Vector3(0f, VolumeSize.Y / 2f, 0f), IsTrigger = true });
        root.Add(new TriggerMineClear
        {
            mineClearUIObj = DefuseRingLook.Ring,
            c4Obj = charge,
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
            checkPoint = root.AddChild("CheckPoint"),
        });
    });

    // Four sticks of explosive side by side, two bands of tape, and a timer on top with its wires.
    private static Mesh BuildBody()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(Explosive);
        for (int i = 0; i < 4; i++)
        {
            float x = -0.105f + 0.07f * i;
            mesh.Cylinder(new Vector3(x, 0.035f, -0.16f), new Vector3(x, 0.035f, 0.16f), 0.034f, 10);
        }

        mesh.Paint(Tape, 0.3f);
        foreach (float z in (ReadOnlySpan<float>)[-0.09f, 0.09f])
        {
            mesh.Box(new Vector3(0f, 0.036f, z), new Vector3(0.29f, 0.078f, 0.04f));
        }

        mesh.Paint(Casing, 0.4f).BevelBox(new Vector3(0f, 0.09f, 0f), new Vector3(0.16f, 0.05f, 0.11f), 0.008f);
        mesh.Paint(Display, glow: 0.8f).Box(new Vector3(-0.02f, 0.116f, 0f), new Vector3(0.08f, 0.004f, 0.05f));
        mesh.Paint(Wire).Tube(0.006f, 5, new Vector3(0.08f, 0.1f, 0.03f), new Vector3(0.13f, 0.09f, 0.07f),
            new Vector3(0.105f, 0.07f, 0.12f));
        mesh.Paint(Color.Hex(0x2F6BD1)).Tube(0.006f, 5, new Vector3(0.08f, 0.1f, -0.03f), new Vector3(0.13f, 0.09f, -0.08f),
            new Vector3(0.07f, 0.07f, -0.14f));
        mesh.Paint(Casing).Cylinder(new Vector3(0.09f, 0.115f, -0.02f), new Vector3(0.09f, 0.14f, -0.02f), 0.018f, 8);
        return mesh.Build();
    }
}
