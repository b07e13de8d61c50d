namespace QuickVolley.Rules;

/// <summary>The pictures that screens share. A type without a picture gets the first of its list.</summary>
public sealed class PlayerInfo
{
    private const int CTPortraits = 4;

    public List<IconInfo> icons = [];
    public List<CountryInfo> countrys = [];
    public List<WeaponIconUIData> killIcons = [];

    /// <summary>Team-match portraits: four of CT, then those of T.</summary>
    public List<Sprite> PvpIcons = [];
    public List<PVPMapInfo> mapIcons = [];

    public Sprite? GetIcon(PlayerIconType type) => MatchOrFirst(icons, entry => entry.type == type)?.icon;

    public Sprite? GetCountry(CountryType type) => MatchOrFirst(countrys, entry => entry.type == type)?.icon;

    public Sprite? GetKillIcon(KillWeaponType type) => MatchOrFirst(killIcons, entry => entry.type == type)?.sprite;

    public Sprite? GetMapIcon(PVPMapType type) => MatchOrFirst(mapIcons, entry => entry.type == type)?.icon;

    /// <summary>One of the side's portraits, drawn anew at each call.</summary>
    public Sprite? GetPvpIcon(bool isCT) => PvpIcons.ElementAtOrDefault(
        isCT ? Chance.Cosmetic.Range(0, CTPortraits) : Chance.Cosmetic.Range(CTPortraits, PvpIcons.Count));

    private static T? MatchOrFirst<T>(List<T> entries, Predicate<T> matches) where T : class =>
        entries.Find(matches) ?? entries.FirstOrDefault();
}

/// <summary>An avatar.</summary>
public sealed class IconInfo
{
    public PlayerIconType type;
    public Sprite? icon;
}

/// <summary>A flag.</summary>
public sealed class CountryInfo
{
    public CountryType type;
    public Sprite? icon;
}

/// <summary>A weapon's icon in the kill feed.</summary>
public sealed class WeaponIconUIData
{
    public KillWeaponType type;
    public Sprite? sprite;
}

/// <summary>A team-match map's picture.</summary>
public sealed class PVPMapInfo
{
    public PVPMapType type;
    public Sprite? icon;
}
