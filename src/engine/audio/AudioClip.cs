namespace QuickVolley.Engine;

/// <summary>
/// A mono sound. Its length is known at once, but it is only synthesised when somebody first hears it.
/// </summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length at <see cref="Audio.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> synthesise)
{
    private readonly Lazy<float[]> samples = new(() =>
    {
        float[] buffer = new float[SamplesIn(seconds)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    public int SampleCount { get; } = SamplesIn(seconds);

    /// <summary>Any thread may read this, so a loading screen can synthesise clips ahead of their use.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    private static int SamplesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Audio.SampleRate));
}
