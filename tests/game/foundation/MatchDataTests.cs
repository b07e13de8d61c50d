/*
 * Checks how MatchData sets up a match of bots: their names, templates and queues, the score
 * sheets, the damage scale and the reward. The constructor boots the game and then installs a
 * small catalogue of maps and templates, from which InitData draws. The queues deathT and deathCT
 * hold the names of bots waiting to enter, and the score sheets are keyed by the same names. The
 * tests read this static state after InitData or RestartTeams.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class MatchDataTests : GameTest
{
    private readonly LevelInfoPVPModeData catalogue = new()
    {
        pvpMaps =
        [
            new() { mapType = PVPMapType.Blood, tRotateY = 10f, ctRotateY = 190f },
            new() { mapType = PVPMapType.Pool },
        ],
        pvpTMoudles = Templates(2, 1, 8),
        pvpCTMoudles = Templates(2, 1, 6),
    };

    public MatchDataTests()
    {
        Boot();
        Global.instance.levelPvpData = catalogue;
    }

    [Fact]
    public void EveryoneInAMatchHasANameOfTheirOwn()
    {
        List<BotsDefine> roster = Global.tableData.Bots;
        // Ten rows stay, one is then repeated, and the player takes the name of another. That
        // leaves nine usable names for the nine bots of a 5V5, so a single repeat or clash breaks
        // the test.
        roster.RemoveRange(10, roster.Count - 10);
        roster.Add(roster[1]);
        Save.SavePlayerName(roster[0].RobotName);

        for (int match = 0; match < 5; match++)
        {
            MatchData.InitData(PVPMatchMode.Match5V5, PVPMapType.Random);
            // The player fills the fifth place on the CT side, so only four bots are needed there.
            Assert.Equal((5, 4), (MatchData.tKDDatas.Count, MatchData.ctKDDatas.Count));
            Assert.Distinct(MatchData.deathT.Concat(MatchData.deathCT).Append(Save.playerName));
        }
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(8, 8, 6)]
    [InlineData(5, 2, 2)]
    public void BotsTakeTheTemplateOfTheirRankOrElseTheFirst(int playerRank, int enemyRank, int allyRank)
    {
        Save.SaveRank(playerRank);
        MatchData.InitData(PVPMatchMode.Match3V3, PVPMapType.Blood);

        // The facing comes from the chosen map: 10 for T and 190 for CT on Blood.
        Assert.Equal(
            Enumerable.Repeat((enemyRank, 10f), 3),
            MatchData.matchTDatas.Values.Select(bot => (bot.mouldData.moudleRank, bot.rotateY)));
        Assert.Equal(
            Enumerable.Repeat((allyRank, 190f), 2),
            MatchData.matchCTDatas.Values.Select(bot => (bot.mouldData.moudleRank, bot.rotateY)));

        // Each bot must own its copy of the template data. Renaming one may change neither its
        // team-mates nor the catalogue, which later matches draw from.
        MatchData.matchTDatas.Values.First().mouldData.moudleName = "Renamed";
        Assert.Single(MatchData.matchTDatas.Values, bot => bot.mouldData.moudleName == "Renamed");
        Assert.DoesNotContain(catalogue.pvpTMoudles, template => template.data.moudleName == "Renamed");
    }

    [Fact]
    public void AMatchStartedOverHasFullQueuesInTheDrawnOrderAndAnEmptyScoreSheet()
    {
        MatchData.InitData(PVPMatchMode.Match5V5, PVPMapType.Blood);
        // The orders are copied because the queues themselves are emptied below.
        string[] tOrder = [.. MatchData.deathT];
        string[] ctOrder = [.. MatchData.deathCT];

        // Mid-match: some bots are out in the level, some have scored or died and wait again.
        MatchData.deathT.Dequeue();
        MatchData.deathT.Dequeue();
        MatchData.deathCT.Clear();
        MatchData.tKDDatas[tOrder[0]].LogKill();
        MatchData.ctKDDatas[ctOrder[1]].LogDeath();
        MatchData.RestartTeams();

        Assert.Equal(tOrder, MatchData.deathT);
        Assert.Equal(ctOrder, MatchData.deathCT);
        Assert.All(MatchData.tKDDatas.Values.Concat(MatchData.ctKDDatas.Values),
            kd => Assert.Equal((0, 0), (kd.killCount, kd.deathCount)));
        // The sheet must also keep its order of names, not just its zero scores.
        Assert.Equal(tOrder, MatchData.tKDDatas.Keys);
    }

    [Fact]
    public void ANewMatchIsCountedAndForgetsTheLast()
    {
        MatchData.InitData(PVPMatchMode.Match5V5, PVPMapType.Blood);
        MatchData.CurrentMainWeapon = FPSShooterWeaponType.M249;
        MatchData.AddAdTyrWeapon(FPSShooterWeaponType.M249);

        MatchData.InitData(PVPMatchMode.Match1V1, PVPMapType.Pool);
        Assert.Equal(PVPMapType.Pool, MatchData.PvpModeData.mapType);
        Assert.Equal(MatchData.deathT, MatchData.tBotsInfo.Keys);
        // In a 1V1 the player is the whole CT side, so one T bot waits and no CT bot can spawn.
        Assert.Equal((1, false), (MatchData.deathT.Count, MatchData.SpwanCTCondition));
        // The weapon picked for the last match, and its trial, are dropped in favour of the
        // default.
        Assert.Equal(FPSShooterWeaponType.AK47, MatchData.CurrentMainWeapon);
        Assert.False(MatchData.IsAdTryWeapon(FPSShooterWeaponType.M249));

        // After the restart the count is read from the save, which proves that both matches were
        // stored.
        App.Restart();
        Assert.Equal(2, Save.playerPVPCount);
        string[] events = File.ReadAllLines(Path.Combine(App.Host.DataFolder, "events.log"));
        Assert.Contains("\"TotalCount\":\"2\"", events.Last(line => line.Contains("MatchTotalInfo")));
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(3, 2f)]
    public void BotsHitHarderWithEveryWinUpToTheLastRow(int wins, float scale)
    {
        // Two rows are left, so one win reads the first and three wins, past the end, stay on the
        // last.
        Global.tableData.Levels.Clear();
        Global.tableData.Levels.AddRange(new() { AIDamageScale = 0.5f }, new() { AIDamageScale = 2f });
        Save.SavePVPWinCount(wins, add: false);
        MatchData.InitData(PVPMatchMode.Match1V1, PVPMapType.Random);
        Assert.Equal(scale, MatchData.AIDamageScale);
    }

    /// <summary>
    /// A loser gets the base of 100 whatever the kills. A winner with 3 kills and 2 deaths gets 100
    /// + 30 - 10 = 120. One kill and nine deaths would make 100 + 10 - 45 = 65, which is raised to
    /// the base.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, 100)]
    [InlineData(3, 2, true, 120)]
    [InlineData(1, 9, true, 100)]
    public void OnlyWinnersEarnMoreThanTheBase(int kills, int deaths, bool won, int gold)
    {
        Global.constData = new GameConstDefine { PVPRewardBase = 100, PVPKillReward = 10, PVPDeadthReward = -5 };
        Assert.Equal(gold, MatchData.GetRewardCoin(new MatchKDData { killCount = kills, deathCount = deaths }, won));
    }

    private static List<LevelAIMoudleItem> Templates(params int[] ranks) =>
        [.. ranks.Select(rank => new LevelAIMoudleItem { data = new AISingleBaseData { moudleRank = rank } })];
}
