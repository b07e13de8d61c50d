namespace QuickVolley.Tools.Newcomer;

/// <summary>
/// Plays a battle as a newcomer would, knowing only what the screen shows: it fights the enemies in clear sight with
/// the autopilot's hands and limits, walks to the markers it has seen or toward the radar's dots, and else looks
/// around and explores the ground it has not seen. It learns of the battle through <see cref="NewcomerScreen"/> alone.
/// </summary>
public sealed class NewcomerPilot : IPilot
{
    /// <summary>Near enough to fight from where it stands; farther away it walks closer.</summary>
    private const float FightMetres = 22f;

    /// <summary>Side steps in a fight, each about two metres long.</summary>
    private const float StrafeSeconds = 0.4f;

    /// <summary>A last look where an enemy went out of sight, before it goes on.</summary>
    private const float RememberSeconds = 1.5f;

    /// <summary>Below this share of its health it asks for health, when the panel offers it.</summary>
    private const float HealShare = 0.5f;
    private const float HealRetrySeconds = 5f;
    private const float KeyRetrySeconds = 0.5f;

    /// <summary>A grenade goes up so many degrees more per metre of its throw, to land rather than fall short.</summary>
    private const float LobDegreesPerMetre = 0.6f;

    /// <summary>A look around turns the view a full circle at this pace, a little below the horizon.</summary>
    private const float LookAroundDegreesPerSecond = 180f;
    private const float LookAroundPitch = 8f;

    /// <summary>
    /// Facing a radar dot that it cannot see, it looks down and up that way over this long a sweep, between these
    /// pitches: the enemy may be in a yard below a helicopter's door, on a roof or in the air.
    /// </summary>
    private const float SweepSeconds = 4f;
    private const float SweepDownPitch = 30f;
    private const float SweepUpPitch = -40f;

    /// <summary>While it only explores, it looks around again after this long.</summary>
    private const float LookAgainSeconds = 20f;

    /// <summary>
    /// Where a hit came from is looked at for this long across the floor. With a radar dot this near and nobody in
    /// sight, the shooter is overhead, on a roof, a gallery or at a window: the eyes then go up that way and back.
    /// </summary>
    private const float HitLookSeconds = 1f;
    private const float HitLookUpSeconds = 1f;
    private const float HitLookUpPitch = -35f;
    private const float OverheadMetres = 10f;

    /// <summary>Standing this near a charge, it looks down at it to see whether the defuse is done.</summary>
    private const float ChargeLookMetres = 3f;

    /// <summary>Standing this near a charge, it stands on the ground that defuses it.</summary>
    private const float OnChargeMetres = 1.2f;

    private const float EyeHeight = 1.6f;

    private readonly NewcomerScreen screen;
    private readonly NewcomerBody body;
    private readonly NewcomerMemory memory = new();
    private readonly GroundMemory ground = new();
    private readonly NewcomerWay way;
    private readonly StuckWatch stuck = new();

    private int? target;
    private bool down;
    private float lastHealTime = float.NegativeInfinity;
    private float lookAroundFrom = float.NegativeInfinity;
    private float lookedAround;
    private float hitYaw;
    private float hitTime = float.NegativeInfinity;
    private bool hitOverhead;

    public NewcomerPilot(NewcomerScreen screen)
    {
        this.screen = screen;
        body = screen.Body;
        way = new NewcomerWay(memory, ground);
    }

    /// <summary>How often the fire button went down.</summary>
    public int Bursts => body.Trigger.Bursts;

    /// <summary>What it is about, for whoever follows the run.</summary>
    public string Doing { get; private set; } = "";

    /// <summary>How many cells of ground it has seen.</summary>
    public int SeenCells => ground.Seen;

    public void Act()
    {
        body.Hands.LetGoOfTaps();
        if (body.Dialogs.Answer())
        {
            return;
        }

        ScreenView view = screen.Read();
        if (!view.Playing)
        {
            body.Hands.LetGoOfEverything();
            down = true;
            return;
        }

        // Back in the fight after a fall, the way is shown afresh from where the player now stands.
        if (down)
        {
            memory.ForgetArrows(view.Now);
            down = false;
        }

        memory.Note(view);
        ground.Note(view.Eye, view.Ground);
        NoteHit(view);
        SeenEnemy? foe = ChooseTarget(view);
        Arm(view, foe);
        Heal(view);
        if (view.Hud.CanWalk)
        {
            Move(view, foe);
        }
        else
        {
            Doing = foe == null ? "at the door, looking out" : "at the door, fighting";
        }

        Vector3? intended = Aim(view, foe);
        body.Trigger.Pull(foe != null, intended);
    }

    public void Stop() => body.Hands.LetGoOfEverything();

    private void NoteHit(ScreenView view)
    {
        if (view.Hud.HitFrom is { } off && view.Enemies.Count == 0)
        {
            hitYaw = view.Angles.Y + off;
            hitTime = view.Now;
            hitOverhead = view.Radar.Any(dot => dot.Offset.Length() < OverheadMetres);
        }
    }

    // The one it fights stays its target while in sight; otherwise the nearest that it has reacted to.
    private SeenEnemy? ChooseTarget(ScreenView view)
    {
        SeenEnemy? chosen = null;
        float nearest = float.MaxValue;
        foreach (SeenEnemy enemy in view.Enemies)
        {
            if (!memory.HasReacted(enemy, view.Now))
            {
                continue;
            }

            float distance = enemy.Id == target ? 0f : Vector3.Distance(view.Eye, enemy.AimPoint);
            if (distance < nearest)
            {
                nearest = distance;
                chosen = enemy;
            }
        }

        target = chosen?.Id;
        if (chosen is { } seen)
        {
            memory.NoteEnemy(seen.AimPoint, view.Now);
        }

        return chosen;
    }

    // A battle that hands out no firearm but shows the grenade button is fought with grenades.
    private void Arm(ScreenView view, SeenEnemy? foe)
    {
        if (body.Keys.SinceLast < KeyRetrySeconds)
        {
            return;
        }

        if (view.Hud.Firearms == 0 && view.Hud.Grenades)
        {
            body.Arms.TakeGrenade();
            return;
        }

        if (view.Hud.CanWalk)
        {
            List<Vector3> known = [.. view.Enemies.Select(enemy => enemy.AimPoint)];
            body.Arms.Choose(foe?.AimPoint, foe?.Helicopter ?? false, known, view.Eye);
        }

        body.Arms.Reload(inFight: foe != null);
    }

    private void Heal(ScreenView view)
    {
        if (view.Hud.Health < HealShare && view.Hud.HealOffered && view.Now - lastHealTime > HealRetrySeconds)
        {
            body.Hands.Tap(Key.H);
            lastHealTime = view.Now;
        }
    }

    private void Move(ScreenView view, SeenEnemy? foe)
    {
        bool armed = view.Hud.Firearms > 0 || view.Hud.GrenadeInHand;
        if (foe is { } fought && armed && Vector3.Distance(view.Eye, fought.AimPoint) < FightMetres)
        {
            stuck.Reset(view.Feet, view.Now);
            if (NearCharge(view, OnChargeMetres) != null)
            {
                // A side step would leave the charge's ground and lose the defuse.
                Doing = "fighting from the charge";
                body.Legs.Stop();
                return;
            }

            Doing = "fighting";
            int side = (int)(view.Now / StrafeSeconds) % 2 == 0 ? -1 : 1;
            body.Legs.Strafe(side);
            return;
        }

        if (foe is { } far)
        {
            Doing = "closing in on an enemy";
            body.Legs.WalkTo(far.AimPoint);
            return;
        }

        Vector3? goal = way.Choose(view);
        Doing = way.Reason;
        if (way.Exploring && view.Now - lookAroundFrom > LookAgainSeconds)
        {
            StartLookAround(view);
        }

        if (goal is { } point && !IsLookingAround(view))
        {
            if (stuck.StepAside(view.Feet, view.Now) is { } aside)
            {
                Doing = "stepping aside, stuck";
                body.Legs.Strafe(aside);
            }
            else
            {
                body.Legs.WalkTo(point);
            }
        }
        else
        {
            body.Legs.Stop();
        }
    }

    private void StartLookAround(ScreenView view)
    {
        lookAroundFrom = view.Now;
        lookedAround = 0f;
    }

    private bool IsLookingAround(ScreenView view) =>
        lookedAround < 360f && view.Now - lookAroundFrom < 360f / LookAroundDegreesPerSecond + 1f;

    // Where the eyes go: the enemy; else where one was last seen, where a hit came from, round the whole circle, at a
    // charge underfoot, toward the radar's nearest dot, or along the way ahead.
    private Vector3? Aim(ScreenView view, SeenEnemy? foe)
    {
        if (foe is { } enemy)
        {
            Vector3 intended = body.Aim.WithError(body.Aim.Toward(enemy.AimPoint));
            if (view.Hud.GrenadeInHand)
            {
                intended.X -= Vector3.Distance(view.Eye, enemy.AimPoint) * LobDegreesPerMetre;
            }

            body.Aim.Turn(intended);
            return intended;
        }

        if (LookPoint(view) is { } point)
        {
            body.Aim.Turn(body.Aim.Toward(point));
        }
        else if (LookYaw(view) is { } yaw)
        {
            body.Aim.Turn(new Vector3(LookPitch(view), yaw, 0f));
        }

        return null;
    }

    private Vector3? LookPoint(ScreenView view)
    {
        if (memory.LastEnemy is { } last && view.Now - memory.LastEnemyTime < RememberSeconds)
        {
            return last;
        }

        // Shot at while on a charge, it looks for the shooter: the defuse goes on while it stands, whatever it looks at.
        if (NearCharge(view, ChargeLookMetres) is { } charge && view.Now - hitTime >= HitLook)
        {
            return charge.Point;
        }

        return null;
    }

    private float HitLook => HitLookSeconds + (hitOverhead ? HitLookUpSeconds : 0f);

    private Remembered? NearCharge(ScreenView view, float metres) =>
        memory.Of(MarkerKind.Charge, view.Feet).Cast<Remembered?>().FirstOrDefault() is { } charge
        && (charge.Point - view.Feet).Flat.Length() < metres
            ? charge
            : null;

    private float LookPitch(ScreenView view)
    {
        float sinceHit = view.Now - hitTime;
        if (sinceHit < HitLook)
        {
            float up = Math.Clamp((sinceHit - HitLookSeconds) / HitLookUpSeconds, 0f, 1f);
            return LookAroundPitch + (HitLookUpPitch - LookAroundPitch) * MathF.Sin(up * MathF.PI);
        }

        if (IsLookingAround(view) || (view.EnemyMarkers.Count == 0 && view.Radar.Count == 0))
        {
            return LookAroundPitch;
        }

        float sweep = (1f - MathF.Cos(view.Now / SweepSeconds * MathF.Tau)) / 2f;
        return SweepDownPitch + (SweepUpPitch - SweepDownPitch) * sweep;
    }

    private float? LookYaw(ScreenView view)
    {
        if (view.Now - hitTime < HitLook)
        {
            return hitYaw;
        }

        if (IsLookingAround(view))
        {
            float step = LookAroundDegreesPerSecond * view.Delta;
            lookedAround += step;
            return view.Angles.Y + step * 2f;
        }

        if (view.EnemyMarkers.Count > 0)
        {
            return view.EnemyMarkers[0].Yaw;
        }

        if (view.Radar.Count > 0)
        {
            return view.Radar.MinBy(dot => dot.Offset.Length()).Offset.Yaw;
        }

        if (body.Legs.NextCorner is { } corner)
        {
            Vector3 ahead = corner + Vector3.UnitY * EyeHeight - view.Eye;
            return ahead.Yaw;
        }

        return null;
    }
}
