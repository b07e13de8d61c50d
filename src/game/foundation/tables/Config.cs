/*
 * Keeps each design table as a list of rows and a dictionary by ID, and joins the two in a Table
 * so that loading and clearing can treat all tables alike. The constructor makes these pairs while
 * they are still empty. Parse then picks a Table by its number for each row it reads, and calls
 * Index on every one after the last row, so lookups by ID belong after loading. The Table objects
 * are given these very lists and dictionaries, which is why the fields are readonly.
 */
namespace QuickVolley.Rules;

/// <summary>The design tables of the game, each a list of rows in the order of the file.</summary>
public sealed partial class Config
{
    /// <summary>
    /// Start-up takes the first row as Global.constData and fails if there is none.
    /// </summary>
    public readonly List<GameConstDefine> GameConst = [];
    public readonly List<LevelsDefine> Levels = [];
    public readonly List<BotsDefine> Bots = [];
    public readonly List<PropsDefine> Props = [];
    public readonly List<MatchDefine> Match = [];
    public readonly List<BotWeaponsDefine> BotWeapons = [];
    public readonly List<AdRewardsDefine> AdRewards = [];
    public readonly List<BoxRewardsDefine> BoxRewards = [];
    public readonly List<SignInRewardsDefine> SignInRewards = [];
    public readonly List<FunGuideDefine> FunGuide = [];
    public readonly List<ChaptersDefine> Chapters = [];
    public readonly List<SupplyBoxDefine> SupplyBox = [];
    public readonly List<WeaponsDefine> Weapons = [];
    public readonly List<LanguageDefine> Language = [];

    /// <summary>
    /// Read by the matching lookup method. A new table needs its list, its dictionary and an entry
    /// in the constructor.
    /// </summary>
    private readonly Dictionary<int, GameConstDefine> _GameConstByID = [];
    private readonly Dictionary<int, LevelsDefine> _LevelsByID = [];
    private readonly Dictionary<int, BotsDefine> _BotsByID = [];
    private readonly Dictionary<int, PropsDefine> _PropsByID = [];
    private readonly Dictionary<int, MatchDefine> _MatchByID = [];
    private readonly Dictionary<int, BotWeaponsDefine> _BotWeaponsByID = [];
    private readonly Dictionary<int, AdRewardsDefine> _AdRewardsByID = [];
    private readonly Dictionary<int, BoxRewardsDefine> _BoxRewardsByID = [];
    private readonly Dictionary<int, SignInRewardsDefine> _SignInRewardsByID = [];
    private readonly Dictionary<int, FunGuideDefine> _FunGuideByID = [];
    private readonly Dictionary<int, ChaptersDefine> _ChaptersByID = [];
    private readonly Dictionary<int, SupplyBoxDefine> _SupplyBoxByID = [];
    private readonly Dictionary<int, WeaponsDefine> _WeaponsByID = [];
    private readonly Dictionary<int, LanguageDefine> _LanguageByID = [];

    public Config()
    {
        // The order is part of the file format, because Parse uses a row's tag, less the first row
        // tag, as the index here. Offset 0 is GameConst, 2 is Bots and 13 is Language. An entry
        // put in the middle would shift the later ones, and their rows would go to the wrong
        // tables. Parse reads no row for a tag beyond the last entry.
        Tables =
        [
            new Table<GameConstDefine>(nameof(GameConst), GameConst, _GameConstByID),
            new Table<LevelsDefine>(nameof(Levels), Levels, _LevelsByID),
            new Table<BotsDefine>(nameof(Bots), Bots, _BotsByID),
            new Table<PropsDefine>(nameof(Props), Props, _PropsByID),
            new Table<MatchDefine>(nameof(Match), Match, _MatchByID),
            new Table<BotWeaponsDefine>(nameof(BotWeapons), BotWeapons, _BotWeaponsByID),
            new Table<AdRewardsDefine>(nameof(AdRewards), AdRewards, _AdRewardsByID),
            new Table<BoxRewardsDefine>(nameof(BoxRewards), BoxRewards, _BoxRewardsByID),
            new Table<SignInRewardsDefine>(nameof(SignInRewards), SignInRewards, _SignInRewardsByID),
            new Table<FunGuideDefine>(nameof(FunGuide), FunGuide, _FunGuideByID),
            new Table<ChaptersDefine>(nameof(Chapters), Chapters, _ChaptersByID),
            new Table<SupplyBoxDefine>(nameof(SupplyBox), SupplyBox, _SupplyBoxByID),
            new Table<WeaponsDefine>(nameof(Weapons), Weapons, _WeaponsByID),
            new Table<LanguageDefine>(nameof(Language), Language, _LanguageByID),
        ];
    }

    /// <summary>Every table. Its position here is its number in the file.</summary>
    public IReadOnlyList<Table> Tables { get; }

    /// <summary>
    /// Each Config has its own logger, to which Find reports a failed lookup.
    /// </summary>
    public TableLogger TableLogger { get; } = new();

    public void Clear()
    {
        // Reaches only what the constructor listed, as Parse does.
        foreach (Table table in Tables)
        {
            table.Clear();
        }
    }
}
