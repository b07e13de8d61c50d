namespace QuickVolley.Engine;

internal enum ChannelKind { Position, Rotation, Scale, Active, Property }

/// <summary>One thing about one node that clips can drive.</summary>
internal sealed record Channel(string Path, ChannelKind Kind, Delegate? Setter = null)
{
    /// <summary>For a property: finds its owner on the node and gives the way to write it.</summary>
    public Func<Node, Action<Vector4>>? Bind { get; init; }

    public bool IsSameAs(Channel other) => Path == other.Path && Kind == other.Kind && Equals(Setter, other.Setter);
}

/// <summary>A clip's curve for one channel.</summary>
internal sealed class Track
{
    private const int FewestSamples = 32;
    private const int MostSamples = 1024;

    private readonly Curve curve;
    private readonly float length;
    private readonly bool fromRest;
    private readonly bool rotates;

    // Turning angles into a rotation is the dearest part of a pose, so it is done beforehand, unless the curve has
    // jumps, which a table would smear.
    private readonly Vector4[]? table;

    public Track(Channel channel, Curve curve, float length, bool fromRest)
    {
        (Channel, this.curve, this.length, this.fromRest) = (channel, curve, length, fromRest);
        rotates = channel.Kind == ChannelKind.Rotation;
        if (rotates && curve.All(key => key.Ease != Ease.Step))
        {
            int spans = Maths.Clamp((int)(length * Time.FramesPerSecond), FewestSamples, MostSamples);
            table = new Vector4[spans + 1];
            for (int i = 0; i <= spans; i++)
            {
                Vector4 sample = Exact((float)i / spans);
                table[i] = i > 0 && Vector4.Dot(sample, table[i - 1]) < 0f ? -sample : sample;
            }
        }
    }

    public Channel Channel { get; }

    public Vector4 Sample(float phase, Vector4 rest)
    {
        Vector4 value;
        if (table == null)
        {
            value = Exact(phase);
        }
        else
        {
            float place = phase * (table.Length - 1);
            int index = Math.Min((int)place, table.Length - 2);
            value = Vector4.Lerp(table[index], table[index + 1], place - index);
        }

        return !fromRest ? value : rotates ? (rest.AsQuaternion() * value.AsQuaternion()).AsVector4() : rest + value;
    }

    private Vector4 Exact(float phase) =>
        rotates ? Quaternion.Euler(curve.VectorAt(phase * length)).AsVector4() : curve.Sample(phase * length);
}
