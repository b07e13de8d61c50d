namespace QuickVolley.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class UiButton : UiControl, IClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    void IClickHandler.OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
