namespace QuickVolley.Engine;

/// <summary>The sides on which a move was stopped.</summary>
[Flags]
public enum Blocked { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and slopes, and keeps to the ground on the way
/// down. It has no gravity of its own, and starts each move from wherever its node is, so a parent can carry it.
/// To crouch, change <see cref="Height"/> and <see cref="Collider.Center"/>.
/// </summary>
public sealed class CharacterMotor : Collider
{
    /// <summary>The gap kept to every surface.</summary>
    public const float Skin = 0.02f;

    private const float Negligible = 1e-5f;
    private const float LeastLift = 0.3f;
    private const int MostSlides = 5;
    private const int MostPushes = 4;

    private readonly List<Collider> obstacles = [];
    private ColliderShape capsule;

    /// <summary>How far above the capsule's tip it is supported: more than 0 on a slope or the edge of a step.</summary>
    private float footing;

    public float Radius { get; set => Change(ref field, value); } = 0.35f;

    public float Height { get; set => Change(ref field, value); } = 1.7f;

    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 46f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    private float TipBelowCenter => capsule.HalfSize.Y + capsule.Radius;

    public Blocked Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return Blocked.None;
        }

        capsule = Shape;
        FindObstacles(motion.Length() + StepHeight + Radius);
        Vector3 start = PushedClear(capsule.Center);
        Vector3 at = start;
        Blocked blocked = Walk(ref at, motion.Flat);
        blocked |= motion.Y > 0f ? Rise(ref at, motion.Y) : Fall(ref at, -motion.Y);
        IsGrounded = (blocked & Blocked.Below) != 0;
        Velocity = Time.Delta > 0f ? (at - start) / Time.Delta : Vector3.Zero;
        Node.Position += at - capsule.Center;
        return blocked;
    }

    protected override ColliderShape ShapeAt(in Pose pose) => ColliderShape.Capsule(
        pose.Position + Center * pose.Scale, Quaternion.Identity, Radius * pose.Scale.X, Height * pose.Scale.Y);

    private void FindObstacles(float reach)
    {
        ColliderIndex.Gather(Bounds.Expanded(reach), Physics.LayersMeeting(Node.Layer), obstacles);
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            if (obstacles[i].IsTrigger || obstacles[i].Node.IsWithin(Node) || !Physics.CanMeet(this, obstacles[i]))
            {
                obstacles.RemoveAt(i);
            }
        }
    }

    // Scenery comes last among the obstacles, so a soldier cannot shove the capsule into a wall.
    private Vector3 PushedClear(Vector3 at)
    {
        bool pushed = true;
        for (int pass = 0; pass < MostPushes && pushed; pass++)
        {
            pushed = false;
            foreach (Collider obstacle in obstacles)
            {
                float gap = obstacle.Shape.GapTo(capsule with { Center = at }, out Vector3 point, out Vector3 normal);
                float depth = Skin - gap;

                // Standing up under a low ceiling must not press the feet through the floor.
                if (depth > Skin * 0.1f && !(IsGrounded && IsWalkable(-normal)))
                {
                    // Ground lifts rather than pushes back, or a slow walker would lose his way up slopes and stairs.
                    bool lifts = normal.Y > LeastLift && Supports(new Hit(obstacle, point, normal, 0f), at);
                    at += lifts ? Vector3.Up * depth / normal.Y : normal * depth;
                    pushed = true;
                }
            }
        }

        return at;
    }

    private Blocked Walk(ref Vector3 at, Vector3 motion)
    {
        Vector3 start = at;
        Blocked blocked = Slide(ref at, motion);
        if (blocked == Blocked.None || !IsGrounded)
        {
            return blocked;
        }

        // Something is in the way: try the same move a step higher, and keep it if it gets farther and lands well.
        Vector3 stepped = start;
        Advance(ref stepped, Vector3.Up * StepHeight, out _);
        Blocked blockedHigher = Slide(ref stepped, motion);
        float highestStep = start.Y - TipBelowCenter + footing + StepHeight + Skin * 0.5f;
        if (Vector3.Dot(stepped - at, motion.Normalized) > Negligible
            && Advance(ref stepped, Vector3.Down * (stepped.Y - start.Y + Skin), out Hit landing)
            && landing.Point.Y <= highestStep
            && Supports(landing, stepped))
        {
            at = stepped;
            return blockedHigher;
        }

        return blocked;
    }

    private Blocked Slide(ref Vector3 at, Vector3 motion)
    {
        Vector3 wanted = motion;
        Blocked blocked = Blocked.None;
        for (int i = 0; i < MostSlides && Vector3.Dot(motion, wanted) > 0f; i++)
        {
            Vector3 goal = at + motion;
            if (!Advance(ref at, motion, out Hit hit))
            {
                break;
            }

            motion = (goal - at).Flat;
            if (IsWalkable(hit.Normal))
            {
                motion.Y = -Vector3.Dot(motion, hit.Normal) / hit.Normal.Y;
            }
            else
            {
                motion = motion.ProjectOnPlane(hit.Normal.Flat.Normalized);
                blocked = Blocked.Sides;
            }
        }

        return blocked;
    }

    private Blocked Rise(ref Vector3 at, float height) =>
        Advance(ref at, Vector3.Up * height, out _) ? Blocked.Above : Blocked.None;

    private Blocked Fall(ref Vector3 at, float depth)
    {
        // Reaching a step farther keeps a walker on stairs and slopes instead of hopping down them.
        Vector3 landed = at;
        float reach = depth + Skin + (IsGrounded ? StepHeight : 0f);
        if (Advance(ref landed, Vector3.Down * reach, out Hit ground) && Supports(ground, landed))
        {
            at = landed;
            footing = ground.Point.Y - (at.Y - TipBelowCenter);
            return Blocked.Below;
        }

        Vector3 motion = Vector3.Down * depth;
        for (int i = 0; i < MostSlides; i++)
        {
            Vector3 goal = at + motion;
            if (!Advance(ref at, motion, out Hit slope))
            {
                return i == 0 ? Blocked.None : Blocked.Sides;
            }

            motion = (goal - at).ProjectOnPlane(slope.Normal);
            if (motion.Y >= 0f)
            {
                break;
            }
        }

        // Wedged between steep faces: that counts as ground, or one could never jump out.
        footing = 0f;
        return Blocked.Below;
    }

    private bool IsWalkable(Vector3 normal) => normal.Y >= Maths.CosDeg(SlopeLimit);

    // On the edge of a step the contact leans with the capsule's round foot, so the step's top decides.
    private bool Supports(Hit hit, Vector3 at) => IsWalkable(hit.Normal) || (hit.Collider.Shape.IsBox
        && hit.Point.Y - (at.Y - TipBelowCenter) <= StepHeight + Skin
        && IsWalkable(hit.Collider.Shape.TopFaceAt(hit.Point)));

    /// <summary>
    /// Moves up to the first obstacle. Only what would cut deep into the skin is one, so the capsule glides over the
    /// seams between boxes.
    /// </summary>
    private bool Advance(ref Vector3 at, Vector3 motion, out Hit first)
    {
        first = default;
        float length = motion.Length();
        if (length < Negligible)
        {
            return false;
        }

        Vector3 direction = motion / length;
        ColliderShape inner = capsule with { Center = at, Radius = capsule.Radius + Skin * 0.5f };
        ColliderShape outer = inner with { Radius = capsule.Radius + Skin };
        float free = length;
        foreach (Collider obstacle in obstacles)
        {
            if (Sweeps.Cast(inner, direction, length, obstacle, out Hit deep)
                && (first.Collider == null || deep.Distance < first.Distance))
            {
                first = deep;
            }
        }

        if (first.Collider != null)
        {
            free = Sweeps.Cast(outer, direction, length, first.Collider, out Hit touch) ? touch.Distance : 0f;
        }

        at += direction * free;
        return first.Collider != null;
    }
}
