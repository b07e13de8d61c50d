namespace QuickVolley.Rules;

/// <summary>Chooses the level under the hub, loads its scene when it changes, and hands the level to the battle.</summary>
public sealed partial class FPSSceneControl : Component
{
    public SceneUI sceneUI = null!;
    public LoadingUI loadingUI = null!;
    public Action? onBattleStart;
    public Action<bool>? onSceneChangeStart;
    public Action<bool>? onSceneChangeReady;
    public Action? onWeaponUIClose;

    public void Init(bool firstEnterGame)
    {
    }

    public void Dispose()
    {
    }
}
