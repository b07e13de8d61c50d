using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The menu hub over the market of Dust, its map page with a campaign widened to two chapters of copies of the first
/// level, and the logo and loading screens.
/// </summary>
internal sealed class HubShots : IShotSet
{

    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("hub-home", game => Hub(game)),
        new Shot("hub-map", game => User.Click(game, Hub(game).mapBtn!, settle: 0.6f)),
        new Shot("hub-map-locked", StarLocked),
        new Shot("hub-team-tab", game =>
        {
            SceneUI hub = Hub(game);
            User.Click(game, hub.mapBtn!, settle: 0.3f);
            User.Click(game, hub.pvpModeBtn!, settle: 0.3f);
        }),
        new Shot("loading-logo", Logo),
        new Shot("loading-fade", Fade),
        new Shot("loading-failure", Failure),
    ];

    // The hub as the first scene will have it: over the level's scene, with the level built and its load ended.
    internal static SceneUI Hub(HeadlessGame game)
    {
        Market(game);
        Save.SaveGold(12850, add: false);
        Save.SavePlayerName("Sgt. Reyes");
        for (int level = 1; level <= 3; level++)
        {
            Save.SaveLevelStarState(level, 1, false);
        }

        Save.SaveChapterLevel(4);
        SceneUI hub = HubLook.Build(new Node("Screens") { KeepAcrossScenes = true });
        game.Step(2);
        hub.ResetData(4, Global.CurrentLevelInfo.GetLevelData(ChapterType.Chapter1, 4));
        game.StepSeconds(1.2f);
        return hub;
    }

    private static void StarLocked(HeadlessGame game)
    {
        SceneUI hub = Hub(game);
        User.Click(game, hub.mapBtn!, settle: 0.3f);
        User.Click(game, ((ChapterScrollCell)hub.chapterScroll!.CellAt(1)!).button!, settle: 0.2f);
        int firstOfSecond = Global.CurrentLevelInfo.GetChapterData(ChapterType.Chapter1)!.items.Count + 1;
        hub.ResetData(firstOfSecond, Global.CurrentLevelInfo.GetLevelData(ChapterType.Chapter2, 1));
        game.StepSeconds(0.6f);
    }

    private static void Logo(HeadlessGame game)
    {
        game.BootRange();
        LoadingLook.BuildLogo(new Node("Screens"));

        // Shortly before it hands over, which would need the scene controller.
        game.StepSeconds(1.3f);
    }

    private static void Fade(HeadlessGame game)
    {
        SceneUI hub = Hub(game);
        User.Click(game, hub.mapBtn!, settle: 0.3f);
        LoadingUI loading = LoadingLook.Build(new Node("Loading screen") { KeepAcrossScenes = true });
        game.Step();
        loading.StartLoadingScene(Dust.Name, fadeOut: true, fadeIn: true);
        game.StepSeconds(0.3f);
    }

    private static void Failure(HeadlessGame game)
    {
        Hub(game);
        game.FailsOnError = false;
        Scenes.Register("Missing", () => throw new InvalidDataException("A scene that cannot be built."));
        LoadingUI loading = LoadingLook.Build(new Node("Loading screen") { KeepAcrossScenes = true });
        game.Step();
        loading.StartLoadingScene("Missing", fadeOut: true, fadeIn: true);
        game.StepUntil(() => loading.IsShowingFailure);
        game.StepSeconds(0.6f);
        game.Errors.Clear();
    }

    // The range's player and readouts make way for a still camera on the market.
    private static void Market(HeadlessGame game)
    {
        game.BootRange();
        game.StepUntil(() => Scenes.FindAll<FiringRange>().Count > 0);
        Scenes.FindAll<FiringRange>()[0].Node.Destroy();
        Scenes.FindAll<FPSController>().ForEach(player => player.Node.Destroy());
        Input.MouseCaptured = false;
        Viewpoint view = SceneCatalog.Get(Dust.Name).Viewpoints.First(viewpoint => viewpoint.Name == "market");
        new Node("Camera") { Position = view.Position, Rotation = view.Rotation }.Add(new Camera { IsMain = true });
        game.Step();
    }

    private static LocalData Save => Global.localData;

    /// <summary>Clicks as a person would, and lets the screen settle.</summary>
    internal static class User
    {
        public static void Click(HeadlessGame game, Component control, float settle)
        {
            if (!UiReach.TryReach(control.Node, out Vector2 point))
            {
                throw new GameFailure($"'{control.Node}' is out of reach.");
            }

            Input.Post(InputEvent.MouseMove(point));
            game.Step();
            Input.Post(InputEvent.KeyDown(Key.MouseLeft));
            game.Step();
            Input.Post(InputEvent.KeyUp(Key.MouseLeft));
            game.StepSeconds(settle);
        }
    }
}
