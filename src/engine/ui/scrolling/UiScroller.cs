namespace QuickVolley.Engine;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A scroll position that follows drags and the wheel, coasts, springs back from its ends and can snap to whole
/// numbers. It moves nothing itself, and runs in real time so that lists work while the game stands still.
/// </summary>
public class UiScroller : Component, IDragHandler, IWheelHandler
{
    private const float WheelDistance = 90f;
    private const float WheelSeconds = 0.15f;
    private const float SnapSeconds = 0.3f;

    /// <summary>The part of its speed that a coasting list loses each second is 1 - e^-Friction.</summary>
    private const float Friction = 3.5f;

    /// <summary>In canvas units a second.</summary>
    private const float RestingSpeed = 12f;

    /// <summary>How far, in canvas units, a list can be pulled past its end.</summary>
    private const float LongestStretch = 110f;

    private UiPointer? holder;
    private float heldPosition;
    private float lastPosition;
    private float speed;
    private float wheelTurn;
    private Glide? glide;

    public event Action<float>? Moved;

    /// <summary>The whole position that a snapping scroller heads for, after a drag or the wheel or by code.</summary>
    public event Action<int>? Snapped;

    public ScrollAxis Axis { get; set; }

    /// <summary>How many canvas units of dragging change the position by one.</summary>
    public float UnitLength { get; set; } = 1f;

    public bool Snaps { get; set; }

    /// <summary>The position runs from 0, at the top or the left, to this.</summary>
    public float End
    {
        get;
        set => field = MathF.Max(value, 0f);
    }

    public float Position { get; private set; }

    /// <summary>The share of the content that is in view, which is the length of a bar's handle.</summary>
    public float VisibleShare { get; set; } = 1f;

    public bool IsScrolling => holder is { IsDragging: true } || glide != null || speed != 0f;

    bool IDragHandler.DragsAtOnce => false;

    private float Stretch => LongestStretch / UnitLength;

    public void JumpTo(float position) => ScrollTo(position, 0f);

    public void ScrollTo(float position, float seconds, Ease easing = Ease.OutCubic)
    {
        float target = Maths.Clamp(Snaps ? MathF.Round(position) : position, 0f, End);
        speed = 0f;
        glide = seconds > 0f && target != Position ? new Glide(Position, target, seconds, easing) : null;
        if (glide == null)
        {
            MoveTo(target);
        }

        if (Snaps)
        {
            Snapped?.Invoke((int)target);
        }
    }

    void IDragHandler.OnGrab(UiPointer pointer)
    {
        holder ??= pointer;
        speed = 0f;
        heldPosition = float.NaN;
    }

    void IDragHandler.OnDrag(UiPointer pointer)
    {
        if (pointer != holder || End == 0f || !UiGroup.AllowsInteraction(Node))
        {
            return;
        }

        if (float.IsNaN(heldPosition))
        {
            heldPosition = lastPosition = Position;
            glide = null;
        }

        Vector2 moved = Node.Rect.ScreenToLocal(pointer.Position)
            - Node.Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        heldPosition += (Axis == ScrollAxis.Vertical ? moved.Y : -moved.X) / UnitLength;
        float inside = Maths.Clamp(heldPosition, 0f, End);
        float beyond = heldPosition - inside;
        MoveTo(inside + Stretch * beyond / (MathF.Abs(beyond) + 2f * Stretch));
    }

    void IDragHandler.OnLetGo(UiPointer pointer)
    {
        if (pointer != holder)
        {
            return;
        }

        holder = null;
        if (Snaps && pointer.IsDragging)
        {
            // Half of the way it would have coasted: a flick turns a page or two, not the whole row.
            ScrollTo(Position + 0.5f * speed / Friction, SnapSeconds);
        }
    }

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        float turn = notches.X - notches.Y;
        float from = glide?.To ?? Position;
        if (!Snaps)
        {
            ScrollTo(from + turn * WheelDistance / UnitLength, WheelSeconds);
            return;
        }

        wheelTurn += turn;
        float steps = MathF.Truncate(wheelTurn);
        if (steps != 0f)
        {
            wheelTurn -= steps;
            ScrollTo(from + steps, SnapSeconds);
        }
    }

    protected override void OnCreate()
    {
        // The gaps between the items must scroll too.
        (Node.Get<UiGraphic>() ?? Node.Add(new UiImage { Color = Color.Clear })).TakesPointer = true;
    }

    protected override void OnUpdate()
    {
        if (holder is { IsDragging: true } && !float.IsNaN(heldPosition))
        {
            speed = Maths.Lerp(speed, (Position - lastPosition) / Time.RealDelta, 0.35f);
            lastPosition = Position;
        }
        else if (glide is { } running)
        {
            running = running with { Elapsed = running.Elapsed + Time.RealDelta };
            glide = running.Elapsed < running.Seconds ? running : null;
            MoveTo(running.Position);
        }
        else if (Position < 0f || Position > End)
        {
            ScrollTo(Position, SnapSeconds);
        }
        else if (speed != 0f)
        {
            Coast();
        }
    }

    protected override void OnDisable()
    {
        if (IsScrolling)
        {
            holder = null;
            JumpTo(glide?.To ?? Position);
        }
    }

    protected virtual void MoveTo(float position)
    {
        if (position != Position)
        {
            Position = position;
            Moved?.Invoke(position);
        }
    }

    private void Coast()
    {
        float next = Maths.Clamp(Position + speed * Time.RealDelta, 0f, End);
        bool rests = next == 0f || next == End || MathF.Abs(speed) * UnitLength < RestingSpeed;
        speed = rests ? 0f : speed * MathF.Exp(-Friction * Time.RealDelta);
        MoveTo(next);
    }

    private readonly record struct Glide(float From, float To, float Seconds, Ease Easing, float Elapsed = 0f)
    {
        public float Position => To + (From - To) * (1f - Easing.Apply(Elapsed / Seconds));
    }
}
