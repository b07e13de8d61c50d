namespace QuickVolley.Content;

/// <summary>A two-pole filter whose frequency may be moved while it runs.</summary>
/// <param name="sharpness">0.7 is flat; higher values ring at the frequency.</param>
internal struct Filter(float sharpness)
{
    private const float HighestHertz = Audio.SampleRate * 0.45f;

    private readonly float damping = 1f / sharpness;
    private float step;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float hertz, float sharpness) : this(sharpness) => Tune(hertz);

    public void Tune(float hertz)
    {
        step = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / Audio.SampleRate);
        scale = 1f / (1f + step * (step + damping));
    }

    /// <summary>Takes the next sample and splits it into what lies below, at and above the frequency.</summary>
    public (float Low, float Band, float High) Split(float sample)
    {
        float band = scale * (bandState + step * (sample - lowState));
        float low = lowState + step * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band * damping, sample - damping * band - low);
    }
}
