/*
 * Tests the knife's reach, damage, timing and interruption on the range, and its hit box on its
 * own. Most tests take the knife, strike with the left button and count the hits a target
 * received; the right button switches between slash and thrust. The last test needs no knife: it
 * puts a continuous hit box into the scene and moves it by hand.
 */
using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class KnifeTests : RangeTest
{
    private static MeleeWeaponItem Tuning => Global.GetWeaponCfg(FPSMeleeWeaponType.Dagger)!;

    [Theory]
    [InlineData(0.7f, 0f, 1)]
    [InlineData(1.6f, 0f, 1)]
    [InlineData(2.1f, 0f, 0)]
    [InlineData(1.2f, 0.6f, 0)]
    public void ASlashHurtsTheLimbUnderTheCrosshairIfItIsInReach(float ahead, float right, int hits)
    {
        RangeTarget target = AddTarget(ahead, right);
        List<vDamage> taken = [];
        target.Health.onReceiveDamage += taken.Add;
        TakeKnife();
        // Taking the sideways offset off again keeps the aim straight ahead, so a target 0.6 to
        // the right is in reach but not under the crosshair.
        AimAt(target.Chest - Vector3.Right * right);

        Fire();
        StepSeconds(1f);

        Assert.Equal(hits, taken.Count);
        Assert.All(taken, damage =>
        {
            // The range check includes both ends while the damage stays below its maximum, hence
            // the 1 taken off.
            Assert.InRange(damage.damageValue, Tuning.damageMin, Tuning.damageMax - 1);
            Assert.Equal((KillWeaponType.Dagger, Save.playerName), (damage.killWeapon, damage.damageType));
        });
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void ThreeSlashesOrOneThrustFellASoldier(int specialPresses, int strikes)
    {
        RangeTarget target = AddTarget(1.3f, mortal: true);
        TakeKnife();
        AimAt(target.Chest);
        for (int press = 0; press < specialPresses; press++)
        {
            App.Press(Key.MouseRight);
        }

        float start = Time.Now;
        App.KeyDown(Key.MouseLeft);
        StepUntil(() => target.Health.isDead);

        Assert.Equal(strikes, target.HitCount);
        // The first strike lands within one attack time, so three strikes take between two and
        // three of them, and one takes at most one.
        Assert.InRange(Time.Now - start, (strikes - 1) * Tuning.attackTime, strikes * Tuning.attackTime);
    }

    [Fact]
    public void AStrikeCutShortByASwitchDoesNotHurtAtTheNextDraw()
    {
        TakeKnife();
        Fire();
        StepUntil(() => Weapons.currentMeleeWeapon!.hitBox.IsRunning);
        Weapons.SwitchNextWeapon();
        // The target appears only after the switch, so a hit could come only from the old strike
        // living on.
        RangeTarget target = AddTarget(1f);

        TakeKnife();

        Assert.Equal(0, target.HitCount);
    }

    [Fact]
    public void TheFlourishFollowsAStrikeAndDoesNotHoldUpTheNext()
    {
        TakeKnife();
        FPSMeleeWeapon knife = Weapons.currentMeleeWeapon!;
        Fire();
        StepSeconds(Tuning.idleDuration);
        Assert.True(knife.weaponAnimator.CurrentState().IsName("Aim"));

        StepUntil(() => knife.weaponAnimator.CurrentState().IsName("Idle"), 1f);

        Assert.True(knife.CanAttack);
    }

    [Fact]
    public void AContinuousHitBoxHurtsTickByTickUntilItsTargetIsGone()
    {
        RangeTarget target = AddTarget(5f);
        var zone = new Node("Zone") { Position = target.Chest };
        zone.Add(new SphereCollider { Radius = 0.1f, IsTrigger = true });
        zone.Add(new FPSMeleeHitBox { continuousDamage = true })
            .SetLayerAndTags(Weapons.otherWeaponHitLayer, Weapons.hitTags, []);

        StepSeconds(1.3f);
        Assert.Equal(3, target.HitCount);

        zone.Position += Vector3.Right;
        StepSeconds(1f);
        Assert.Equal(3, target.HitCount);

        zone.Position = target.Chest;
        // Two steps let the zone touch the target again but leave no time for another hit, so the
        // count must stay at 3.
        Step(2);
        target.HitBoxes.SetActive(false);
        StepSeconds(1f);
        Assert.Equal(3, target.HitCount);
    }
}
