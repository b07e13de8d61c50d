namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// Everything that the screen shows a player in one frame, as plain values: the view, the HUD, the radar, the markers
/// and enemies in clear sight, the tutorial's guide, and the ground that the view takes in. Nothing out of sight.
/// </summary>
public sealed record ScreenView
{
    /// <summary>The battle's clock, in seconds, and the length of this frame.</summary>
    public float Now { get; init; }

    public float Delta { get; init; }

    /// <summary>The player is alive and looking through the battle's own camera.</summary>
    public bool Playing { get; init; }

    /// <summary>Where the eyes are and which way they look: the camera that draws the picture.</summary>
    public Vector3 Eye { get; init; }

    public Vector3 Forward { get; init; }

    /// <summary>The view's angles: pitch (positive looks down), yaw, roll, in degrees.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>Where the player's feet stand, a little below the eyes.</summary>
    public Vector3 Feet { get; init; }

    public HudReading Hud { get; init; }

    /// <summary>The radar's enemy dots, while the radar is shown.</summary>
    public IReadOnlyList<RadarDot> Radar { get; init; } = [];

    /// <summary>Enemies in the field of view with nothing solid in between.</summary>
    public IReadOnlyList<SeenEnemy> Enemies { get; init; } = [];

    /// <summary>The radar's blinking markers on the screen: the way from the eyes to an enemy, seen or not.</summary>
    public IReadOnlyList<Vector3> EnemyMarkers { get; init; } = [];

    /// <summary>The objectives' markers in the field of view and in clear sight.</summary>
    public IReadOnlyList<ScreenMarker> Markers { get; init; } = [];

    /// <summary>The tutorial's tip and hands, while its overlay is up.</summary>
    public GuideReading? Guide { get; init; }

    /// <summary>Points of ground and wall that the view takes in, on the frames that it looks them over.</summary>
    public IReadOnlyList<SeenGround> Ground { get; init; } = [];
}

/// <summary>The counters and buttons of the HUD.</summary>
/// <param name="Health">The health bar's fill, 0 to 1.</param>
/// <param name="Ammo">The rounds in the clip and in reserve, as the ammunition count shows them; -1 for endless.</param>
/// <param name="Kills">The kill counter's text, empty where the level shows none.</param>
/// <param name="Clock">The time limit's text.</param>
/// <param name="HealOffered">The health button is on the panel.</param>
/// <param name="CanWalk">The move stick is on the panel: the player is on foot, not at a helicopter's door.</param>
/// <param name="Firearms">How many firearms the weapon panel lists.</param>
/// <param name="Grenades">The grenade button is on the panel.</param>
/// <param name="GrenadeInHand">A grenade, not a firearm, is in hand.</param>
/// <param name="HitFrom">While the hit marker shows, where the last hit came from, in degrees off the view.</param>
public readonly record struct HudReading(
    float Health, int Ammo, int Reserve, string Kills, string Clock, bool HealOffered, bool CanWalk, int Firearms,
    bool Grenades, bool GrenadeInHand, float? HitFrom);

/// <summary>One dot of the radar, as the way to it in metres from the player, level; on the rim it is farther.</summary>
public readonly record struct RadarDot(Vector3 Offset, bool OnRim);

/// <summary>An enemy in clear sight: a number that stays with it while it is in view, and where to aim at it.</summary>
public readonly record struct SeenEnemy(int Id, Vector3 AimPoint, bool Helicopter);

/// <summary>What kind of thing a marker on the screen is.</summary>
public enum MarkerKind
{
    /// <summary>A ring of light on the ground to walk into, as the tutorial lays them.</summary>
    Ring,

    /// <summary>An armed charge, blinking on the ground.</summary>
    Charge,

    /// <summary>A running arrow of a path laid on the ground, from its point to its end.</summary>
    Arrow,

    /// <summary>The column of light over the escort's last stop.</summary>
    Beam,

    /// <summary>The ally to escort.</summary>
    Ally,

    /// <summary>The arrow over a standing training target.</summary>
    TargetArrow,
}

/// <summary>A marker in clear sight, at its place in the world; an arrow also has where it ends.</summary>
public readonly record struct ScreenMarker(MarkerKind Kind, Vector3 Point, Vector3 End);

/// <summary>The tutorial's overlay: its tip as plain words, its hand hints, and the point on its small radar.</summary>
/// <param name="Point">The way to the guide radar's point in metres from the player, while it shows.</param>
public readonly record struct GuideReading(string Tip, bool LookHand, bool MoveHand, Vector3? Point);

/// <summary>A spot that the view took in: ground that one could walk on, or something that stands in the way.</summary>
public readonly record struct SeenGround(Vector3 Point, bool Walkable);
