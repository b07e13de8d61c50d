namespace QuickVolley.Rules;

/// <summary>What the confirm dialog's play button does: play a rewarded ad, or pay gold.</summary>
public enum ConfirmType
{
    AdReward = 0,
    CostGold = 1,
}
