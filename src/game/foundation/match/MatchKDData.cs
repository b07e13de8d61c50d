namespace QuickVolley.Rules;

/// <summary>The kills and deaths of one participant of a team match.</summary>
public sealed class MatchKDData
{
    public int killCount;
    public int deathCount;

    public void LogKill() => killCount++;

    public void LogDeath() => deathCount++;
}
