namespace QuickVolley.Rules;

/// <summary>The tags by which the rules tell whose side an object is on.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>An enemy that rings like metal and keeps its bullet holes: a helicopter, a target.</summary>
    public const string EnemyAndMetal = "EnemyAndMetal";
    public const string CompanionAI = "CompanionAI";

    /// <summary>Metal scenery that moves and takes its bullet holes along: a door, a barrel.</summary>
    public const string MetalInSubset = "MetalInSubset";
}
