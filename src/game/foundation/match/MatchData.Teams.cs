namespace QuickVolley.Rules;

// The bots of both sides, by display name. The player is in none of these tables.
public static partial class MatchData
{
    /// <summary>The player's allies are this many ranks weaker, so that the player decides the match.</summary>
    private const int AllyRankHandicap = 2;

    // The number of bots on each side.
    public static int matchTCountMax;
    public static int matchCTCountMax;

    public static Dictionary<string, BotsDefine> tBotsInfo = [];
    public static Dictionary<string, BotsDefine> ctBotsInfo = [];

    // The records that the bots spawn from.
    public static Dictionary<string, AISingleTData> matchTDatas = [];
    public static Dictionary<string, AISingleCTData> matchCTDatas = [];

    public static Dictionary<string, MatchKDData> tKDDatas = [];
    public static Dictionary<string, MatchKDData> ctKDDatas = [];

    // The bots that are waiting to spawn: at first, all of them.
    public static Queue<string> deathT = [];
    public static Queue<string> deathCT = [];

    public static bool SpwanTCondition => deathT.Count > 0;

    public static bool SpwanCTCondition => deathCT.Count > 0;

    public static List<int> GetPVPTAIRanks(int count, int rank) => Ranks(count, rank, areAllies: PvpPlayerIsT);

    public static List<int> GetPVPCTAIRanks(int count, int rank) => Ranks(count, rank, areAllies: !PvpPlayerIsT);

    /// <summary>Kills are credited by name, so no two of these share one and none has the player's.</summary>
    public static List<BotsDefine> GetRandomBotsInfo(int count)
    {
        List<BotsDefine> bots =
        [
            .. Global.tableData.Bots
                .Where(bot => bot.RobotName != Global.localData.playerName)
                .DistinctBy(bot => bot.RobotName),
        ];
        if (bots.Count < count)
        {
            throw new InvalidOperationException($"The Bots table has {bots.Count} usable names; {count} are needed.");
        }

        Utils.Shuffle(bots);
        return bots[..count];
    }

    /// <summary>
    /// The same match starts over: every bot of both sides waits to spawn again, in the order first drawn, and no one
    /// has a kill or a death. Bots alive when it stopped would otherwise be missing from the queues for good.
    /// </summary>
    public static void RestartTeams()
    {
        deathT = new Queue<string>(matchTDatas.Keys);
        deathCT = new Queue<string>(matchCTDatas.Keys);
        tKDDatas = matchTDatas.Keys.ToDictionary(name => name, _ => new MatchKDData());
        ctKDDatas = matchCTDatas.Keys.ToDictionary(name => name, _ => new MatchKDData());
    }

    internal static void InitMatchCount()
    {
        PvpPlayerIsT = false;
        matchTCountMax = (int)PvpMatchMode - (PvpPlayerIsT ? 1 : 0);
        matchCTCountMax = (int)PvpMatchMode - (PvpPlayerIsT ? 0 : 1);
    }

    private static List<int> Ranks(int count, int rank, bool areAllies) =>
        [.. Enumerable.Repeat(areAllies ? Math.Max(rank - AllyRankHandicap, MatchAIRankMin) : rank, count)];

    private static void DrawTeams()
    {
        ClearTeams();
        LevelInfoPVPModeData catalogue = Global.instance.levelPvpData;
        int playerRank = Global.localData.currRank;

        // One draw for both sides, so that no bot meets itself.
        var drawn = new Queue<BotsDefine>(GetRandomBotsInfo(matchTCountMax + matchCTCountMax));
        foreach (int rank in GetPVPTAIRanks(matchTCountMax, playerRank))
        {
            BotsDefine bot = drawn.Dequeue();
            matchTDatas[bot.RobotName] = catalogue.GetTMoudleData(PvpModeData, rank);
            tBotsInfo[bot.RobotName] = bot;
            tKDDatas[bot.RobotName] = new MatchKDData();
            deathT.Enqueue(bot.RobotName);
        }

        foreach (int rank in GetPVPCTAIRanks(matchCTCountMax, playerRank))
        {
            BotsDefine bot = drawn.Dequeue();
            matchCTDatas[bot.RobotName] = catalogue.GetCTMoudleData(PvpModeData, rank);
            ctBotsInfo[bot.RobotName] = bot;
            ctKDDatas[bot.RobotName] = new MatchKDData();
            deathCT.Enqueue(bot.RobotName);
        }
    }

    private static void ClearTeams()
    {
        tBotsInfo = [];
        ctBotsInfo = [];
        matchTDatas = [];
        matchCTDatas = [];
        tKDDatas = [];
        ctKDDatas = [];
        deathT = [];
        deathCT = [];
    }
}
