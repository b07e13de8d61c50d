using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The battle HUD: health and armour, score, countdown, radar, level panel, damage and kill feed.</summary>
public static class BattleHudLook
{
    public static BattleUI Build(Node parent) => parent.AddChild("Battle HUD").Add(new BattleUI());
}
