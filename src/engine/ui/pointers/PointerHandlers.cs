namespace QuickVolley.Engine;

// A pointer event goes to the nearest node, at or above the graphic that was hit, with a running handler for it.

/// <summary>Hears a pointer go down on its node. The same pointer's release always follows, wherever it ends.</summary>
public interface IPressHandler
{
    void OnPointerDown(UiPointer pointer);

    void OnPointerUp(UiPointer pointer);
}

/// <summary>Hears a press that ends on the node it began on, without having become a drag.</summary>
public interface IClickHandler
{
    void OnClick(UiPointer pointer);
}

/// <summary>Follows a pointer that went down on its node or below it, until that pointer lets go.</summary>
public interface IDragHandler
{
    /// <summary>False leaves a little play before a press turns into a drag, so that a shaky tap still clicks.</summary>
    bool DragsAtOnce => true;

    /// <summary>A pointer went down that may go on to drag.</summary>
    void OnGrab(UiPointer pointer) { }

    void OnDrag(UiPointer pointer);

    /// <summary>The grabbing pointer let go, whether or not it dragged.</summary>
    void OnLetGo(UiPointer pointer) { }
}

/// <summary>Hears a pointer come over its node or any below it, and leave.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(UiPointer pointer);

    void OnPointerExit(UiPointer pointer);
}

/// <summary>Hears the wheel while the mouse is over its node; positive y is away from the user.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
