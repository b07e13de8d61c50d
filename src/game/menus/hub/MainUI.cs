namespace QuickVolley.Rules;

/// <summary>The logo screen: it fades the logo in and then hands the game to the coordinator.</summary>
public sealed class MainUI : Component
{
    private const float FadeSeconds = 1.5f;
    private const float EnterDelay = 1.5f;

    public UiImage? logoImg;

    protected override void OnStart()
    {
        // The fade runs on real time, so a paused game still shows its logo.
        logoImg?.FadeTo(0f);
        logoImg?.FadeTo(1f, FadeSeconds);
        Run(StartGame());
    }

    // Nothing waits for the tables: the coordinator is asked in at a fixed moment.
    private static IEnumerator<Wait> StartGame()
    {
        yield return Wait.RealSeconds(EnterDelay);

        // The coordinator comes with the screens, which wait for the words they are written in.
        yield return Wait.Until(() => FPSGameControl.Instance.IsAlive());
        FPSGameControl.Instance.FirstEnterGame();
    }
}
