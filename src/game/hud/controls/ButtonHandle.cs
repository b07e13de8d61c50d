namespace QuickVolley.Rules;

/// <summary>A hold button: it only knows whether a pointer is on it.</summary>
public sealed class ButtonHandle : Component, IPressHandler, IHoverHandler
{
    public bool isDown;

    public void OnPointerDown(UiPointer pointer) => isDown = true;

    public void OnPointerUp(UiPointer pointer) => isDown = false;

    public void OnPointerEnter(UiPointer pointer) { }

    // A finger that slides off the button stops firing, as on a phone.
    public void OnPointerExit(UiPointer pointer) => isDown = false;

    public void ResetData() => isDown = false;

    protected override void OnDisable() => isDown = false;
}
