using Halvex;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The battle HUD and the control panel on the firing range, fed as the battle controller feeds them: set up for a
/// level of some kind, then told of the player's hits, the weapon in hand and its ammunition.
/// </summary>
public sealed class HudFixture
{
    public HudFixture(HeadlessGame game, LevelSingleData level)
    {
        Game = game;
        Range = FiringRange.Find();
        Range.Controls.Enabled = false;

        // The range's own readout and hints make way for the battle's screens.
        Range.Readout.Node.SetActive(false);
        StartLevel(level);

        Node root = Range.Node.AddChild("Battle screens");
        Hud = BattleHudLook.Build(root);
        Panel = ControlPanelLook.Build(root);
        Level = SoldierTemplates.AddLevelControl(root.AddChild("Level"));
        Level.InitAndWarmPool();
        Wire();
        game.Step(2);
        Start();
    }

    public HeadlessGame Game { get; }

    public FiringRange Range { get; }

    public BattleUI Hud { get; }

    public InputUI Panel { get; }

    /// <summary>A level runtime whose enemy list the radar reads; soldiers placed through it are on the radar.</summary>
    public FPSLevelControl Level { get; }

    private FPSWeaponManager Weapons => Range.Weapons;

    private vHealthController PlayerHealth => Range.Player.Node.Require<vHealthController>();

    /// <summary>A level of the given kind with the usual time limit.</summary>
    public static LevelSingleData LevelOf(LevelType mode, int killCount = 10) => new()
    {
        mode = mode,
        killCount = killCount,
        pvpKillCount = 30,
        pvpGameTime = 300,
        playerTarget = Mask<AIDamageTarget>.Of(AIDamageTarget.T),
    };

    /// <summary>As the battle controller's start: reset both, switch them on, and show the weapon in hand.</summary>
    public void Start()
    {
        Hud.ResetData();
        Panel.ResetData();

        // The weapons hand their events to each firearm as they are built.
        Weapons.ResetData();
        Weapons.SetActive(true);
        Hud.SetActive1(true);
        Panel.SetActive(true, resetState: true);
        Hud.SetActive2(true);
        Panel.UpdateAttackBtnAble(Weapons.FireMode, Weapons.CanAutoAttack);
        Panel.UpdatePropUI();
        Panel.getHealthBtn?.Node.SetActive(false);
        Hud.UpdateMiniMapData(Level, Range.Player.Node);
        Hud.UpdateLevelUI(BattleData.LevelData.mode);
        OnSwitchWeaponEnd();
    }

    /// <summary>A soldier of the enemy side standing still where the player can see him.</summary>
    public AIShooter PlaceEnemy(Vector3 feet, float yaw = 180f)
    {
        AISingleBaseData template = SoldierBattle.Bystander();
        template.damageTargets = 0;
        var record = new AISingleTData { mouldData = template };
        AIShooter soldier = PlaceThroughFirstArea(record, template, feet, yaw);
        return soldier;
    }

    private static void StartLevel(LevelSingleData level)
    {
        // The range's loadout is every firearm; a level start would rebuild it from the save.
        List<FPSShooterWeaponType> firearms = [.. BattleData.ShooterWeapon];
        BattleData.InitData(level, 1);
        BattleData.ShooterWeapon.Clear();
        BattleData.ShooterWeapon.AddRange(firearms);
    }

    private AIShooter PlaceThroughFirstArea(AISingleTData record, AISingleBaseData template, Vector3 feet, float yaw)
    {
        if (Level.areaList.Count == 0)
        {
            Level.levelData = new LevelSingleData
            {
                mode = BattleData.LevelData.mode,
                areas = [new LevelAreaData { area = AISpecialAreaType.Area01, position = feet, areaLength = 1, areaWidth = 1 }],
            };
            Level.CreateAllSceneObj();
        }

        AIArea area = Level.areaList[0];
        area.Node.Position = feet;
        area.areaLength = area.areaWidth = 1;
        area.InitArea();
        template.ClampData();
        record.mouldData = template;
        record.area = Mask<AISpecialAreaType>.Of(AISpecialAreaType.Area01);
        record.rotateY = yaw;
        return Level.SpwanTAI(record, false)!.Require<AIShooter>();
    }

    // The battle controller's handlers that reach these two screens.
    private void Wire()
    {
        PlayerHealth.onReceiveDamage += OnPlayerGetDamage;
        Hud.healthUIAction = able => Panel.UpdateGetHealthBtnAble(able);
        Weapons.onWeaponSwitchEnd = _ => OnSwitchWeaponEnd();
        Weapons.onShot = OnUpdateAmmo;
        Weapons.onReloadEnd = OnUpdateAmmo;
        Panel.onReload = () => Weapons.WeaponReload();
        Panel.onSpecilaAction = () => Weapons.WeaponAction();
        Panel.onJump = () => Range.Player.canJump = true;
        Panel.onSelectNextWeapon = () => Weapons.SwitchNextWeapon();
        Panel.selectWeapon = index => Weapons.ShooterWeaponSelect(index);
        Panel.onAutoFireAction = () => Panel.UpdateAttackBtnAble(Weapons.FireMode, Weapons.CanAutoAttack);
        Panel.onCancelAttack = () => Weapons.CancelAtttack();
        Level.onAIGetDamage = (isT, damage) =>
        {
            if (isT)
            {
                Hud.ShowDamageNumberUI((int)damage.damageValue, GameData.IsHeadshotTarget(damage.reaction_id));
            }
        };
        Level.onAIDeath = (isT, _, damage) =>
        {
            bool headshot = GameData.IsHeadshotTarget(damage.reaction_id);
            if (isT)
            {
                BattleData.KillTargetScore += GameData.GetKillAIScore(headshot);
                Hud.UpdateScore(BattleData.KillTargetScore);
                Hud.ShowDamageNumberUI((int)damage.damageValue, headshot);
            }
        };
        Level.onUpdateUI = mode => Hud.UpdateLevelUI(mode);
    }

    private void OnPlayerGetDamage(vDamage damage)
    {
        Node player = Range.Player.Node;
        if (damage.sender.IsAlive())
        {
            Hud.UpdateDamageDir(player.Position, damage.sender!.Position, player.Forward);
        }

        vHealthController health = PlayerHealth;
        Hud.UpdatePlayerHealth(health.currentHealth, health.MaxHealth, health.currentArmor, health.maxArmor);
        Hud.EnableDamageSprite();
    }

    private void OnSwitchWeaponEnd()
    {
        if (Weapons.currentShotWeapon is { } firearm && Weapons.IsShotWeapon())
        {
            OnUpdateAmmo();
            Panel.UpdateAttackBtnIcon(true, firearm.weaponClassType);
            Panel.UpdateSpecialBtnAble(firearm.specialAction && Weapons.FireMode == FPSFireInputMode.Touch);
        }
        else
        {
            Panel.UpdateAttackBtnIcon(Weapons.currentWeaponType == FPSWeaponType.Melee, FPSLevelWeaponType.None);
            Panel.UpdateSpecialBtnAble(false);
        }

        Panel.UpdateCancelBtnAble(false);
        Panel.UpdateReloadBtnAble(Weapons.IsShotWeapon());
        Panel.UpdateAttackBtnAble(Weapons.FireMode, Weapons.CanAutoAttack);
        Panel.UpdateWeaponBtnIcon(Weapons.currentShotWeapon?.weaponType ?? FPSShooterWeaponType.None);
    }

    private void OnUpdateAmmo()
    {
        if (Weapons.currentShotWeapon is { } firearm)
        {
            Panel.UpdateAmmo(GameData.GetSlot(firearm.weaponType), firearm.ammo, firearm.totalAmmo);
        }
    }
}
