using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The objects that live for the whole run: the coordinator with the scene and battle controllers, the player, the
/// level runtime, the HUD, the control panel, the result screen, the hub, the loading screen and the logo.
/// </summary>
public static class GameMain
{
    /// <summary>The logo at once; everything else once the tables are in, since the screens are built in words.</summary>
    public static void Build()
    {
        // The logo belongs to the first scene and goes when the first level's scene comes in.
        var logo = new Node("Logo", active: false);
        LoadingLook.BuildLogo(logo);
        logo.SetActive(true);
        Global.instance.Run(BuildWhenReady());
    }

    private static IEnumerator<Wait> BuildWhenReady()
    {
        // Building the rest takes a good part of a second: the window shows the logo first, rather than nothing.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => Global.IsReady);
        BuildRest();
    }

    private static void BuildRest()
    {
        var root = new Node("GameMain", active: false) { KeepAcrossScenes = true };

        // The coordinator's node comes first, so that every other part finds it when it comes to life.
        Node coordinatorNode = root.AddChild("Coordinator");
        Node battleNode = root.AddChild("Battle");
        Node player = PlayerTemplate.Player.Build(battleNode);
        FPSLevelControl level = LevelControlTemplate.Add(root.AddChild("Level"));
        VoiceCues.AddTo(battleNode);
        FPSBattleControl battle = battleNode.Add(new FPSBattleControl
        {
            battleUI = BattleHudLook.Build(root),
            inputUI = ControlPanelLook.Build(root),
            battleResUI = ResultLook.Build(root),
            levelCtrl = level,
            playerObj = player,
            mainCameraTrans = player.Require<FPSController>().worldCamera.Node,
            addHealthTemplate = Healing.Glow,
            pvpBattleTemplate = MatchResLook.Screen,
            pvpSelectTemplate = WeaponPickLook.Screen,

            // Carried for the levels that will open with an insertion; the battle itself never plays it.
            enterAniTemplate = InsertionIntro.Insertion,
        });

        SceneUI hub = HubLook.Build(root);
        LoadingUI loading = LoadingLook.Build(root);
        FPSSceneControl scenes = root.AddChild("Scenes").Add(new FPSSceneControl { sceneUI = hub, loadingUI = loading });
        FPSGameControl coordinator = coordinatorNode.Add(new FPSGameControl
        {
            battleCtrl = battle,
            sceneCtrl = scenes,
        });
        AdScreens.Fill(coordinator);

        // Shown by the battle and the scene controller when their moment comes.
        battle.battleResUI.Node.SetActive(false);
        loading.Node.SetActive(false);
        AddHubCamera(root, battle);
        root.SetActive(true);

        // The hub comes into view only once the first level is built, and so offers the day's popups at launch too.
        hub.Node.SetActive(false);
    }

    private static void AddHubCamera(Node root, FPSBattleControl battle)
    {
        Node eyes = root.AddChild("HubCamera");
        AudioListener ears = eyes.Add<AudioListener>();
        Camera camera = eyes.Add(new Camera
        {
            IsMain = true,
            FieldOfView = PlayerTemplate.FieldOfView,
            Layers = ~LayerMask.Of(Layers.FirstPerson),
        });
        PreviewCamera preview = eyes.Add(new PreviewCamera());
        eyes.Add(new HubCamera { camera = camera, ears = ears, battle = battle, preview = preview });
    }
}
