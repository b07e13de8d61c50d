namespace QuickVolley.Rules;

/// <summary>What a level asks of the player.</summary>
public enum LevelType
{
    Kill,
    MineClear,
    Escort,
    Survival,
    Guide,
    PVP,
    Grenade,
    WoodenMan,
    Apache,
    None,
}

/// <summary>The places that levels are played in.</summary>
public enum SceneType
{
    Blood,
    Sorvik,
    IceWrold,
    Arena1,
    Arena2,
    Arena3,
    Arena4,
    GameMain,
    Dust,
    Pool,
    ToyFactory,
}

/// <summary>A chapter's value is its position in the campaign, and its key in the save.</summary>
public enum ChapterType
{
    Chapter1,
    Chapter2,
    Chapter3,
    Chapter4,
    Chapter5,
    Chapter6,
    Chapter7,
    Chapter8,
    Muiltplayer,
}

/// <summary>The team-match maps; Random asks for any of them.</summary>
public enum PVPMapType
{
    Random,
    Blood,
    Sorvik,
    IceWorld,
    Pool,
    ToyFactory,
}

/// <summary>The value is the size of each side.</summary>
public enum PVPMatchMode
{
    Match1V1 = 1,
    Match3V3 = 3,
    Match5V5 = 5,
}
