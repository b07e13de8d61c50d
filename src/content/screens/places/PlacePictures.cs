using QuickVolley.Rules;
using SkiaSharp;

namespace QuickVolley.Content;

/// <summary>
/// A picture of the place where each chapter and each team map is fought, taken from the real scene through the
/// renderer and kept as a file, so that showing one costs a decode and never a scene.
/// </summary>
public static class PlacePictures
{
    /// <summary>Under the shipped data folder. The shots of the "place-" views remake them.</summary>
    public const string Folder = "pictures";

    /// <summary>A chapter card's picture area, which is wider than the views, so they are cut to it.</summary>
    private static readonly Vector2 ChapterSize = new(196f, 90f);

    /// <summary>A map card's picture area on the team page.</summary>
    private static readonly Vector2 MapCardSize = new(188f, 104f);

    /// <summary>The map between the teams while a match is made.</summary>
    private static readonly Vector2 MapSize = new(320f, 200f);

    /// <summary>Keeps the picture within the rounded corners of the card that holds it.</summary>
    private const float CornerRadius = 6f;

    /// <summary>Each chapter by the one place that tells it best, among those its missions visit.</summary>
    private static readonly (ChapterType Chapter, PlaceView View)[] ChapterViews =
    [
        (ChapterType.Chapter1, new("place-dust-roof", Dust.Name, "roof", Focus: 0.4f)),
        (ChapterType.Chapter2, new("place-redwater-dam", Redwater.Name, "dam", Focus: 0.45f)),
        (ChapterType.Chapter3, new("place-larchfell-church", Larchfell.Name, "church", Focus: 0.45f)),
        (ChapterType.Chapter4, new("place-pool-lap-pool", Pool.Name, "lap-pool", Focus: 0.35f)),
        (ChapterType.Chapter5, new("place-sorvik-north-yard", Sorvik.Name, "north-yard", Focus: 0.45f)),
        (ChapterType.Chapter6, new("place-riverpost-temple", Riverpost.Name, "temple", Focus: 0.4f)),
        (ChapterType.Chapter7, new("place-iceworld-hut-roof", IceWorld.Name, "hut-roof", Focus: 0.4f)),
        (ChapterType.Chapter8, new("place-ironvale-gantry", Ironvale.Name, "gantry", Focus: 0.4f)),
    ];

    /// <summary>Each team map from its own landmark, seen otherwise than by a chapter that visits it.</summary>
    private static readonly (PVPMapType Map, PlaceView View)[] MapViews =
    [
        (PVPMapType.Blood, new("place-blood-t-gate", Blood.Name, "t-gate")),
        (PVPMapType.Sorvik, new("place-sorvik-south-yard", Sorvik.Name, "south-yard")),
        (PVPMapType.IceWorld, new("place-iceworld-mast", IceWorld.Name, "mast")),
        (PVPMapType.Pool, new("place-pool-tower", Pool.Name, "tower")),
        (PVPMapType.ToyFactory, new("place-toyfactory-soldier", ToyFactory.Name, "soldier")),
    ];

    private static readonly Dictionary<ChapterType, Sprite> Chapters = ChapterViews.ToDictionary(
        entry => entry.Chapter, entry => Picture(entry.View, ChapterSize, $"Chapter picture {entry.Chapter}"));

    private static readonly Dictionary<PVPMapType, Sprite> Maps = MapViews.ToDictionary(
        entry => entry.Map, entry => Picture(entry.View, MapSize, $"Map picture {entry.Map}"));

    private static readonly Dictionary<PVPMapType, Sprite> MapCards = MapViews.ToDictionary(
        entry => entry.Map, entry => Picture(entry.View, MapCardSize, $"Map card {entry.Map}"));

    /// <summary>Every view that a picture is made from.</summary>
    public static IEnumerable<PlaceView> Views =>
        ChapterViews.Select(entry => entry.View).Concat(MapViews.Select(entry => entry.View));

    /// <summary>The chapter's picture; the team matches' page has none.</summary>
    public static Sprite? Chapter(ChapterType chapter) => Chapters.GetValueOrDefault(chapter);

    /// <summary>The map's picture as the match is made; the random choice has none.</summary>
    public static Sprite? Map(PVPMapType map) => Maps.GetValueOrDefault(map);

    /// <summary>The map's picture on its card among the others.</summary>
    public static Sprite? MapCard(PVPMapType map) => MapCards.GetValueOrDefault(map);

    /// <summary>Where the picture of a view is kept.</summary>
    public static string PathOf(PlaceView view) =>
        Path.Combine(Platform.Host.ShippedFolder, Folder, view.File + ".png");

    // The file is read when the picture is first shown, and cut to the card's shape around the view's focus.
    private static Sprite Picture(PlaceView view, Vector2 size, string name)
    {
        var image = new Lazy<SKImage?>(() => File.Exists(PathOf(view)) ? SKImage.FromEncodedData(PathOf(view)) : null);
        return new Sprite(size.X, size.Y, canvas =>
        {
            if (image.Value is not { } picture)
            {
                return;
            }

            float scale = MathF.Max(size.X / picture.Width, size.Y / picture.Height);
            var shown = new Vector2(size.X / scale, size.Y / scale);
            float left = (picture.Width - shown.X) / 2f;
            float top = (picture.Height - shown.Y) * view.Focus;
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.ClipRoundRect(new SKRoundRect(new SKRect(0f, 0f, size.X, size.Y), CornerRadius), antialias: true);
            canvas.DrawImage(picture, new SKRect(left, top, left + shown.X, top + shown.Y),
                new SKRect(0f, 0f, size.X, size.Y), sampling);
        })
        { Name = name };
    }
}

/// <summary>A picture's file and the scene's viewpoint it is taken from; the focus says where a cut keeps, 0 the top.</summary>
public sealed record PlaceView(string File, string Scene, string Viewpoint, float Focus = 0.5f);
