using QuickVolley.Content;

namespace QuickVolley.Tests;

/// <summary>The very first launch goes from the logo through the loading screen straight into the first battle.</summary>
public sealed class FirstLaunchTests : GameTest
{
    /// <summary>
    /// The hub is built behind the loading screen before the first battle starts; a press on the dark screen there
    /// once opened the sign-in over that battle, where it stayed.
    /// </summary>
    [Fact]
    public void APressOnTheDarkLoadingScreenReachesNothingBehindIt()
    {
        Boot();
        StepUntil(() => FPSGameControl.Instance.sceneCtrl.sceneUI is { Node.IsActive: true }
            && Scenes.FindAll<FadeInOutUI>().Any(veil => veil.Coverage >= 1f));
        UiButton signIn = FPSGameControl.Instance.sceneCtrl.sceneUI.signInBtn!;
        Assert.True(signIn.Node.IsActive);
        Assert.False(UiReach.CanReach(signIn.Node));

        User.ClickAt(signIn.Node.Rect.WorldPoint(new Vector2(0.5f, 0.5f)).XY);
        StepUntil(() => FPSGameControl.Instance.battleCtrl.isActive, timeoutSeconds: 15f);
        StepSeconds(1f);
        Assert.DoesNotContain(Scenes.FindAll<SignInUI>(), ui => ui.Node.IsActive);
        Assert.NotEmpty(UiReach.Controls());
    }
}
