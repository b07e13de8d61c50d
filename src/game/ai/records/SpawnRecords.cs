namespace QuickVolley.Rules;

/// <summary>What the spawn records of both sides share: who spawns, how often, where, and where to.</summary>
public abstract record AISpawnData
{
    public AISingleBaseData mouldData = new();
    public int weight = 1;
    public int sortIndex = -1;

    /// <summary>The round that this soldier's death counts towards; negative for none.</summary>
    public int triggerRound = -1;
    public Mask<AISpecialAreaType> area;
    public float rotateY;
    public Mask<AIWayPoint> waypoint;

    /// <summary>Where a soldier whose action is GoArea runs to.</summary>
    public Mask<AISpecialAreaType> specialArea;
}

/// <summary>An enemy's spawn record.</summary>
public sealed record AISingleTData : AISpawnData
{
    /// <summary>The player's helicopter waits at the battle point of this round; negative for none.</summary>
    public int battleRound = -1;
}

/// <summary>An ally's spawn record.</summary>
public sealed record AISingleCTData : AISpawnData;
