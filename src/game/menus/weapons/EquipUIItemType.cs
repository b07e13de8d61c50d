namespace QuickVolley.Rules;

/// <summary>What an entry of the weapon screen stands for.</summary>
public enum EquipUIItemType
{
    Weapon = 0,
    Prop = 1,
}
