using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The booted game on an empty firing range, played by keys and mouse. The player stands at the south gate with the
/// default rifle drawn, facing +z down 80 m of clear, level street.
/// </summary>
public abstract class RangeTest : GameTest
{
    protected RangeTest()
    {
        BootRange();
        Range = FiringRange.Find();
        Range.ClearTargets();
        WaitForDraw();
    }

    protected FiringRange Range { get; }

    protected FPSController Player => Range.Player;

    protected FPSWeaponManager Weapons => Range.Weapons;

    /// <summary>The firearm that was in hand last.</summary>
    protected FPSShooterWeapon Firearm => Weapons.currentShotWeapon!;

    protected Node Eyes => Player.worldCamera.Node;

    protected Vector3 Feet => Player.Node.Position;

    /// <summary>Stands a target up the street. Unless it is mortal, it never falls, and counts every hit.</summary>
    protected RangeTarget AddTarget(float metresAhead, float metresRight = 0f, bool mortal = false)
    {
        RangeTarget target = Range.AddTarget(Feet.Flat + new Vector3(metresRight, 0f, metresAhead));
        target.Health.isImmortal = !mortal;
        return target;
    }

    /// <summary>A wall across the street, whose near face is so far from the middle of the player.</summary>
    protected Node AddWall(float metresAhead, float thickness = 0.02f)
    {
        var wall = new Node("Wall") { Tag = SurfaceTags.Concrete };
        wall.Position = Feet.Flat + new Vector3(0f, 4f, metresAhead + thickness / 2f);
        wall.Add(new BoxCollider { Size = new Vector3(8f, 8f, thickness) });
        return wall;
    }

    /// <summary>Presses the next-weapon key until the firearm is in hand, and waits until it is drawn.</summary>
    protected void Take(FPSShooterWeaponType type)
    {
        Range.Take(App, type);
        WaitForDraw();
    }

    protected void TakeKnife()
    {
        App.Press(Key.V);
        WaitForDraw();
    }

    protected void TakeGrenade()
    {
        App.Press(Key.G);
        WaitForDraw();
    }

    /// <summary>Moves the mouse until the crosshair rests on a point.</summary>
    protected void AimAt(Vector3 point) => Range.AimAt(App, point);

    /// <summary>One click of the fire button.</summary>
    protected void Fire() => App.Press(Key.MouseLeft);

    /// <summary>Longer than any weapon takes to draw.</summary>
    protected void WaitForDraw() => StepSeconds(2f);
}
