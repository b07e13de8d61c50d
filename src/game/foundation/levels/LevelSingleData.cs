using System.Globalization;

namespace QuickVolley.Rules;

/// <summary>One campaign level or team-match map as it was authored. A battle plays a copy.</summary>
public sealed partial class LevelSingleData
{
    private const int MostAlive = 10;
    private const float LongestSpawnPause = 10f;

    public int levelScore;
    public SceneType scene;
    public LevelType mode;

    /// <summary>The sides that the player's weapons hurt.</summary>
    public Mask<AIDamageTarget> playerTarget;
    public Mask<AISpecialAreaType> playerArea;
    public float rotatePlayer;

    /// <summary>Countdown retries; negative is unlimited.</summary>
    public int replayMax;

    /// <summary>Helicopter paths. Exactly one makes the level a ride.</summary>
    public List<CustomApachepointData> apacheWays = [];
    public int killCount = 1;
    public List<MineSweeperModeData> defendDatas = [];
    public int survivalTime = 45;
    public List<EscorModeData> escortDatas = [];
    public int pvpKillCount = 30;
    public int pvpGameTime = 60;
    public List<WoodenManData> woodenManDatas = [];

    /// <summary>Soldiers of each side over the whole level; negative is unlimited.</summary>
    public int tCount = -1;
    public int ctCount;

    /// <summary>Soldiers of each side alive at once.</summary>
    public int tCountMax = 5;
    public int ctCountMax = 5;
    public float tSpawnDuration = 1f;
    public float ctSpawnDuration = 1f;

    /// <summary>Spawn records are picked by weight, or else in turn.</summary>
    public bool isApplyWeightRandom = true;
    public bool isApplySortList;
    public List<AISingleTData> t = [];
    public List<AISingleCTData> ct = [];
    public List<AISpecialAreaType> supplyBoxes = [];
    public List<LevelObstacleData> obstacles = [];
    public List<LevelAreaData> areas = [];
    public List<LevelWaypointData> waypoints = [];
    public List<LevelCameraData> cameras = [];
    public List<LevelTriggerData> triggers = [];
    public List<LevelCoverData> covers = [];

    private bool ShowsKillTarget =>
        mode is LevelType.Kill or LevelType.Guide or LevelType.Grenade or LevelType.WoodenMan;

    /// <summary>Brings the record into bounds, in place.</summary>
    public void ClampData()
    {
        replayMax = Math.Max(replayMax, -1);
        killCount = Math.Max(killCount, 1);
        survivalTime = Math.Max(survivalTime, 1);
        tCount = Math.Max(tCount, -1);
        ctCount = Math.Max(ctCount, -1);
        if (tCount >= 0)
        {
            tCountMax = Math.Min(tCountMax, tCount);
        }

        tCountMax = Maths.Clamp(tCountMax, 1, MostAlive);
        ctCountMax = Maths.Clamp(ctCountMax, 1, MostAlive);
        tSpawnDuration = Maths.Clamp(tSpawnDuration, 0f, LongestSpawnPause);
        ctSpawnDuration = Maths.Clamp(ctSpawnDuration, 0f, LongestSpawnPause);
        if (ShowsKillTarget && tCount > 0)
        {
            tCount = Math.Max(tCount, killCount);
        }

        if (mode is LevelType.MineClear or LevelType.Escort)
        {
            ctCount = 1;
        }
    }

    /// <summary>The kills to announce before the level; empty where the goal is something else.</summary>
    public string GetTargetTxt() => ShowsKillTarget ? killCount.ToString(CultureInfo.InvariantCulture) : "";

    internal LevelSingleData Copy()
    {
        var copy = (LevelSingleData)MemberwiseClone();
        copy.apacheWays = apacheWays.ConvertAll(way =>
            way with { apachepoint = way.apachepoint.ConvertAll(point => point with { }) });
        copy.defendDatas = defendDatas.ConvertAll(mine => mine with { });
        copy.escortDatas = escortDatas.ConvertAll(point => point with { });
        copy.woodenManDatas = woodenManDatas.ConvertAll(target => target with { });
        copy.t = t.ConvertAll(spawn => spawn with { mouldData = LevelInfo.CopyAIData(spawn.mouldData) });
        copy.ct = ct.ConvertAll(spawn => spawn with { mouldData = LevelInfo.CopyAIData(spawn.mouldData) });
        copy.obstacles = obstacles.ConvertAll(obstacle => obstacle with { });
        copy.areas = areas.ConvertAll(area => area with { });
        copy.waypoints = waypoints.ConvertAll(route =>
            route with { waypoints = route.waypoints.ConvertAll(point => point with { }) });
        copy.cameras = cameras.ConvertAll(shot => shot with { });
        copy.triggers = triggers.ConvertAll(trigger => trigger with { });
        copy.covers = covers.ConvertAll(cover => cover with { });
        return copy;
    }
}
