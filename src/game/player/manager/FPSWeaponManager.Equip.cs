/*
 * Puts one weapon of the loadout into the player's hand and retunes what depends on it.
 * EquipWeapon is the way in, for a loadout rebuild as for a switch: it finds the record, swaps the
 * active attack control, poses the arms, and lets the Hold overload for the weapon's class wire
 * callbacks, animator, pace and crosshair. The order matters, since the pose step reads the
 * current record and the crosshair step reads what Hold stored.
 */
namespace QuickVolley.Rules;

// Taking a weapon in hand: its pose, its callbacks, and what it means for walking, sway and crosshair.
public sealed partial class FPSWeaponManager
{
    /// <summary>The crosshair of the knife and the throwables, whose definitions have none.</summary>
    private const float PlainSightMin = 0.15f;
    private const float PlainSightMax = 0.6f;
    private const float PlainSightShakeSpeed = 30f;
    private const float PlainSightRestoreSpeed = 2f;

    private void EquipWeapon(string weaponName)
    {
        // An unknown name falls back to the first record, so a start name missing from the loadout
        // still arms the player; with an empty loadout the indexer throws.
        FPSWeapon weapon = weapons.Find(record => record.weaponName == weaponName) ?? weapons[0];
        // A place within the list of its own kind, not within weapons: after two firearms the
        // knife sits third, yet its index is 0.
        currentWeaponIndex = weapon.index;
        currentWeapon?.attackControl.SetActiveWeapon(false);
        currentWeapon = weapon;
        currentWeaponType = weapon.weaponType;
        // Needs currentWeapon already replaced, because the sway profile is looked up through it.
        ResetAlgin(weapon.weaponObj);
        weapon.attackControl.SetActiveWeapon(true);
        // Cleared first since just the firearm branch writes a value; a knife or grenade would
        // otherwise keep the last gun's damage.
        BattleData.CurrentWeaponMaxDamage = 0;
        switch (weapon.weaponObj.Require<IHeldWeapon>())
        {
            case FPSShooterWeapon firearm:
                Hold(firearm);
                break;
            case FPSMeleeWeapon knife:
                Hold(knife);
                break;
            case FPSThrowWeapon grenade:
                Hold(grenade);
                break;
        }

        // Must follow Hold: visibility depends on the held firearm, and until Hold runs that field
        // still names the gun drawn before.
        ShowSight();
        onWeaponSwitchEnd?.Invoke(currentWeaponType);
    }

    private void Hold(FPSShooterWeapon firearm)
    {
        currentShotWeapon = firearm;
        firearm.onShot = onShot;
        firearm.onReloadEnd = onReloadEnd;
        // Plain assignment, so drawing the same firearm again replaces its handlers instead of
        // stacking a second call.
        firearm.onAttackBegin = OnWeaponAttackBegin;
        firearm.onAttackEnd = OnWeaponAttackEnd;
        firearm.onActionEnd = OnWeaponActionEnd;
        firearm.onSetBulletTimeAble = OnSetBulletTimeAble;
        firearm.UpdateAnimator(armAnimator);
        BattleData.CurrentWeaponMaxDamage = firearm.maxDamage * GameData.HeadshotDamageScale;
        SetPace(firearm.weaponMoveSpeed, firearm.moveClipRate);
        sight.ResetData(
            firearm.aimPointDistanceMin,
            firearm.aimPointDistanceMax,
            firearm.aimPointShakeSpeed,
            firearm.aimPointRestoreSpeed);
    }

    private void Hold(FPSMeleeWeapon knife)
    {
        currentMeleeWeapon = knife;
        knife.onAttackBegin = OnWeaponAttackBegin;
        knife.onAttackEnd = OnWeaponAttackEnd;
        knife.onActionEnd = OnWeaponActionEnd;
        knife.UpdateAnimator(armAnimator);
        SetPace(knife.weaponMoveSpeed, knife.moveClipRate);
        UsePlainSight();
    }

    private void Hold(FPSThrowWeapon grenade)
    {
        currentThrowWeapon = grenade;
        grenade.onAttackBegin = OnWeaponAttackBegin;
        grenade.onAttackEnd = OnWeaponAttackEnd;
        grenade.onActionEnd = OnWeaponActionEnd;
        grenade.onThrow = SpendGrenade;
        // On a grenade level this handler rebuilds the loadout, which leads back into EquipWeapon.
        grenade.onThrowEnd = OnThrowWeaponEnd;
        grenade.UpdateAnimator(armAnimator);
        SetPace(grenade.weaponMoveSpeed, grenade.moveClipRate);
        UsePlainSight();
    }

    private void SetPace(float moveSpeed, float stepRate)
    {
        fpsCtrl.UpdateSpeed(moveSpeed);
        fpsCtrl.UpdateStepRate(stepRate);
    }

    private void UsePlainSight() =>
        sight.ResetData(PlainSightMin, PlainSightMax, PlainSightShakeSpeed, PlainSightRestoreSpeed);

    private void ResetAlgin(Node weaponTrans)
    {
        // A weapon without this component leaves the arms and the sway as they were.
        if (weaponTrans.Get<FPSWeaponEquipOffset>() is not { } offset)
        {
            return;
        }

        offsetRoot.LocalPosition = offset.offsetPosition;
        offsetRoot.LocalAngles = offset.offsetRotation;
        offsetRoot.LocalScale = offset.offsetScale;
        offsetRoot.Snap();
        weaponTrans.LocalPosition = offset.localPos;
        weaponTrans.LocalAngles = offset.localRotate;
        weaponTrans.LocalScale = offset.localScale;
        SetUpArmSwaying();
        armSwaying.SetActive(true);
    }

    private void SetUpArmSwaying()
    {
        // Firearms and throwables carry their own profile, while the knife's is looked up in its
        // definition by type.
        ArmSwaying? profile = currentWeapon?.weaponObj.Get<IHeldWeapon>() switch
        {
            FPSShooterWeapon firearm => firearm.armSwaying,
            FPSThrowWeapon grenade => grenade.armSwaying,
            FPSMeleeWeapon knife => Global.GetWeaponCfg(knife.weaponType)?.armSwaying,
            _ => null,
        };
        if (profile == null)
        {
            return;
        }

        // Values are copied one by one into the shared armSwaying object, so a setting added to
        // the profile needs its own line here.
        armSwaying.PositionWalkSlide = profile.PositionWalkSlide;
        armSwaying.PositionInputVelocityScale = profile.PositionInputVelocityScale;
        armSwaying.PositionMaxInputVelocity = profile.PositionMaxInputVelocity;
        armSwaying.PositionSpringStiffness = profile.PositionSpringStiffness;
        armSwaying.PositionSpringDamping = profile.PositionSpringDamping;
        armSwaying.PositionFallRetract = profile.PositionFallRetract;
        armSwaying.RotationLookSway = profile.RotationLookSway;
        armSwaying.RotationStrafeSway = profile.RotationStrafeSway;
        armSwaying.RotationFallSway = profile.RotationFallSway;
        armSwaying.RotationInputVelocityScale = profile.RotationInputVelocityScale;
        armSwaying.RotationMaxInputVelocity = profile.RotationMaxInputVelocity;
        armSwaying.RotationSlopeSway = profile.RotationSlopeSway;
        armSwaying.RotationSpringStiffness = profile.RotationSpringStiffness;
        armSwaying.RotationSpringDamping = profile.RotationSpringDamping;
        armSwaying.ShakeSpeed = profile.ShakeSpeed;
        armSwaying.ShakeAmplitude = profile.ShakeAmplitude;
    }
}
