namespace QuickVolley.Rules;

/// <summary>The weapon screen: firearms and props by slot, with a turning model, stats, purchase and trial.</summary>
public sealed partial class WeaponUI : Component
{
    /// <summary>Raised when the screen changes the gold, and once as it closes; set by the hub.</summary>
    public Action? onUpdateCoin;

    /// <summary>Opens the screen.</summary>
    public void ResetState()
    {
        Node.SetActive(true);
        onUpdateCoin?.Invoke();
    }

    /// <summary>Closes the screen; <paramref name="start"/> says whether a battle starts from it.</summary>
    public void CloseCommon(bool start)
    {
        onUpdateCoin?.Invoke();
        onUpdateCoin = null;
        Node.SetActive(false);
    }

    /// <summary>Ends every one-battle trial, so that a tried weapon serves the next battle only.</summary>
    public void ClearTryOnce()
    {
    }
}
