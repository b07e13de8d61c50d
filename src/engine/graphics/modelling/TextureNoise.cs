namespace QuickVolley.Engine;

/// <summary>Noise in 0..1 that tiles over (u, v) in 0..1, for painting textures.</summary>
public static class TextureNoise
{
    /// <summary>A fixed random value for each whole-numbered cell: one tone per brick or plank.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint mixed = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)seed * 0xCB1AB31F + 0x9E3779B9;
        mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6D;
        mixed = (mixed ^ mixed >> 12) * 0x297A2D39;
        return (mixed ^ mixed >> 15) / (float)uint.MaxValue;
    }

    /// <summary>Smooth blotches, so many across and so many up; unequal counts give streaks.</summary>
    public static float Blotches(Vector2 uv, int across, int up, int seed = 0)
    {
        (float x, float y) = (uv.X * across, uv.Y * up);
        (int column, int row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        (float tx, float ty) = (Maths.SmoothStep(0f, 1f, x - column), Maths.SmoothStep(0f, 1f, y - row));
        (int x0, int x1, int y0, int y1) = (Wrap(column, across), Wrap(column + 1, across), Wrap(row, up), Wrap(row + 1, up));
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), tx),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), tx),
            ty);
    }

    /// <summary>Blotches with ever finer ones on top.</summary>
    public static float Clouds(Vector2 uv, int cells, int octaves = 4, int seed = 0)
    {
        (float sum, float total, float weight) = (0f, 0f, 1f);
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += Blotches(uv, cells << octave, cells << octave, seed + octave * 31) * weight;
            total += weight;
            weight *= 0.55f;
        }

        return sum / total;
    }

    /// <summary>Irregular cells, as of cobbles or cracked mud: how far the point is from a border, and its cell's tone.</summary>
    public static (float Border, float Tone) Cells(Vector2 uv, int cells, int seed = 0)
    {
        Vector2 point = uv * cells;
        (int column, int row) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        (float nearest, float second, float tone) = (9f, 9f, 0f);
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                (int cx, int cy) = (Wrap(x, cells), Wrap(y, cells));
                Vector2 site = new Vector2(x + 0.15f, y + 0.15f) + new Vector2(Hash(cx, cy, seed), Hash(cx, cy, seed + 1)) * 0.7f;
                float distance = Vector2.Distance(point, site);
                second = MathF.Min(second, MathF.Max(distance, nearest));
                if (distance < nearest)
                {
                    (nearest, tone) = (distance, Hash(cx, cy, seed + 2));
                }
            }
        }

        return (second - nearest, tone);
    }

    private static int Wrap(int value, int period) => (value % period + period) % period;
}
