using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// What an escort level puts in the street: each stop of the ally's way, with a tall column of light over the last
/// one that can be seen over the roofs, and the probe that measures how much of the way is left.
/// </summary>
public static class EscortProps
{
    private const float BeamHeight = 14f;
    private const float BeamRadius = 0.9f;
    private const float CoreRadius = 0.35f;
    private const float RingInner = 1.15f;
    private const float RingOuter = 1.45f;
    private const int Sides = 40;

    /// <summary>The ally has arrived once it stands well inside the stop, not at its edge.</summary>
    private static readonly Vector3 VolumeSize = new(2.4f, 2f, 2.4f);

    private static readonly Color BeamColor = new(0.35f, 0.75f, 1f);

    private static readonly AnimationClip Shimmer = new AnimationClip("EscortBeamShimmer", 2f, Wrap.Loop)
        .Scale("Column", (0f, new Vector3(0.9f, 1f, 0.9f)), (1f, new Vector3(1.08f, 1f, 1.08f)),
            (2f, new Vector3(0.9f, 1f, 0.9f)));

    private static readonly Lazy<Material> Glow = new(() => new Material
    {
        Texture = Texture.Paint(4, 64, uv => Color.White with { A = MathF.Pow(1f - uv.Y, 1.1f) }, repeats: false),
        Color = BeamColor,
        Blend = Blend.Additive,
        Unlit = true,
        DoubleSided = true,
        UvScale = new Vector2(1f, 1f / BeamHeight),
    });

    private static readonly Lazy<Mesh> ColumnMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Cylinder(Vector3.Zero, new Vector3(0f, BeamHeight, 0f), BeamRadius, Sides, caps: false);

        // A narrow bright core inside the haze, so the column reads against a pale sky as well as a dark wall.
        builder.Cylinder(Vector3.Zero, new Vector3(0f, BeamHeight, 0f), CoreRadius, Sides / 2, caps: false);
        return builder.Build();
    });

    private static readonly Lazy<Mesh> RingMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Lathe(new Vector3(0f, 0.03f, 0f), Vector3.Up, Sides, new Vector2(RingOuter, 0f), new Vector2(RingInner, 0f));
        return builder.Build();
    });

    /// <summary>A stop: the ally walking in sets off its volume; the light shows only when the mode asks.</summary>
    public static Template Point { get; } = new("EscortPoint", root =>
    {
        Node beam = root.AddChild("Beam");
        beam.AddChild("Column").Add(new MeshRenderer(ColumnMesh.Value, Glow.Value));
        beam.AddChild("Ring").Add(new MeshRenderer(RingMesh.Value, Glow.Value));
        beam.Add(new ClipPlayer(Shimmer) { PlaysOnEnable = true });

        Node volume = root.AddChild("Volume", new Vector3(0f, VolumeSize.Y / 2f, 0f));
        volume.Layer = Layers.Marker;
        volume.Add(new BoxCollider { Size = VolumeSize, IsTrigger = true });
        var trigger = volume.Add(new TriggerAction
        {
            triggerMask = LayerMask.Of(Layers.CT),
            triggerTags = new vTagMask([Tags.CompanionAI]),
        });
        root.Add(new TriggerEscort { beamFx = beam, trigger = trigger, targetPoint = root.AddChild("Target") });
    });

    /// <summary>An agent that never walks and takes up no room: it only measures the way from the ally to its stop.</summary>
    public static Template Probe { get; } = new("EscortProbe", root =>
        root.Add(new NavAgent { Speed = 0f, Acceleration = 0f, Radius = 0f }));
}
