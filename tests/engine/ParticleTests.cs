/*
 * Tests particle emitters and trails by stepping frames, then counting particles or reading the
 * quads they would draw. The tests add their renderer to one shared node, which they move or
 * switch off. Quads collects the vertices as seen from the fixed View, cut to the number really
 * written.
 */
namespace QuickVolley.Tests;

public class ParticleTests : EngineTest
{
    private static readonly QuadView View = new(new Vector3(0, 0, -10), Quaternion.Identity);

    private readonly Node node;

    public ParticleTests() => node = new Node("Effect");

    /// <summary>
    /// The bursts give 5 + 3 and the rate gives 10, at 0, 0.1 and so on up to 0.9 s, which makes
    /// 18. None has died after 1.5 s, as they live for 2 s.
    /// </summary>
    [Fact]
    public void RateAndBurstsEmitForTheDurationAndReuseStartsAfresh()
    {
        ParticleEmitter emitter = node.Add(new ParticleEmitter(new Material())
        {
            Rate = 10,
            Duration = 0.95f,
            Bursts = [(0f, 5), (0.5f, 3)],
            Life = 2f,
        });
        StepSeconds(1.5f);
        Assert.Equal((18, false), (emitter.Count, emitter.IsEmitting));
        node.SetActive(false);
        node.SetActive(true);
        Step();
        // Switching the node off and on drops the old 18 and restarts the clock: the opening burst
        // of 5 and the first particle of the rate.
        Assert.Equal(6, emitter.Count);
        emitter.Stop();
        // Waits a little longer than one life, so that the last particles are gone as well.
        StepSeconds(2.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true, 5f)]
    [InlineData(false, 0f)]
    public void ParticlesFlyWithTheNodeOrAreLeftBehind(bool follows, float x)
    {
        ParticleEmitter emitter = node.Add(new ParticleEmitter(new Material()) { FollowsNode = follows, Speed = 2f });
        emitter.Emit(1);
        // The node moves only after the particle has been emitted, so x tells whether the particle
        // went along. Half a second at speed 2 puts it at z = 1 either way.
        node.Position = new Vector3(5, 0, 0);
        StepSeconds(0.5f);
        Vertex[] quad = Quads(emitter);
        // Corners 0 and 2 are opposite, so their midpoint is the particle's centre whatever its
        // size.
        AssertNear(new Vector3(x, 0, 1), (quad[0].Position + quad[2].Position) / 2f);
    }

    [Fact]
    public void ATrailReachesBackByItsLifeAndDiesAwayAtRest()
    {
        // A life of 0.1 s is 6 frames, and the node moves 1 per frame, so the trail runs from 20
        // back to 14.
        Trail trail = node.Add(new Trail(new Material()) { Life = 0.1f });
        for (int frame = 1; frame <= 20; frame++)
        {
            node.Position = new Vector3(frame, 0, 0);
            Step();
        }

        Assert.Equal(20f, Quads(trail).Max(vertex => vertex.Position.X), 2);
        Assert.Equal(14f, Quads(trail).Min(vertex => vertex.Position.X), 2);
        StepSeconds(0.2f);
        Assert.Empty(Quads(trail));
    }

    private static Vertex[] Quads(QuadRenderer source)
    {
        // QuadCount sizes the buffer, while WriteQuads returns how many quads it filled. Without
        // the slice, unused vertices at the origin would spoil the minimum and the test for
        // emptiness.
        var vertices = new Vertex[source.QuadCount * QuadRenderer.VerticesPerQuad];
        return vertices[..(source.WriteQuads(View, vertices) * QuadRenderer.VerticesPerQuad)];
    }
}
