/*
 * Listens to a health controller and runs separate timers for the health bar, the headshot mark
 * and the shot countdown, each with its own flag that OnLateUpdate checks. A hit shows the bar and
 * restarts its hide timer; a death replaces it with the headshot mark or with nothing. ResetData
 * returns everything to the hidden state, both for a new life and when the hide timer runs out,
 * and it is also where the camera is looked up. Until a camera is known the bar does not turn, and
 * its scale is that of the nearest distance.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The bar over a soldier or a training target: its health for a few seconds after each hit, a headshot mark when a
/// headshot killed it, a sniper's countdown ring to the next shot, and in kill levels an arrow while it hunts the player.
/// </summary>
public sealed class HealthBar : Component
{
    public const string HeadshotClip = "HeadshotAni";

    private const int HeadshotReaction = 3;
    private const float ProgressTextStep = 0.1f;
    private const string SecondsFormat = "0.0";

    public bool lookToCamera = true;

    /// <summary>Share of the bar a second by which the trailing bar catches up.</summary>
    public float delayHealthSpeed = 0.05f;

    public float hideDelayTime = 3f;

    /// <summary>The whole bar; hidden when it has nothing to show.</summary>
    public Node? canvasRoot;

    /// <summary>Camera distances between which the bar grows, so that it stays readable far away.</summary>
    public Vector2 lerpDistanceRange = new(5f, 50f);

    public Vector2 lerpScaleRange = new(1f, 3f);
    public Vector2 lerpScaleProgressRange = new(1f, 3f);

    public vHealthController? healthCtrl;
    public UiSlider? healthSlider;
    public UiSlider? delaySlider;
    public Node? healthRoot;
    public Node? headshotRoot;
    public ClipPlayer? headshotAni;
    public float headshotFxTime = 2f;
    public Node? progressRoot;
    public UiImage? progressFill;
    public UiText? progressTxt;
    public Node? arrowRoot;
    public AIShooter? aiShooter;

    public Node? playerCamera;

    public bool isDead;
    public bool healthAble;
    /// <summary>
    /// True while the trailing bar is still above the real one; cleared once it has caught up.
    /// </summary>
    public bool healthDelayAble;
    public float healthHideDelayDt;
    public bool headshotAble;
    public float headshotDt;
    public bool fireProgressAble;
    public float fireProgressDt;
    /// <summary>
    /// The value of fireProgressDt when the countdown text was last written, used to space out the
    /// text updates.
    /// </summary>
    public float fireProgressDtOld;
    public float fireProgressDuration;

    /// <summary>
    /// The controller subscribed to at creation, kept so that OnDestroy unsubscribes from the same
    /// one even if healthCtrl has been changed since.
    /// </summary>
    private vHealthController? listened;

    public bool IsShown => canvasRoot?.IsActiveSelf ?? false;

    /// <summary>Hides everything until the next hit, showing the health as it is.</summary>
    public void ResetData()
    {
        FindCamera();
        float share = HealthShare;
        healthSlider?.Value = share;
        delaySlider?.Value = share;
        // Allows the next death to be reported again; OnReceiveDamage handles a death only once
        // while this is set.
        isDead = false;
        ShowHeadshot(false);
        HideFireProgress();
        healthHideDelayDt = 0f;
        healthAble = false;
        healthDelayAble = false;
        // A death hides this part, so it is switched back on here, under a canvas that
        // ShowHeadshot has just hidden.
        healthRoot?.SetActive(true);
    }

    /// <summary>
    /// Starts the ring full, or restarts it if one is running. A dead owner, a delay of 0 or less,
    /// or a PVP level leaves things as they are.
    /// </summary>
    public void EnabledFireProgress(float fireDelayTime)
    {
        if (isDead || fireDelayTime <= 0f || BattleData.IsPVPLevel)
        {
            return;
        }

        progressRoot?.LocalScale = new Vector3(GetCurrentScale(lerpScaleProgressRange));
        fireProgressDt = 0f;
        fireProgressDtOld = 0f;
        fireProgressDuration = fireDelayTime;
        fireProgressAble = true;
        progressRoot?.SetActive(true);
        progressFill?.FillAmount = 1f;
        progressTxt?.SetNumber(fireDelayTime, SecondsFormat);
    }

    public void HideFireProgress()
    {
        fireProgressAble = false;
        progressRoot?.SetActive(false);
    }

    /// <summary>The uniform scale for the camera's distance: the clamped distance over the far end, blended.</summary>
    public float GetCurrentScale(Vector2 range)
    {
        // With the default ranges, 5 metres gives 5/50 = 0.1 and a scale of 1.2, 25 metres gives
        // 2, and 50 or more gives 3. A missing camera counts as distance 0, which the clamp raises
        // to 5.
        float distance = playerCamera.IsAlive() ? Vector3.Distance(Node.Position, playerCamera.Position) : 0f;
        distance = Maths.Clamp(distance, lerpDistanceRange.X, lerpDistanceRange.Y);
        return Maths.Lerp(range.X, range.Y, Maths.Clamp01(distance / lerpDistanceRange.Y));
    }

    protected override void OnCreate()
    {
        arrowRoot?.SetActive(false);
        listened = healthCtrl;
        listened?.onReceiveDamage += OnReceiveDamage;
    }

    protected override void OnDestroy() => listened?.onReceiveDamage -= OnReceiveDamage;

    protected override void OnLateUpdate()
    {
        if (healthAble)
        {
            UpdateHealth();
        }

        if (headshotAble)
        {
            FaceCamera();
            headshotDt += Time.Delta;
            if (headshotDt > headshotFxTime)
            {
                headshotDt = 0f;
                ShowHeadshot(false);
            }
        }

        if (fireProgressAble)
        {
            UpdateFireProgress();
        }

        if (BattleData.LevelData?.mode == LevelType.Kill)
        {
            UpdateArrow();
        }
    }

    private float HealthShare =>
        healthCtrl != null && healthCtrl.MaxHealth > 0 ? healthCtrl.currentHealth / healthCtrl.MaxHealth : 0f;

    /// <summary>
    /// Keeps a camera that is still alive and asks the game control only when it is missing or
    /// destroyed.
    /// </summary>
    private void FindCamera()
    {
        if (!playerCamera.IsAlive() && FPSGameControl.Instance.IsAlive())
        {
            playerCamera = FPSGameControl.Instance.GetMainCameraTrans();
        }
    }

    private void FaceCamera()
    {
        if (lookToCamera && playerCamera.IsAlive())
        {
            Node.LookAt(playerCamera.Position);
        }
    }

    /// <summary>
    /// Also switches the whole canvas, so passing false hides the health bar with the mark; callers
    /// that want the bar visible must show it afterwards.
    /// </summary>
    private void ShowHeadshot(bool able)
    {
        headshotAble = able;
        headshotDt = 0f;
        headshotRoot?.SetActive(able);
        canvasRoot?.SetActive(able);
        if (able)
        {
            headshotRoot?.LocalScale = new Vector3(GetCurrentScale(lerpScaleRange));
            headshotAni?.Play(HeadshotClip);
        }
    }

    private void UpdateHealth()
    {
        FaceCamera();
        if (healthDelayAble && healthSlider != null && delaySlider != null)
        {
            // The trailing bar loses a fixed share each second: at 0.05, a hit worth 0.1 of the
            // bar takes 2 seconds to drain.
            delaySlider.Value -= delayHealthSpeed * Time.Delta;
            if (delaySlider.Value <= healthSlider.Value)
            {
                delaySlider.Value = healthSlider.Value;
                healthDelayAble = false;
            }
        }

        healthHideDelayDt += Time.Delta;
        // Each hit sets this timer to 0, so the bar goes hideDelayTime after the last one. The
        // reset also snaps the trailing bar into place and ends any shot countdown.
        if (healthHideDelayDt > hideDelayTime)
        {
            ResetData();
        }
    }

    private void UpdateFireProgress()
    {
        FaceCamera();
        fireProgressDt += Time.Delta;
        if (fireProgressDt >= fireProgressDuration)
        {
            HideFireProgress();
            return;
        }

        // The ring empties as the shot nears: 0.5 seconds into a 2 second delay it is 0.75 full,
        // with 1.5 seconds left.
        progressFill?.FillAmount = 1f - fireProgressDt / fireProgressDuration;
        // The text is rewritten only after more than a tenth of a second, the smallest step it can
        // show, while the ring moves every frame.
        if (fireProgressDt - fireProgressDtOld > ProgressTextStep)
        {
            fireProgressDtOld = fireProgressDt;
            progressTxt?.SetNumber(fireProgressDuration - fireProgressDt, SecondsFormat);
        }
    }

    /// <summary>
    /// Runs each late frame in kill levels. The arrow goes when the target is gone or the owner is
    /// dead, and shows for a target whose tag contains "Player".
    /// </summary>
    private void UpdateArrow()
    {
        Node? target = aiShooter?.currentTarget.transform;
        if (!target.IsAlive() || healthCtrl == null || healthCtrl.isDead)
        {
            arrowRoot?.SetActive(false);
            return;
        }

        // A soldier busy with someone else keeps whatever the arrow last showed.
        if (target.Tag.Contains("Player", StringComparison.Ordinal))
        {
            FaceCamera();
            arrowRoot?.LocalScale = new Vector3(GetCurrentScale(lerpScaleRange));
            arrowRoot?.SetActive(true);
        }
    }

    private void OnReceiveDamage(vDamage damage)
    {
        if (healthCtrl == null)
        {
            return;
        }

        if (healthCtrl.isDead)
        {
            if (!isDead)
            {
                isDead = true;
                canvasRoot?.SetActive(true);
                // Comes after the canvas is shown, because it has the last word: a headshot keeps
                // the canvas up for the mark, and any other death hides it.
                ShowHeadshot(damage.reaction_id == HeadshotReaction);
                healthAble = false;
                healthDelayAble = false;
                healthRoot?.SetActive(false);
                HideFireProgress();
            }

            return;
        }

        healthAble = true;
        healthDelayAble = true;
        // Only the front bar jumps to the new health; the trailing one keeps its value and
        // UpdateHealth lowers it.
        healthSlider?.Value = HealthShare;
        healthHideDelayDt = 0f;
        // The scale is set only as the bar appears, so further hits while it is showing do not
        // make it jump in size.
        if (canvasRoot != null && !canvasRoot.IsActiveSelf)
        {
            healthRoot?.LocalScale = new Vector3(GetCurrentScale(lerpScaleRange));
            canvasRoot.SetActive(true);
        }
    }
}
