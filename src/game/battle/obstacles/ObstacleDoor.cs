namespace QuickVolley.Rules;

/// <summary>A part of an obstacle that slides or swings open, a little more each frame.</summary>
public sealed class ObstacleDoor : Component
{
    private const float HalfTurnDegrees = 180f;

    public DoorAnimType type = DoorAnimType.Rotate;

    /// <summary>The share of the way covered each frame.</summary>
    public float speed = 0.03f;
    public Vector3 axis = Vector3.UnitY;
    public int direction = 1;
    public AudioClip? switchClip;

    /// <summary>How far a sliding part goes when fully open, in metres.</summary>
    public float moveDistance = 2f;

    private Routine? animCor;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private Vector3 targetPosition;
    private Quaternion targetRotation;

    public bool IsMoving => animCor is { IsRunning: true };

    /// <summary>
    /// Opens the part by a fraction of the full way (up to 1); a value of 0 or less opens it the other way. A new call
    /// starts from where the part is now.
    /// </summary>
    public void PlayAnimation(float targetData)
    {
        startPosition = Node.LocalPosition;
        startRotation = Node.LocalRotation;
        float sense = targetData > 0f ? 1f : -1f;
        float fraction = MathF.Min(MathF.Abs(targetData), 1f);
        if (type == DoorAnimType.Movement)
        {
            float offset = fraction * moveDistance * sense * direction;
            targetPosition = startPosition + axis * offset;
        }
        else
        {
            float angle = fraction * HalfTurnDegrees * sense;
            targetRotation = Quaternion.Around(axis, angle * direction);
        }

        animCor?.Stop();
        animCor = Run(Animate());
    }

    private IEnumerator<Wait> Animate()
    {
        float progress = 0f;
        AudioManager.Instance.PlayEffect(switchClip);
        while (progress < 1f)
        {
            progress += speed;
            float t = MathF.Min(progress, 1f);
            if (type == DoorAnimType.Movement)
            {
                Node.LocalPosition = startPosition + (targetPosition - startPosition) * t;
            }
            else
            {
                Node.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, targetRotation, t));
            }

            yield return Wait.NextFrame;
        }
    }
}
