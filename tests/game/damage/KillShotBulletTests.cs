/*
 * Checks that the slow-motion kill shot releases once, restores Time.Scale to 1 and spares allies,
 * whether it hits or misses.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class KillShotBulletTests : CombatTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ItAlwaysEndsAtNormalSpeedAndPassesAllies(bool allyInTheWay, bool enemyStays)
    {
        // Plates are 1 wide, so x 5 takes one well out of the path.
        vHealthController ally = Plate(4f, "CompanionAI", x: allyInTheWay ? 0f : 5f);
        vHealthController enemy = Plate(10f, x: enemyStays ? 0f : 5f);
        // Speed 0 leaves the movement to Launch.
        FPSBulletTime bullet = (FPSBulletTime)Fire(Projectiles.KillShot, speed: 0f);
        int releases = 0;
        bullet.onReleaseBullet = () => releases++;

        bullet.Launch(Vector3.Forward * 10f);
        StepUntil(() => !bullet.Node.IsActive);

        Assert.Equal((1, 1f), (releases, Time.Scale));
        Assert.Equal((0f, enemyStays ? 40f : 0f), (Lost(ally), Lost(enemy)));
    }
}
