using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Every weapon in the player's hands on the firing range: at rest, in the middle of a shot and reloading.</summary>
internal sealed class WeaponInHandShots : IShotSet
{
    /// <summary>Long enough for the slowest draw to end and the arms to settle.</summary>
    private const float DrawSeconds = 1.6f;

    /// <summary>A shot's flash lasts a few frames; the picture is taken while it shows.</summary>
    private const int FramesIntoShot = 2;

    private const int ShotsBeforeReload = 3;

    /// <summary>About the middle of most reloads, when the magazine or shell is in the hand.</summary>
    private const float SecondsIntoReload = 0.8f;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        foreach (FPSShooterWeaponType type in Enum.GetValues<FPSShooterWeaponType>().Skip(1))
        {
            string name = type.ToString().ToLowerInvariant();
            yield return new($"hand-{name}-1-rest", game => Draw(game, type));
            yield return new($"hand-{name}-2-fire", game => Fire(game, type));
            yield return new($"hand-{name}-3-reload", game => Reload(game, type));
        }

        yield return new("hand-dagger-1-rest", game => UseKey(game, Key.V, seconds: DrawSeconds));
        yield return new("hand-dagger-2-strike", game => Strike(game));
        yield return new("hand-grenade-1-rest", game => UseKey(game, Key.G, seconds: DrawSeconds));
        yield return new("hand-grenade-2-throw", game => Throw(game));
    }

    private static FiringRange Draw(HeadlessGame game, FPSShooterWeaponType type)
    {
        game.BootRange().StepSeconds(2f);
        FiringRange range = FiringRange.Find();
        range.Take(game, type);
        game.StepSeconds(DrawSeconds);
        return range;
    }

    private static void Fire(HeadlessGame game, FPSShooterWeaponType type)
    {
        FiringRange range = Draw(game, type);
        range.AimAt(game, range.Targets[0].Chest);
        FPSShooterWeapon firearm = range.Weapons.currentShotWeapon!;
        game.Shoulder(firearm);
        int before = firearm.ammo;
        game.KeyDown(Key.MouseLeft);
        // A rotary barrel spins up before its first round.
        game.StepUntil(() => firearm.ammo < before, 3f, $"the {type} to fire");
        game.Step(FramesIntoShot);
    }

    private static void Reload(HeadlessGame game, FPSShooterWeaponType type)
    {
        FiringRange range = Draw(game, type);
        FPSShooterWeapon firearm = range.Weapons.currentShotWeapon!;
        // Snipers fire only with a target under the crosshair.
        range.AimAt(game, range.Targets[0].Chest);
        for (int shot = 0; shot < ShotsBeforeReload && firearm.ammo > 0 && !firearm.isReload; shot++)
        {
            int before = firearm.ammo;
            game.Shoulder(firearm);
            game.KeyDown(Key.MouseLeft);
            game.StepUntil(() => firearm.ammo < before, 3f, $"the {type} to fire");
            game.KeyUp(Key.MouseLeft);
            game.StepUntil(() => firearm.IsValidShotTime, 3f, $"the {type} to be ready again");
        }

        // A bolt is worked before the magazine can come out; a firearm with a clip of one reloads by itself.
        game.StepUntil(() => !firearm.IsAction, 3f, $"the {type}'s action");
        if (!firearm.isReload)
        {
            game.Press(Key.R);
        }

        game.StepUntil(() => firearm.isReload, 3f, $"the {type} to reload");
        game.StepSeconds(SecondsIntoReload);
    }

    private static void UseKey(HeadlessGame game, Key key, float seconds)
    {
        game.BootRange().StepSeconds(2f);
        game.Press(key);
        game.StepSeconds(seconds);
    }

    private static void Strike(HeadlessGame game)
    {
        UseKey(game, Key.V, seconds: DrawSeconds);
        game.Press(Key.MouseLeft);
        game.StepSeconds(0.15f);
    }

    private static void Throw(HeadlessGame game)
    {
        UseKey(game, Key.G, seconds: DrawSeconds);
        game.Press(Key.MouseLeft);
        game.StepSeconds(0.2f);
    }
}
