/*
 * Turns a node about the vertical axis at a signed speed that drags push up or down. Each physics
 * step reads the first touch, adjusts the speed and applies it; with no touch the speed drifts
 * towards the idle rate, in the direction of the last drag. Rigid follows a similar path from the
 * mouse, comparing its position with the one stored on the previous call.
 */
namespace QuickVolley.Rules;

/// <summary>Spins a displayed object by finger drags, and keeps it turning slowly when left alone.</summary>
public sealed class TouchHelper : Component
{
    private const float DragStep = 10f;
    private const float SettleStep = 1f;

    /// <summary>Degrees per second.</summary>
    public float maxSpeed = 130f;

    public float tempSpeed;

    /// <summary>Degrees per second while nobody touches it.</summary>
    public int autoroatationSpeed = 8;

    /// <summary>−1 after a drag to the right, 1 after one to the left, 0 before any.</summary>
    public int touchDiversion;

    public Vector2 lastPosition;
    public bool canRotate = true;
    public Node? cacheTrans;

    /// <summary>The same rules driven by the mouse; the component itself never calls it.</summary>
    public void Rigid()
    {
        if (!canRotate)
        {
            return;
        }

        if (Input.Held(Key.MouseLeft) || Input.Pressed(Key.MouseLeft))
        {
            float x = Input.MousePosition.X;
            if (x > lastPosition.X)
            {
                DragRight();
            }
            else if (x < lastPosition.X)
            {
                DragLeft();
            }
            else
            {
                SlowDown();
            }
        }
        else
        {
            Drift();
        }

        lastPosition = Input.MousePosition;
        Turn();
    }

    protected override void OnStart()
    {
        cacheTrans = Node;
        tempSpeed = autoroatationSpeed;
    }

    protected override void OnPhysicsStep()
    {
        if (!canRotate)
        {
            return;
        }

        ReadOnlySpan<Touch> touches = Input.Touches;
        if (touches.Length == 0)
        {
            Drift();
            Turn();
            return;
        }

        // Only the first finger counts. A purely vertical move keeps the speed, and phases other
        // than moved or stationary leave the object unturned for this step.
        Touch first = touches[0];
        if (first.Phase == TouchPhase.Moved)
        {
            if (first.Delta.X > 0f)
            {
                DragRight();
            }
            else if (first.Delta.X < 0f)
            {
                DragLeft();
            }

            Turn();
        }
        else if (first.Phase == TouchPhase.Stationary)
        {
            SlowDown();
            Turn();
        }
    }

    private void DragRight()
    {
        touchDiversion = -1;
        // The limit is tested before the step is added, so 128 becomes 138 and the next call
        // brings it to 130.
        tempSpeed = tempSpeed < maxSpeed ? tempSpeed + DragStep : maxSpeed;
    }

    private void DragLeft()
    {
        touchDiversion = 1;
        tempSpeed = tempSpeed > -maxSpeed ? tempSpeed - DragStep : -maxSpeed;
    }

    private void SlowDown() => tempSpeed += tempSpeed < 0f ? SettleStep : -SettleStep;

    private void Drift()
    {
        // Speed changes by 1 per call towards plus or minus the idle rate, then hovers there: 8
        // becomes 7, then 8 again. Before any drag it is left unchanged.
        if (touchDiversion < 0)
        {
            tempSpeed += tempSpeed < autoroatationSpeed ? SettleStep : -SettleStep;
        }
        else if (touchDiversion > 0)
        {
            tempSpeed += tempSpeed < -autoroatationSpeed ? SettleStep : -SettleStep;
        }
    }

    private void Turn()
    {
        Node target = cacheTrans ?? Node;
        // The turn is scaled by elapsed time, so a speed of 8 over 0.02 seconds gives 0.16
        // degrees, negated.
        target.Rotation = Quaternion.Euler(0f, -tempSpeed * Time.Delta, 0f) * target.Rotation;
    }
}
