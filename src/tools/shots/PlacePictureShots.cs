using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>
/// The views that the chapter and map pictures are made from. Taken into the data's picture folder, at High and
/// 480x270, they are those pictures.
/// </summary>
internal sealed class PlacePictureShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
        from view in PlacePictures.Views
        select new Shot(view.File, _ => Stage(view));

    private static void Stage(PlaceView view)
    {
        Scenery scenery = SceneCatalog.Get(view.Scene);
        Viewpoint point = scenery.Viewpoints.Single(point => point.Name == view.Viewpoint);
        scenery.Enter();
        new Node("Camera") { Position = point.Position, Rotation = point.Rotation }.Add(new Camera { IsMain = true });
    }
}
