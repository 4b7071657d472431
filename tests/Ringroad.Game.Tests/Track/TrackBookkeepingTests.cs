/*
 * Checks the records the moving manager keeps for cars on the track, along with real cars, the
 * turning scenery and the path. The manager holds cars, data rows and tween handles in parallel
 * lists, which must grow and shrink together as cars are registered and taken off. Further tests
 * cover refused lap times and paths, unfinished laps, a real car's earnings and sprites, and how
 * the scenery angles are wrapped when the host is paused.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Track;

public class TrackBookkeepingTests
{
    [Fact]
    public void Taking_a_car_off_removes_exactly_its_entries_and_the_others_run_on_with_their_rows()
    {
        using var s = new TrackScene();
        var rows = Enumerable.Range(1, 3).Select(l => TrackScene.Row(level: l)).ToArray();
        var cars = rows.Select((r, i) => s.Send(i * 6, r, "car-" + i)).ToArray();
        s.Seconds(0.5f);
        // Copied before the removal, because the manager's own list shrinks and the dropped handle
        // could no longer be reached.
        var handles = s.Manager._TweenObject.ToArray();

        s.Manager.UnRegisterMoving(cars[1]);

        // An index means the same car in all three lists, so the entry must leave the same place
        // in each; otherwise the last car would run on with another's row or handle.
        Assert.Equal([cars[0], cars[2]], s.Manager._IMovingObject);
        Assert.Equal([rows[0], rows[2]], s.Manager._INodeData);
        Assert.Equal([handles[0], handles[2]], s.Manager._TweenObject);
        // The tween has to be ended as well as dropped from the list, or the car would go on
        // moving.
        Assert.False(handles[1].IsActive);
        Assert.True(handles[0].IsActive && handles[2].IsActive);

        var stopped = cars[1].GetTransform().LocalPosition;
        var running = cars[0].GetTransform().LocalPosition;
        s.Seconds(0.5f);
        Assert.Equal(stopped, cars[1].GetTransform().LocalPosition);
        Assert.NotEqual(running, cars[0].GetTransform().LocalPosition);
    }

    [Fact]
    public void A_car_is_listed_once_and_taking_off_a_car_not_listed_changes_nothing()
    {
        using var s = new TrackScene();
        var car = s.Send(0);
        var stranger = s.AddCar("stranger");

        // The repeat brings another row, waypoint and lap time; the level 1 checked below shows
        // that the first registration stands.
        s.Manager.RegisterMoving(car, TrackScene.Row(level: 9), 3, 5f);
        s.Manager.UnRegisterMoving(stranger);

        Assert.Equal([car], s.Manager._IMovingObject);
        Assert.Single(s.Manager._TweenObject);
        Assert.Equal(1, s.Manager._INodeData.Single().Level);

        s.Manager.UnRegisterMoving(car);
        // Taking the same car off twice must be harmless.
        s.Manager.UnRegisterMoving(car);
        Assert.Empty(s.Manager._IMovingObject);
        Assert.Empty(s.Manager._TweenObject);
        Assert.Empty(s.Manager._INodeData);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_car_without_a_lap_time_is_not_put_on_and_pays_nothing(float lap)
    {
        using var s = new TrackScene(earning: true);
        var car = s.AddCar();
        // NaN and infinity need cases of their own: NaN is false in every ordered comparison, and
        // infinity passes a check for being above zero.
        s.Manager.RegisterMoving(car, TrackScene.Row(), 0, lap);
        s.Seconds(1f);
        Assert.False(s.Manager.IsMovingCars());
        Assert.Equal(0, PlayerData.Coins);
    }

    [Fact]
    public void Taking_a_car_off_does_not_finish_its_lap()
    {
        using var s = new TrackScene(earning: true);
        var car = s.Send(0, TrackScene.Row(lap: 2f));
        s.Seconds(1.5f);
        s.Manager.UnRegisterMoving(car);
        // The 2 s lap would have ended at about 2.125 s; stepping to 4.5 s goes past that, so a
        // late payment would show.
        s.Seconds(3f);
        Assert.Equal(0, PlayerData.Coins);
    }

    [Fact]
    public void A_real_car_earns_only_while_it_is_on_the_track_is_counted_once_and_flies_home_over_the_board()
    {
        using var s = new TrackScene(earning: true);
        var earning = EarningManager.Instance!;
        var plane = s.AddPlane();
        plane.SetItemData(TrackScene.Row(level: 3));

        plane.Register(0);
        // Registering again while on the track must not add a second earning entry, which would
        // double the income.
        plane.Register(0);
        Assert.Single(earning._DataInMining);
        Assert.Equal([plane], s.Manager._IMovingObject);
        Assert.True(earning.ProfitPerSec > 0);
        Assert.Equal(TrackSceneBuilder.CarOrder, plane.sprite_renderer!.OrderInLayer);

        plane.UnRegister();
        // After leaving the track and stopping, the car must be drawn at its home order instead of
        // the track order.
        plane.Stop();
        Assert.Empty(earning._DataInMining);
        Assert.Empty(s.Manager._IMovingObject);
        Assert.Equal(0, earning.ProfitPerSec);
        Assert.Equal(TrackSceneBuilder.CarHomeOrder, plane.sprite_renderer.OrderInLayer);
    }

    [Fact]
    public void A_real_car_shows_the_track_sprite_of_its_level()
    {
        using var s = new TrackScene();
        var catalog = SpriteCatalog.CreateDefault();
        var images = new ItemNodeImage(Enumerable.Range(1, 3).Select(l => new ItemProperties { Level = l, Icon = catalog.Get(SpriteNames.Car(l))! }));
        var dataObject = new Ringroad.Engine.GameObject(s.Host, nameof(GameData));
        // The object stays inactive while ItemMoving is assigned, so the images are in place when
        // the component becomes active.
        dataObject.SetActive(false);
        dataObject.AddComponent<GameData>().ItemMoving = images;
        dataObject.SetActive(true);
        var plane = s.AddPlane();

        plane.SetItemData(TrackScene.Row(level: 2));
        Assert.Same(images.GetIcon(2), plane.sprite_renderer!.Sprite);
        plane.SetItemData(TrackScene.Row(level: 3));
        Assert.Same(images.GetIcon(3), plane.sprite_renderer.Sprite);
        var size = plane.sprite_renderer.Size!.Value;
        Assert.Equal(BasePlaneMoving.CarLength, size.Y, 4);
        Assert.True(size.X < 0.62f, "a car wider than the road");
    }

    [Fact]
    public void The_scenery_turns_at_its_own_rates_in_game_time_and_stays_within_two_turns_after_a_pause()
    {
        using var s = new TrackScene();
        s.Seconds(10f);
        // In 10 s the earth turns 30 degrees, the moon -20 and the planet -10, so the rates are 3,
        // -2 and -1 degrees per second.
        Assert.Equal(30f, s.Earth.LocalRotation, 1);
        Assert.Equal(-20f, s.Moon.LocalRotation, 1);
        Assert.Equal(-10f, s.Planet.LocalRotation, 1);

        s.Host.Clock.TimeScale = 0f;
        s.Seconds(2f);
        // With the time scale at 0 the earth must keep its angle, although 2 s have been stepped.
        Assert.Equal(30f, s.Earth.LocalRotation, 1);
        s.Host.Clock.TimeScale = 1f;

        // 250 s more: the scene passes 750 degrees, the moon −520, the far planet −260.
        s.Host.StepSeconds(250f, 1f / 3f);
        // While running, the angle may pass two turns: 260 s × 3 = 780 degrees. It is brought back
        // only by the pause below.
        Assert.True(s.Manager.euler_angle_earth.Z > 720f);
        s.Host.SetPaused(true);
        Assert.Equal(780f - 720f, s.Manager.euler_angle_earth.Z, 1);
        foreach (var angle in new[] { s.Manager.euler_angle_earth.Z, s.Manager.euler_angle_moon.Z, s.Manager.euler_angle_planet.Z })
            Assert.InRange(angle, -719.999f, 719.999f);
        // -520 is already within two turns, so the pause leaves it as it is.
        Assert.Equal(-520f, s.Manager.euler_angle_moon.Z, 1);
    }

    [Fact]
    public void A_long_way_past_two_turns_the_moon_and_far_planet_wrap_keeping_their_sign()
    {
        using var s = new TrackScene();
        s.Host.StepSeconds(800f, 1f / 3f);
        s.Host.SetPaused(true);
        Assert.Equal(2400f % 720f, s.Manager.euler_angle_earth.Z, 1);
        // The remainder in C# takes the sign of the left operand, so -1600 % 720 is -160, not 560;
        // likewise the planet's -800 becomes -80, and the earth's 2400 becomes 240.
        Assert.Equal(-1600f % 720f, s.Manager.euler_angle_moon.Z, 1);
        Assert.Equal(-800f % 720f, s.Manager.euler_angle_planet.Z, 1);
    }

    /// <summary>
    /// No point, one point, and three points at the same place, where the count suffices but the
    /// path has no length.
    /// </summary>
    public static TheoryData<Vector3[]> ShortPaths => new()
    {
        Array.Empty<Vector3>(),
        new[] { new Vector3(1, 0, 0) },
        new[] { new Vector3(1, 2, 0), new Vector3(1, 2, 0), new Vector3(1, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(ShortPaths))]
    public void A_path_without_two_distinct_waypoints_is_refused_at_load_and_takes_no_car(Vector3[] points)
    {
        using var s = new TrackScene(points: points);

        Assert.Null(s.Manager.Path);
        Assert.Contains(s.Log.Errors, e => e.Contains("two distinct waypoints", StringComparison.Ordinal));

        var car = s.Send(0);
        s.Seconds(1f);
        // Without a path the car must leave no partial entry in any list, and its trails stay off.
        Assert.False(s.Manager.IsMovingCars());
        Assert.Empty(s.Manager._TweenObject);
        Assert.Empty(s.Manager._INodeData);
        Assert.False(car.FxOn);
    }

    [Fact]
    public void Two_distinct_waypoints_make_a_path()
    {
        // The smallest path that is accepted, the counterpart of the refused ones above.
        using var s = new TrackScene(points: [new Vector3(-1, 0, 0), new Vector3(1, 0, 0)]);
        Assert.NotNull(s.Manager.Path);
        s.Send(0);
        Assert.True(s.Manager.IsMovingCars());
        Assert.Empty(s.Log.Errors);
    }
}
