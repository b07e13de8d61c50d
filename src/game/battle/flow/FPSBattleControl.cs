/*
 * Holds the references and state that the whole battle controller shares, and wires its handlers
 * to their sources. OnCreate first finds the player's components, then sets the waits, then
 * subscribes, since the subscriptions need those components. From then on control arrives through
 * the callbacks, while Init, SetBattleActive1 and the timed routines set the state those handlers
 * read. OnHealEffect is the one visual step kept here, called whenever health is restored through
 * OnHealthAction.
 */
namespace QuickVolley.Rules;

/// <summary>
/// Runs one battle on the level that the level runtime has built: every button, weapon event, damage, death and level
/// event reaches one of its handlers, which turns it into calls on the weapons, the HUD and the control panel.
/// </summary>
public sealed partial class FPSBattleControl : Component
{
    public BattleUI battleUI = null!;
    public InputUI inputUI = null!;
    public BattleResUI battleResUI = null!;
    public MatchSelectWeaponUI? selectWeaponUI;
    public FPSLevelControl levelCtrl = null!;
    public Node playerObj = null!;
    public Node mainCameraTrans = null!;
    public Template? death3rdTemplate;
    /// <summary>
    /// Optional: without it OnHealEffect shows nothing, and the healing itself is unaffected.
    /// </summary>
    public Template? addHealthTemplate;
    public Template? pvpBattleTemplate;
    /// <summary>
    /// Optional: without it ShowPvpSelectWeaponUI returns before it touches the player's
    /// immortality.
    /// </summary>
    public Template? pvpSelectTemplate;
    public Template? enterAniTemplate;
    public Action<GameOverState>? onBattleEnd;
    public FPSBattleAudioControl audioCtrl = null!;
    public FPSController playerMgr = null!;
    public Node playerTrans = null!;
    public vHealthController playerHealthMgr = null!;
    public FPSWeaponManager playerWeaponMgr = null!;
    /// <summary>
    /// The running spawn protection. It is stopped before a new one starts, or the old countdown
    /// would end the new protection early.
    /// </summary>
    public Routine? immortalCor;
    public Node? player3rdObj;
    /// <summary>
    /// Written by SetBattleActive1; OnBulletTimeAble and CanOpenPvpLoadout depend on it.
    /// </summary>
    public bool isActive;
    public Routine? ammoOverCor;
    public Routine? tryWeaponCor;
    public bool isAmmoOverChecking;
    public bool isLogPlayerDeadData;
    /// <summary>
    /// The firearm to return to after a throw; None when the knife was in hand or there was no
    /// firearm.
    /// </summary>
    public FPSShooterWeaponType throwLastWeaponType;

    /// <summary>The knife was in hand before the last throw, so it is the knife that comes back.</summary>
    public bool throwFromKnife;
    public Wait wait10Sec;
    public Wait wait03Sec;
    public Wait wait15Sec;
    public Wait wait3Sec;
    public GameOverState pvpResState;
    public GameOverState resState;
    /// <summary>
    /// Drawn by DelayShowWeapon and read again by RandomWeaponRes when the trial dialog closes, so
    /// it must survive in between.
    /// </summary>
    public FPSShooterWeaponType weaponType;

    /// <summary>
    /// Measured from the player's node, not in world space: one unit up and half a unit along its Z
    /// axis.
    /// </summary>
    private static readonly Vector3 HealEffectPosition = new(0f, 1f, 0.5f);
    private static readonly Vector3 HealEffectAngles = new(-90f, 0f, 180f);

    public bool GetIsActive() => isActive;

    /// <summary>Subscribes once to the player, the weapons, the level, the controls, the HUD and the result screen.</summary>
    protected override void OnCreate()
    {
        // The health, weapon and movement components must sit on playerObj, while the audio
        // control sits on this node.
        audioCtrl = Node.Require<FPSBattleAudioControl>();
        playerHealthMgr = playerObj.Require<vHealthController>();
        playerWeaponMgr = playerObj.Require<FPSWeaponManager>();
        playerMgr = playerObj.Require<FPSController>();
        playerTrans = playerObj;

        // DelayShowWeapon waits on this, so the trial offer comes one second after the start.
        wait10Sec = Wait.Seconds(1f);
        wait03Sec = Wait.Seconds(0.3f);
        wait15Sec = Wait.Seconds(1.5f);
        // The length of the spawn protection in EnableImmortal, and with it the time in which the
        // loadout picker can be opened.
        wait3Sec = Wait.Seconds(3f);

        // The two health events are added to, so other listeners stay; the plain assignments below
        // replace whatever handler was set before.
        playerHealthMgr.onDead += OnPlayerDeath;
        playerHealthMgr.onReceiveDamage += OnPlayerGetDamage;

        playerWeaponMgr.onWeaponSwitchEnd = OnSwitchWeaponEnd;
        playerWeaponMgr.onWeaponActionEnd = OnActionEnd;
        playerWeaponMgr.onWeaponAttackBegin = OnWeaponAttackBegin;
        playerWeaponMgr.onWeaponAttackEnd = OnWeaponAttackEnd;
        // Shots and reloads share one handler, because both change the same ammo counts.
        playerWeaponMgr.onShot = OnUpdateAmmo;
        playerWeaponMgr.onReloadEnd = OnUpdateAmmo;
        playerWeaponMgr.onThrowEnd = OnThrowEnd;
        playerWeaponMgr.onTriggerDropWeapon = OnTriggerDropWeapon;
        playerWeaponMgr.onTriggerDropProps = onTriggerDropProps;
        playerWeaponMgr.onSupplyBoxHealth = OnHealthAction;
        playerWeaponMgr.onWeaponInitDone = OnWeaponInitDone;
        playerWeaponMgr.onWeaponAutoSwitchDone = OnWeaponAutoSwitchDone;
        playerWeaponMgr.onBulletTimeAble = OnBulletTimeAble;

        levelCtrl.onAIDeath = OnAIDeath;
        levelCtrl.onWoodenGetDamage = onWoodenGetDamage;
        levelCtrl.onAIGetDamage = OnAIGetDamage;
        levelCtrl.onUpdateUI = OnUpdateLevelUI;
        levelCtrl.onGameOver = OnLevelGameOver;
        levelCtrl.onGuideStep = OnGuideStep;
        levelCtrl.onAIRadio = OnAIRadio;

        inputUI.onSwitchWeapon = OnSwitchWeapon;
        inputUI.onPickUpWeapon = OnPickUpWeapon;
        inputUI.onPickUpSupplyBox = OnPickUpSupplyBox;
        inputUI.onCloseSetting = OnSettingClose;
        inputUI.onJump = OnJump;
        inputUI.onOpenLoadout = OpenPvpLoadout;
        // A lambda, so the panel gets the current answer each time it asks rather than the value
        // at creation.
        inputUI.loadoutAble = () => CanOpenPvpLoadout;
        inputUI.onReload = OnReload;
        inputUI.onThrowAction = OnThrowAction;
        inputUI.onSpecilaAction = OnSpecilaAction;
        inputUI.onHealthAction = OnHealthAction;
        inputUI.onCancelAttack = OnCancelAttack;
        inputUI.onSelectNextWeapon = OnSelectNextWeapon;
        inputUI.onAutoFireAction = OnAutoFireAction;
        inputUI.selectWeapon = OnSwitchShooterWeapon;

        battleUI.healthUIAction = OnhealthUIAction;
        battleUI.timeIsOverAction = OntimeIsOverAction;

        battleResUI.onBtnResEnd = OnBattleResEnd;
    }

    private void OnHealEffect()
    {
        if (addHealthTemplate == null)
        {
            return;
        }

        Quaternion rotation = Quaternion.Euler(HealEffectAngles);
        Node effect = PoolManager.SpawnObject(addHealthTemplate, HealEffectPosition, rotation);
        // An effect without this component is still shown, but nothing here arranges its release.
        effect.Get<DelayReleaseObj>()?.DelayRelease(true);
        effect.SetParent(playerTrans, keepWorldPose: false);
        // Set again after parenting, so that the offset and angles hold relative to the player and
        // the effect follows as the player moves and turns.
        effect.LocalPosition = HealEffectPosition;
        effect.LocalRotation = rotation;
    }
}
