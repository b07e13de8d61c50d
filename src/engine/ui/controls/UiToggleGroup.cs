namespace QuickVolley.Engine;

/// <summary>Toggles of which at most one is on.</summary>
public sealed class UiToggleGroup : Component
{
    private readonly List<UiToggle> toggles = [];

    /// <summary>Whether a click can switch off the one that is on. Code always can.</summary>
    public bool AllowsNone { get; set; }

    internal void Join(UiToggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
        {
            SwitchOffAllBut(toggle);
        }
    }

    internal void Leave(UiToggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffAllBut(UiToggle chosen)
    {
        using var members = new Snapshot<UiToggle>(toggles);
        foreach (UiToggle toggle in members.Items)
        {
            if (toggle != chosen)
            {
                toggle.IsOn = false;
            }
        }
    }
}
