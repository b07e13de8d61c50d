using System.Runtime.InteropServices;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Every opaque triangle that the world draws, in world space and filed by cell, so that one can ask whether the
/// player's camera has come so near a surface that its near plane cuts into it.
/// </summary>
public sealed class DrawnTriangles
{
    /// <summary>The widest screen that the game fits: the wider, the farther out the near plane's corners.</summary>
    private const float WidestAspect = 21f / 9f;

    private const float CellSize = 1f;

    private static readonly float HalfCellDiagonal = CellSize * MathF.Sqrt(3f) * 0.5f;

    private readonly List<(Vector3 A, Vector3 B, Vector3 C, int Owner)> triangles = [];
    private readonly List<Node> owners = [];
    private readonly Dictionary<(int, int, int), List<int>> cells = [];

    /// <summary>Gathers what is drawn now, leaving out the player's own arms and what is see-through.</summary>
    public static DrawnTriangles OfWorld()
    {
        var found = new DrawnTriangles();
        foreach (MeshRenderer renderer in MeshRenderer.All)
        {
            if (renderer.Node.Layer != Layers.FirstPerson && renderer.Material.Blend is Blend.Opaque or Blend.Cutout)
            {
                found.Add(renderer.Node, renderer.Mesh, renderer.Node.WorldMatrix);
            }
        }

        return found;
    }

    public int Count => triangles.Count;

    public void Add(Node owner, Mesh mesh, in Matrix4x4 placement)
    {
        owners.Add(owner);
        Vertex[] vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector3 a = Vector3.Transform(vertices[indices[i]].Position, placement);
            Vector3 b = Vector3.Transform(vertices[indices[i + 1]].Position, placement);
            Vector3 c = Vector3.Transform(vertices[indices[i + 2]].Position, placement);
            File(a, b, c, owners.Count - 1);
        }
    }

    /// <summary>The nearest drawn point within a distance of a point, and whose mesh it is on; null if none is.</summary>
    public (Vector3 Point, Node Owner)? Touches(Vector3 point, float reach)
    {
        float nearest = reach * reach;
        (Vector3 Point, Node Owner)? found = null;
        (int x0, int y0, int z0) = Cell(point - new Vector3(reach));
        (int x1, int y1, int z1) = Cell(point + new Vector3(reach));
        for (int x = x0; x <= x1; x++)
        {
            for (int y = y0; y <= y1; y++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    if (cells.TryGetValue((x, y, z), out List<int>? filed))
                    {
                        Nearest(filed, point, ref nearest, ref found);
                    }
                }
            }
        }

        return found;
    }

    /// <summary>
    /// How far a camera's near plane's corners lie from its eye on the widest screen: anything nearer may be cut open
    /// on screen, whichever way the player looks.
    /// </summary>
    public static float NearPlaneReach(Camera camera)
    {
        float near = camera.Near;
        float halfHeight = near * MathF.Tan(camera.FieldOfView * 0.5f * Maths.DegToRad);
        float halfWidth = halfHeight * WidestAspect;
        return MathF.Sqrt(near * near + halfHeight * halfHeight + halfWidth * halfWidth);
    }

    private static (int, int, int) Cell(Vector3 point) => (
        (int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void File(Vector3 a, Vector3 b, Vector3 c, int owner)
    {
        int index = triangles.Count;
        triangles.Add((a, b, c, owner));
        (int x0, int y0, int z0) = Cell(Vector3.Min(a, Vector3.Min(b, c)));
        (int x1, int y1, int z1) = Cell(Vector3.Max(a, Vector3.Max(b, c)));
        Vector3 normal = Vector3.Cross(b - a, c - a).Normalized;
        for (int x = x0; x <= x1; x++)
        {
            for (int y = y0; y <= y1; y++)
            {
                for (int z = z0; z <= z1; z++)
                {
                    // A cell that holds a point of the triangle has its middle near the triangle's plane; leaving out
                    // the others keeps a mountainside from being filed through every cell of the air around it.
                    Vector3 middle = (new Vector3(x, y, z) + new Vector3(0.5f)) * CellSize;
                    if (normal != Vector3.Zero && MathF.Abs(Vector3.Dot(middle - a, normal)) > HalfCellDiagonal)
                    {
                        continue;
                    }

                    ref List<int>? filed = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, y, z), out _);
                    (filed ??= []).Add(index);
                }
            }
        }
    }

    private void Nearest(List<int> filed, Vector3 point, ref float nearest, ref (Vector3, Node)? found)
    {
        foreach (int index in filed)
        {
            (Vector3 a, Vector3 b, Vector3 c, int owner) = triangles[index];
            Vector3 closest = ClosestPoint(point, a, b, c);
            float distance = Vector3.DistanceSquared(point, closest);
            if (distance < nearest)
            {
                nearest = distance;
                found = (closest, owners[owner]);
            }
        }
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
