namespace QuickVolley.Engine;

/// <summary>An arm or a leg of two bones that can be bent to put its end on a point. Use it after animation.</summary>
public sealed class Limb(Node upper, Node lower, Node end)
{
    /// <summary>A limb stops this far short of straight and of folded, where its joint would have no side to go to.</summary>
    private const float Slack = 1e-4f;

    /// <summary>The limb that ends in a hand or a foot.</summary>
    public Limb(Node end) : this(end.Parent!.Parent!, end.Parent, end)
    {
    }

    /// <summary>Reaches for a world point, as far as it can, with the elbow or knee towards another.</summary>
    public void Reach(Vector3 target, Vector3 bendTowards, float weight = 1f)
    {
        Vector3 root = upper.Position;
        Vector3 heading = (target - root).Normalized;
        if (weight <= 0f || heading == Vector3.Zero)
        {
            return;
        }

        float first = Vector3.Distance(root, lower.Position);
        float second = Vector3.Distance(lower.Position, end.Position);
        float shortest = MathF.Abs(first - second) + Slack;
        float distance = Maths.Clamp(Vector3.Distance(root, target), shortest, first + second - Slack);
        float along = (first * first - second * second + distance * distance) / (2f * distance);
        Vector3 side = (bendTowards - root).ProjectOnPlane(heading).Normalized;
        side = side == Vector3.Zero ? Quaternion.Facing(heading) * Vector3.Down : side;
        Vector3 joint = heading * along + side * MathF.Sqrt(MathF.Max(first * first - along * along, 0f));

        (Quaternion upperWas, Quaternion lowerWas) = (upper.LocalRotation, lower.LocalRotation);
        upper.Rotation = Quaternion.Between(lower.Position - root, joint) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, heading * distance - joint) * lower.Rotation;
        if (weight < 1f)
        {
            upper.LocalRotation = upperWas.SlerpTo(upper.LocalRotation, weight);
            lower.LocalRotation = lowerWas.SlerpTo(lower.LocalRotation, weight);
        }
    }

    /// <summary>Puts the end on a grip and turns it the same way.</summary>
    public void Hold(Node grip, Vector3 bendTowards, float weight = 1f)
    {
        Quaternion turn = grip.Rotation;
        Reach(grip.Position, bendTowards, weight);
        end.Rotation = end.Rotation.SlerpTo(turn, weight);
    }
}
