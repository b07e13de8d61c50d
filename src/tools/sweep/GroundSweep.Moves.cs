namespace QuickVolley.Tools;

// The short moves from a place: a walk in each heading, and a jump and a crouch where the walk is stopped.
public sealed partial class GroundSweep
{
    /// <summary>
    /// The longest walk and crawl: time enough to cross a cell at the slowest pace with the heaviest gun. A walk ends
    /// as soon as it is in another cell.
    /// </summary>
    private const int WalkFrames = 30;

    private const int CrouchFrames = 45;

    /// <summary>How far a jump carries on along the ground once the feet are down.</summary>
    private const int LandingFrames = 6;

    /// <summary>Long enough for any jump to land, and short of a fall that never ends.</summary>
    private const int MostAirFrames = 120;

    /// <summary>A move that ends this near its start went nowhere.</summary>
    private const float NoMove = 0.2f;

    /// <summary>How far below the play area's floor the feet may go, and how far out of its sides.</summary>
    private const float FallDepth = 1f;

    private const float Leeway = 0.1f;

    /// <summary>The player's capsule standing, as his controller sizes it, to see whether he has room to stand up.</summary>
    private const float StandingHeight = 1.7f;

    private const float BodyRadius = 0.35f;

    private readonly Collider[] overlapping = new Collider[8];

    /// <summary>The cell of the place that the present move set off from.</summary>
    private (int, int, int) leaving;

    private enum Gait { Walk, Jump, Crouch }

    private void SetOff(int index, Queue<int> queue)
    {
        Place place = places[index];
        for (int heading = 0; heading < Headings; heading++)
        {
            Vector3 way = Heading(heading);
            if (!Try(index, way, place.Crouched ? Gait.Crouch : Gait.Walk, queue)
                && !place.Crouched
                && !Try(index, way, Gait.Jump, queue))
            {
                Try(index, way, Gait.Crouch, queue);
            }
        }
    }

    /// <summary>
    /// One move from a place, which links it to the place where the body comes to rest; whether that is another
    /// place's cell.
    /// </summary>
    private bool Try(int index, Vector3 way, Gait gait, Queue<int> queue)
    {
        Place from = places[index];
        leaving = CellOf(from.Feet);
        body.Restart(from.Feet, from.Crouched);
        bool kept = gait switch
        {
            Gait.Walk => Walk(way, WalkFrames),
            Gait.Jump => Jump(way),
            _ => Crawl(way, from.Crouched),
        } && Rest();
        if (!kept)
        {
            return false;
        }

        Vector3 end = body.Feet;
        if (Vector3.Distance(end, from.Feet) > NoMove)
        {
            from.Moved = true;
        }

        if (Enter(end, body.IsCrouched, queue) is int next && next != index)
        {
            from.Next.Add(next);
            return true;
        }

        return false;
    }

    /// <summary>Walks along a heading until the feet are in another cell, or for so many frames.</summary>
    private bool Walk(Vector3 way, int frames, bool outOfCell = true)
    {
        for (int frame = 0; frame < frames && !(outOfCell && CellOf(body.Feet) != leaving); frame++)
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

        return Walk(way, LandingFrames, outOfCell: false);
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

        if (drawn.Touches(body.Eye, eyeReach) is (Vector3 point, Node owner))
        {
            string detail = $"eye at {Finding.Format(body.Eye)} meets {owner.Name} at {Finding.Format(point)}";
            Note(eyes, new Finding(Trouble.EyeInside, body.Feet, detail));
        }

        return true;
    }

    private bool StandingFits()
    {
        Vector3 feet = body.Feet + Vector3.Up * CharacterMotor.Skin;
        var standing = ColliderShape.Capsule(
            feet + Vector3.Up * (StandingHeight / 2f), Quaternion.Identity, BodyRadius, StandingHeight);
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
