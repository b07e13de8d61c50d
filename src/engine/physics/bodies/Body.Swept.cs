namespace QuickVolley.Engine;

// Bouncing and rolling as a ball, by sweeping along each frame's path.
public sealed partial class Body
{
    private const int MostBounces = 4;
    private const float Clearance = 0.002f;

    /// <summary>A gentler touch, in metres a second, is rolling: it neither bounces nor counts as a new collision.</summary>
    private const float GentlestBounce = 0.6f;
    private const float RestingSpeed = 0.05f;
    private const float FlatGround = 0.8f;

    private static readonly List<Collider> InPath = [];

    private int lastTouchFrame = int.MinValue;

    private void Sweep(Collider own)
    {
        Vector3 half = own.Shape.HalfSize;
        var ball = ColliderShape.Sphere(own.Shape.Center, own.Shape.Radius + MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        Vector3 start = ball.Center;
        float seconds = Time.Delta;
        for (int i = 0; i < MostBounces && velocity.Normalized != Vector3.Zero; i++)
        {
            if (!FirstInPath(own, ball, velocity * seconds, out Hit hit))
            {
                ball = ball.Shifted(velocity * seconds);
                break;
            }

            seconds = MathF.Max(seconds - hit.Distance / velocity.Length(), 0f);
            ball = ball.Shifted(velocity.Normalized * hit.Distance + hit.Normal * Clearance);
            Rebound(own, hit, ball.Radius);
        }

        Node.Position += ball.Center - start;
    }

    private static bool FirstInPath(Collider own, in ColliderShape ball, Vector3 travel, out Hit first)
    {
        first = default;
        float length = travel.Length();
        ColliderIndex.Gather(ball.Bounds, travel, Physics.LayersMeeting(own.Node.Layer), InPath);
        foreach (Collider other in InPath)
        {
            // A grenade begins its flight inside its thrower, and must get out.
            if (!other.IsTrigger && Physics.CanMeet(own, other)
                && Sweeps.Cast(ball, travel.Normalized, length, other, out Hit hit)
                && (other.Leaf != null || !other.Shape.Overlaps(ball))
                && other.Body != own.Body)
            {
                (first, length) = (hit, hit.Distance);
            }
        }

        return first.Collider != null;
    }

    private void Rebound(Collider own, Hit hit, float radius)
    {
        float impact = -Vector3.Dot(velocity, hit.Normal);
        bool bounces = impact > GentlestBounce;

        // However hard it strikes, a ball keeps some of its glide, because it starts to roll.
        Vector3 glide = velocity.ProjectOnPlane(hit.Normal);
        float braking = MathF.Min(Friction * impact, bounces ? glide.Length() * 0.4f : float.MaxValue);
        glide = glide.MoveTowards(Vector3.Zero, braking);
        velocity = glide + hit.Normal * (bounces ? impact * Bounciness : 0f);
        angularVelocity = Vector3.Cross(hit.Normal, glide) / MathF.Max(radius, Clearance);
        if (bounces || lastTouchFrame < Time.Frame - Time.FramesPerSecond / 4)
        {
            Simulation.Report(own, hit);
        }

        lastTouchFrame = Time.Frame;

        // It never sleeps on something that may move away from under it.
        if (velocity.Length() < RestingSpeed && hit.Normal.Y > FlatGround && hit.Collider.Leaf != null)
        {
            Sleep();
        }
    }
}
