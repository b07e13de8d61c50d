/*
 * Turns each viewpoint of each catalogued scene into a shot that enters the scenery and adds a
 * main camera there.
 */
using QuickVolley.Content;

namespace QuickVolley.Tools;

/// <summary>Every scene, empty, from each of its viewpoints.</summary>
internal sealed class SceneShots : IShotSet
{
    /// <summary>
    /// MayTake tests the prefix before SceneCatalog.Get, so scenes the filter rules out are not
    /// fetched.
    /// </summary>
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
        from scene in SceneCatalog.Names
        let prefix = $"scene-{scene.Replace("Bake_", "").ToLowerInvariant()}-"
        where wanted.MayTake(prefix)
        let scenery = SceneCatalog.Get(scene)
        from view in scenery.Viewpoints
        select new Shot(prefix + view.Name, _ => Stage(scenery, view));

    private static void Stage(Scenery scenery, Viewpoint view)
    {
        scenery.Enter();
        new Node("Camera") { Position = view.Position, Rotation = view.Rotation }.Add(new Camera { IsMain = true });
    }
}
