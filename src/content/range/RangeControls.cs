/*
 * Turns each frame's keys and mouse into entries in FPSInputData and calls on the range's weapon
 * manager. OnUpdate settles who owns the mouse, then moves, looks, chooses a weapon and uses it,
 * all only while the player's world camera is enabled. Held states are rewritten every frame,
 * while mouse motion is queued. The auto-fire and aim-assist switches live here, as does the
 * firearm to return to after a grenade.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Keys and mouse on the firing range: they fill the input mailbox and work the weapon manager.</summary>
public sealed class RangeControls(FiringRange range) : Component
{
    /// <summary>How far one count of the mouse turns the view at the default settings.</summary>
    public const float DegreesPerCount = 0.175f;

    /// <summary>
    /// RangeReadout shows this text, so a key changed in ChooseWeapon or UseWeapon must be changed
    /// here too.
    /// </summary>
    public const string Hints =
        "Q or wheel: next firearm     V: knife     G: grenade     R: reload     Right button: special     "
        + "B: restock     F: auto-fire     T: aim assist";

    private bool autoFire;
    private bool aimAssist;
    private int firearmBeforeThrow;

    private FPSWeaponManager Weapons => range.Weapons;

    /// <summary>
    /// An index into BattleData.ShooterWeapon, not a weapon type; with no current firearm it falls
    /// back to the first entry.
    /// </summary>
    private int FirearmInHand => Weapons.currentShotWeapon is { } firearm
        ? BattleData.ShooterWeapon.IndexOf(firearm.weaponType)
        : 0;

    /// <summary>
    /// FiringRange hooks this to the manager's onThrowEnd, so it relies on the index that
    /// ChooseWeapon stored when G was pressed.
    /// </summary>
    public void TakeFirearmBack() => Weapons.ShooterWeaponSelect(firearmBeforeThrow);

    protected override void OnStart() => Input.MouseCaptured = true;

    protected override void OnUpdate()
    {
        // If both are pressed in the same frame, Escape wins and the mouse is released.
        if (Input.Pressed(Key.Escape) || Input.Pressed(Key.MouseLeft))
        {
            Input.MouseCaptured = !Input.Pressed(Key.Escape);
        }

        // The kill shot has the screen to itself.
        if (range.Player.worldCamera.Enabled)
        {
            Move();
            Look();
            ChooseWeapon();
            UseWeapon();
        }
    }

    /// <summary>
    /// Holding both keys cancels out to 0.
    /// </summary>
    private static float Axis(Key less, Key more) => (Input.Held(more) ? 1f : 0f) - (Input.Held(less) ? 1f : 0f);

    private static void Look()
    {
        if (Input.MouseCaptured && Input.MouseDelta != Vector2.Zero)
        {
            float speed = BattleData.IsOpenScope ? FPSInputData.SniperRotateSpeed : FPSInputData.RotateSpeed;
            FPSInputData.RotationXY.Enqueue(Input.MouseDelta * speed / Utils.FallbackDPI);
        }
    }

    private void Move()
    {
        FPSInputData.MovementX = Axis(Key.A, Key.D);
        FPSInputData.MovementY = Axis(Key.S, Key.W);
        if (Input.Pressed(Key.C))
        {
            // The toggle reads the mailbox rather than a flag of its own, so it stays right when
            // the state is changed elsewhere.
            FPSInputData.SetButtonState(ButtonInputType.Crouch, !FPSInputData.GetButtonDown(ButtonInputType.Crouch));
        }

        if (Input.Pressed(Key.Space))
        {
            range.Player.TriggerJump();
        }
    }

    private void ChooseWeapon()
    {
        int count = BattleData.ShooterWeapon.Count;
        if (Input.Pressed(Key.Q) || Input.Wheel.Y != 0f)
        {
            // From the knife or a grenade the step is 0, which brings back the same firearm
            // instead of skipping past it.
            int step = !Weapons.IsShotWeapon() ? 0 : Input.Wheel.Y > 0f ? -1 : 1;
            // Adding count keeps the dividend from going negative: with 5 firearms, stepping back
            // from 0 gives (0 - 1 + 5) % 5 = 4.
            Weapons.ShooterWeaponSelect((FirearmInHand + step + count) % count);
        }
        else if (Input.Pressed(Key.V))
        {
            Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2MeleeSlot, switchToNext: false);
        }
        else if (Input.Pressed(Key.G) && Global.localData.GetPropState(FPSPropType.Grenade).count > 0)
        {
            firearmBeforeThrow = FirearmInHand;
            Weapons.WeaponSwitch(FPSWeaponEquipState.Equip2ThrowSlot, switchToNext: false);
        }
        else if (Input.Pressed(Key.B))
        {
            range.Restock(BattleData.ShooterWeapon[FirearmInHand].ToString());
        }
    }

    private void UseWeapon()
    {
        // The exclusive or flips the switch only in the frame of the press.
        autoFire ^= Input.Pressed(Key.F);
        aimAssist ^= Input.Pressed(Key.T);
        bool firesItself = autoFire && Weapons.CanAutoAttack;
        FPSInputData.SetButtonState(ButtonInputType.AutoFire, firesItself);
        FPSInputData.SetButtonState(ButtonInputType.AutoLock, aimAssist);
        // While the weapon fires itself, the mouse leaves the Fire state alone; otherwise a
        // released cursor writes it as not held.
        if (!firesItself)
        {
            FPSInputData.SetButtonState(ButtonInputType.Fire, Input.MouseCaptured && Input.Held(Key.MouseLeft));
        }

        if (Input.Pressed(Key.R))
        {
            Weapons.WeaponReload();
        }

        if (Input.Pressed(Key.MouseRight))
        {
            CancelOrUseSpecial();
        }
    }

    // A weapon that attacks on release is armed while the button is held, and that can be called off.
    private void CancelOrUseSpecial()
    {
        // In Touch mode there is nothing to call off, so the right button works the special even
        // while firing.
        if (Weapons.FireMode != FPSFireInputMode.Touch && Input.Held(Key.MouseLeft))
        {
            Weapons.CancelAtttack();
        }
        else
        {
            Weapons.WeaponAction();
        }
    }
}
