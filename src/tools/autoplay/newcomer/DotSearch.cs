namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// What the newcomer does about a radar dot that it has reached with nobody in sight, or could get no nearer to. The
/// radar shows where an enemy is across the ground, not how high: such a dot is on a roof, a gallery or a porch over
/// or under the feet. A person goes to the ground seen on another floor near it, else steps back to look up at it, then
/// tries unseen ground that may lead up or down, and at last leaves the dot alone a while.
/// </summary>
public sealed class DotSearch(GroundMemory ground)
{
    /// <summary>A dot that stays this near where it was given up is the same enemy standing still.</summary>
    private const float SameDotMetres = 2.5f;

    /// <summary>The frontier is chosen afresh this often, as new ground comes into view.</summary>
    private const float FrontierSeconds = 1f;

    /// <summary>A search this long is over, whatever way it is on: the dot may be behind cover on this floor.</summary>
    private const float SearchSeconds = 45f;

    /// <summary>A dot that no way led to is left alone a while; the ground is explored instead.</summary>
    private const float RestSeconds = 8f;

    private const string StandBackWhy = "back from the radar's dot, to look up";
    private const string SeenFloorWhy = "to the floor over or under the radar's dot";
    private const string UnseenFloorWhy = "for a way to the floor of the radar's dot";

    /// <summary>Why it walks where it does while it searches: goals given up after standing at them a while.</summary>
    public static readonly string[] Reasons = [StandBackWhy, SeenFloorWhy, UnseenFloorWhy];

    private (Vector3 Spot, float Height)? dot;
    private int tried;
    private Vector3? chosen;
    private Vector3? frontier;
    private Vector3? leading;
    private float frontierTime = float.NegativeInfinity;
    private float restUntil = float.NegativeInfinity;
    private float began;

    private enum Way
    {
        SeenFloor,
        StandBack,
        UnseenFloor,
    }

    /// <summary>Whether a dot is being searched for.</summary>
    public bool Searching => dot != null;

    /// <summary>Whether the radar is let be for now, after no way led to its dot.</summary>
    public bool Resting(float now) => now < restUntil;

    /// <summary>Whether it walks only to see new ground: then it looks around now and then.</summary>
    public bool Exploring { get; private set; }

    /// <summary>Takes up a dot that could not be got to by walking at it.</summary>
    public void Begin(Vector3 spot, float feetHeight, float now)
    {
        began = now;
        dot = (spot, feetHeight);
        tried = 0;
        chosen = null;
        leading = null;
        frontier = null;
    }

    /// <summary>The present way led to nothing: it tries the next, and after the last it lets the dot be.</summary>
    public void Next(Vector3 goal, float now)
    {
        ground.GiveUp(goal);
        chosen = null;
        frontier = null;
        tried++;
        if (tried > (int)Way.UnseenFloor)
        {
            Rest(now);
        }
    }

    /// <summary>Where to walk about the dot now, and why; null once the dot moved or the feet changed floor.</summary>
    public (Vector3? Point, string Why)? Choose(Vector3 there, Vector3 feet, float now)
    {
        Exploring = false;
        if (dot is not { } given)
        {
            return null;
        }

        if ((given.Spot - there).Flat.Length() > SameDotMetres || OnAnotherFloor(feet, given.Height))
        {
            dot = null;
            return null;
        }

        if (now - began > SearchSeconds)
        {
            Rest(now);
            return null;
        }

        for (; tried <= (int)Way.UnseenFloor; tried++)
        {
            if (Try((Way)tried, there, feet, now) is { } found)
            {
                leading = found.Point;
                return found;
            }
        }

        Rest(now);
        return null;
    }

    // Halfway up a stair the feet are off the floor the search began on, yet not on the floor it leads to: the search
    // goes on until they stand on that floor, or the walk up would turn back down toward the dot's spot below.
    private bool OnAnotherFloor(Vector3 feet, float height)
    {
        bool left = MathF.Abs(feet.Y - height) > GroundMemory.OtherFloorHeight;
        bool climbing = (Way)tried != Way.StandBack && leading is { } floor
            && MathF.Abs(feet.Y - floor.Y) > GroundMemory.OtherFloorHeight;
        return left && !climbing;
    }

    private void Rest(float now)
    {
        dot = null;
        restUntil = now + RestSeconds;
    }

    private (Vector3? Point, string Why)? Try(Way way, Vector3 there, Vector3 feet, float now)
    {
        switch (way)
        {
            // The spot to stand at is kept once chosen, so that the walk to it can be seen to lead nowhere.
            case Way.StandBack:
                chosen ??= ground.LookOut(there, feet);
                return chosen is { } back ? (back, StandBackWhy) : null;
            case Way.SeenFloor:
                chosen ??= ground.OtherFloor(there, feet.Y);
                return chosen is { } floor ? (floor, SeenFloorWhy) : null;
            default:
                Exploring = true;
                if (now - frontierTime > FrontierSeconds || frontier == null)
                {
                    frontier = ground.NearestFrontier(feet, otherFloor: true);
                    frontierTime = now;
                }

                return frontier is { } unseen ? (unseen, UnseenFloorWhy) : null;
        }
    }
}
