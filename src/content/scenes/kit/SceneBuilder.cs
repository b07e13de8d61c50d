using System.Runtime.InteropServices;

namespace QuickVolley.Content;

/// <summary>
/// Collects a scene's geometry and colliders. Nest placements with <c>using (scene.At(...))</c>; the kit's pieces are
/// extension methods that stand on the position they are given. It touches no node, so it can run on any thread.
/// </summary>
public sealed partial class SceneBuilder
{
    public const float EyeHeight = 1.65f;

    private readonly List<(Surface Surface, MeshBuilder Mesh)> layers = [];
    private readonly List<SolidBox> solids = [];
    private readonly List<Viewpoint> viewpoints = [];
    private readonly Queue<(Scope Scope, Action Lay)> postponed = new();
    private Pose placement = Pose.Identity;

    private SceneBuilder()
    {
    }

    public Atmosphere Atmosphere { get; set; } = new();

    public Viewpoint Start { get; set; }

    /// <summary>Varies the scenery, in the same way at every build.</summary>
    public Chance Chance { get; } = new(1);

    /// <summary>The spacing of the vertices that carry baked light on flat faces.</summary>
    public float CellSize { get; private set; } = 1.6f;

    /// <summary>Inside <see cref="Backdrop"/>, where pieces leave out their small parts.</summary>
    public bool IsDistant { get; private set; }

    public Bounds PlayArea { get; private set; } = Bounds.Around(Vector3.Zero, Vector3.One);

    private Scope Here => new(this, placement, IsDistant, CellSize);

    public Scope At(float x, float z, float yaw = 0f) => At(new Vector3(x, 0f, z), yaw);

    public Scope At(Vector3 position, float yaw = 0f) => At(position, Quaternion.Euler(0f, yaw, 0f));

    /// <summary>Places +z along the line from one point to another, level.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, (to - from).Yaw);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1f)
    {
        Scope outer = Here;
        Place(placement.Then(new Pose(position, rotation, new Vector3(scale))));
        return outer;
    }

    /// <summary>Until disposed, pieces are only looked at from afar: coarse, and without colliders.</summary>
    public Scope Backdrop()
    {
        Scope outer = Here;
        IsDistant = true;
        return outer;
    }

    /// <summary>
    /// Until disposed, faces are cut into larger cells, or not at all, where baked light needs no detail.
    /// </summary>
    public Scope Coarse(float cellSize = float.PositiveInfinity)
    {
        Scope outer = Here;
        CellSize = cellSize;
        return outer;
    }

    /// <summary>The modelling tools for a finish. They hold its colour until that surface is painted with again.</summary>
    public MeshBuilder Paint(Finish finish)
    {
        MeshBuilder? mesh = layers.Find(layer => layer.Surface == finish.Surface).Mesh;
        if (mesh == null)
        {
            mesh = new MeshBuilder { Placement = placement };
            layers.Add((finish.Surface, mesh));
        }

        mesh.TileSize = finish.Surface.TileSize;
        mesh.CellSize = IsDistant ? float.PositiveInfinity : CellSize;
        return mesh.Paint(finish.Color, finish.Gloss, finish.Glow);
    }

    /// <summary>A box that is both seen and solid, given by the middle of its underside.</summary>
    public void Block(Finish finish, Vector3 foot, Vector3 size, float bevel = 0f, BoxFaces faces = BoxFaces.NoBottom)
    {
        Trim(finish, foot, size, bevel, faces);
        Solid(foot, size, finish.Surface.Tag);
    }

    /// <summary>A box that is only seen, given by the middle of its underside.</summary>
    public void Trim(Finish finish, Vector3 foot, Vector3 size, float bevel = 0f, BoxFaces faces = BoxFaces.All)
    {
        Vector3 center = foot + Vector3.Up * (size.Y * 0.5f);
        if (bevel > 0f && !IsDistant)
        {
            Paint(finish).BevelBox(center, size, bevel, faces);
        }
        else
        {
            Paint(finish).Box(center, size, faces);
        }
    }

    /// <summary>A box that is only solid, given by the middle of its underside.</summary>
    public void Solid(Vector3 foot, Vector3 size, string tag) => AddSolid(foot, size, tag, bodiesOnly: false);

    /// <summary>
    /// A solid for something round, given by the middle of its underside: the octagon whose sides touch the circle,
    /// close enough to keep a walker's eyes out of what it stands for. Two crossed bars, and two more turned by an
    /// eighth, make exactly that octagon and reach no farther out than its corners.
    /// </summary>
    public void SolidRound(Vector3 foot, float radius, float height, string tag)
    {
        float side = radius * 2f * MathF.Tan(22.5f * Maths.DegToRad);
        foreach (float turn in (ReadOnlySpan<float>)[0f, 45f])
        {
            using Scope turned = At(foot, turn);
            Solid(Vector3.Zero, new(radius * 2f, height, side), tag);
            Solid(Vector3.Zero, new(side, height, radius * 2f), tag);
        }
    }

    /// <summary>
    /// An unseen box that people bump into and bullets and grenades pass through, given by the middle of its
    /// underside: it keeps a walker's eyes out of what is drawn but could not be walked through, such as leaves.
    /// </summary>
    public void BodyStop(Vector3 foot, Vector3 size) => AddSolid(foot, size, SurfaceTags.Dirt, bodiesOnly: true);

    private void AddSolid(Vector3 foot, Vector3 size, string tag, bool bodiesOnly)
    {
        if (!IsDistant)
        {
            Vector3 center = placement.Apply(foot + Vector3.Up * (size.Y * 0.5f));
            solids.Add(new SolidBox(center, placement.Rotation, size * placement.Scale, tag, bodiesOnly));
        }
    }

    /// <summary>
    /// Sets the play area (x and z, in world space) and fences it, unseen, up to a height that nobody can jump.
    /// Put it just inside whatever visibly closes the scene, so that bullets strike that instead.
    /// </summary>
    public void Enclose(Plot area, float height, float floor = 0f)
    {
        const float Thickness = 2f;
        PlayArea = new Bounds(new Vector3(area.West, floor, area.South), new Vector3(area.East, height, area.North));
        Vector3 size = PlayArea.Size + new Vector3(Thickness * 2f, 0f, Thickness * 2f);
        foreach (Vector3 outward in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward])
        {
            Vector3 center = PlayArea.Center + outward * (PlayArea.Extents + new Vector3(Thickness * 0.5f));
            Vector3 fence = outward.X == 0f ? size with { Z = Thickness } : size with { X = Thickness };
            solids.Add(new SolidBox(center, Quaternion.Identity, fence, SurfaceTags.Boundary));
        }
    }

    /// <summary>Lays something out, in the present placement, once all that may hide it is known.</summary>
    public void Later(Action lay) => postponed.Enqueue((Here, lay));

    /// <summary>Whether a point lies inside something solid.</summary>
    public bool IsBlocked(Vector3 point)
    {
        Vector3 world = placement.Apply(point);
        foreach (ref readonly SolidBox box in CollectionsMarshal.AsSpan(solids))
        {
            if (box.Contains(world) && box.Tag != SurfaceTags.Boundary && !box.BodiesOnly)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether any of the play area lies in front of a face.</summary>
    public bool FacesPlayArea(Vector3 point, Vector3 outward)
    {
        Vector3 normal = placement.Rotation * outward;
        return Vector3.Dot(PlayArea.Center - placement.Apply(point), normal)
            + Vector3.Dot(PlayArea.Extents, Vector3.Abs(normal)) > 0f;
    }

    /// <summary>Names a view for screenshots, as seen by someone who stands at a spot.</summary>
    public void View(string name, Vector3 feet, float yaw, float pitch = 0f) => viewpoints.Add(
        new Viewpoint(name, placement.Apply(feet + Vector3.Up * EyeHeight), yaw + placement.Rotation.Angles.Y, pitch));

    private void Place(Pose pose)
    {
        placement = pose;
        foreach ((_, MeshBuilder mesh) in layers)
        {
            mesh.Placement = pose;
        }
    }

    /// <summary>Returns to the outer placement and level of detail when disposed.</summary>
    public readonly struct Scope(SceneBuilder scene, Pose placement, bool distant, float cellSize) : IDisposable
    {
        public void Dispose() => Restore();

        internal void Restore()
        {
            scene.Place(placement);
            (scene.IsDistant, scene.CellSize) = (distant, cellSize);
        }
    }
}
