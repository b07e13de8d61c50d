namespace QuickVolley.Tools;

// The short moves from a place: a walk in each heading, and a jump and a crouch where the walk is stopped.
public sealed partial class GroundSweep
{
    /// <summary>A fifth of a second's walk goes a cell's width.</summary>
    private const int WalkFrames = 12;

    private const int CrouchFrames = 24;

    /// <summary>Long enough for any jump to land, and short of a fall that never ends.</summary>
    private const int MostAirFrames = 120;

    /// <summary>A walk that gets no farther than this is stopped.</summary>
    private const float StoppedShare = 0.5f;

    /// <summary>A move that ends this near its start went nowhere.</summary>
    private const float NoMove = 0.2f;

    /// <summary>How far below the play area's floor the feet may go, and how far out of its sides.</summary>
    private const float FallDepth = 1f;

    private const float Leeway = 0.1f;

    private readonly Collider[] overlapping = new Collider[8];

    private enum Gait { Walk, Jump, Crouch }

    private void SetOff(int index, Queue<int> queue)
    {
        Place place = places[index];
        for (int heading = 0; heading < Headings; heading++)
        {
            Vector3 way = Heading(heading);
            float walked = Try(index, way, place.Crouched ? Gait.Crouch : Gait.Walk, queue);
            if (walked < CellSize * StoppedShare && !place.Crouched)
            {
                walked = MathF.Max(walked, Try(index, way, Gait.Jump, queue));
                if (walked < CellSize * StoppedShare)
                {
                    Try(index, way, Gait.Crouch, queue);
                }
            }
        }
    }

    /// <summary>One move from a place, which links it to the place where the body comes to rest; how far it got.</summary>
    private float Try(int index, Vector3 way, Gait gait, Queue<int> queue)
    {
        Place from = places[index];
        body.Restart(from.Feet, from.Crouched);
        bool kept = gait switch
        {
            Gait.Walk => Walk(way, WalkFrames),
            Gait.Jump => Jump(way),
            _ => Crawl(way, from.Crouched),
        } && Rest();
        if (!kept)
        {
            return 0f;
        }

        Vector3 end = body.Feet;
        float moved = Vector3.Distance(end, from.Feet);
        if (moved > NoMove)
        {
            from.Moved = true;
        }

        if (Enter(end, body.IsCrouched, queue) is int next && next != index)
        {
            from.Next.Add(next);
        }

        return (end - from.Feet).Flat.Length();
    }

    private bool Walk(Vector3 way, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            if (!Step(way))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A running jump: the jump key with the walk, held until the feet are down, then a little farther.</summary>
    private bool Jump(Vector3 way)
    {
        if (!Step(way, jump: true))
        {
            return false;
        }

        for (int frame = 0; frame < MostAirFrames && !body.IsGrounded; frame++)
        {
            if (!Step(way))
            {
                return false;
            }
        }

        return Walk(way, WalkFrames / 2);
    }

    /// <summary>Crouches, walks on at the crouching pace and stands up again where there is room to.</summary>
    private bool Crawl(Vector3 way, bool crouched)
    {
        if (!Step(way, toggleCrouch: !crouched) || !Walk(way, CrouchFrames))
        {
            return false;
        }

        return !StandingFits() || Step(Vector3.Zero, toggleCrouch: true);
    }

    /// <summary>Stands still until the feet are on the ground.</summary>
    private bool Rest()
    {
        for (int frame = 0; frame < MostAirFrames && !body.IsGrounded; frame++)
        {
            if (!Step(Vector3.Zero))
            {
                return false;
            }
        }

        return body.IsGrounded;
    }

    /// <summary>One frame, watched: false once the body has left the world.</summary>
    private bool Step(Vector3 way, bool toggleCrouch = false, bool jump = false)
    {
        Vector3 before = body.Feet;
        body.Frame(way, toggleCrouch, jump);
        if (!IsInside(body.Feet))
        {
            Note(falls, new Finding(Trouble.LeavesWorld, before, $"heading {way.Yaw:0} degrees, out at {Finding.Format(body.Feet)}"));
            return false;
        }

        if (drawn.Touches(body.Eye, DrawnTriangles.EyeReach))
        {
            Note(eyes, new Finding(Trouble.EyeInside, body.Feet, $"eye at {Finding.Format(body.Eye)}"));
        }

        return true;
    }

    private bool StandingFits()
    {
        Vector3 feet = body.Feet + Vector3.Up * CharacterMotor.Skin;
        var standing = ColliderShape.Capsule(
            feet + Vector3.Up * (SweepBody.StandingHeight / 2f), Quaternion.Identity, SweepBody.Radius,
            SweepBody.StandingHeight);
        int count = Physics.Overlap(standing, overlapping, Physics.LayersMeeting(Rules.Layers.Player), triggers: false);
        for (int i = 0; i < count; i++)
        {
            if (!body.Owns(overlapping[i]))
            {
                return false;
            }
        }

        return true;
    }
}
