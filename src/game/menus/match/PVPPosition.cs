namespace QuickVolley.Rules;

/// <summary>Where the two teams' markers stand on a map's picture on the matchmaking screen.</summary>
public sealed class PVPPosition
{
    public PVPMapType type;
    public Vector2 vec2Blue;
    public Vector2 vec2Red;
}
