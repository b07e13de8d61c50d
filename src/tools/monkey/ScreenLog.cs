using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Which screens a run has been on, and at which game minute each was first seen.</summary>
public sealed class ScreenLog
{
    /// <summary>Looking at every component is not free; a screen stays up far longer than this.</summary>
    private const int LookFrames = 15;

    private readonly Dictionary<string, float> firstSeen = [];

    public IReadOnlyDictionary<string, float> FirstSeen => firstSeen;

    /// <summary>What is up now, by name: every open screen and popup, the hub's page, the battle and its kind.</summary>
    public static IEnumerable<string> Now()
    {
        foreach (string screen in Scenes.FindAll<Component>()
            .Where(component => component.Node.IsActive && IsScreen(component.GetType().Name))
            .Select(component => component.GetType().Name)
            .Distinct())
        {
            yield return screen;
        }

        FPSGameControl game = FPSGameControl.Instance;
        if (game.sceneCtrl.sceneUI is { Node.IsActive: true } hub)
        {
            yield return $"hub:{hub.curClickState}";
        }

        if (game.battleCtrl.isActive)
        {
            yield return $"battle:{BattleData.LevelData.mode}";
        }

        if (StandInSdk.Current.Card != null)
        {
            yield return "ad card";
        }
    }

    // The battle's pause menu is a variant of the settings, and named after them.
    private static bool IsScreen(string type) =>
        type.EndsWith("UI", StringComparison.Ordinal) || type.Contains("UI_", StringComparison.Ordinal);

    public void Look(float minute)
    {
        if (Time.Frame % LookFrames != 0)
        {
            return;
        }

        foreach (string screen in Now())
        {
            firstSeen.TryAdd(screen, minute);
        }
    }
}
