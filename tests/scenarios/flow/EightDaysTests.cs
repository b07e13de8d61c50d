using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// Eight days of a player's life with the game, by clicks on a moving calendar, launched anew every day: the sign-in,
/// the offline earnings, the reward boxes and the lucky draw; a firearm bought, another tried, a battle fought with
/// both; quits in the middle of a draw and of a box. A ledger kept apart from the save says what gold and props the
/// player should own after every step, from what each screen announced and what the tables promise.
/// </summary>
public sealed class EightDaysTests : DailyTest
{
    /// <summary>The first level at which every daily feature of the hub is open.</summary>
    private const int Reached = 6;

    private const FPSShooterWeaponType Bought = FPSShooterWeaponType.M4A1;
    private const FPSShooterWeaponType Tried = FPSShooterWeaponType.AWP;

    private const int SwitchFrame = 8 * Time.FramesPerSecond;
    private const int SwitchEvery = Time.FramesPerSecond / 2;
    private const int BattleFrames = 300 * Time.FramesPerSecond;

    private static readonly FPSPropType[] Spendable = [FPSPropType.Grenade, FPSPropType.RPGBullet];

    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);

    private readonly Ledger ledger = new();

    private static List<SignInRewardsDefine> SignInDays => Global.tableData.SignInRewards;

    private static AdRewardsDefine Box(AdRewardType type) =>
        Global.tableData.AdRewards.First(row => row.RewardType == type);

    [Fact]
    public void EightDaysOfRewardsPurchasesAndBattlesAddUpInTheSave()
    {
        Launch(Reached);
        ledger.Take();

        // Day 1: the sign-in, the free box and a gold box for an ad, and a draw paid with gold.
        ClaimSignIn(day: 1);
        OpenBoxes();
        ClaimBoxByAd(AdRewardType.Gold1, AdAnswer.Watched);
        CloseBoxes();
        DrawWithGold(quitWhileSpinning: false);

        // Day 2: a day away pays; the free box; a firearm bought, another tried, and a battle fought with both.
        NextDay(day: 2);
        OpenBoxes();
        CloseBoxes();
        BuyTryAndFight();

        // Day 3: the game is closed in the middle of a paid spin, and the drawn reward is still the player's.
        NextDay(day: 3);
        DrawWithGold(quitWhileSpinning: true);
        Relaunch(TimeSpan.FromMinutes(1));
        TakeOffline(doubled: false);
        ledger.Check("after the quit in mid-spin");

        // Day 4: an ad closed early pays nothing; a crate opened for an ad, and the game closed on its contents.
        NextDay(day: 4);
        OpenBoxes();
        ClaimBoxByAd(AdRewardType.Gold1, AdAnswer.Closed);
        ClaimBoxByAd(AdRewardType.BoxGrenade, AdAnswer.Watched);
        Relaunch(TimeSpan.FromMinutes(1));
        TakeOffline(doubled: false);
        ledger.Check("after the quit at the crate's contents");

        // Day 5: the offline earnings doubled by an ad; a draw paid by an ad.
        NextDay(day: 5, doubledOffline: true);
        DrawByAd();

        // Day 6: no ad to be had pays nothing.
        NextDay(day: 6);
        OpenBoxes();
        ClaimBoxByAd(AdRewardType.Gold1, AdAnswer.Missing);
        CloseBoxes();

        // Day 7: the last sign-in day pays gold, and the day's boxes are full again.
        NextDay(day: 7);
        OpenBoxes(countsAreFull: true);
        ClaimBoxByAd(AdRewardType.Gold1, AdAnswer.Watched);
        CloseBoxes();

        // Day 8: nothing left to sign in for; only the time away pays.
        Relaunch(OneDay);
        StepSeconds(1f);
        Assert.Null(Open<SignInUI>());
        Assert.False(Hub.signInBtn!.Node.IsActiveSelf);
        TakeOffline(doubled: false);
        ledger.Check("on the eighth day");
        Assert.Empty(App.Errors);
    }

    private enum AdAnswer
    {
        Watched,
        Closed,
        Missing,
    }

    private void NextDay(int day, bool doubledOffline = false)
    {
        Relaunch(OneDay);
        ClaimSignIn(day);
        TakeOffline(doubledOffline);
    }

    private void ClaimSignIn(int day)
    {
        SignInUI signIn = WaitFor<SignInUI>();
        Assert.Equal(day - 1, signIn.progress);
        SignInRewardsDefine row = SignInDays[day - 1];
        switch (row.RewardType)
        {
            case SignInRewardType.Day3Reward:
                ledger.Props[FPSPropType.BloodTonic] += row.RewardValue;
                break;
            case SignInRewardType.Day2Reward or SignInRewardType.Day4Reward or SignInRewardType.Day6Reward:
                ledger.Own((FPSShooterWeaponType)row.RewardValue);
                break;
            default:
                ledger.Gold += row.RewardValue;
                break;
        }

        User.Click(signIn.containerBtn!);
        Step();
        CloseReward();
        ledger.Check($"after the sign-in of day {day}");
    }

    // Pays what the popup announced, once, however many times its button is pressed.
    private void TakeOffline(bool doubled)
    {
        OfflineRewardUI offline = WaitFor<OfflineRewardUI>(timeoutSeconds: 8f);
        int announced = offline.reward;
        Assert.True(announced > 0);
        if (doubled)
        {
            User.Click(offline.adGetBtn!);
            AnswerAd(watch: true);
            ledger.Gold += announced * GameData.OfflineRewardScale;
        }
        else
        {
            DoubleClick(offline.normalGetBtn!);
            ledger.Gold += announced;
        }

        StepUntil(() => Open<OfflineRewardUI>() == null, timeoutSeconds: 2f, "the offline popup to close");
        Step(2);
        ledger.Check("after the offline earnings");
    }

    // The free box is offered at every opening after a day away, and the ads only once it is taken.
    private void OpenBoxes(bool countsAreFull = false)
    {
        WaitForQuietHub();
        User.Click(Hub.adRewardBtn!);
        StepSeconds(1.5f);
        AdRewardUI boxes = Screen<AdRewardUI>();
        if (countsAreFull)
        {
            Assert.All(boxes.items, box => Assert.Equal(0, Save.GetAdRewardState(box.rewardType)));
        }

        Assert.True(boxes.isInFreeState, "No free box after a day away.");
        ClaimBoxForFree(AdRewardType.Gold2);
    }

    private void CloseBoxes()
    {
        User.Click(Screen<AdRewardUI>().closeBtn!);
        StepSeconds(0.5f);
        Assert.Null(Open<AdRewardUI>());
    }

    private void ClaimBoxByAd(AdRewardType type, AdAnswer answer)
    {
        AdRewardBoxItem box = Screen<AdRewardUI>().items.Single(item => item.rewardType == type);
        int claims = Save.GetAdRewardState(type);
        if (answer == AdAnswer.Missing)
        {
            Sdk.Rewarded.Supply = AdSupply.Empty;
            StepSeconds(0.5f);
            User.Click(box.playAdBtn!);
            StepSeconds(4f);
            Sdk.Rewarded.Supply = AdSupply.Stocked;
        }
        else
        {
            User.Click(box.playAdBtn!);
            AnswerAd(answer == AdAnswer.Watched);
        }

        if (answer == AdAnswer.Watched)
        {
            Grant(type);
            FinishGrant(type);
        }

        Assert.Equal(claims + (answer == AdAnswer.Watched ? 1 : 0), Save.GetAdRewardState(type));
        ledger.Check($"after the {type} box, {answer}");
    }

    private void ClaimBoxForFree(AdRewardType type)
    {
        AdRewardBoxItem box = Screen<AdRewardUI>().items.Single(item => item.rewardType == type);
        int claims = Save.GetAdRewardState(type);
        StepUntil(() => box.freeBtn!.Node.IsActiveSelf, timeoutSeconds: 2f, "the free claim");
        DoubleClick(box.freeBtn!);
        Grant(type);
        FinishGrant(type);
        Assert.Equal(claims + 1, Save.GetAdRewardState(type));
        Assert.False(Screen<AdRewardUI>().isInFreeState);
        ledger.Check($"after the free {type} box");
    }

    // A crate's contents are the player's once the ad has paid, before its popup is confirmed.
    private void FinishGrant(AdRewardType type)
    {
        StepSeconds(0.5f);
        if (type is AdRewardType.Gold1 or AdRewardType.Gold2)
        {
            ledger.Check($"as the {type} box pays");
        }
    }

    private void Grant(AdRewardType type)
    {
        AdRewardsDefine row = Box(type);
        ledger.Gold += row.GoldReward;
        ledger.Props[FPSPropType.Grenade] += row.GrenadeReward;
        ledger.Props[FPSPropType.BloodTonic] += row.BloodTonic;
        ledger.Props[FPSPropType.Armor] += row.ArmorReward;
        ledger.Props[FPSPropType.Boots] += row.Boots;
        ledger.Props[FPSPropType.RPGBullet] += row.RPGBullet;
    }

    private void DrawWithGold(bool quitWhileSpinning)
    {
        RandomRewardUI draw = OpenDraw();
        DoubleClick(draw.goldBtn!);
        ledger.Gold -= Global.constData.RandomRewardCost;
        ledger.Pay(DrawnRow(draw));
        if (quitWhileSpinning)
        {
            StepSeconds(1f);
            Assert.True(draw.updateUIAble);
            return;
        }

        FinishDraw(draw);
    }

    private void DrawByAd()
    {
        RandomRewardUI draw = OpenDraw();
        User.Click(draw.adBtn!);
        AnswerAd(watch: true);
        ledger.Pay(DrawnRow(draw));
        FinishDraw(draw);
    }

    private RandomRewardUI OpenDraw()
    {
        WaitForQuietHub();
        User.Click(Hub.randomRewardBtn!);
        StepSeconds(0.5f);
        RandomRewardUI draw = Screen<RandomRewardUI>();
        Assert.True(draw.playAble);
        return draw;
    }

    private void FinishDraw(RandomRewardUI draw)
    {
        StepUntil(() => !draw.updateUIAble, timeoutSeconds: 15f, "the reel to stop");
        CloseReward();
        ledger.Check("after a draw");
        User.Click(draw.closeBtn!);
        StepSeconds(0.5f);
        Assert.Null(Open<RandomRewardUI>());
    }

    private static BoxRewardsDefine DrawnRow(RandomRewardUI draw) => Global.tableData.BoxRewards[draw.rewardIndex];

    // On the weapon page: one firearm bought with gold, another lent for an ad; then the battle with both in hand.
    private void BuyTryAndFight()
    {
        WaitForQuietHub();
        User.Click(Hub.startGameBtn!);
        StepUntil(() => Hub.curClickState == ClickState.map && Hub.btnClickAble, timeoutSeconds: 10f, "the level map");
        User.Click(Hub.startGameBtn!);
        WeaponUI weapons = Hub.weaponUI!;
        StepUntil(() => weapons.Node.IsActive, timeoutSeconds: 5f, "the weapon page");

        Show(weapons, Bought);
        int price = Global.tableData.Weapons.First(row => row.Type == Bought).UnlockCostGold;
        Assert.True(ledger.Gold >= price, $"{ledger.Gold} gold buys no {Bought} at {price}.");
        DoubleClick(weapons.goldGetWeaponBtn!);
        ledger.Gold -= price;
        ledger.Own(Bought);
        CloseReward();
        ledger.Check($"after buying the {Bought}");

        Show(weapons, Tried);
        User.Click(weapons.upgradeBtn!);
        AnswerAd(watch: true);
        CloseReward();
        Assert.True(Save.GetWeaponIsEquip(Tried));
        Assert.False(Save.GetWeaponIsUnlock(Tried));

        User.Click(Hub.startGameBtn!);
        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;
        StepUntil(() => battle.isActive, timeoutSeconds: 30f, "the battle");
        List<string> loadout = [.. battle.playerWeaponMgr.weapons
            .Where(weapon => weapon.weaponType == FPSWeaponType.Shooter).Select(weapon => weapon.weaponName)];
        Assert.Contains(Bought.ToString(), loadout);
        Assert.Contains(Tried.ToString(), loadout);

        // The autopilot fights; a few seconds in, the player takes the next firearm with Q until the tried one is
        // in hand.
        var watch = new BattleWatch(battle);
        var pilot = new Autopilot(App, seed: 1);
        Dictionary<FPSPropType, int> suppliesBefore = Spendable.ToDictionary(prop => prop, prop => Save.GetPropState(prop).count);
        HashSet<string> held = [];
        for (int frame = 0; !watch.IsOver; frame++)
        {
            Assert.True(frame < BattleFrames, "The battle has not ended.");
            bool triedInHand = battle.playerWeaponMgr.currentWeapon?.weaponName == Tried.ToString();
            if (frame >= SwitchFrame && frame % SwitchEvery == 0 && !triedInHand && !held.Contains(Tried.ToString()))
            {
                App.Press(Key.Q);
            }

            pilot.Act();
            Step();
            watch.Judge();
            held.Add(battle.playerWeaponMgr.currentWeapon?.weaponName ?? "");
        }

        pilot.Stop();
        Assert.True(watch.IsWon, "The battle with the bought and the tried firearm was lost.");
        Assert.Contains(Bought.ToString(), held);
        Assert.Contains(Tried.ToString(), held);
        ledger.Gold += watch.Result!.resultGold;

        // Grenades thrown and rockets fired are the fight's own to spend; the ledger takes what it spent, never a gain.
        foreach (FPSPropType prop in Spendable)
        {
            int spent = suppliesBefore[prop] - Save.GetPropState(prop).count;
            Assert.True(spent >= 0, $"The battle added {-spent} {prop}.");
            ledger.Props[prop] -= spent;
        }

        new MenuPilot(App).LeaveResult(watch.Result);
        ledger.Check("after the battle");

        // The trial ends with the battle; the bought firearm stays.
        Assert.True(Save.GetWeaponIsUnlock(Bought));
        Assert.False(Save.GetWeaponIsEquip(Tried));
    }

    // Pages the firearm's tab until the screen shows it.
    private void Show(WeaponUI weapons, FPSShooterWeaponType type)
    {
        string name = Word($"<{type}>");
        foreach (UiButton tab in new[] { weapons.mainSlotBtn!, weapons.secSlotBtn!, weapons.handgunBtn! })
        {
            User.Click(tab);
            Step(2);
            for (int page = 0; page < Global.tableData.Weapons.Count && weapons.itemName!.Text != name; page++)
            {
                User.Click(weapons.nextWeaponBtn!);
                Step();
                if (weapons.itemName.Text == name)
                {
                    return;
                }
            }

            if (weapons.itemName!.Text == name)
            {
                return;
            }
        }

        Assert.Fail($"The weapon page never shows {name}.");
    }

    // The day's popups come first, each waiting for the last; the hub is quiet once none is up.
    private void WaitForQuietHub()
    {
        StepUntil(() => !HubDoor.AnyPopupOpen && Hub.btnClickAble, timeoutSeconds: 5f, "a quiet hub");
        StepSeconds(0.3f);
    }

    // Two presses on the spot where the button was, as a hasty player makes them.
    private static void DoubleClick(UiButton button)
    {
        Assert.True(UiReach.TryReach(button.Node, out Vector2 point), $"{button.Node.Name} is out of reach.");
        User.ClickAt(point);
        User.ClickAt(point);
    }

    private static T Screen<T>()
        where T : Component => Open<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    /// <summary>What the player should own, kept from what the game announced and the tables promise.</summary>
    private sealed class Ledger
    {
        public int Gold { get; set; }

        public Dictionary<FPSPropType, int> Props { get; } = [];

        public HashSet<FPSShooterWeaponType> Owned { get; } = [];

        /// <summary>Each firearm's energy; a firearm whose energy reaches its unlock cost is owned.</summary>
        public Dictionary<FPSShooterWeaponType, int> Energy { get; } = [];

        public void Take()
        {
            Gold = Save.playerGold;
            foreach (FPSPropType prop in Enum.GetValues<FPSPropType>())
            {
                Props[prop] = Save.GetPropState(prop).count;
            }

            Owned.UnionWith(Global.tableData.Weapons.Select(row => row.Type).Where(Save.GetWeaponIsUnlock));
            foreach (WeaponsDefine row in Global.tableData.Weapons)
            {
                Energy[row.Type] = Save.GetWeaponState(row.Type).energy;
            }
        }

        public void Own(FPSShooterWeaponType weapon)
        {
            Owned.Add(weapon);
            Energy[weapon] = Save.GetWeaponEnergyMax(weapon);
        }

        /// <summary>A drawn row pays into gold, a prop or a firearm's energy, which may complete the firearm.</summary>
        public void Pay(BoxRewardsDefine row)
        {
            var reward = new RandomRewardData(row.RewardType, null);
            switch (reward.GetClassType())
            {
                case RandomRewardClass.Weapon:
                    FPSShooterWeaponType weapon = reward.GetWeaponType();
                    int most = Save.GetWeaponEnergyMax(weapon);
                    Energy[weapon] = Math.Min(most, Energy[weapon] + reward.GetCount());
                    if (Energy[weapon] >= most)
                    {
                        Owned.Add(weapon);
                    }

                    break;
                case RandomRewardClass.Prop:
                    Props[reward.GetPropType()] += reward.GetCount();
                    break;
                default:
                    Gold += reward.GetCount();
                    break;
            }
        }

        public void Check(string when)
        {
            Assert.True(Save.playerGold >= 0, $"Negative gold {when}.");
            Assert.True(Gold == Save.playerGold, $"The save holds {Save.playerGold} gold {when}; the ledger {Gold}.");
            foreach ((FPSPropType prop, int count) in Props)
            {
                Assert.True(
                    count == Save.GetPropState(prop).count,
                    $"The save holds {Save.GetPropState(prop).count} {prop} {when}; the ledger {count}.");
            }

            foreach ((FPSShooterWeaponType weapon, int energy) in Energy)
            {
                int saved = Save.GetWeaponState(weapon).energy;
                Assert.True(energy == saved, $"The save holds {saved} energy of {weapon} {when}; the ledger {energy}.");
            }

            List<FPSShooterWeaponType> owned =
                [.. Global.tableData.Weapons.Select(row => row.Type).Where(Save.GetWeaponIsUnlock)];
            Assert.True(
                Owned.SetEquals(owned), $"Owned {when}: {string.Join(",", owned)}; ledger {string.Join(",", Owned)}.");
        }
    }
}
