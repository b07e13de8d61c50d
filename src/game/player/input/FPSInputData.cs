namespace QuickVolley.Rules;

/// <summary>The mailbox in which the controls leave the player's intent for the body and the weapons to pick up.</summary>
public static class FPSInputData
{
    // The move stick, to the right and forward, each in -1..1.
    public static float MovementX;
    public static float MovementY;

    /// <summary>Look deltas, oldest first, already scaled by the look speed: x turns and y tilts.</summary>
    public static readonly Queue<Vector2> RotationXY = new();

    public static float RotateSpeed = 1f;

    /// <summary>The look speed while a scope is open.</summary>
    public static float SniperRotateSpeed = 1f;

    private static bool ButtonFireDown;
    private static bool ButtonAutoFireDown = true;
    private static bool ButtonCrouchDown;
    private static bool ButtonAutoLockDown;

    public static void SetButtonState(ButtonInputType type, bool isDown)
    {
        switch (type)
        {
            case ButtonInputType.Fire:
                ButtonFireDown = isDown;
                break;
            case ButtonInputType.AutoFire:
                ButtonAutoFireDown = isDown;
                break;
            case ButtonInputType.Crouch:
                ButtonCrouchDown = isDown;
                break;
            case ButtonInputType.AutoLock:
                ButtonAutoLockDown = isDown;
                break;
        }
    }

    public static bool GetButtonDown(ButtonInputType type) => type switch
    {
        ButtonInputType.Fire => ButtonFireDown,
        ButtonInputType.AutoFire => ButtonAutoFireDown,
        ButtonInputType.Crouch => ButtonCrouchDown,
        ButtonInputType.AutoLock => ButtonAutoLockDown,
        _ => false,
    };

    /// <summary>Lets go of everything held, and takes the look speeds and switches from the saved settings.</summary>
    public static void ResetData()
    {
        MovementX = MovementY = 0f;
        RotationXY.Clear();
        RotateSpeed = Global.localData.rotateSpeed;
        SniperRotateSpeed = Global.localData.sniperSpeed;
        ButtonAutoFireDown = Global.localData.autoFire;
        ButtonAutoLockDown = Global.localData.autoLock;
        ButtonFireDown = ButtonCrouchDown = false;
    }
}
