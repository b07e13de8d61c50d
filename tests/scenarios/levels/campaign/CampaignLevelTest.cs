using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// A shipped level of the first chapter, started on the level runtime as a battle starts it and played by keys and
/// mouse: the player turns on the nearest enemy in sight and fires while the crosshair is on it.
/// </summary>
public abstract class CampaignLevelTest : LevelTest
{
    /// <summary>Near enough a soldier's chest or a gunship's hull for a burst to hit.</summary>
    private const float OnTargetDegrees = 0.8f;

    private const float ChestHeight = 1.3f;
    private const float HullHeight = 1.5f;
    private const float BurstSeconds = 0.3f;

    protected LevelSingleData Record { get; private set; } = null!;

    protected vHealthController Health => Player.Node.Require<vHealthController>();

    protected bool IsWon => Endings.Contains(GameOverState.CTWin);

    protected void StartLevel(int level) => Record = CampaignLevel.Start(Level, Range, level);

    /// <summary>Fights until the level is won or the player falls.</summary>
    protected void FightUntilOver(float timeoutSeconds) => FightUntil(() => false, timeoutSeconds);

    /// <summary>Fights until the condition holds, the level is won or the player falls.</summary>
    protected void FightUntil(Func<bool> condition, float timeoutSeconds)
    {
        StepUntil(() =>
        {
            if (Aim() is { } point)
            {
                Vector3 off = Utils.NormalizeAngle(Quaternion.Facing(point - Eyes.Position).Angles - Eyes.Angles);
                float degreesPerCount = RangeControls.DegreesPerCount * FPSInputData.RotateSpeed / GameData.DefaultRotateSpeed;
                App.MoveMouse(new Vector2(off.Y, -off.X) / degreesPerCount);
                Step(2);
                if (off.XY.Length() < OnTargetDegrees)
                {
                    App.Hold(Key.MouseLeft, BurstSeconds);
                }
            }
            else
            {
                Step(6);
            }

            return condition() || IsWon || Health.isDead;
        }, timeoutSeconds);
    }

    /// <summary>Stands still, touching nothing, until the player falls or the level is over.</summary>
    protected void IdleUntilDead(float timeoutSeconds) =>
        StepUntil(() => Health.isDead || Endings.Count > 0, timeoutSeconds);

    /// <summary>The chest or hull of the nearest live enemy that the player can see.</summary>
    protected Vector3? Aim()
    {
        Vector3 eyes = Eyes.Position;
        return Level.activeTObjs
            .Select(enemy => enemy.Position + Vector3.Up * (enemy.Get<ApacheBattleCtrl>() != null ? HullHeight : ChestHeight))
            .Where(point => InSight(eyes, point))
            .OrderBy(point => Vector3.Distance(point, eyes))
            .Cast<Vector3?>()
            .FirstOrDefault();
    }

    protected static bool InSight(Vector3 eyes, Vector3 point)
    {
        Vector3 way = point - eyes;
        float distance = way.Length();
        return !Physics.Raycast(eyes, way / distance, out Hit hit, distance, LayerMask.Of(Layers.World), triggers: false)
            || hit.Distance > distance - 0.5f;
    }
}
