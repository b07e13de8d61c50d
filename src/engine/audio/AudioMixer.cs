namespace QuickVolley.Engine;

/// <summary>One volume control for all the sources that are routed through it.</summary>
public sealed class AudioMixer
{
    /// <summary>0 leaves the sound as it is; every 20 less make it a tenth as strong.</summary>
    public float Decibels { get; set; }

    public float Gain => MathF.Pow(10f, Decibels / 20f);
}
