namespace QuickVolley.Rules;

/// <summary>The catalogue of team matches: the maps, and the templates that each side's bots are made from.</summary>
public sealed class LevelInfoPVPModeData
{
    public List<LevelPVPData> pvpMaps = [];
    public List<LevelAIMoudleItem> pvpTMoudles = [];
    public List<LevelAIMoudleItem> pvpCTMoudles = [];

    public LevelPVPData? GetPVPLevelInfo(PVPMapType mapType) => mapType == PVPMapType.Random && pvpMaps.Count > 0
        ? Chance.Rules.Pick(pvpMaps)
        : pvpMaps.Find(map => map.mapType == mapType);

    /// <summary>A copy of any template of the rank, or of the first template when the rank has none.</summary>
    public AISingleBaseData GetAIMoudleBaseData(int moudleRank, List<LevelAIMoudleItem> moudles)
    {
        List<LevelAIMoudleItem> ofRank = moudles.FindAll(template => template.data.moudleRank == moudleRank);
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
