namespace QuickVolley.Rules;

/// <summary>What a row of a reward box's contents shows: the picture beside its amount.</summary>
public enum AdRewardItemType
{
    Gold,
    Grenade,
    BloodTonic,
    Boots,
    Armor,
    RPGAmmo,
}
