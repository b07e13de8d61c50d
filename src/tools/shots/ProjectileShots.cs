/*
 * Fires a real shot on the firing range and stops a set number of frames into it. Each stage draws
 * a weapon and aims through AimAtATarget, gets its own weapon ready, and calls Launch, which
 * presses the trigger and waits for the projectile to run. Frames are counted from that moment, or
 * for the kill shot from the bullet reaching a given step, so the time the weapon takes to fire
 * does not shift the picture.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The kill shot's steps, and a rocket and a grenade on their way, all played on the firing range.</summary>
public sealed class ProjectileShots : IShotSet
{
    private const float DrawSeconds = 2f;

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new("projectile-killshot-1-leaving", game => KillShot(game, BulletTimeStep.Fire, frames: 6)),
        new("projectile-killshot-2-side", game => KillShot(game, BulletTimeStep.Fire, frames: 55)),
        new("projectile-killshot-3-flying", game => KillShot(game, BulletTimeStep.Fly, frames: 22)),
        new("projectile-killshot-4-near", game => KillShot(game, BulletTimeStep.Near, frames: 5)),
        new("projectile-killshot-5-hit", game => KillShot(game, BulletTimeStep.Reset, frames: 12)),
        new("projectile-rocket", game => Rocket(game, frames: 7)),
        new("projectile-rocket-blast", game => Rocket(game, frames: 34)),
        new("projectile-grenade-leaving", game => Grenade(game, frames: 3)),
        new("projectile-grenade-flying", game => Grenade(game, frames: 16)),
    ];

    private static FiringRange AimAtATarget(HeadlessGame game)
    {
        game.BootRange();
        FiringRange range = FiringRange.Find();
        game.StepSeconds(DrawSeconds);
        // Needs at least four targets on the range.
        range.AimAt(game, range.Targets[3].Chest);
        return range;
    }

    /// <summary>
    /// One kill is left and bullet time is switched on before the trigger is pulled, and the shot
    /// waits until the game itself reports a target under the aim.
    /// </summary>
    private static void KillShot(HeadlessGame game, BulletTimeStep step, int frames)
    {
        AimAtATarget(game);
        RangePlay.LeaveOneKill();
        GameData.ApplyBulletTime = true;
        game.StepUntil(() => BattleData.IsAimTarget);
        FPSBulletTime bullet = Launch<FPSBulletTime>(game);
        // The comparison relies on the order of BulletTimeStep's values, and with >= the wait
        // still ends if the bullet passes a step between two frames.
        game.StepUntil(() => bullet.bulletTimeStep >= step);
        game.Step(frames);
    }

    private static void Rocket(HeadlessGame game, int frames)
    {
        AimAtATarget(game).Take(game, FPSShooterWeaponType.RPG);
        // A second wait, since the one in AimAtATarget was spent on the weapon held before the
        // launcher.
        game.StepSeconds(DrawSeconds);
        Launch<FPSBulletRPG>(game);
        game.Step(frames);
    }

    private static void Grenade(HeadlessGame game, int frames)
    {
        AimAtATarget(game);
        game.Press(Key.G);
        game.StepSeconds(DrawSeconds);
        Launch<FPSBulletExplode>(game);
        game.Step(frames);
    }

    /// <summary>
    /// T must be the projectile that the weapon in hand fires, or the wait is for something that
    /// never comes. Single then demands exactly one running projectile and throws if there are two;
    /// those not running are ignored.
    /// </summary>
    private static T Launch<T>(HeadlessGame game) where T : Component
    {
        game.Press(Key.MouseLeft);
        game.StepUntil(() => Scenes.FindAll<T>().Any(projectile => projectile.IsRunning));
        return Scenes.FindAll<T>().Single(projectile => projectile.IsRunning);
    }
}
