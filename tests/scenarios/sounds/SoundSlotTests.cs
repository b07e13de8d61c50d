using System.Collections;
using System.Reflection;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

/// <summary>Every sound that the rules would play has a clip: an empty slot is an event that the player never hears.</summary>
public sealed class SoundSlotTests : GameTest
{
    [Fact]
    public void EverySoundSlotOfTheScreensAndTemplatesHoldsAClip()
    {
        Boot();
        StepSeconds(1f);
        List<Node> nodes = BuiltContent.Nodes();

        List<string> slots = [.. nodes.SelectMany(node => node.Components).SelectMany(SoundSlots).Distinct()];
        List<string> empty = [.. nodes.SelectMany(node => node.Components.SelectMany(EmptySlots)).Distinct()];

        // The walk reaches the hub, the battle, the popups and the pooled templates.
        Assert.Superset(
            new HashSet<string> { "SceneUI.btnClip", "FPSBattleAudioControl.gameOverClip", "RandomRewardUI.slotClip", "ObstacleDoor.switchClip",
                "FPSShooterWeaponSniper.scopeClip", "AIThrowGrenadeManager.fireClip", "TypeWriterRichAni.writerClip" },
            slots.ToHashSet());
        Assert.Empty(empty);
    }

    private static IEnumerable<FieldInfo> ClipFields(object component) => component.GetType()
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(field => field.FieldType == typeof(AudioClip)
            || field.FieldType.IsAssignableTo(typeof(IEnumerable<AudioClip>)));

    private static IEnumerable<string> SoundSlots(Component component) =>
        ClipFields(component).Select(field => $"{component.GetType().Name}.{field.Name}");

    // A counter that ticks no times has its clip slot only for screens that want one.
    private static IEnumerable<string> EmptySlots(Component component) => component is TextChangeAni { clipCount: 0 }
        ? []
        : ClipFields(component)
        .Where(field => field.GetValue(component) switch
        {
            null => true,
            IEnumerable clips => !clips.Cast<object>().Any(),
            _ => false,
        })
        .Select(field => $"{component.GetType().Name}.{field.Name} on {component.Node.Name}");
}
