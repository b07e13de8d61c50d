/*
 * Stages the battle HUD and the control panel in a known state for each picture. Every stage boots
 * the firing range, builds a HudFixture for a level type, feeds values straight to the HUD, the
 * panel or the static BattleData, then steps the game until the widgets have reached the look
 * wanted. Most stages begin with Open, while Armour does the same work itself because its props
 * need a place in the order. The number of frames stepped after the last change is part of each
 * picture: changing it changes how far the animations have run.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The battle HUD and the control panel over the sunlit range, in each kind of level and in each state.</summary>
internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// Used by index: Enemies fills all three spots, Headshot takes the first and EveryControl the
    /// second, so reordering them changes those pictures.
    /// </summary>
    private static readonly Vector3[] EnemySpots = [new(-3f, 0f, 14f), new(2.5f, 0f, 22f), new(6f, 0f, 34f)];

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("hud-kill", game => Level(game, LevelType.Kill, kills: 3)),
        new Shot("hud-grenade", game => Level(game, LevelType.Grenade, kills: 1)),
        new Shot("hud-survival", game => Level(game, LevelType.Survival)),
        new Shot("hud-mine-clear", MineClear),
        new Shot("hud-pvp", Pvp),
        new Shot("hud-armour", Armour),
        new Shot("hud-damage", Damage),
        new Shot("hud-damage-blast", Blast),
        new Shot("hud-low-health", LowHealth),
        new Shot("hud-countdown", Countdown),
        new Shot("hud-kill-feed", KillFeed),
        new Shot("hud-enemies", Enemies),
        new Shot("hud-headshot", Headshot),
        new Shot("hud-keys", game => EveryControl(game, fingers: false)),
        new Shot("hud-fingers", game => EveryControl(game, fingers: true)),
        new Shot("controls-keys", Keys),
        new Shot("controls-pads", Pads),
        new Shot("controls-picker", Picker),
        new Shot("controls-grenade", Grenade),
    ];

    /// <summary>
    /// Runs two seconds in all: 1.5 for the range before the fixture exists, and 0.5 for the
    /// fixture before a caller changes anything. The killCount here goes into the level's data and
    /// is separate from BattleData.KillCount, the kills made so far.
    /// </summary>
    private static HudFixture Open(HeadlessGame game, LevelType mode, int killCount = 10)
    {
        game.BootRange().StepSeconds(1.5f);
        var hud = new HudFixture(game, HudFixture.LevelOf(mode, killCount));
        game.StepSeconds(0.5f);
        return hud;
    }

    /// <summary>
    /// The level asks for 8 kills, so hud-kill stands at 3 of 8. The count is stored before
    /// UpdateLevelUI, which is handed only the mode.
    /// </summary>
    private static void Level(HeadlessGame game, LevelType mode, int kills = 0)
    {
        HudFixture hud = Open(game, mode, killCount: 8);
        BattleData.KillCount = kills;
        hud.Hud.UpdateLevelUI(mode);
        game.StepSeconds(2.2f);
    }

    private static void MineClear(HeadlessGame game)
    {
        // The fixture is not needed afterwards: the ring is created and driven on its own, not
        // through the HUD.
        Open(game, LevelType.MineClear);
        MineClearUI ring = DefuseRingLook.Ring.Create().Require<MineClearUI>();
        ring.SetAble(true, 3f);
        game.StepSeconds(1.7f);
    }

    private static void Pvp(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.PVP);
        BattleData.PvpCountdown = 214;
        BattleData.PvpCTKillCount = 12;
        BattleData.PvpTKillCount = 9;
        hud.Hud.UpdateLevelUI(LevelType.PVP);
        game.Step();
    }

    /// <summary>
    /// Does not use Open, because the props must be in BattleData.Props before Start runs. Health
    /// goes in last, as 82 of 100 with 64 of 100 for the second pair, which LowHealth and Damage
    /// leave at 0 of 0.
    /// </summary>
    private static void Armour(HeadlessGame game)
    {
        game.BootRange().StepSeconds(1.5f);
        LevelSingleData level = HudFixture.LevelOf(LevelType.Kill);
        var hud = new HudFixture(game, level);
        BattleData.Props.Add(FPSPropType.Armor);
        BattleData.Props.Add(FPSPropType.Boots);
        hud.Start();
        hud.Hud.UpdatePlayerHealth(82f, 100, 64f, 100);
        game.StepSeconds(0.5f);
    }

    private static void Damage(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        Node player = hud.Range.Player.Node;
        hud.Hud.UpdatePlayerHealth(64f, 100, 0f, 0);
        // The source lies 5 to the right and 2 ahead of the player, about 68 degrees right of
        // straight ahead, so the mark should point mostly sideways.
        hud.Hud.UpdateDamageDir(player.Position, player.Position + player.Right * 5f + player.Forward * 2f, player.Forward);
        hud.Hud.EnableDamageSprite();
        // Six frames pass after each number, and two more at the end, so in the picture 34 is 20
        // frames old, 27 is 14 and the headshot's 136 is 8. The spacing shows the numbers at three
        // stages of their animation.
        foreach ((int damage, bool head) in new[] { (34, false), (27, false), (136, true) })
        {
            hud.Hud.ShowDamageNumberUI(damage, head);
            game.Step(6);
        }

        game.Step(2);
    }

    // A grenade's blast hurts each limb once, so its numbers all come in one frame.
    private static void Blast(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Grenade);
        foreach ((int damage, bool head) in new[] { (110, true), (17, false), (44, false), (43, false) })
        {
            hud.Hud.ShowDamageNumberUI(damage, head);
        }

        // No frame passes inside the loop, so all four numbers are 14 frames old here, unlike the
        // staggered ones in Damage.
        game.Step(14);
    }

    private static void LowHealth(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        hud.Hud.UpdatePlayerHealth(18f, 100, 0f, 0);
        game.Step(2);
    }

    private static void Countdown(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        hud.Hud.UpdateCountDown(3);
        hud.Hud.ShowGoldTipUI(50, true);
        game.StepSeconds(0.3f);
    }

    /// <summary>
    /// The rows show the player as killer, as victim and as neither, with both values of each flag.
    /// They are added without a step between them, so they all have the same age.
    /// </summary>
    private static void KillFeed(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        KillInfoUI feed = hud.Hud.killInfo!;
        feed.SetActive(true);
        Sprite Icon(FPSShooterWeaponType type) => WeaponDisplays.Icon(type);
        feed.ShowKillInfo(true, "Player", "Viktor", false, Icon(FPSShooterWeaponType.AK47));
        feed.ShowKillInfo(true, "Mercer", "Dmitri", true, Icon(FPSShooterWeaponType.AWP));
        feed.ShowKillInfo(false, "Konstantin", "Player", false, Icon(FPSShooterWeaponType.DesertEagle));
        feed.ShowKillInfo(true, "Player", "Aleksandr", true, Icon(FPSShooterWeaponType.M4A1));
        game.Step(2);
    }

    private static void Enemies(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        List<AIShooter> enemies = [.. EnemySpots.Select(spot => hud.PlaceEnemy(spot))];
        // Stands at negative z, on the far side of the origin from the three in EnemySpots, and is
        // left out of the list because nothing is done to it later.
        hud.PlaceEnemy(new Vector3(-12f, 0f, -20f), 0f);
        game.StepSeconds(0.5f);
        // One soldier is hurt and the other two stay untouched, so the picture holds both states.
        // The list keeps the order of EnemySpots, which makes this the one at z 14.
        Hit(enemies[0], 40, headshot: false);
        game.StepSeconds(0.6f);
    }

    private static void Headshot(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        AIShooter enemy = hud.PlaceEnemy(EnemySpots[0]);
        game.StepSeconds(0.5f);
        // The amount is 250 times the one used in Enemies, and it lands on the head.
        Hit(enemy, 10_000, headshot: true);
        game.StepSeconds(0.4f);
    }

    private static void Keys(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        hud.Panel.UpdateDropWeaponAble(true, new AIDropWeaponData { shotWeapon = FPSShooterWeaponType.AK47 });
        hud.Panel.UpdateCancelBtnAble(true);
        game.Press(Key.W);
        game.Step(2);
    }

    // Every control that the rules can show at once, laid out for keys and the mouse or for fingers.
    private static void EveryControl(HeadlessGame game, bool fingers)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        hud.PlaceEnemy(EnemySpots[1]);
        hud.Panel.UpdateDropWeaponAble(true, new AIDropWeaponData { shotWeapon = FPSShooterWeaponType.AK47 });
        hud.Panel.UpdateCancelBtnAble(true);
        hud.Panel.UpdateSpecialBtnAble(true);
        hud.Panel.UpdateGetHealthBtnAble(true);
        // Replaces the panel's own test with one that always passes, so this control does not
        // depend on the state of the level.
        hud.Panel.loadoutAble = () => true;
        // This input is the only difference between the two shots; everything set above is the
        // same for both.
        if (fingers)
        {
            game.Tap(new Vector2(Display.Width * 0.5f, Display.Height * 0.8f));
        }
        else
        {
            game.Press(Key.W);
        }

        game.StepSeconds(0.5f);
    }

    /// <summary>
    /// The finger goes down at the centre of the stick, and one frame passes so that the press is
    /// seen before the move. It then moves 50 by 70, about 86 units from the centre, and is never
    /// lifted, so the stick is still held over in the picture.
    /// </summary>
    private static void Pads(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        Vector2 stick = hud.Panel.movementCtrl!.Node.Rect.WorldPoint(new Vector2(0.5f)).XY;
        game.FingerDown(0, stick);
        game.Step();
        game.FingerMove(0, stick + new Vector2(50f, 70f));
        game.Step(2);
    }

    private static void Picker(HeadlessGame game)
    {
        Open(game, LevelType.Kill);
        // Tab goes down and is not released, so the digit is pressed while it is still held.
        game.KeyDown(Key.Tab);
        game.Step(2);
        game.Press(Key.Digit3);
        game.StepSeconds(0.6f);
    }

    private static void Grenade(HeadlessGame game)
    {
        HudFixture hud = Open(game, LevelType.Kill);
        hud.Panel.UpdateAttackBtnIcon(false, FPSLevelWeaponType.None);
        hud.Panel.UpdateGetHealthBtnAble(true);
        game.Step(2);
    }

    /// <summary>
    /// Sends the damage through the same helper call for either limb, with the body part as both
    /// receiver and sender. The limb is found by its node's name, so a soldier needs a ragdoll with
    /// a part called exactly "Head" or "Chest"; First throws when there is none.
    /// </summary>
    private static void Hit(AIShooter soldier, int amount, bool headshot)
    {
        string limb = headshot ? "Head" : "Chest";
        Node part = soldier.ragdoll!.bodyParts.First(body => body.transform.Name == limb).transform;
        var damage = new Halvex.vDamage(amount) { sender = part, damageType = "Player", reaction_id = headshot ? 3 : 0 };
        Halvex.vIMeeleFighterHelper.ApplyDamage(part, damage, null);
    }
}
