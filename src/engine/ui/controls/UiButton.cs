namespace QuickVolley.Engine;

/// <summary>A control that reports clicks.</summary>
public sealed class UiButton : UiControl, IClickHandler
{
    public event Action? Clicked;

    public void ClearListeners() => Clicked = null;

    /// <summary>Clicks it as a press would, and only while a press could, for a screen that passes a click on.</summary>
    public void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    void IClickHandler.OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }
}
