namespace QuickVolley.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Towards the camera, with the picture's top ahead and drawn out along the flight: sparks.</summary>
    Velocity,

    /// <summary>Lying in the emitter's x-z plane with the picture's top at +z: ripples, arrows on the ground.</summary>
    Flat,

    /// <summary>Standing in the emitter's x-y plane: a ring on a wall, a flash seen down the barrel.</summary>
    Upright,
}

// What an effect's author sets. The emitter's scale multiplies its shape, speeds and sizes.
public sealed partial class ParticleEmitter
{
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>The seconds for which it emits, or after which it starts over if it <see cref="Loops"/>.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Particles per second; the first comes at once.</summary>
    public float Rate { get; set; }

    /// <summary>So many particles at once, at times before <see cref="Duration"/>.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    /// <summary>While this many are alive no more are born.</summary>
    public int Capacity { get; init; } = 64;

    public EmitterShape Shape { get; set; }

    /// <summary>Whether particles move with the node, as a muzzle flash does, or are left behind in the world.</summary>
    public bool FollowsNode { get; init; }

    public Between Life { get; set; } = 1f;

    public Between Speed { get; set; }

    /// <summary>Downward acceleration in m/s²; smoke rises with a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The quad's width in metres.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The quad's height over its width.</summary>
    public float Aspect { get; set; } = 1f;

    /// <summary>Multiplies the size, from birth (0) to death (1).</summary>
    public Curve SizeOverLife { get; set; } = Curve.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle gets a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; set; }

    public Curve ColorOverLife { get; set; } = Curve.One;

    public Curve AlphaOverLife { get; set; } = Curve.One;

    /// <summary>The quad's turn at birth, in degrees.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of flight added to the quad's length.</summary>
    public float Stretch { get; set; } = 0.03f;

    /// <summary>How the texture is cut into frames, which count along the rows from the top left.</summary>
    public (int Columns, int Rows) Sheet { get; set; } = (1, 1);

    /// <summary>Whether a particle runs through the frames in its life; otherwise it keeps a random one.</summary>
    public bool PlaysSheet { get; set; }
}
