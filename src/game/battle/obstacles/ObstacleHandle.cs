namespace QuickVolley.Rules;

/// <summary>What a level obstacle is: plain, a door that a cleared round opens, or a barrel that blows up.</summary>
public sealed class ObstacleHandle : Component
{
    /// <summary>The name of the root that every obstacle of a level hangs under.</summary>
    public const string LevelObstacleRoot = "LevelObstacleRoot";

    public ObstacleType type;

    /// <summary>Plain obstacles of one group above 0 are drawn as one mesh.</summary>
    public int mergeGroup = -1;
    public int health = 10;
    public int damage;

    /// <summary>How far a door opens, as a fraction; the sign picks the way it swings.</summary>
    public float progress = 0.5f;

    /// <summary>The trigger round whose last death opens a door.</summary>
    public int round = -1;

    /// <summary>Arms a barrel with its health and blast.</summary>
    public void Init()
    {
        if (type == ObstacleType.Bomb)
        {
            Node.Get<ObstacleBomb>()?.Init(health, damage);
        }
    }

    /// <summary>Opens every door part of the obstacle.</summary>
    public void TriggerAnim()
    {
        if (type != ObstacleType.Animator)
        {
            return;
        }

        foreach (ObstacleDoor door in Node.GetAllInBranch<ObstacleDoor>())
        {
            door.PlayAnimation(progress);
        }
    }

    /// <summary>Sets the barrel off at once, for events that a level scripts.</summary>
    public void TriggerBomb()
    {
        if (type == ObstacleType.Bomb && Node.Get<ObstacleBomb>() is { } bomb)
        {
            bomb.Init(health, damage);
            bomb.Explode();
        }
    }
}
