/*
 * Draws one firearm of the picker from its item and the shared context. A click only reports the
 * cell's index; the mark changes when UpdateContent next compares that index with SelectedIndex.
 */
namespace QuickVolley.Rules;

/// <summary>A cell of the weapon picker: a firearm's icon and name, marked while it is the choice.</summary>
public sealed class BattleWeaponScrollCell : UiCell<BattleWeaponScrollItemData, BattleWeaponScrollContext>
{
    public UiText? message;
    public UiImage? weaponIcon;
    public UiImage? selectIcon;
    public UiButton? button;
    public Color selectColor = Color.White;
    public Color unSelectColor = Color.Grey(0.7f);

    /// <summary>
    /// Index is read at the click, not here, so a cell reused for another item reports its present
    /// one.
    /// </summary>
    public override void Initialize() => button?.Clicked += () => Context.OnCellClicked?.Invoke(Index);

    public override void UpdateContent(BattleWeaponScrollItemData itemData)
    {
        weaponIcon?.Sprite = itemData.GetItemIcon();
        weaponIcon?.SetNativeSize();
        message?.Text = MultiLanguage.Instance.GetWord(string.Format("{0}{1}{2}", "<", itemData.GetItemName(), ">"));
        bool selected = Index == Context.SelectedIndex;
        message?.Color = selected ? selectColor : unSelectColor;
        selectIcon?.Enabled = selected;
    }
}
