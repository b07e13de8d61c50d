using QuickVolley.Content;
using SkiaSharp;

namespace QuickVolley.Tools;

/// <summary>
/// Every chapter and map picture is a file that decodes, taken from a viewpoint that still exists, so that the
/// pictures can be taken again when a scene changes; a picture that no view names is left over.
/// </summary>
internal sealed class PlacePictureRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        string folder = Path.Combine(content.Folder, PlacePictures.Folder);
        HashSet<string> named = [];
        foreach (PlaceView view in PlacePictures.Views)
        {
            string file = $"{PlacePictures.Folder}/{view.File}.png";
            named.Add(file);
            string path = Path.Combine(content.Folder, file);
            using SKImage? picture = File.Exists(path) ? SKImage.FromEncodedData(path) : null;
            if (picture == null)
            {
                problems.Add(file, "", "The picture is missing or does not decode.");
            }

            bool known = SceneCatalog.Names.Contains(view.Scene)
                && SceneCatalog.Get(view.Scene).Viewpoints.Any(point => point.Name == view.Viewpoint);
            if (!known)
            {
                problems.Add(file, "", $"It is taken from {view.Scene}'s viewpoint {view.Viewpoint}, which is gone.");
            }
        }

        IEnumerable<string> files = Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.png") : [];
        foreach (string path in files)
        {
            string file = Path.GetRelativePath(content.Folder, path).Replace('\\', '/');
            if (!named.Contains(file))
            {
                problems.Add(file, "", "No chapter or map shows this picture.");
            }
        }
    }
}
