/*
 * Works on the bank that InitAudioSound creates; until then mSources is empty and the loops find
 * nothing. Channels are chosen by index, clip, clip name or mask, where bit i stands for channel
 * i.
 */
namespace QuickVolley.Rules;

// Asking about, turning down and stopping what already plays.
public sealed partial class AudioManager
{
    /// <summary>
    /// PlayOn also sets its volume through here. While sound is off the channel gets 0 and newVol
    /// is not remembered. The index is not checked, so one outside the bank throws.
    /// </summary>
    public void SetVolume(int i, float newVol) => mSources[i].Volume = IsSoundOn ? newVol : 0f;

    public void SetVolume(AudioClip clip, float newVol)
    {
        for (int i = 0; i < mSources.Length; i++)
        {
            if (mSources[i].Clip == clip)
            {
                SetVolume(i, newVol);
            }
        }
    }

    /// <summary>Only the first channel of the mask that holds a clip of this name is asked.</summary>
    public bool IsPlaying(string soundName, int mask)
    {
        for (int i = 0; i < mSources.Length; i++)
        {
            if (Includes(mask, i) && mSources[i].Clip?.Name == soundName)
            {
                return mSources[i].IsPlaying;
            }
        }

        return false;
    }

    public bool IsSoundPlaying(string soundName) => IsPlaying(soundName, AUDIO_FX_MUSK);

    public void StopClip(AudioClip? clip)
    {
        foreach (AudioSource source in mSources)
        {
            if (source.Clip == clip)
            {
                source.Stop();
            }
        }
    }

    public void Stop(string clipName)
    {
        foreach (AudioSource source in mSources)
        {
            if (source.Clip?.Name == clipName)
            {
                source.Stop();
            }
        }
    }

    public void StopChannel(int i)
    {
        // Lets a caller pass on the -1 it got when no channel was free.
        if (i >= 0 && i < mSources.Length)
        {
            mSources[i].Stop();
        }
    }

    public void StopAllExcept(int mask)
    {
        for (int i = 0; i < mSources.Length; i++)
        {
            if (!Includes(mask, i))
            {
                mSources[i].Stop();
            }
        }
    }

    /// <summary>
    /// The mask 1 has only bit 0 set, so channels 1 to 7 stop and channel 0 plays on.
    /// </summary>
    public void StopAllSound() => StopAllExcept(AUDIO_BGM_MUSK);

    /// <summary>
    /// The mask 254 has bits 1 to 7 set, so only channel 0 stops.
    /// </summary>
    public void StopMusic() => StopAllExcept(AUDIO_FX_MUSK);
}
