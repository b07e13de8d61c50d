using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The global object, with its data and the camera that overlays stack on.</summary>
public static class GlobalTemplate
{
    /// <summary>Above every camera that looks at the world.</summary>
    private const float RenderCameraDepth = 100f;

    private static readonly Template WeaponLight = new(
        "WeaponModeLight", root => root.Add(new Light { Layers = LayerMask.Of(Layers.FirstPerson) }));

    public static Template For(Catalogues data, Links links) => new("Global", root => root.Add(new Global
    {
        levelData = data.Campaign,
        levelDataCtrlGroup = data.Campaign,
        levelPvpData = data.TeamMatches,
        weaponData = data.Weapons,
        playerData = data.Player,
        propData = data.Props,
        sceneData = data.Scenes,
        RenderCamera = AddRenderCamera(root),
        WeaponModeLight = WeaponLight,
        links = links,
    }));

    // It sees nothing itself, so that its overlays lie over whichever camera shows the world at the time.
    private static Camera AddRenderCamera(Node root) => root.AddChild("RenderCamera").Add(new Camera
    {
        Depth = RenderCameraDepth,
        Layers = LayerMask.None,
        Backdrop = Backdrop.Keep,
    });
}
