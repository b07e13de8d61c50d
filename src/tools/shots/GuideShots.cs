using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The guide hand on the hub's features, each as it first appears there, and its veil closing in.</summary>
internal sealed class GuideShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("guide-hand-level", game => Guided(game)),
        new Shot("guide-hand-signin", game => Guided(game, FunGuideOpenState.Level)),
        new Shot("guide-hand-weapon", game => OnMap(Guided(game, FunGuideOpenState.Level, FunGuideOpenState.SignIn))),
        new Shot("guide-hand-pvp", game =>
            OnMap(Guided(game, FunGuideOpenState.Level, FunGuideOpenState.SignIn, FunGuideOpenState.Weapon))),
        new Shot("guide-hand-boxes", game =>
        {
            (HeadlessGame _, SceneUI hub) = Guided(game, 0.1f, FunGuideOpenState.Level, FunGuideOpenState.SignIn);
            hub.UpdateUI(0, false);
            game.StepSeconds(1.6f);
        }),
        new Shot("guide-hole-closing", game => Guided(game, settle: 0.85f)),
    ];

    // The hub of a player past the first levels, back from a battle, with the guides already seen left out.
    private static (HeadlessGame Game, SceneUI Hub) Guided(
        HeadlessGame game, params FunGuideOpenState[] seen) => Guided(game, 1.6f, seen);

    private static (HeadlessGame Game, SceneUI Hub) Guided(
        HeadlessGame game, float settle, params FunGuideOpenState[] seen)
    {
        SceneUI hub = HubShots.Hub(game);
        Global.localData.SaveFirstEnter(false);
        Global.localData.SaveLevel(4);
        foreach (FunGuideOpenState type in seen)
        {
            Global.localData.SaveFunGuideState(type, true);
        }

        game.StepSeconds(settle);
        return (game, hub);
    }

    private static void OnMap((HeadlessGame Game, SceneUI Hub) stage)
    {
        HubShots.User.Click(stage.Game, stage.Hub.mapBtn!, settle: 1.6f);
    }
}
