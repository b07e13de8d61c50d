/*
 * Checks that the pictures of chapters and team maps exist, differ from one another and are what
 * the game shows, and that the content check reports a picture file that is missing or left over.
 * The first test compares the game's icons with PlacePictures, and the second breaks a data folder
 * and runs ContentCheck on it.
 */
using QuickVolley.Content;
using QuickVolley.Rules;
using QuickVolley.Tools;
using SkiaSharp;

namespace QuickVolley.Tests;

public sealed class PlacePictureTests : GameTest
{
    /// <summary>
    /// Taken from the enum, so a new chapter is tested without a change here.
    /// </summary>
    private static readonly ChapterType[] Chapters = [.. Enum.GetValues<ChapterType>().Except([ChapterType.Muiltplayer])];

    private static readonly PVPMapType[] Maps = [.. Enum.GetValues<PVPMapType>().Except([PVPMapType.Random])];

    [Fact]
    public void EachChapterAndEachTeamMapShowsAPictureOfItsOwnPlace()
    {
        Boot();

        Sprite?[] chapters = [.. Chapters.Select(Global.CurrentLevelInfo.GetMapIcon)];
        Sprite?[] maps = [.. Maps.Select(Global.instance.playerData.GetMapIcon)];

        Assert.Equal(Chapters.Select(PlacePictures.Chapter), chapters);
        Assert.Equal(Maps.Select(PlacePictures.Map), maps);
        // Two nulls would pass the comparisons above, so missing sprites are ruled out separately.
        Assert.All(chapters.Concat(maps), Assert.NotNull);
        Assert.Distinct(PlacePictures.Views.Select(view => view.File));
        // Two views may share a scene as long as their viewpoints differ.
        Assert.Distinct(PlacePictures.Views.Select(view => (view.Scene, view.Viewpoint)));
        Assert.All(PlacePictures.Views, view =>
        {
            using SKImage? picture = SKImage.FromEncodedData(PlacePictures.PathOf(view));
            // Data that cannot be decoded gives null, which fails the pattern too; the message
            // names the file.
            Assert.True(picture is { Width: >= 400, Height: >= 220 }, view.File);
        });
    }

    [Fact]
    public void CheckNamesAMissingPictureAndALeftOverOne()
    {
        using var data = new TableWorkshop();
        string pictures = data.PathOf(PlacePictures.Folder);
        string gone = PlacePictures.Views.First().File;
        // One rename causes both problems: the expected name is gone, and a name that no view uses
        // appears.
        File.Move(Path.Combine(pictures, gone + ".png"), Path.Combine(pictures, "old-view.png"));

        List<DataProblem> problems = ContentCheck.Run(data.Folder);

        Assert.Contains(problems, problem => problem.Place.File == $"{PlacePictures.Folder}/{gone}.png");
        Assert.Contains(problems, problem => problem.Place.File == $"{PlacePictures.Folder}/old-view.png");
    }
}
