namespace QuickVolley.Rules;

/// <summary>Every prop that the player can own, in the order that the weapon screen lists them.</summary>
public sealed class PropInfo
{
    public List<PropItemData> props = [];

    public PropItemData? GetPropData(FPSPropType type) => props.Find(prop => prop.type == type);
}

/// <summary>How a prop is shown.</summary>
public sealed class PropItemData
{
    public FPSPropType type;
    public bool show2WeaponUI;

    /// <summary>In angle brackets, this is the language key of the prop's name.</summary>
    public string propName = "";
    public Template? uiModel;
    public Sprite? uiSprite;

    /// <summary>The icon while the prop is locked.</summary>
    public Sprite? uiShadow;
}

/// <summary>A prop's icon in a popup.</summary>
public sealed class FPSPropUIData
{
    public FPSPropType type;
    public Sprite? icon;
}
