namespace QuickVolley.Rules;

/// <summary>Which scene stands for each scene type, and how weapons are lit there.</summary>
public sealed class SceneInfo
{
    public List<SceneItemData> scenes = [];

    public SceneItemData? GetSceneData(SceneType type) => scenes.Find(scene => scene.type == type);
}

/// <summary>One scene's name and weapon lighting.</summary>
public sealed class SceneItemData
{
    public SceneType type;

    /// <summary>The strength of the weapon screen's light while this scene is loaded.</summary>
    public float lightIns = 0.1f;
    public string sceneName = "";
    public Vector4 lightDir;

    /// <summary>The light on the weapon in the player's hands.</summary>
    public Vector3 weaponModleEulerAngles;
    public Color weaponModleColor;
    public float weaponModleIntensity;
}

/// <summary>A scene's light direction.</summary>
public sealed class SceneLightDirData
{
    public SceneType scene;
    public Vector4 lightDir;
}
