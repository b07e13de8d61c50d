/*
 * Finds level, weapon, prop and scene definitions in the catalogues that the Global instance
 * holds. A missing weapon or prop comes back as null for the caller to handle, whereas a missing
 * scene entry throws, also through the two light lookups. Apart from GetSceneName, these need the
 * instance to be set first.
 */
namespace QuickVolley.Rules;

// Finding definitions by type.
public sealed partial class Global
{
    /// <summary>
    /// Chosen anew on each read, so it follows IsControlGrounp as it stands at that moment.
    /// </summary>
    public static LevelInfo CurrentLevelInfo =>
        GameData.IsControlGrounp ? instance.levelDataCtrlGroup : instance.levelData;

    public static ShooterWeaponItem? GetWeaponCfg(FPSShooterWeaponType type) => instance.weaponData.GetWeaponData(type);

    public static MeleeWeaponItem? GetWeaponCfg(FPSMeleeWeaponType type) => instance.weaponData.GetWeaponData(type);

    public static ThrowWeaponItem? GetWeaponCfg(FPSThrowWeaponType type) => instance.weaponData.GetWeaponData(type);

    public static PropItemData? GetPropCfg(FPSPropType type) => instance.propData.GetPropData(type);

    public static SceneItemData GetSceneConfig(SceneType type) =>
        instance.sceneData.GetSceneData(type) ?? throw new KeyNotFoundException($"There is no scene entry for {type}.");

    /// <summary>Tools may ask too, although they have no running game and so no scene catalogue.</summary>
    public static string GetSceneName(SceneType type) =>
        instance.IsAlive() ? GetSceneConfig(type).sceneName : UsualSceneName(type);

    public static float GetSceneLightIns(SceneType type) => GetSceneConfig(type).lightIns;

    public static Vector4 GetSceneLightDir(SceneType type) => GetSceneConfig(type).lightDir;

    /// <summary>
    /// Used only while no instance is alive. A type not named here gives GameMain, where
    /// GetSceneConfig would throw.
    /// </summary>
    private static string UsualSceneName(SceneType type) => type switch
    {
        SceneType.Blood => "Bake_Blood",
        SceneType.Sorvik => "Bake_Sorvik",
        SceneType.IceWrold => "Bake_IceWorld",
        SceneType.Arena1 => "Bake_Arena01",
        SceneType.Arena2 => "Bake_Arena02",
        SceneType.Arena3 => "Bake_Arena03",
        SceneType.Arena4 => "Bake_Arena04",
        SceneType.Dust => "Bake_Dust",
        SceneType.Pool => "Bake_Pool",
        SceneType.ToyFactory => "Bake_ToyFactory",
        _ => "GameMain",
    };
}
