/*
 * Turns the live particles into world-space quads for one view. WriteQuads blends each particle's
 * last two positions by the view's fraction, gets the quad's half-axes from StretchedAxes or
 * SpunAxes depending on Facing, and picks its part of the texture with FrameCorners. It reads the
 * first Count slots of the particle array, which Fly keeps packed, and changes nothing in them.
 */
namespace QuickVolley.Engine;

// Turning particles into quads.
public sealed partial class ParticleEmitter
{
    public override int QuadCount => Count;

    public override Vector3 Centre => FollowsNode || Count == 0 ? Node.Position : particles[Count / 2].Position;

    public override int WriteQuads(in QuadView view, Span<Vertex> vertices)
    {
        Pose space = FollowsNode ? Node.WorldBetweenFrames(view.Fraction) : Pose.Identity;
        // Ages are stored as of the newest frame, so the picture lags them: with a delta of 0.02 s
        // and a fraction of 0.25 it shows 0.015 s earlier. A newborn's age would then go negative,
        // hence the floor at 0 below.
        float earlier = Time.Delta * (1f - view.Fraction);
        for (int i = 0; i < Count; i++)
        {
            ref readonly Particle particle = ref particles[i];
            float age = MathF.Max(particle.Age - earlier, 0f);
            float share = age / particle.Life;
            // A follower takes the node's scale here. Others had it multiplied in by Spawn, and
            // the identity space keeps it from counting twice.
            float halfWidth = particle.Size * SizeOverLife.At(share) * MathF.Abs(space.Scale.X) / 2f;
            Vector3 centre = space.Apply(Vector3.Lerp(particle.Previous, particle.Position, view.Fraction));
            (Vector3 right, Vector3 up) = Facing == ParticleFacing.Velocity
                ? StretchedAxes(space.Rotation * (particle.Velocity * space.Scale), centre, halfWidth, view)
                : SpunAxes(space.Rotation * particle.Plane, particle.Angle + particle.Spin * age, halfWidth, view);

            Color color = particle.Color * ColorOverLife.ColorAt(share);
            color = color.WithAlpha(color.A * AlphaOverLife.At(share));
            (Vector2 min, Vector2 max) = FrameCorners(particle.Frame, share);

            // Facing up, lit smoke takes the same light from whichever side it is seen.
            var corner = new Vertex(centre, Vector3.Up, min, color);
            Span<Vertex> quad = vertices.Slice(i * VerticesPerQuad, VerticesPerQuad);
            // The corners go round from the picture's top left, where min is, so v grows
            // downwards.
            quad[0] = corner with { Position = centre - right + up };
            quad[1] = corner with { Position = centre + right + up, Uv = new Vector2(max.X, min.Y) };
            quad[2] = corner with { Position = centre + right - up, Uv = max };
            quad[3] = corner with { Position = centre - right - up, Uv = new Vector2(min.X, max.Y) };
        }

        return Count;
    }

    private (Vector3 Right, Vector3 Up) SpunAxes(Quaternion plane, float angle, float halfWidth, in QuadView view)
    {
        (float sin, float cos) = MathF.SinCos(angle * Maths.DegToRad);
        Quaternion turn = Facing is ParticleFacing.Flat or ParticleFacing.Upright ? plane : view.Rotation;
        Vector3 right = turn * Vector3.Right;
        Vector3 up = turn * (Facing == ParticleFacing.Flat ? Vector3.Forward : Vector3.Up);
        // These are half-extents, as the corners lie on both sides of the centre. At 90 degrees
        // right becomes the old up, and up the old right reversed.
        return ((right * cos + up * sin) * halfWidth, (up * cos - right * sin) * (halfWidth * Aspect));
    }

    // Only the flight across the view stretches, so a spark coming straight at the eye is a dot and not a sliver.
    private (Vector3 Right, Vector3 Up) StretchedAxes(Vector3 velocity, Vector3 centre, float halfWidth, in QuadView view)
    {
        Vector3 sight = (centre - view.Position).Normalized;
        Vector3 across = velocity.ProjectOnPlane(sight).Normalized;
        // Without any flight across the view there is no axis to stretch along. SpunAxes then uses
        // the view's rotation, not the identity passed, because Facing is Velocity.
        return across == Vector3.Zero
            ? SpunAxes(Quaternion.Identity, 0f, halfWidth, view)
            : (Vector3.Cross(across, sight) * halfWidth, across * (halfWidth * Aspect) + velocity * (Stretch / 2f));
    }

    private (Vector2 Min, Vector2 Max) FrameCorners(int ownFrame, float share)
    {
        int frames = Sheet.Columns * Sheet.Rows;
        // The cap keeps rounding near death from stepping past the last frame. On a sheet of 4 by
        // 2, a share of 0.7 gives frame 5, in column 1 and row 1, so min is (0.25, 0.5).
        int frame = PlaysSheet ? Math.Min((int)(share * frames), frames - 1) : ownFrame;
        var cell = new Vector2(1f / Sheet.Columns, 1f / Sheet.Rows);
        Vector2 min = new Vector2(frame % Sheet.Columns, frame / Sheet.Columns) * cell;
        return (min, min + cell);
    }
}
