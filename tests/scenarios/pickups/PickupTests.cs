/*
 * Drives pickups on the real battle by walking the player with held keys and reading the result
 * from the battle's own state. Each test calls Enter first, lays one pickup Ahead metres in front
 * of the player, walks onto it with W and, in most cases, back off it with S. Battle, Prompted,
 * Feet and Forward read the live singleton afresh on each use, so they mean something only once
 * Enter has brought the battle up. WalkUntil is the shared way to move and wait. The tests check
 * both that an offer appears and that it goes, because a prompt left behind is as wrong as one
 * that never came.
 */
using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The pickups on the real game, walked onto by keys: a dropped firearm's prompt comes and goes as the player steps
/// on and off, as someone else passes through, and as the drop is taken away; a supply crate offers and withdraws.
/// They are laid on the quiet range, where nobody shoots.
/// </summary>
public sealed class PickupTests : GameTest
{
    /// <summary>
    /// Far enough that the player does not touch the pickup where it is laid, which the first
    /// checks rely on when they find no prompt and no offer, yet near enough to reach within
    /// WalkUntil's five seconds.
    /// </summary>
    private const float Ahead = 2.5f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static bool Prompted => Battle.inputUI.btnPickUpWeapon!.Node.IsActiveSelf;

    [Fact]
    public void ADroppedPumpGunIsOfferedAsARifleWhileThePlayerStandsOnItAndUntilAnyoneStepsOff()
    {
        // Covers the three ways a prompt can go: another body leaves the drop, the player leaves
        // it, or the drop itself is released. They run in sequence on one drop, so each stage
        // starts from the state the last one left.
        Enter();
        FPSLevelControl level = Battle.levelCtrl;
        Node dropNode = level.SpawnObject(level.dropWeaponTemplate!);
        dropNode.Position = Feet + Forward * Ahead;
        TriggerDropWeapon drop = dropNode.GetInBranch<TriggerDropWeapon>()!;
        drop.InitDropWeapon(7, AIWeaponType.S1897, 5, 20);
        Assert.Equal(7, drop.DropID);
        Assert.NotNull(drop.weaponObj);
        Step();
        Assert.False(Prompted);

        WalkUntil(Key.W, () => Prompted, "the prompt on stepping onto the drop");
        // The drop was set up as an S1897, yet the data behind the prompt names the AK47.
        Assert.Equal(FPSShooterWeaponType.AK47, Battle.inputUI.triggerWeaponData!.shotWeapon);

        // Someone passes through the drop and walks on while the player stays: the prompt goes and does not come back.
        Node passer = Passer(dropNode.Position + Vector3.Right * 6f);
        // The passer is set down on the drop and then moved off the far side, with 0.2 seconds at
        // each place so that physics can register the entry and the exit.
        passer.Position = dropNode.Position + Vector3.Up;
        StepSeconds(0.2f);
        passer.Position = dropNode.Position + Vector3.Left * 6f;
        StepSeconds(0.2f);
        Assert.False(Prompted);
        // A second's wait with the player still on the drop shows that the prompt is gone for good
        // and does not just flicker.
        StepSeconds(1f);
        Assert.False(Prompted);

        // Off and on again, and it is back.
        WalkUntil(Key.S, () => Vector3.Distance(Feet, dropNode.Position) > 2f, "off the drop");
        Assert.False(Prompted);
        WalkUntil(Key.W, () => Prompted, "the prompt on stepping on again");

        // The drop is recycled under the player's feet: the prompt goes with it, and its model is back in the pool.
        Node model = drop.weaponObj!;
        // The model is fetched before the release so that the test still holds the node afterwards
        // and can see it switched off. After the release DropID reads -1 instead of 7.
        drop.ReleaseDropWeapon();
        Step();
        Assert.False(Prompted);
        Assert.Null(Battle.inputUI.triggerWeaponData);
        Assert.False(model.IsActiveSelf);
        Assert.Equal(-1, drop.DropID);
    }

    [Theory]
    [InlineData(SupplyBoxType.SupplyBullet, "Bullets Fill Up")]
    [InlineData(SupplyBoxType.RestoreHealth, "RestoreHealth")]
    public void ASupplyCrateOffersWhatItHoldsToThePlayerBesideItAndWithdrawsItWhenHeStepsAway(
        SupplyBoxType type, string label)
    {
        Enter();
        var offers = new List<(bool Shown, SupplyBoxType Type, string Label)>();
        // Records each call in order, so the list shows how often the crate called as well as what
        // it said.
        Battle.playerWeaponMgr.onTriggerSupplyBox = (shown, data, _) => offers.Add((shown, data.type, data.supplyBoxUI));
        Node boxNode = PoolManager.SpawnObject(PickupTemplates.SupplyBox, Feet + Forward * Ahead, Quaternion.Identity);
        TriggerSupplyBox box = boxNode.GetInBranch<TriggerSupplyBox>()!;
        box.InitSupplyBox(type);
        Assert.NotNull(box.propObj);
        Step();
        Assert.Empty(offers);

        WalkUntil(Key.W, () => offers.Count > 0, "the crate's offer");
        Assert.Equal([(true, type, label)], offers);
        // Half a second more beside the crate must add no entry: the offer is made once on
        // entering, not on each frame.
        StepSeconds(0.5f);
        Assert.Single(offers);

        WalkUntil(Key.S, () => offers.Count > 1, "the offer withdrawn");
        // The withdrawal carries the same type and label as the offer; only the shown flag
        // differs.
        Assert.Equal((false, type, label), offers[^1]);
    }

    [Fact]
    public void DroppedAmmunitionGivesHalfAClipEachTimeThePlayerWalksOverIt()
    {
        Enter();
        FPSLevelControl level = Battle.levelCtrl;
        Node dropNode = level.SpawnObject(level.dropPropTemplate!);
        dropNode.Position = Feet + Forward * Ahead;
        dropNode.GetInBranch<TriggerDropProps>()!.InitDropProp(3, FPSPropType.Cartridge);
        FPSShooterWeapon firearm = Battle.playerWeaponMgr.currentShotWeapon!;
        int before = firearm.totalAmmo;

        WalkUntil(Key.W, () => firearm.totalAmmo > before, "the first pick-up");
        int once = firearm.totalAmmo;
        // Integer division rounds an odd clip down, so a clip of 25 would give 12.
        Assert.Equal(firearm.clipSize / 2, once - before);
        WalkUntil(Key.S, () => Vector3.Distance(Feet, dropNode.Position) > 2f, "off the drop");
        // The same drop pays again after the player has left it and come back, so a pick-up does
        // not use it up.
        WalkUntil(Key.W, () => firearm.totalAmmo > once, "the second pick-up");
    }

    [Fact]
    public void AGrenadeOnTheGroundNoticesThePlayerOnItAndGivesNothing()
    {
        Enter();
        Node pickupNode = PoolManager.SpawnObject(PickupTemplates.Grenade, Feet + Forward * Ahead, Quaternion.Identity);
        TriggerGrenade pickup = pickupNode.GetInBranch<TriggerGrenade>()!;
        pickup.InitDropWeapon(11, FPSThrowWeaponType.M67, 1, 1);
        int grenades = Global.localData.GetPropState(FPSPropType.Grenade).count;

        WalkUntil(Key.W, () => pickup.enterPlayer != null, "standing on the grenade");
        Assert.Same(Battle.playerWeaponMgr, pickup.enterPlayer);
        // enterActive is the reverse of standing on it: false while enterPlayer is set, true again
        // once the player has left.
        Assert.False(pickup.enterActive);
        WalkUntil(Key.S, () => pickup.enterPlayer == null, "off the grenade");
        Assert.True(pickup.enterActive);
        Assert.Equal(grenades, Global.localData.GetPropState(FPSPropType.Grenade).count);
        Assert.False(Prompted);

        pickup.ReleaseDropWeapon();
        Assert.Equal((FPSThrowWeaponType.None, false), (pickup.throwWeapon, pickup.enterActive));
    }

    private static Vector3 Feet => Battle.playerTrans.Position;

    /// <summary>
    /// Flattened and normalised, so a view tilted up or down neither lifts the pickup nor shortens
    /// the distance to it.
    /// </summary>
    private static Vector3 Forward => Battle.playerTrans.Forward.Flat.Normalized;

    private void Enter()
    {
        // The progress is written into the booted game's save, and the restart then brings the
        // game up from that save with the level reached. Only after that can the pilot enter the
        // battle.
        Boot();
        int number = CampaignLevel.Number("range-drill");
        PlayerProgress.Reach(Save, number);
        App.Restart();
        new MenuPilot(App).EnterBattle(number);
        // Keeps the player alive however long the walking takes.
        Battle.playerHealthMgr.isImmortal = true;
        StepSeconds(0.5f);
    }

    /// <summary>A body that is not the player's, as a bot's would be.</summary>
    private static Node Passer(Vector3 at)
    {
        var node = new Node("Passer") { Layer = Layers.T, Tag = Tags.Enemy, Position = at };
        node.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = Vector3.Up * 0.9f });
        node.Add(new Body { IsKinematic = true, UseGravity = false });
        return node;
    }

    /// <summary>
    /// The walking happens inside the polled condition: each poll holds the key for 0.1 seconds,
    /// runs three more frames and only then looks. The player may therefore go a little past the
    /// point where the condition first came true.
    /// </summary>
    private void WalkUntil(Key key, Func<bool> condition, string what) => StepUntil(() =>
    {
        App.Hold(key, 0.1f);
        Step(3);
        return condition();
    }, timeoutSeconds: 5f, what);
}
