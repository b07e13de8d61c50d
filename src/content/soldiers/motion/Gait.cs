namespace QuickVolley.Content;

/// <summary>
/// A looping step cycle, keyed from footprints: each foot stands still on the ground while the body passes over it,
/// then swings ahead. A clip made at one speed shows feet that do not slide when the soldier moves at that speed.
/// </summary>
internal sealed record Gait
{
    private const int Samples = 24;
    private const float HeelStrike = 12f;
    private const float ToeOff = 38f;

    /// <summary>From the ankle forwards to the ball of the foot, about which a rising heel turns.</summary>
    private const float ToeReach = 0.13f;

    /// <summary>Metres a second over the ground.</summary>
    public required float Speed { get; init; }

    /// <summary>Metres that one full cycle of two steps covers.</summary>
    public required float Stride { get; init; }

    /// <summary>The share of the cycle that each foot spends on the ground.</summary>
    public required float Stance { get; init; }

    /// <summary>The way the soldier goes, in its own space: +z forwards, +x to its right.</summary>
    public Vector3 Heading { get; init; } = Vector3.UnitZ;

    /// <summary>How far the hip joints lie below their rest height, and how much they bob in each step.</summary>
    public float Drop { get; init; } = 0.03f;

    public float Bob { get; init; } = 0.025f;

    public float Lift { get; init; } = 0.1f;

    /// <summary>Degrees forward of the hips and, above them, of the spine.</summary>
    public float Lean { get; init; }

    public float SpineLean { get; init; }

    /// <summary>How far apart the feet are set, beyond the hips' width.</summary>
    public float Stand { get; init; } = 0.02f;

    public float Length => Stride / Speed;

    public AnimationClip Clip(string name)
    {
        var clip = new AnimationClip(name, Length, Wrap.Loop);
        float[] times = [.. Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples)];
        clip.Move("Hips", Keys(times, HipsOffset));
        clip.Turn("Hips", Keys(times, HipsTurn));
        clip.Turn("Spine", Keys(times, phase => new Vector3(SpineLean, -Sway(phase) * 6f * Heading.Z, Sway(phase) * 1.5f)));
        foreach (Side side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            float offset = side == Side.Left ? 0.5f : 0f;
            var poses = times.Select(phase => Leg(phase + offset, side)).ToArray();
            clip.Turn($"{side}UpperLeg", Keys(times, poses, pose => pose.Thigh));
            clip.Turn($"{side}LowerLeg", Keys(times, poses, pose => pose.Shin));
            clip.Turn($"{side}Foot", Keys(times, poses, pose => pose.Foot));
            clip.Turn($"{side}Toes", Keys(times, poses, pose => pose.Toes));
        }

        return clip;
    }

    private Curve Keys(float[] times, Func<float, Vector3> at) =>
        [.. times.Select(time => (CurveKey)(time * Length, at(time), Ease.Linear))];

    private Curve Keys<T>(float[] times, T[] poses, Func<T, Vector3> pick) =>
        [.. times.Select((time, i) => (CurveKey)(time * Length, pick(poses[i]), Ease.Linear))];

    /// <summary>Lowest as each foot lands, highest as it passes under the body.</summary>
    private Vector3 HipsOffset(float phase) =>
        new(Sway(phase) * 0.025f, -Drop - Bob * 0.5f * (1f + MathF.Cos(4f * MathF.PI * phase)), 0f);

    private Vector3 HipsTurn(float phase) => new(Lean, Sway(phase) * 4f * Heading.Z, -Sway(phase) * 2f);

    private static float Hermite(float from, float fromPace, float to, float toPace, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * from + (t3 - 2f * t2 + t) * fromPace + (3f * t2 - 2f * t3) * to
            + (t3 - t2) * toPace;
    }

    private static float Sway(float phase) => MathF.Sin(MathF.Tau * phase);

    private (Vector3 Thigh, Vector3 Shin, Vector3 Foot, Vector3 Toes) Leg(float phase, Side side)
    {
        phase -= MathF.Floor(phase);
        float reach = Stride * Stance / 2f;
        float along;
        // The ball of the foot lies ahead of the ankle whichever way the soldier goes, so the ankle's travel about
        // it runs along the foot, not along the heading.
        float pivot = 0f;
        float height = Skeleton.AnkleHeight;
        float pitch;
        if (phase < Stance)
        {
            float share = phase / Stance;
            along = reach * (1f - 2f * share);
            pitch = share < 0.15f ? -HeelStrike * (1f - share / 0.15f) : share > 0.65f ? ToeOff * (share - 0.65f) / 0.35f : 0f;
            if (pitch > 0f)
            {
                // The heel rises about the toes, which stay where they stand.
                float lift = pitch * Maths.DegToRad;
                pivot = ToeReach * (1f - MathF.Cos(lift));
                height += ToeReach * MathF.Sin(lift);
            }
        }
        else
        {
            float share = (phase - Stance) / (1f - Stance);
            float eased = Ease.Smooth.Apply(share);
            float lastLift = ToeOff * Maths.DegToRad;
            // The foot leaves the ground and meets it again at the ground's pace under the body, so that it neither
            // drags as it lifts nor skids as it lands: the swing's ends keep the stance's speed.
            float pace = -2f * reach / Stance * (1f - Stance);
            along = Hermite(-reach, pace, reach, pace, share);
            pivot = Maths.Lerp(ToeReach * (1f - MathF.Cos(lastLift)), 0f, eased);
            height = Maths.Lerp(Skeleton.AnkleHeight + ToeReach * MathF.Sin(lastLift), Skeleton.AnkleHeight, eased)
                + Lift * MathF.Sin(MathF.PI * share);
            pitch = Maths.Lerp(ToeOff, -HeelStrike, eased);
        }

        // The footprint is on the ground, but the leg hangs from hips that sway, bob and roll: the ankle is found
        // from where the hip joint really is, in the hips' own turned frame, so that the sway moves the body over a
        // planted foot instead of dragging the foot along. Across the heading the sway would otherwise add straight
        // to the step.
        Vector3 turn = HipsTurn(phase);
        Quaternion hips = Quaternion.Euler(turn);
        Vector3 joint = new(Skeleton.HipWidth * (int)side, -0.05f, 0f);
        Vector3 hipJoint = Vector3.Up * Skeleton.HipHeight + HipsOffset(phase) + hips * joint;
        Vector3 print = (joint with { Y = 0f }) + Heading * along + Vector3.UnitZ * pivot + Vector3.UnitX * (int)side * Stand + Vector3.Up * height;
        Vector3 ankle = Quaternion.Inverse(hips) * (print - hipJoint);
        (Vector3 thigh, Vector3 shin, Vector3 foot) = LegPoser.Angles(ankle, pitch - Lean);
        foot.Z -= turn.Z;
        return (thigh, shin, foot, new Vector3(MathF.Max(pitch, 0f) * -0.9f, 0f, 0f));
    }
}
