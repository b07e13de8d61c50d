/*
 * Steps the engine through pooled hit and blast effects and a rocket's smoke, checking that each
 * starts, lasts long enough and ends.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void EffectsPlayOutBeforeTheyReturnToTheirPoolsAndPlayAgainWhenReused()
    {
        Template[] effects =
            [.. Impacts.BySurface().Select(entry => entry.hitEffect!), BodyHits.Body, BodyHits.Head, Explosions.Blast];
        // The list runs twice so that the second pass plays effects already released to their
        // pools.
        foreach (Template template in effects.Concat(effects))
        {
            Node effect = PoolManager.SpawnObject(template);
            effect.Get<ImpactManager>()?.Play();
            List<ParticleEmitter> emitters = effect.GetAllInBranch<ParticleEmitter>();
            AudioSource voice = effect.Require<AudioSource>();
            Step();
            Assert.True(voice.IsPlaying && emitters.Any(emitter => emitter.Count > 0), $"{template} did not begin.");

            // An effect's sound and particles must end within its own release delay, or returning
            // it would cut them short.
            StepSeconds(effect.Require<DelayReleaseObj>().delay);
            Assert.False(voice.IsPlaying || emitters.Any(emitter => emitter.Count > 0), $"{template} would be cut off.");
            PoolManager.ReleaseObject(effect);
        }
    }

    [Fact]
    public void RocketSmokeOutlastsTheRocketAndThenGoes()
    {
        var rocket = new Node("Rocket");
        Tracers.AddRocket(rocket);
        StepSeconds(0.5f);
        rocket.SetActive(false);
        StepSeconds(0.3f);
        Assert.Contains(QuadRenderer.All, smoke => smoke.QuadCount > 0);

        StepSeconds(1.2f);
        // The renderers themselves must be gone 1.5 s after the rocket, not merely empty of quads.
        Assert.Empty(QuadRenderer.All);
    }
}
