namespace QuickVolley.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's space. The default fires along +z.</summary>
public readonly struct EmitterShape
{
    private enum Kind { Cone, Sphere, Hemisphere, Ring, Box }

    private readonly Kind kind;
    private readonly Vector3 extent;
    private readonly float angle;

    private EmitterShape(Kind kind, Vector3 extent, float angle = 0f) =>
        (this.kind, this.extent, this.angle) = (kind, extent, angle);

    /// <summary>From a disc, up to so many degrees off +z.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0f) => new(Kind.Cone, new Vector3(radius), degrees);

    public static EmitterShape Sphere(float radius = 0f) => new(Kind.Sphere, new Vector3(radius));

    /// <summary>The upper half of a sphere, for blasts on the ground.</summary>
    public static EmitterShape Hemisphere(float radius = 0f) => new(Kind.Hemisphere, new Vector3(radius));

    /// <summary>Outwards from a level circle.</summary>
    public static EmitterShape Ring(float radius = 0f) => new(Kind.Ring, new Vector3(radius));

    /// <summary>From anywhere in a box, along +z.</summary>
    public static EmitterShape Box(Vector3 size) => new(Kind.Box, size / 2f);

    internal (Vector3 Position, Vector3 Direction) Pick()
    {
        Chance chance = Chance.Cosmetic;
        switch (kind)
        {
            case Kind.Sphere or Kind.Hemisphere:
                Vector3 point = chance.InsideSphere();
                point.Y = kind == Kind.Hemisphere ? MathF.Abs(point.Y) : point.Y;
                return (point * extent, point.Normalized);
            case Kind.Ring:
                float heading = chance.Range(0f, 360f);
                var outwards = new Vector3(Maths.SinDeg(heading), 0f, Maths.CosDeg(heading));
                return (outwards * extent, outwards);
            case Kind.Box:
                var share = new Vector3(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));
                return (share * extent, Vector3.Forward);
            default:
                Vector2 spot = chance.InsideCircle();
                float tilt = angle * spot.Length();
                var direction = new Vector3(spot.Normalized * Maths.SinDeg(tilt), Maths.CosDeg(tilt));
                return (new Vector3(spot, 0f) * extent, direction);
        }
    }
}
