namespace QuickVolley.Engine;

// Keeping out of each other's way. An agent that gets nowhere makes itself a little thinner and pushes on, so no
// doorway stays jammed; it never gets so thin that bodies pass through each other.
public sealed partial class NavAgent
{
    private const float LookAheadSeconds = 1.2f;
    private const float NoticeDistance = 5f;

    /// <summary>The gap that agents like to leave in passing.</summary>
    private const float Courtesy = 0.2f;

    /// <summary>How hard an agent veers, as the ratio of sideways to forward speed.</summary>
    private const float Veer = 1.3f;

    /// <summary>Leaning to the right settles who goes where when two meet head on.</summary>
    private const float KeepRight = 0.05f;

    /// <summary>The share of an overlap that is undone per second.</summary>
    private const float ShoveRate = 15f;

    /// <summary>The most of an overlap that one agent undoes in a frame.</summary>
    private const float MostShove = 0.8f;

    /// <summary>Making less than this share of the wished speed counts as being held up.</summary>
    private const float FairProgress = 0.3f;
    private const float SecondsToGetThin = 1f;
    private const float SecondsToCalmDown = 1.5f;

    /// <summary>The most of its radius that the most impatient agent gives up.</summary>
    private const float MostThinning = 0.3f;

    /// <summary>From 0 to 1: how much of its room the agent gives up, and of others' it disregards.</summary>
    private float impatience;

    /// <summary>How hard it presses on through a crowd: not at all while it stands, the harder the more impatient.</summary>
    private float Push => isGoing ? 1f + impatience : 0f;

    private bool isGoing;

    internal override float Girth => Radius * (1f - MostThinning * impatience);

    private Vector3 AvoidOthers(Vector3 wish, out Vector3 shove)
    {
        shove = Vector3.Zero;
        Vector3 ahead = wish.Normalized;
        Vector3 right = Vector3.Cross(Vector3.Up, ahead);
        float wayLeft = RemainingDistance;
        float veer = 0f;
        Vector3 blocked = Vector3.Zero;
        bool isEarlier = true;
        foreach (NavBody other in Running)
        {
            isEarlier &= other != this;
            Vector3 offset = other.Place - point.Position;
            if (other == this || Radius <= 0f || other.Radius <= 0f || MathF.Abs(offset.Y) > NavGrid.Headroom
                || offset.LengthSquared() > NoticeDistance * NoticeDistance)
            {
                continue;
            }

            offset = offset.Flat;
            float distance = offset.Length();
            bool isAgent = other is NavAgent;
            float room = (Radius + other.Radius) * (isAgent ? MathF.Min(Girth / Radius, other.Girth / other.Radius) : 1f);
            if (distance < room)
            {
                Vector3 towards = distance > 1e-4f ? offset / distance : isEarlier ? Vector3.Left : Vector3.Right;
                shove -= towards * (room - distance) * MathF.Min(ShoveRate * Time.Delta * YieldTo(other), MostShove);
                blocked += isAgent ? Vector3.Zero : towards * MathF.Max(Vector3.Dot(wish, towards), 0f);
            }

            if (Vector3.Dot(offset, ahead) > 0f && distance < wayLeft)
            {
                veer += Sidestep(offset, wish - other.Velocity, right, room + Courtesy);
            }
        }

        veer = Maths.Clamp(veer, -1f, 1f) * Veer * (1f - impatience);
        return (ahead + right * veer).Normalized * wish.Length() - blocked;
    }

    /// <summary>
    /// How much of an overlap this agent undoes itself. Between agents the shares add up to the whole overlap, and
    /// the one that presses on harder takes the smaller, so a crowd can push past somebody who merely stands in a
    /// doorway. Others are never shoved: the agent only refuses to walk into them.
    /// </summary>
    private float YieldTo(NavBody other)
    {
        if (other is not NavAgent agent)
        {
            return 0f;
        }

        float both = Push + agent.Push;
        return both > 0f ? 2f * agent.Push / both : 1f;
    }

    /// <summary>How urgently to step right (or left, below 0) so as not to brush against somebody.</summary>
    private static float Sidestep(Vector3 offset, Vector3 closing, Vector3 right, float room)
    {
        float seconds = Vector3.Dot(offset, closing) / MathF.Max(closing.LengthSquared(), 1e-4f);
        if (seconds is <= 0f or > LookAheadSeconds)
        {
            return 0f;
        }

        Vector3 nearest = offset - closing * seconds;
        float urgency = Maths.Clamp01(2f * (1f - nearest.Length() / room)) * (1f - seconds / LookAheadSeconds);
        return Vector3.Dot(nearest, right) > KeepRight ? -urgency : urgency;
    }

    private void WeighProgress(Vector3 wish)
    {
        isGoing = wish.LengthSquared() > 0f;
        bool isHeldUp = Vector3.Dot(Velocity, wish) < wish.LengthSquared() * FairProgress;
        impatience = Maths.Clamp01(impatience + Time.Delta / (isHeldUp ? SecondsToGetThin : -SecondsToCalmDown));
    }
}
