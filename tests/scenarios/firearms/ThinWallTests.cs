/*
 * Checks that bullets, rockets and grenades do not pass through a thin wall, from a distance and
 * with the player pressed against it. AddWallWithWitness builds the wall and a backstop behind it.
 * For bullets, Witness components count the hits on both; for projectiles, AssertStaysBefore
 * follows the position in flight.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class ThinWallTests : RangeTest
{
    /// <summary>Level, down, up, and glancing to either side.</summary>
    private static readonly Vector3[] Glances =
        [new(0f, 0f, 1f), new(0f, -1f, 1f), new(0f, 1f, 1f), new(2f, 0f, 1f), new(-2f, -0.5f, 1f)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoFirearmShootsThrough(bool noseAgainstIt)
    {
        AddWallWithWitness(noseAgainstIt, out Node wall, out Witness behind);
        // Without a witness on the near side, a shot that missed everything would pass for one
        // that was stopped.
        Witness front = wall.Add<Witness>();
        foreach (FPSShooterWeaponType type in BattleData.ShooterWeapon.ToArray())
        {
            // A rocket's blast reaches through walls; the rocket itself is watched below.
            if (type == FPSShooterWeaponType.RPG)
            {
                continue;
            }

            Take(type);
            // Only the near count restarts for each firearm. The far one must stay at zero
            // throughout, and the first failure ends the test.
            front.Hits = 0;
            // From 6 metres a glance of 2 to 1 would land 12 metres to the side, so only the level
            // one is used there.
            foreach (Vector3 glance in noseAgainstIt ? Glances : Glances[..1])
            {
                AimAt(Eyes.Position + glance);
                if (Firearm is FPSShooterWeaponSniper { isScopeOpen: false })
                {
                    App.Press(Key.MouseRight);
                }

                App.Hold(Key.MouseLeft, 1.2f);
                StepSeconds(0.3f);
            }

            Assert.True(front.Hits > 0, $"The {type} never hit the wall.");
            Assert.True(behind.Hits == 0, $"The {type} shot through the wall.");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RocketsAndGrenadesStayOnTheNearSide(bool noseAgainstIt)
    {
        // One rocket and one grenade per glance. The stock has to be saved before ResetData, which
        // loads the weapons from it.
        Save.GetPropState(FPSPropType.RPGBullet).SetCount(Glances.Length);
        Save.GetPropState(FPSPropType.Grenade).SetCount(Glances.Length);
        Weapons.ResetData();
        AddWallWithWitness(noseAgainstIt, out Node wall, out _);
        foreach (Vector3 glance in noseAgainstIt ? Glances : Glances[..1])
        {
            Take(FPSShooterWeaponType.RPG);
            AimAt(Eyes.Position + glance);
            App.KeyDown(Key.MouseLeft);
            AssertStaysBefore<FPSBulletRPG>(wall);
            App.KeyUp(Key.MouseLeft);
            StepSeconds(3f);

            TakeGrenade();
            Fire();
            AssertStaysBefore<FPSBulletExplode>(wall);
        }
    }

    /// <summary>Follows the projectile to its end. A rocket bursts a little inside what it hits.</summary>
    private void AssertStaysBefore<T>(Node wall) where T : Component
    {
        // Waits for the launch first, as Single throws unless exactly one projectile of this type
        // is running.
        StepUntil(() => Scenes.FindAll<T>().Any(projectile => projectile.IsRunning));
        T flying = Scenes.FindAll<T>().Single(projectile => projectile.IsRunning);
        StepUntil(() =>
        {
            // Checked at every step and not just at the end, so a projectile that crosses the wall
            // in mid-flight is caught.
            Assert.True(flying.Node.Position.Z < wall.Position.Z + 0.011f, $"{flying.Node.Name} went through.");
            return !flying.IsRunning;
        });
    }

    private void AddWallWithWitness(bool noseAgainstIt, out Node wall, out Witness behind)
    {
        float metres = noseAgainstIt ? 1f : 6f;
        wall = AddWall(metres);
        Node backstop = AddWall(metres + 1.5f);
        // Slanting shots spread beyond the wall: from about 0.4 metres in front of it, a 2 to 1
        // glance is nearly 4 metres aside at the backstop.
        backstop.LocalScale = new Vector3(4f, 2f, 1f);
        behind = backstop.Add<Witness>();
        if (noseAgainstIt)
        {
            App.Hold(Key.W, 1f);
            // Proves that the walk ended against the wall and not short of it or past it.
            Assert.InRange(wall.Position.Z - Feet.Z, 0.3f, 0.45f);
        }
    }

    private sealed class Witness : Component, vIAttackReceiver
    {
        public int Hits { get; set; }

        public void OnReceiveAttack(vDamage damage, vIMeleeFighter? attacker) => Hits++;
    }
}
