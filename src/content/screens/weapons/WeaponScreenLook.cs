using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The weapon screen's look: slot tabs, the turning model under its light, stats and the offers.</summary>
public static class WeaponScreenLook
{
    public static WeaponUI Build(Node parent) => parent.AddChild("Weapon screen").Add(new WeaponUI());
}
