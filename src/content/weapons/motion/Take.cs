using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// One action, as a clip for the weapon and a clip for the arms' fingers. Times are shares of the action. Hands are
/// keyed by <see cref="Grasp"/>, and stay on a piece however it moves.
/// </summary>
internal sealed class Take(Hold hold, string name, Wrap wrap = Wrap.Once)
{
    private const int Samples = 60;

    private static readonly Curve Still = [(0f, 0f)];
    private static readonly Action<ArmPoser, Vector3> CurlLeft = (arms, curl) => arms.Left.Curl = curl;
    private static readonly Action<ArmPoser, Vector3> CurlRight = (arms, curl) => arms.Right.Curl = curl;

    private readonly Dictionary<string, (Curve Move, Curve Turn)> motions = [];
    private readonly Dictionary<Side, (float Time, Grasp Grasp)[]> hands = [];

    public string Name => name;

    /// <summary>For events and other tracks of the weapon's own.</summary>
    public AnimationClip Clip { get; } = new(name, WeaponRig.ClipLength, wrap);

    /// <summary>Moves the weapon and turns it about its grip. The left one of a pair moves as a mirror image would.</summary>
    public Take Gun(Curve move, Curve turn, Side side = Side.Right) => side == Side.Right
        ? Drive(RigNames.Gun, move, turn)
        : Drive(RigNames.LeftGun, Scaled(move, new(-1f, 1f, 1f)), Scaled(turn, new(1f, -1f, -1f)));

    /// <summary>Moves the weapon, or both of a pair.</summary>
    public Take Guns(Curve move, Curve turn) => (hold.IsPair ? Gun(move, turn, Side.Left) : this).Gun(move, turn);

    /// <summary>Swings the weapon through poses measured from the eye, from rest and back unless they say otherwise.</summary>
    public Take Through(params (float Time, Vector3 Position, Vector3 Angles)[] poses)
    {
        poses = poses[0].Time > 0f ? [(0f, hold.Position, hold.Angles), .. poses, (1f, hold.Position, hold.Angles)] : poses;
        Curve positions = [.. poses.Select(pose => (CurveKey)(pose.Time, pose.Position))];
        Curve angles = [.. poses.Select(pose => (CurveKey)(pose.Time, pose.Angles))];
        return Gun(Sampled(time => At(time).Position), Sampled(time => Signed(At(time).Rotation.Angles)));

        Pose At(float time) => hold.View.Then(new Pose(positions.VectorAt(time), Quaternion.Euler(angles.VectorAt(time))));
    }

    /// <summary>Moves a piece from its place, if the weapon has it.</summary>
    public Take Part(WeaponPart part, Curve move, Curve? turn = null, Side side = Side.Right) =>
        hold.Model.Has(part) ? Drive(PathOf(part, side), move, turn ?? Still) : this;

    /// <summary>Without keys a hand keeps its resting grasp.</summary>
    public Take Hand(Side side, params (float Time, Grasp Grasp)[] keys)
    {
        hands[side] = keys;
        return this;
    }

    public Take Event<T>(float time, Action<T> call) where T : class
    {
        Clip.Event(time, call);
        return this;
    }

    public Take Sound(float time, AudioClip sound)
    {
        Clip.Event(time, _ => AudioManager.Instance.PlayEffect(sound));
        return this;
    }

    public (AnimationClip Weapon, AnimationClip Arms) Finish()
    {
        var arms = new AnimationClip(name, WeaponRig.ClipLength, wrap);
        arms.Vector("", CurlLeft, BakeHand(Side.Left)).Vector("", CurlRight, BakeHand(Side.Right));
        return (Clip, arms);
    }

    private static Curve Sampled(Func<float, Vector3> valueAt) =>
    [
        .. Enumerable.Range(0, Samples + 1)
            .Select(sample => (float)sample / Samples)
            .Select(time => (CurveKey)(time, valueAt(time), Ease.Linear)),
    ];

    private static Vector3 Signed(Vector3 angles) =>
        new(Maths.DeltaAngle(0f, angles.X), Maths.DeltaAngle(0f, angles.Y), Maths.DeltaAngle(0f, angles.Z));

    private static Curve Scaled(Curve curve, Vector3 by) =>
        [.. curve.Select(key => key with { Value = key.Value * new Vector4(by, 0f) })];

    private string GunOf(Side side) => hold.IsPair && side == Side.Left ? RigNames.LeftGun : RigNames.Gun;

    private string PathOf(WeaponPart part, Side side) => $"{RigNames.Model}/{GunOf(side)}/{part}";

    private Take Drive(string path, Curve move, Curve turn)
    {
        motions[path] = (move, turn);
        Clip.Move(path, move).Turn(path, turn);
        return this;
    }

    /// <summary>Adds the path of a hand's goal to the weapon's clip, and gives the curl of its fingers.</summary>
    private Curve BakeHand(Side side)
    {
        (float Time, Grasp Grasp)[] keys = hands.GetValueOrDefault(side) ?? [(0f, hold.Resting(side))];
        string goal = RigNames.Goal(side);
        Clip.Position(goal, Sampled(time => HandAt(side, keys, time).Position))
            .Vector(goal, HandGoal.SetForward, Sampled(time => HandAt(side, keys, time).Rotation * Vector3.Forward))
            .Vector(goal, HandGoal.SetUp, Sampled(time => HandAt(side, keys, time).Rotation * Vector3.Up));
        return [.. keys.Select(key => (CurveKey)(key.Time, key.Grasp.Curl))];
    }

    private Pose HandAt(Side side, (float Time, Grasp Grasp)[] keys, float time)
    {
        int last = Math.Max(Array.FindLastIndex(keys, key => key.Time <= time), 0);
        int next = Math.Min(last + 1, keys.Length - 1);
        float share = Ease.Smooth.Apply(Maths.InverseLerp(keys[last].Time, keys[next].Time, time));
        return Pose.Lerp(OnGun(keys[last].Grasp, side, time), OnGun(keys[next].Grasp, side, time), share);
    }

    private Pose OnGun(Grasp grasp, Side side, float time)
    {
        var pose = new Pose(grasp.Position, grasp.Rotation);
        if (grasp.IsFree)
        {
            return PoseAt(RigNames.Gun, Vector3.Zero, time).Inverse().Then(hold.View).Then(pose);
        }

        return grasp.Part is { } part ? PoseAt(PathOf(part, side), hold.Pivot(part), time).Then(pose) : pose;
    }

    private Pose PoseAt(string path, Vector3 rest, float time)
    {
        (Curve move, Curve turn) = motions.GetValueOrDefault(path, (Still, Still));
        return new Pose(rest + move.VectorAt(time), Quaternion.Euler(turn.VectorAt(time)));
    }
}
