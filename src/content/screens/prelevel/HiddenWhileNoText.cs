namespace QuickVolley.Content;

/// <summary>Fades a row out while its text is empty, as the kill target of a level that has none.</summary>
public sealed class HiddenWhileNoText(UiText text) : Component
{
    private UiGroup? group;

    protected override void OnLateUpdate()
    {
        group ??= Node.Get<UiGroup>() ?? Node.Add<UiGroup>();
        group.Alpha = string.IsNullOrEmpty(text.Text) ? 0f : 1f;
    }
}
