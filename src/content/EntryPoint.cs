using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>Where every host starts the game: the executable, the tools and the tests alike.</summary>
public static class EntryPoint
{
    /// <summary>Expects a freshly reset engine with a host installed. On bad data it asks the host to quit.</summary>
    public static void Start(StartPoint start = StartPoint.Game)
    {
        Register();
        StandInSdk.Install();
        StartupFailure.Try(() =>
        {
            string folder = Platform.Host.ShippedFolder;
            FirstScene.Build(Catalogues.Load(folder), LinksFile.Load(folder), start);
        });
    }

    /// <summary>Offers the engine everything that rules and data files know only by name. It starts nothing.</summary>
    public static void Register()
    {
        SceneCatalog.Register();
        WeaponDisplays.Register();
        HandWeapons.Register();
        Firearms.Register();
        SoldierTemplates.Register();
        ObstacleTemplates.Register();
    }
}
