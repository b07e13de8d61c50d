using QuickVolley.Tools.Newcomer;

namespace QuickVolley.Tests;

/// <summary>
/// What the newcomer keeps in mind of the arrows: a path followed to its end is not walked back leg by leg, and the
/// arrows laid before a charge was defused give way to the ones laid after it.
/// </summary>
public sealed class NewcomerMemoryTests
{
    private static readonly Vector3 Charge = new(10f, 0f, 0f);

    // Three legs of one path, from the start to beside the charge.
    private static readonly ScreenMarker[] Path =
    [
        new(MarkerKind.Arrow, new Vector3(0f, 0f, -20f), new Vector3(0f, 0f, -10f)),
        new(MarkerKind.Arrow, new Vector3(0f, 0f, -10f), new Vector3(8f, 0f, -8f)),
        new(MarkerKind.Arrow, new Vector3(8f, 0f, -8f), new Vector3(9f, 0f, -1f)),
    ];

    [Fact]
    public void APathFollowedToItsEndIsLeftWholeUntilTheArrowsAreLaidAfresh()
    {
        var memory = new NewcomerMemory();
        memory.Note(Frame(0f, feet: new Vector3(0f, 0f, -20f), looking: Vector3.UnitZ, Path));
        Remembered last = memory.Of(MarkerKind.Arrow, Vector3.Zero).Single(leg => leg.End == Path[2].End);

        memory.WalkedPath(last);
        memory.Note(Frame(1f, feet: Path[2].End, looking: -Vector3.UnitZ, Path));

        Assert.Empty(memory.Of(MarkerKind.Arrow, Vector3.Zero));

        memory.ForgetArrows(before: 1f);
        memory.Note(Frame(2f, feet: Path[2].End, looking: -Vector3.UnitZ, Path));

        Assert.Equal(Path.Length, memory.Of(MarkerKind.Arrow, Vector3.Zero).Count());
    }

    [Fact]
    public void AChargeDefusedUnderfootTakesTheOldArrowsWithItAndKeepsTheNewOnes()
    {
        var memory = new NewcomerMemory();
        var charge = new ScreenMarker(MarkerKind.Charge, Charge, Charge);
        var onward = new ScreenMarker(MarkerKind.Arrow, Charge, new Vector3(10f, 0f, 12f));
        memory.Note(Frame(0f, feet: new Vector3(0f, 0f, -20f), looking: Vector3.UnitZ, [.. Path, charge]));
        Vector3 onCharge = Charge + new Vector3(0.5f, 0f, -0.8f);
        memory.Note(Frame(5f, feet: onCharge, looking: Vector3.UnitZ, [charge]));

        // The charge is gone from under the eyes; the arrows of the next leg show from where the player stands.
        memory.Note(Frame(5.5f, feet: onCharge, looking: Vector3.UnitZ, [onward]));
        memory.Note(Frame(6.8f, feet: onCharge, looking: Charge - (onCharge + Vector3.UnitY * 1.6f), []));

        Assert.Empty(memory.Of(MarkerKind.Charge, Vector3.Zero));
        Remembered left = Assert.Single(memory.Of(MarkerKind.Arrow, Vector3.Zero));
        Assert.Equal(onward.End, left.End);
    }

    private static ScreenView Frame(float now, Vector3 feet, Vector3 looking, IReadOnlyList<ScreenMarker> markers) =>
        new()
        {
            Now = now,
            Playing = true,
            Feet = feet,
            Eye = feet + Vector3.UnitY * 1.6f,
            Forward = looking.Normalized,
            Markers = markers,
        };
}
