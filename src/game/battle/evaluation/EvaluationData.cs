namespace QuickVolley.Rules;

/// <summary>
/// A designer's rating of how hard a level is: one weight per attribute of a level and of its enemies, each a
/// percentage, 0 leaving the attribute out. The game itself never asks; tools and level lists do.
/// </summary>
public sealed partial class EvaluationData
{
    /// <summary>Every enemy entry counts for this much, whatever the weights, so that headcount always weighs.</summary>
    private const int EntryBase = 200;

    /// <summary>An armed enemy counts for this much more.</summary>
    private const int ArmedBonus = 300;

    public string desc1 = "各项属性对关卡难度影响权重";
    public string desc2 = "权重越大, 关卡难度影响越大";

    public int mode;
    public int replayMax;
    public int starLevel1;
    public int starLevel2;
    public int starLevel3;
    public int starLevel4;
    public int killCount;
    public int weaponType;
    public int defendDatas;
    public int escortDatas;
    public int tCount;
    public int tCountMax;
    public int tSpawnDuration;
    public int model;
    public int healthOffset;
    public int action;
    public int weapon;
    public int weaponProficiency;
    public int weaponHeadshotRate;
    public int weaponMinDamage;
    public int weaponMaxDamage;
    public int canThrowGrenade;
    public int detectDistance;
    public int attackDistance;
    public int combatDistance;
    public int loseTargetDistance;
    public int loseTargetTime;
    public int fieldOfView;
    public int getDamgeAndSetTarget;
    public int minTimeShooting;
    public int maxTimeShooting;
    public int minTimeWaiting;
    public int maxTimeWaiting;
    public int minShotWaitingFirst;
    public int maxShotWaitingFirst;
    public int strafeMoveType;
    public int alwaysStrafe;
    public int minTimeToChangeStrafeSide;
    public int maxTimeToChangeStrafeSide;

    /// <summary>
    /// The level's own part (mode, retries, goal, enemy counts and pace) plus its average enemy times the enemies it
    /// spawns in all. Unlimited enemies (a negative count) make the enemy part negative.
    /// </summary>
    public int GetTotalScore(LevelSingleData data)
    {
        int level = GetModeScore(data.mode) + GetReplayMaxScore(data.replayMax);
        level += data.mode switch
        {
            LevelType.Kill or LevelType.Guide or LevelType.Grenade or LevelType.WoodenMan =>
                GetKillCountScore(data.killCount),
            LevelType.MineClear => GetDefendDatasScore(data.defendDatas),
            LevelType.Escort => GetEscortDatasScore(data.escortDatas),
            _ => 0,
        };
        level += GetTCountScore(data.tCount) + GetTCountMaxScore(data.tCountMax)
            + GetTSpawnDurationScore(data.tSpawnDuration);
        if (data.t.Count == 0)
        {
            return level;
        }

        int sum = 0;
        foreach (AISingleTData entry in data.t)
        {
            sum += GetEntryScore(entry.mouldData);
        }

        return level + (int)((float)sum / data.t.Count * data.tCount);
    }

    /// <summary>One enemy template's worth; its strafing times count only where it strafes at all.</summary>
    public int GetEntryScore(AISingleBaseData m)
    {
        int score = GetActionScore(m.action) + GetWeaponScore(m.weapon);
        score += m.weapon != AIWeaponType.None ? ArmedBonus : 0;
        score += EntryBase;
        score += GetCanThrowGrenadeScore(m.canThrowGrenade);
        score += GetDetectDistanceScore(m.detectDistance) + GetAttackDistanceScore(m.attackDistance);
        score += GetCombatDistanceScore(m.combatDistance) + GetLoseTargetDistanceScore(m.loseTargetDistance);
        score += GetLoseTargetTimeScore(m.loseTargetTime) + GetFieldOfViewScore(m.fieldOfView);
        score += GetGetDamgeAndSetTargetScore(m.getDamgeAndSetTarget);
        score += GetStrafeMoveTypeScore(m.strafeMoveType);
        if (m.strafeMoveType != AIStrafeType.None)
        {
            score += GetAlwaysStrafeScore(m.alwaysStrafe);
            score += GetMinTimeToChangeStrafeSideScore(m.minTimeToChangeStrafeSide);
            score += GetMaxTimeToChangeStrafeSideScore(m.maxTimeToChangeStrafeSide);
        }

        return score;
    }

    /// <summary>A raw score taken at its weight: 0 for a weight of 0.</summary>
    public static int CheckWeight(int weight, int score)
    {
        float share = weight / 100f;
        return share == 0f ? 0 : (int)(share * score);
    }

    /// <summary>How far a value is towards a top, in percent; 0 when there is no top.</summary>
    public static int CheckNumValue(float current, float max) => max == 0f ? 0 : (int)(current / max * 100f);
}
