/*
 * Builds the two helicopters' meshes out of lofts, boxes, beams and tubes, and fixes the
 * measurements that other code places things by. Each mesh is built when the class is first
 * initialised and then held in a property, so one copy serves each helicopter that shows it. A
 * hull starts from a textured metal builder, lays down its own body, then passes that builder
 * through helpers for engines, tail, skids and guns. Paint stays on the builder until it is
 * changed, so the order of calls decides what colour a part gets. Static initialisers run in the
 * order written, so the colours and points must stay above the meshes that read them.
 */
namespace QuickVolley.Content;

/// <summary>
/// The helicopters' shapes, in metres, skids on the ground at the origin and the nose toward +z: a narrow gunship with
/// a tandem canopy, stub wings, pods and two guns, and a transport whose cabin stands open on both sides.
/// </summary>
public static class HelicopterModel
{
    /// <summary>
    /// The mast stops 5 cm below this height, and the rotor node and the health bar's hub are
    /// placed at it, so a change moves them together.
    /// </summary>
    public const float MainRotorHeight = 3.05f;
    public const float MainRotorRadius = 5.6f;
    public const float TailRotorRadius = 0.85f;

    /// <summary>Where the tail rotor turns, on the fin's right side.</summary>
    public static readonly Vector3 TailRotorHub = new(0.2f, 2.75f, -7.35f);

    /// <summary>The gunship's two muzzles, under its wings.</summary>
    public static readonly Vector3 LeftMuzzle = new(-1.05f, 1.02f, 1.75f);

    /// <summary>
    /// Mirrors LeftMuzzle across x = 0. The barrels are modelled to end at these two points and the
    /// gunship's attack points stand on them, so a change here moves both.
    /// </summary>
    public static readonly Vector3 RightMuzzle = new(1.05f, 1.02f, 1.75f);

    /// <summary>The transport's cabin floor, on which its passenger stands.</summary>
    public const float CabinFloor = 0.72f;

    /// <summary>
    /// The posts stand at this distance to either side. The floor reaches 5 cm further, to 1.15 m,
    /// which is also where the unseen door walls are centred.
    /// </summary>
    public const float CabinHalfWidth = 1.1f;
    /// <summary>
    /// Front and rear bound the cabin along z: 1.1 - (-1.9) gives a length of 3 m, with its middle
    /// at -0.4. The bulkheads, the floor's collider and the passenger's walls are worked out from
    /// the pair.
    /// </summary>
    public const float CabinFront = 1.1f;
    public const float CabinRear = -1.9f;
    public const float CabinRoof = 2.75f;

    /// <summary>Of the rail across each door, above the floor: well under a crouching passenger's eyes.</summary>
    private const float DoorRailHeight = 0.25f;

    /// <summary>The main rotor's blur: clear at the hub, a faint shade at the tips, a little more along its streaks.</summary>
    private const float DiscHub = 0.3f;

    /// <summary>
    /// Opacity at the tips between two streaks. On a streak DiscStreak is added to it, so the
    /// darkest point of the disc is 0.035 + 0.07 = 0.105.
    /// </summary>
    private const float DiscShade = 0.035f;
    private const float DiscStreak = 0.07f;
    /// <summary>
    /// Equal to the blade count given to ModelRotor for MainRotor; change the two together, or the
    /// streaks no longer match the blades.
    /// </summary>
    private const int DiscStreaks = 4;
    /// <summary>
    /// One even opacity for the whole tail disc, which has no streaks and no fade toward its hub.
    /// </summary>
    private const float TailDiscShade = 0.06f;

    /// <summary>
    /// These must be set before the mesh properties below run their builders; moved under them,
    /// they would still be unset when the hulls are painted.
    /// </summary>
    private static readonly Color Olive = Color.Hex(0x5A6140);
    private static readonly Color Sand = Color.Hex(0xB59A6A);
    private static readonly Color Dark = Color.Hex(0x2D2F2C);
    private static readonly Color Gunmetal = Color.Hex(0x3A3D40);
    private static readonly Color Canopy = Color.Hex(0x1E3140);
    private static readonly Color Blade = Color.Hex(0x262626);
    private static readonly Color Warning = Color.Hex(0xD8B23A);
    private static readonly Color Cabin = Color.Hex(0x4C5038);

    public static Material Hull { get; } = Surfaces.Metal.Material;

    /// <summary>
    /// White, because the dark tint is painted into the canopy meshes themselves.
    /// </summary>
    public static Material Glass { get; } = new() { Color = Color.White };

    /// <summary>The blur of a fast rotor: faint, and seen from either side.</summary>
    public static Material Blur { get; } = new() { Blend = Blend.Alpha, DoubleSided = true };

    public static Mesh GunshipHull { get; } = ModelGunship();

    public static Mesh GunshipGlass { get; } = ModelCanopy(new Vector3(0f, 2.02f, 1.65f), new Vector3(0.5f, 0.5f, 1.35f));

    public static Mesh TransportHull { get; } = ModelTransport();

    public static Mesh TransportGlass { get; } = ModelCanopy(new Vector3(0f, 1.95f, 2.05f), new Vector3(0.95f, 0.62f, 1f));

    /// <summary>
    /// Four blades of 5.6 m, each 0.34 m by 0.05 m in section at the root.
    /// </summary>
    public static Mesh MainRotor { get; } = ModelRotor(4, MainRotorRadius, new Vector2(0.34f, 0.05f));

    public static Mesh TailRotor { get; } = ModelTailRotor();

    public static Mesh RotorDisc { get; } = ModelDisc(MainRotorRadius);

    public static Mesh TailDisc { get; } = ModelTailDisc();

    private static MeshBuilder Metal() => new() { TileSize = Surfaces.Metal.TileSize };

    /// <summary>
    /// The loft runs from nose to tail, and its first and last rings have no size, so the body
    /// closes to a point at both ends. It is widest at z = 0.4, where the wings join.
    /// </summary>
    private static Mesh ModelGunship()
    {
        MeshBuilder mesh = Metal().Paint(Olive, gloss: 0.25f);
        mesh.Loft(
            14,
            0.25f,
            new LoftRing(new Vector3(0f, 1.25f, 3.75f), 0f, 0f),
            new LoftRing(new Vector3(0f, 1.28f, 3.55f), 0.22f, 0.26f),
            new LoftRing(new Vector3(0f, 1.35f, 3.05f), 0.46f, 0.52f),
            new LoftRing(new Vector3(0f, 1.45f, 2.0f), 0.6f, 0.68f),
            new LoftRing(new Vector3(0f, 1.52f, 0.4f), 0.7f, 0.8f),
            new LoftRing(new Vector3(0f, 1.6f, -1.1f), 0.62f, 0.72f),
            new LoftRing(new Vector3(0f, 1.8f, -2.2f), 0.34f, 0.42f),
            new LoftRing(new Vector3(0f, 1.95f, -6.9f), 0.15f, 0.2f),
            new LoftRing(new Vector3(0f, 1.97f, -7.6f), 0f, 0f));

        // The cowl is centred at 2.25 m with a half height of 0.34 m, so its lower part is sunk in
        // the hull and no gap shows between them.
        AddEngines(mesh, Olive, 2.25f);
        AddTail(mesh, Olive);
        AddWings(mesh);
        AddSkids(mesh, 0.75f, -1.3f, 2.1f, 0.95f);

        // A sensor turret under the chin, and the stripe that ground crews look for.
        mesh.Paint(Dark, gloss: 0.4f).Sphere(new Vector3(0f, 0.95f, 3.2f), 0.26f, 12);
        mesh.Paint(Warning).Box(new Vector3(0f, 1.96f, -6.2f), new Vector3(0.34f, 0.42f, 0.18f));
        return mesh.Build();
    }

    /// <summary>
    /// Unlike the gunship, this is no single loft: a nose and a tail boom are lofted onto either
    /// end of a cabin made of slabs and posts. The lofts' open ends meet the cabin at CabinFront
    /// and CabinRear, where the two bulkheads cover them.
    /// </summary>
    private static Mesh ModelTransport()
    {
        MeshBuilder mesh = Metal().Paint(Sand, gloss: 0.2f);
        mesh.Loft(
            14,
            0.35f,
            new LoftRing(new Vector3(0f, 1.5f, 3.6f), 0f, 0f),
            new LoftRing(new Vector3(0f, 1.5f, 3.4f), 0.5f, 0.45f),
            new LoftRing(new Vector3(0f, 1.62f, 2.6f), 1.0f, 0.92f),
            new LoftRing(new Vector3(0f, 1.72f, CabinFront), 1.15f, 1.05f));

        // The cabin: a floor, a roof and posts, with both doors open so that its passenger can shoot out.
        float middle = (CabinFront + CabinRear) / 2f;
        float length = CabinFront - CabinRear;
        // The slab is 0.2 m thick and centred 0.1 m below CabinFloor, so its top lies at exactly
        // 0.72 m, where the passenger stands. The collider in AddCabin uses the same figures; keep
        // them equal, or his feet sink or float.
        mesh.Paint(Cabin).BevelBox(new Vector3(0f, CabinFloor - 0.1f, middle), new Vector3(2.3f, 0.2f, length), 0.04f);
        mesh.Paint(Sand, gloss: 0.2f)
            .BevelBox(new Vector3(0f, CabinRoof, middle), new Vector3(2.3f, 0.16f, length + 0.1f), 0.05f);
        // The belly box reaches from 0.25 m to 0.65 m and so overlaps the floor slab, whose
        // underside is at 0.52 m.
        mesh.BevelBox(new Vector3(0f, 0.45f, middle), new Vector3(1.9f, 0.4f, length), 0.06f);
        // Centred between floor and roof at 1.735 m and 2.1 m high, it spans 0.685 m to 2.785 m
        // and cuts into both slabs, leaving no slit.
        mesh.BevelBox(new Vector3(0f, (CabinFloor + CabinRoof) / 2f, CabinRear), new Vector3(2.3f, 2.1f, 0.1f), 0.03f);

        // The bulkhead behind the pilots' seats.
        mesh.BevelBox(new Vector3(0f, (CabinFloor + CabinRoof) / 2f, CabinFront), new Vector3(2.3f, 2.1f, 0.1f), 0.03f);
        foreach (float x in (ReadOnlySpan<float>)[-CabinHalfWidth, CabinHalfWidth])
        {
            // The posts stand 5 cm inside the cabin's ends, against the bulkheads.
            foreach (float z in (ReadOnlySpan<float>)[CabinFront - 0.05f, CabinRear + 0.05f])
            {
                mesh.Beam(new Vector3(x, CabinFloor, z), new Vector3(x, CabinRoof, z), new Vector2(0.1f, 0.12f));
            }

            // A rail low across each door, under the eyes even of a crouching passenger, so that it hides no target.
            float rail = CabinFloor + DoorRailHeight;
            mesh.Paint(Dark, gloss: 0.4f)
                .Beam(new Vector3(x, rail, CabinFront), new Vector3(x, rail, CabinRear), new Vector2(0.03f, 0.03f));
            // Puts the hull colour back, or the second side's posts would come out as dark as the
            // first side's rail.
            mesh.Paint(Sand, gloss: 0.2f);
        }

        // Stands 0.5 m high against the rear bulkhead and ends at z = -1.375, clear of the
        // passenger's place at -0.6.
        mesh.Paint(Cabin).BevelBox(new Vector3(0f, CabinFloor + 0.25f, CabinRear + 0.3f), new Vector3(2f, 0.5f, 0.45f), 0.05f);
        mesh.Paint(Sand, gloss: 0.2f).Loft(
            12,
            0.3f,
            new LoftRing(new Vector3(0f, 1.9f, CabinRear), 0.9f, 0.85f),
            new LoftRing(new Vector3(0f, 2.0f, -3.0f), 0.4f, 0.45f),
            new LoftRing(new Vector3(0f, 2.05f, -6.9f), 0.16f, 0.2f),
            new LoftRing(new Vector3(0f, 2.07f, -7.6f), 0f, 0f));

        // The cowl sits on the roof here, so the mast is only 0.2 m long, from 2.8 m to 3 m.
        AddEngines(mesh, Sand, CabinRoof + 0.05f);
        AddTail(mesh, Sand);
        AddDoorGun(mesh);
        // The struts end at 0.52 m, the underside of the floor slab, which is inside the belly
        // box.
        AddSkids(mesh, 1.15f, -1.8f, 2.4f, CabinFloor - 0.2f);
        return mesh.Build();
    }

    /// <summary>
    /// The height given is both the cowl's centre and the mast's foot. It must stay below
    /// MainRotorHeight - 0.05, which is 3 m, or the mast would run downward.
    /// </summary>
    private static void AddEngines(MeshBuilder mesh, Color paint, float top)
    {
        mesh.Paint(paint, gloss: 0.25f).Ellipsoid(new Vector3(0f, top, -0.4f), new Vector3(0.62f, 0.34f, 1.4f), 12, 0.4f);
        foreach (float x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
        {
            mesh.Paint(Dark).Cylinder(new Vector3(x, top + 0.05f, -1.75f), new Vector3(x, top + 0.05f, -1.95f), 0.16f, 10);
        }

        // The rotor's hub reaches 0.1 m below MainRotorHeight, so it covers the mast's upper end,
        // 0.05 m below that height.
        mesh.Paint(Gunmetal, gloss: 0.4f)
            .Cylinder(new Vector3(0f, top, 0f), new Vector3(0f, MainRotorHeight - 0.05f, 0f), 0.11f, 10);
    }

    private static void AddTail(MeshBuilder mesh, Color paint)
    {
        mesh.Paint(paint, gloss: 0.25f);
        // Each outline point is z first, then height. The fin is 0.1 m thick, so its right face is
        // at x = 0.05, where the tail rotor's shaft below begins.
        mesh.Extrude(
            0.1f, 0.02f, new Vector2(-7.75f, 2.05f), new Vector2(-7.55f, 3.35f), new Vector2(-7.2f, 3.35f),
            new Vector2(-6.9f, 2.05f));
        mesh.BevelBox(new Vector3(0f, 2.05f, -6.6f), new Vector3(1.7f, 0.06f, 0.45f), 0.02f);
        mesh.Paint(Gunmetal).Cylinder(new Vector3(0.05f, 2.75f, -7.35f), TailRotorHub, 0.06f, 8);
    }

    /// <summary>
    /// Both sides come from one pass each, with x multiplied by -1 or 1, so the pair stays
    /// symmetrical.
    /// </summary>
    private static void AddWings(MeshBuilder mesh)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            mesh.Paint(Olive, gloss: 0.25f).Beam(
                new Vector3(side * 0.55f, 1.4f, 0.2f), new Vector3(side * 1.85f, 1.33f, 0.1f),
                new Vector2(0.9f, 0.1f), new Vector2(0.6f, 0.07f));

            // A rocket pod hangs from the wing tip, the gun further in.
            var pod = new Vector3(side * 1.62f, 1.1f, 0.1f);
            mesh.Paint(Dark, gloss: 0.3f).Cylinder(pod + Vector3.Back * 0.7f, pod + Vector3.Forward * 0.55f, 0.22f, 12);
            mesh.Paint(Gunmetal).Cone(pod + Vector3.Forward * 0.55f, pod + Vector3.Forward * 0.7f, 0.22f, 0.12f, 12);
            mesh.Beam(pod + Vector3.Up * 0.1f, pod + Vector3.Up * 0.22f, new Vector2(0.08f, 0.3f));

            // Reads the public muzzle rather than working it out again, so the barrel drawn ends
            // where the shots' node is placed.
            Vector3 muzzle = side < 0f ? LeftMuzzle : RightMuzzle;
            var breech = new Vector3(muzzle.X, muzzle.Y + 0.05f, 0.35f);
            mesh.Paint(Gunmetal, gloss: 0.3f).BevelBox(breech, new Vector3(0.2f, 0.22f, 0.6f), 0.04f);
            // The mount rises from 1.19 m to 1.33 m, far enough to meet the wing above the breech.
            mesh.Beam(breech + Vector3.Up * 0.12f, breech + Vector3.Up * 0.26f, new Vector2(0.1f, 0.25f));
            mesh.Paint(Dark, gloss: 0.5f).Cylinder(breech + Vector3.Forward * 0.3f, muzzle, 0.045f, 8);
            mesh.Cylinder(muzzle + Vector3.Back * 0.18f, muzzle, 0.065f, 8);
        }
    }

    private static void AddDoorGun(MeshBuilder mesh)
    {
        // A machine gun stowed low in the right door's rear corner, swung out and back: it is seen from the ground,
        // but stays behind the passenger, whose view down through the door is clear.
        var post = new Vector3(CabinHalfWidth - 0.1f, CabinFloor, CabinRear + 0.25f);
        mesh.Paint(Dark, gloss: 0.3f).Cylinder(post, post + Vector3.Up * 0.6f, 0.03f, 8);
        Vector3 receiver = post + Vector3.Up * 0.64f;
        // Points right and to the rear at 45 degrees; normalised, so that the lengths multiplied
        // by it below are true metres.
        Vector3 outward = Vector3.Normalize(new Vector3(1f, 0f, -1f));
        mesh.Paint(Gunmetal, gloss: 0.3f).Beam(receiver - outward * 0.2f, receiver + outward * 0.15f, new Vector2(0.1f, 0.1f));
        mesh.Paint(Dark, gloss: 0.5f).Cylinder(receiver, receiver + outward * 0.7f, 0.02f, 8);
        mesh.Paint(Olive).Box(receiver + new Vector3(0f, -0.11f, 0.08f), new Vector3(0.14f, 0.12f, 0.1f));
    }

    /// <summary>
    /// The track is measured from the centre line, so the skids stand twice that apart.
    /// </summary>
    private static void AddSkids(MeshBuilder mesh, float track, float rear, float front, float bellyHeight)
    {
        mesh.Paint(Gunmetal, gloss: 0.35f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * track;
            // The tube's radius equals its height of 0.05 m, so the skid just touches the ground
            // at y = 0 before its front end curls up to 0.3 m.
            mesh.Tube(
                0.05f, 8, new Vector3(x, 0.05f, rear), new Vector3(x, 0.05f, front - 0.3f),
                new Vector3(x, 0.12f, front - 0.05f), new Vector3(x, 0.3f, front + 0.1f));
            foreach (float z in (ReadOnlySpan<float>)[rear + 0.5f, front - 0.7f])
            {
                // Each strut leans inward to three quarters of the track: for the gunship, from x
                // = 0.75 at the skid to about 0.56 at the belly.
                mesh.Tube(0.045f, 8, new Vector3(x, 0.05f, z), new Vector3(x * 0.75f, bellyHeight, z));
            }
        }
    }

    private static Mesh ModelCanopy(Vector3 center, Vector3 radii)
    {
        var mesh = new MeshBuilder().Paint(Canopy, gloss: 0.9f);
        mesh.Ellipsoid(center, radii, 16, 0.3f);
        return mesh.Build();
    }

    private static Mesh ModelRotor(int blades, float radius, Vector2 section)
    {
        var mesh = new MeshBuilder().Paint(Blade, gloss: 0.2f);
        for (int i = 0; i < blades; i++)
        {
            // Shares out the full turn; four blades stand at 0, 90, 180 and 270 degrees, the first
            // along +z.
            Quaternion turn = Quaternion.Euler(0f, 360f * i / blades, 0f);
            // The blade starts 0.15 m from the axis, hidden inside the hub's radius of 0.28 m, and
            // narrows to 0.8 of its section at the tip.
            mesh.Beam(turn * (Vector3.Forward * 0.15f), turn * (Vector3.Forward * radius), section, section * 0.8f);
            // The warning band keeps a little more than the full root section while the blade has
            // narrowed, so it encloses the last 0.25 m instead of sharing its faces.
            mesh.Paint(Warning).Beam(
                turn * (Vector3.Forward * (radius - 0.25f)), turn * (Vector3.Forward * radius), section * 1.02f);
            mesh.Paint(Blade, gloss: 0.2f);
        }

        mesh.Paint(Gunmetal, gloss: 0.4f).Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.14f, 0.28f, 12);
        return mesh.Build();
    }

    private static Mesh ModelTailRotor()
    {
        var mesh = new MeshBuilder().Paint(Blade, gloss: 0.2f);
        // One beam through the axis makes both blades. It lies upright across x, the axis along
        // which the hub is laid.
        mesh.Beam(Vector3.Up * -TailRotorRadius, Vector3.Up * TailRotorRadius, new Vector2(0.04f, 0.16f));
        mesh.Paint(Gunmetal).Cylinder(Vector3.Left * 0.06f, Vector3.Right * 0.06f, 0.09f, 8);
        return mesh.Build();
    }

    /// <summary>
    /// A flat disc that is all but clear: a breath of shade that deepens toward the tips, and as many soft streaks as
    /// there are blades, darkest where the blades run fastest.
    /// </summary>
    private static Mesh ModelDisc(float radius)
    {
        const int Sectors = 96;
        const int Rings = 6;
        var mesh = new MeshBuilder();
        // One column more than there are sectors: the last repeats the first one's places but has
        // texture coordinate 1 instead of 0, so the texture does not run backward across the seam.
        var grid = new int[Rings + 1, Sectors + 1];
        for (int ring = 0; ring <= Rings; ring++)
        {
            float along = (float)ring / Rings;
            float r = Maths.Lerp(DiscHub, radius, along);
            for (int sector = 0; sector <= Sectors; sector++)
            {
                float angle = MathF.Tau * sector / Sectors;
                // Peaks at 0, 90, 180 and 270 degrees, in line with the blades. The sixth power
                // keeps the streaks narrow: 22.5 degrees off a peak the value is already 0.125,
                // and at 45 degrees it is 0.
                float streak = MathF.Pow(MathF.Abs(MathF.Cos(angle * DiscStreaks / 2f)), 6f);
                // Squaring makes the shade gather at the tips: on a streak it is 0 at the hub,
                // about 0.026 halfway out and 0.105 at the rim.
                float alpha = along * along * (DiscShade + DiscStreak * streak);
                mesh.Color = Blade.WithAlpha(alpha);
                var at = new Vector3(MathF.Sin(angle) * r, 0f, MathF.Cos(angle) * r);
                grid[ring, sector] = mesh.AddVertex(at, Vector3.Up, new Vector2(along, (float)sector / Sectors));
            }
        }

        // Both loops stop one short of the grid's size, since each cell also reads the next ring
        // and the next sector. Its two triangles share the diagonal from the inner near corner to
        // the outer far one.
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                mesh.AddTriangle(grid[ring, sector], grid[ring + 1, sector], grid[ring + 1, sector + 1]);
                mesh.AddTriangle(grid[ring, sector], grid[ring + 1, sector + 1], grid[ring, sector + 1]);
            }
        }

        return mesh.Build();
    }

    private static Mesh ModelTailDisc()
    {
        var mesh = new MeshBuilder().Paint(Blade.WithAlpha(TailDiscShade));
        Span<Vector3> outline = stackalloc Vector3[20];
        for (int i = 0; i < outline.Length; i++)
        {
            // Twenty points 18 degrees apart. The last stands at 342 degrees, so the first is not
            // repeated in the outline.
            float angle = MathF.Tau * i / outline.Length;
            outline[i] = new Vector3(0f, MathF.Sin(angle), MathF.Cos(angle)) * TailRotorRadius;
        }

        mesh.Polygon(Vector3.Right, outline);
        return mesh.Build();
    }
}
