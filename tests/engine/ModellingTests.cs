/*
 * Tests the mesh builder by measuring the volume its triangles enclose, and the light baker by
 * reading baked values from floor vertices. Each shape in Shapes is paired with its exact volume,
 * and the theory builds it under a moved, turned and mirrored transform. Nothing here needs a
 * running engine, so the class has no engine base.
 */
namespace QuickVolley.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// The volumes are worked out by hand: the beam is 5 long, from the sides 3 and 4, with a 1 by
    /// 1 section, and the concave slab is a 2 by 2 square less a 1 by 1 corner, so 3. Bevels and
    /// 48-sided rounds lose a little, which the tolerance allows for.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6f),
        ["bevelled box"] = (mesh => mesh.BevelBox(Vector3.One, new Vector3(1, 2, 3), 0.02f), 6f),
        ["beam"] = (mesh => mesh.Beam(Vector3.Zero, new Vector3(0, 3, 4), Vector2.One), 5f),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.Zero, Vector3.Down, 1f, sides: 48), MathF.PI),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1f, sides: 48), MathF.PI * 4f / 3f),
        ["concave slab"] = (mesh => mesh.Extrude(1f, 0.01f, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 3f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // The signed volume is right only when a shape is closed and every face looks outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwardsEvenInAMirror(string name)
    {
        var builder = new MeshBuilder { CellSize = 0.7f };
        // Mirroring x reverses the winding of triangles, so the builder has to turn them back or
        // the volume comes out negative. The offset matters too: with a hole in the surface, the
        // sum would depend on where the shape stands.
        using (builder.At(new Vector3(5, 1, 0), Quaternion.Euler(20, 30, 0), new Vector3(-1, 1, 1)))
        {
            Shapes[name].Add(builder);
        }

        Mesh mesh = builder.Build();
        // Each triangle and the origin span a tetrahedron whose signed volume is a · (b × c) / 6.
        // Over a closed surface the parts outside the shape cancel out.
        float volume = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);

        Assert.Equal(Shapes[name].Volume, volume, tolerance: 0.05f);
    }

    [Fact]
    public void BakedLightDarkensTheFootOfAWallAndItsShadow()
    {
        var builder = new MeshBuilder { CellSize = 1f };
        // The floor's top lies at y = 0, where Floor looks for its vertices. They must exist at
        // the whole x values asked for, as First throws when it finds none.
        builder.Box(Vector3.Down * 0.5f, new Vector3(20, 1, 20), BoxFaces.Top);
        builder.Box(new Vector3(0, 2, 0), new Vector3(1, 4, 10));
        Mesh mesh = builder.Build();

        // The sun stands at 45 degrees towards +x, so the wall, 4 high, shades the floor on its -x
        // side. A ray from x = -3 meets the wall's face at x = -0.5 at a height of 2.5.
        new LightBaker { ToSun = new Vector3(1, 1, 0).Normalized }.Bake([mesh]);

        Vertex Floor(float x) => mesh.Vertices.First(vertex => Vector3.Distance(vertex.Position, new Vector3(x, 0, 0)) < 0.01f);
        Assert.Equal((255, 255), (Floor(8).SkyVisibility, Floor(8).SunVisibility));
        Assert.InRange(Floor(1).SkyVisibility, 100, 215);
        Assert.Equal((255, 0), (Floor(1).SunVisibility, Floor(-3).SunVisibility));
        // This spot is under the wall: no brighter than the floor beside it, but not black either.
        Assert.InRange(Floor(0).SkyVisibility, 80, Floor(1).SkyVisibility);
    }
}
