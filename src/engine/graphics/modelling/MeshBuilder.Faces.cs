/*
 * Builds flat-shaded faces, boxes and beams, giving all the vertices of a face one normal. Boxes
 * and beams are put together from Quad and Polygon, which turn their normal to the wanted side
 * through Towards and add vertices through AddProjected, where the texture position follows from
 * the place in space. BoxSides serves both plain and bevelled boxes and reads BoxFaces bit by bit,
 * so the order of the flags matters.
 */
namespace QuickVolley.Engine;

/// <summary>The sides of a box, for leaving out those that nobody sees.</summary>
[Flags]
public enum BoxFaces
{
    /// <summary>
    /// BoxSides finds a side's flag by its bit number: bits run in pairs for x, y and z, the
    /// negative side first. Top is 8, bit 3, so axis 3 / 2 = 1 and the positive side.
    /// </summary>
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Sides = Left | Right | Back | Front,
    NoBottom = Sides | Top,
    All = NoBottom | Bottom,
}

// Flat-shaded shapes.
public sealed partial class MeshBuilder
{
    /// <summary>A flat face whose corners run clockwise as seen from its front; it is cut by <see cref="CellSize"/>.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector3.Cross(c - a, d - b));

    /// <summary>A flat face that looks towards the given side, whichever way its corners run.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        // The diagonals still give a direction when two neighbouring corners coincide, where two
        // edges from one corner might not.
        Vector3 normal = Towards(Vector3.Cross(c - a, d - b), outward);
        int rows = Cells(Vector3.Distance(a, b));
        int columns = Cells(Vector3.Distance(a, d));
        int first = VertexCount;
        // Rows run from a to b and columns from a to d, row by row, as JoinGrid is told below.
        // Both counts come from the edges at a, so opposite edges are cut alike.
        for (int row = 0; row <= rows; row++)
        {
            Vector3 start = Vector3.Lerp(a, b, (float)row / rows);
            Vector3 end = Vector3.Lerp(d, c, (float)row / rows);
            for (int column = 0; column <= columns; column++)
            {
                AddProjected(Vector3.Lerp(start, end, (float)column / columns), normal);
            }
        }

        JoinGrid(first, rows + 1, columns + 1);
    }

    /// <summary>A face showing the whole texture, or a part of it, once: signs, leaves and decals.</summary>
    public void Picture(Vector3 center, Vector3 halfRight, Vector3 halfUp, Rect? uv = null)
    {
        Rect area = uv ?? new Rect(0f, 0f, 1f, 1f);
        Vector3 normal = Vector3.Cross(halfUp, halfRight);
        // Corners go in as two rows of two, the lower row first. The picture stays a single cell,
        // and its texture position comes from the area instead of from space.
        int first = AddVertex(center - halfRight - halfUp, normal, area.Min);
        AddVertex(center + halfRight - halfUp, normal, new Vector2(area.Max.X, area.Y));
        AddVertex(center - halfRight + halfUp, normal, new Vector2(area.X, area.Max.Y));
        AddVertex(center + halfRight + halfUp, normal, area.Max);
        JoinGrid(first, 2, 2);
    }

    /// <summary>A convex flat face that looks towards the given side.</summary>
    public void Polygon(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        // The first three corners set the normal, so they must not lie in one line; fewer than
        // three throw.
        Vector3 normal = Towards(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), outward);
        int first = VertexCount;
        foreach (Vector3 corner in corners)
        {
            AddProjected(corner, normal);
        }

        // Fans out from the first corner, which only suits a convex outline: five corners give
        // three triangles.
        for (int i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    public void Box(Vector3 center, Vector3 size, BoxFaces faces = BoxFaces.All) => BoxSides(center, size * 0.5f, 0f, faces);

    /// <summary>A box with its twelve edges cut off and lightened.</summary>
    public void BevelBox(Vector3 center, Vector3 size, float bevel, BoxFaces faces = BoxFaces.All)
    {
        Vector3 half = size * 0.5f;
        // Keeps some of each flat side: a box of 2 by 1 by 1 allows a bevel of at most 0.5 * 0.95
        // = 0.475.
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        BoxSides(center, half, bevel, faces);

        Color flat = Color;
        Color = flat * BevelLight;
        Vector3 core = half - new Vector3(bevel);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number choose the sides on x, y and z: corner 5, binary 101,
            // gives (1, -1, 1).
            var sign = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            Vector3 point = center + core * sign;
            // Pushes the core's corner out to one of the three faces that meet there, landing on a
            // corner of that shrunken face.
            Vector3 OnFace(int axis) => point + Axis(axis) * sign * bevel;
            Polygon(sign, OnFace(0), OnFace(1), OnFace(2));
            for (int axis = 0; axis < 3; axis++)
            {
                // Each edge is drawn only from its negative end. Four corners are negative on each
                // axis, so the twelve edges come out once each.
                if (sign[axis] < 0f)
                {
                    Vector3 along = Axis(axis) * core * 2f;
                    Quad(OnFace(axis + 1), OnFace(axis + 1) + along, OnFace(axis + 2) + along, OnFace(axis + 2), sign);
                }
            }
        }

        // The colour is the builder's own state, so it must be put back for later shapes.
        Color = flat;
    }

    /// <summary>A square-cut bar between two points, which may narrow towards its end. Sizes are width and height.</summary>
    public void Beam(Vector3 from, Vector3 to, Vector2 size, Vector2? endSize = null)
    {
        Quaternion turn = Quaternion.Facing(to - from);
        Vector3[] start = Section(from, size);
        Vector3[] end = Section(to, endSize ?? size);
        Polygon(from - to, start);
        Polygon(to - from, end);
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            // The two corners' offsets from the centre add up to a vector through the middle of
            // this side: for the first two, the up parts cancel and leave twice the left one.
            Quad(start[i], end[i], end[next], start[next], start[i] + start[next] - from * 2f);
        }

        Vector3[] Section(Vector3 center, Vector2 extent)
        {
            Vector3 right = turn * Vector3.Right * (extent.X * 0.5f);
            Vector3 up = turn * Vector3.Up * (extent.Y * 0.5f);
            return [center - right - up, center - right + up, center + right + up, center + right - up];
        }
    }

    /// <summary>
    /// Wraps round, so axis + 1 and axis + 2 give the other two axes.
    /// </summary>
    private static Vector3 Axis(int index) => (index % 3) switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static Vector3 Towards(Vector3 normal, Vector3 outward)
    {
        // Tiny faces have tiny cross products, which would otherwise count as no direction at all.
        Vector3 unit = (normal * 1e6f).Normalized;
        return Vector3.Dot(unit, outward) < 0f ? -unit : unit;
    }

    private void BoxSides(Vector3 center, Vector3 half, float inset, BoxFaces faces)
    {
        // The inset shrinks a face within its own plane but leaves its distance from the centre
        // alone, making room for the bevels.
        Vector3 core = half - new Vector3(inset);
        for (int side = 0; side < 6; side++)
        {
            if (((int)faces >> side & 1) != 0)
            {
                int axis = side / 2;
                Vector3 outward = Axis(axis) * (side % 2 * 2 - 1);
                Vector3 middle = center + outward * half;
                Vector3 u = Axis(axis + 1) * core;
                Vector3 v = Axis(axis + 2) * core;
                Quad(middle - u - v, middle - u + v, middle + u + v, middle + u - v, outward);
            }
        }
    }

    /// <summary>
    /// At least one cell, or the grid would divide by zero: with a cell size of 1, a length of 2.6
    /// gives 3 and 0.3 gives 1.
    /// </summary>
    private int Cells(float length) => Math.Max(1, (int)MathF.Round(length / CellSize));

    private int AddProjected(Vector3 position, Vector3 normal)
    {
        // On a nearly level face the cross product with the y axis shrinks towards zero, so x
        // serves as its right instead.
        Vector3 right = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized;
        Vector3 up = Vector3.Cross(right, normal);
        // Measuring from the origin lets the texture run on across neighbouring faces in one
        // plane. With a tile size of 2, a point 3 along reads 1.5.
        return AddVertex(position, normal, new Vector2(Vector3.Dot(position, right), Vector3.Dot(position, up)) / TileSize);
    }
}
