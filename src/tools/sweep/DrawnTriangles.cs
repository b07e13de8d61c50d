using System.Runtime.InteropServices;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Every opaque triangle that the world draws, in world space and filed by cell, so that one can ask whether the
/// player's camera has come so near a surface that its near plane cuts into it.
/// </summary>
public sealed class DrawnTriangles
{
    /// <summary>
    /// How far the near plane's corners lie from the eye at the default field of view on the widest screen the game
    /// fits (21:9): anything nearer may be cut open on screen, whichever way the player looks.
    /// </summary>
    public static readonly float EyeReach = NearPlaneReach(0.1f, 60f, 21f / 9f);

    private const float CellSize = 1f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C)> triangles = [];
    private readonly Dictionary<(int, int, int), List<int>> cells = [];

    /// <summary>Gathers what is drawn now, leaving out the player's own arms and what is see-through.</summary>
    public static DrawnTriangles OfWorld()
    {
        var found = new DrawnTriangles();
        foreach (MeshRenderer renderer in MeshRenderer.All)
        {
            if (renderer.Node.Layer != Layers.FirstPerson && renderer.Material.Blend is Blend.Opaque or Blend.Cutout)
            {
                found.Add(renderer.Mesh, renderer.Node.WorldMatrix);
            }
        }

        return found;
    }

    public int Count => triangles.Count;

    public void Add(Mesh mesh, in Matrix4x4 placement)
    {
        Vertex[] vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(vertices[indices[i]].Position, placement);
            Vector3 b = Vector3.Transform(vertices[indices[i + 1]].Position, placement);
            Vector3 c = Vector3.Transform(vertices[indices[i + 2]].Position, placement);
            File(a, b, c);
        }
    }

    /// <summary>Whether any triangle comes within a distance of a point.</summary>
    public bool Touches(Vector3 point, float reach)
    {
        (int x0, int y0, int z0) = Cell(point - new Vector3(reach));
        (int x1, int y1, int z1) = Cell(point + new Vector3(reach));
        for (int x = x0; x <= x1; x++)
        {
            for (int y = y0; y <= y1; y++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    if (cells.TryGetValue((x, y, z), out List<int>? filed) && AnyWithin(filed, point, reach))
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private static float NearPlaneReach(float near, float verticalFieldOfView, float aspect)
    {
        float halfHeight = near * MathF.Tan(verticalFieldOfView * 0.5f * Maths.DegToRad);
        float halfWidth = halfHeight * aspect;
        return MathF.Sqrt(near * near + halfHeight * halfHeight + halfWidth * halfWidth);
    }

    private static (int, int, int) Cell(Vector3 point) => (
        (int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void File(Vector3 a, Vector3 b, Vector3 c)
    {
        int index = triangles.Count;
        triangles.Add((a, b, c));
        (int x0, int y0, int z0) = Cell(Vector3.Min(a, Vector3.Min(b, c)));
        (int x1, int y1, int z1) = Cell(Vector3.Max(a, Vector3.Max(b, c)));
        for (int x = x0; x <= x1; x++)
        {
            for (int y = y0; y <= y1; y++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    ref List<int>? filed = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, y, z), out _);
                    (filed ??= []).Add(index);
                }
            }
        }
    }

    private bool AnyWithin(List<int> filed, Vector3 point, float reach)
    {
        foreach (int index in filed)
        {
            (Vector3 a, Vector3 b, Vector3 c) = triangles[index];
            if (Vector3.DistanceSquared(point, ClosestPoint(point, a, b, c)) < reach * reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The point of a triangle nearest to a point, by the regions of its corners, edges and face.</summary>
    private static Vector3 ClosestPoint(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 ap = p - a;
        float d1 = Vector3.Dot(ab, ap);
        float d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0f && d2 <= 0f)
        {
            return a;
        }

        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp);
        float d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0f && d4 <= d3)
        {
            return b;
        }

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0f && d1 >= 0f && d3 <= 0f)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp);
        float d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0f && d5 <= d6)
        {
            return c;
        }

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0f && d2 >= 0f && d6 <= 0f)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        float va = d3 * d6 - d5 * d4;
        if (va <= 0f && d4 - d3 >= 0f && d5 - d6 >= 0f)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }

        float denominator = 1f / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
