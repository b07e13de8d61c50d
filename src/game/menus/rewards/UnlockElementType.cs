namespace QuickVolley.Rules;

/// <summary>What the reward popup announces.</summary>
public enum UnlockElementType
{
    Prop = 0,
    Weapon = 1,
    Gold = 2,
}

/// <summary>A prop with the level that opens it, for authored lists.</summary>
public sealed class UnlockUIPropData
{
    public int unlockLevel = -1;
    public FPSPropType propType;
}
