using System.Text.Json.Serialization;

namespace QuickVolley.Rules;

/// <summary>How far a firearm is unlocked, and whether it is in the loadout.</summary>
public sealed class FPSWeaponState
{
    [JsonRequired]
    public int energy;

    [JsonRequired]
    public bool equiped;

    public void SetEnergy(int value) => energy = value;

    public void SetEquip(bool value) => equiped = value;
}
