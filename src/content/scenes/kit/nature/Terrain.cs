namespace QuickVolley.Content;

/// <summary>The ground underfoot and the land around it.</summary>
public static class Terrain
{
    /// <summary>
    /// How far paving rises over the soil, or sinks under it: enough to tell them apart in the depth buffer.
    /// </summary>
    private const float PavingRelief = 0.014f;

    /// <summary>Smooth noise in 0..1 over the ground plan, with blotches of about the given size in metres.</summary>
    public static float Noise(Vector3 at, float size, int seed = 0) =>
        TextureNoise.Blotches(new Vector2(at.X, at.Z) / (size * 256f), 256, 256, seed);

    extension(SceneBuilder scene)
    {
        /// <summary>Level, solid ground at height 0. It is not drawn under buildings.</summary>
        public void Ground(Finish soil, Plot plot) => scene.Ground(soil, plot, soil, _ => -1f);

        /// <param name="paved">From -1 where the soil shows to 1 where the paving does; they blend about 0.</param>
        public void Ground(Finish soil, Plot plot, Finish paving, Func<Vector3, float> paved)
        {
            const float Depth = 2f;
            scene.Solid(plot.Center(-Depth), plot.Size(Depth), soil.Surface.Tag);
            scene.Later(() =>
            {
                int columns = (int)MathF.Ceiling(plot.Width / scene.CellSize) + 1;
                int rows = (int)MathF.Ceiling(plot.Depth / scene.CellSize) + 1;
                Vector3[] points = [.. Enumerable.Range(0, columns * rows).Select(i => new Vector3(
                    plot.West + plot.Width * (i % columns) / (columns - 1), 0f,
                    plot.South + plot.Depth * (i / columns) / (rows - 1)))];
                float[] cover = [.. points.Select(point => Maths.Clamp(paved(point), -1f, 1f))];

                // Only what is far taller than a crate is wide enough to cover whole cells.
                bool[] hidden =
                    [.. points.Select(p => scene.IsBlocked(p + Vector3.Up * 3f) && scene.IsBlocked(p + Vector3.Up * 0.1f))];
                Layer(soil, i => cover[i] <= 0f, i => (0f, soil.Color));
                Layer(paving, i => cover[i] > 0f, i => (cover[i] * PavingRelief, soil.Color.LerpTo(paving.Color, cover[i])));

                void Layer(Finish finish, Func<int, bool> shows, Func<int, (float Y, Color Color)> look)
                {
                    MeshBuilder mesh = scene.Paint(finish);
                    Dictionary<int, int> added = [];
                    for (int i = 0; i < points.Length - columns; i++)
                    {
                        int[] cell = [i, i + 1, i + columns + 1, i + columns];
                        if ((i + 1) % columns != 0 && cell.Any(shows) && !cell.All(corner => hidden[corner]))
                        {
                            mesh.AddTriangle(Corner(cell[0]), Corner(cell[1]), Corner(cell[2]));
                            mesh.AddTriangle(Corner(cell[0]), Corner(cell[2]), Corner(cell[3]));
                        }
                    }

                    int Corner(int i)
                    {
                        if (!added.TryGetValue(i, out int vertex))
                        {
                            (float y, mesh.Color) = look(i);
                            var uv = new Vector2(points[i].X, points[i].Z) / mesh.TileSize;
                            added[i] = vertex = mesh.AddVertex(points[i] with { Y = y }, Vector3.Up, uv);
                        }

                        return vertex;
                    }
                }
            });
        }

        /// <summary>Land that meets a plot's edges and rolls away from them into dunes or hills. It is not solid.</summary>
        public void Surroundings(Finish finish, Plot plot, float hills, float reach = 320f)
        {
            const int Rings = 12;
            const int Columns = 14;
            MeshBuilder land = scene.Paint(finish);
            for (int side = 0; side < 4; side++)
            {
                int first = land.VertexCount;
                land.Sheet(Columns, Rings, (u, v) =>
                {
                    float away = reach * v * v;
                    (Vector3 from, Vector3 to) = plot.Grown(away).Sides()[side];
                    Vector3 at = from.LerpTo(to, u);
                    return at with { Y = hills * Maths.SmoothStep(25f, reach * 0.6f, away) * (0.2f + Noise(at, 60f)) };
                });
                foreach (ref Vertex vertex in land.Vertices[first..])
                {
                    vertex.Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / land.TileSize;
                }
            }
        }

        /// <summary>A flat-topped crag on a skirt of scree, for the skyline.</summary>
        public void Mesa(Finish rock, Vector3 foot, float radius, float height)
        {
            Vector2[] profile =
                [new(1.7f, 0f), new(1.05f, 0.5f), new(0.95f, 0.74f), new(0.84f, 0.77f), new(0.8f, 0.98f), new(0f, 1f)];
            _ = scene.Crag(rock, foot, 16, [.. profile.Select(point => point * new Vector2(radius, height))]);
        }

        /// <summary>A peak for the skyline.</summary>
        public void Mountain(Finish rock, Vector3 foot, float radius, float height) => _ = scene.Crag(
            rock, foot, 12, [new(radius, 0f), new(radius * 0.6f, height * 0.35f), new(radius * 0.27f, height * 0.72f), new(0f, height)]);

        public void Boulder(Finish rock, Vector3 foot, float radius)
        {
            float reach = scene.Crag(
                rock, foot, 7, [new(radius * 0.9f, 0f), new(radius, radius * 0.5f), new(radius * 0.6f, radius), new(0f, radius * 1.1f)]);
            scene.SolidRound(foot, reach, radius, rock.Surface.Tag);
        }

        /// <summary>Loose stones, too small to stand in anyone's way.</summary>
        public void Rubble(Finish finish, Vector3 center, float radius, int count)
        {
            for (int i = 0; i < count; i++)
            {
                Vector2 offset = scene.Chance.InsideCircle() * radius;
                Quaternion tumble = Quaternion.Euler(scene.Chance.Range(-20f, 20f), scene.Chance.Range(0f, 360f), 0f);
                using (scene.At(center + new Vector3(offset.X, -0.02f, offset.Y), tumble, scene.Chance.Range(0.4f, 1f)))
                {
                    scene.Trim(finish * scene.Chance.Range(0.8f, 1f), Vector3.Zero, new(0.32f, 0.15f, 0.2f), faces: BoxFaces.NoBottom);
                }
            }
        }

        /// <summary>A ring-built rock; how far it reaches out from its foot at most.</summary>
        private float Crag(Finish rock, Vector3 foot, int sides, Vector2[] profile)
        {
            float[] bulges = [.. Enumerable.Range(0, sides).Select(_ => scene.Chance.Range(0.75f, 1.2f))];
            Vector3[][] rings = [.. profile.Select(ring => bulges.Select((bulge, i) =>
                foot + Quaternion.Euler(0f, 360f * i / sides, 0f)
                * new Vector3(0f, ring.Y, ring.X * bulge * scene.Chance.Range(0.94f, 1.06f))).ToArray())];
            for (int ring = 0; ring < rings.Length - 1; ring++)
            {
                MeshBuilder faces = scene.Paint(rock * (ring % 2 == 0 ? 1f : 0.9f));
                faces.TileSize = MathF.Max(faces.TileSize, profile[^1].Y);
                for (int i = 0; i < sides; i++)
                {
                    (Vector3 a, Vector3 b) = (rings[ring][i], rings[ring][(i + 1) % sides]);
                    (Vector3 c, Vector3 d) = (rings[ring + 1][(i + 1) % sides], rings[ring + 1][i]);
                    Vector3 outward = Vector3.Cross(c - a, d - b);
                    faces.Polygon(outward, a, b, c, d);
                }
            }

            return rings.SelectMany(ring => ring).Max(corner => (corner - foot).Flat.Length());
        }
    }
}
