namespace QuickVolley.Rules;

/// <summary>The avatars that a player can choose.</summary>
public enum PlayerIconType
{
    Icon1,
    Icon2,
    Icon3,
    Icon4,
    Icon5,
}
