namespace QuickVolley.Rules;

/// <summary>The sound of an impact effect, heard from where it is.</summary>
public sealed class ImpactManager : Component
{
    public AudioSource audioSource = null!;
    public List<AudioClip> hitAudios = [];

    public void Play()
    {
        if (hitAudios.Count > 0)
        {
            audioSource.Clip = Chance.Cosmetic.Pick(hitAudios);
            audioSource.Play();
        }
    }
}
