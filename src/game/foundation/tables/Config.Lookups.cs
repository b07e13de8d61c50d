/*
 * Finds one row by its ID in the dictionary that belongs to its table. Each public method only
 * picks the dictionary and leaves the choice between row, fallback and null to Find. An unknown ID
 * does not throw, so a caller that passes no fallback must be ready for null.
 */
using System.Runtime.CompilerServices;

namespace QuickVolley.Rules;

// Lookups by ID: the row, else the fallback, else nothing and a line to the table logger.
public sealed partial class Config
{
    /// <summary>
    /// Start-up does not come this way: it takes the first row of GameConst, whatever its ID.
    /// </summary>
    public GameConstDefine? GetGameConstByID(int id, GameConstDefine? fallback = null) =>
        Find(_GameConstByID, id, fallback);

    public LevelsDefine? GetLevelsByID(int id, LevelsDefine? fallback = null) =>
        Find(_LevelsByID, id, fallback);

    public BotsDefine? GetBotsByID(int id, BotsDefine? fallback = null) =>
        Find(_BotsByID, id, fallback);

    public PropsDefine? GetPropsByID(int id, PropsDefine? fallback = null) =>
        Find(_PropsByID, id, fallback);

    public MatchDefine? GetMatchByID(int id, MatchDefine? fallback = null) =>
        Find(_MatchByID, id, fallback);

    public BotWeaponsDefine? GetBotWeaponsByID(int id, BotWeaponsDefine? fallback = null) =>
        Find(_BotWeaponsByID, id, fallback);

    /// <summary>
    /// Goes by the row's ID, not by its RewardType, which is what GameData.GetRewardPropsType
    /// searches for.
    /// </summary>
    public AdRewardsDefine? GetAdRewardsByID(int id, AdRewardsDefine? fallback = null) =>
        Find(_AdRewardsByID, id, fallback);

    public BoxRewardsDefine? GetBoxRewardsByID(int id, BoxRewardsDefine? fallback = null) =>
        Find(_BoxRewardsByID, id, fallback);

    public SignInRewardsDefine? GetSignInRewardsByID(int id, SignInRewardsDefine? fallback = null) =>
        Find(_SignInRewardsByID, id, fallback);

    public FunGuideDefine? GetFunGuideByID(int id, FunGuideDefine? fallback = null) =>
        Find(_FunGuideByID, id, fallback);

    public ChaptersDefine? GetChaptersByID(int id, ChaptersDefine? fallback = null) =>
        Find(_ChaptersByID, id, fallback);

    public SupplyBoxDefine? GetSupplyBoxByID(int id, SupplyBoxDefine? fallback = null) =>
        Find(_SupplyBoxByID, id, fallback);

    public WeaponsDefine? GetWeaponsByID(int id, WeaponsDefine? fallback = null) =>
        Find(_WeaponsByID, id, fallback);

    public LanguageDefine? GetLanguageByID(int id, LanguageDefine? fallback = null) =>
        Find(_LanguageByID, id, fallback);

    /// <summary>
    /// The compiler fills in lookup with the calling method's name, so callers leave it out. Asking
    /// GetBotsByID for an unknown 7 without a fallback logs "GetBotsByID failed, ID: 7".
    /// </summary>
    private TRow? Find<TRow>(Dictionary<int, TRow> rows, int id, TRow? fallback, [CallerMemberName] string lookup = "")
        where TRow : TableRow
    {
        // A fallback hides the miss: the error is logged only when there is neither a row nor a
        // fallback.
        TRow? row = rows.GetValueOrDefault(id) ?? fallback;
        if (row is null)
        {
            TableLogger.Error($"{lookup} failed, ID: {id}");
        }

        return row;
    }
}
