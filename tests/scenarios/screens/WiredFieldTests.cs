using System.Collections;
using System.Reflection;

namespace QuickVolley.Tests;

/// <summary>
/// Every reference that a screen or HUD part reads and never sets itself is wired by its template. The rules reach such
/// fields through '?.', so an empty one is a control that silently does nothing.
/// </summary>
public sealed class WiredFieldTests : GameTest
{
    private static readonly FieldUse Rules = new(typeof(Global).Assembly);

    private static readonly Type[] Widgets = [typeof(UiGraphic), typeof(UiControl), typeof(UiRect), typeof(UiGroup), typeof(UiCanvas)];

    /// <summary>The fields a template may leave empty, and where.</summary>
    private static readonly Optional[] Optionals =
    [
        // The hub's mode tabs are words alone; only the weapon screen's tabs have a picture to swap.
        new("WeaponTabItemUI", ["icon", "selectSpr", "unSelectSpr"], part => part.Node.FindDeep("Icon") == null),

        // In the hub the settings offer no way out of a battle, so the panel has no Replay and no Home.
        new("SettingUI", ["replayBtn", "homeBtn"], part => part.Node.FindDeep("Replay") == null),

        // A training target's bar belongs to no soldier, and so points at no one.
        new("HealthBar", ["aiShooter"], part => part.Node.Parent?.Get<AIShooter>() == null),

        // The matchmaking screen has no motion of its own: its rows and spinner play theirs, and closing stops nothing.
        new("MatchUI", ["uiAni"], _ => true),

        // The control panel has no revive control: the watch-ad dialog offers a revive, so the word has nowhere to go.
        new("InputUI", ["reviveTxt"], _ => true),
    ];

    [Fact]
    public void EveryFieldThatTheScreensReadIsWiredByTheirTemplates()
    {
        Boot();
        StepSeconds(1f);
        List<Component> parts = [.. BuiltContent.Nodes().SelectMany(node => node.Components).Where(IsScreenPart)];

        // The walk reaches the hub, the HUD, the control panel, popups and list cells.
        Assert.Superset(
            new HashSet<string> { "SceneUI", "BattleUI", "InputUI", "BattleMiniMap", "RewardAdConfirmUI", "EnterPopupUI",
                "LevelScrollCell", "HealthBar" },
            parts.Select(part => part.GetType().Name).ToHashSet());
        Assert.Empty(parts.SelectMany(Unwired).Distinct().Order());
    }

    private static bool IsScreenPart(Component part) =>
        part.GetType().Assembly == typeof(Global).Assembly
        && (InCanvas(part.Node) || WiredFields(part.GetType()).Any(field => Widgets.Any(field.FieldType.IsAssignableTo)));

    private static bool InCanvas(Node? node) => node != null && (node.Get<UiCanvas>() != null || InCanvas(node.Parent));

    // Callbacks are set by callers, and sound slots have a test of their own.
    private static IEnumerable<FieldInfo> WiredFields(Type type) => type
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => !field.FieldType.IsValueType
            && field.FieldType != typeof(string)
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && field.FieldType != typeof(AudioClip)
            && Rules.IsRead(field)
            && !Rules.IsAssigned(field));

    private static IEnumerable<string> Unwired(Component part) => WiredFields(part.GetType())
        .Where(field => IsEmpty(field.GetValue(part)))
        .Where(field => !Optionals.Any(optional => optional.Excuses(part, field)))
        .Select(field => $"{part.GetType().Name}.{field.Name}");

    // A list may be filled as the screen runs, but a hole in it is a wire that the template dropped.
    private static bool IsEmpty(object? value) => value is null || (value is IList list && list.Contains(null));

    private sealed record Optional(string Type, string[] Fields, Func<Component, bool> Where)
    {
        public bool Excuses(Component part, FieldInfo field) =>
            part.GetType().Name == Type && Fields.Contains(field.Name) && Where(part);
    }
}
