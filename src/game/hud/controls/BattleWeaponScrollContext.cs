namespace QuickVolley.Rules;

/// <summary>What the weapon picker's cells share: which one is selected, and whom to tell of a click.</summary>
public sealed class BattleWeaponScrollContext
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}
