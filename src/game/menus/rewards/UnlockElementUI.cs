namespace QuickVolley.Rules;

/// <summary>
/// The popup that announces a grant of a weapon, props or gold. The caller has saved the grant already; the popup only
/// shows it, and reports once when the player closes it.
/// </summary>
public sealed class UnlockElementUI : Component
{
    public const string RevealClip = "UnlockElementUIAni";
    public const string LoopClip = "RewardAdCircleBackAni";

    /// <summary>Long enough that a tap meant for the screen below does not dismiss the reward unseen.</summary>
    public const float CloseLockSeconds = 1.25f;

    public Node? uiRoot;
    public ClipPlayer? uiAni;
    public ClipPlayer? loopCircleAni;
    public UiImage? circleImg;
    public UiButton? btnQuit;
    public AudioClip? getClip;
    public AudioClip? btnClip;
    public UiText? descTxt;

    public Node? propRoot;
    public UiImage? propIcon;
    public List<FPSPropUIData> uiSprite = [];

    public Node? weaponRoot;
    public UiImage? weaponIcon;
    public UiSlider? weaponSlider;

    public Node? goldRoot;
    public UiImage? goldIcon;
    public Sprite? littleIcon;
    public Sprite? largeIcon;

    public UnlockElementType unlockType;
    public FPSShooterWeaponType weaponType;
    public FPSPropType propType;
    public int rewardValue;
    public bool isLittleReward;

    /// <summary>Raised once when the popup closes, then cleared.</summary>
    public Action? onClose;

    public bool btnAble;

    private Routine? unlockAniCor;
    private Routine? waitCor;
    private Wait waitDelay;
    private Wait wait1d25Sec;

    /// <summary>Whether the popup can be seen, that is, no show delay is running.</summary>
    public bool IsRevealed => uiRoot?.IsActiveSelf ?? true;

    /// <summary>A weapon; a value above 0 is the weapon energy gained, else the weapon itself was granted.</summary>
    public void ShowUnlockWeapon(FPSShooterWeaponType type, int value, float delay)
    {
        (unlockType, weaponType, rewardValue) = (UnlockElementType.Weapon, type, value);
        Show(delay);
    }

    public void ShowGetProp(FPSPropType type, int value, float delay)
    {
        (unlockType, propType, rewardValue) = (UnlockElementType.Prop, type, value);
        Show(delay);
    }

    public void ShowGold(int gold, bool isLittle, float delay)
    {
        (unlockType, rewardValue, isLittleReward) = (UnlockElementType.Gold, gold, isLittle);
        Show(delay);
    }

    /// <summary>The close button. Before the lock is over a tap only clicks.</summary>
    public void OnCloseUI()
    {
        AudioManager.Instance.PlayEffect(btnClip);
        if (!btnAble)
        {
            return;
        }

        btnAble = false;
        StopRoutines();
        uiAni?.Stop(RevealClip);
        loopCircleAni?.Stop(LoopClip);
        Action? closed = onClose;
        onClose = null;
        closed?.Invoke();
        PoolManager.ReleaseObject(Node);
    }

    protected override void OnCreate()
    {
        wait1d25Sec = Wait.Seconds(CloseLockSeconds);
        btnQuit?.Clicked += OnCloseUI;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        btnAble = false;
    }

    private void Show(float delay)
    {
        // A pooled popup shown anew must not be revealed, or unlocked, by the routines of its last showing.
        StopRoutines();
        btnAble = false;
        if (delay > 0f)
        {
            uiRoot?.SetActive(false);
            waitDelay = Wait.Seconds(delay);
            waitCor = Run(RevealLater());
        }
        else
        {
            ShowUI();
        }
    }

    private IEnumerator<Wait> RevealLater()
    {
        yield return waitDelay;
        waitCor = null;
        ShowUI();
    }

    private void ShowUI()
    {
        AudioManager.Instance.PlayEffect(getClip);
        uiRoot?.SetActive(true);
        uiAni?.Play(RevealClip);
        FillContent();

        btnAble = false;
        propRoot?.SetActive(false);
        weaponRoot?.SetActive(false);
        goldRoot?.SetActive(false);
        descTxt?.Node.SetActive(false);
        circleImg?.Node.SetActive(false);
        unlockAniCor = Run(Reveal());
    }

    private void FillContent()
    {
        switch (unlockType)
        {
            case UnlockElementType.Prop:
                descTxt?.Text = StrExt.Format("{0}{1}", "x", rewardValue);
                if (propIcon != null)
                {
                    FPSPropUIData? entry = uiSprite.Find(data => data.type == propType) ?? uiSprite.FirstOrDefault();
                    propIcon.Sprite = entry?.icon;
                    propIcon.SetNativeSize();
                }

                break;
            case UnlockElementType.Weapon:
                ShooterWeaponItem? weapon = Global.GetWeaponCfg(weaponType);
                bool energy = rewardValue > 0;
                weaponSlider?.Node.SetActive(energy);
                descTxt?.Text = energy ? StrExt.Format("{0}{1}", "x", rewardValue) : weapon?.weaponName ?? "";
                if (energy)
                {
                    weaponSlider?.Value = Global.localData.GetWeaponEnergyPropgress(weaponType);
                }

                if (weaponIcon != null)
                {
                    weaponIcon.Sprite = weapon?.weaponIcon2;
                    weaponIcon.SetNativeSize();
                }

                break;
            case UnlockElementType.Gold:
                descTxt?.Text = StrExt.Format("{0}{1}", "x", rewardValue);
                if (goldIcon != null)
                {
                    goldIcon.Sprite = isLittleReward ? littleIcon : largeIcon;
                    goldIcon.SetNativeSize();
                }

                break;
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        Node? group = unlockType switch
        {
            UnlockElementType.Prop => propRoot,
            UnlockElementType.Weapon => weaponRoot,
            _ => goldRoot,
        };
        group?.SetActive(true);
        descTxt?.Node.SetActive(true);
        circleImg?.Node.SetActive(true);
        yield return wait1d25Sec;
        btnAble = true;
        loopCircleAni?.Play(LoopClip);
    }

    private void StopRoutines()
    {
        waitCor?.Stop();
        unlockAniCor?.Stop();
        (waitCor, unlockAniCor) = (null, null);
    }
}
