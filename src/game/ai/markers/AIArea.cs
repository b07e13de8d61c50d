namespace QuickVolley.Rules;

/// <summary>A spawn area: hands out spread-out places on a grid of cells, and faces spawns by a yaw alone.</summary>
public sealed class AIArea : Component
{
    public const string AIAreaRoot = "AIAreaConfig";

    public AISpecialAreaType area;
    public int areaLength = 5;
    public int areaWidth = 8;
    public float areaHeight = 0.6f;
    public float itemScale = 0.5f;
    public Random2D? random2d;
    public Vector3 tempV3;

    public void InitArea()
    {
        tempV3 = Vector3.Zero;
        random2d = new Random2D(new Vector2(Node.Position.X, Node.Position.Z), itemScale, areaWidth, areaLength);
    }

    /// <summary>The next cell of the grid, at the area's own height.</summary>
    public Vector3 GetRandomPosition()
    {
        random2d ??= new Random2D(new Vector2(Node.Position.X, Node.Position.Z), itemScale, areaWidth, areaLength);
        Vector2 point = random2d.GetRandomPoint();
        tempV3 = new Vector3(point.X, Node.Position.Y, point.Y);
        return tempV3;
    }

    public static Quaternion GetRotate(float rotateY) => Quaternion.Around(Vector3.UnitY, rotateY);

    public Vector3 GetCenterPosition() => Node.Position;

    public Node GetTrans() => Node;

    public Vector3 GetForward() => Node.Forward;
}
