namespace QuickVolley.Rules;

/// <summary>The page of the menu hub.</summary>
public enum ClickState
{
    main = 0,
    map = 1,
    weapon = 2,
    Setting = 3,
}
