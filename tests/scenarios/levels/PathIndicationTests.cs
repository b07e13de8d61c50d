/*
 * Checks that a pooled path display lights one arrow for each leg between way points, leaves spare
 * arrows dark and gives up its arrows on release.
 */
using QuickVolley.Content;

namespace QuickVolley.Tests;

public sealed class PathIndicationTests : RangeTest
{
    [Fact]
    public void EachLegOfTheWayGetsAnArrowAndTheRestFadeOut()
    {
        var path = PoolManager.SpawnObject(PathArrows.Indication).Require<PathIndication>();
        path.InitPath();
        Assert.Equal(4, path.Arrows.Count);
        Vector3 start = Feet.Flat + Vector3.Up * 0.2f;
        // Three points make two legs, 8 m ahead and then 6 m right, so two of the four arrows
        // light.
        path.UpdatePath([start, start + new Vector3(0f, 0f, 8f), start + new Vector3(6f, 0f, 8f)]);
        Step();
        Assert.Equal([true, true, false, false], path.Arrows.Select(arrow => arrow.IsEmitting));
        // A particle lives as long as it needs to cover its leg: length over speed.
        Assert.Equal(8f / arrow(0).Speed.Max, arrow(0).Life.Max, 3);
        Assert.Equal(start + new Vector3(0f, 0f, 8f) + Vector3.Up * PathIndication.AboveWay, arrow(1).Node.Position);

        // A leg shorter than half a metre stays dark.
        path.UpdatePath([start, start + new Vector3(0f, 0f, 0.4f)]);
        Assert.All(path.Arrows, arrow => Assert.False(arrow.IsEmitting));

        path.ReleasePath();
        Assert.Empty(path.Arrows);

        ParticleEmitter arrow(int index) => path.Arrows[index];
    }
}
