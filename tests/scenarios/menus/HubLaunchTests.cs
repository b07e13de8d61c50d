namespace QuickVolley.Tests;

/// <summary>At launch the hub shows the level that the scene controller built, wherever that is.</summary>
public sealed class HubLaunchTests() : HubTest(save =>
{
    save.SaveChapterLevel(FirstChapterLevels);
    save.SaveChapterLevel(FirstChapterLevels + 2);
})
{
    [Fact]
    public void TheHubSelectsTheLevelThatWasBuiltWithoutAskingForAnother()
    {
        Build(FirstChapterLevels + 2);
        User.Click(Hub.mapBtn!);
        StepSeconds(0.5f);
        Assert.Equal((1, 1, 1), (Hub.currChapter, Hub.chapterScroll!.Context.SelectedIndex, Hub.levelScroll!.Context.SelectedIndex));
        Assert.Equal(SecondChapterLevels, Hub.levelScroll.Items.Count);
        Assert.True(Hub.m_lookADUnLock_Class.active);
        Assert.Empty(Requested);

        // Tapping the first chapter builds its reached level.
        User.Click(((ChapterScrollCell)Hub.chapterScroll.CellAt(0)!).button!);
        Assert.Equal([FirstChapterLevels], Requested);
        Assert.False(Hub.m_lookADUnLock_Class.active);
    }
}
