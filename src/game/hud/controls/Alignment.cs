namespace QuickVolley.Rules;

/// <summary>Where the weapon picker puts the cell that it scrolls to.</summary>
public enum Alignment
{
    Upper = 0,
    Middle = 1,
    Lower = 2,
}
