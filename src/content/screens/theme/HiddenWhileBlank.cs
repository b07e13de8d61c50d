namespace QuickVolley.Content;

/// <summary>
/// Fades a control out while its picture has nothing to show, as the weapon button in a level fought with grenades
/// alone, where an empty frame would only look broken.
/// </summary>
public sealed class HiddenWhileBlank(UiImage picture) : Component
{
    private UiGroup? group;

    protected override void OnLateUpdate()
    {
        group ??= Node.Get<UiGroup>() ?? Node.Add<UiGroup>();
        bool blank = picture.Sprite == null;
        group.Alpha = blank ? 0f : 1f;
        group.BlocksPointer = !blank;
        group.Interactable = !blank;
    }
}
