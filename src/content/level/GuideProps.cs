using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// What the tutorial puts in the street: its door, the glowing ring with a beam of light that marks where to walk,
/// and the handgun turning slowly in such a beam.
/// </summary>
public static class GuideProps
{
    private const float RingInner = 0.85f;
    private const float RingOuter = 1.05f;
    private const float BeamHeight = 2.6f;
    private const int Sides = 40;

    /// <summary>The volume is a little smaller than the ring, so that the player is plainly on the mark.</summary>
    private static readonly Vector3 VolumeSize = new(1.6f, 2f, 1.6f);

    private static readonly Color MarkerColor = new(0.8f, 0.56f, 0.16f);
    private static readonly Vector3 GunLift = new(0f, 1.05f, 0f);

    /// <summary>A pickup is shown larger than life, so that it reads from across the street.</summary>
    private const float GunScale = 1.8f;

    private static readonly AnimationClip Pulse = new AnimationClip("MarkerPulse", 1.6f, Wrap.Loop)
        .Scale("Ring", (0f, new Vector3(0.92f, 1f, 0.92f)), (0.8f, new Vector3(1.06f, 1f, 1.06f)),
            (1.6f, new Vector3(0.92f, 1f, 0.92f)));

    private static readonly AnimationClip Spin = new AnimationClip("GunSpin", 4f, Wrap.Loop)
        .Turn("Gun", (0f, Vector3.Zero), (2f, new Vector3(0f, 180f, 0f)), (4f, new Vector3(0f, 360f, 0f)))
        .Move("Gun", (0f, Vector3.Zero), (2f, new Vector3(0f, 0.08f, 0f)), (4f, Vector3.Zero));

    private static readonly Lazy<Material> Glow = new(() => new Material
    {
        Texture = Texture.Paint(4, 64, uv => Color.White with { A = MathF.Pow(1f - uv.Y, 1.6f) }, repeats: false),
        Color = MarkerColor,
        Blend = Blend.Additive,
        Unlit = true,
        DoubleSided = true,

        // The cylinder's texture runs a metre to a unit; the glow fades over the beam's whole height.
        UvScale = new Vector2(1f, 1f / BeamHeight),
    });

    private static readonly Lazy<Mesh> RingMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Lathe(new Vector3(0f, 0.03f, 0f), Vector3.Up, Sides, new Vector2(RingOuter, 0f), new Vector2(RingInner, 0f));
        return builder.Build();
    });

    private static readonly Lazy<Mesh> BeamMesh = new(() =>
    {
        var builder = new MeshBuilder();
        builder.Cylinder(Vector3.Zero, new Vector3(0f, BeamHeight, 0f), RingInner, Sides, caps: false);
        return builder.Build();
    });

    public static Template Door { get; } = new("GuideDoor", root =>
    {
        ObstacleTemplates.BuildDoor(root, walledIn: true);
        ObstacleHandle handle = root.Get<ObstacleHandle>()!;
        handle.type = ObstacleType.Animator;
        handle.progress = 0.5f;
    });

    /// <summary>A ring and a beam on the ground; the player walking in sets off its volume.</summary>
    public static Template AreaMarker { get; } = new("GuideAreaMarker", root =>
    {
        Light(root);
        Node volume = root.AddChild("Volume", new Vector3(0f, VolumeSize.Y / 2f, 0f));
        volume.Layer = Layers.Marker;
        volume.Add(new BoxCollider { Size = VolumeSize, IsTrigger = true });
        volume.Add(new TriggerAction
        {
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
        });
    });

    /// <summary>The handgun to pick up, turning above the ground in its own light.</summary>
    public static Template Handgun { get; } = new("GuideHandgun", root =>
    {
        WeaponModel model = WeaponModels.Of(GameData.DefaultHandGunWeapon);
        Node gun = root.AddChild("Gun", GunLift);
        Node upright = gun.AddChild("Model");
        upright.LocalScale = new Vector3(GunScale);
        upright.Add(new MeshRenderer(model.Merged(), WeaponModel.Material));
        root.Add(new ClipPlayer(Spin) { PlaysOnEnable = true });
    });

    private static void Light(Node root)
    {
        root.AddChild("Ring").Add(new MeshRenderer(RingMesh.Value, Glow.Value));
        root.AddChild("Beam").Add(new MeshRenderer(BeamMesh.Value, Glow.Value));
        root.Add(new ClipPlayer(Pulse) { PlaysOnEnable = true });
    }
}
