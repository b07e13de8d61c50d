/*
 * Drives one float property of a material between two brightness levels. Init hands over the
 * material and the resting brightness, SetImmortal starts or stops the pulse, and OnUpdate
 * advances it.
 */
namespace QuickVolley.Rules;

/// <summary>Makes a model pulse bright and dark while it cannot be hurt.</summary>
public sealed class ImmortalEffect : Component
{
    public string propertieName = Material.BrightnessProperty;

    /// <summary>The seconds of one fall or one rise.</summary>
    public float immortalDuration = 0.5f;

    public float immortalMin = 0.1f;
    public float immortalMax = 2f;
    public float defaultLValue = Material.NormalBrightness;

    private float defaultLight;
    private bool immortalAble;
    private float immortalDt;
    private bool fadeIn;
    private Material? updateMat;

    public float currLight { get; private set; }

    public void Init(Material mat)
    {
        updateMat = mat;
        // Init also stops a running pulse, so a pulse requested earlier has to be requested again
        // afterwards, as UpdateShadowHandle does.
        immortalAble = false;
        defaultLight = defaultLValue;
        SetLight(defaultLight);
    }

    public void SetImmortal(bool able)
    {
        immortalAble = able;
        immortalDt = 0f;
        fadeIn = false;
        if (!able)
        {
            SetLight(defaultLight);
        }
    }

    protected override void OnUpdate()
    {
        if (!immortalAble)
        {
            return;
        }

        immortalDt += Time.Delta;
        if (immortalDt >= immortalDuration)
        {
            // The timer restarts as the direction flips, and each ramp begins at the level where
            // the last one ended, so the brightness doesn't jump.
            immortalDt = 0f;
            fadeIn = !fadeIn;
        }

        (float from, float to) = fadeIn ? (immortalMin, immortalMax) : (immortalMax, immortalMin);
        // With the initial values, 0.25 s into a fall gives 2 + (0.1 - 2) * 0.5 = 1.05.
        SetLight(Maths.Lerp(from, to, immortalDt / immortalDuration));
    }

    private void SetLight(float light)
    {
        currLight = light;
        updateMat?.SetFloat(propertieName, light);
    }
}
