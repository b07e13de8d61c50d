/*
 * Answers small questions about scores, soldier health, rewards and weapon slots, from the
 * constants here, BattleData's level flags, and the tables and save that Global holds.
 * GetRewardPropIsUnlock builds on GetRewardPropsType, which reads the ad reward table, and
 * GetLevelBaseReward reads the constants row, so these need start-up to have loaded the tables.
 * The score, tag and default weapon rules work from their arguments and constants alone.
 */
namespace QuickVolley.Rules;

// Small rules that several parts of the game share.
public static partial class GameData
{
    public const int HeadDamageId = 3;
    private const int HealthSeenFromHelicopter = 80;
    private const int CampaignHealth = 220;
    private const int MatchHealthT = 200;
    private const int MatchHealthCT = 170;

    /// <summary>
    /// A plain kill scores 10, and a headshot kill 10 + 10 = 20.
    /// </summary>
    public static int GetKillAIScore(bool headshot) => headshot ? KillTScore + HeadshotTScore : KillTScore;

    public static bool IsHeadshotTarget(int damageID) => damageID == HeadDamageId;

    /// <summary>
    /// The dead of both sides share one tag, so the tag no longer tells which side a body was on.
    /// </summary>
    public static string GetAIAllianceTag(AIAlliance alliance) => alliance switch
    {
        AIAlliance.T => "Enemy",
        AIAlliance.CT => "CompanionAI",
        AIAlliance.DeadT or AIAlliance.DeadCT => "DeadAI",
        _ => "",
    };

    /// <summary>A soldier's health in the current level.</summary>
    public static int GetBaseHealth(bool isT)
    {
        // Asked before the campaign flag, so a level for which both hold gives 80 and not 220. The
        // side matters only when neither holds.
        if (BattleData.IsApacheLevel)
        {
            return HealthSeenFromHelicopter;
        }

        if (BattleData.IsNormalLevel)
        {
            return CampaignHealth;
        }

        return isT ? MatchHealthT : MatchHealthCT;
    }

    /// <summary>The gold for some seconds away, at a rate of so much in so many minutes.</summary>
    public static int GetOfflineReward(int offlineSecond, float addValueCount, int minuteCount) =>
        (int)MathF.Round(addValueCount / minuteCount / 60f * offlineSecond);

    /// <summary>A share of what a perfect level pays.</summary>
    public static int GetLevelBaseReward(float rewardScale)
    {
        GameConstDefine pay = Global.constData;
        // The sum is scaled first and rounded once. An exact half goes to the even neighbour: a
        // sum of 25 at a scale of 0.5 is 12.5 and pays 12.
        return (int)MathF.Round((pay.Star1Rewrad + pay.Star2Rewrad + pay.Star3Rewrad + pay.CrownReward) * rewardScale);
    }

    /// <summary>The props that an ad reward box holds.</summary>
    public static List<FPSPropType> GetRewardPropsType(AdRewardType type)
    {
        if (Global.tableData.AdRewards.Find(row => row.RewardType == type) is not { } box)
        {
            return [];
        }

        (FPSPropType Prop, int Count)[] contents =
        [
            (FPSPropType.Grenade, box.GrenadeReward),
            (FPSPropType.BloodTonic, box.BloodTonic),
            (FPSPropType.Boots, box.Boots),
            (FPSPropType.Armor, box.ArmorReward),
            (FPSPropType.RPGBullet, box.RPGBullet),
        ];
        // Keeps the order above and drops the amounts: 2 grenades, 0 boots and 1 armor give
        // Grenade, Armor.
        return [.. contents.Where(entry => entry.Count > 0).Select(entry => entry.Prop)];
    }

    /// <summary>
    /// One locked prop is enough for false. A box without props, or a type without a row, counts as
    /// unlocked because nothing in it is locked.
    /// </summary>
    public static bool GetRewardPropIsUnlock(AdRewardType type) =>
        !GetRewardPropsType(type).Exists(prop => Global.localData.GetPropState(prop) is { isLock: true });

    /// <summary>
    /// A weapon without a definition falls back to the main slot, so the caller gets a slot in
    /// either case.
    /// </summary>
    public static FPSWeaponEquipState GetSlot(FPSShooterWeaponType type) =>
        Global.GetWeaponCfg(type)?.state ?? FPSWeaponEquipState.Equip2MainSlot;

    public static FPSWeaponEquipState GetEquipState(FPSLevelWeaponType type) => type switch
    {
        FPSLevelWeaponType.Handgun => FPSWeaponEquipState.Equip2secondarySlot02,
        FPSLevelWeaponType.Sinper => FPSWeaponEquipState.Equip2secondarySlot01,
        _ => FPSWeaponEquipState.Equip2MainSlot,
    };

    public static FPSShooterWeaponType GetDefaultWeapon(FPSWeaponEquipState slot) => slot switch
    {
        FPSWeaponEquipState.Equip2secondarySlot01 => DefaultSniperWeapon,
        FPSWeaponEquipState.Equip2secondarySlot02 => DefaultHandGunWeapon,
        FPSWeaponEquipState.Equip2SpecalSlot => FPSShooterWeaponType.RPG,
        _ => DefaultShotWeapon,
    };
}
