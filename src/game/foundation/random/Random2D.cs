namespace QuickVolley.Rules;

/// <summary>Deals well-spread points over a rectangle: one in every tile before any tile comes again.</summary>
public sealed class Random2D
{
    private readonly List<Vector2> randomPoints = [];
    private readonly List<Vector2> centerPoints = [];
    private readonly float itemSize;
    private int index;

    /// <summary>A grid without rows or columns counts as one tile deep or wide.</summary>
    public Random2D(Vector2 center, float tileSize, int row, int col)
    {
        itemSize = tileSize;
        int rows = Math.Max(row, 1);
        int columns = Math.Max(col, 1);
        Vector2 first = center - new Vector2(columns - 1, rows - 1) * tileSize / 2f;
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                centerPoints.Add(first + new Vector2(x, y) * tileSize);
            }
        }

        Shuffle();
    }

    public Vector2 GetRandomPoint()
    {
        if (index >= randomPoints.Count)
        {
            Shuffle();
        }

        return randomPoints[index++];
    }

    /// <summary>Begins a new deal, with a new point in every tile.</summary>
    public void Shuffle()
    {
        randomPoints.Clear();
        foreach (Vector2 center in centerPoints)
        {
            randomPoints.Add(center + Chance.Rules.InsideCircle() * (itemSize / 2f));
        }

        Utils.Shuffle(randomPoints);
        index = 0;
    }
}
