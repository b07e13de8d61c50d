/*
 * Turns single level and enemy attributes into weighted difficulty points, which GetTotalScore and
 * GetEntryScore add up. Each method makes a raw score, from a fixed table, a yes-or-no value, or a
 * number measured against a top by Share or its reverse Fewer, and hands it to CheckWeight with
 * the weight field of the same attribute. Nothing is clamped, so values past the top go above 100
 * or below 0. Fractions are cut off both in the raw score and again at the weight.
 */
namespace QuickVolley.Rules;

// The raw score of each attribute, 0..100 for values in their usual range, taken at the attribute's weight. Values
// that make a level harder score higher; more retries, slower spawns and longer waits score lower.
public sealed partial class EvaluationData
{
    /// <summary>
    /// One point to defend or escort is worth 12.5, so eight make 100. Three give 37.5, cut to 37,
    /// and a weight of 50 then leaves 18.
    /// </summary>
    private const float MinePointShare = 0.125f;

    /// <summary>
    /// The numbers only rank the modes against each other, and a mode not listed scores 0. Escort
    /// at a weight of 50 comes to 30.
    /// </summary>
    public int GetModeScore(LevelType type) => CheckWeight(mode, type switch
    {
        LevelType.Kill => 50,
        LevelType.MineClear => 30,
        LevelType.Escort => 60,
        LevelType.Guide => 10,
        LevelType.PVP => 40,
        LevelType.Grenade or LevelType.WoodenMan => 20,
        _ => 0,
    });

    /// <summary>Five retries rate 0 and none 100; unlimited (-1) comes out at 120, above any limited count.</summary>
    public int GetReplayMaxScore(int replay) => CheckWeight(replayMax, Fewer(replay, 5f));

    public int GetKillCountScore(int count) => CheckWeight(killCount, Share(count, 20f));

    public int GetDefendDatasScore(List<MineSweeperModeData> datas) =>
        CheckWeight(defendDatas, (int)(datas.Count * MinePointShare * 100f));

    public int GetEscortDatasScore(List<EscorModeData> datas) =>
        CheckWeight(escortDatas, (int)(datas.Count * MinePointShare * 100f));

    /// <summary>
    /// A negative count, meaning unlimited, gives a small negative score: -1 of 20 is -5 before the
    /// weight.
    /// </summary>
    public int GetTCountScore(int count) => CheckWeight(tCount, Share(count, 20f));

    public int GetTCountMaxScore(int countMax) => CheckWeight(tCountMax, Share(countMax, 20f));

    /// <summary>
    /// A spawn every 2 seconds rates 60, every 5 seconds 0, and every 10 seconds -100, which lowers
    /// the level's total.
    /// </summary>
    public int GetTSpawnDurationScore(float duration) => CheckWeight(tSpawnDuration, Fewer(duration, 5f));

    public int GetActionScore(AIActionType type) => CheckWeight(action, type switch
    {
        AIActionType.Idle => 40,
        AIActionType.Chase => 80,
        AIActionType.GoArea => 50,
        AIActionType.Patrol => 60,
        AIActionType.Defend => 30,
        AIActionType.Cover => 70,
        _ => 0,
    });

    /// <summary>
    /// An unlisted weapon scores 0 here, yet GetEntryScore still adds its armed bonus for anything
    /// but None.
    /// </summary>
    public int GetWeaponScore(AIWeaponType type) => CheckWeight(weapon, type switch
    {
        AIWeaponType.AK47 or AIWeaponType.M249 => 70,
        AIWeaponType.AWP => 50,
        AIWeaponType.P2000 => 30,
        _ => 0,
    });

    public int GetCanThrowGrenadeScore(bool canThrow) => CheckWeight(canThrowGrenade, canThrow ? 50 : 0);

    public int GetDetectDistanceScore(float distance) => CheckWeight(detectDistance, Share(distance, 100f));

    public int GetAttackDistanceScore(float distance) => CheckWeight(attackDistance, Share(distance, 100f));

    public int GetCombatDistanceScore(float distance) => CheckWeight(combatDistance, Share(distance, 100f));

    public int GetLoseTargetDistanceScore(float distance) => CheckWeight(loseTargetDistance, Share(distance, 100f));

    public int GetLoseTargetTimeScore(float time) => CheckWeight(loseTargetTime, Share(time, 20f));

    public int GetFieldOfViewScore(float fov) => CheckWeight(fieldOfView, Share(fov, 360f));

    public int GetGetDamgeAndSetTargetScore(bool getDamageSetTarget) =>
        CheckWeight(getDamgeAndSetTarget, getDamageSetTarget ? 50 : 0);

    public int GetStrafeMoveTypeScore(AIStrafeType type) => CheckWeight(strafeMoveType, type switch
    {
        AIStrafeType.EnterCombat => 60,
        AIStrafeType.GetDamage => 50,
        AIStrafeType.FireEnd => 40,
        _ => 0,
    });

    public int GetAlwaysStrafeScore(bool isAlwaysStrafe) => CheckWeight(alwaysStrafe, isAlwaysStrafe ? 100 : 0);

    /// <summary>
    /// Quicker changes of side make a harder target, so a shorter time scores higher; 5 seconds
    /// rates 0.
    /// </summary>
    public int GetMinTimeToChangeStrafeSideScore(float minTimeToChange) =>
        CheckWeight(minTimeToChangeStrafeSide, Fewer(minTimeToChange, 5f));

    public int GetMaxTimeToChangeStrafeSideScore(float maxTimeToChange) =>
        CheckWeight(maxTimeToChangeStrafeSide, Fewer(maxTimeToChange, 5f));

    public int GetFPSLevelWeaponTypeScore(FPSLevelWeaponType type) => CheckWeight(weaponType, type switch
    {
        FPSLevelWeaponType.Handgun => 50,
        FPSLevelWeaponType.Rifle => 30,
        FPSLevelWeaponType.Sinper => 40,
        _ => 0,
    });

    public int GetModelScore(AIModelType type) => CheckWeight(model, type switch
    {
        AIModelType.Arctic or AIModelType.Guerilla => 50,
        AIModelType.Leet => 70,
        AIModelType.Terror => 30,
        _ => 0,
    });

    /// <summary>
    /// An offset of zero counts the same as a positive one; the size of the offset plays no part.
    /// </summary>
    public int GetHealthOffsetScore(int offset) => CheckWeight(healthOffset, offset < 0 ? 0 : 50);

    /// <summary>
    /// Reversed because AddWeapon uses proficiency as the gun's shotFailRate: 25 rates 75, and 100
    /// rates 0.
    /// </summary>
    public int GetWeaponProficiencyScore(int proficiency) =>
        CheckWeight(weaponProficiency, Fewer(proficiency, 100f));

    public int GetWeaponHeadshotRateScore(int headshotRate) =>
        CheckWeight(weaponHeadshotRate, Share(headshotRate, 100f));

    /// <summary>A negative damage means the gun's own, which rates as middling.</summary>
    public int GetWeaponMinDamageScore(int minDamage) => CheckWeight(weaponMinDamage, DamageScore(minDamage));

    public int GetWeaponMaxDamageScore(int maxDamage) => CheckWeight(weaponMaxDamage, DamageScore(maxDamage));

    /// <summary>
    /// Longer bursts score higher. The tops differ, so 5 seconds rates 50 as a minimum but 25 as a
    /// maximum.
    /// </summary>
    public int GetMinTimeShootingScore(float minShotTime) => CheckWeight(minTimeShooting, Share(minShotTime, 10f));

    public int GetMaxTimeShootingScore(float maxShotTime) => CheckWeight(maxTimeShooting, Share(maxShotTime, 20f));

    public int GetMinTimeWaitingScore(float time) => CheckWeight(minTimeWaiting, Fewer(time, 20f));

    public int GetMaxTimeWaitingScore(float time) => CheckWeight(maxTimeWaiting, Fewer(time, 20f));

    public int GetMinShotWaitingFirstScore(float time) => CheckWeight(minShotWaitingFirst, Fewer(time, 20f));

    public int GetMaxShotWaitingFirstScore(float time) => CheckWeight(maxShotWaitingFirst, Fewer(time, 20f));

    /// <summary>
    /// The cast drops the fraction towards zero: a field of view of 120 out of 360 gives 33. The
    /// top must not be 0, as there is no guard here like the one in CheckNumValue.
    /// </summary>
    private static int Share(float value, float of) => (int)(value / of * 100f);

    /// <summary>
    /// Mirrors Share around 100, so a value of 0 rates 100, the top itself 0, and a negative value
    /// more than 100.
    /// </summary>
    private static int Fewer(float value, float of) => 100 - Share(value, of);

    /// <summary>
    /// Zero damage rates 0, not the middling 50, and 150 rates 150.
    /// </summary>
    private static int DamageScore(int damage) => damage < 0 ? 50 : Share(damage, 100f);
}
