namespace QuickVolley.Content;

/// <summary>The nodes of one weapon in the hands. They all move with its clips.</summary>
public sealed class HeldGun
{
    internal HeldGun(Node node, WeaponModel model)
    {
        Node = node;
        model.AddPieces(node);
        foreach (MeshRenderer piece in node.GetAllInBranch<MeshRenderer>(includeInactive: true))
        {
            piece.CastsShadow = false;
        }

        Muzzle = node.AddChild("Muzzle", model.Muzzle);
        EjectionPort = node.AddChild("EjectionPort", model.EjectionPort);
        SilencedMuzzle = model.Has(WeaponPart.Silencer) ? node.AddChild("SilencedMuzzle", model.SilencedMuzzle) : null;
        if (model.Find(WeaponPart.Barrels) is { } barrels)
        {
            Spindle = node.AddChild("Spindle", barrels.Pivot);
            Spindle.LocalRotation = Quaternion.Between(Vector3.Up, Vector3.Forward);
            Part(WeaponPart.Barrels).SetParent(Spindle);
        }
    }

    public Node Node { get; }

    public Node Muzzle { get; }

    public Node? SilencedMuzzle { get; }

    public Node EjectionPort { get; }

    /// <summary>Carries a rotary gun's barrels, which spin when it turns about its own up axis.</summary>
    public Node? Spindle { get; }

    public Node Part(WeaponPart part) =>
        Node.FindDeep(part.ToString()) ?? throw new ArgumentException($"'{Node}' has no {part}.", nameof(part));
}

/// <summary>The names by which clips find the nodes of a <see cref="WeaponRig"/>.</summary>
internal static class RigNames
{
    public const string Model = "Model";
    public const string Gun = "Gun";
    public const string LeftGun = "LeftGun";
    public const string Shell = "Shell";

    public static string Goal(Side side) => $"{side}Goal";
}
