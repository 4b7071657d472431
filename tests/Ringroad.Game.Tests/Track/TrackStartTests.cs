/*
 * Tests how cars enter the track and travel on it, using a fresh TrackScene each time. Send
 * registers a car at a given waypoint, or at a random one for index -1, and the tests then step
 * frames and compare positions. Positions are mostly local to the turning scene, so the scene's
 * own turn does not count as movement of the car.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Track;

public class TrackStartTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_car_sent_from_the_board_starts_at_the_start_waypoint_at_once_as_a_child_of_the_turning_scene()
    {
        // A start index other than 0 shows that the setting follows the manager and that the car
        // does not merely land on the first waypoint.
        using var s = new TrackScene(startIndex: 5);
        Assert.Equal(5, GameSettings.StartIndexPoint);

        var car = s.Send(GameSettings.StartIndexPoint);
        var t = car.GetTransform();

        Assert.Same(s.Earth, t.Parent);
        AssertNear(s.Manager._PositionPath[5], t.LocalPosition);
        s.Frames(3);
        Assert.True(Vector3.Distance(s.Manager._PositionPath[5], t.LocalPosition) > 1e-3f, "the car did not set off");
    }

    [Fact]
    public void Cars_put_back_at_load_start_at_random_waypoints_each_after_its_own_delay_of_at_most_half_a_second()
    {
        using var s = new TrackScene();
        var cars = Enumerable.Range(0, 8).Select(i => s.Send(-1, name: "car-" + i)).ToList();
        var starts = cars.Select(c => c.GetTransform().LocalPosition).ToList();
        // FindIndex gives -1 when no waypoint lies within 1e-4 of the car, which the next
        // assertion rejects.
        var waypoints = starts.Select(p => Array.FindIndex(s.Manager._PositionPath, w => Vector3.Distance(w, p) < 1e-4f)).ToList();
        Assert.All(waypoints, w => Assert.True(w >= 0, "a restored car does not stand on a waypoint"));
        Assert.True(waypoints.Distinct().Count() > 1, "every restored car drew the same waypoint");

        var setOff = new float?[cars.Count];
        for (int frame = 1; frame <= 60; frame++)
        {
            s.Frames(1);
            for (int i = 0; i < cars.Count; i++)
            {
                // Only the first frame with movement is kept, as seconds: frame 30 is recorded as
                // 0.5. Null means the car has not left yet.
                if (setOff[i] is null && Vector3.Distance(starts[i], cars[i].GetTransform().LocalPosition) > 1e-5f) setOff[i] = frame * Frame;
            }
        }

        // Two frames of slack, about 0.533 s in all, cover the step on which the movement becomes
        // visible.
        Assert.All(setOff, t => Assert.True(t is not null && t <= 0.5f + 2 * Frame, $"a car set off after {t} s"));
        Assert.True(setOff.Distinct().Count() > 1, "the restored cars all set off together");
        Assert.Contains(setOff, t => t > 3 * Frame);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_car_runs_along_the_lane_facing_its_direction_of_travel(int indexPoint)
    {
        using var s = new TrackScene();
        var car = s.Send(indexPoint).GetTransform();
        // Longer than the half-second maximum delay, so the car sent with -1 is also running
        // before its steps are measured.
        s.Seconds(0.6f);

        for (int i = 0; i < 40; i++)
        {
            var before = car.LocalPosition;
            s.Frames(1);
            var step = car.LocalPosition - before;
            Assert.True(step.Length() > 1e-4f, "the car stopped");
            // The sprite is drawn nose up: local +y turned by the car's rotation is where the nose points.
            float a = car.LocalRotation * MathF.PI / 180f;
            var nose = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
            // A cosine above 0.99 allows about 8° between nose and step. The radius band allows
            // for cutting corners: a straight chord between 24 waypoints dips to about 0.991 of
            // the radius.
            float cos = Vector3.Dot(Vector3.Normalize(step), nose);
            Assert.True(cos > 0.99f, $"the car faces {cos:F3} off its way at {car.LocalPosition}");
            Assert.InRange((car.LocalPosition - Vector3.Zero).Length(), TrackScene.Radius * 0.97f, TrackScene.Radius * 1.01f);
        }
    }

    [Fact]
    public void A_car_on_the_track_turns_with_the_scene()
    {
        using var s = new TrackScene();
        var car = s.Send(0).GetTransform();
        s.Seconds(1f);
        var local = car.LocalPosition;
        var expected = s.Earth.TransformPoint(local);
        // Without a real turn the position check would prove little, so the scene must have turned
        // more than 2° first.
        Assert.True(Math.Abs(s.Earth.LocalRotation) > 2f);
        AssertNear(expected, car.Position);
    }

    [Fact]
    public void With_no_car_running_no_car_is_moving_and_one_sent_then_taken_off_leaves_none()
    {
        using var s = new TrackScene();
        Assert.False(s.Manager.IsMovingCars());

        var car = s.Send(0);
        Assert.True(s.Manager.IsMovingCars());

        s.Manager.UnRegisterMoving(car);
        Assert.False(s.Manager.IsMovingCars());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
