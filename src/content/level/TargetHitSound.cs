using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The knock of a bullet into a training target's plywood, heard from where the target stands.</summary>
internal sealed class TargetHitSound : Component
{
    private const float Near = 6f;
    private const float Far = 70f;

    private AudioSource? voice;

    public required vHealthController Health { get; init; }

    public required IReadOnlyList<AudioClip> Takes { get; init; }

    protected override void OnCreate()
    {
        voice = Node.AddVoice(Near, Far);
        Health.onReceiveDamage += OnHit;
    }

    protected override void OnDestroy() => Health.onReceiveDamage -= OnHit;

    private void OnHit(vDamage damage)
    {
        if (Takes.Count > 0)
        {
            voice?.PlayOneShot(Takes[Chance.Cosmetic.Range(0, Takes.Count)]);
        }
    }
}
