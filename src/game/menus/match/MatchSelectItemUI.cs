/*
 * Passes a tap on an unselected tab to its owner: the tab marks itself selected first, then hands
 * itself to onSwitch, whose receiver has to unmark the tab chosen before. A tap on the selected
 * tab is ignored.
 */
namespace QuickVolley.Rules;

/// <summary>A tab of the loadout picker: one equip slot.</summary>
public sealed class MatchSelectItemUI : Component
{
    public FPSWeaponEquipState currentState;
    public UiButton? tabBtn;
    public UiImage? back1;
    public UiImage? icon;
    public UiImage? select;
    public bool currentIsSelect;
    public Action<MatchSelectItemUI>? onSwitch;

    protected override void OnStart() => tabBtn?.Clicked += OnClickTab;

    public void UpdateSelect(bool isSelect)
    {
        currentIsSelect = isSelect;
        select?.Enabled = isSelect;
    }

    public void OnClickTab()
    {
        if (currentIsSelect)
        {
            return;
        }

        UpdateSelect(true);
        onSwitch?.Invoke(this);
    }
}
