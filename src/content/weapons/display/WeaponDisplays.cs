using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// How weapons and props appear on screens: an icon, its silhouette for while it is locked, and a model to turn. Data
/// files name them "Icons/AK47", "Silhouettes/AK47" and "Models/AK47".
/// </summary>
public static class WeaponDisplays
{
    public const int IconWidth = 176;
    public const int IconHeight = 64;
    public const int PropIconSide = 96;

    private static readonly Quaternion SideOn = Quaternion.Euler(-6f, 0f, 0f) * Quaternion.Euler(0f, 96f, 0f);
    private static readonly Quaternion ThreeQuarters = Quaternion.Euler(-18f, 0f, 0f) * Quaternion.Euler(0f, 140f, 0f);
    private static readonly Color Locked = Color.Hex(0x77808C);

    // Sprites keep what they have painted, so they are shared by every game of the process.
    private static readonly Dictionary<string, object> ByPath = new(
        WeaponModels.Types.Concat(Enum.GetValues<FPSPropType>().Cast<Enum>()).SelectMany(DisplaysOf));

    public static Sprite Icon(Enum type) => (Sprite)ByPath[$"Icons/{type}"];

    /// <summary>The model about its middle, with its longest side 1 m long.</summary>
    public static Template Model(Enum type) => (Template)ByPath[$"Models/{type}"];

    public static void Register()
    {
        foreach ((string path, object asset) in ByPath)
        {
            Assets.Register(path, () => asset);
        }
    }

    private static KeyValuePair<string, object>[] DisplaysOf(Enum type)
    {
        var mesh = new Lazy<Mesh>(() => Shown(type));
        Sprite Portrait(Color? flat) => type is FPSPropType
            ? MeshPortrait.Sprite(PropIconSide, PropIconSide, () => mesh.Value, ThreeQuarters, flat)
            : MeshPortrait.Sprite(IconWidth, IconHeight, () => mesh.Value, SideOn, flat);
        return
        [
            new($"Icons/{type}", Portrait(null)),
            new($"Silhouettes/{type}", Portrait(Locked)),
            new($"Models/{type}", new Template($"{type} model", root => Exhibit(root, mesh.Value))),
        ];
    }

    private static Mesh Shown(Enum type)
    {
        Mesh one = WeaponModels.Of(type).Merged();
        if (type is not FPSShooterWeaponType.BerettaElite)
        {
            return one;
        }

        var pair = new MeshBuilder();
        pair.Append(one);
        using (pair.At(new Vector3(0.05f, 0.03f, 0.13f)))
        {
            pair.Append(one);
        }

        return pair.Build();
    }

    private static void Exhibit(Node root, Mesh mesh)
    {
        Vector3 size = mesh.Bounds.Size;
        float scale = 1f / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        Node model = root.AddChild("Mesh", -mesh.Bounds.Center * scale);
        model.LocalScale = new Vector3(scale);
        model.Add(new MeshRenderer(mesh, WeaponModel.Material) { CastsShadow = false });
    }
}
