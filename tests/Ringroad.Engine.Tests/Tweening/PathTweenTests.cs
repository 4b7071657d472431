/*
 * Drives a transform round closed paths with path tweens and checks its speed, lap counting,
 * starting waypoint, facing, delay and time scale. Each test builds its own host, path and car,
 * creates the tween, then steps frames by hand and reads the transform or the handle. A step
 * without a frame length counts as 1/60 s, so the frame counts below convert directly to seconds.
 * The position checks allow a small tolerance, since the car moves in straight steps along a curve
 * and time adds up in floats.
 */
using System.Numerics;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Tests.Tweening;

public class PathTweenTests
{
    public static TheoryData<string> Loops => new() { "square", "circle", "lopsided" };

    private static Vector3[] Waypoints(string shape) => shape switch
    {
        "square" => Shapes.Square(4),
        "circle" => Shapes.Circle(5, 8),
        _ => new[] { new Vector3(0, 0, 0), new Vector3(6, 1, 0), new Vector3(7, 5, 0), new Vector3(1, 3, 0), new Vector3(-2, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Loops))]
    public void CarsMoveAtConstantSpeedAroundTheLoop(string shape)
    {
        var t = new TestHost();
        var path = new PathData(Waypoints(shape));
        var car = t.Spawn("car").Transform;
        const int samples = 240;
        float lap = 8f, frame = lap / samples;
        // No ease is set, so the even speed checked below also has to hold for a path tween's
        // default ease.
        t.Host.Tweens.Path(car, path, lap).SetLoops(-1);
        var points = new List<Vector3> { car.LocalPosition };
        for (int i = 0; i < samples; i++)
        {
            t.Step(1, frame);
            points.Add(car.LocalPosition);
        }
        var gaps = points.Zip(points.Skip(1), Vector3.Distance).ToList();
        float expected = path.Length / samples;
        // A gap is the straight chord between two samples, which cuts the curve slightly short, so
        // the range allows 2% below the even share of the length but only 1% above.
        Assert.All(gaps, g => Assert.InRange(g, expected * 0.98f, expected * 1.01f));
        Assert.True(Vector3.Distance(points[0], points[^1]) < 1e-3f);
    }

    [Theory]
    [InlineData(2f, 1f / 60f, 25)]
    [InlineData(0.25f, 0.3f, 40)]      // a frame longer than a lap
    [InlineData(0.07f, 1f / 3f, 30)]   // several laps in one frame
    public void EveryLapCallsBackOnceAndNoLapIsLost(float lap, float frame, int laps)
    {
        var t = new TestHost();
        var path = new PathData(Shapes.Circle(5, 8));
        var car = t.Spawn("car").Transform;
        int count = 0;
        var h = t.Host.Tweens.Path(car, path, lap, startWaypoint: 2).SetLoops(-1).OnStepComplete(() => count++);
        // Stop half a lap past the last boundary, so float drift can't move a boundary across the check.
        int frames = (int)MathF.Round((laps + 0.5f) * lap / frame);
        t.Step(frames, frame);

        // Rounding to whole frames can shift the stopping point, so the count is worked out again
        // from the frames really run. With a 0.07 s lap and 1/3 s frames, 6.405 rounds to 6
        // frames, which is 2 s or 28.57 laps, so 28 are expected and not 30.
        int expected = (int)MathF.Floor(frames * frame / lap);
        Assert.Equal(expected, count);
        Assert.Equal(expected, h.CompletedLoops);
        Assert.True(h.IsActive);
    }

    [Fact]
    public void AfterWholeLapsTheCarIsBackWhereItStarted()
    {
        var t = new TestHost();
        var path = new PathData(Shapes.Square(3));
        var car = t.Spawn("car").Transform;
        t.Host.Tweens.Path(car, path, 1f, startWaypoint: 1).SetEase(Ease.Linear).SetLoops(-1);
        // 3000 frames make 50 laps of one second. The loop is at least 24 units long, so one frame
        // covers 0.4 or more, and being a single frame out would break the 0.05 tolerance.
        t.Step(60 * 50);
        Assert.True(Vector3.Distance(path.Waypoints[1], car.LocalPosition) < 0.05f, $"{car.LocalPosition}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void ALapStartsAtTheChosenWaypoint(int start)
    {
        var t = new TestHost();
        var waypoints = Shapes.Circle(5, 8);
        var path = new PathData(waypoints);
        var car = t.Spawn("car").Transform;
        // Parked far from the loop, so the next check passes only if creating the tween moves the
        // car at once, before any step.
        car.LocalPosition = new Vector3(100, 100, 0);
        t.Host.Tweens.Path(car, path, 10f, start).SetLoops(-1);
        Assert.True(Vector3.Distance(waypoints[start], car.LocalPosition) < 1e-3f, $"at creation: {car.LocalPosition}");
        t.Step();
        // The distance of one 1/60 s frame when a lap takes 10 s. The first step has to cover it
        // in full, with no idle frame at the start.
        float step = path.Length / 10f / 60f;
        Assert.InRange(Vector3.Distance(waypoints[start], car.LocalPosition), step * 0.9f, step * 1.1f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(16)]
    public void ACarDrawnFacingUpFacesTheWayItDrives(int waypoints)
    {
        var t = new TestHost();
        var path = new PathData(Shapes.Circle(5, waypoints));
        var car = t.Spawn("car").Transform;
        // A heading of +y is 90°, and the -90° offset brings the rotation to 0 for art that
        // already points up.
        t.Host.Tweens.Path(car, path, 16f, startWaypoint: 0, orient: true, orientOffsetDegrees: -90f).SetLoops(-1).SetEase(Ease.Linear);
        // On a counter-clockwise circle the rightmost point heads +y: a sprite facing up needs no turn.
        Assert.Equal(0f, Normalize(car.LocalRotation), 0.1f);

        for (int i = 0; i < 200; i++)
        {
            var before = car.LocalPosition;
            t.Step();
            var heading = Vector3.Normalize(car.LocalPosition - before);
            float rad = car.LocalRotation * MathF.PI / 180f;
            var up = new Vector3(-MathF.Sin(rad), MathF.Cos(rad), 0);   // the sprite's up, turned counter-clockwise
            // The heading is the chord of the last frame while the rotation belongs to its end, so
            // they differ a little. A dot product above 0.99 allows about 8°.
            Assert.True(Vector3.Dot(heading, up) > 0.99f, $"frame {i}: heading {heading}, facing {up}");
        }
        // Brings the total to 240 frames, 4 s of a 16 s lap. The quarter mark is waypoint 1 of 4
        // or waypoint 4 of 16.
        t.Step(60 * 4 - 200);
        // A quarter lap on, at the top, it heads −x.
        Assert.True(Vector3.Distance(path.Waypoints[waypoints / 4], car.LocalPosition) < 0.05f);
        Assert.Equal(90f, Normalize(car.LocalRotation), 0.1f);
    }

    [Fact]
    public void WithoutOrientTheRotationIsLeftAlone()
    {
        var t = new TestHost();
        var car = t.Spawn("car").Transform;
        car.LocalRotation = 33;
        t.Host.Tweens.Path(car, new PathData(Shapes.Square(2)), 2f, orient: false);
        t.Step(30);
        Assert.Equal(33f, car.LocalRotation);
    }

    [Fact]
    public void ADelayedCarWaitsAtItsStartThenDrives()
    {
        var t = new TestHost();
        var waypoints = Shapes.Square(4);
        var car = t.Spawn("car").Transform;
        int laps = 0;
        t.Host.Tweens.Path(car, new PathData(waypoints), 1f, startWaypoint: 2).SetDelay(0.5f).SetLoops(-1).OnStepComplete(() => laps++);
        // The 0.5 s delay lasts 30 frames: after 29 the car still waits, and after 31 it has left.
        t.Step(29);
        Assert.True(Vector3.Distance(waypoints[2], car.LocalPosition) < 1e-3f);
        t.Step(2);
        Assert.True(Vector3.Distance(waypoints[2], car.LocalPosition) > 1e-3f);
        // 91 frames are about 1.52 s. Less the delay, that is just over one lap, so the delay is
        // not counted as lap time.
        t.Step(60);
        Assert.Equal(1, laps);
    }

    [Fact]
    public void ACarEasesUpToSpeedThroughItsTimeScale()
    {
        var t = new TestHost();
        var path = new PathData(Shapes.Circle(5, 8));
        var car = t.Spawn("car").Transform;
        // At scale 0 the drive is alive but stands still, and a second tween then raises its scale
        // to 1.5 over 2 s.
        var drive = t.Host.Tweens.Path(car, path, 4f).SetLoops(-1).SetTimeScale(0);
        t.Host.Tweens.TimeScaleOf(drive, 1.5f, 2f).SetEase(Ease.Linear);
        var start = car.LocalPosition;
        // One frame into the ramp the scale is only 0.0125, so the car has hardly moved.
        t.Step();
        Assert.True(Vector3.Distance(start, car.LocalPosition) < 0.01f);

        t.Step(120);
        // Compared exactly: after 121 frames the 2 s ramp is over and must have left its end
        // value, not one close to it.
        Assert.Equal(1.5f, drive.TimeScale);
        var a = car.LocalPosition;
        t.Step();
        float expected = path.Length / 4f * 1.5f / 60f;
        Assert.Equal(expected, Vector3.Distance(a, car.LocalPosition), expected * 0.03f);
    }

    [Fact]
    public void SpeedBasedPathsTakeLengthOverSpeedPerLap()
    {
        var t = new TestHost();
        var path = new PathData(Shapes.Square(4));
        var car = t.Spawn("car").Transform;
        int laps = 0;
        // Once speed based, the third argument is units per second instead of seconds. Half the
        // length per second gives a 2 s lap, so 5.5 s holds two whole laps.
        t.Host.Tweens.Path(car, path, path.Length / 2f).SetSpeedBased().SetLoops(-1).OnStepComplete(() => laps++);
        t.Step(60 * 5 + 30);
        Assert.Equal(2, laps);
    }

    /// <summary>
    /// Brings an angle into the range above -180 up to and including 180, so equal facings compare
    /// equal. The remainder keeps its sign, which is why both ends need a correction: 450 becomes
    /// 90, and -270 also becomes 90.
    /// </summary>
    private static float Normalize(float degrees)
    {
        degrees %= 360f;
        if (degrees > 180f) degrees -= 360f;
        if (degrees <= -180f) degrees += 360f;
        return degrees;
    }
}
