namespace QuickVolley.Rules;

/// <summary>Turns the body and tilts the camera towards where the look input or the aim assist points them.</summary>
public sealed class MouseLook
{
    // Degrees per unit of look delta.
    public float XSensitivity = 2f;
    public float YSensitivity = 2f;

    public bool clampVerticalRotation = true;

    // The pitch limits; negative looks up.
    public float MinimumX = -90f;
    public float MaximumX = 90f;

    /// <summary>The share of the way to the targets that the view goes per second while the player turns.</summary>
    public float smoothSpeed = 20f;

    private Quaternion m_CharacterTargetRot = Quaternion.Identity;
    private Quaternion m_CameraTargetRot = Quaternion.Identity;
    private float currentSmoothSpeed;

    /// <summary>The look delta of this frame.</summary>
    public Vector2 LookAxis;

    public void Init(Node character, Node camera)
    {
        m_CharacterTargetRot = character.LocalRotation;
        m_CameraTargetRot = camera.LocalRotation;
        currentSmoothSpeed = smoothSpeed;
    }

    public void LookRotation(Node character, Node camera)
    {
        if (BattleData.autoLockData.AutoLockActive)
        {
            FollowLock(BattleData.autoLockData);
        }
        else
        {
            FollowInput();
        }

        if (clampVerticalRotation)
        {
            m_CameraTargetRot = ClampRotationAroundXAxis(m_CameraTargetRot);
        }

        if (BattleData.CameraFireOffsetAble)
        {
            Kick(camera);
        }

        float share = currentSmoothSpeed * Time.Delta;
        character.LocalRotation = character.LocalRotation.SlerpTo(m_CharacterTargetRot, share);
        camera.LocalRotation = camera.LocalRotation.SlerpTo(m_CameraTargetRot, share);
    }

    /// <summary>The rotation with its pitch within the limits, scaled so that its w is 1.</summary>
    public Quaternion ClampRotationAroundXAxis(Quaternion q)
    {
        float pitch = Maths.Clamp(2f * MathF.Atan(q.X / q.W) * Maths.RadToDeg, MinimumX, MaximumX);
        return new Quaternion(MathF.Tan(0.5f * pitch * Maths.DegToRad), q.Y / q.W, q.Z / q.W, 1f);
    }

    private void FollowLock(AutoLockData aimAssist)
    {
        m_CharacterTargetRot = Quaternion.Euler(0f, aimAssist.AutoLockRotateAngles.Y, 0f);
        m_CameraTargetRot = Quaternion.Euler(aimAssist.AutoLockRotateAngles.X, 0f, 0f);
        currentSmoothSpeed = aimAssist.AutoLockRecoverSpeed;
    }

    private void FollowInput()
    {
        m_CharacterTargetRot *= Quaternion.Euler(0f, LookAxis.X * XSensitivity, 0f);
        m_CameraTargetRot *= Quaternion.Euler(-LookAxis.Y * YSensitivity, 0f, 0f);
        if (BattleData.IsRotateing)
        {
            currentSmoothSpeed = smoothSpeed;
        }
    }

    // Recoil moves the camera and not its target, so the view finds its own way back.
    private void Kick(Node camera)
    {
        BattleData.CameraFireOffsetAble = false;
        currentSmoothSpeed = BattleData.CameraFireRecoverSpeed;
        camera.LocalRotation *= Quaternion.Euler(-BattleData.CameraFireOffsetY, BattleData.CameraFireOffsetX, 0f);
    }
}
