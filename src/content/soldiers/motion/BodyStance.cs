namespace QuickVolley.Content;

/// <summary>
/// A whole-body pose keyed by where the feet stand: hips, spine and the two ankles. Clips between stances keep the
/// feet on their marks. A tucked leg is given by its angles instead.
/// </summary>
internal sealed record BodyStance
{
    public static BodyStance Standing { get; } = new();

    /// <summary>The hips' offset from rest, and their pitch, yaw and roll.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 HipsTurn { get; init; }

    public Vector3 Spine { get; init; }

    /// <summary>The ankles' offsets from under each hip joint on the ground: sideways, up and forwards.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>The soles' slopes; positive lifts the heel.</summary>
    public float LeftSole { get; init; }

    public float RightSole { get; init; }

    /// <summary>Angles of thigh, shin and foot that override the footprints.</summary>
    public (Vector3 Thigh, Vector3 Shin, Vector3 Foot)? LeftLeg { get; init; }

    public (Vector3 Thigh, Vector3 Shin, Vector3 Foot)? RightLeg { get; init; }

    /// <summary>A clip through stances at the given seconds.</summary>
    public static AnimationClip Clip(string name, float length, Wrap wrap, params (float Time, BodyStance Stance)[] keys)
    {
        var clip = new AnimationClip(name, length, wrap);
        clip.Move("Hips", [.. keys.Select(key => (CurveKey)(key.Time, key.Stance.Hips))]);
        clip.Turn("Hips", [.. keys.Select(key => (CurveKey)(key.Time, key.Stance.HipsTurn))]);
        clip.Turn("Spine", [.. keys.Select(key => (CurveKey)(key.Time, key.Stance.Spine))]);
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            var legs = keys.Select(key => (key.Time, Leg: key.Stance.Leg(side))).ToArray();
            clip.Turn($"{side}UpperLeg", [.. legs.Select(leg => (CurveKey)(leg.Time, leg.Leg.Thigh))]);
            clip.Turn($"{side}LowerLeg", [.. legs.Select(leg => (CurveKey)(leg.Time, leg.Leg.Shin))]);
            clip.Turn($"{side}Foot", [.. legs.Select(leg => (CurveKey)(leg.Time, leg.Leg.Foot))]);
        }

        return clip;
    }

    private (Vector3 Thigh, Vector3 Shin, Vector3 Foot) Leg(Side side)
    {
        if ((side == Side.Left ? LeftLeg : RightLeg) is { } angles)
        {
            return angles;
        }

        Vector3 foot = side == Side.Left ? LeftFoot : RightFoot;
        float hipHeight = Skeleton.HipHeight - 0.05f + Hips.Y;
        var ankle = new Vector3(foot.X + Hips.X * -1f, Skeleton.AnkleHeight + foot.Y - hipHeight, foot.Z - Hips.Z);
        return LegPoser.Angles(ankle, side == Side.Left ? LeftSole : RightSole, HipsTurn.X);
    }
}
