using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A level's preview shots make a show behind the hub: each has its own number, so that the order is meant, and each
/// of several moves on, or the show stalls on one of them.
/// </summary>
internal sealed class PreviewShotRule : LevelRule
{
    protected override void Check(LevelSingleData level, Problems problems)
    {
        problems.RequireDistinct(level.cameras, "priority", shot => shot.priority);
        if (level.cameras.Count < 2)
        {
            return;
        }

        foreach (LevelCameraData shot in level.cameras)
        {
            problems.Require(
                shot.switchNextDelay > 0f, shot, "switchNextDelay", "With other shots to follow, this must be above 0.");
        }
    }
}
