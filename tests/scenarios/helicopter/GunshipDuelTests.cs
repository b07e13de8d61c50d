using Halvex;
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The gunships' guns against a rifleman at 30 m: they hurt, but leave him time to fight, and cover works.</summary>
public sealed class GunshipDuelTests : HelicopterTest
{
    /// <summary>Longer than a rifleman takes to shoot one gunship down, reload included.</summary>
    private const float TimeForOneKill = 8f;

    /// <summary>Standing still in the open under three gunships, he is dead well within this.</summary>
    private const float ThreeKillHimWithin = 20f;

    private static readonly (float Right, float Height)[] Places = [(-3f, 10f), (0f, 12f), (3f, 14f)];

    private vHealthController Health => Player.Node.Require<vHealthController>();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ARiflemanInTheOpenShootsAGunshipDownBeforeItKillsHim(int place)
    {
        Take(FPSShooterWeaponType.AK47);
        ApacheBattleCtrl gunship = Hover(Places[place]);
        float start = Time.Now;
        StepUntil(() =>
        {
            AimAt(gunship.Node.Position + Vector3.Up * 1.5f);
            App.Hold(Key.MouseLeft, 0.4f);
            return gunship.apacheHealth!.isDead || Health.isDead;
        }, timeoutSeconds: 60f);
        Assert.True(gunship.apacheHealth!.isDead);
        Assert.False(Health.isDead);
        Assert.InRange(Time.Now - start, 0f, TimeForOneKill);
    }

    [Fact]
    public void ThreeGunshipsKillAManStandingInTheOpenButNotBeforeHeCouldDownOne()
    {
        foreach ((float, float) place in Places)
        {
            Hover(place);
        }

        float start = Time.Now;
        StepUntil(() => Health.isDead, timeoutSeconds: ThreeKillHimWithin);
        Assert.InRange(Time.Now - start, TimeForOneKill, ThreeKillHimWithin);
    }

    [Fact]
    public void BehindAWallThreeGunshipsDoHimNoHarm()
    {
        Node wall = AddWall(2f);
        wall.LocalScale = new Vector3(3f, 3f, 1f);
        foreach ((float, float) place in Places)
        {
            Hover(place);
        }

        StepSeconds(ThreeKillHimWithin);
        Assert.Equal(Health.maxHealth, Health.currentHealth);
    }

    /// <summary>A gunship that stays at a battle point 28 m up the street, facing the player, its guns live.</summary>
    private ApacheBattleCtrl Hover((float Right, float Height) place)
    {
        const int Held = 9;
        HeldRounds.Add(Held);
        Path.Clear();
        Path.Add(Ahead(28f, place.Height, right: place.Right, battle: true, round: Held));
        return SpawnEnemy();
    }
}
