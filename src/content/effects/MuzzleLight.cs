namespace QuickVolley.Content;

/// <summary>Lights the surroundings while a muzzle flash shows, and keeps both small behind a silencer.</summary>
internal sealed class MuzzleLight(ParticleEmitter flash, PointLight light, Func<bool>? isSilenced) : Component
{
    private const float Intensity = 0.8f;
    private const float SilencedShare = 0.3f;

    protected override void OnEnable() => light.Enabled = false;

    protected override void OnLateUpdate()
    {
        light.Enabled = flash.Count > 0;
        if (light.Enabled)
        {
            float share = isSilenced?.Invoke() == true ? SilencedShare : 1f;
            Node.LocalScale = new Vector3(share);
            light.Intensity = Intensity * share;
        }
    }
}
