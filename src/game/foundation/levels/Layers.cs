namespace QuickVolley.Rules;

/// <summary>The physics layers that the rules tell apart.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Player = 8;

    /// <summary>The root capsules of each side's soldiers, which other soldiers see and shoot.</summary>
    public const int T = 9;
    public const int CT = 10;

    /// <summary>The arms and the weapon in hand, which only the weapon camera sees.</summary>
    public const int FirstPerson = 11;

    /// <summary>Live grenades, which bounce off everything but the player and stop no bullet.</summary>
    public const int Grenade = 12;

    /// <summary>The solid stand-in for a living soldier's body, which stops the player and nothing else.</summary>
    public const int Blocker = 13;

    /// <summary>Volumes that only the player walks into: no bullet, eye or grenade stops at them.</summary>
    public const int Marker = 14;

    /// <summary>Limbs and whatever else the player's weapons can hurt.</summary>
    public const int HitBox = 15;
}
