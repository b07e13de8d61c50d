/*
 * Holds the rows for levels, chapters, matches, bots and bot weapons against the campaign and the
 * game's enums. Run calls the five checks, and each reports what it finds and goes on, so one bad
 * row does not end the audit. Level rows meet campaign levels by position alone, chapter rows by
 * their Type.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tools;

// The campaign, team matches and the soldiers' guns.
internal sealed partial class TableAudit
{
    /// <summary>Enough for the line-ups to differ from match to match.</summary>
    private const int LeastBots = 24;

    private void CheckLevels()
    {
        LevelItem[] levels = [.. catalogues.Campaign.chapters.SelectMany(chapter => chapter.items)];
        // An empty campaign still asks for one row.
        NeedRows(nameof(Config.Levels), Tables.Levels.Count, Math.Max(levels.Length, 1));
        foreach ((int index, LevelsDefine row) in Tables.Levels.Index())
        {
            Need(row.ID == index + 1, row, nameof(row.ID), $"It must be {index + 1}: levels find their row by place.");
            NeedAboveZero(row, row.AIDamageScale);
            int[] headshots = [row.Star1Headshot, row.Star2Headshot, row.Star3Headshot, row.CrownHeadshot];
            // Sorting leaves a row that never falls unchanged, so equal neighbours pass: 1, 2, 2,
            // 3 is accepted, 1, 3, 2, 4 is not.
            Need(headshots.SequenceEqual(headshots.Order()), row, nameof(row.CrownHeadshot),
                "The headshots must not fall from the first star to the crown.");
        }

        // Zip stops at the shorter list. Missing rows were reported by NeedRows above, and rows
        // beyond the campaign's levels have no level to be compared with.
        foreach ((LevelsDefine row, LevelItem level) in Tables.Levels.Zip(levels))
        {
            int reach = HeadshotsWithinReach(level.data);
            // The crown stands for all four goals, since the check above makes it the highest.
            Need(row.CrownHeadshot <= reach, row, nameof(row.CrownHeadshot), $"The level allows only {reach}.");
        }
    }

    /// <summary>
    /// The most headshots a level can yield, by what ends or limits its kills. A negative tCount
    /// sets no limit, and int.MaxValue lets any goal pass.
    /// </summary>
    private static int HeadshotsWithinReach(LevelSingleData level) => level.mode switch
    {
        LevelType.Kill or LevelType.Guide or LevelType.WoodenMan => level.killCount,
        LevelType.Grenade => 0,

        // A helicopter fight asks for none, whatever its row says.
        LevelType.Apache => int.MaxValue,
        _ => level.tCount < 0 ? int.MaxValue : level.tCount,
    };

    private void CheckChapters()
    {
        List<LevelChapter> chapters = catalogues.Campaign.chapters;
        NeedKeys(nameof(Config.Chapters), nameof(ChaptersDefine.Type), chapters.Select(chapter => chapter.chapterType));
        // Counts the levels of the chapters already walked: chapters of 5, 7 and 6 levels must
        // unlock at 0, 5 and 12 stars.
        int earlierLevels = 0;
        foreach (LevelChapter chapter in chapters)
        {
            // A chapter without a row was reported by NeedKeys, so it is passed over here, but its
            // levels still count for the chapters after it.
            if (Tables.Chapters.Find(row => row.Type == chapter.chapterType) is { } row)
            {
                // The game starts in the last open chapter, so an empty one has to stay shut.
                bool isEmpty = chapter.items.Count == 0;
                Need(isEmpty || row.UnlockStarNum == earlierLevels, row, nameof(row.UnlockStarNum),
                    $"It must be {earlierLevels}: one star for each earlier level.");
                // After 12 earlier levels an empty chapter needs at least 13 stars, one more than
                // those levels give at one star each.
                Need(!isEmpty || row.UnlockStarNum > earlierLevels, row, nameof(row.UnlockStarNum),
                    "The chapter can be opened, but has no levels.");
            }

            earlierLevels += chapter.items.Count;
        }
    }

    private void CheckTeamMatches()
    {
        NeedKeys(nameof(Config.Match), nameof(MatchDefine.Type), Enum.GetValues<PVPMapType>());
        foreach (MatchDefine row in Tables.Match.Where(row => row.Type == PVPMapType.Blood))
        {
            Need(row.UnlockLevel <= GameData.DefaultLevel, row, nameof(row.UnlockLevel), "Blood must start open.");
        }

        NeedRows(nameof(Config.Bots), Tables.Bots.Count, LeastBots);
        // With nothing required, this looks only for names used twice.
        NeedKeys<string>(nameof(Config.Bots), nameof(BotsDefine.RobotName), required: []);
        foreach (BotsDefine row in Tables.Bots)
        {
            Need(!string.IsNullOrWhiteSpace(row.RobotName), row, nameof(row.RobotName), "It is empty.");
            Need(row.RobotName != GameData.DefaultPlayerName, row, nameof(row.RobotName), "It is the player's.");
        }
    }

    private void CheckBotWeapons()
    {
        NeedKeys(nameof(Config.BotWeapons), nameof(BotWeaponsDefine.Type),
            Enum.GetValues<AIWeaponType>().Except([AIWeaponType.Random, AIWeaponType.None]));
        foreach (BotWeaponsDefine row in Tables.BotWeapons)
        {
            NeedAboveZero(row, row.Damage);
            NeedAboveZero(row, row.PVPDamage);
            NeedAboveZero(row, row.ShotTime);

            // Without a pause a burst never ends.
            NeedAboveZero(row, row.ShotWait);
            Need(row.HeadshotRate <= 100, row, nameof(row.HeadshotRate), "It is above 100 percent.");
            // The limits differ by one: a HeadshotRate of 100 passes, a Proficiency of 100 does
            // not. Values below zero are left to CheckSigns.
            Need(row.Proficiency < 100, row, nameof(row.Proficiency), "The chance to miss must be below 100.");
        }
    }
}
