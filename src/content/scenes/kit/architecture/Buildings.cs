namespace QuickVolley.Content;

/// <summary>How a building looks. Derive variants with <c>with</c>.</summary>
/// <param name="Joinery">The paint on its doors and shutters.</param>
public sealed record BuildingStyle(Finish Wall, Finish Dressing, Color Joinery)
{
    public float FloorHeight { get; init; } = 3.3f;

    /// <summary>The width of wall that holds one window or door.</summary>
    public float BayWidth { get; init; } = 3.1f;

    public Vector2 WindowSize { get; init; } = new(1f, 1.4f);

    /// <summary>The band at the foot of the walls.</summary>
    public Finish? Plinth { get; init; }

    /// <summary>What shows where the wall's face has fallen off.</summary>
    public Finish? Core { get; init; }

    /// <summary>The share of windows with shutters.</summary>
    public float Shutters { get; init; }

    /// <summary>The share of bays with a balcony, an awning or an air conditioner.</summary>
    public float Clutter { get; init; }

    /// <summary>Whether the ends of the roof beams stick out.</summary>
    public bool ShowsBeams { get; init; }

    /// <summary>The covering of a pitched roof; without one the roof is flat.</summary>
    public Finish? PitchedRoof { get; init; }
}

/// <summary>Closed buildings, and rooms that can be entered.</summary>
public static class Buildings
{
    private const float ParapetHeight = 0.9f;
    private const float SlabThickness = 0.25f;

    extension(SceneBuilder scene)
    {
        /// <summary>
        /// A closed building. Doors and windows appear wherever nothing stands against it, and a flat roof can be walked
        /// on: give its parapet a gap where stairs arrive.
        /// </summary>
        public void Building(BuildingStyle style, Plot plot, int floors, params Opening[] roofGaps)
        {
            float height = floors * style.FloorHeight;
            scene.Solid(plot.Center(), plot.Size(height), style.Wall.Surface.Tag);
            foreach ((Vector3 from, Vector3 to) in plot.Sides())
            {
                using (scene.At(from, (to - from).Yaw - 90f))
                {
                    scene.Later(() => new Facade(scene, style, Vector3.Distance(from, to), floors).Lay());
                }
            }

            if (style.PitchedRoof is { } covering)
            {
                scene.GableRoof(covering, style.Wall, plot, height);
                return;
            }

            // Nobody gets close to a roof without stairs, so it is drawn coarsely.
            using SceneBuilder.Scope detail = roofGaps.Length > 0 ? scene.At(0f, 0f) : scene.Coarse();
            scene.FlatRoof(style, plot, height, roofGaps);
        }

        /// <summary>A one-storey room with a floor, a beamed ceiling and a flat roof. Gaps go to its parapet.</summary>
        public void Room(BuildingStyle style, Plot plot, float height, Finish floor, params Opening[] openings)
        {
            ILookup<bool, Opening> isGap = openings.ToLookup(opening => opening.Top > height);
            var walls = new WallStyle(style.Wall, style.Dressing);
            scene.Enclosure(walls, plot, 0f, height - SlabThickness, [.. isGap[false]]);
            scene.Trim(floor, plot.Center(), plot.Grown(-0.05f).Size(0.025f), faces: BoxFaces.Top);
            scene.Ceiling(style.Wall, plot, height);
            scene.FlatRoof(style, plot, height, [.. isGap[true]]);
        }

        /// <summary>A solid slab on beams, whose top is at the given height and is left for a roof to draw.</summary>
        public void Ceiling(Finish finish, Plot plot, float top)
        {
            float underside = top - SlabThickness;
            scene.Block(finish, plot.Center(underside), plot.Size(SlabThickness), faces: BoxFaces.Sides | BoxFaces.Bottom);
            for (float z = plot.South + 1f; z < plot.North - 0.5f; z += 2f)
            {
                scene.Trim(
                    Finishes.DarkTimber, plot.Center(underside - 0.2f) with { Z = z }, new(plot.Width - 0.4f, 0.2f, 0.18f),
                    faces: BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back);
            }
        }

        /// <summary>The deck and parapet on top of something solid.</summary>
        public void FlatRoof(BuildingStyle style, Plot plot, float y, params Opening[] gaps)
        {
            scene.Trim(style.Dressing * 0.9f, plot.Center(y - 0.1f), plot.Size(0.1f), faces: BoxFaces.Top);
            scene.Enclosure(new WallStyle(style.Wall, style.Dressing, 0.3f), plot, y, ParapetHeight, gaps);
        }
    }
}
