/*
 * Checks that the speed-up event changes the pace and the trails of cars on the track but not what
 * a lap pays. Post sends the event through the dispatcher, and the tests then step time and read
 * each car's tween time scale, which moves between 1 and 1.5 over a quarter second. The cases
 * cover cars already running, cars sent later, restored cars that still wait, and payloads that
 * are not a flag.
 */
namespace Ringroad.Game.Tests.Track;

public class SpeedUpTests
{
    private const float Quarter = GameMovingManager.SpeedChangeTime;

    [Fact]
    public void Turning_the_speed_up_on_brings_every_running_car_to_one_and_a_half_within_a_quarter_second_with_trails()
    {
        using var s = new TrackScene();
        var a = s.Send(0, name: "a");
        // Index -1 sends a restored car, which may wait half a second before its quarter-second
        // start, so the 1 s below covers both.
        var b = s.Send(-1, name: "b");
        s.Seconds(1f);
        Assert.Equal(1f, s.TimeScaleOf(a), 4);
        Assert.Equal(1f, s.TimeScaleOf(b), 4);
        Assert.False(a.FxOn || b.FxOn);

        Post(true);
        // Trails switch within the event itself, before any frame is stepped, while the speed
        // follows gradually.
        Assert.True(a.FxOn && b.FxOn);
        s.Frames(3);
        // A value strictly between the two speeds shows a ramp rather than a jump.
        Assert.InRange(s.TimeScaleOf(a), 1.001f, 1.499f);

        s.Seconds(Quarter);
        Assert.Equal(1.5f, s.TimeScaleOf(a), 4);
        Assert.Equal(1.5f, s.TimeScaleOf(b), 4);

        Post(false);
        s.Seconds(Quarter);
        Assert.Equal(1f, s.TimeScaleOf(a), 4);
        Assert.Equal(1f, s.TimeScaleOf(b), 4);
        Assert.False(a.FxOn || b.FxOn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_car_sent_while_the_speed_up_runs_starts_with_trails_and_gathers_speed_up_to_one_and_a_half(int indexPoint)
    {
        using var s = new TrackScene();
        Post(true);
        var car = s.Send(indexPoint);

        Assert.True(car.FxOn);
        // The car starts from rest even though the speed-up is already on.
        Assert.Equal(0f, s.TimeScaleOf(car));
        // A restored car waits up to half a second before it gathers speed.
        s.Seconds(indexPoint < 0 ? GameMovingManager.MaxStartDelay + Quarter : Quarter);
        s.Frames(1);
        Assert.Equal(1.5f, s.TimeScaleOf(car), 4);
    }

    [Fact]
    public void Switching_the_speed_up_while_a_restored_car_still_waits_leaves_it_at_the_new_speed()
    {
        using var s = new TrackScene();
        var cars = Enumerable.Range(0, 6).Select(i => s.Send(-1, name: "car-" + i)).ToList();
        s.Frames(2);
        Post(true);
        // Long enough for the longest wait of 0.5 s plus the quarter-second ramp, so a car that
        // started at the old speed would show.
        s.Seconds(1f);
        Assert.All(cars, c => Assert.Equal(1.5f, s.TimeScaleOf(c), 4));
    }

    [Fact]
    public void Laps_take_two_thirds_as_long_while_the_speed_up_runs_and_pay_the_same()
    {
        using var s = new TrackScene(earning: true);
        var row = TrackScene.Row(lap: 3f, profit: 10f, coefficient: 1f);
        Post(true);
        s.Send(0, row);
        GameMovingManager.LapAmount(row, out double lap, out int unit);
        EarningManager.Instance!.GetRealEarning(ref lap, ref unit);

        // At 1.5× a 3 s lap lasts 2 s; the first quarter second the car gathers speed.
        s.Seconds(6.5f);
        // Laps end at about 2.125, 4.125 and 6.125 s, so three are paid by 6.5 s; at normal speed
        // it would be two, at about 3.125 and 6.125 s.
        Assert.Equal(3 * lap, PlayerData.Coins, 1e-6);
    }

    /// <summary>
    /// The 1 and the "true" look like flags but are not of type bool, so they must be ignored as
    /// well.
    /// </summary>
    public static TheoryData<object?> WrongPayloads => new() { null, 1, "true", 1.5f, new object() };

    [Theory]
    [MemberData(nameof(WrongPayloads))]
    public void A_speed_up_event_without_a_flag_changes_nothing(object? payload)
    {
        using var s = new TrackScene();
        var car = s.Send(0);
        // The speed-up is turned on first, so a bad payload taken as false would show as a slower
        // car without trails.
        Post(true);
        s.Seconds(0.5f);

        Post(payload);
        s.Seconds(0.5f);

        Assert.True(s.Manager._IsSpeedUp);
        Assert.True(car.FxOn);
        Assert.Equal(1.5f, s.TimeScaleOf(car), 4);
        Assert.Empty(s.Log.Errors);
    }

    [Fact]
    public void A_real_car_shows_its_trails_only_while_the_speed_up_runs()
    {
        using var s = new TrackScene(earning: true);
        var plane = s.AddPlane();
        plane.SetItemData(TrackScene.Row());
        plane.Register(0);
        Assert.All(plane._FxRunLine, fx => Assert.False(fx.IsPlaying || fx.sprite_renderer!.Enabled));

        Post(true);
        Assert.All(plane._FxRunLine, fx => Assert.True(fx.IsPlaying && fx.sprite_renderer!.Enabled));

        // The speed-up is still on here, so the trails go out because the car leaves the track.
        plane.UnRegister();
        Assert.All(plane._FxRunLine, fx => Assert.False(fx.IsPlaying || fx.sprite_renderer!.Enabled));
    }

    /// <summary>
    /// Goes through the dispatcher's static instance, so a scene has to be built before this is
    /// called.
    /// </summary>
    private static void Post(object? payload) => ActionEventDispatcher.Instance!.PostEvent(ActionEventId.SpeedUp, payload);
}
