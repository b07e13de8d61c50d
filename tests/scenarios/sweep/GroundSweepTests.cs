/*
 * Tests the sweep against a yard whose faults are known beforehand. Lay builds the yard with or
 * without them, Sweep runs the tool over it from one corner, and the tests compare the findings
 * with the planted spots. All three faults are present in each faulty run, so a case looks only at
 * findings of its own trouble.
 */
using QuickVolley.Content;
using QuickVolley.Rules;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// The sweep's player on a small yard of two-metre tiles: a pit too deep to jump out of, a hole into nothing and a
/// post that is drawn but not solid are each found where they are, and the same yard without them passes.
/// </summary>
public sealed class GroundSweepTests
{
    private const float Tile = 2f;
    private const float Depth = 2.6f;

    private static readonly Vector3 Start = new(-5f, 0f, -5f);
    private static readonly Vector3 Pit = new(5f, 0f, 5f);
    private static readonly Vector3 Hole = new(-5f, 0f, 5f);
    private static readonly Vector3 Post = new(1f, 0f, -5f);

    private static readonly Finish Paving = Surfaces.Concrete.In(0xB8B0A0);

    public static TheoryData<Trouble, Vector3> Faults => new()
    {
        { Trouble.Trapped, Pit },
        { Trouble.LeavesWorld, Hole },
        { Trouble.EyeInside, Post },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachFaultIsFoundWhereItIs(Trouble trouble, Vector3 spot)
    {
        List<Finding> found = Sweep("SweepFaults", faults: true);
        Assert.Contains(found, finding => finding.Trouble == trouble && (finding.Position - spot).Flat.Length() < Tile);
        // Findings between 2 and 4 metres from the spot are tolerated, as a fault may also show
        // from a neighbouring tile, but they do not count as finding it.
        Assert.DoesNotContain(found, finding => finding.Trouble == trouble && (finding.Position - spot).Flat.Length() > Tile * 2f);
    }

    [Fact]
    public void TheYardWithoutThemPasses()
    {
        List<Finding> found = Sweep("SweepYard", faults: false);
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    private static List<Finding> Sweep(string name, bool faults)
    {
        Scenery yard = SceneBuilder.Build(name, scene => Lay(scene, faults));
        (int places, List<Finding> found) = SweepRun.Sweep(yard, new LevelSingleData(), [Start]);
        // A sweep that got nowhere would report no trouble and pass the clean yard, so it must
        // cover more places than the yard's 36 tiles.
        Assert.True(places > 60, $"only {places} places");
        return found;
    }

    private static void Lay(SceneBuilder scene, bool faults)
    {
        scene.Enclose(new Plot(-6f, -6f, 6f, 6f), 6f, floor: -Depth - 0.5f);
        // Tile centres run -5, -3, -1, 1, 3, 5, filling the plot from -6 to 6. Pit and Hole must
        // lie on these centres, because they are matched by equality below.
        for (float x = -5f; x < 6f; x += Tile)
        {
            for (float z = -5f; z < 6f; z += Tile)
            {
                var at = new Vector3(x, 0f, z);
                if (faults && at == Hole)
                {
                    continue;
                }

                bool pit = faults && at == Pit;
                // Every block is placed at -2.6; the pit's is 0.1 thick instead of 2.6, which
                // leaves its top 2.5 lower.
                scene.Block(Paving, at + Vector3.Down * Depth, new Vector3(Tile, pit ? 0.1f : Depth, Tile));
            }
        }

        if (faults)
        {
            scene.Trim(Paving, Post, new Vector3(0.1f, 2.5f, 0.1f));
        }
    }
}
