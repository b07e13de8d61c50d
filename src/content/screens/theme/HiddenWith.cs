namespace QuickVolley.Content;

/// <summary>Shows a node only while another is hidden, so that a hint stands in the place of a button.</summary>
public sealed class HiddenWith(Node other) : Component
{
    private UiGraphic? own;

    protected override void OnLateUpdate()
    {
        own ??= Node.Get<UiGraphic>();
        own?.Enabled = !other.IsActiveSelf;
    }
}
