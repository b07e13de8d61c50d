/*
 * Runs the draw 20000 times on one spawned popup and compares how often each reward row came up
 * with its share of the total weight. A firearm already at full energy must never be drawn, so its
 * weight is left out of the total.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>Many draws in a row, counted: each reward comes up as often as its weight says.</summary>
public sealed class LuckyDrawOddsTests : GameTest
{
    private const int Draws = 20000;
    private const FPSShooterWeaponType Owned = FPSShooterWeaponType.AWP;

    [Fact]
    public void DrawsFollowTheWeightsOfTheRewardsOnTheReel()
    {
        BootRange();
        StepSeconds(0.5f);
        // Full energy must be saved before ResetUI, so that the popup is set up with this firearm
        // already complete.
        Save.SaveWeaponState(Owned, new FPSWeaponState { energy = Save.GetWeaponEnergyMax(Owned) });
        RandomRewardUI draw = PoolManager.SpawnObject(LuckyDrawLook.Popup).Require<RandomRewardUI>();
        draw.ResetUI();

        List<BoxRewardsDefine> rows = Global.tableData.BoxRewards;
        var counts = new int[rows.Count];
        SaveStore.Hold();
        for (int i = 0; i < Draws; i++)
        {
            draw.PlayRandomReward(true);
            counts[draw.rewardIndex]++;
        }

        SaveStore.Release();
        int owned = rows.FindIndex(row => RandomRewardData.GetWeaponType(row.RewardType) == Owned);
        Assert.Equal(0, counts[owned]);
        float total = rows.Where((_, i) => i != owned).Sum(row => row.Weight);
        foreach ((int i, BoxRewardsDefine row) in rows.Index().Where(entry => entry.Index != owned))
        {
            float expected = row.Weight / total;
            // Four standard deviations of a proportion: a share of 0.1 gives 4 * sqrt(0.09 /
            // 20000), so about 0.0085 either way.
            float spread = 4f * MathF.Sqrt(expected * (1f - expected) / Draws);
            Assert.InRange(counts[i] / (float)Draws, expected - spread, expected + spread);
        }
    }
}
