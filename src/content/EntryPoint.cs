namespace QuickVolley.Content;

/// <summary>Where every host starts the game: the executable, the tools and the tests alike.</summary>
public static class EntryPoint
{
    /// <summary>Expects a freshly reset engine with a host installed.</summary>
    public static void Start()
    {
        SceneCatalog.Register();
        Scenes.Load(Dust.Name);
        Walker.Create(SceneCatalog.Get(Dust.Name).Start);
        Platform.Host.KeepAwake = true;
    }
}
