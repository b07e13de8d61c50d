/*
 * Spawns one pooled light on demand and tunes it from the scene's configuration. Later calls that
 * switch it on reuse that light and only retune it, until a call with able false releases it.
 */
namespace QuickVolley.Rules;

/// <summary>Keeps the light that suits the weapon in hand to each scene. The weakest devices go without.</summary>
public sealed class WeaponBakeLight : PersistentSingleton<WeaponBakeLight>
{
    private Node? weaponLightObj;

    public void SetLight(SceneType type, bool able)
    {
        if (able && DevicePerformanceUtil.Level != DevicePerformanceLevel.Low)
        {
            weaponLightObj ??= PoolManager.SpawnObject(Global.instance.WeaponModeLight);
            SceneItemData scene = Global.GetSceneConfig(type);
            weaponLightObj.Angles = scene.weaponModleEulerAngles;
            Light light = weaponLightObj.Require<Light>();
            light.Color = scene.weaponModleColor;
            light.Intensity = scene.weaponModleIntensity;
        }
        else if (!able && weaponLightObj != null)
        {
            PoolManager.ReleaseObject(weaponLightObj);
            // Forgetting the released light makes the next switch-on spawn one again.
            weaponLightObj = null;
        }
    }
}
