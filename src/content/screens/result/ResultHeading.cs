namespace QuickVolley.Content;

/// <summary>Words the outcome on the ribbon: the screen picks the ribbon, and the heading follows it.</summary>
public sealed class ResultHeading : Component
{
    public UiImage? ribbon;
    public UiText? heading;

    private Sprite? shownFor;

    protected override void OnLateUpdate()
    {
        if (ribbon == null || heading == null || ribbon.Sprite == shownFor)
        {
            return;
        }

        shownFor = ribbon.Sprite;
        bool won = shownFor == ResultPictures.WinRibbon;
        heading.Text = UiTheme.Word(won ? "<MissionComplete>" : "<MissionFailed>");
        heading.Color = won ? UiTheme.OnAmber : UiTheme.TextColor;
    }
}
