/*
 * Compares what a listening collider touches now with what it touched at the last step, and tells
 * its listeners the difference. Step first lets Watch update the Touching lists and queue
 * crossings, and calls listeners only afterwards, so a callback cannot change those lists while
 * they are being walked. A crossing is told to its own side alone.
 */
namespace QuickVolley.Engine;

/// <summary>Raises enter and exit. Only colliders that somebody listens to look around them.</summary>
internal static class Triggers
{
    private static readonly List<Collider> Nearby = [];
    private static readonly List<Crossing> Crossings = [];

    public static void Step()
    {
        Crossings.Clear();
        List<Collider> loose = ColliderIndex.Loose;
        for (int i = 0; i < loose.Count; i++)
        {
            if (loose[i].Node.Get<ITriggerListener>() != null)
            {
                Watch(loose[i]);
            }
        }

        // An earlier callback may have switched either side off.
        foreach ((Collider own, Collider other, bool entered) in Crossings)
        {
            if (own.IsRunning && other.IsRunning)
            {
                Listeners.Tell<ITriggerListener, Collider>(own.Node, other, entered ? Enter : Exit);
            }
        }

        Crossings.Clear();
        Nearby.Clear();
    }

    private static void Enter(ITriggerListener listener, Collider other) => listener.OnTriggerEnter(other);

    private static void Exit(ITriggerListener listener, Collider other) => listener.OnTriggerExit(other);

    private static void Watch(Collider own)
    {
        List<(Collider Other, int Serial)> touching = own.Touching ??= [];
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            (Collider other, int serial) = touching[i];
            // A changed serial means the other was switched off and on in between. The old entry
            // goes without an exit, and the pass below can report a new enter: noted under 7 and
            // now 12, it is dropped, then added under 12 if the two still touch.
            if (!other.IsRunning || other.Serial != serial)
            {
                touching.RemoveAt(i);
            }
            else if (!Touch(own, other))
            {
                touching.RemoveAt(i);
                Crossings.Add(new Crossing(own, other, Entered: false));
            }
        }

        // Gather compares only layers and bounds, so Touch still has to test the volumes
        // themselves.
        ColliderIndex.Gather(own.Bounds, Physics.LayersMeeting(own.Node.Layer), Nearby);
        foreach (Collider other in Nearby)
        {
            if (!touching.Contains((other, other.Serial)) && Touch(own, other))
            {
                touching.Add((other, other.Serial));
                Crossings.Add(new Crossing(own, other, Entered: true));
            }
        }
    }

    private static bool Touch(Collider own, Collider other) =>
        (own.IsTrigger || other.IsTrigger) && Physics.CanMeet(own, other) && own.Shape.Overlaps(other.Shape);

    private readonly record struct Crossing(Collider Own, Collider Other, bool Entered);
}
