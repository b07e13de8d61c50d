using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Plays a battle as a person would, by keys and mouse alone: it reads the world to decide, and then only presses,
/// moves and clicks, within a person's reaction time, turn rate and aim. Call <see cref="Act"/> before every frame.
/// </summary>
public sealed class Autopilot : IPilot
{
    /// <summary>Near enough to fight from where it stands; farther away it walks closer.</summary>
    private const float FightMetres = 22f;

    /// <summary>Side steps in a fight, each about two metres long.</summary>
    private const float StrafeSeconds = 0.4f;

    /// <summary>A last look where an enemy went out of sight, before it goes on.</summary>
    private const float RememberSeconds = 1.5f;

    /// <summary>Below this share of its health it makes for cover while it sees an enemy.</summary>
    private const float HurtShare = 0.35f;
    private const float CoverSeconds = 3f;
    private const float HurtMemorySeconds = 2f;

    /// <summary>Below this share it asks for health, when the panel offers it.</summary>
    private const float HealShare = 0.5f;
    private const float HealRetrySeconds = 5f;

    private const float KeyRetrySeconds = 0.5f;

    /// <summary>A grenade thrown this far goes up so many degrees more per metre, to land rather than fall short.</summary>
    private const float LobDegreesPerMetre = 0.6f;

    private const float EyeHeight = 1.6f;

    private readonly PilotHands hands;
    private readonly PilotKeys keys;
    private readonly PilotEyes eyes;
    private readonly PilotLegs legs;
    private readonly PilotArms arms;
    private readonly PilotAim aim;
    private readonly PilotTrigger trigger;
    private readonly PilotDialogs dialogs;
    private readonly FPSController player;
    private readonly FPSWeaponManager weapons;
    private readonly vHealthController health;
    private readonly Node view;

    private FPSLevelControl? level;
    private Node? target;
    private Vector3 lastSeenAt;
    private float lastSeenTime = float.NegativeInfinity;
    private float lastHealth;
    private float hurtTime = float.NegativeInfinity;
    private float coverUntil = float.NegativeInfinity;
    private Vector3? cover;
    private float lastHealTime = float.NegativeInfinity;

    public Autopilot(HeadlessGame game, int seed)
    {
        player = Scenes.FindAll<FPSController>().Single();
        weapons = player.Node.Require<FPSWeaponManager>();
        health = player.Node.Require<vHealthController>();
        view = player.worldCamera.Node;
        hands = new PilotHands(game);
        keys = new PilotKeys(hands);
        eyes = new PilotEyes(view);
        legs = new PilotLegs(hands, player.Node);
        arms = new PilotArms(hands, keys, weapons);
        aim = new PilotAim(hands, view, new Random(seed));
        trigger = new PilotTrigger(hands, keys, aim, weapons);
        dialogs = new PilotDialogs(hands);
        lastHealth = health.currentHealth;
    }

    /// <summary>How often the fire button went down.</summary>
    public int Bursts => trigger.Bursts;

    /// <summary>Looks, decides, and sends this frame's keys and mouse.</summary>
    public void Act()
    {
        hands.LetGoOfTaps();

        // The revive is offered while the player lies dead, so dialogs come first.
        if (dialogs.Answer())
        {
            return;
        }

        if (health.isDead || !player.worldCamera.Enabled)
        {
            hands.LetGoOfEverything();
            return;
        }

        level ??= Scenes.FindAll<FPSLevelControl>().FirstOrDefault();
        NoteHurt();
        eyes.Look(level, Time.Now - hurtTime < HurtMemorySeconds);
        Foe? foe = ChooseTarget();
        Arm(foe);
        Heal();
        if (!BattleData.IsApacheLevel)
        {
            Move(foe);
        }

        Vector3? intended = Aim(foe);
        trigger.Pull(foe is { InSight: true, Reacted: true }, intended);
    }

    /// <summary>Lets go of every key, as at the end of a battle.</summary>
    public void Stop() => hands.LetGoOfEverything();

    private void NoteHurt()
    {
        if (health.currentHealth < lastHealth)
        {
            hurtTime = Time.Now;
        }

        lastHealth = health.currentHealth;
    }

    // The one it fights stays its target while it is in sight; otherwise the nearest that it has reacted to.
    private Foe? ChooseTarget()
    {
        Foe? chosen = null;
        float nearest = float.MaxValue;
        foreach (Foe foe in eyes.Foes)
        {
            if (!foe.InSight || !foe.Reacted)
            {
                continue;
            }

            float distance = Vector3.Distance(view.Position, foe.AimPoint);
            if (foe.Node == target)
            {
                distance = 0f;
            }

            if (distance < nearest)
            {
                nearest = distance;
                chosen = foe;
            }
        }

        target = chosen?.Node;
        if (chosen is { } seen)
        {
            lastSeenAt = seen.AimPoint;
            lastSeenTime = Time.Now;
        }

        return chosen;
    }

    // Reloads when dry, or early while nobody is in sight; takes another firearm when this one is spent.
    private void Arm(Foe? foe)
    {
        if (keys.SinceLast < KeyRetrySeconds)
        {
            return;
        }

        if (BattleData.IsGrenadeLevel)
        {
            arms.TakeGrenade();
            return;
        }

        if (!BattleData.IsApacheLevel && !BattleData.IsGuideLevel)
        {
            List<Vector3> known = [.. eyes.Foes.Select(seen => seen.AimPoint)];
            bool helicopter = foe?.Node.Get<ApacheBattleCtrl>() != null;
            arms.Choose(foe?.AimPoint, helicopter, known, view.Position);
        }

        arms.Reload(inFight: foe != null);
    }

    // The health button is there only when the battle offers health; a person presses it when hurt.
    private void Heal()
    {
        if (health.currentHealth >= health.MaxHealth * HealShare || Time.Now - lastHealTime < HealRetrySeconds)
        {
            return;
        }

        InputUI? panel = Scenes.FindAll<InputUI>().FirstOrDefault(panel => panel.Node.IsActive);
        if (panel?.getHealthBtn is { } button && UiReach.CanReach(button.Node))
        {
            hands.Tap(Key.H);
            lastHealTime = Time.Now;
        }
    }

    private void Move(Foe? foe)
    {
        bool hurt = health.currentHealth < health.MaxHealth * HurtShare;
        if (foe is { } seen && hurt && Time.Now > coverUntil + CoverSeconds)
        {
            cover = FindCover(seen.AimPoint);
            coverUntil = Time.Now + CoverSeconds;
        }

        if (cover is { } hide && Time.Now < coverUntil)
        {
            legs.WalkTo(hide);
            return;
        }

        cover = null;
        // With only a knife in hand a person goes on to the gun rather than dance in front of a rifle.
        bool armed = weapons.IsShotWeapon() || BattleData.IsGrenadeLevel;
        if (foe is { } fought && armed && Vector3.Distance(view.Position, fought.AimPoint) < FightMetres)
        {
            int side = (int)(Time.Now / StrafeSeconds) % 2 == 0 ? -1 : 1;
            legs.Strafe(side);
            return;
        }

        if ((PilotObjective.Goal(level, player.Node, NearestOnRadar()) ?? NearestOnRadar()) is { } goal)
        {
            legs.WalkTo(goal);
        }
        else
        {
            legs.Stop();
        }
    }

    private Vector3? NearestOnRadar()
    {
        Vector3 feet = player.Node.Position;
        Foe? nearest = eyes.Foes.Count == 0 ? null : eyes.Foes.MinBy(foe => Vector3.Distance(feet, foe.Node.Position));
        return nearest?.Node.Position;
    }

    // The nearest walkable spot, a few metres off, that the enemy's eyes cannot see.
    private Vector3? FindCover(Vector3 enemy)
    {
        Vector3 feet = player.Node.Position;
        Vector3? best = null;
        float nearest = float.MaxValue;
        foreach (float metres in (float[])[3f, 6f, 9f])
        {
            for (int step = 0; step < 12; step++)
            {
                float angle = step * MathF.Tau / 12f;
                Vector3 spot = feet + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * metres;
                if (!Navigation.SampleReachable(feet, spot, 1.5f, out Vector3 walkable))
                {
                    continue;
                }

                bool hidden = Physics.Linecast(enemy, walkable + Vector3.Up * EyeHeight, out _,
                    LayerMask.Of(Layers.World), triggers: false);
                float distance = Vector3.Distance(feet, walkable);
                if (hidden && distance < nearest)
                {
                    nearest = distance;
                    best = walkable;
                }
            }
        }

        return best;
    }

    // Where the eyes go: the enemy, else where one was last seen, else the way ahead. Gives the view's intended
    // angles while it aims at an enemy in sight.
    private Vector3? Aim(Foe? foe)
    {
        Vector3? point = foe?.AimPoint;
        if (point == null && Time.Now - lastSeenTime < RememberSeconds)
        {
            point = lastSeenAt;
        }

        if (point == null && legs.NextCorner is { } corner)
        {
            Vector3 ahead = corner + Vector3.Up * EyeHeight;
            point = ahead with { Y = view.Position.Y };
        }

        if (point is not { } aimPoint)
        {
            return null;
        }

        Vector3 intended = aim.Toward(aimPoint);
        if (foe != null)
        {
            intended = aim.WithError(intended);
            if (BattleData.IsGrenadeLevel)
            {
                intended.X -= Vector3.Distance(view.Position, aimPoint) * LobDegreesPerMetre;
            }
        }

        aim.Turn(intended);
        return foe == null ? null : intended;
    }
}
