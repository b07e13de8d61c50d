namespace QuickVolley.Content;

/// <summary>The shell that the left hand feeds to a shotgun. It shows only while a clip switches it on.</summary>
internal static class ShotgunShell
{
    private const float Radius = 0.0105f;

    private static readonly Vector3 BetweenFingers = new(0.004f, 0.03f, 0.02f);
    private static readonly Mesh Mesh = Build();

    public static void AddTo(Node hand) =>
        new Node(RigNames.Shell, hand, active: false) { LocalPosition = BetweenFingers }
            .Add(new MeshRenderer(Mesh, WeaponModel.Material) { CastsShadow = false });

    private static Mesh Build()
    {
        var mesh = new MeshBuilder();
        mesh.Paint(GunPaints.Brass).Cylinder(Vector3.Zero, Vector3.Up * 0.016f, Radius * 1.08f);
        mesh.Paint(Color.Hex(0xC4362B), 0.3f).Cylinder(Vector3.Up * 0.016f, Vector3.Up * 0.066f, Radius);
        return mesh.Build();
    }
}
