namespace QuickVolley.Rules;

/// <summary>
/// A helicopter insertion: the helicopter flies in, opens its door and drops a rope, a figure slides down to the
/// ground, the rope comes in, the door shuts and the helicopter flies off, and a fade hands over to the player. The
/// steps are authored clips whose end events call the operations here, which start the next clips; the slide and
/// the test for the ground are the only steps that run by themselves.
/// </summary>
public sealed class ApacheAni : Component
{
    private const float HandOverFade = 0.8f;
    private const float StartFade = 0.3f;
    private const float ClearAfterFade = 1f;

    public Animator? playerAnimator;
    public ClipPlayer? apacheAni;
    public ClipPlayer? doorAni;
    public ClipPlayer? ropeAni;
    public ClipPlayer? cameraAni;

    /// <summary>What slides down the rope, carrying the figure.</summary>
    public Node? sliderRoot;
    public Node? playerTrans;

    /// <summary>The figure's parent once it stands on the ground, so that it stays when the helicopter leaves.</summary>
    public Node? playerGroundRoot;
    public Camera? apacheCamera;

    /// <summary>Units a second down the rope.</summary>
    public float sliderSpeed = 1f;
    public Node? weaponObj;
    public Node? weaponHandle;
    public LayerMask groundLayer;

    /// <summary>How far below the slider the ground counts as reached.</summary>
    public float checkGroundY = 1f;
    public float checkGroundDuration = 0.1f;
    public FadeInOutUI? fadeInOutUI;
    public bool checkGroundAble;
    public float checkGroundDt;
    // Ready before the scene starts, so that a slide begun by the clips alone still finds the ground.
    public Hit[] groundCast = new Hit[1];
    public (Vector3 Origin, Vector3 Direction) groundRay = (Vector3.Zero, Vector3.Down);
    public int jumpTrigger = NameHash.Of("TriggerJump");
    public int groundTrigger = NameHash.Of("TriggerGround");

    /// <summary>Raised once, while the screen is dark, when the player is to take over.</summary>
    public Action? onPlayerReady;

    public void InitApache()
    {
        groundRay = (sliderRoot?.Position ?? Node.Position, Vector3.Down);
        groundCast = new Hit[1];
        Play(apacheAni, "ApacheAni");
        Play(cameraAni, "ApacheCameraStartAni");
        FadeIn(StartFade);
    }

    public void PlayApacheEnd() => Play(doorAni, "ApacheDoorOpenAni");

    public void PlayDoorEnd() => Play(ropeAni, "RopeAni");

    public void PlayRopeEnd() => playerAnimator?.SetTrigger(jumpTrigger);

    /// <summary>The figure has hold of the rope.</summary>
    public void PlaySlide()
    {
        checkGroundAble = true;
        Play(cameraAni, "ApacheCameraAni");
    }

    public void PlayToGroundEnd() => Play(ropeAni, "RopeCollAni");

    public void PlayCollectRopeAniEnd()
    {
        Play(doorAni, "ApacheDoorCloseAni");
        playerTrans?.SetParent(playerGroundRoot, keepWorldPose: true);
    }

    public void PlayDoorCloseAniEnd()
    {
        Play(apacheAni, "ApacheExitAni");
        Play(cameraAni, "ApacheCameraExitAni");
    }

    public void PlayEnterAniEnd() => Run(HandOver());

    /// <summary>The figure takes its gun in hand.</summary>
    public void PlayAimingStart()
    {
        if (weaponObj == null || weaponHandle == null)
        {
            return;
        }

        weaponObj.SetParent(weaponHandle, keepWorldPose: false);
        weaponObj.LocalPosition = Vector3.Zero;
        weaponObj.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Clears the screen from however dark it is now.</summary>
    public void FadeIn(float duration)
    {
        if (fadeInOutUI == null)
        {
            return;
        }

        fadeInOutUI.Node.SetActive(true);
        fadeInOutUI.FadeIn(duration, fadeInOutUI.GetImgAProgress());
    }

    public void FadeOut(float duration)
    {
        if (fadeInOutUI == null)
        {
            return;
        }

        fadeInOutUI.Node.SetActive(true);
        fadeInOutUI.FadeOut(duration, 0f);
    }

    /// <summary>The hand-over: dark, the scene's figure and camera give way to the player's, and light again.</summary>
    public IEnumerator<Wait> HandOver()
    {
        yield return Wait.NextFrame;
        FadeOut(HandOverFade);
        yield return Wait.Seconds(HandOverFade);
        playerTrans?.SetActive(false);
        apacheCamera?.Enabled = false;
        onPlayerReady?.Invoke();
        FadeIn(HandOverFade);
        yield return Wait.Seconds(ClearAfterFade);
        fadeInOutUI?.Node.SetActive(false);
        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!checkGroundAble || sliderRoot == null)
        {
            return;
        }

        sliderRoot.Position += sliderRoot.Up * (-sliderSpeed * Time.Delta);
        groundRay.Origin = sliderRoot.Position;
        checkGroundDt -= Time.Delta;
        if (checkGroundDt >= 0f)
        {
            return;
        }

        checkGroundDt = checkGroundDuration;
        int found = Physics.RaycastAll(groundRay.Origin, groundRay.Direction, groundCast, checkGroundY, groundLayer);
        if (found > 0)
        {
            checkGroundAble = false;
            playerAnimator?.SetTrigger(groundTrigger);
        }
    }

    // A clip the object does not have plays nothing, and the chain waits at that step for good.
    private static void Play(ClipPlayer? player, string clip)
    {
        if (player != null && player.Has(clip))
        {
            player.Play(clip);
        }
    }
}
