/*
 * Checks when a sniper rifle's scope opens, closes and comes back, and that shots wait for it. The
 * constructor takes the Scout and records the unzoomed view, and AssertScope compares scope,
 * weapon camera and field of view with that state. FirearmTest supplies the board that records the
 * hits.
 */
namespace QuickVolley.Tests;

public sealed class ScopeTests : FirearmTest
{
    private readonly FPSShooterWeaponSniper rifle;
    private readonly float plainView;

    public ScopeTests()
    {
        Take(FPSShooterWeaponType.Scout);
        rifle = (FPSShooterWeaponSniper)Firearm;
        // Must be read before any scope opens, since every later zoom check is measured against
        // it.
        plainView = Player.worldCamera.FieldOfView;
    }

    [Fact]
    public void TheRifleFiresOnlyThroughTheScopeWhichComesBackAfterTheBoltButNotAfterAReload()
    {
        // With a spread this wide, a hit within 0.1 of the crosshair at 60 metres shows that the
        // scoped shot ignores it.
        rifle.dispersion = 20f;
        MoveBoard(60f);
        // The trigger stays down from here until the shot. It fires nothing while the scope is
        // shut, nor in the first 0.15 seconds after it opens.
        PullTrigger();
        StepSeconds(1f);
        App.Press(Key.MouseRight);
        StepSeconds(0.15f);
        AssertScope(open: true);
        Assert.Equal(rifle.clipSize, rifle.ammo);

        Vector3 crosshair = Eyes.Position + Eyes.Forward * 60f;
        StepUntil(() => rifle.ammo < rifle.clipSize, 0.2f);
        ReleaseTrigger();
        AssertScope(open: false);
        StepSeconds(2f);
        Assert.InRange(Vector3.Distance(crosshair, Hits.Single().hitPosition), 0f, 0.1f);
        AssertScope(open: true);

        App.Press(Key.R);
        StepSeconds(4f);
        AssertScope(open: false);
    }

    [Fact]
    public void SwitchingAwayInTheMiddleOfAZoomRestoresTheView()
    {
        ShoulderIfScoped();
        // Closing the scope starts with this press, and a single step passes before the switch, so
        // the zoom is caught halfway.
        Input.Post(InputEvent.KeyDown(Key.MouseRight));
        Step();
        Input.Post(InputEvent.KeyUp(Key.MouseRight));
        App.Press(Key.Q);
        AssertScope(open: false);

        Take(FPSShooterWeaponType.Scout);
        Assert.NotEqual(0, DamageOfOneShot());
    }

    [Fact]
    public void TheScopeStaysShutAfterTheShotThatEndsABattle()
    {
        FireOne();
        // Comes right after the shot, before the bolt would bring the scope back.
        Weapons.SetActive(false);
        StepSeconds(3f);
        AssertScope(open: false);
    }

    [Fact]
    public void ArmedByThePressItFiresOnReleaseUnlessCalledOff()
    {
        // In this mode the press opens the scope and the release fires. The cancelled pass runs
        // first, so Hits goes from 0 to 1.
        rifle.fireMode = FPSFireInputMode.TouchUp;
        foreach (bool cancels in (bool[])[true, false])
        {
            PullTrigger();
            StepSeconds(0.5f);
            AssertScope(open: true);
            if (cancels)
            {
                App.Press(Key.MouseRight);
            }

            ReleaseTrigger();
            StepSeconds(2f);
            Assert.Equal(cancels ? 0 : 1, Hits.Count);
            AssertScope(open: false);
        }
    }

    [Fact]
    public void ASelfLoadingRifleStaysInTheScope()
    {
        Take(FPSShooterWeaponType.SG550);
        FireOne();
        // AssertScope would look at the Scout, which the rifle field still holds, so the shared
        // flag is read instead.
        Assert.True(BattleData.IsOpenScope);
    }

    private void AssertScope(bool open)
    {
        Assert.Equal((open, open), (rifle.scopeUI!.IsActive, BattleData.IsOpenScope));
        Assert.NotEqual(open, Player.weaponCamera.Enabled);
        Assert.Equal(open ? plainView / rifle.scopeMultiple : plainView, Player.worldCamera.FieldOfView, 0.01f);
    }
}
