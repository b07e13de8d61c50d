namespace QuickVolley.Tools;

/// <summary>Walks the autopilot along navigation paths by W A S D, whichever way it happens to look.</summary>
public sealed class PilotLegs(PilotHands hands, Node body)
{
    private const float RepathSeconds = 0.5f;
    private const float CornerReachedMetres = 0.6f;
    private const float ArrivedMetres = 1f;

    /// <summary>A key is pressed when the way lies within about 67 degrees of its direction.</summary>
    private const float KeyShare = 0.38f;

    /// <summary>Pressing on for this long without getting half a metre further counts as stuck.</summary>
    private const float StuckSeconds = 1f;
    private const float StuckMetres = 0.5f;

    private readonly NavPath path = new();
    private Vector3? goal;
    private float pathTime = float.NegativeInfinity;
    private int corner;
    private Vector3 stuckAnchor;
    private float stuckSince;

    /// <summary>Where the walk leads next: the path's next corner, or null when standing.</summary>
    public Vector3? NextCorner { get; private set; }

    public void Stop()
    {
        goal = null;
        NextCorner = null;
        stuckSince = Time.Now;
        Press(Vector2.Zero);
    }

    /// <summary>Walks one frame toward a point; the path is looked up again now and then, as the goal moves.</summary>
    public void WalkTo(Vector3 target)
    {
        Vector3 feet = body.Position;
        if (goal == null || Time.Now - pathTime > RepathSeconds || Vector3.Distance(goal.Value, target) > ArrivedMetres)
        {
            goal = target;
            pathTime = Time.Now;
            Navigation.FindPath(feet, target, path);
            corner = 0;
        }

        ReadOnlySpan<Vector3> corners = path.Corners;
        while (corner < corners.Length && (corners[corner] - feet).Flat.Length() < CornerReachedMetres)
        {
            corner++;
        }

        if (corner >= corners.Length || (target - feet).Flat.Length() < ArrivedMetres)
        {
            Stop();
            return;
        }

        NextCorner = corners[corner];
        Press(Relative((corners[corner] - feet).Flat));
        JumpWhenStuck(feet);
    }

    /// <summary>Steps to one side or the other, relative to the view: -1 left, 1 right.</summary>
    public void Strafe(int side)
    {
        goal = null;
        NextCorner = null;
        Press(new Vector2(side, 0f));
    }

    // The way in the player's own frame: x to the right, y ahead. A positive yaw turns to the right.
    private Vector2 Relative(Vector3 way)
    {
        if (way == Vector3.Zero)
        {
            return Vector2.Zero;
        }

        float wayYaw = Quaternion.Facing(way).Angles.Y;
        float off = (wayYaw - body.Angles.Y) * Maths.DegToRad;
        return new Vector2(MathF.Sin(off), MathF.Cos(off));
    }

    private void Press(Vector2 local)
    {
        hands.Hold(Key.W, local.Y > KeyShare);
        hands.Hold(Key.S, local.Y < -KeyShare);
        hands.Hold(Key.D, local.X > KeyShare);
        hands.Hold(Key.A, local.X < -KeyShare);
    }

    private void JumpWhenStuck(Vector3 feet)
    {
        if (Vector3.Distance(feet.Flat, stuckAnchor.Flat) > StuckMetres)
        {
            stuckAnchor = feet;
            stuckSince = Time.Now;
        }
        else if (Time.Now - stuckSince > StuckSeconds)
        {
            hands.Tap(Key.Space);
            stuckSince = Time.Now;
            pathTime = float.NegativeInfinity;
        }
    }
}
