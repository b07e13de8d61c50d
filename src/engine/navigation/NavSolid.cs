namespace QuickVolley.Engine;

/// <summary>
/// Makes the static solid colliders of its branch count for navigation, as ground and as walls, while it is enabled.
/// It goes on a scene's root and on each obstacle. A round collider counts as the box around it.
/// </summary>
public sealed class NavSolid : Component
{
    /// <summary>How often it looks for moved parts, so that a swinging door costs only a few rebuilds.</summary>
    private const int WatchFrames = 10;

    private readonly List<Part> parts = [];
    private NavSurface? surface;

    /// <summary>Promises that no collider will move or be switched, which spares watching a whole scene.</summary>
    public bool IsFixed { get; init; }

    /// <summary>
    /// The layers whose colliders count. A solid that stops only some bodies, such as the player alone, is no wall
    /// for anyone else who walks the surface.
    /// </summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    internal void Read(NavSurface into)
    {
        if (IsRunning && surface == null)
        {
            surface = into;
            parts.AddRange(Node.GetAllInBranch<Collider>(includeInactive: true)
                .Where(collider => collider.IsStaticSolid && Layers.Contains(collider.Node.Layer)
                    && collider.Node.GetInParents<NavSolid>() == this)
                .Select(collider => new Part(collider)));
            Watch(into);
        }
    }

    protected override void OnEnable() => Navigation.Announce(this);

    protected override void OnUpdate()
    {
        if (surface != null && !IsFixed && Time.Frame % WatchFrames == 0)
        {
            Watch(surface);
        }

        // Building here, and not at the first query, puts the work behind the loading screen.
        Navigation.Refresh();
    }

    protected override void OnDisable()
    {
        parts.ForEach(part => part.Become(null, surface!));
        parts.Clear();
        surface = null;
    }

    private void Watch(NavSurface into)
    {
        foreach (Part part in parts)
        {
            part.Become(part.Collider is { IsRunning: true, IsTrigger: false } ? part.Collider.Shape : null, into);
        }
    }

    /// <summary>A collider, and the box that stands for it in the surface.</summary>
    private sealed class Part(Collider collider)
    {
        private ColliderShape? known;
        private NavBox? box;

        public Collider Collider => collider;

        public void Become(ColliderShape? shape, NavSurface surface)
        {
            if (shape == known)
            {
                return;
            }

            if (box != null)
            {
                surface.Remove(box);
            }

            (known, box) = (shape, null);
            if (shape is { } solid)
            {
                Vector3 size = (solid.HalfSize + new Vector3(solid.Radius)) * 2f;
                box = new NavBox(new Pose(solid.Center, solid.Rotation, size));
                surface.Add(box);
            }
        }
    }
}
