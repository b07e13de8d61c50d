/*
 * Finds ground the player can get into but not back out of, using the Next links that the moves
 * have left in places. The links are turned round and followed back from the starts, which marks
 * each place that can return. The unmarked rest is grouped into pockets, with one finding for
 * each. It must run once the queue of moves is empty, as a missing link would look like a trap.
 */
namespace QuickVolley.Tools;

// Which places hold the player: those from which no walk leads back to a start.
public sealed partial class GroundSweep
{
    private List<Finding> Traps()
    {
        List<int>[] before = Before();
        bool[] returns = ReturningPlaces(before);
        bool[] told = new bool[places.Count];
        List<Finding> found = [];
        for (int index = 0; index < places.Count; index++)
        {
            if (returns[index] || told[index])
            {
                continue;
            }

            List<int> pocket = Pocket(index, before, returns, told);
            Place first = places[index];
            // A lone place can still be Trapped: a move of over 0.2 m that ends in the same cell
            // sets Moved but adds no link.
            found.Add(pocket.Count == 1 && !first.Moved
                ? new Finding(Trouble.Sticks, first.Feet, "no walk, jump or crouch gets away")
                : new Finding(Trouble.Trapped, first.Feet, $"a pocket of {pocket.Count} places with no way out, "
                    + $"{Extent(pocket):0.0} m across"));
        }

        return found;
    }

    /// <summary>For each place, the places with a move to it.</summary>
    private List<int>[] Before()
    {
        List<int>[] before = [.. places.Select(_ => new List<int>())];
        for (int index = 0; index < places.Count; index++)
        {
            foreach (int next in places[index].Next)
            {
                before[next].Add(index);
            }
        }

        return before;
    }

    /// <summary>The places from which some chain of moves leads back to a start.</summary>
    private bool[] ReturningPlaces(List<int>[] before)
    {
        bool[] returns = new bool[places.Count];
        var queue = new Queue<int>(startPlaces);
        // With moves 0 to 1, 1 to 0 and 1 to 2 from start 0, places 0 and 1 are marked and 2 is
        // not.
        startPlaces.ForEach(start => returns[start] = true);
        while (queue.TryDequeue(out int index))
        {
            foreach (int earlier in before[index].Where(earlier => !returns[earlier]))
            {
                returns[earlier] = true;
                queue.Enqueue(earlier);
            }
        }

        return returns;
    }

    /// <summary>The trapped places that the moves link to one, either way.</summary>
    private List<int> Pocket(int first, List<int>[] before, bool[] returns, bool[] told)
    {
        List<int> pocket = [first];
        told[first] = true;
        // The list doubles as the work queue and grows during the loop, which a foreach would not
        // allow.
        for (int i = 0; i < pocket.Count; i++)
        {
            IEnumerable<int> linked = places[pocket[i]].Next.Concat(before[pocket[i]]);
            foreach (int other in linked.Where(other => !returns[other] && !told[other]))
            {
                told[other] = true;
                pocket.Add(other);
            }
        }

        return pocket;
    }

    private float Extent(List<int> pocket)
    {
        // The box's diagonal with height left out: 3 m by 4 m gives 5.0.
        Bounds box = pocket.Aggregate(Bounds.Empty, (bounds, index) => bounds.Including(places[index].Feet));
        return box.Size.Flat.Length();
    }
}
