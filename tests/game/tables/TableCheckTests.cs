/*
 * Spoils a temporary copy of the data folder and checks which problems ContentCheck.Run reports
 * for it. The first test applies its whole list of mistakes to one copy before a single run, so
 * edits to the same table build on one another and no mistake may hide another. The second shows
 * that one of those edits is acceptable once links.json names a store page.
 */
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class TableCheckTests
{
    /// <summary>A table, a pattern in it, what replaces the pattern, and the field that must then be named.</summary>
    private static readonly (string Table, string Pattern, string Replacement, string Field)[] Mistakes =
    [
        ("GameConst", @"\n1,.*", "", "rows"),
        ("Levels", @"(\n1,.*,)\d+", "${1}999", "line 2, CrownHeadshot"),
        ("Levels", @"\n2,", "\n102,", "line 3, ID"),
        ("Chapters", @"Chapter1,0", "Chapter1,1", "line 2, UnlockStarNum"),
        ("Bots", @"\n1,\w+", "\n1,Player", "line 2, RobotName"),
        ("Bots", @"\n2,(\w+)(.*)\n3,\w+", "\n2,$1$2\n3,$1", "line 4, RobotName"),
        ("Match", "Blood,1", "Blood,2", "UnlockLevel"),
        ("BotWeapons", @"\n\d+,M249,.*", "", "Type"),
        ("BotWeapons", @"(AK47,.*,)[\d.]+(,[\d.]+)", "${1}0$2", "ShotWait"),
        ("Weapons", @"(AWP,\w+,\d+,)\d+", "${1}0", "UnlockCostGold"),
        ("Weapons", "AK47,Default", "AK47,Energy", "UnlockType"),
        ("Weapons", @"(Gatlin,\w+,\d+,)\d+", "${1}99999", "UnlockCostGold"),
        ("Props", @"(Grenade,.*,)1", "${1}0", "IsActive"),
        ("SignInRewards", @"Day2Reward,\d+", "Day2Reward,500", "line 3, RewardValue"),
        ("FunGuide", "GradeApp,0,0", "GradeApp,0,26", "line 2, UnlockLevel"),
        ("SupplyBox", "RandomWeapon,", "RandomWeapon,-", "Weight"),
        ("Language/reward-boxes", "Gold chest", "", "English"),
        ("Language/reward-boxes", "<GoldChest>", "GoldChest", "line 3, WordName"),
    ];

    [Fact]
    public void OneRunNamesEveryMistakeByFileAndField()
    {
        using var data = new TableWorkshop();
        foreach ((string table, string pattern, string replacement, _) in Mistakes)
        {
            data.Edit(table, pattern, replacement);
        }

        List<DataProblem> problems = ContentCheck.Run(data.Folder);

        // EndsWith lets a bare field such as ShotWait match a place that also carries a line
        // number.
        Assert.All(Mistakes, mistake => Assert.Contains(problems, problem =>
            problem.Place.File == $"tables/{mistake.Table}.csv" && problem.Place.Field.EndsWith(mistake.Field)));
        Assert.Contains(problems, problem => $"{problem}".Contains("<GoldChest>"));
        // The edits change CSV files but not the table files built from them, which are now stale
        // and must be named too.
        Assert.All(TableFile.Paths, file => Assert.Contains(problems, problem => problem.Place.File == file));
    }

    [Fact]
    public void TheRatePromptMayUnlockOnceThereIsAStorePageToOpen()
    {
        using var data = new TableWorkshop();
        data.Edit("FunGuide", "GradeApp,0,0", "GradeApp,0,26");
        string links = data.PathOf("links.json");
        File.WriteAllText(links, File.ReadAllText(links)
            .Replace("\"storePage\": \"\"", "\"storePage\": \"https://store.example/app?id=\"", StringComparison.Ordinal));

        List<DataProblem> problems = ContentCheck.Run(data.Folder);

        // Only this file is checked, because the edit also leaves the built table files out of
        // date.
        Assert.DoesNotContain(problems, problem => problem.Place.File == "tables/FunGuide.csv");
    }
}
