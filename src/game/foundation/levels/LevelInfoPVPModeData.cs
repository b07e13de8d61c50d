namespace QuickVolley.Rules;

/// <summary>The team-match maps, and the templates that each side's bots are made from.</summary>
public sealed class LevelInfoPVPModeData
{
    public List<LevelPVPData> pvpMaps = [];
    public List<LevelAIMoudleItem> pvpTMoudles = [];
    public List<LevelAIMoudleItem> pvpCTMoudles = [];

    public LevelPVPData? GetPVPLevelInfo(PVPMapType mapType) => mapType == PVPMapType.Random && pvpMaps.Count > 0
        ? Chance.Rules.Pick(pvpMaps)
        : pvpMaps.Find(map => map.mapType == mapType);

    /// <summary>A copy of one of the rank's templates, or of the first template when the rank has none.</summary>
    public AISingleBaseData GetAIMoudleBaseData(int moudleRank, List<LevelAIMoudleItem> moudles)
    {
        List<LevelAIMoudleItem> ofRank = moudles.FindAll(moudle => moudle.data.moudleRank == moudleRank);
        return LevelInfo.CopyAIData((ofRank.Count > 0 ? Chance.Rules.Pick(ofRank) : moudles[0]).data);
    }

    public AISingleTData GetTMoudleData(LevelPVPData pvpData, int moudleRank) => new()
    {
        mouldData = GetAIMoudleBaseData(moudleRank, pvpTMoudles),
        rotateY = pvpData.tRotateY,
        area = pvpData.tArea,
        waypoint = pvpData.tWaypoint,
        specialArea = pvpData.tSpecialArea,
    };

    public AISingleCTData GetCTMoudleData(LevelPVPData pvpData, int moudleRank) => new()
    {
        mouldData = GetAIMoudleBaseData(moudleRank, pvpCTMoudles),
        rotateY = pvpData.ctRotateY,
        area = pvpData.ctArea,
        waypoint = pvpData.ctWaypoint,
        specialArea = pvpData.ctSpecialArea,
    };
}

/// <summary>A team-match map, and where the bots of each side spawn and go.</summary>
public sealed class LevelPVPData
{
    public PVPMapType mapType;
    public LevelItem levelData = new();
    public float ctRotateY;
    public Mask<AISpecialAreaType> ctArea;
    public Mask<AIWayPoint> ctWaypoint;
    public Mask<AISpecialAreaType> ctSpecialArea;
    public float tRotateY;
    public Mask<AISpecialAreaType> tArea;
    public Mask<AIWayPoint> tWaypoint;
    public Mask<AISpecialAreaType> tSpecialArea;
}

/// <summary>A named bot template, chosen by its <c>moudleRank</c>.</summary>
public sealed class LevelAIMoudleItem
{
    public string moudleName = "";
    public string moudleDesc = "";
    public AISingleBaseData data = new();
}
