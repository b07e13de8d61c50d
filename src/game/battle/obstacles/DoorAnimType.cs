namespace QuickVolley.Rules;

/// <summary>How a door part opens.</summary>
public enum DoorAnimType
{
    Movement,
    Rotate,
}
