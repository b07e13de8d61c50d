using Halvex;
using System.Collections.Concurrent;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// What lies on the ground to be picked up: a dropped firearm in a soft glow, an ammunition box, a grenade, and the
/// supply crate in its four looks. Each pickup's volume listens for the player only.
/// </summary>
public static class PickupTemplates
{
    /// <summary>A little larger than life, so that a gun on the ground reads from a few steps away.</summary>
    private const float FirearmScale = 1.3f;

    private static readonly Vector3 VolumeSize = new(1.4f, 1.8f, 1.4f);
    private static readonly Color GlowColor = new(1f, 0.8f, 0.4f);
    private static readonly Color AmmoGreen = Color.Hex(0x4E5A32);
    private static readonly Color Stencil = Color.Hex(0xE8C44A);
    private static readonly Color Iron = Color.Hex(0x2F3032);
    private static readonly Material Paint = new();
    private static readonly ConcurrentDictionary<FPSShooterWeaponType, Template> Firearms = [];

    private static readonly Lazy<Material> Glow = new(() => new Material
    {
        Texture = Texture.Paint(64, 64, uv =>
        {
            float d = Vector2.Distance(uv, new Vector2(0.5f)) * 2f;
            return Color.White with { A = MathF.Pow(Maths.Clamp01(1f - d), 2f) };
        }, repeats: false),
        Color = GlowColor,
        Blend = Blend.Additive,
        Unlit = true,
        DoubleSided = true,
    });

    private static readonly Lazy<Mesh> GlowDisc = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.Picture(new Vector3(0f, 0.02f, 0f), new Vector3(0.75f, 0f, 0f), new Vector3(0f, 0f, 0.75f));
        return mesh.Build();
    });

    private static readonly Lazy<Mesh> AmmoBoxMesh = new(() =>
    {
        var mesh = new MeshBuilder().Paint(AmmoGreen, gloss: 0.25f);
        mesh.BevelBox(new Vector3(0f, 0.12f, 0f), new Vector3(0.42f, 0.24f, 0.2f), 0.015f);
        mesh.Paint(Iron, gloss: 0.3f);
        mesh.BevelBox(new Vector3(0f, 0.25f, 0f), new Vector3(0.44f, 0.03f, 0.22f), 0.008f);
        mesh.Beam(new Vector3(-0.08f, 0.27f, 0f), new Vector3(0.08f, 0.27f, 0f), new Vector2(0.025f, 0.02f));
        mesh.Paint(Stencil);
        mesh.Box(new Vector3(0f, 0.12f, -0.101f), new Vector3(0.3f, 0.04f, 0.002f));
        mesh.Box(new Vector3(0f, 0.12f, 0.101f), new Vector3(0.3f, 0.04f, 0.002f));
        return mesh.Build();
    });

    private static readonly AnimationClip Breathe = new AnimationClip("PickupGlow", 2f, Wrap.Loop)
        .Scale("Glow", (0f, new Vector3(0.85f)), (1f, new Vector3(1.1f), Ease.Smooth), (2f, new Vector3(0.85f), Ease.Smooth));

    /// <summary>Every firearm's model, for the weapon drop's list.</summary>
    public static List<PlayerShotWeaponItem> FirearmModels { get; } =
    [
        .. Enum.GetValues<FPSShooterWeaponType>()
            .Where(type => type != FPSShooterWeaponType.None)
            .Select(type => new PlayerShotWeaponItem { type = type, template = Firearm(type) }),
    ];

    /// <summary>A dropped firearm; the runtime's weapon drop.</summary>
    public static Template DropWeapon { get; } = new("DropWeapon", root =>
    {
        Node volume = Volume(root);
        volume.Add(new TriggerDropWeapon
        {
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
            modelList = FirearmModels,
        });
    });

    public static Template AmmoBox { get; } = new("PickupAmmoBox", root =>
    {
        AddGlow(root);
        root.AddChild("Box").Add(new MeshRenderer(AmmoBoxMesh.Value, Paint));
    });

    public static Template GrenadeModel { get; } = new("PickupGrenadeModel", root =>
    {
        AddGlow(root);
        Node grenade = root.AddChild("Grenade", new Vector3(0f, 0.06f, 0f));
        grenade.LocalScale = new Vector3(1.6f);
        grenade.LocalAngles = new Vector3(0f, 30f, 90f);
        grenade.Add(new MeshRenderer(WeaponModels.M67.Merged(), WeaponModel.Material));
    });

    /// <summary>Dropped ammunition; the runtime's prop drop. Every prop shows the box, grenades show a grenade.</summary>
    public static Template DropProp { get; } = new("DropProp", root =>
    {
        Node volume = Volume(root);
        volume.Add(new TriggerDropProps
        {
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
            modelList =
            [
                new PlayerPropItem { type = FPSPropType.Cartridge, template = AmmoBox },
                new PlayerPropItem { type = FPSPropType.Grenade, template = GrenadeModel },
            ],
        });
    });

    /// <summary>A grenade lying on the ground.</summary>
    public static Template Grenade { get; } = new("PickupGrenade", root =>
    {
        Node model = GrenadeModel.Build(root);
        model.SetActive(true);
        Node volume = Volume(root);
        volume.Add(new TriggerGrenade
        {
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
        });
    });

    /// <summary>A supply crate; it shows the look of the type it is given.</summary>
    public static Template SupplyBox { get; } = new("SupplyBox", root =>
    {
        Node volume = Volume(root);
        volume.Add(new TriggerSupplyBox
        {
            triggerMask = LayerMask.Of(Layers.Player),
            triggerTags = new vTagMask([Tags.Player]),
            modelList = [.. Enum.GetValues<SupplyBoxType>().Select(type => new SupplyBoxItem
            {
                type = type,
                template = SupplyCrates.Of(type),
            })],
        });
    });

    /// <summary>The firearm lies on its side on the ground, with the glow under it.</summary>
    private static Template Firearm(FPSShooterWeaponType type) => Firearms.GetOrAdd(type, kind =>
        new Template($"DroppedFirearm{kind}", root =>
        {
            AddGlow(root);
            WeaponModel model = WeaponModels.Of(kind);
            Bounds bounds = model.Bounds;
            Node gun = root.AddChild("Gun");
            gun.LocalAngles = new Vector3(0f, 35f, 90f);
            gun.LocalScale = new Vector3(FirearmScale);

            // On its side the model's x is up: lift it by half its width, centred over the glow.
            Vector3 lift = new(0f, (bounds.Size.X / 2f + 0.01f) * FirearmScale, 0f);
            Vector3 centre = gun.LocalRotation * (bounds.Center * FirearmScale);
            centre.Y = 0f;
            gun.LocalPosition = lift - centre;
            gun.Add(new MeshRenderer(model.Merged(), WeaponModel.Material));
        }));

    private static void AddGlow(Node root)
    {
        root.AddChild("Glow").Add(new MeshRenderer(GlowDisc.Value, Glow.Value));
        root.Add(new ClipPlayer(Breathe) { PlaysOnEnable = true });
    }

    private static Node Volume(Node root)
    {
        Node volume = root.AddChild("Volume", new Vector3(0f, VolumeSize.Y / 2f, 0f));
        volume.Layer = Layers.Marker;
        volume.Add(new BoxCollider { Size = VolumeSize, IsTrigger = true });
        return volume;
    }
}
