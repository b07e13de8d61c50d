namespace QuickVolley.Rules;

/// <summary>A kill level fought with grenades alone: the rules are the kill level's, the loadout is what differs.</summary>
public sealed class GrenadeMode : KillMode
{
    protected override LevelType Kind => LevelType.Grenade;
}
