/*
 * Loads scenes through the loading screen and checks when its ready and end callbacks come, how
 * the fade behaves and how a failure is left. Listen writes each callback to reports with its
 * frame number, and the tests step until the expected entries are there. The old scene's node
 * serves as a marker: it is destroyed at the moment the new scene comes in. Callbacks must be set
 * before StartLoadingScene is called.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The loading screen brings a scene in at its own pace behind the fade, and owns up when one cannot load.</summary>
public sealed class LoadingTests : GameTest
{
    private const string Broken = "Broken";

    private readonly LoadingUI loading;
    private readonly List<(string Moment, bool Fine, int Frame)> reports = [];
    private readonly Node oldScene;

    public LoadingTests()
    {
        BootRange();
        StepSeconds(0.5f);
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;
        // The screen's node is kept across scenes, because it has to outlive the change that it
        // performs.
        loading = LoadingLook.Build(new Node("Screens") { KeepAcrossScenes = true });
        Listen(loading);
        // Made without KeepAcrossScenes, so it goes with the old scene and shows when the change
        // took place.
        oldScene = new Node("Something of the old scene");
        Step();
    }

    private FadeInOutUI Fade => loading.fadeInOutUI!;

    [Fact]
    public void AFirstEntryLoadFadesToCoverAndStaysCoveredUntilTheEnd()
    {
        List<float> progress = [];
        int start = Time.Frame;
        loading.StartLoadingScene(Dust.Name, fadeOut: true, fadeIn: false);
        while (reports.Count == 0)
        {
            Step();
            progress.Add(loading.currentProgress);
            // Checked on each frame in both directions: the old scene must not go before the ready
            // report, nor be there after it.
            Assert.True(oldScene.IsDestroyed == (reports.Count > 0), "the scene comes in only when it is reported ready");
        }

        // A sequence equal to its own sorted copy never falls.
        Assert.Equal(progress.Order(), progress);
        // The last entry belongs to the frame that reported ready, so the one before it shows the
        // progress before activation.
        Assert.True(progress[^2] >= 1f, "the paced progress reaches 1 before activation");
        Assert.InRange(reports[0].Frame - start, 29, 80);
        Assert.Equal(1f, Fade.Coverage);

        StepUntil(() => reports.Count == 2, 2f);
        Assert.Equal(("end", true), (reports[1].Moment, reports[1].Fine));
        // The end follows ready by 30 frames even when no fade in was asked for.
        Assert.Equal(30, reports[1].Frame - reports[0].Frame);
        Assert.False(Fade.Node.IsActive);
    }

    [Fact]
    public void WithoutFadesTheVeilIsNeverTouchedAndTheEndStillWaits()
    {
        loading.StartLoadingScene(Dust.Name, fadeOut: false, fadeIn: false);
        StepUntil(() => reports.Count == 2, 5f);
        Assert.Equal(30, reports[1].Frame - reports[0].Frame);
        Assert.False(Fade.fadeImage!.Enabled);
    }

    [Fact]
    public void ASecondLoadDropsTheFirstWhoseCallbacksNeverCome()
    {
        loading.StartLoadingScene(Dust.Name, fadeOut: true, fadeIn: true);
        Step(10);
        // Copies the reports made before the callbacks are replaced; an entry here would mean that
        // the first load had already reported.
        List<(string, bool, int)> first = [.. reports];
        loading.onLoadReady = null;
        loading.onLoadEnd = null;
        // The prefix tells the second load's reports from late ones of the first.
        Listen(loading, "second ");
        loading.StartLoadingScene(Dust.Name, fadeOut: true, fadeIn: true);
        StepUntil(() => reports.Count == 2, 10f);
        Assert.Empty(first);
        Assert.Equal(["second ready", "second end"], reports.Select(report => report.Moment));
        Assert.Equal(0f, Fade.Coverage);
    }

    [Fact]
    public void ASceneThatFailsToLoadSaysSoAndLeadsBackToTheOldScene()
    {
        // The load is meant to log an error, which would otherwise fail the test.
        App.FailsOnError = false;
        Scenes.Register(Broken, () => throw new InvalidDataException("The scene's ground is missing."));
        loading.StartLoadingScene(Broken, fadeOut: true, fadeIn: true);
        StepUntil(() => loading.IsShowingFailure, 5f);
        Assert.Contains(App.Errors, error => error.Contains(Broken, StringComparison.Ordinal));
        Assert.Equal(MultiLanguage.Instance.GetWord("<SceneLoadFailed>"), loading.failText!.Text);
        Assert.Empty(reports);
        Assert.False(oldScene.IsDestroyed);

        User.Click(loading.failBtn!);
        // A failed load never reports ready. Leaving the message sends a single end with false.
        Assert.Equal([("end", false)], reports.Select(report => (report.Moment, report.Fine)));
        Assert.False(loading.IsShowingFailure);
        Assert.False(Fade.Node.IsActive);

        // The same screen loads the next scene as ever, and Escape is a way out as well as the button.
        reports.Clear();
        loading.StartLoadingScene(Broken, fadeOut: false, fadeIn: false);
        StepUntil(() => loading.IsShowingFailure, 5f);
        User.Tap(Key.Escape);
        Assert.Equal([("end", false)], reports.Select(report => (report.Moment, report.Fine)));
        App.Errors.Clear();
    }

    /// <summary>
    /// Assigns the callbacks instead of adding to them, so a second call replaces the earlier
    /// listeners.
    /// </summary>
    private void Listen(LoadingUI screen, string prefix = "")
    {
        screen.onLoadReady = fine => reports.Add((prefix + "ready", fine, Time.Frame));
        screen.onLoadEnd = fine => reports.Add((prefix + "end", fine, Time.Frame));
    }
}
