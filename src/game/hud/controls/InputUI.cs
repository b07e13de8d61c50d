/*
 * Binds the battle HUD's buttons to callback delegates once, at creation, and then polls the stick
 * and fire controls every frame. Clicks leave through the delegates or handler methods, while
 * movement, crouch and fire go into the static FPSInputData, where other code can read them.
 * JoystickPad and TouchPad update their own public fields from pointer events, and this class
 * copies those fields in OnUpdate. WeaponPickerHold also drives the panel, through CellClick, the
 * weapon button and the picker's begin and end methods.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The in-battle control panel: it owns the stick, the look pad and the buttons, writes the player's intent into the
/// input mailbox each frame, and turns presses into the battle controller's callbacks.
/// </summary>
public sealed partial class InputUI : Component
{
    public const int GrenadeOffer = 8;
    public const int HealthOffer = 1;
    public const float PickerScrollSeconds = 0.5f;
    public const string Infinity = "∞";

    public Template? settingUI;
    public JoystickPad? movementCtrl;
    public TouchPad? rotationCtrl;

    public UiButton? btnJump;
    public UiToggle? btnCrouch;
    public UiButton? btnPause;
    public UiButton? btnSpecial;
    public UiButton? btnPickUpWeapon;
    public UiButton? btnGrenade;
    public UiButton? btnCancel;
    public UiButton? btnReload;
    public ButtonHandle? btnLeftFire;
    public UiButton? selectWeaponBtn;
    public UiButton? getHealthBtn;
    public UiButton? AutoFireBtn;

    public UiText? throwPropTxt;
    public UiText? autoShootTxt;
    public UiText? reviveTxt;
    public UiText? AmmoTxt;

    public UiImage? leftFireImg;
    public UiImage? rightFireImg;
    public UiImage? specialImg;
    public UiImage? pickUpImg;

    public Sprite? shotSpr;
    public Sprite? throwSpr;
    public Sprite? aimSpr;
    public Sprite? sniperSpr;
    public Sprite? sniperCancelSpr;

    public Node? autoShootTrans;
    public UiImage? autoFireImg;
    public Vector2 onPosition;
    public Vector2 offPosition;
    public Color onColor = Color.White;
    public Color offColor = Color.Grey(0.5f);

    public BattleWeaponScrollView? weaponScroll;
    public Node? selectObj;
    public UiImage? weaponIcon;
    public List<BattleWeaponScrollItemData> weaponDatas = [];
    public FPSShooterWeaponType currWeaponType;
    public FPSShooterWeaponType selectWeaponType;
    public BattleWeaponScrollItemData? selectWeaponData;

    public Action? onJump;
    public Action? onReload;
    public Action? onThrowAction;
    public Action? onSpecilaAction;
    public Action? onCancelAttack;
    public Action? onHealthAction;
    public Action? onSelectNextWeapon;
    public Action? onAutoFireAction;
    public Action<int>? selectWeapon;
    public Action<FPSWeaponEquipState>? onSwitchWeapon;
    public Action<AIDropWeaponData>? onPickUpWeapon;
    public Action<SupplyBoxData>? onPickUpSupplyBox;
    public Action<SettingCloseType>? onCloseSetting;

    /// <summary>
    /// Gates only the stick and fire writes in OnUpdate; the button handlers bound in OnCreate do
    /// not test it there.
    /// </summary>
    public bool inputAble;
    /// <summary>
    /// While this is false the axes are not written, so FPSInputData keeps its last movement unless
    /// something else clears it.
    /// </summary>
    public bool moveAble;
    public AIDropWeaponData? triggerWeaponData;
    public bool triggerAble;
    public ISettingPanel? tempSettingObj;

    public Vector3 normalScale;
    public Vector3 enLargeScale;
    public Vector3 sniperPosition;
    public Vector3 otherPosition;

    public ClipPlayer? inputAni;
    public Node? btnRoot;
    public Node? cancelBtn;
    public Node? weaponBtn;
    public SupplyBoxData? triggerBoxData;
    public bool triggerBoxAble;
    public Routine? aniCor;

    private bool IsHelicopterLevel => BattleData.IsApacheLevel || BattleData.IsAttackApacheLevel;

    /// <summary>
    /// The lambdas read their delegate at the moment of the click, so a callback assigned or
    /// replaced after creation still takes effect, and an unassigned one does nothing.
    /// </summary>
    protected override void OnCreate()
    {
        btnJump?.Clicked += () => onJump?.Invoke();
        btnLoadout?.Clicked += () => onOpenLoadout?.Invoke();
        btnCrouch?.Changed += isOn => FPSInputData.SetButtonState(ButtonInputType.Crouch, isOn);
        btnReload?.Clicked += () => onReload?.Invoke();
        btnSpecial?.Clicked += () => onSpecilaAction?.Invoke();
        btnGrenade?.Clicked += OnThrowAction;
        btnCancel?.Clicked += () => onCancelAttack?.Invoke();
        btnPause?.Clicked += OnOpenPauseAD;
        btnPickUpWeapon?.Clicked += OnPickUpWeapon;
        // WeaponPickerHold makes this button non-interactable while the picker is open and
        // restores it a frame after release, so ending a hold does not also count as a tap.
        selectWeaponBtn?.Clicked += OnSelectNextWeapon;
        getHealthBtn?.Clicked += OnGetHealthAction;
        AutoFireBtn?.Clicked += OnAutoFire;
        autoShootTxt?.Text = MultiLanguage.Instance.GetWord("<AutoShoot>");
        reviveTxt?.Text = MultiLanguage.Instance.GetWord("<Revive>");
        normalScale = Vector3.One;
        enLargeScale = new Vector3(1.8f, 1.8f, 1f);
        sniperPosition = new Vector3(4f, 0f, 0f);
        otherPosition = Vector3.Zero;
        weaponDatas = [];
        weaponScroll?.OnCellClicked(CellClick);
    }

    protected override void OnUpdate()
    {
        ShowLoadoutButton();
        TakeKeysAndMouse();
        // Returning here writes nothing, so a Fire state set on an earlier frame is not cleared by
        // this method.
        if (!inputAble)
        {
            return;
        }

        if (moveAble)
        {
            // Each dragged axis is clamped on its own to -1..1: with a range of 100, a drag of 250
            // right and 30 up gives 1 and 0.3. A missing stick writes 0.
            FPSInputData.MovementX = movementCtrl?.horizontalVirtualAxis ?? 0f;
            FPSInputData.MovementY = movementCtrl?.verticalVirtualAxis ?? 0f;
        }

        WriteFire();
    }

    protected override void OnDisable() => Input.MouseCaptured = false;

    private void WriteFire()
    {
        // With AutoFire on, the Fire state is left alone, so the idle buttons do not overwrite it
        // with false each frame.
        if (!FPSInputData.GetButtonDown(ButtonInputType.AutoFire))
        {
            // Either control is enough, so lifting one finger keeps firing while the other holds;
            // a missing control counts as not pressed.
            bool held = rotationCtrl?.isRightFireDown == true || btnLeftFire?.isDown == true;
            FPSInputData.SetButtonState(ButtonInputType.Fire, held);
        }
    }
}
