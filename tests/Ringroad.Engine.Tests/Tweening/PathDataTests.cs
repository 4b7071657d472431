/*
 * Checks closed paths built from waypoints: which inputs are refused, which points are dropped,
 * and that the curve meets the points that remain. A position is read by its fraction of a lap,
 * and a waypoint index can be turned into such a fraction. Both wrap round, because the path has
 * no end.
 */
using System.Numerics;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class PathDataTests
{
    /// <summary>
    /// Points are counted after repeats are dropped, so four equal points are refused just as an
    /// empty array is.
    /// </summary>
    public static TheoryData<Vector3[]> TooFewDistinct => new()
    {
        Array.Empty<Vector3>(),
        new[] { new Vector3(1, 2, 0) },
        new[] { new Vector3(1, 2, 0), new Vector3(1, 2, 0) },
        new[] { new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 0, 0), new Vector3(0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(TooFewDistinct))]
    public void APathNeedsTwoDistinctWaypoints(Vector3[] waypoints) =>
        Assert.Throws<ArgumentException>(() => new PathData(waypoints));

    [Fact]
    public void RepeatsAndAClosingPointAreDropped()
    {
        var a = new Vector3(0, 0, 0);
        var b = new Vector3(4, 0, 0);
        var c = new Vector3(4, 4, 0);
        // Six points become three: the second a and second c repeat their neighbour, and the last
        // a repeats the first.
        var path = new PathData(new[] { a, a, b, c, c, a });
        Assert.Equal(new[] { a, b, c }, path.Waypoints);
        Assert.True(new PathData(new[] { a, b }).Length > 0);
    }

    [Fact]
    public void TheCurvePassesThroughEveryWaypointAndCloses()
    {
        var waypoints = Shapes.Square(4);
        var path = new PathData(waypoints);
        for (int i = 0; i < waypoints.Length; i++)
        {
            var p = path.PointAt(path.FractionAtWaypoint(i), out _);
            Assert.True(Vector3.Distance(waypoints[i], p) < 1e-3f, $"waypoint {i}: {p}");
        }
        Assert.True(Vector3.Distance(path.PointAt(0, out _), path.PointAt(1, out _)) < 1e-4f);
        Assert.True(Vector3.Distance(path.PointAt(0.25f, out _), path.PointAt(3.25f, out _)) < 1e-4f);
        // With four waypoints, index 5 wraps to 1 and -1 wraps to 3.
        Assert.Equal(path.FractionAtWaypoint(1), path.FractionAtWaypoint(5));
        Assert.Equal(path.FractionAtWaypoint(3), path.FractionAtWaypoint(-1));
    }
}
