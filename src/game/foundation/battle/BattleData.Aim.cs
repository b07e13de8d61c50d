namespace QuickVolley.Rules;

// What the player's body, camera, weapons and crosshair tell each other within a frame.
public static partial class BattleData
{
    /// <summary>The slow-motion kill shot needs its target to be farther away than this.</summary>
    public const float BattleTimeMinDistance = 4f;

    /// <summary>The point that auto-fire found under the crosshair.</summary>
    public static Vector3 AutoFirePoint;

    public static bool IsAimTarget;
    public static readonly AutoLockData autoLockData = new();

    /// <summary>The most that one headshot of the firearm in hand can do; 0 without a firearm.</summary>
    public static int CurrentWeaponMaxDamage;

    /// <summary>One shot can kill the level's last soldier.</summary>
    public static bool CanExecuteLastAI;

    /// <summary>A camera kick is waiting to be applied: X degrees sideways and Y upwards.</summary>
    public static bool CameraFireOffsetAble;

    public static float CameraFireOffsetX;
    public static float CameraFireOffsetY;
    public static float CameraFireRecoverSpeed = 20f;

    /// <summary>The scope's factor on the look speed.</summary>
    public static float GlobalRotateSpeed = 1f;

    /// <summary>1 less the crosshair's spread.</summary>
    public static float AimAccuracy = 1f;

    /// <summary>The player's heading.</summary>
    public static float PlayerRotate;

    public static bool IsShooting;
    public static bool IsMoveing;
    public static bool IsRotateing;
    public static bool PlayerOnGround = true;
    public static bool IsOpenScope;

    public static bool CanBulletTime =>
        GameData.ApplyBulletTime && IsAimTarget && IsNormalLevelLastAI && CanExecuteLastAI;
}
