using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The mission result screen: win or loss, stars, crown and gold, with its buttons.</summary>
public static class ResultLook
{
    public static BattleResUI Build(Node parent) => parent.AddChild("Mission result").Add(new BattleResUI());
}
