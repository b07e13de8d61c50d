using Halvex;

namespace QuickVolley.Rules;

/// <summary>The player's body in a battle: it walks, crouches, jumps and looks as the input mailbox says.</summary>
public partial class FPSController : vBaseBehaviour
{
    private const int DeathTiltFrames = 90;
    private const float DeathPitch = 35f;

    public float crouchSpeed = 3f;

    /// <summary>The share of the way to their height that the eyes go per second.</summary>
    public float crouchAnimSpeed = 10f;

    public float walkSpeed = 6f;
    public float jumpSpeed = 8f;
    public float gravity = 20f;

    /// <summary>Seconds between two footsteps.</summary>
    public float walkClipDuration = 0.4f;

    public required Camera worldCamera;
    public required Camera weaponCamera;

    /// <summary>Carries the cameras, and sinks for a crouch.</summary>
    public required Node cameraPivot;

    public float cameraHeight = 1f;
    public required MouseLook mouseLook;
    public required IReadOnlyList<AudioClip> stepClips;
    public required AudioClip jumpClip;
    public required FPSArmSwaying armSwaying;

    /// <summary>A jump has been asked for. The request waits until the feet are on the ground.</summary>
    public bool canJump;

    private CharacterMotor controller = null!;
    private CapsuleCollider charaCollider = null!;
    private Node myTransform = null!;
    private Node cameraTrans = null!;
    private bool gameActive;
    private Routine? deathAnim;

    /// <summary>Undoes a death: levels the view and shows the weapon again.</summary>
    public void ResetData()
    {
        deathAnim?.Stop();
        deathAnim = null;
        BattleData.IsMoveing = BattleData.IsRotateing = false;
        cameraTrans.LocalAngles = Vector3.Zero;
        ShowWeapon(true);
    }

    public void SetActive(bool able)
    {
        gameActive = able;
        if (able)
        {
            mouseLook.Init(myTransform, cameraTrans);
        }
        else
        {
            mouseLook.LookAxis = Vector2.Zero;
        }
    }

    /// <summary>
    /// Keeps the facing the player was just placed in, as in a helicopter's seat; the look would otherwise turn him
    /// back to the facing he had when the battle switched him on.
    /// </summary>
    public void KeepPlacedFacing() => mouseLook.Init(myTransform, cameraTrans);

    /// <summary>Sets the pace from the move speed of the weapon in hand.</summary>
    public void UpdateSpeed(float speed)
    {
        float boots = BattleData.HasProp(FPSPropType.Boots) ? GameData.PlayerBootsSpeedScale : 1f;
        walkSpeed = speed / GameData.WeaponDefaultSpeed * GameData.DefaultMoveSpeed * boots;
        jumpSpeed = GameData.DefaultJumpSpeed;
    }

    public void UpdateStepRate(float rate) => walkClipDuration = stepClipDt = rate;

    public void TriggerJump() => canJump = true;

    public void PlayDeathAnim()
    {
        ShowWeapon(false);
        deathAnim?.Stop();
        deathAnim = Run(TiltDown());
    }

    protected override void OnCreate()
    {
        myTransform = Node;
        cameraTrans = worldCamera.Node;
        controller = Node.Require<CharacterMotor>();
        charaCollider = Node.Require<CapsuleCollider>();
        speed = walkSpeed;
        stepClipDt = walkClipDuration;
    }

    // Late, so that the controls have had their say in this frame.
    protected override void OnLateUpdate()
    {
        if (gameActive)
        {
            Move();
            Look();
            EaseCameraHeight();
        }
    }

    private void Look()
    {
        mouseLook.LookAxis = FPSInputData.RotationXY.TryDequeue(out Vector2 delta) ? delta : Vector2.Zero;
        BattleData.IsRotateing = mouseLook.LookAxis != Vector2.Zero;
        mouseLook.LookRotation(myTransform, cameraTrans);
        BattleData.PlayerRotate = myTransform.Angles.Y;
    }

    private void EaseCameraHeight()
    {
        Vector3 eyes = cameraPivot.LocalPosition;
        if (grounded && !canJump)
        {
            eyes = eyes.LerpTo(eyes with { Y = cameraHeight }, Time.Delta * crouchAnimSpeed);
        }

        // The capsule shrinks at once for a crouch: the eyes go down with the head, or under a low beam they would
        // look out of the top of it and into the beam.
        float crown = controller.Height - (CrouchedHeight - CrouchedEyeHeight);
        cameraPivot.LocalPosition = eyes with { Y = MathF.Min(eyes.Y, crown) };
    }

    private void ShowWeapon(bool shown)
    {
        weaponCamera.Enabled = shown;
        weaponCamera.Node.SetActive(shown);
    }

    private IEnumerator<Wait> TiltDown()
    {
        for (int frame = 0; frame < DeathTiltFrames; frame++)
        {
            RotateCharacterAni(0f, -1f);
            yield return Wait.NextFrame;
        }
    }

    private void RotateCharacterAni(float turn, float lift)
    {
        myTransform.LocalRotation *= Quaternion.Euler(0f, turn, 0f);
        Vector3 angles = Utils.NormalizeAngle(cameraTrans.LocalAngles - Vector3.UnitX * lift);
        cameraTrans.LocalAngles = angles with { X = Maths.Clamp(angles.X, mouseLook.MinimumX, DeathPitch) };
    }
}
