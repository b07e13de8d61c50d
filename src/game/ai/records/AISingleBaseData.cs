using Halvex;

namespace QuickVolley.Rules;

/// <summary>A soldier's template: its look, gun, senses and temper.</summary>
public sealed record AISingleBaseData
{
    private const float FarthestSight = 200f;

    /// <summary>The team-match rank that this template serves.</summary>
    public int moudleRank = 1;

    /// <summary>The soldier's display name, unless it is empty.</summary>
    public string moudleName = "";
    public AIModelType model;
    public AIActionType action;
    public Mask<AIDamageTarget> damageTargets;
    public AIWeaponType weapon;

    /// <summary>The percent chance that a shot misses.</summary>
    public int weaponProficiency = 50;
    public int weaponHeadshotRate = 5;

    /// <summary>Damage bounds of 0 or less leave the gun its own.</summary>
    public int weaponMinDamage = -1;
    public int weaponMaxDamage = -1;
    public bool canThrowGrenade;
    public float detectDistance = 40f;
    public float attackDistance = 40f;
    public float combatDistance = 40f;
    public float loseTargetDistance = 5f;
    public float loseTargetTime = 1f;
    public float fieldOfView = 360f;

    /// <summary>Whether it turns on whoever hits it.</summary>
    public bool getDamgeAndSetTarget = true;

    /// <summary>Bursts and pauses in team matches; the campaign takes them from the BotWeapons table.</summary>
    public float minTimeShooting = 1f;
    public float maxTimeShooting = 3f;
    public float minTimeWaiting;
    public float maxTimeWaiting = 1f;
    public float minShotWaitingFirst;
    public float maxShotWaitingFirst;
    public AIStrafeType strafeMoveType;
    public bool alwaysStrafe;
    public float minTimeToChangeStrafeSide = 1f;
    public float maxTimeToChangeStrafeSide = 2f;

    /// <summary>The layers on which an attacker with these targets finds them; with the default, also the scenery.</summary>
    public static LayerMask GetDamgeLayer(Mask<AIDamageTarget> mask, bool addDefault)
    {
        if (mask.Bits == 0)
        {
            return LayerMask.None;
        }

        LayerMask layers = LayerMask.None;
        layers |= mask.Contains(AIDamageTarget.T) ? LayerMask.Of(Layers.T) : LayerMask.None;
        layers |= mask.Contains(AIDamageTarget.CT) ? LayerMask.Of(Layers.CT) : LayerMask.None;
        layers |= mask.Contains(AIDamageTarget.Player) ? LayerMask.Of(Layers.Player) : LayerMask.None;
        return addDefault ? layers | LayerMask.Of(Layers.World) : layers;
    }

    /// <summary>The tags of what an attacker with these targets may hurt.</summary>
    public static vTagMask GetDamageTags(Mask<AIDamageTarget> mask)
    {
        var tags = new vTagMask();
        foreach (AIDamageTarget side in Enum.GetValues<AIDamageTarget>().Where(mask.Contains))
        {
            tags.Add(TagOf(side));
            if (side == AIDamageTarget.T && mask != Mask<AIDamageTarget>.Any)
            {
                tags.Add(Tags.EnemyAndMetal);
            }
        }

        return tags;
    }

    /// <summary>The tags of the sides that such an attacker's bullets pass through.</summary>
    public static List<string> GetDamageIgnoreTags(Mask<AIDamageTarget> mask) =>
        [.. Enum.GetValues<AIDamageTarget>().Where(side => !mask.Contains(side)).Select(TagOf)];

    /// <summary>Brings the template into bounds, in place; a random gun is drawn once for all its soldiers.</summary>
    public void ClampData()
    {
        detectDistance = Maths.Clamp(detectDistance, 1f, FarthestSight);
        attackDistance = Maths.Clamp(attackDistance, 1f, FarthestSight);
        minTimeShooting = MathF.Max(minTimeShooting, 0f);
        maxTimeShooting = MathF.Max(maxTimeShooting, 0f);
        minTimeWaiting = MathF.Max(minTimeWaiting, 0f);
        maxTimeWaiting = MathF.Max(maxTimeWaiting, 0f);
        minShotWaitingFirst = MathF.Max(minShotWaitingFirst, 0f);
        maxShotWaitingFirst = MathF.Max(maxShotWaitingFirst, 0f);
        if (fieldOfView <= 0f)
        {
            fieldOfView = 1f;
        }

        if (weapon == AIWeaponType.Random)
        {
            weapon = LevelSingleData.RandomWeapon();
        }

        if (weapon == AIWeaponType.S1897)
        {
            weapon = AIWeaponType.P2000;
        }

        weaponProficiency = Maths.Clamp(weaponProficiency, 0, 100);
        weaponHeadshotRate = Maths.Clamp(weaponHeadshotRate, 0, 100);
    }

    private static string TagOf(AIDamageTarget side) => side switch
    {
        AIDamageTarget.T => Tags.Enemy,
        AIDamageTarget.CT => Tags.CompanionAI,
        _ => Tags.Player,
    };
}
