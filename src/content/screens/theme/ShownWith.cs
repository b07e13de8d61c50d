namespace QuickVolley.Content;

/// <summary>
/// Shows a node's image only while another image is shown, so that a mark drawn on a plate vanishes with the plate
/// when the battle switches the plate off.
/// </summary>
public sealed class ShownWith(UiImage leader) : Component
{
    private UiImage? own;

    protected override void OnLateUpdate()
    {
        own ??= Node.Get<UiImage>();
        own?.Enabled = leader.Enabled && leader.Node.IsActive;
    }
}
