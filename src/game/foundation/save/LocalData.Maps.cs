/*
 * Builds the maps for stars, chapters, props, firearms, ad rewards and guides so that each has an
 * entry for all current content. A Reset method starts from an empty map and an Upgrade method
 * from the stored one; both pass it to a WithEvery method, which adds what is missing and returns
 * the same map. ReadAll chooses between them by whether the key exists. This completeness matters
 * because SaveEntry ignores an entry that its map lacks.
 */
namespace QuickVolley.Rules;

// Building the six maps. A saved map gains what the content has added since, and never loses an entry.
public sealed partial class LocalData
{
    /// <summary>
    /// A new day calls this with save set, to store the zeroed counts; ReadAll calls it without.
    /// </summary>
    public void ResetAdRewardState(bool save)
    {
        adRewardState = WithEveryAdReward([]);
        if (save)
        {
            SaveStore.Save(QV_AdRewardState, adRewardState);
        }
    }

    /// <summary>
    /// The filled map stays in memory until its key is next saved.
    /// </summary>
    public void UpgradeAdrewardState() =>
        adRewardState = WithEveryAdReward(SaveStore.Load(QV_AdRewardState, adRewardState));

    /// <summary>
    /// Marks every guide in the table as unseen and writes that at once. ResetAll does not call it,
    /// so guides seen survive the wipe.
    /// </summary>
    public void ResetFunGuideState()
    {
        funGuideState = WithEveryGuide([]);
        SaveStore.Save(QV_FunGuideOpenState, funGuideState);
    }

    public void UpgradeFunGuideState() =>
        funGuideState = WithEveryGuide(SaveStore.Load(QV_FunGuideOpenState, funGuideState));

    /// <summary>
    /// Does not save, unlike the public resets; ResetAll and Init store the result through SaveAll.
    /// </summary>
    private void ResetLevelStarState() => levelStarState = WithEveryLevel([]);

    private void UpgradeLevelStarState() =>
        levelStarState = WithEveryLevel(SaveStore.Load(QV_LevelStarState, levelStarState));

    private void ResetChapterLevel() => chapterLevel = WithEveryChapter([]);

    private void UpgradeChapterLevel() =>
        chapterLevel = WithEveryChapter(SaveStore.Load(QV_ChapterLevel, chapterLevel));

    private void ResetPropState() => propState = WithEveryProp([]);

    private void UpGradePropState() => propState = WithEveryProp(SaveStore.Load(QV_PropState, propState));

    private void ResetShotWeaponState() => shotWeaponState = WithEveryFirearm([]);

    private void UpgradeShotWeaponState() =>
        shotWeaponState = WithEveryFirearm(SaveStore.Load(QV_ShotWeaponState, shotWeaponState));

    /// <summary>
    /// TryAdd leaves existing counts alone: a stored count of 3 stays 3, and a reward new to the
    /// table joins with 0.
    /// </summary>
    private static Dictionary<AdRewardType, int> WithEveryAdReward(Dictionary<AdRewardType, int> map)
    {
        foreach (AdRewardsDefine row in Tables.AdRewards)
        {
            map.TryAdd(row.RewardType, 0);
        }

        return map;
    }

    private static Dictionary<FunGuideOpenState, bool> WithEveryGuide(Dictionary<FunGuideOpenState, bool> map)
    {
        foreach (FunGuideDefine row in Tables.FunGuide)
        {
            map.TryAdd(row.FunType, false);
        }

        return map;
    }

    /// <summary>
    /// Global levels start at 1 and include the maximum, so a maximum of 3 gives 1, 2 and 3. Each
    /// gets its own record, since SetState changes a record in place.
    /// </summary>
    private static Dictionary<int, FPSStarState> WithEveryLevel(Dictionary<int, FPSStarState> map)
    {
        foreach (int level in Enumerable.Range(1, Catalogue.GetChapterLevelMax()))
        {
            map.TryAdd(level, new FPSStarState());
        }

        return map;
    }

    /// <summary>
    /// The key is the chapter's position cast to its type, the same rule by which SaveChapterLevel
    /// finds its entry.
    /// </summary>
    private static Dictionary<ChapterType, int> WithEveryChapter(Dictionary<ChapterType, int> map)
    {
        for (int position = 0; position < Catalogue.chapterMax; position++)
        {
            map.TryAdd((ChapterType)position, 1);
        }

        return map;
    }

    /// <summary>
    /// Not static, because a new prop's lock depends on currLevel. A stored prop keeps its lock
    /// here; CheckWeaponAndPropState opens it later if the level allows.
    /// </summary>
    private Dictionary<FPSPropType, FPSPropState> WithEveryProp(Dictionary<FPSPropType, FPSPropState> map)
    {
        foreach (PropsDefine row in Tables.Props)
        {
            map.TryAdd(row.Type, InitPropState(row));
        }

        return map;
    }

    private Dictionary<FPSShooterWeaponType, FPSWeaponState> WithEveryFirearm(
        Dictionary<FPSShooterWeaponType, FPSWeaponState> map)
    {
        foreach (ShooterWeaponItem firearm in Firearms)
        {
            map.TryAdd(firearm.type, InitShotWeaponState(firearm.type));
        }

        return map;
    }

    /// <summary>
    /// The unlock level itself counts as reached: for 5, level 4 is locked and level 5 is open.
    /// </summary>
    private FPSPropState InitPropState(PropsDefine data) =>
        new() { count = data.DefaultCount, isLock = currLevel < data.UnlockLevel };

    /// <summary>
    /// Full energy makes the firearm count as unlocked: at a cost of 30 it gets 30, and
    /// GetWeaponIsUnlock holds. With less, CheckWeaponAndPropState would take it for a trial and
    /// unequip it. Other firearms, and those without a table row, start with no energy and
    /// unequipped.
    /// </summary>
    private FPSWeaponState InitShotWeaponState(FPSShooterWeaponType type) =>
        GetWeaponDefine(type) is { UnlockType: WeaponUnlockType.Default or WeaponUnlockType.Ammo } owned
            ? new FPSWeaponState { energy = owned.UnlockCost, equiped = true }
            : new FPSWeaponState();
}
