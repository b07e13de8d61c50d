namespace QuickVolley.Rules;

/// <summary>Passes a firearm from hand to hand when its animations say so.</summary>
public sealed class FPSWeaponSwitchHand : Component
{
    public Node weaponTrans = null!;

    /// <summary>The pose that the weapon takes in the left hand.</summary>
    public FPSWeaponEquipOffset offset = null!;
    public Node? leftHandTrans;
    public Node? rightHandTrans;

    public void InitHandTrans(Node left, Node right)
    {
        leftHandTrans = left;
        rightHandTrans = right;
    }

    public void SwitchToLeft()
    {
        weaponTrans.SetParent(leftHandTrans);
        weaponTrans.LocalPosition = offset.localPos;
        weaponTrans.LocalAngles = offset.localRotate;
    }

    public void SwitchToRight() => weaponTrans.SetParent(rightHandTrans);

    protected override void OnCreate() => weaponTrans = Node;
}
