/*
 * Draws one outer wall with its doors, windows and trimmings, in the local frame that the caller
 * has set on the scene. Lay is the way in, and its order matters: the bays come first and record
 * each opening in a shared list of holes, then the wall is meshed around those holes, and last the
 * plinth is broken where doors reach the ground. A side that is distant or looks away from the
 * play area skips all this for a flat face, which has no holes. What a bay holds depends on
 * obstacles in front of it and on draws from the scene's Chance.
 */
namespace QuickVolley.Content;

/// <summary>One side of a building: it runs along +x from the origin and looks towards +z.</summary>
internal sealed class Facade(SceneBuilder scene, BuildingStyle style, float width, int floors)
{
    private const float SillHeight = 1.05f;
    private const float Recess = 0.16f;
    private const float PlinthHeight = 0.7f;

    /// <summary>
    /// Rounds down, and BayMiddle spreads the remainder: a 10 m wall with 3.1 m bays gets 3 bays of
    /// 3.33 m. A wall narrower than one bay still gets one.
    /// </summary>
    private readonly int bays = Math.Max(1, (int)(width / style.BayWidth));
    /// <summary>
    /// Openings in the wall's own plane, x along it and y up from the ground. Cut fills it, floor
    /// by floor and in order of x; LayWall and LayBands read it.
    /// </summary>
    private readonly List<Rect> holes = [];

    private float Height => floors * style.FloorHeight;

    public void Lay()
    {
        if (!scene.FacesPlayArea(Vector3.Zero, Vector3.Forward) || scene.IsDistant)
        {
            LayPlain();
            return;
        }

        for (int floor = 0; floor < floors; floor++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                LayBay(new Vector3(BayMiddle(bay), floor * style.FloorHeight, 0f));
            }
        }

        LayWall();
        LayBands();
    }

    private float BayMiddle(int bay) => width * (bay + 0.5f) / bays;

    /// <summary>
    /// Each call takes a draw from Chance, so moving a call, or a test that short-circuits before
    /// it, changes which draw decides what.
    /// </summary>
    private bool Sometimes(float share) => scene.Chance.Value() < share;

    private void LayPlain()
    {
        using SceneBuilder.Scope coarse = scene.Coarse();
        // The box is 1 m deep and centred half a metre back, which puts its front face on the wall
        // plane.
        scene.Trim(style.Wall, new(width * 0.5f, 0f, -0.5f), new(width, Height, 1f), faces: BoxFaces.Front);
        // A distant side that faces play still gets its panes; one that looks away fails the
        // second test at once and stays blank.
        for (int i = 0; i < floors * bays && scene.FacesPlayArea(Vector3.Zero, Vector3.Forward); i++)
        {
            // Counts through the bays floor by floor: with 3 bays, i = 4 is bay 1 of floor 1.
            var sill = new Vector3(BayMiddle(i % bays), i / bays * style.FloorHeight + SillHeight, 0f);
            scene.Trim(Finishes.Glass, sill, new Vector3(style.WindowSize, 0.16f), faces: BoxFaces.Front);
        }
    }

    /// <summary>
    /// Probes three points 0.4 m in front of the wall, at the middle and 0.9 m to either side, so
    /// something that covers just part of a bay still counts.
    /// </summary>
    private bool IsClear(Vector3 foot, float height) =>
        !scene.IsBlocked(foot + new Vector3(-0.9f, height, 0.4f)) && !scene.IsBlocked(foot + new Vector3(0.9f, height, 0.4f))
        && !scene.IsBlocked(foot + new Vector3(0f, height, 0.4f));

    private void LayBay(Vector3 foot)
    {
        // Tests low and high in the storey, at 1.05 m and 2.9 m for a 3.3 m floor. If either is
        // blocked, the bay stays plain wall.
        if (!IsClear(foot, SillHeight) || !IsClear(foot, style.FloorHeight - 0.4f))
        {
            return;
        }

        bool onStreet = foot.Y == 0f;
        float head = SillHeight + style.WindowSize.Y;
        using SceneBuilder.Scope bay = scene.At(foot);
        // The scene's origin is now the bay's foot, hence Zero here where the tests above passed
        // foot. A door also needs clear space near the ground, which a window does not.
        if (onStreet && IsClear(Vector3.Zero, 0.3f) && Sometimes(0.42f))
        {
            bool isShop = Sometimes(0.4f);
            var size = new Vector2(isShop ? 2.2f : 1.2f, head);
            Cut(foot, size, 0f);
            scene.Doorway(style, size, Recess, isShop);
            if (Sometimes(style.Clutter * (isShop ? 3f : 1f)))
            {
                scene.Awning(new(0f, head + 0.65f, 0f), 0f, size.X + 0.5f, 1.2f, style.Joinery);
            }
        }
        else if (style.Core is { } core && Sometimes(0.16f))
        {
            // The patch takes the window's place, so no hole is cut.
            scene.BarePatch(core, new(0f, scene.Chance.Range(1.4f, 2f), 0f));
        }
        else
        {
            Cut(foot, style.WindowSize, SillHeight);
            scene.Window(style, Vector3.Up * SillHeight, Recess, Sometimes(style.Shutters));
            // The probe a metre below the floor keeps a fixture from hanging right over something
            // in the storey beneath.
            if (!onStreet && IsClear(Vector3.Zero, -1f) && Sometimes(style.Clutter))
            {
                LayFixture();
            }
        }
    }

    private void LayFixture()
    {
        // Works out at 45% balconies, and 27.5% each for air conditioners and awnings.
        if (Sometimes(0.45f))
        {
            scene.Balcony(style, Vector3.Up * 0.1f);
        }
        else if (Sometimes(0.5f))
        {
            scene.AirConditioner(new(0.1f, 0.25f, 0f));
        }
        else
        {
            scene.Awning(Vector3.Up * (SillHeight + style.WindowSize.Y + 0.35f), 0f, 1.5f, 0.8f, style.Joinery);
        }
    }

    private void Cut(Vector3 foot, Vector2 size, float bottom)
    {
        // The hole is stored in wall coordinates and so adds foot, while the reveal below is drawn
        // in the bay's frame and does not.
        holes.Add(new Rect(foot.X - size.X * 0.5f, foot.Y + bottom, size.X, size.Y));
        MeshBuilder reveal = scene.Paint(style.Wall * 0.92f);
        reveal.CellSize = float.PositiveInfinity;
        float half = size.X * 0.5f;
        Vector3[] corners = [new(-half, bottom, 0f), new(-half, bottom + size.Y, 0f), new(half, bottom + size.Y, 0f), new(half, bottom, 0f)];
        Vector3 deep = Vector3.Back * Recess;
        // Three of the four edges get a reveal: one side, the head and the other side. The bottom
        // edge gets none here.
        for (int i = 0; i < 3; i++)
        {
            (Vector3 a, Vector3 b) = (corners[i], corners[i + 1]);
            reveal.Quad(a, b, b + deep, a + deep, Vector3.Up * (bottom + size.Y * 0.5f) - (a + b) * 0.5f);
        }
    }

    // One grid runs through the edges of all holes, so the wall has no seams in its shading and no cracks.
    private void LayWall()
    {
        // Every hole edge is a grid line, so a cell lies wholly inside or outside a hole and
        // testing its middle is enough.
        float[] xs = Cuts([0f, width, .. holes.SelectMany(hole => new[] { hole.X, hole.Max.X })], 2.6f);
        float[] ys = Cuts([0f, Height, .. holes.SelectMany(hole => new[] { hole.Y, hole.Max.Y })], 2.2f);
        MeshBuilder wall = scene.Paint(style.Wall);
        int first = wall.VertexCount;
        foreach (float y in ys)
        {
            foreach (float x in xs)
            {
                wall.AddVertex(new(x, y, 0f), Vector3.Forward, new Vector2(-x, y) / wall.TileSize);
            }
        }

        for (int row = 0; row < ys.Length - 1; row++)
        {
            for (int column = 0; column < xs.Length - 1; column++)
            {
                Vector2 middle = new Vector2(xs[column] + xs[column + 1], ys[row] + ys[row + 1]) * 0.5f;
                // Vertices were added row by row after those the builder already held. With 5
                // columns of them, row 1, column 2 is first + 7, and the one above it is 5 further
                // on.
                int corner = first + row * xs.Length + column;
                if (!holes.Exists(hole => hole.Contains(middle)))
                {
                    wall.AddTriangle(corner, corner + 1, corner + xs.Length + 1);
                    wall.AddTriangle(corner, corner + xs.Length + 1, corner + xs.Length);
                }
            }
        }
    }

    private static float[] Cuts(float[] edges, float widest)
    {
        List<float> cuts = [0f];
        // The filter runs lazily and sees the newest cut each time, so edges that repeat or lie
        // within a millimetre of it drop out. Sorting into a list before filtering is fine, but
        // filtering ahead of the loop would let duplicates through.
        foreach (float edge in edges.Order().Where(edge => edge - cuts[^1] > 0.001f))
        {
            float from = cuts[^1];
            // A 6 m gap with a widest cell of 2.6 m becomes 3 pieces of 2 m.
            int pieces = (int)MathF.Ceiling((edge - from) / widest);
            cuts.AddRange(Enumerable.Range(1, pieces).Select(i => from + (edge - from) * i / pieces));
        }

        return [.. cuts];
    }

    private void LayBands()
    {
        using SceneBuilder.Scope coarse = scene.Coarse(4f);
        const BoxFaces Band = BoxFaces.Front | BoxFaces.Top | BoxFaces.Bottom;
        scene.Trim(style.Dressing, new(width * 0.5f, Height - 0.16f, 0.04f), new(width + 0.16f, 0.16f, 0.08f), faces: Band);
        for (float x = 0.6f; style.ShowsBeams && x < width - 0.3f; x += 1.15f)
        {
            var end = new Vector3(x, Height - 0.42f, 0.22f);
            scene.Trim(Finishes.DarkTimber, end, new(0.15f, 0.15f, 0.44f), faces: BoxFaces.All & ~BoxFaces.Back);
        }

        if (style.Plinth is not { } plinth)
        {
            return;
        }

        float start = -0.04f;
        // Only doors start at height 0. The empty rectangle at the end closes the last run: a 10 m
        // wall with a door from 4.4 to 5.6 gets plinth from -0.04 to 4.4 and from 5.6 to 10.04.
        foreach (Rect door in holes.Where(hole => hole.Y == 0f).Append(new Rect(width + 0.04f, 0f, 0f, 0f)))
        {
            var foot = new Vector3((start + door.X) * 0.5f, 0f, 0.02f);
            scene.Trim(plinth, foot, new(door.X - start, PlinthHeight, 0.04f), faces: BoxFaces.Front | BoxFaces.Top);
            start = door.Max.X;
        }
    }
}
