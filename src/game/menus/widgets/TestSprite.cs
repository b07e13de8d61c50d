namespace QuickVolley.Rules;

/// <summary>Gives a displayed sprite a springy shake that settles back to rest, as when a reward lands.</summary>
public sealed class TestSprite : Component
{
    /// <summary>The turn of the authored kick, in degrees.</summary>
    public Vector3 angleOffset;

    public Vector3 positionOffset;

    /// <summary>Frames over which a soft kick of the position is spread.</summary>
    public int frame = 1;

    public Vector3 RotationOffset;
    public Vector3 RotationPosition;

    private Spring? testSpriteAngle;
    private Spring? testSpritePosition;

    public void AddForce(Vector3 position, Vector3 angle)
    {
        testSpritePosition?.AddForce(position);
        testSpriteAngle?.AddForce(angle);
    }

    public void AddSoftForce(Vector3 position, Vector3 angle, int frames)
    {
        testSpritePosition?.AddSoftForce(position, frame);
        testSpriteAngle?.AddSoftForce(angle, frames);
    }

    /// <summary>For authored controls.</summary>
    public void TestAddForce() => AddForce(positionOffset, angleOffset);

    public void TestAddSoftForce() => AddSoftForce(positionOffset, angleOffset, frame);

    protected override void OnStart()
    {
        RotationOffset = Node.LocalAngles;
        RotationPosition = Node.LocalPosition;
        testSpriteAngle = new Spring(Node, SpringTarget.LocalAngles) { RestState = RotationOffset };
        testSpritePosition = new Spring(Node, SpringTarget.LocalPosition) { RestState = RotationPosition };
    }

    protected override void OnUpdate()
    {
        testSpritePosition?.Step();
        testSpriteAngle?.Step();
    }
}
