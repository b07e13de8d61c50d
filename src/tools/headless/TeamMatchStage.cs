using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// A team match as the lobby leaves it: a map record for every map that the catalogue lacks, one bot template per
/// side, and the match state set up by the same call that matchmaking makes. Screens are then tried on it without
/// playing a match.
/// </summary>
public static class TeamMatchStage
{
    /// <summary>Gives each map a record and each side a bot template, where the catalogue has none yet.</summary>
    public static void FillCatalogue()
    {
        LevelInfoPVPModeData catalogue = Global.instance.levelPvpData;
        foreach (PVPMapType map in Enum.GetValues<PVPMapType>().Where(map => map != PVPMapType.Random))
        {
            if (catalogue.pvpMaps.All(record => record.mapType != map))
            {
                catalogue.pvpMaps.Add(new LevelPVPData { mapType = map });
            }
        }

        if (catalogue.pvpTMoudles.Count == 0)
        {
            catalogue.pvpTMoudles.Add(new LevelAIMoudleItem { moudleName = "T" });
        }

        if (catalogue.pvpCTMoudles.Count == 0)
        {
            catalogue.pvpCTMoudles.Add(new LevelAIMoudleItem { moudleName = "CT" });
        }
    }

    /// <summary>Sets a 5v5 match up on the map, and gives every bot and the player a record.</summary>
    public static void SetUp(PVPMapType map, int playerKills, int playerDeaths)
    {
        FillCatalogue();
        MatchData.InitData(PVPMatchMode.Match5V5, map);
        BattleData.PvpPlayerKillCount = playerKills;
        BattleData.RetryCount = playerDeaths;
        int seed = 0;
        foreach (MatchKDData record in MatchData.ctKDDatas.Values.Concat(MatchData.tKDDatas.Values))
        {
            seed++;
            record.killCount = (seed * 7) % 11;
            record.deathCount = (seed * 5) % 7;
        }
    }

    /// <summary>Opens the result screen as the battle does when the match is over.</summary>
    public static MatchResUI OpenResult(GameOverState state)
    {
        MatchResUI result = MatchResLook.Screen.Create().Require<MatchResUI>();
        result.InitMathchRes(state);
        return result;
    }
}
