namespace QuickVolley.Content;

/// <summary>Lets a thrown thing be heard where it strikes.</summary>
internal sealed class BounceSound(AudioSource voice, AudioClip clip) : Component, ICollisionListener
{
    public void OnCollision(Hit hit) => voice.PlayOneShot(clip);
}
