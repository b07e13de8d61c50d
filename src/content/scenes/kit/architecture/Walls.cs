/*
 * Builds straight walls, and what goes with them, out of a SceneBuilder's blocks, trims and
 * painted faces. Wall is the core: it takes openings given as places on the plan, keeps those
 * lying on its own line, and walks from one end to the other laying solid pieces around them.
 * Enclosure and Arcade only work out lines and openings and hand them to Wall, which calls
 * ArchHead to round off arched ones. Battlements, Pillar and Railing stand apart from that path
 * and can be placed on their own.
 */
namespace QuickVolley.Content;

/// <summary>A hole in whichever wall passes its place on the plan. Heights count from the wall's foot.</summary>
public readonly record struct Opening(float X, float Z, float Width, float Bottom, float Top, bool IsArched = false)
{
    public static Opening Door(float x, float z, float width = 1.8f) => new(x, z, width, 0f, 2.6f);

    /// <summary>Low enough to shoot through from a crouch.</summary>
    public static Opening Window(float x, float z, float width = 1.4f) => new(x, z, width, 1f, 2.3f);

    public static Opening Arch(float x, float z, float width, float height) => new(x, z, width, 0f, height, true);

    /// <summary>Open to the sky, as where stairs meet a parapet.</summary>
    public static Opening Gap(float x, float z, float width = 2f) => new(x, z, width, 0f, float.MaxValue);
}

/// <summary>What a wall is made of. With a dressing, it gets a coping and its openings get surrounds.</summary>
public sealed record WallStyle(Finish Face, Finish? Dressing = null, float Thickness = 0.4f);

/// <summary>Free-standing walls with doors, windows and arches.</summary>
public static class Walls
{
    /// <summary>
    /// Being odd, this gives the crown a stone of its own, in the same shade as the two at the
    /// springing.
    /// </summary>
    private const int ArchStones = 9;

    /// <summary>An arch rises by this share of its width, which leaves headroom right up to its jambs.</summary>
    private const float ArchRise = 0.36f;

    extension(SceneBuilder scene)
    {
        public void Wall(WallStyle style, Vector3 from, Vector3 to, float height, params Opening[] openings)
        {
            float length = (to - from).Flat.Length();
            // Undoes the wall's heading, so that an opening's offset from the start reads as x
            // across the wall and z along it.
            Quaternion toWall = Quaternion.Euler(0f, -(to - from).Yaw, 0f);
            IEnumerable<Opening> own = openings
                .Select(opening => (opening, At: toWall * (new Vector3(opening.X, from.Y, opening.Z) - from)))
                .Where(found => MathF.Abs(found.At.X) <= style.Thickness + 0.1f && found.At.Z > 0f && found.At.Z < length)
                .Select(found => found.opening with { X = 0f, Z = found.At.Z })
                .OrderBy(opening => opening.Z);

            using SceneBuilder.Scope along = scene.Along(from, to);
            float reached = 0f;
            // The pieces rely on the openings coming in order along the wall and not overlapping,
            // since reached only marks where the last one ended.
            foreach (Opening opening in own)
            {
                (float start, float end) = (opening.Z - opening.Width * 0.5f, opening.Z + opening.Width * 0.5f);
                Piece(reached, start, 0f, height);
                // A door's bottom is 0, so this piece has no height and Piece drops it.
                Piece(start, end, 0f, opening.Bottom);
                Piece(start, end, opening.Top, height);
                if (opening.IsArched)
                {
                    // The pieces around it leave a square hole; this fills its upper corners and
                    // brings its own surround, so no lintel is laid.
                    scene.ArchHead(style, opening);
                }
                else if (style.Dressing is { } dressing && opening.Top < height)
                {
                    var lintel = new Vector3(style.Thickness + 0.1f, 0.2f, opening.Width + 0.4f);
                    scene.Trim(dressing, new(0f, opening.Top - 0.02f, opening.Z), lintel);
                    // The same slab serves as sill, reaching 0.04 above the opening's bottom: from
                    // 0.84 to 1.04 for a window that starts at 1.
                    scene.Trim(dressing, new(0f, opening.Bottom - 0.16f, opening.Z), lintel);
                }

                reached = end;
            }

            Piece(reached, length, 0f, height);

            void Piece(float start, float end, float bottom, float top)
            {
                // Drops slivers as well as negative spans, such as the one above a gap, so callers
                // need not check.
                if (end - start < 0.01f || top - bottom < 0.01f)
                {
                    return;
                }

                var foot = new Vector3(0f, bottom, (start + end) * 0.5f);
                var size = new Vector3(style.Thickness, top - bottom, end - start);
                // A piece that starts above the wall's foot shows its underside over the opening;
                // one on the ground does not.
                scene.Block(style.Face, foot, size, faces: bottom > 0f ? BoxFaces.All : BoxFaces.NoBottom);
                // The exact comparison holds because callers pass height itself as the top. Pieces
                // below an opening end lower and so get no coping.
                if (top == height && style.Dressing is { } coping)
                {
                    scene.Trim(coping, foot with { Y = height }, new(size.X + 0.12f, 0.1f, size.Z));
                }
            }
        }

        /// <summary>Four walls just inside a plot's edge: a yard, a parapet or the shell of a room.</summary>
        public void Enclosure(WallStyle style, Plot plot, float y, float height, params Opening[] openings)
        {
            // Walls are built about their centre line, so the plot shrinks by half a thickness to
            // put their outer faces on its edge.
            float half = style.Thickness * 0.5f;
            foreach ((Vector3 from, Vector3 to) in plot.Grown(-half).Sides(y))
            {
                // Each wall takes one corner and leaves the next, so that none overlap.
                Vector3 back = (from - to).Normalized * half;
                // Every wall gets the whole list and picks out its own. An opening given on the
                // plot's edge is 0.2 off the line of a 0.4 thick wall, well within the 0.5 that
                // Wall allows.
                scene.Wall(style, from + back, to + back, height, openings);
            }
        }

        /// <summary>A wall of evenly spaced arches.</summary>
        public void Arcade(WallStyle style, Vector3 from, Vector3 to, float height, int arches)
        {
            // Leaves 0.7 of pier between arches and half that at each end: 12 m with 4 arches
            // gives bays of 3 m and spans of 2.3 m.
            float span = Vector3.Distance(from, to) / arches - 0.7f;
            scene.Wall(style, from, to, height, [.. Enumerable.Range(0, arches)
                .Select(i => from.LerpTo(to, (i + 0.5f) / arches))
                .Select(at => Opening.Arch(at.X, at.Z, span, height - 0.6f))]);
        }

        /// <summary>A row of merlons along the top of a wall.</summary>
        public void Battlements(Finish finish, Vector3 from, Vector3 to, float size = 0.8f)
        {
            float length = Vector3.Distance(from, to);
            // Aims at a pitch of 1.8 sizes, then stretches it to fit. For 10 m and size 0.8, 9.2 /
            // 1.44 rounds to 6 gaps, so 7 merlons stand with the end ones flush. At least one gap
            // keeps the division below valid.
            int gaps = Math.Max(1, (int)MathF.Round((length - size) / (size * 1.8f)));
            using SceneBuilder.Scope along = scene.Along(from, to);
            for (int i = 0; i <= gaps; i++)
            {
                var foot = new Vector3(0f, 0f, size * 0.5f + (length - size) * i / gaps);
                scene.Trim(finish, foot, new(size * 0.55f, size, size), faces: BoxFaces.NoBottom);
            }
        }

        public void Pillar(Finish finish, Vector3 foot, float height, float width = 0.5f)
        {
            var slab = new Vector3(width + 0.16f, 0.22f, width + 0.16f);
            // The slabs cover both ends, so only the sides are needed.
            scene.Block(finish, foot, new(width, height, width), faces: BoxFaces.Sides);
            scene.Trim(finish, foot, slab, faces: BoxFaces.NoBottom);
            // Hangs down from the top, so the pillar's full height stays as asked.
            scene.Trim(finish, foot + Vector3.Up * (height - slab.Y), slab);
        }

        /// <summary>Posts and two rails, which stop people up to the top rail.</summary>
        public void Railing(Finish finish, Vector3 from, Vector3 to, float height = 1f)
        {
            MeshBuilder bars = scene.Paint(finish);
            bars.CellSize = float.PositiveInfinity;
            // Posts stand about 1.2 m apart: 5 m gives 4 gaps and 5 posts, 1.25 m apart.
            int gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 1.2f));
            for (int i = 0; i <= gaps; i++)
            {
                Vector3 post = from.LerpTo(to, (float)i / gaps);
                bars.Cylinder(post, post + Vector3.Up * height, 0.04f, 4, caps: false);
                scene.Solid(post, new(0.06f, height, 0.06f), finish.Surface.Tag);
            }

            foreach (float y in (ReadOnlySpan<float>)[height * 0.5f, height])
            {
                bars.Beam(from + Vector3.Up * y, to + Vector3.Up * y, new(0.06f));
                using (scene.At(from + Vector3.Up * y, Quaternion.Facing(to - from)))
                {
                    float length = Vector3.Distance(from, to);
                    // Lowered by half its thickness to centre on the drawn rail, which the turned
                    // scope lays along z.
                    scene.Solid(new(0f, -0.03f, length * 0.5f), new(0.06f, 0.06f, length), finish.Surface.Tag);
                }
            }
        }

        /// <summary>Rounds off the top of a square opening, in a wall that runs along +z.</summary>
        private void ArchHead(WallStyle style, Opening arch)
        {
            float spring = arch.Top - arch.Width * ArchRise;
            float half = style.Thickness * 0.5f;
            // A point on a half ellipse, from the +z jamb at stone 0 over the crown to the -z jamb
            // at the last. The outset widens both radii, which gives the outer rim of the
            // surround.
            Vector3 OnCurve(int stone, float outset, float x) => new(
                x,
                spring + Maths.SinDeg(180f * stone / ArchStones) * (arch.Top - spring + outset),
                arch.Z + Maths.CosDeg(180f * stone / ArchStones) * (arch.Width * 0.5f + outset));

            for (int i = 0; i < ArchStones; i++)
            {
                Finish stone = (style.Dressing ?? style.Face) * (i % 2 == 0 ? 1f : 0.82f);
                float proud = half + 0.03f;
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    (Vector3 a, Vector3 b) = (OnCurve(i, 0f, side * half), OnCurve(i + 1, 0f, side * half));
                    Vector3 outward = Vector3.Right * side;
                    // Fills the wall's face between the curve and the flat top of the hole, where
                    // the piece above begins.
                    scene.Paint(style.Face).Quad(a, a with { Y = arch.Top }, b with { Y = arch.Top }, b, outward);
                    float x = side * proud;
                    scene.Paint(stone).Quad(
                        OnCurve(i, 0f, x), OnCurve(i, 0.32f, x), OnCurve(i + 1, 0.32f, x), OnCurve(i + 1, 0f, x), outward);
                }

                // The underside of the arch, as deep as both proud surrounds so that no slit is
                // left at their edges.
                scene.Paint(stone).Quad(
                    OnCurve(i, 0f, -proud), OnCurve(i, 0f, proud), OnCurve(i + 1, 0f, proud), OnCurve(i + 1, 0f, -proud),
                    Vector3.Down);
            }

            // The curve is only painted; one box at each side makes its corners solid. For a width
            // of 2 and a top of 2.6, the curve at stone 2 is 0.77 from the middle and 2.34 high,
            // so the box fills the last 0.23 to the jamb from there up. Its lower edge meets the
            // curve only at the inner end, so it never juts into the opening.
            foreach (Vector3 haunch in (ReadOnlySpan<Vector3>)[OnCurve(2, 0f, 0f), OnCurve(ArchStones - 2, 0f, 0f)])
            {
                float width = arch.Width * 0.5f - MathF.Abs(haunch.Z - arch.Z);
                float z = haunch.Z + MathF.CopySign(width * 0.5f, haunch.Z - arch.Z);
                var size = new Vector3(style.Thickness, arch.Top - haunch.Y, width);
                scene.Solid(haunch with { Z = z }, size, style.Face.Surface.Tag);
            }
        }
    }
}
