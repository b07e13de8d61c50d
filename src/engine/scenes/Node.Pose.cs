namespace QuickVolley.Engine;

// Where a node is: its local pose, the world pose cached from it, and the pose to draw between two frames.
public sealed partial class Node
{
    /// <summary>A longer move within one frame is a jump to another place, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 3f;

    private Pose local = Pose.Identity;
    private Pose previous = Pose.Identity;
    private Pose world;
    private bool worldIsStale = true;
    private int poseFrame;
    private int snapFrame;

    /// <summary>Raised at the first move of this node or an ancestor since the world pose was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => ChangeLocal().Position = value;
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => ChangeLocal().Rotation = Quaternion.Normalize(value);
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => ChangeLocal().Scale = value;
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => World.Position;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => World.Rotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scales of the node and its ancestors multiplied axis by axis. Nodes never shear.</summary>
    public Vector3 Scale => World.Scale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix => World.Matrix;

    public ref readonly Pose World
    {
        get
        {
            if (worldIsStale)
            {
                world = Parent == null ? local : Parent.World.Then(local);
                worldIsStale = false;
            }

            return ref world;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 target)
    {
        if (target != Position)
        {
            Rotation = Quaternion.Facing(target - Position);
        }
    }

    public Vector3 PointToWorld(Vector3 point) => World.Apply(point);

    public Vector3 PointToLocal(Vector3 point) => DivideWherePossible(DirectionToLocal(point - Position), Scale);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>Shows this frame's change of the local pose as a cut instead of a motion.</summary>
    public void Snap() => snapFrame = Time.Frame;

    /// <summary>The world pose a fraction of the way from the previous frame to this one.</summary>
    public Pose WorldBetweenFrames(float fraction)
    {
        if (fraction >= 1f)
        {
            return World;
        }

        bool glides = poseFrame == Time.Frame && snapFrame != Time.Frame
            && Vector3.Distance(previous.Position, local.Position) < LongestSmoothedMove;
        Pose shown = glides ? Pose.Lerp(previous, local, fraction) : local;
        return Parent?.WorldBetweenFrames(fraction).Then(shown) ?? shown;
    }

    private static Vector3 DivideWherePossible(Vector3 value, Vector3 by) => new(
        by.X == 0f ? value.X : value.X / by.X,
        by.Y == 0f ? value.Y : value.Y / by.Y,
        by.Z == 0f ? value.Z : value.Z / by.Z);

    private ref Pose ChangeLocal()
    {
        if (poseFrame != Time.Frame)
        {
            poseFrame = Time.Frame;
            previous = local;
        }

        MarkMoved();
        return ref local;
    }

    private void MarkMoved()
    {
        if (worldIsStale)
        {
            return;
        }

        worldIsStale = true;
        Moved?.Invoke();
        foreach (Node child in children)
        {
            child.MarkMoved();
        }
    }
}
