namespace QuickVolley.Tests;

/// <summary>The hub offers its popups only as it comes into view, and never before the first battle has been played.</summary>
public sealed class FirstEntryPopupTests() : HubTest(save =>
{
    save.SaveLevel(save.GetFunGuideUnlockLevel(FunGuideOpenState.SignIn));
    save.SaveFirstEnter(true);
})
{
    private static bool SignInOpen => Scenes.FindAll<SignInUI>().Count > 0;

    [Fact]
    public void NothingOpensWhileTheFirstEntryFlagIsSetNorWhileTheHubStaysInView()
    {
        Reshow();
        Assert.False(SignInOpen);

        Save.SaveFirstEnter(false);
        Hub.SetActive(true);
        Step(2);
        Assert.False(SignInOpen);

        Reshow();
        Assert.True(SignInOpen);
        Assert.True(Hub.signInBtn!.Node.IsActiveSelf);
        User.Tap(Key.Escape);
        Step();
        Assert.False(SignInOpen);
        Hub.SetActive(true);
        Step(2);
        Assert.False(SignInOpen);
    }

    private void Reshow()
    {
        Hub.SetActive(false);
        Step();
        Hub.SetActive(true);
        Step(2);
    }
}
