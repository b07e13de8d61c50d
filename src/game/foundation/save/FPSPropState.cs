using System.Text.Json.Serialization;

namespace QuickVolley.Rules;

/// <summary>How many of a prop the player owns, and whether it may be used yet.</summary>
public sealed class FPSPropState
{
    [JsonRequired]
    public int count;

    [JsonRequired]
    public bool isLock = true;

    public void SetCount(int value) => count = value;

    public void SetLockState(bool value) => isLock = value;
}
