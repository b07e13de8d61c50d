namespace QuickVolley.Rules;

/// <summary>The player's result of a team match.</summary>
public enum PVPMatchRes
{
    Win,
    Lose,
}
