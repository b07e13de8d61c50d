namespace QuickVolley.Content;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    /// <summary>Enough for the menu's backdrop and the level being replayed, without holding all scenes at once.</summary>
    private const int KeptScenes = 3;

    private static readonly (string Name, Action<SceneBuilder> Lay)[] Layouts =
    [
        (Dust.Name, Dust.Lay),
        (Blood.Name, Blood.Lay),
        (Sorvik.Name, Sorvik.Lay),
        (IceWorld.Name, IceWorld.Lay),
        (Pool.Name, Pool.Lay),
        (ToyFactory.Name, ToyFactory.Lay),
        (Riverpost.Name, Riverpost.Lay),
        (Larchfell.Name, Larchfell.Lay),
        (Ironvale.Name, Ironvale.Lay),
        (Redwater.Name, Redwater.Lay),
    ];

    private static readonly List<(string Name, Lazy<Scenery> Scenery)> Recent = [];

    public static IReadOnlyList<string> Names { get; } = [.. Layouts.Select(layout => layout.Name)];

    /// <summary>Offers every scene to the engine, which forgets them when it is reset.</summary>
    public static void Register()
    {
        foreach (string name in Names)
        {
            Scenes.Register(name, () => Get(name).Enter);
        }
    }

    /// <summary>Builds a scene, or finds it among those used last. Any thread may ask.</summary>
    public static Scenery Get(string name)
    {
        Action<SceneBuilder> lay = Array.Find(Layouts, layout => layout.Name == name).Lay
            ?? throw new KeyNotFoundException($"There is no scene named '{name}'.");
        Lazy<Scenery> scenery;
        lock (Recent)
        {
            scenery = Recent.Find(kept => kept.Name == name).Scenery ?? new(() => SceneBuilder.Build(name, lay));
            Recent.Remove((name, scenery));
            Recent.Add((name, scenery));
            if (Recent.Count > KeptScenes)
            {
                Recent.RemoveAt(0);
            }
        }

        return scenery.Value;
    }
}
