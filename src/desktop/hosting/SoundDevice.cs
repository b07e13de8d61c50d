using SDL;
using static SDL.SDL3;

namespace QuickVolley.Desktop;

/// <summary>The speakers, kept a little ahead with the engine's mix.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>The sound in hand must outlast the next picture, but all of it is heard late.</summary>
    private const double SpareSeconds = 0.025;
    private const double LongestLeadSeconds = 0.15;

    /// <summary>How much of a slow picture's lead is kept at each later one.</summary>
    private const double LeadDecay = 0.995;
    private const int BytesPerSample = Audio.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[(int)(LongestLeadSeconds * Audio.SampleRate) * Audio.Channels];
    private double leadSeconds;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, where the game runs silent.</summary>
    public static SoundDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Audio.Channels, freq = Audio.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream == null)
        {
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Tops the device up. Left alone it falls silent within a moment.</summary>
    public void Feed(TimeSpan sinceLastFeed)
    {
        double needed = sinceLastFeed.TotalSeconds + SpareSeconds;
        leadSeconds = Math.Min(Math.Max(needed, leadSeconds * LeadDecay), LongestLeadSeconds);
        int queued = Math.Max(SDL_GetAudioStreamQueued(stream), 0) / BytesPerSample;
        int missing = (int)(leadSeconds * Audio.SampleRate) - queued;
        if (missing <= 0)
        {
            return;
        }

        Audio.Mix(buffer.AsSpan(0, missing * Audio.Channels));
        fixed (float* samples = buffer)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, missing * BytesPerSample);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
