/*
 * Covers how level data is prepared for play: clamping counts, finding a level in the campaign,
 * copying it, and turning bit masks into members or layers. The copy test uses reflection, with
 * Filled building a level that has an entry in each list and PartsOf walking it to collect the
 * objects. Random picks are judged by the set of results that Draws collects over many calls.
 */
using System.Collections;
using System.Reflection;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public class LevelDataTests : EngineTest
{
    /// <summary>
    /// With a killCount of 5, Kill raises 3 enemies to 5 so that the goal can be reached, while
    /// Survival keeps 3. A count of 0 stays 0 but still allows one alive, and -7 becomes -1, which
    /// means unlimited.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Kill, 3, 5, 3, 0)]
    [InlineData(LevelType.Survival, 3, 3, 3, 0)]
    [InlineData(LevelType.Kill, 0, 0, 1, 0)]
    [InlineData(LevelType.Escort, -7, -1, 5, 1)]
    public void CountsAreClampedByMode(LevelType mode, int tCount, int total, int alive, int allies)
    {
        var level = new LevelSingleData { mode = mode, tCount = tCount, killCount = 5 };
        level.ClampData();
        Assert.Equal((total, alive, allies), (level.tCount, level.tCountMax, level.ctCount));
    }

    /// <summary>
    /// Levels are numbered from 1, so 0 and 2 both miss the chapter's single level. They fall back
    /// to the first level of the first chapter, whose killCount of -4 is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void ALevelOutOfRangeIsTheFirstOfTheCampaign(int number, int killCount)
    {
        var campaign = new LevelInfo();
        campaign.chapters.Add(new() { items = [new() { data = { killCount = -4 } }] });
        campaign.chapters.Add(new() { chapterType = ChapterType.Chapter2, items = [new() { data = { killCount = 2 } }] });
        Assert.Equal(killCount, campaign.GetLevelData(ChapterType.Chapter2, number).killCount);
        // The catalogue keeps its -4, since clamping is done on a copy.
        Assert.Equal(-4, campaign.chapters[0].items[0].data.killCount);
    }

    [Fact]
    public void ACopySharesNoRecordWithTheCatalogue()
    {
        var level = (LevelSingleData)Filled(typeof(LevelSingleData));
        List<object> copied = [.. PartsOf(LevelInfo.CopyData(level))];
        Assert.Equal(PartsOf(level).Count(), copied.Count);
        // Objects are matched by reference, because equal records would otherwise look shared. The
        // supplyBoxes list is the one object that copy and source have in common, so adding to it
        // in one changes the other.
        Assert.Same(level.supplyBoxes, Assert.Single(copied.Intersect(PartsOf(level), ReferenceEqualityComparer.Instance)));
    }

    [Fact]
    public void MasksPickExactlyTheirMembers()
    {
        // Bit n picks member n: 8 gives 3, and 6 gives 1 or 2. A negative area mask means any area
        // and is not read bit by bit, as -5 lacks bit 2 and yet draws 2 too. An empty waypoint
        // mask gives 0, but an empty audio mask draws from 1 to 4.
        Assert.Equal([3], Draws(() => (int)LevelSingleData.GetArea(8)));
        Assert.Equal(Enumerable.Range(0, 20), Draws(() => (int)LevelSingleData.GetArea(-5)));
        Assert.Equal([0], Draws(() => (int)LevelSingleData.GetWaypoint(0)));
        Assert.Equal([1, 2], Draws(() => (int)LevelSingleData.GetWaypoint(6)));
        Assert.Equal(Enumerable.Range(1, 20), Draws(() => (int)LevelSingleData.GetWaypoint(-1)));
        Assert.Equal([1, 2, 3, 4], Draws(() => (int)LevelSingleData.GetAIAudio(0)));
        Assert.Equal([0], Draws(() => (int)LevelSingleData.GetAIAudio(1)));
        Assert.Equal([2, 3, 4, 5, 6], Draws(() => (int)LevelSingleData.RandomWeapon()));
    }

    /// <summary>
    /// 32769 is layers 0 and 15, and 32768 is layer 15 alone. Target 4 adds nothing to the other
    /// hits, and -1 gives the same layers as target 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 32769, 32768)]
    [InlineData(4, 32769, 0)]
    [InlineData(-1, 32769, 32768)]
    public void ThePlayersTargetsBecomeLayers(int targets, int shot, int other)
    {
        Assert.Equal(shot, LevelSingleData.GetPlayerShotHitLayer(targets).Bits);
        Assert.Equal(other, LevelSingleData.GetPlayerOtherHitLayer(targets).Bits);
    }

    /// <summary>
    /// If 20 members are equally likely, 500 draws miss one of them about once in 7 billion runs,
    /// so the full sets can be expected.
    /// </summary>
    private static IEnumerable<int> Draws(Func<int> draw) =>
        Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order();

    // One entry in every list, so that a list added later cannot be forgotten by the copy.
    private static object Filled(Type type)
    {
        object record = Activator.CreateInstance(type)!;
        // Just list fields are entered, and a list that starts as null is skipped. The element
        // type needs a parameterless constructor and must not contain a list of itself, or the
        // recursion would not end.
        foreach (IList list in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => field.GetValue(record)).OfType<IList>())
        {
            list.Add(Filled(list.GetType().GenericTypeArguments[0]));
        }

        return record;
    }

    /// <summary>
    /// Strings and value types end the walk, as sharing them does no harm. Lists come before the
    /// general case because their elements are not public fields and would be missed there.
    /// </summary>
    private static IEnumerable<object> PartsOf(object? value) => value switch
    {
        null or string or ValueType => [],
        IList list => [list, .. list.Cast<object>().SelectMany(PartsOf)],
        _ => [value, .. value.GetType().GetFields().SelectMany(field => PartsOf(field.GetValue(value)))],
    };
}
