namespace QuickVolley.Rules;

/// <summary>A rifle that fires only through its scope, and exactly where it points.</summary>
public sealed class FPSShooterWeaponSniper : FPSShooterWeapon
{
    /// <summary>Seconds for the eye to settle between the end of the zoom and the first shot.</summary>
    private const float SettleTime = 0.2f;

    public bool shotAndCloseScope = true;

    /// <summary>The end of the shot's animation may open the scope again.</summary>
    public bool showEndAndOpenScope = true;
    public float scopeMultiple = 2f;

    /// <summary>Whole zooms per second.</summary>
    public float scopeSpeed = 20f;
    public Node? scopeUI;
    public AudioClip? scopeClip;

    /// <summary>The scope is open or opening.</summary>
    public bool isScopeOpen;

    /// <summary>The scope is far enough open to shoot.</summary>
    public bool isScopeUIOpen;

    private readonly Wait openScopeWait = Wait.Seconds(SettleTime);

    /// <summary>It was a shot or the end of an attack that closed the scope, not the player.</summary>
    private bool lastIsOpenScope;
    private Camera weaponCamera = null!;
    private float closeFov;
    private float openFov;
    private Routine? scopeCor;

    public override bool IsAction => isDoAction || isReload || !IsInState(AimState);

    public override bool CanAttack => base.CanAttack && !isDoAction;

    /// <summary>Opens or closes the scope.</summary>
    public override void DoAction()
    {
        if (isDoAction)
        {
            return;
        }

        isDoAction = true;
        lastIsOpenScope = !isScopeOpen;
        scopeCor = Run(TweenCameraFov(opens: !isScopeOpen));
        ShowScope(!isScopeOpen);
    }

    /// <summary>Closes the scope at once.</summary>
    public void CancelScope()
    {
        // A closing zoom must be finished too, or putting the rifle away would leave the view half zoomed.
        if (scopeUI == null || !(isScopeOpen || isDoAction))
        {
            return;
        }

        scopeCor?.Stop();
        worldCamera.FieldOfView = closeFov;
        isScopeUIOpen = false;
        lastIsOpenScope = false;
        isDoAction = false;
        if (isScopeOpen)
        {
            ShowScope(false);
        }
    }

    public override void AttackBegin()
    {
        if (!IsAttackBegin && !isScopeOpen)
        {
            DoAction();
        }

        base.AttackBegin();
    }

    public override void AttackEnd()
    {
        if (!IsAttackEnd && fireMode != FPSFireInputMode.Touch && !shotAndCloseScope)
        {
            CloseScopeForNow();
        }

        base.AttackEnd();
    }

    public override void CancelAttack()
    {
        base.CancelAttack();
        if (fireMode == FPSFireInputMode.TouchUp)
        {
            CancelScope();
        }
    }

    public override void Shoot(Vector3 aimPosition, Node? _sender)
    {
        if (isScopeUIOpen)
        {
            base.Shoot(aimPosition, _sender);
        }
    }

    public override void ReloadAmmo()
    {
        if (ammo >= clipSize || IsAction)
        {
            return;
        }

        if (totalAmmo <= 0)
        {
            EmptyClipEffect();
            return;
        }

        CancelScope();
        AttackEnd();
        lastIsOpenScope = false;
        isReload = true;
        StartTimedReload();
    }

    /// <summary>Called by the end of the shot's animation.</summary>
    public void ShotEndAndOpenScope()
    {
        if (fireMode != FPSFireInputMode.TouchUp && showEndAndOpenScope && lastIsOpenScope && !isScopeOpen && HasAmmo())
        {
            DoAction();
        }
    }

    public override void SwitchWeapon()
    {
        base.SwitchWeapon();
        CancelScope();
    }

    public override void ResetState()
    {
        CancelScope();

        // A shot that ends the battle must not bring the scope back over the result.
        lastIsOpenScope = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scopeUI?.SetActive(false);
        weaponCamera = worldCamera.Node.Children[0].Require<Camera>();
        closeFov = worldCamera.FieldOfView;
        openFov = closeFov / scopeMultiple;
    }

    protected override void OnDisable() => CancelScope();

    protected override void HandleShot(Vector3 aimPosition)
    {
        base.HandleShot(aimPosition);
        if (isScopeOpen && (shotAndCloseScope || fireMode == FPSFireInputMode.TouchAndAimCloseScope))
        {
            CloseScopeForNow();
        }
    }

    protected override void ShootBullet(Vector3 aimPosition) => LaunchProjectile(AimLine(aimPosition), velocity);

    private void CloseScopeForNow()
    {
        CancelScope();
        lastIsOpenScope = true;
    }

    // A kill shot closes the scope first and switches both cameras off afterwards, so the weapon may always come back.
    private void ShowScope(bool open)
    {
        isScopeOpen = open;
        BattleData.IsOpenScope = open;
        scopeUI?.SetActive(open);
        weaponCamera.Enabled = !open;
        PlayEffect(scopeClip);
        onActionEnd?.Invoke(open);
    }

    private IEnumerator<Wait> TweenCameraFov(bool opens)
    {
        (float start, float target) = opens ? (closeFov, openFov) : (openFov, closeFov);
        isScopeUIOpen = !opens;
        float progress = 0f;
        while (progress <= 1f)
        {
            progress += Time.Delta * scopeSpeed;
            worldCamera.FieldOfView = Maths.Lerp(start, target, progress);
            yield return Wait.NextFrame;
        }

        if (opens)
        {
            yield return openScopeWait;
        }

        isScopeUIOpen = opens;
        isDoAction = false;
    }
}
