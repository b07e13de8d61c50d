namespace QuickVolley.Tools;

/// <summary>What can go wrong for a player walking about a scene.</summary>
public enum Trouble
{
    /// <summary>The player cannot move on from a spot in any direction, jumping and crouching included.</summary>
    Sticks,

    /// <summary>The player can walk about a small pocket but never out of it.</summary>
    Trapped,

    /// <summary>The player falls below the ground or out of the play area.</summary>
    LeavesWorld,

    /// <summary>The player's camera comes so near a surface that its near plane cuts into it.</summary>
    EyeInside,
}

/// <summary>One spot where the player comes to grief, at the feet; the detail says how.</summary>
public readonly record struct Finding(Trouble Trouble, Vector3 Position, string Detail)
{
    public override string ToString() => $"{Describe(Trouble)} at {Format(Position)}{(Detail.Length > 0 ? $": {Detail}" : "")}";

    public static string Format(Vector3 point) => FormattableString.Invariant($"({point.X:0.0}, {point.Y:0.00}, {point.Z:0.0})");

    private static string Describe(Trouble trouble) => trouble switch
    {
        Trouble.Sticks => "sticks",
        Trouble.Trapped => "trapped",
        Trouble.LeavesWorld => "leaves the world",
        _ => "camera inside geometry",
    };
}
