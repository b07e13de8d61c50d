/*
 * Throws grenades on the shooting range and checks what they cost, what they hit and what is in
 * the hand afterwards. Each test starts with a saved stock of three, takes the grenade out, and
 * works the mouse button through the app. Two readings carry the checks: the count in the save,
 * and the live grenades found in the scene.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class GrenadeTests : RangeTest
{
    private const int Stock = 3;

    public GrenadeTests() => Save.GetPropState(FPSPropType.Grenade).SetCount(Stock);

    private static int Left => Save.GetPropState(FPSPropType.Grenade).count;

    private static List<FPSBulletExplode> Live => Scenes.FindAll<FPSBulletExplode>();

    private FPSThrowWeapon Grenade => Weapons.currentThrowWeapon!;

    [Theory]
    [InlineData(0.02f)]
    [InlineData(3f)]
    public void LettingGoThrowsOneGrenadeThatKillsAndTheFirearmComesBack(float secondsHeld)
    {
        RangeTarget target = AddTarget(15f, 1f, mortal: true);
        RangeTarget bystander = AddTarget(30f);
        KillWeaponType? credited = null;
        target.Health.onReceiveDamage += damage => credited = damage.killWeapon;
        TakeGrenade();

        App.Hold(Key.MouseLeft, secondsHeld);
        // Nothing is in the air yet at the release: the grenade leaves the hand a little later,
        // however long the button was held.
        Assert.Empty(Live);
        StepUntil(Weapons.IsShotWeapon, 1.5f);
        // The firearm is back while the grenade has yet to go off, so the kill is awaited
        // separately.
        Assert.Single(Live);
        StepUntil(() => target.Health.isDead, 2f);

        Assert.Equal((Stock - 1, KillWeaponType.M67, 0), (Left, credited, bystander.HitCount));
    }

    [Fact]
    public void AGrenadeThrownJustBeforeAQuitStaysSpent()
    {
        TakeGrenade();
        Fire();
        StepUntil(() => Live.Count == 1);

        App.Restart();

        // The count is read from the save after the restart, so it shows what was really kept.
        Assert.Equal(Stock - 1, Left);
    }

    [Fact]
    public void SwitchingAwayAfterTheReleaseStillCostsTheGrenadeAndTheNextIsInTheHand()
    {
        TakeGrenade();
        Fire();
        StepUntil(() => Live.Count == 1);
        Assert.False(Grenade.throwBombObj.IsActive);

        Weapons.SwitchNextWeapon();
        TakeGrenade();

        Assert.Equal(Stock - 1, Left);
        Assert.True(Grenade.throwBombObj.IsActive);
    }

    [Theory]
    [InlineData(Key.MouseRight, 0.1f)]
    [InlineData(Key.MouseRight, 1f)]
    [InlineData(Key.V, 1f)]
    public void AThrowThatIsCalledOffCostsNothingAndTheNextOneWorks(Key callOff, float secondsHeld)
    {
        TakeGrenade();
        App.KeyDown(Key.MouseLeft);
        StepSeconds(secondsHeld);
        App.Press(callOff);
        App.KeyUp(Key.MouseLeft);
        // The release gets a step of its own, so that a throw not called off would have its chance
        // to begin.
        Step();
        TakeGrenade();
        Assert.Equal((Stock, 0), (Left, Live.Count));

        Fire();

        StepUntil(() => Live.Count == 1, 1.5f);
    }

    [Fact]
    public void AGrenadeLevelHasEndlessGrenadesAndNoFirearm()
    {
        BattleData.LevelData.mode = LevelType.Grenade;
        BattleData.IsGrenadeLevel = true;
        BattleData.ResetWeaponData();
        Weapons.ResetData();

        // Counting from 0 to 3 inclusive makes four throws, one more than the stock could pay for.
        for (int thrown = 0; thrown <= Stock; thrown++)
        {
            WaitForDraw();
            Assert.True(Grenade.throwBombObj.IsActive);
            Fire();
            StepUntil(() => Live.Count == 1, 1.5f);
        }

        Assert.Equal(Stock, Left);
    }

    [Fact]
    public void TheCrosshairKeepsTrackOfTargetsWhileAGrenadeIsHeld()
    {
        RangeTarget target = AddTarget(10f);
        AimAt(target.Chest);
        TakeGrenade();
        Assert.True(BattleData.IsAimTarget);

        AimAt(target.Chest + Vector3.Right * 2f);

        Assert.False(BattleData.IsAimTarget);
    }
}
