namespace QuickVolley.Rules;

/// <summary>A tab button's look: a highlight, an icon and a label that change with the selection.</summary>
public sealed class WeaponTabItemUI : Component
{
    /// <summary>Whether the label changes colour too.</summary>
    public bool isMainScene;
    public UiImage? selectImg;
    public UiImage? icon;
    public UiText? text;
    public Sprite? selectSpr;
    public Sprite? unSelectSpr;
    public Color selectColor = Color.White;
    public Color unSelectColor = Color.White;

    /// <summary>Whether the tab shows as selected.</summary>
    public bool selectAble;

    /// <summary>Redraws only on a change, so that a tab asked again keeps its state as it is.</summary>
    public void UpdateData(bool isSelect)
    {
        if (selectAble == isSelect)
        {
            return;
        }

        selectAble = isSelect;
        UpdateUI(isSelect);
    }

    public void UpdateUI(bool select)
    {
        selectImg?.Enabled = select;
        if (isMainScene)
        {
            text?.Color = select ? selectColor : unSelectColor;
        }

        icon?.Sprite = select ? selectSpr : unSelectSpr;
    }

    protected override void OnCreate()
    {
        selectAble = false;
        UpdateUI(false);
    }
}
