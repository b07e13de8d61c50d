namespace QuickVolley.Rules;

/// <summary>
/// Plays the sounds that have no place in the scene on a fixed bank of channels. A caller names the channels it may
/// use by a mask, and is told the one it got, or -1.
/// </summary>
public sealed partial class AudioManager : PersistentSingleton<AudioManager>
{
    /// <summary>Channel 0 and the seven effect channels: no mask reaches further.</summary>
    public const int AUDIO_SOURCE_MAX_COUNT = 8;

    /// <summary>
    /// Channel 0, the music channel. Nothing plays music, so the player's shots take it: each shot cuts off the last,
    /// and a burst never crowds out the effects.
    /// </summary>
    public const int AUDIO_BGM_MUSK = 1;

    /// <summary>Channels 1 to 7, which every other sound shares.</summary>
    public const int AUDIO_FX_MUSK = 254;

    public const string EFFECT_MIXER = "AudioEffectVolume";
    public const string BG_MIXER = "BackgroundVolume";

    // Decibels at volume 1 and at volume 0.
    public const float MIXER_MAX = 0f;
    public const float MIXER_MIN = -60f;

    private const int NoChannel = -1;

    private AudioSource[] mSources = [];
    private AudioMixer? audioEffMixer;
    private AudioMixer? audioBgMixer;

    public bool IsSoundOn { get; private set; }

    public bool IsMusicOn { get; private set; }

    /// <summary>Creates the channels. All go through the effect mixer, so the sound volume governs them all.</summary>
    public void InitAudioSound()
    {
        audioEffMixer = Audio.Effects;
        audioBgMixer = Audio.Music;
        mSources = new AudioSource[AUDIO_SOURCE_MAX_COUNT];
        for (int i = 0; i < mSources.Length; i++)
        {
            mSources[i] = Node.Add(new AudioSource { Mixer = audioEffMixer });
        }
    }

    public void SetSoundVolume(float progress)
    {
        if (audioEffMixer != null)
        {
            IsSoundOn = progress > 0f;
            audioEffMixer.Decibels = Maths.Lerp(MIXER_MIN, MIXER_MAX, progress);
        }
    }

    public void SetMusicVolume(float progress)
    {
        if (audioBgMixer != null)
        {
            IsMusicOn = progress > 0f;
            audioBgMixer.Decibels = Maths.Lerp(MIXER_MIN, MIXER_MAX, progress);
        }
    }

    /// <summary>Plays on the first idle channel of the mask. With none idle, the clip is dropped.</summary>
    public int PlayClip(AudioClip? clip, int mask, bool loop, float volumn)
    {
        for (int i = 0; IsSoundOn && i < mSources.Length; i++)
        {
            if (Includes(mask, i) && !mSources[i].IsPlaying)
            {
                return PlayOn(i, clip, loop, volumn);
            }
        }

        return NoChannel;
    }

    /// <summary>Plays on the first channel of the mask, cutting off what it was playing.</summary>
    public int PlayClipForce(AudioClip? clip, int mask, bool loop, float volumn)
    {
        int first = BitOperations.TrailingZeroCount(mask);
        return IsSoundOn && first < mSources.Length ? PlayOn(first, clip, loop, volumn) : NoChannel;
    }

    /// <summary>Plays a clip once on the first idle effect channel, the way screens, soldiers and props sound.</summary>
    public int PlayEffect(AudioClip? clip) => PlayClip(clip, AUDIO_FX_MUSK, false, 1f);

    public void PlayMusic(AudioClip? clip, bool loop, float volumn) => PlayClipForce(clip, AUDIO_BGM_MUSK, loop, volumn);

    public void PlaySound(AudioClip? clip, bool loop) => PlayClipForce(clip, AUDIO_FX_MUSK, loop, 1f);

    public void PlayMusicByName(string? soundName, bool loop, float volumn)
    {
        if (IsMusicOn && ClipAt(soundName) is { } clip)
        {
            PlayMusic(clip, loop, volumn);
        }
    }

    public void PlaySoundByName(string? soundName, bool loop)
    {
        if (IsSoundOn && ClipAt(soundName) is { } clip)
        {
            PlaySound(clip, loop);
        }
    }

    private static bool Includes(int mask, int channel) => (mask >> channel & 1) != 0;

    private static AudioClip? ClipAt(string? path) => string.IsNullOrEmpty(path) ? null : Assets.Load<AudioClip>(path);

    private int PlayOn(int channel, AudioClip? clip, bool loop, float volume)
    {
        AudioSource source = mSources[channel];
        source.Clip = clip;
        source.Loop = loop;
        SetVolume(channel, volume);
        source.Play();
        return channel;
    }
}
