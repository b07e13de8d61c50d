/*
 * Turns the positions and presses it is given into hover, press, drag and click calls on
 * components. Press fixes the press target and the drag handler; MoveTo may then turn the press
 * into a drag, and Release ends both and clicks if the target is still the same. ReleaseVanished
 * must run regularly in between, because a target can be switched off while the pointer rests.
 * Hover is tracked apart from the press.
 */
namespace QuickVolley.Engine;

/// <summary>The mouse, a finger or a shortcut key as the UI sees it. Positions are in window pixels, y up.</summary>
public sealed class UiPointer
{
    public const int MouseId = -1;
    public const int KeyId = -2;

    /// <summary>How far, in pixels, a press may wander and still be a click.</summary>
    private const float DragSlack = 10f;

    private readonly List<Component> hovered = [];
    /// <summary>
    /// Collected at the press and kept until it ends, so the up call goes to these handlers
    /// wherever the pointer is by then.
    /// </summary>
    private readonly List<Component> pressed = [];
    private Node? pressTarget;
    /// <summary>
    /// The target's deactivation count at the press. A different count later shows that it was
    /// switched off in between, even if it is on again.
    /// </summary>
    private int pressEpoch;
    private Component? grabbed;

    internal UiPointer(int id) => Id = id;

    /// <summary>A finger's number, <see cref="MouseId"/> or <see cref="KeyId"/>.</summary>
    public int Id { get; internal set; }

    public Vector2 Position { get; private set; }

    /// <summary>The way it came in its latest move.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The node that a press on this one would go to.</summary>
    internal static Node? PressTargetOf(Node? node)
    {
        // Climbs to the nearest node that handles presses or clicks, so a press on a plain label
        // inside a button goes to the button. Without such a node the result is null.
        while (node != null && Handlers.On<IPressHandler>(node) == null && Handlers.On<IClickHandler>(node) == null)
        {
            node = node.Parent;
        }

        return node;
    }

    internal void Press(Vector2 position, Node? hit)
    {
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        IsDown = true;
        pressTarget = PressTargetOf(hit);
        pressEpoch = pressTarget?.Deactivations ?? 0;
        // Searched from the hit node, not the press target, so a list can be grabbed through a
        // button inside it. A key grabs nothing and so never drags.
        grabbed = Id == KeyId ? null : Handlers.Nearest<IDragHandler>(hit);
        Handlers.Collect<IPressHandler>(pressTarget, pressed);
        Handlers.Send<IDragHandler>(grabbed, this, static (handler, pointer) => handler.OnGrab(pointer));
        Handlers.SendAll<IPressHandler>(pressed, this, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void MoveTo(Vector2 position)
    {
        Delta = position - Position;
        Position = position;
        if (Delta == Vector2.Zero || grabbed is not { IsRunning: true })
        {
            return;
        }

        if (!IsDragging)
        {
            // Measured straight from where the press began: pressed at x = 100, a move to 106 is
            // within the slack, and one to 112 starts the drag.
            if (!((IDragHandler)grabbed).DragsAtOnce && Vector2.Distance(position, PressPosition) < DragSlack)
            {
                return;
            }

            IsDragging = true;
            // A drag taken by another node, such as the list around a button, ends the button's
            // press. A node that handles both stays pressed while it is dragged.
            if (pressTarget != grabbed.Node)
            {
                EndPress();
            }
        }

        Handlers.Send<IDragHandler>(grabbed, this, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <summary>Lets go over a node; over none, the press ends without a click.</summary>
    internal void Release(Node? hit)
    {
        ReleaseVanished();
        // Must be worked out before EndPress clears the target. A null hit has no press target, so
        // it cannot give a click.
        Node? clicked = !IsDragging && PressTargetOf(hit) == pressTarget ? pressTarget : null;
        IsDown = false;
        EndPress();
        // IsDragging is still set here, so OnLetGo can tell a drag from a mere press; UiScroller
        // snaps by it.
        EndGrab();
        IsDragging = false;
        // Comes last, so click handlers find the pointer up and the press already ended.
        Click(clicked);
    }

    internal void Click(Node? target)
    {
        // With a null target the comparison is false and nothing happens. The count is read again
        // on each turn because a handler may change the components.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i].IsRunning)
            {
                Handlers.Send<IClickHandler>(
                    target.Components[i], this, static (handler, pointer) => handler.OnClick(pointer));
            }
        }
    }

    /// <summary>Lets go of what has been switched off, so that nothing comes back still pressed.</summary>
    internal void ReleaseVanished()
    {
        if (pressTarget != null && pressTarget.Deactivations != pressEpoch)
        {
            EndPress();
        }

        // The pointer stays down, and stays dragging if it was, so the later release does not
        // become a click.
        if (grabbed is { IsRunning: false })
        {
            EndGrab();
        }
    }

    internal void Hover(Node? hit)
    {
        // Runs backwards so that removing an entry does not shift those still to be checked.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            Component left = hovered[i];
            if (hit == null || !left.IsRunning || !hit.IsWithin(left.Node))
            {
                hovered.RemoveAt(i);
                Handlers.Send<IHoverHandler>(left, this, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        // Ancestors are entered too, so moving from a button onto its own label does not leave the
        // button.
        for (Node? node = hit; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IHoverHandler and Component { IsRunning: true } met && !hovered.Contains(met))
                {
                    hovered.Add(met);
                    Handlers.Send<IHoverHandler>(met, this, static (handler, pointer) => handler.OnPointerEnter(pointer));
                }
            }
        }
    }

    private void EndPress()
    {
        // Clearing the target and the list means that a press ended early, by a drag or a vanished
        // node, gets no second up call at the release.
        pressTarget = null;
        Handlers.SendAll<IPressHandler>(pressed, this, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed.Clear();
    }

    private void EndGrab()
    {
        Handlers.Send<IDragHandler>(grabbed, this, static (handler, pointer) => handler.OnLetGo(pointer));
        grabbed = null;
    }
}
