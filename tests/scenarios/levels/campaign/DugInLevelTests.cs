using QuickVolley.Tools;
namespace QuickVolley.Tests;

/// <summary>The grenade level: two nests of two men behind concrete, and six grenades.</summary>
public sealed class DugInLevelTests : CampaignLevelTest
{
    private static readonly int Number = CampaignLevel.Number("dug-in");

    /// <summary>The speed at which a grenade leaves the hand, and how far short of a man it should land.</summary>
    private const float ThrowSpeed = 16f;

    private const float LandShort = 1.2f;

    [Fact]
    public void GrenadesLobbedIntoTheNestsWinIt()
    {
        StartLevel(Number);
        Assert.Empty(BattleData.ShooterWeapon);
        StepUntil(() => Level.activeTObjs.Count == Record.tCountMax, 5f);
        StepSeconds(2f);
        StepUntil(() =>
        {
            Node? target = Level.activeTObjs.OrderBy(enemy => Vector3.Distance(enemy.Position, Feet)).FirstOrDefault();
            if (target != null)
            {
                Lob(target.Position);
            }

            return IsWon || Health.isDead || Save.GetPropState(FPSPropType.Grenade).count == 0;
        }, 60f);
        Assert.True(IsWon);
        Assert.False(Health.isDead);
    }

    [Fact]
    public void APlayerWhoDoesNothingIsShotDown()
    {
        StartLevel(Number);
        IdleUntilDead(90f);
        Assert.True(Health.isDead);
        Assert.Empty(Endings);
    }

    /// <summary>Aims up so that the grenade comes down just short of the point, and throws it.</summary>
    private void Lob(Vector3 feet)
    {
        Vector3 eyes = Eyes.Position;
        Vector3 flat = (feet - eyes).Flat;
        float distance = flat.Length() - LandShort;
        float drop = feet.Y - eyes.Y;
        float reach = -Physics.Gravity.Y * distance * distance / (2f * ThrowSpeed * ThrowSpeed);

        // The lower of the two arcs through the point: drop = distance t - reach (1 + t^2), t the tangent of the pitch.
        float root = MathF.Sqrt(MathF.Max(distance * distance - 4f * reach * (reach + drop), 0f));
        float tangent = (distance - root) / (2f * reach);
        AimAt(eyes + (flat.Normalized + Vector3.Up * tangent) * 10f);
        Fire();
        StepSeconds(2.5f);
    }
}
