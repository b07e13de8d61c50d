namespace QuickVolley.Rules;

// The scores that earn the stars and the crown, and the time limit.
public static partial class BattleData
{
    public static int LevelStar1Score;
    public static int LevelStar2Score;
    public static int LevelStar3Score;
    public static int LevelCrownScore;

    /// <summary>The highest of the four scores.</summary>
    public static int KillTargetTotalScore;

    /// <summary>Seconds left of the time limit.</summary>
    public static int LevelCrownTime;

    private static void SetGoals()
    {
        // Also without a row: what the last battle left of its time would cut this one short.
        LevelCrownTime = GameData.CrownCountDown;
        if (Global.tableData.Levels.ElementAtOrDefault(playLevel - 1) is not { } row)
        {
            return;
        }

        AIDamageScale = row.AIDamageScale;
        LevelStar1Score = ScoreWith(row.Star1Headshot);
        LevelStar2Score = ScoreWith(row.Star2Headshot);
        LevelStar3Score = ScoreWith(row.Star3Headshot);
        LevelCrownScore = ScoreWith(row.CrownHeadshot);
        KillTargetTotalScore =
            Math.Max(Math.Max(LevelStar1Score, LevelStar2Score), Math.Max(LevelStar3Score, LevelCrownScore));
    }

    // Helicopters have no heads to hit.
    private static int ScoreWith(int headshots) =>
        LevelData.tCount * GameData.KillTScore + (IsAttackApacheLevel ? 0 : headshots * GameData.HeadshotTScore);
}
