using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The weapon screen's turntable: a camera far above the world that sees only the model on show, swinging it slowly
/// to and fro about its side view, sizing it to fill the view without clipping, and lighting it by the screen's light.
/// </summary>
internal sealed class WeaponExhibit : Component
{
    /// <summary>Far beyond every other camera's far plane, so that no one else sees the models and they see no world.</summary>
    private static readonly Vector3 Place = new(0f, 3000f, 0f);

    private const float Distance = 1.6f;
    private const float FieldOfView = 26f;

    /// <summary>The model's side faces the camera at this turn; the swing goes either way of it.</summary>
    private const float SideOnYaw = 96f;
    private const float TiltDegrees = -8f;
    private const float SwingDegrees = 34f;
    private const float SwingSeconds = 10f;

    /// <summary>The share of the view's width and height that the model may take at the widest point of its swing.</summary>
    private const float FillWidth = 0.9f;
    private const float FillHeight = 0.8f;

    private static readonly Atmosphere Studio = new()
    {
        SkyLight = Color.Hex(0x9AA4B4),
        GroundLight = Color.Hex(0x5A5048),
        FogStart = 1000f,
        FogEnd = 2000f,
    };

    private Node? fitted;
    private (Vector3 Direction, Color Color, float Strength) lastLight;

    public Camera Camera { get; private set; } = null!;

    public Node Container { get; private set; } = null!;

    public Light Light { get; private set; } = null!;

    private Node Pivot => Container.Parent!;

    /// <summary>A rig of its own, outside every canvas, that goes when the screen goes.</summary>
    public static WeaponExhibit Build(Node screen)
    {
        var root = new Node("Weapon exhibit") { Position = Place, KeepAcrossScenes = true };
        WeaponExhibit exhibit = root.Add(new WeaponExhibit());
        exhibit.Camera = root.AddChild("Camera").Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 0.2f,
            Far = Distance * 3f,
            Backdrop = Backdrop.Color,
            BackdropColor = Color.Clear,
            Atmosphere = Studio,
        });
        exhibit.Container = root.AddChild("Turntable", Vector3.UnitZ * Distance).AddChild("Models");

        // The light that the screen sets; it lights nothing by layer, so that the weapon in the player's hands keeps
        // its own light, and reaches the models through the camera's atmosphere.
        Node light = Global.instance.WeaponModeLight.Create(root);
        light.Angles = new Vector3(38f, 28f, 0f);
        exhibit.Light = light.Require<Light>();
        exhibit.Light.Layers = LayerMask.None;
        exhibit.Light.Color = Color.Hex(0xFFF2DC);
        screen.Add(new Tether(root));
        return exhibit;
    }

    protected override void OnLateUpdate()
    {
        float swing = SwingDegrees * MathF.Sin(Time.Now * MathF.Tau / SwingSeconds);
        Pivot.LocalRotation = Quaternion.Euler(TiltDegrees, 0f, 0f) * Quaternion.Euler(0f, SideOnYaw + swing, 0f);
        Fit();
        Relight();
    }

    /// <summary>Scales the shown model once, to the largest size that its whole swing allows.</summary>
    private void Fit()
    {
        Node? shown = Container.Children.FirstOrDefault(model => model.IsActiveSelf);
        if (shown == null || shown == fitted)
        {
            return;
        }

        fitted = shown;
        Vector3 half = Vector3.Zero;
        foreach (MeshRenderer renderer in shown.Branch().Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>())
        {
            Vector3 size = renderer.Mesh.Bounds.Size * renderer.Node.LocalScale.X;
            for (float yaw = -SwingDegrees; yaw <= SwingDegrees; yaw += SwingDegrees / 4f)
            {
                Quaternion turn = Quaternion.Euler(TiltDegrees, 0f, 0f) * Quaternion.Euler(0f, SideOnYaw + yaw, 0f);
                half = Vector3.Max(half, Extent(turn, size * 0.5f));
            }
        }

        Vector2 view = Camera.Spread * Distance;
        float scale = half.X <= 0f ? 1f : MathF.Min(view.X * FillWidth / half.X, view.Y * FillHeight / half.Y);
        Container.LocalScale = new Vector3(scale);
    }

    /// <summary>The half extents of a turned box about its centre.</summary>
    private static Vector3 Extent(Quaternion turn, Vector3 half)
    {
        Vector3 x = Vector3.Abs(turn * new Vector3(half.X, 0f, 0f));
        Vector3 y = Vector3.Abs(turn * new Vector3(0f, half.Y, 0f));
        Vector3 z = Vector3.Abs(turn * new Vector3(0f, 0f, half.Z));
        return x + y + z;
    }

    private void Relight()
    {
        (Vector3, Color, float) now = (-Light.Node.Forward, Light.Color, Light.Intensity);
        if (now == lastLight)
        {
            return;
        }

        lastLight = now;
        Camera.Atmosphere = Studio with { ToSun = now.Item1, SunColor = now.Item2, SunStrength = now.Item3 };
    }

    /// <summary>Takes the exhibit along when the screen is destroyed.</summary>
    private sealed class Tether(Node exhibit) : Component
    {
        protected override void OnDestroy() => exhibit.Destroy();
    }
}
