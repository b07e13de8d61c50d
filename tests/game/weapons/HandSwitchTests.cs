/*
 * Checks that FPSWeaponSwitchHand moves a weapon between two hand nodes, applying the stored
 * offset on the left and keeping the world position on the right.
 */
namespace QuickVolley.Tests;

/// <summary>A firearm passed from hand to hand by its animations.</summary>
public sealed class HandSwitchTests : EngineTest
{
    [Fact]
    public void TheLeftHandTakesItsOwnPoseAndTheRightHandKeepsTheWeaponWhereItIs()
    {
        var arms = new Node("Arms");
        // The turn makes local and world positions differ, so mixing them up would fail the
        // checks.
        arms.LocalAngles = new Vector3(0f, 30f, 0f);
        Node left = arms.AddChild("Left", new Vector3(-0.3f, 0f, 0.2f));
        Node right = arms.AddChild("Right", new Vector3(0.3f, -0.1f, 0.4f));
        Node gun = right.AddChild("Gun", new Vector3(0f, 0f, 0.1f));
        FPSWeaponEquipOffset offset = gun.Add(new FPSWeaponEquipOffset
        {
            localPos = new Vector3(0.05f, 0.02f, 0.1f),
            localRotate = new Vector3(0f, 90f, 0f),
            localScale = Vector3.One,
        });
        FPSWeaponSwitchHand hands = gun.Add(new FPSWeaponSwitchHand { offset = offset });
        hands.InitHandTrans(left, right);

        hands.SwitchToLeft();
        Assert.Same(left, gun.Parent);
        AssertNear(offset.localPos, gun.LocalPosition, 1e-4f);
        Assert.Equal(90f, gun.LocalAngles.Y, tolerance: 0.01f);

        // Taken before the switch, because the new parent changes the local position while the
        // world position must stay.
        Vector3 held = gun.Position;
        hands.SwitchToRight();
        Assert.Same(right, gun.Parent);
        AssertNear(held, gun.Position, 1e-4f);
    }
}
