/*
 * Exercises the manager that holds the player's weapons: switching, running dry, automatic and
 * aimed fire, pick-ups, trial firearms and the team match choice. The list in BattleData says
 * which firearm has which place, and Carry fills it before the range rebuilds the weapons from it.
 * Tests then call the manager or press keys, and compare the weapon in hand, its rounds and the
 * callbacks heard. Rounds are split between the clip and a reserve, so many checks add the two.
 */
using QuickVolley.Content;
using static QuickVolley.Rules.FPSShooterWeaponType;

namespace QuickVolley.Tests;

public sealed class WeaponManagerTests : RangeTest
{
    private string InHand => Weapons.currentWeapon!.weaponName;

    [Fact]
    public void SwitchingFollowsSlotsAndPlacesAndShowsOneWeaponAtATime()
    {
        // Places count from 0 and None leaves one empty. From AK47 the next place is empty, so the
        // first step ends on AK47 again; from Scout, the last, it wraps round to AK47.
        Carry(AK47, None, USP, Scout);
        (Action Do, string Holds)[] steps =
        [
            (Weapons.SwitchNextWeapon, "AK47"),
            (() => Weapons.ShooterWeaponSelect(2), "USP"),
            (Weapons.SwitchNextWeapon, "Scout"),
            (Weapons.SwitchNextWeapon, "AK47"),
            (() => Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2SpecalSlot, false), "AK47"),
            (() => Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2MeleeSlot, false), "Dagger"),
            (() => Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2ThrowSlot, false), "M67"),
            (() => Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2secondarySlot01, false), "Scout"),
            (() => Range.Restock("No such weapon"), "AK47"),
        ];

        foreach ((Action step, string holds) in steps)
        {
            step();
            Step();
            // Exactly one weapon may be drawn, and it must be the one the manager calls current.
            FPSWeaponManager.FPSWeapon shown = Assert.Single(Weapons.weapons, IsShown);
            Assert.Equal((holds, holds), (InHand, shown.weaponName));
            // Expected is twice the firearm's own maximum, and 0 with the knife or a grenade in
            // hand.
            Assert.Equal(Weapons.IsShotWeapon() ? Firearm.maxDamage * 2 : 0, BattleData.CurrentWeaponMaxDamage);
        }

        static bool IsShown(FPSWeaponManager.FPSWeapon weapon) =>
            weapon.weaponObj.GetAllInBranch<MeshRenderer>().Exists(part => part.IsRunning);
    }

    [Fact]
    public void ADryFirearmGivesWayToTheFirstWithRoundsAndARebuildRefillsFromThePools()
    {
        Carry(AK47, M4A1, USP);
        List<string> heard = [];
        Weapons.onWeaponSwitchEnd = kind => heard.Add($"{kind}");
        Weapons.onWeaponAutoSwitchDone = (_, type) => heard.Add($"{type}");
        Weapons.onWeaponInitDone = () => heard.Add("built");
        long nodes = Node.CreatedCount;

        // Each pass empties the firearm in hand, and the check moves on to one that still has
        // rounds: AK47 to M4A1, M4A1 to USP. With USP dry as well it returns false and the loop
        // ends.
        do
        {
            (Firearm.ammo, Firearm.totalAmmo) = (0, 0);
        }
        while (Weapons.CheckAmmoAndSwitchWeapon());
        Weapons.ResetData();

        // Each automatic switch reports its end and then the firearm, and the rebuild adds one
        // more switch before it reports itself built. An unchanged node count shows that the
        // rebuild created nothing new.
        Assert.Equal(["Shooter", "M4A1", "Shooter", "USP", "Shooter", "built"], heard);
        Assert.Equal((Firearm.clipSize, nodes), (Firearm.ammo, Node.CreatedCount));
    }

    [Theory]
    [InlineData(false, Tags.Enemy, true)]
    [InlineData(true, Tags.Enemy, false)]
    [InlineData(false, Tags.CompanionAI, false)]
    public void AutoFireShootsOnlyAtAnEnemyInPlainSight(bool behindWall, string tag, bool fires)
    {
        RangeTarget target = AddTarget(10f);
        // The tag is set on the whole branch of limbs, since a shot meets a limb and not the
        // target as a whole.
        target.HitBoxes.Branch().ToList().ForEach(limb => limb.Tag = tag);
        if (behindWall)
        {
            AddWall(5f);
        }

        AimAt(target.Chest);
        App.Press(Key.F);
        StepSeconds(0.5f);
        Assert.Equal((fires, fires), (Firearm.ammo < Firearm.clipSize, target.HitCount > 0));

        Range.ClearTargets();
        // Two steps let the manager notice that the target is gone before the rounds are noted.
        Step(2);
        int ammo = Firearm.ammo;
        StepSeconds(0.5f);
        Assert.Equal(ammo, Firearm.ammo);
    }

    [Theory]
    [InlineData(FPSFireInputMode.TouchAndAim, false)]
    [InlineData(FPSFireInputMode.TouchAndAimCloseScope, true)]
    public void TheAimedModesArmAtOnceButFireOnlyOnATarget(FPSFireInputMode mode, bool endsEachAttack)
    {
        Firearm.fireMode = mode;
        int ends = 0;
        Weapons.onWeaponAttackEnd = _ => ends++;
        App.KeyDown(Key.MouseLeft);
        StepSeconds(0.5f);
        Assert.Equal((true, Firearm.clipSize), (Firearm.IsAttackBegin, Firearm.ammo));

        // The view is never turned in this test, so the target is raised until its chest is level
        // with the eyes.
        AddTarget(10f).Node.Position += Vector3.Up * (Eyes.Position.Y - RangeTargetTemplate.ChestHeight);
        StepUntil(() => Firearm.ammo <= Firearm.clipSize - 3);

        // The mode that closes the scope ends an attack with every round, so the ends equal the
        // rounds fired. The other has ended none while the button is still down.
        Assert.Equal(endsEachAttack ? Firearm.clipSize - Firearm.ammo : 0, ends);
    }

    [Fact]
    public void DropsBoxesAndTheRefillFeedTheFirearmInHand()
    {
        int full = Firearm.ammo + Firearm.totalAmmo;
        (int Clip, int Reserve) reported = default;
        Weapons.onTriggerDropProps = (_, clip, reserve, _) => reported = (clip, reserve);
        (Firearm.ammo, Firearm.totalAmmo) = (0, 0);

        Weapons.TriggerPickUpDrop(new AIDropPropData());
        // A drop brings half a clip, rounded down, and it goes to the reserve: a clip of 30 would
        // give 15. The reload then moves it into the empty clip.
        Assert.Equal((0, Firearm.clipSize / 2), reported);
        StepUntil(() => Firearm.ammo == Firearm.clipSize / 2);

        TakeBox(SupplyBoxType.SupplyBullet);
        Assert.Equal(full, reported.Clip + reported.Reserve);

        Weapons.WatchADToAddAmmo();
        TakeBox(SupplyBoxType.SupplyBullet);
        Assert.Equal(2 * full, Firearm.ammo + Firearm.totalAmmo);

        TakeBox(SupplyBoxType.DoubleDamage);
        TakeBox(SupplyBoxType.DoubleDamage);
        // A second box does not double again: the damage is twice the table's figure, not four
        // times.
        Assert.Equal(2 * Global.GetWeaponCfg(AK47)!.damageMax, Firearm.maxDamage);
    }

    [Fact]
    public void WithTheLauncherDropsGoToTheMainFirearmAndTheRefillBringsSavedRockets()
    {
        Carry(AK47, RPG);
        // The rifle is kept here because Firearm means the launcher once that is taken.
        FPSShooterWeapon rifle = Firearm;
        Take(RPG);
        (int rounds, int rockets) = (rifle.totalAmmo, Firearm.ammo + Firearm.totalAmmo);

        Weapons.TriggerPickUpDrop(new AIDropPropData());
        Weapons.WatchADToAddAmmo();

        Assert.Equal(rounds + rifle.clipSize / 2, rifle.totalAmmo);
        Assert.Equal(rockets + 8, Firearm.ammo + Firearm.totalAmmo);
        // The save counts loaded and spare rockets together.
        Assert.Equal(rockets + 8, Save.GetPropState(FPSPropType.RPGBullet).count);
    }

    [Fact]
    public void APlayerWhoHasNeverHeldAFirearmCanDoEverythingToNoEffect()
    {
        BattleData.ShooterWeapon.Clear();
        // This manager is built after the list was emptied, so it has had no firearm at all; the
        // range's own one merely has its current firearm taken away. Both must come through the
        // same calls.
        FPSWeaponManager fresh = PlayerTemplate.Player.Build().Require<FPSWeaponManager>();
        fresh.onTriggerDropProps = (_, _, _, _) => Assert.Fail("Nothing can have gained rounds.");
        Weapons.currentShotWeapon = null;
        Range.Restock(nameof(FPSMeleeWeaponType.Dagger));

        foreach (FPSWeaponManager weapons in new[] { fresh, Weapons })
        {
            weapons.TriggerPickUpDrop(new AIDropPropData());
            weapons.WatchADToAddAmmo();
            weapons.WeaponReload();
            weapons.SwitchNextWeapon();
            foreach (SupplyBoxType box in Enum.GetValues<SupplyBoxType>())
            {
                weapons.SwitchSupplyBox(new SupplyBoxData { type = box });
            }

            Assert.False(weapons.CheckAmmoAndSwitchWeapon());
            Assert.Equal(None, weapons.GetRandomWeaponType());
            Assert.Null(weapons.currentShotWeapon);
        }
    }

    [Fact]
    public void EveryFirearmOfferedForTrialIsNewAndEndsUpInTheHand()
    {
        Carry(Gatlin);
        List<FPSShooterWeaponType> offers = [];

        while (Weapons.GetRandomWeaponType() is var offer and not None)
        {
            // A repeated offer fails here, which also keeps the loop from running for ever.
            Assert.DoesNotContain(offer, offers);
            offers.Add(offer);
            Weapons.RandomWeapon();
            Assert.Equal($"{offer}", InHand);
        }

        IEnumerable<FPSShooterWeaponType> mainFirearms = Global.instance.weaponData.shooterWeapons
            .Where(firearm => firearm.state == FPSWeaponEquipState.Equip2MainSlot).Select(firearm => firearm.type);
        // AK47 is not offered either, although only Gatlin is carried.
        Assert.Equal(mainFirearms.Except([AK47, Gatlin]).Order(), offers.Order());
    }

    [Fact]
    public void InATeamMatchAPickedUpFirearmReplacesTheChoiceForItsSlot()
    {
        BattleData.LevelData.mode = LevelType.PVP;
        BattleData.IsPVPLevel = true;
        (MatchData.CurrentMainWeapon, MatchData.CurrentSniperWeapon, MatchData.CurrentSecondWeapon) = (MP5, AWP, P2000);
        Weapons.PvpSelectWeapon();
        Assert.Equal("MP5", InHand);

        Weapons.WeaponPickUp(new AIDropWeaponData { shotWeapon = Barrett });
        Weapons.WeaponPickUp(new AIDropWeaponData { shotWeapon = M249 });
        WaitForDraw();
        Fire();

        // M249 took the place of MP5 and Barrett that of AWP, while P2000 was left alone. The
        // firearm picked up last is in the hand.
        Assert.Equal([P2000, M249, Barrett], BattleData.ShooterWeapon[..3]);
        Assert.Equal((M249, Firearm.clipSize - 1), (Firearm.weaponType, Firearm.ammo));
    }

    /// <summary>
    /// The position in the list is the place, and the first firearm goes into the hand, so at least
    /// one must be given.
    /// </summary>
    private void Carry(params FPSShooterWeaponType[] firearms)
    {
        BattleData.ShooterWeapon.Clear();
        BattleData.ShooterWeapon.AddRange(firearms);
        Range.Restock($"{firearms[0]}");
    }

    private void TakeBox(SupplyBoxType type) => Weapons.SwitchSupplyBox(new SupplyBoxData { type = type });
}
