namespace QuickVolley.Rules;

/// <summary>A tab button that shows whether it is the chosen one: the weapon screen's slots and the hub's modes.</summary>
public sealed class WeaponTabItemUI : Component
{
    public bool isMainScene;
    public UiImage? selectImg;
    public UiImage? icon;
    public UiText? text;
    public Sprite? selectSpr;
    public Sprite? unSelectSpr;
    public Color selectColor = Color.White;
    public Color unSelectColor = Color.Grey(0.6f);
    public bool selectAble;

    public void UpdateData(bool isSelect)
    {
        if (selectAble != isSelect)
        {
            selectAble = isSelect;
            UpdateUI(isSelect);
        }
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
