using Halvex;

namespace QuickVolley.Rules;

/// <summary>Finds the point under the crosshair and has the firearm shoot at it.</summary>
public sealed class FPSShotDirectionControl : vBaseBehaviour
{
    public FPSShooterWeapon shooterWeapon = null!;

    // Looked up at each shot: a pooled firearm can be fired in the very frame in which it reaches the player's hands.
    private FPSController Controller => Node.GetInParents<FPSController>()!;

    public void Shot()
    {
        FPSController controller = Controller;
        bool autoFires = shooterWeapon.canAutoFire && FPSInputData.GetButtonDown(ButtonInputType.AutoFire);
        Vector3 aimPoint = autoFires ? BattleData.AutoFirePoint : PointSeenBy(controller.worldCamera);
        shooterWeapon.Shoot(aimPoint, controller.Node);
    }

    public void AttackBegin() => shooterWeapon.AttackBegin();

    public void AttackEnd() => shooterWeapon.AttackEnd();

    private Vector3 PointSeenBy(Camera camera)
    {
        Node eye = camera.Node;
        return Physics.Raycast(eye.Position, eye.Forward, out Hit hit, camera.Far, shooterWeapon.hitLayer)
            ? hit.Point
            : eye.Position + eye.Forward * camera.Far;
    }
}
