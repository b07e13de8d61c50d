/*
 * Simulates a pool of particles of fixed size, whose live ones fill the first Count slots. At each
 * OnPresent, Fly ages, moves and weeds them, then EmitDue turns Rate and Bursts into births
 * through Spawn. The clock and the owed births carry over from one present to the next, and Begin
 * resets them. Play, Stop and Clear reach the emitters of the whole branch, while Emit concerns
 * this one alone.
 */
namespace QuickVolley.Engine;

/// <summary>Gives birth to short-lived quads and flies them: flashes, sparks, smoke, dust.</summary>
public sealed partial class ParticleEmitter(Material material) : QuadRenderer(material)
{
    /// <summary>
    /// Keeps the looping in EmitDue finite: with a Duration of 0, taking it off the clock would
    /// never bring the clock down.
    /// </summary>
    private const float ShortestDuration = Time.RealDelta;

    private Particle[] particles = [];
    private float clock;
    /// <summary>
    /// Births due but not yet made; the fraction left over waits for the next present.
    /// </summary>
    private float owed;
    private Vector3 lastPosition;
    /// <summary>
    /// False until the first EmitDue after Begin, so a move made between two plays leaves no trail.
    /// </summary>
    private bool hasLastPosition;

    public int Count { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts emitting from the beginning, unless it is already; so do the emitters below it.</summary>
    public void Play() => ForBranch(Node, static emitter => emitter.Begin());

    /// <summary>Stops emitting, here and below. What has been born lives on.</summary>
    public void Stop() => ForBranch(Node, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes every particle, here and below.</summary>
    public void Clear() => ForBranch(Node, static emitter => emitter.Count = 0);

    /// <summary>Gives birth at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn(Vector3.Zero);
        }
    }

    /// <summary>
    /// The array is sized once, here. Until then it is empty, and Spawn counts it as full.
    /// </summary>
    protected override void OnCreate() => particles = new Particle[Capacity];

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        Count = 0;
    }

    protected override void OnPresent()
    {
        // Flying comes first so that the slots of the dead are free for this frame's births.
        if (Count > 0)
        {
            Fly(Time.Delta);
        }

        if (IsEmitting && Time.Delta > 0f)
        {
            EmitDue(Time.Delta);
        }
    }

    private static void ForBranch(Node node, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
            {
                act(emitter);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            ForBranch(node.Children[i], act);
        }
    }

    private void Begin()
    {
        if (!IsEmitting && IsRunning)
        {
            IsEmitting = true;
            hasLastPosition = false;
            clock = 0f;
            // Starting with one whole birth owed makes the first particle come at once instead of
            // after 1 / Rate seconds.
            owed = Rate > 0f ? 1f : 0f;
        }
    }

    private void EmitDue(float delta)
    {
        // Spread along the way the node came, so that a rocket leaves a plume and not a row of puffs.
        Vector3 wayBack = hasLastPosition && !FollowsNode ? lastPosition - Node.Position : Vector3.Zero;
        (lastPosition, hasLastPosition) = (Node.Position, true);
        float due = Rate * delta;
        // With a due of 2 and 0.5 left over, owed is 2.5: births fall at 0.75 and 0.25 of the way
        // back, and 0.5 remains. Requiring a positive due also keeps the division from meeting
        // zero.
        for (owed += due; owed >= 1f && due > 0f; owed--)
        {
            Spawn(wayBack * Maths.Clamp01((owed - 1f) / due));
        }

        float duration = MathF.Max(Duration, ShortestDuration);
        EmitBursts(clock, clock + delta);
        // Each pass fires the bursts of the new round up to the time that ran over. With a
        // duration of 1, a clock of 0.99 and a delta of 0.02, the windows are 0.99 to 1.01 and
        // then 0 to 0.01.
        for (clock += delta; clock >= duration && Loops; clock -= duration)
        {
            EmitBursts(0f, clock - duration);
        }

        // A looping emitter always leaves the loop below its duration, so only the others end
        // here.
        IsEmitting = clock < duration;
    }

    private void EmitBursts(float from, float to)
    {
        foreach ((float time, int count) in Bursts)
        {
            // The window includes its start but not its end, so a burst on the border between two
            // frames fires once.
            if (time >= from && time < to)
            {
                Emit(count);
            }
        }
    }

    private void Spawn(Vector3 offset)
    {
        // A birth refused here is lost, not postponed, since EmitDue counts it as made.
        if (Count == particles.Length || !IsRunning)
        {
            return;
        }

        // Followers are stored in the node's space and placed when drawn; the rest are stored in
        // the world's, with the node's pose applied at birth.
        Pose place = FollowsNode ? Pose.Identity : Node.World;
        (Vector3 position, Vector3 direction) = Shape.Pick();
        position = place.Apply(position) + offset;
        // Previous starts at Position so that a newborn is not drawn sliding in from the origin,
        // and Life stays above zero because drawing divides by it.
        particles[Count++] = new Particle
        {
            Position = position,
            Previous = position,
            Velocity = place.Rotation * direction * (Speed.Pick() * MathF.Abs(place.Scale.X)),
            Plane = place.Rotation,
            BirthFrame = Time.Frame,
            Life = MathF.Max(Life.Pick(), float.Epsilon),
            Size = Size.Pick() * MathF.Abs(place.Scale.X),
            Angle = Angle.Pick(),
            Spin = Spin.Pick(),
            Color = OtherColor is { } other ? Color.LerpTo(other, Chance.Cosmetic.Value()) : Color,
            Frame = Chance.Cosmetic.Range(0, Sheet.Columns * Sheet.Rows),
        };
    }

    private void Fly(float delta)
    {
        // Followers need the world's down turned into the node's space, or they would fall
        // sideways from a tilted node.
        Vector3 fall = (FollowsNode ? Node.DirectionToLocal(Vector3.Down) : Vector3.Down) * (Gravity * delta);
        // Exponential decay makes the loss independent of frame rate: at a Drag of 1, two steps of
        // 0.5 s keep the same 37% as one of 1 s.
        float keptSpeed = MathF.Exp(-Drag * delta);
        int kept = 0;
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            // However short its life, a particle is seen in the frame of its birth.
            if (particle.BirthFrame != Time.Frame)
            {
                particle.Age += delta;
                particle.Previous = particle.Position;
                particle.Velocity = (particle.Velocity + fall) * keptSpeed;
                particle.Position += particle.Velocity * delta;
            }

            if (particle.Age < particle.Life)
            {
                // Survivors move down over the dead in their order of birth. The write index never
                // passes the one being read, so no unread particle is overwritten.
                particles[kept++] = particle;
            }
        }

        Count = kept;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Previous;
        public Vector3 Velocity;
        public Quaternion Plane;
        public Color Color;
        /// <summary>
        /// Lets Fly leave alone a particle that Emit added earlier in the same frame.
        /// </summary>
        public int BirthFrame;
        public int Frame;
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
