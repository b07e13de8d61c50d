namespace QuickVolley.Content;

/// <summary>Keeps a title that the rules word in capitals, as every panel title of the theme is.</summary>
public sealed class CapitalTitle : Component
{
    public UiText? title;

    protected override void OnLateUpdate()
    {
        string shown = title?.Text ?? "";
        string capitals = shown.ToUpperInvariant();
        if (shown != capitals)
        {
            title!.Text = capitals;
        }
    }
}
