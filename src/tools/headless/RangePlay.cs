using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>What a player does on the firing range, by keys and mouse alone.</summary>
public static class RangePlay
{
    private const float CloseEnoughDegrees = 0.01f;
    private const int SettleFrames = 10;
    private const int MostCorrections = 30;

    /// <summary>Presses the next-weapon key until the firearm is in hand. Its draw has then just begun.</summary>
    public static void Take(this FiringRange range, HeadlessGame game, FPSShooterWeaponType type)
    {
        FPSWeaponManager weapons = range.Weapons;
        for (int presses = 0; !weapons.IsShotWeapon() || weapons.currentShotWeapon?.weaponType != type; presses++)
        {
            if (presses > BattleData.ShooterWeapon.Count)
            {
                throw new GameFailure($"The next-weapon key never brings up the {type}.");
            }

            game.Press(Key.Q);
        }
    }

    /// <summary>Opens the scope of a sniper rifle, which fires only through it, once its bolt has been worked.</summary>
    public static void Shoulder(this HeadlessGame game, FPSShooterWeapon firearm)
    {
        if (firearm is FPSShooterWeaponSniper { isScopeOpen: false } rifle)
        {
            game.StepUntil(() => !rifle.IsAction, 3f, "the rifle's bolt");
            game.Press(Key.MouseRight);
            game.StepUntil(() => rifle.isScopeUIOpen, 3f, "the scope to open");
        }
    }

    /// <summary>Moves the mouse until the crosshair rests on a point.</summary>
    public static void AimAt(this FiringRange range, HeadlessGame game, Vector3 point) =>
        game.AimAt(range.Player, point);

    /// <summary>Moves the mouse until this player's crosshair rests on a point.</summary>
    public static void AimAt(this HeadlessGame game, FPSController player, Vector3 point)
    {
        Node eyes = player.worldCamera.Node;
        for (int correction = 0; correction < MostCorrections; correction++)
        {
            Vector3 off = Utils.NormalizeAngle(Quaternion.Facing(point - eyes.Position).Angles - eyes.Angles);
            if (off.XY.Length() < CloseEnoughDegrees)
            {
                return;
            }

            float speed = BattleData.IsOpenScope ? FPSInputData.SniperRotateSpeed : FPSInputData.RotateSpeed;
            float degreesPerCount = RangeControls.DegreesPerCount * speed / GameData.DefaultRotateSpeed;
            game.MoveMouse(new Vector2(off.Y, -off.X) / degreesPerCount);
            game.Step(SettleFrames);
        }

        throw new GameFailure($"The crosshair does not come to rest on {point}.");
    }

    /// <summary>Makes every target count as a level's last enemy, whom one shot can kill.</summary>
    public static void LeaveOneKill()
    {
        BattleData.IsNormalLevel = true;
        BattleData.LevelData.killCount = BattleData.KillCount + 1;
        BattleData.CanExecuteLastAI = true;
    }
}
