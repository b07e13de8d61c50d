namespace QuickVolley.Engine;

/// <summary>Binds clips to the nodes of one object, mixes their samples layer by layer and writes the result.</summary>
internal sealed class Rig
{
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];
    private readonly Slot[] slots;

    /// <summary>Takes the nodes' present poses as their rest. A track whose node is missing is reported and skipped.</summary>
    public Rig(Node root, IEnumerable<AnimationClip> clips)
    {
        List<Slot> found = [];
        Dictionary<string, Node?> nodes = [];
        foreach (AnimationClip clip in clips.Distinct())
        {
            slotsByClip[clip] = [.. clip.Tracks.Select(track => SlotFor(clip, track.Channel))];
        }

        slots = [.. found];

        int SlotFor(AnimationClip clip, Channel channel)
        {
            if (!nodes.TryGetValue(channel.Path, out Node? node))
            {
                nodes[channel.Path] = node = root.Find(channel.Path) ?? root.FindDeep(channel.Path);
                if (node == null)
                {
                    Log.Error(new KeyNotFoundException($"No node '{channel.Path}'."), $"Clip '{clip.Name}' on '{root}'");
                }
            }

            int index = found.FindIndex(slot =>
                slot.Node == node && slot.Kind == channel.Kind && Equals(slot.Setter, channel.Setter));
            if (index < 0 && node != null)
            {
                index = found.Count;
                found.Add(new Slot(node, channel));
            }

            return index;
        }
    }

    /// <summary>Marks what lies at or below a node with one of the names; with no names, everything.</summary>
    public bool[] Mask(string[] branches)
    {
        return Array.ConvertAll(slots, slot => branches.Length == 0 || Covers(slot.Node));

        bool Covers(Node? node) => node != null && (branches.Contains(node.Name) || Covers(node.Parent));
    }

    /// <summary>Adds a clip's pose to the layer being mixed.</summary>
    public void Sample(AnimationClip clip, float phase, float weight, bool[]? mask = null)
    {
        int[] indices = slotsByClip[clip];
        for (int i = 0; i < indices.Length; i++)
        {
            if (indices[i] >= 0 && (mask == null || mask[indices[i]]))
            {
                ref Slot slot = ref slots[indices[i]];
                slot.Sum += slot.Aligned(clip.Tracks[i].Sample(phase, slot.Rest), slot.Sum) * weight;
                slot.Weight += weight;
            }
        }
    }

    /// <summary>Puts the sampled layer over those before it, which show through wherever its weights are short of 1.</summary>
    public void FinishLayer(bool additive = false)
    {
        foreach (ref Slot slot in slots.AsSpan())
        {
            if (slot.Weight <= 0f)
            {
                continue;
            }

            if (additive)
            {
                Vector4 mixed = slot.Sum + slot.Aligned(slot.Rest, slot.Sum) * (1f - slot.Weight);
                slot.Value = slot.Kind == ChannelKind.Rotation
                    ? (slot.Value.AsQuaternion() * Quaternion.Conjugate(slot.Rest.AsQuaternion())
                        * Quaternion.Normalize(mixed.AsQuaternion())).AsVector4()
                    : slot.Value + mixed - slot.Rest;
            }
            else if (slot.Kind == ChannelKind.Property && !slot.IsDriven)
            {
                // A property has no known rest to blend with.
                slot.Value = slot.Sum / slot.Weight;
            }
            else
            {
                Vector4 mixed = slot.Sum + slot.Aligned(slot.Value, slot.Sum) * (1f - slot.Weight);
                slot.Value = slot.Kind == ChannelKind.Rotation ? Vector4.Normalize(mixed) : mixed;
            }

            (slot.Sum, slot.Weight, slot.IsDriven) = (Vector4.Zero, 0f, true);
        }
    }

    /// <summary>Writes what was mixed, and the rest pose where nothing was.</summary>
    public void Apply()
    {
        foreach (ref Slot slot in slots.AsSpan())
        {
            (Vector4 value, bool driven) = (slot.Value, slot.IsDriven);
            (slot.Value, slot.IsDriven) = (slot.Rest, false);
            switch (slot.Kind)
            {
                case ChannelKind.Position: slot.Node.LocalPosition = value.AsVector3(); break;
                case ChannelKind.Rotation: slot.Node.LocalRotation = value.AsQuaternion(); break;
                case ChannelKind.Scale: slot.Node.LocalScale = value.AsVector3(); break;
                case ChannelKind.Property when driven: slot.Write!(value); break;

                // Between clips that switch a node, the rules are free to switch it themselves.
                case ChannelKind.Active when driven || slot.WasDriven: slot.Node.SetActive(value.X >= 0.5f); break;
            }

            slot.WasDriven = driven;
        }
    }

    private struct Slot
    {
        public readonly Node Node;
        public readonly ChannelKind Kind;
        public readonly Delegate? Setter;
        public readonly Action<Vector4>? Write;
        public readonly Vector4 Rest;
        public Vector4 Value;
        public Vector4 Sum;
        public float Weight;
        public bool IsDriven;
        public bool WasDriven;

        public Slot(Node node, Channel channel)
        {
            (Node, Kind, Setter, Write) = (node, channel.Kind, channel.Setter, channel.Bind?.Invoke(node));
            Value = Rest = Kind switch
            {
                ChannelKind.Position => new Vector4(node.LocalPosition, 0f),
                ChannelKind.Rotation => node.LocalRotation.AsVector4(),
                ChannelKind.Scale => new Vector4(node.LocalScale, 0f),
                ChannelKind.Active => new Vector4(node.IsActiveSelf ? 1f : 0f),
                _ => Vector4.Zero,
            };
        }

        /// <summary>A rotation and its negative are the same turn; only the nearer of the two blends the short way.</summary>
        public readonly Vector4 Aligned(Vector4 value, Vector4 with) =>
            Kind == ChannelKind.Rotation && Vector4.Dot(value, with) < 0f ? -value : value;
    }
}
