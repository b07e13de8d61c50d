/*
 * Plays the lucky draw through clicks on the hub and the popup, starting from a save with 5000
 * gold. Most tests open the popup, take a Snapshot of what the player owns, start a spin, read the
 * drawn reward from rewardIndex and then let the snapshot check the payment. The order matters:
 * the snapshot has to precede the click that pays, and the drawn type is read while the popup
 * still exists. The remaining tests cover refusal, locking during a spin, a restart in mid spin
 * and a firearm that becomes complete.
 */
using System.Globalization;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The lucky draw, opened from the hub's button and paid with gold or an ad by real clicks.</summary>
public sealed class LuckyDrawTests() : RewardHubTest(save => save.SaveGold(StartGold, add: false))
{
    private const int StartGold = 5000;

    private static int Cost => Global.constData.RandomRewardCost;

    private RandomRewardUI Draw => Open<RandomRewardUI>().Single();

    [Fact]
    public void AGoldDrawTakesThePriceBeforeTheSpinAndStopsOnTheDrawnRewardWhichIsPaid()
    {
        OpenDraw();
        Snapshot before = Snapshot.Take();
        // Set up before the click, so that it covers the saving that the click causes.
        var write = new OneWrite(App.Host.DataFolder);
        User.Click(Draw.goldBtn!);
        write.AssertDone();
        Assert.False(Draw.playAble);
        Assert.Equal((StartGold - Cost).ToString("N0", CultureInfo.InvariantCulture), Draw.goldTotalTxt!.Text);
        Assert.Equal(StartGold - Cost, Hub.lastGoldCount);

        // The reward is already fixed when the click returns; the spin that follows has to stop on
        // this one.
        RandomRewardType drawn = DrawnType();
        StepUntil(() => !Draw.updateUIAble, 15f);
        RandomRewardItem centre = CentreCard();
        Assert.Equal(drawn, centre.currData!.type);
        Assert.Equal(0f, centre.cacheTrans!.AnchoredPosition.X, tolerance: 0.5f);
        Assert.Same(centre.backGreen, centre.backImg!.Sprite);
        Assert.True(Draw.boxOpen!.IsActiveSelf);
        // Checked while the reward popup is still open, so the payment cannot depend on closing
        // it.
        before.AssertPaid(drawn, Cost);

        CloseRewardPopup();
        Assert.True(Draw.playAble);
        Assert.Same(centre.backBlue, centre.backImg.Sprite);
    }

    [Theory]
    [InlineData(AdOutcome.Watched)]
    [InlineData(AdOutcome.Closed)]
    [InlineData(AdOutcome.Missing)]
    public void AnAdDrawSpinsOnlyForAWatchedAdAndTakesNoGold(AdOutcome outcome)
    {
        OpenDraw();
        Snapshot before = Snapshot.Take();
        Offer(Draw.adBtn!, outcome);
        bool spins = outcome == AdOutcome.Watched;
        Assert.Equal(!spins, Draw.playAble);
        if (!spins)
        {
            // Records compare by value, so this one line shows that gold, every firearm's energy
            // and every prop count are unchanged.
            Assert.Equal(before, Snapshot.Take());
            return;
        }

        RandomRewardType drawn = DrawnType();
        StepUntil(() => !Draw.updateUIAble, 15f);
        Assert.Equal(drawn, CentreCard().currData!.type);
        before.AssertPaid(drawn, price: 0);
    }

    [Fact]
    public void WithoutEnoughGoldTheDrawIsRefused()
    {
        // One short of the price is the highest amount that must still be refused. It replaces the
        // 5000 from the constructor.
        Save.SaveGold(Cost - 1, add: false);
        OpenDraw();
        User.Click(Draw.goldBtn!);
        Assert.Contains(Word("<GoldnNotEnough>"), Tip());
        Assert.Equal((Cost - 1, true), (Save.playerGold, Draw.playAble));
    }

    [Fact]
    public void WhileItSpinsAndWhileTheRewardShowsTheDrawCannotBeClosedOrPaidAgain()
    {
        OpenDraw();
        User.Click(Draw.goldBtn!);
        // Read after the click, when the price is already gone, so any later difference would be a
        // second payment.
        int gold = Save.playerGold;
        StepSeconds(0.5f);
        User.Click(Draw.goldBtn!);
        User.Tap(Key.Escape);
        User.Click(Draw.closeBtn!);
        Assert.Contains(Word("<Playing>"), Tip());
        Assert.Equal(gold, Save.playerGold);
        Assert.Single(Open<RandomRewardUI>());

        // The spin is over once the reward popup exists, but the draw must stay open until that
        // popup is closed.
        StepUntil(() => Open<UnlockElementUI>().Count > 0, 15f);
        User.Click(Draw.closeBtn!);
        Assert.Single(Open<RandomRewardUI>());

        CloseRewardPopup();
        User.Click(Draw.closeBtn!);
        Step(2);
        Assert.Empty(Open<RandomRewardUI>());
    }

    [Fact]
    public void QuittingInMidSpinKeepsTheDrawnReward()
    {
        OpenDraw();
        Snapshot before = Snapshot.Take();
        User.Click(Draw.goldBtn!);
        // Must be read before the restart, because Draw looks for a popup that is open in the
        // scene.
        RandomRewardType drawn = DrawnType();
        StepSeconds(1f);
        App.Restart();
        StepSeconds(1f);
        before.AssertPaid(drawn, Cost);
    }

    [Fact]
    public void AFirearmThatIsCompletedIsEquippedAndItsCardPaysGoldFromThenOn()
    {
        const FPSShooterWeaponType pistol = FPSShooterWeaponType.P2000;
        // With all other weights at zero the spin has to land on this firearm's card.
        OnlyRowDrawable(RandomRewardType.P2000Energy);
        int cost = Save.GetWeaponEnergyMax(pistol);
        // One energy short of complete, so whatever positive amount the card pays finishes the
        // firearm and the total is capped at the maximum.
        Save.SaveWeaponState(pistol, new FPSWeaponState { energy = cost - 1 });
        OpenDraw();
        User.Click(Draw.goldBtn!);
        StepUntil(() => Open<UnlockElementUI>().Any(popup => popup.IsRevealed), 15f);
        Assert.Equal((cost, true), (Save.GetWeaponState(pistol).energy, Save.GetWeaponIsEquip(pistol)));
        Assert.Equal(-1, Open<UnlockElementUI>().Single().rewardValue);
        // The popup's datas are read with the table's row index, so the two lists must keep the
        // same order while the popup is open.
        int row = Global.tableData.BoxRewards.FindIndex(reward => reward.RewardType == RandomRewardType.P2000Energy);
        Assert.Equal(RandomRewardType.LittleGold1, Draw.datas[row].type);
        CloseRewardPopup();

        // Closed and opened again, a firearm that is unlocked is no longer on the reel.
        User.Click(Draw.closeBtn!);
        Step(2);
        OpenDraw();
        Assert.DoesNotContain(Draw.datas, data => data.type == RandomRewardType.P2000Energy);
    }

    private void OpenDraw()
    {
        User.Click(Hub.randomRewardBtn!);
        StepSeconds(0.5f);
        Assert.True(Draw.playAble);
    }

    /// <summary>
    /// rewardIndex is a position in the BoxRewards table, not among the cards that move across the
    /// reel.
    /// </summary>
    private RandomRewardType DrawnType() => Global.tableData.BoxRewards[Draw.rewardIndex].RewardType;

    /// <summary>
    /// The card whose X is nearest to zero, on either side: of cards at -150, 20 and 190 it is the
    /// one at 20.
    /// </summary>
    private RandomRewardItem CentreCard() =>
        Draw.items.MinBy(card => MathF.Abs(card.cacheTrans!.AnchoredPosition.X))!;

    /// <summary>
    /// Writes into the rows of the global table, so call it before the draw that should follow
    /// these weights.
    /// </summary>
    private static void OnlyRowDrawable(RandomRewardType type)
    {
        foreach (BoxRewardsDefine row in Global.tableData.BoxRewards)
        {
            row.Weight = row.RewardType == type ? 1 : 0;
        }
    }

    /// <summary>What a draw can pay into: gold, every firearm's energy and every prop.</summary>
    private sealed record Snapshot(int Gold, string Energy, string Props)
    {
        /// <summary>
        /// Energy is joined in the order of the weapon table and props in the order of the enum's
        /// values; Energy0 and Count0 rely on those orders to find an entry again.
        /// </summary>
        public static Snapshot Take() => new(
            Save.playerGold,
            string.Join(",", Global.tableData.Weapons.Select(row => Save.GetWeaponState(row.Type).energy)),
            string.Join(",", Enum.GetValues<FPSPropType>().Select(prop => Save.GetPropState(prop).count)));

        /// <summary>
        /// Call this on the snapshot taken before the draw. It works out the amount from the drawn
        /// type, reads the present state and compares the two, with the price always taken from
        /// gold, whatever the reward. Pass a price of zero for an ad.
        /// </summary>
        public void AssertPaid(RandomRewardType drawn, int price)
        {
            var data = new RandomRewardData(drawn, null);
            int amount = data.GetCount();
            Snapshot now = Take();
            switch (data.GetClassType())
            {
                case RandomRewardClass.Weapon:
                    FPSShooterWeaponType weapon = data.GetWeaponType();
                    Assert.Equal(Gold - price, now.Gold);
                    // Energy stops at the firearm's maximum: with 28 of 30 and a reward of 5, 30
                    // is expected and not 33.
                    Assert.Equal(Math.Min(Save.GetWeaponEnergyMax(weapon), Energy0(weapon) + amount), Save.GetWeaponState(weapon).energy);
                    break;
                case RandomRewardClass.Prop:
                    Assert.Equal(Gold - price, now.Gold);
                    Assert.Equal(Count0(data.GetPropType()) + amount, Save.GetPropState(data.GetPropType()).count);
                    break;
                default:
                    // A gold reward comes on top of what is left after the price: 5000 gold, a
                    // price of 300 and a reward of 100 leave 4800.
                    Assert.Equal(Gold - price + amount, now.Gold);
                    Assert.Equal((Energy, Props), (now.Energy, now.Props));
                    break;
            }
        }

        private int Energy0(FPSShooterWeaponType weapon) =>
            int.Parse(Energy.Split(',')[Global.tableData.Weapons.FindIndex(row => row.Type == weapon)], CultureInfo.InvariantCulture);

        /// <summary>
        /// The enum value serves as the position in the list, which holds as long as the values run
        /// from zero without gaps.
        /// </summary>
        private int Count0(FPSPropType prop) =>
            int.Parse(Props.Split(',')[(int)prop], CultureInfo.InvariantCulture);
    }
}
