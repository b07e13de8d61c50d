namespace QuickVolley.Tests;

/// <summary>A flat yard of 100 by 100 m to put walls and walkers in.</summary>
public abstract class NavigationTest : EngineTest
{
    protected NavigationTest() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(100f, 1f, 100f));

    protected static Node Box(Vector3 center, Vector3 size, float yaw = 0f, float pitch = 0f)
    {
        var node = new Node("box") { Position = center, Angles = new Vector3(pitch, yaw, 0f) };
        node.Add(new BoxCollider { Size = size });
        node.Add<NavSolid>();
        return node;
    }

    /// <summary>Divides the yard by a wall through the origin, with a doorway there.</summary>
    protected static void WallWithDoorway(float width, float yaw = 0f)
    {
        Vector3 wing = Quaternion.Euler(0f, yaw, 0f) * Vector3.Right * (40f + width / 2f);
        Box(Vector3.Up * 1.5f + wing, new Vector3(80f, 3f, 0.3f), yaw);
        Box(Vector3.Up * 1.5f - wing, new Vector3(80f, 3f, 0.3f), yaw);
    }

    protected static NavAgent Agent(Vector3 position) => new Node("agent") { Position = position }.Add<NavAgent>();
}
