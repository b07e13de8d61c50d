using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// Notes the frame of the match's first shot, first blast and first death, whose effects, sounds and ragdolls are
/// the likeliest to stall a frame the first time they are needed. It looks between frames, outside the timing.
/// </summary>
internal sealed class FirstUseWatch
{
    private readonly Dictionary<string, Func<bool>> happened = new()
    {
        ["firstShotMs"] = () => Scenes.FindAll<FPSBullet>().Count > 0 || Scenes.FindAll<AIShooterBullet>().Count > 0,
        ["firstBlastMs"] = () => Scenes.Find("Blast") != null,
        ["firstDeathMs"] = () => Scenes.FindAll<vHealthController>().Exists(health => health.isDead),
    };

    /// <summary>The time of the frame in which each first happened; a first that never came is missing.</summary>
    public Dictionary<string, double> FrameMs { get; } = [];

    public void Look(double frameMs)
    {
        foreach ((string name, Func<bool> check) in happened)
        {
            if (!FrameMs.ContainsKey(name) && check())
            {
                FrameMs[name] = Math.Round(frameMs, 1);
            }
        }
    }
}
