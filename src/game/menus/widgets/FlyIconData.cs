namespace QuickVolley.Rules;

/// <summary>One coin of a burst on its way to the counter.</summary>
public sealed class FlyIconData
{
    public Node ImgObject = null!;
    public float endX;
    public float endY;

    /// <summary>Homing speed, in canvas units per frame.</summary>
    public float speed;

    /// <summary>Burst speed, which dies away as the coin homes in.</summary>
    public float ySpeed;

    public float xDir;
    public float yDir;
}
