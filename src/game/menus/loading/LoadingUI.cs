namespace QuickVolley.Rules;

/// <summary>Loads a scene behind a fade and tells its owner when the scene is ready and when the screen is done.</summary>
public sealed partial class LoadingUI : Component
{
    public Action<bool>? onLoadReady;
    public Action<bool>? onLoadEnd;

    public void SetLoadingUI(bool able)
    {
    }

    public void StartLoadingScene(string sceneName, bool fadeOut, bool fadeIn)
    {
        Scenes.Load(sceneName);
        onLoadReady?.Invoke(true);
        onLoadEnd?.Invoke(true);
    }
}
