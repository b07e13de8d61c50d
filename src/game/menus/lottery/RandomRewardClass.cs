namespace QuickVolley.Rules;

/// <summary>What a lucky-draw reward pays in: gold, a firearm's energy, or props.</summary>
public enum RandomRewardClass
{
    Gold = 0,
    Weapon = 1,
    Prop = 2,
}
