using System.Globalization;
using System.Text.RegularExpressions;
using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// The newcomer's eyes on the screen, and the one place where its pilot touches the game to learn anything: each
/// frame it reads what a player sees, the HUD's counters, the radar's drawn dots, the markers and enemies inside the
/// camera's view with nothing solid in between, the tutorial's tip, into a plain <see cref="ScreenView"/>.
/// </summary>
public sealed partial class NewcomerScreen
{
    /// <summary>Farther than this a person makes out neither an enemy nor a marker.</summary>
    private const float FarthestSightMetres = 120f;

    /// <summary>The ground is looked over every so many frames, through a grid of lines of sight over the view.</summary>
    private const int GroundFrames = 6;
    private const int GroundColumns = 12;
    private const int GroundRows = 8;
    private const float GroundMetres = 45f;

    /// <summary>Ground this flat, with the walkable surface under it, can be walked on.</summary>
    private const float FlatNormal = 0.6f;
    private const float OnSurfaceMetres = 0.6f;

    /// <summary>A marker on the ground is looked at a little above it, so that the floor does not hide it.</summary>
    private const float AboveGround = 0.3f;

    /// <summary>The heights at which a column of light is looked for, so that a low wall does not hide it.</summary>
    private static readonly float[] BeamHeights = [0.5f, 3f, 8f, 13f];

    private static readonly LayerMask Walls = LayerMask.Of(Layers.World);

    private readonly FPSController player;
    private readonly vHealthController health;
    private readonly FPSWeaponManager weapons;
    private readonly Camera camera;
    private readonly Dictionary<Node, int> numbers = [];
    private readonly ScreenParts parts = new();

    public NewcomerScreen(HeadlessGame game, int seed)
    {
        player = Scenes.FindAll<FPSController>().Single();
        health = player.Node.Require<vHealthController>();
        weapons = player.Node.Require<FPSWeaponManager>();
        camera = player.worldCamera;
        var hands = new PilotHands(game);
        var keys = new PilotKeys(hands);
        var aim = new PilotAim(hands, camera.Node, new Random(seed));
        Body = new NewcomerBody(
            hands, keys, new PilotLegs(hands, player.Node), new PilotArms(hands, keys, weapons), aim,
            new PilotTrigger(hands, keys, aim, weapons), new PilotDialogs(hands));
    }

    /// <summary>The hands, legs and arms that the pilot acts with.</summary>
    public NewcomerBody Body { get; }

    /// <summary>What the screen shows now.</summary>
    public ScreenView Read()
    {
        parts.Refresh();
        Node view = camera.Node;
        bool playing = !health.isDead && camera.Enabled;
        FPSLevelControl? level = parts.Level;
        BattleUI? hud = parts.Hud;
        return new ScreenView
        {
            Now = Time.Now,
            Delta = Time.Delta,
            Playing = playing,
            Eye = view.Position,
            Forward = view.Forward,
            Angles = view.Angles,
            Feet = player.Node.Position,
            Hud = ReadHud(hud),
            Radar = ReadRadar(hud?.miniMap),
            Enemies = playing ? SeenEnemies(level) : [],
            EnemyMarkers = ReadEnemyMarkers(hud?.miniMap),
            Markers = playing ? SeenMarkers(level) : [],
            Guide = ReadGuide(),
            Ground = playing && Time.Frame % GroundFrames == 0 ? LookOverGround() : [],
        };
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    private HudReading ReadHud(BattleUI? hud)
    {
        InputUI? panel = parts.Panel;
        (int ammo, int reserve) = ReadAmmo(panel?.AmmoTxt);
        float? hitFrom = hud?.damageDirImg is { Enabled: true } marker && marker.Node.IsActive
            ? -Utils.NormalizeAngle(hud.damageDirRoot!.LocalAngles).Z
            : null;
        return new HudReading(
            Health: hud?.lifeImage?.Fraction ?? 1f,
            Ammo: ammo,
            Reserve: reserve,
            Kills: Shown(hud?.levelInfo?.KillCount),
            Clock: Shown(hud?.levelInfo?.crownTxt),
            HealOffered: panel?.getHealthBtn is { } heal && UiReach.CanReach(heal.Node),
            CanWalk: panel?.movementCtrl is { } stick && stick.Node.IsActive,
            Firearms: panel?.weaponDatas.Count ?? 0,
            Grenades: panel?.btnGrenade is { } grenade && grenade.Node.IsActive,
            GrenadeInHand: weapons.currentWeaponType == FPSWeaponType.Throw,
            HitFrom: hitFrom);
    }

    private static string Shown(UiText? text) => text is { Node.IsActive: true } ? Tags().Replace(text.Text, "") : "";

    private static (int Ammo, int Reserve) ReadAmmo(UiText? text)
    {
        string[] parts = text is { Node.IsActive: true } ? text.Text.Split('/') : [];
        return parts.Length == 2 ? (Count(parts[0]), Count(parts[1])) : (0, 0);
    }

    private static int Count(string shown) =>
        shown == InputUI.Infinity ? -1 : int.TryParse(shown, CultureInfo.InvariantCulture, out int count) ? count : 0;

    // The dots are drawn at the world's offsets scaled onto the radar, and the layer under them is turned by the
    // player's heading so that forward is up: a player who knows which way they face reads the same offsets back.
    private static List<RadarDot> ReadRadar(BattleMiniMap? radar)
    {
        if (radar is not { Node.IsActive: true, container.IsActive: true })
        {
            return [];
        }

        List<RadarDot> dots = [];
        foreach (UiRect dot in radar.tList)
        {
            if (dot.Node.IsActive)
            {
                Vector2 drawn = dot.AnchoredPosition;
                bool rim = drawn.Length() >= BattleMiniMap.mapRadius - 0.5f;
                dots.Add(new RadarDot(new Vector3(drawn.X, 0f, drawn.Y) / radar.mapScale, rim));
            }
        }

        return dots;
    }

    private List<Vector3> ReadEnemyMarkers(BattleMiniMap? radar)
    {
        if (radar is not { Node.IsActive: true })
        {
            return [];
        }

        List<Vector3> ways = [];
        foreach (UiRect marker in radar.tListvisible)
        {
            if (marker.Node.IsActive)
            {
                ways.Add(camera.ScreenRay(marker.Node.Position.XY).Direction);
            }
        }

        return ways;
    }

    private List<SeenEnemy> SeenEnemies(FPSLevelControl? level)
    {
        List<SeenEnemy> seen = [];
        if (level == null)
        {
            numbers.Clear();
            return seen;
        }

        foreach (Node node in level.activeTObjs)
        {
            if (PilotEyes.ToFoe(node) is { } foe && InClearSight(foe.AimPoint))
            {
                bool helicopter = node.Get<ApacheBattleCtrl>() != null;
                seen.Add(new SeenEnemy(Number(node), foe.AimPoint, helicopter));
            }
        }

        return seen;
    }

    // A number rather than the soldier himself, so that the pilot can tell one from another and learn nothing else.
    private int Number(Node node)
    {
        if (!numbers.TryGetValue(node, out int number))
        {
            number = numbers.Count + 1;
            numbers[node] = number;
        }

        return number;
    }

    private List<ScreenMarker> SeenMarkers(FPSLevelControl? level)
    {
        List<ScreenMarker> seen = [];
        foreach (TriggerAction volume in parts.All<TriggerAction>())
        {
            // An escort's stop shows nothing but its beam; the tutorial's rings show themselves while armed.
            if (volume is { isActive: true, Node.IsActive: true } && volume.Node.Parent is { } ring
                && ring.Get<TriggerEscort>() == null && InClearSight(ring.Position + Vector3.Up * AboveGround))
            {
                seen.Add(new ScreenMarker(MarkerKind.Ring, ring.Position, ring.Position));
            }
        }

        foreach (TriggerMineClear mine in parts.All<TriggerMineClear>())
        {
            if (mine is { Node.IsActive: true, c4Obj.IsActive: true }
                && InClearSight(mine.c4Obj.Position + Vector3.Up * AboveGround))
            {
                seen.Add(new ScreenMarker(MarkerKind.Charge, mine.Node.Position, mine.Node.Position));
            }
        }

        foreach (PathIndication path in parts.All<PathIndication>())
        {
            AddArrows(path, seen);
        }

        foreach (TriggerEscort stop in parts.All<TriggerEscort>())
        {
            if (stop is { Node.IsActive: true, beamFx.IsActive: true }
                && BeamHeights.Any(height => InClearSight(stop.beamFx.Position + Vector3.Up * height)))
            {
                seen.Add(new ScreenMarker(MarkerKind.Beam, stop.Node.Position, stop.Node.Position));
            }
        }

        foreach (Node ally in level?.activeCTObjs ?? [])
        {
            if (ally.IsActive && ally.Get<AIShooter>() is { isDead: false } soldier
                && PilotEyes.Chest(soldier) is var chest && InClearSight(chest))
            {
                seen.Add(new ScreenMarker(MarkerKind.Ally, ally.Position, ally.Position));
            }
        }

        foreach (GuideTarget target in parts.All<GuideTarget>())
        {
            AddTargetArrow(target.arrowRoot, seen);
        }

        foreach (GuideTargetPhy target in parts.All<GuideTargetPhy>())
        {
            AddTargetArrow(target.arrowRoot, seen);
        }

        return seen;
    }

    private void AddArrows(PathIndication path, List<ScreenMarker> seen)
    {
        if (!path.Node.IsActive)
        {
            return;
        }

        foreach (ParticleEmitter arrow in path.Arrows)
        {
            if (!arrow.Node.IsActive || !arrow.IsPlaying)
            {
                continue;
            }

            Vector3 start = arrow.Node.Position;
            Vector3 end = start + arrow.Node.Forward * (arrow.Life.Max * arrow.Speed.Max);
            Vector3 lift = Vector3.Up * AboveGround;
            if (InClearSight(start + lift) || InClearSight((start + end) / 2f + lift) || InClearSight(end + lift))
            {
                seen.Add(new ScreenMarker(MarkerKind.Arrow, start, end));
            }
        }
    }

    private void AddTargetArrow(Node? arrow, List<ScreenMarker> seen)
    {
        if (arrow is { IsActive: true } && InClearSight(arrow.Position))
        {
            seen.Add(new ScreenMarker(MarkerKind.TargetArrow, arrow.Position, arrow.Position));
        }
    }

    private GuideReading? ReadGuide()
    {
        BattleGuideUI? guide = parts.Guide;
        if (guide == null)
        {
            return null;
        }

        string tip = guide.tipRoot is { IsActive: true } ? Shown(guide.tipDesc?.mLabel) : "";
        Vector3? point = null;
        if (guide.minimapPointAni is { IsActive: true })
        {
            Vector2 drawn = guide.PointPosition;
            point = new Vector3(drawn.X, 0f, drawn.Y) * (BattleMiniMap.sceneRadius / BattleMiniMap.mapRadius);
        }

        return new GuideReading(tip, guide.rightHandAni is { IsActive: true }, guide.leftHandAni is { IsActive: true },
            point);
    }

    // A grid of lines of sight through the picture: each tells what the eye meets there, ground or wall.
    private List<SeenGround> LookOverGround()
    {
        List<SeenGround> seen = [];
        for (int column = 0; column < GroundColumns; column++)
        {
            for (int row = 0; row < GroundRows; row++)
            {
                var through = new Vector2((column + 0.5f) / GroundColumns, (row + 0.5f) / GroundRows);
                (Vector3 origin, Vector3 direction) = camera.ViewportRay(through);
                if (!Physics.Raycast(origin, direction, out Hit hit, GroundMetres, Walls, triggers: false))
                {
                    continue;
                }

                bool flat = hit.Normal.Y > FlatNormal;
                bool walkable = flat && Navigation.Sample(hit.Point, OnSurfaceMetres, out Vector3 onSurface)
                    && MathF.Abs(onSurface.Y - hit.Point.Y) < OnSurfaceMetres;
                seen.Add(new SeenGround(hit.Point, walkable));
            }
        }

        return seen;
    }

    // In the camera's picture, near enough to make out, and with no wall in between.
    private bool InClearSight(Vector3 point)
    {
        Vector3 viewport = camera.WorldToViewport(point);
        bool inPicture = viewport is { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f };
        return inPicture && Vector3.Distance(camera.Node.Position, point) < FarthestSightMetres
            && !Physics.Linecast(camera.Node.Position, point, out _, Walls, triggers: false);
    }
}

/// <summary>What the newcomer acts with: keys and mouse alone, through the same hands as the autopilot's.</summary>
public sealed record NewcomerBody(
    PilotHands Hands, PilotKeys Keys, PilotLegs Legs, PilotArms Arms, PilotAim Aim, PilotTrigger Trigger,
    PilotDialogs Dialogs);
