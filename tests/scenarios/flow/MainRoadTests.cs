using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The main road through the real first scene: logo, loading, battle, result and hub.</summary>
public sealed class MainRoadTests : GameTest
{
    private static FPSGameControl Game => FPSGameControl.Instance;

    private static FPSBattleControl Battle => Game.battleCtrl;

    [Fact]
    public void AFirstLaunchGoesFromTheLogoStraightIntoTheFirstBattle()
    {
        Boot();
        StepSeconds(1f);
        Assert.False(Battle.isActive);
        StepUntil(() => Battle.isActive, timeoutSeconds: 15f);
        Assert.False(Save.isFirstEnter);
        Assert.Equal(1, BattleData.playLevel);
        Assert.True(Battle.playerObj.IsActive);
        Assert.False(Game.sceneCtrl.sceneUI.Node.IsActive);
        Assert.Equal("Dust", Scenes.Current);
    }
}
