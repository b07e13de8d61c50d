namespace QuickVolley.Rules;

/// <summary>Where the arms stand in the view, and the weapon in its hand, while this weapon is held.</summary>
public sealed class FPSWeaponEquipOffset : Component
{
    /// <summary>The local pose of the arms' offset root; rotations are in degrees.</summary>
    public Vector3 offsetPosition;
    public Vector3 offsetRotation;
    public Vector3 offsetScale = Vector3.One;

    /// <summary>The local pose of the weapon. The scale must be given, or nothing is seen.</summary>
    public Vector3 localPos;
    public Vector3 localRotate;
    public Vector3 localScale;
}
