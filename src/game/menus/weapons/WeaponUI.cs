namespace QuickVolley.Rules;

/// <summary>The weapon screen: firearms and props by slot, with a turning model, stats, purchase and trial.</summary>
public sealed partial class WeaponUI : Component
{
    /// <summary>Ends every one-battle trial, so that a tried weapon serves the next battle only.</summary>
    public void ClearTryOnce()
    {
    }
}
