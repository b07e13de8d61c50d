namespace QuickVolley.Rules;

/// <summary>The markers of cover points, copies of one template made from the level's records.</summary>
public sealed class AICoverPoint : Component
{
    public const string AICoverConfig = "AICoverConfig";
    public const string AICoverTemplatePath = "DynamicTrigger/CoverPoint";
}
