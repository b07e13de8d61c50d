/*
 * Builds a hub at a chosen player level and checks which of its two reward buttons is active:
 * neither at 3, the boxes at 4, both at 6.
 */
namespace QuickVolley.Tests;

/// <summary>The hub's two reward buttons, each shown once its feature has unlocked.</summary>
public sealed class HubRewardButtonsTests
{
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(6, true, true)]
    public void EachButtonShowsFromTheLevelThatUnlocksItsFeature(int level, bool boxes, bool draw)
    {
        using var hub = new Stage(level);
        Assert.Equal((boxes, draw), (hub.Hub.adRewardBtn!.Node.IsActiveSelf, hub.Hub.randomRewardBtn!.Node.IsActiveSelf));
        // Either sign is enough once the boxes are unlocked; at level 3 both must be off.
        Assert.Equal(boxes, hub.Hub.adRewardBtnUI!.funAble || hub.Hub.adRewardBtnUI.redDot!.IsActiveSelf);
    }

    private sealed class Stage(int level) : HubTest(save => save.SaveLevel(level))
    {
        public new SceneUI Hub => base.Hub;
    }
}
