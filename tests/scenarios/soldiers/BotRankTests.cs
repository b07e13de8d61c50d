using QuickVolley.Rules;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A team match's bot templates grow stronger with rank: squads of a higher rank, fighting under match rules, lose
/// far fewer soldiers than squads of a lower one, on either side's ladder. The stronger squad takes the CT side,
/// whose soldiers have less health, so that the side does not carry the result.
/// </summary>
public sealed class BotRankTests
{

    [Theory]
    [InlineData(true, 8, 1)]
    [InlineData(true, 6, 3)]
    [InlineData(false, 8, 1)]
    [InlineData(false, 6, 3)]
    public void AHigherRankOutfightsALowerOne(bool allyLadder, int strong, int weak)
    {
        using HeadlessGame game = new HeadlessGame(strong * 10 + weak).BootRange();
        LevelInfoPVPModeData catalogue = Global.instance.levelPvpData;
        List<LevelAIMoudleItem> ladder = allyLadder ? catalogue.pvpCTMoudles : catalogue.pvpTMoudles;
        AISingleBaseData weakOnT = catalogue.GetAIMoudleBaseData(weak, ladder);
        AISingleBaseData strongOnCT = catalogue.GetAIMoudleBaseData(strong, ladder);
        weakOnT.damageTargets = Mask<AIDamageTarget>.Of(AIDamageTarget.CT);
        strongOnCT.damageTargets = Mask<AIDamageTarget>.Of(AIDamageTarget.T);
        var battle = new SoldierBattle(game, perSide: 3, weakOnT, strongOnCT, matchRules: true);

        battle.Play(75f);

        string score = $"rank {strong} lost {battle.CTDeaths}, rank {weak} lost {battle.TDeaths}";
        Console.WriteLine($"{(allyLadder ? "CT" : "T")} ladder: {score}");
        Assert.True(battle.TDeaths >= 4, $"Too few fights to judge: {score}");
        Assert.True(battle.TDeaths >= 1.5f * battle.CTDeaths, $"The higher rank did not clearly win: {score}");
    }
}
