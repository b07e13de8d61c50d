namespace QuickVolley.Rules;

/// <summary>The icons of the passive props, armour and boots, that the player carries into the battle.</summary>
public sealed class PropInfoUI : Component
{
    public UiImage? armorIcon;
    public UiImage? bootsIcon;

    /// <summary>The icons' authored places, armour's first; the icons shown fill them from the first.</summary>
    public List<Vector2> originPos = [];

    public List<UiRect> ableIconList = [];

    public void ResetData()
    {
        ableIconList.Clear();
        Show(armorIcon, BattleData.HasProp(FPSPropType.Armor));
        Show(bootsIcon, BattleData.HasProp(FPSPropType.Boots));
        for (int i = 0; i < ableIconList.Count && i < originPos.Count; i++)
        {
            ableIconList[i].AnchoredPosition = originPos[i];
        }
    }

    protected override void OnCreate()
    {
        originPos.Clear();
        originPos.Add(armorIcon?.Node.Rect.AnchoredPosition ?? Vector2.Zero);
        originPos.Add(bootsIcon?.Node.Rect.AnchoredPosition ?? Vector2.Zero);
    }

    private void Show(UiImage? icon, bool able)
    {
        if (icon == null)
        {
            return;
        }

        icon.Enabled = able;
        if (able)
        {
            ableIconList.Add(icon.Node.Rect);
        }
    }
}
