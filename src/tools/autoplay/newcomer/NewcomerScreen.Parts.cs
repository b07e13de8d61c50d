using QuickVolley.Rules;

namespace QuickVolley.Tools.Newcomer;

public sealed partial class NewcomerScreen
{
    /// <summary>
    /// The parts of the battle's screen that the newcomer's eyes read: the HUD, its panels, the guide, and the
    /// things that draw markers. Finding them walks the whole scene, so it is done once every few frames rather than
    /// each frame; a person too takes a moment to notice what has just come up. Each frame still reads only those
    /// that are shown.
    /// </summary>
    private sealed class ScreenParts
    {
        /// <summary>How often the scene is walked afresh for what has come up or gone, in frames: a third of a
        /// second.</summary>
        private const int RefreshFrames = 20;

        private int? foundAt;
        private List<Component> found = [];

        public FPSLevelControl? Level => First<FPSLevelControl>();

        public BattleUI? Hud => First<BattleUI>();

        public InputUI? Panel => First<InputUI>();

        public BattleGuideUI? Guide => First<BattleGuideUI>();

        /// <summary>The shown parts of a kind, as of the last walk.</summary>
        public IEnumerable<T> All<T>() where T : Component => found.OfType<T>().Where(part => part.Node.IsActive);

        /// <summary>Walks the scene again if the last walk is some frames old.</summary>
        public void Refresh()
        {
            if (foundAt is { } at && Time.Frame >= at && Time.Frame - at < RefreshFrames)
            {
                return;
            }

            foundAt = Time.Frame;
            found = [.. Scenes.FindAll<Component>().Where(IsRead)];
        }

        private T? First<T>() where T : Component => All<T>().FirstOrDefault();

        private static bool IsRead(Component part) => part is FPSLevelControl or BattleUI or InputUI or BattleGuideUI
            or TriggerAction or TriggerMineClear or PathIndication or TriggerEscort or GuideTarget or GuideTargetPhy;
    }
}
