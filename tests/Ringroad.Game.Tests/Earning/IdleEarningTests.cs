/*
 * Runs GameIdleAction on a stepped clock with fake idle items that note when they earn.
 * RegisterIdle starts one routine per item, which delays its start by up to a second and then
 * waits one period before each earning. UnRegisterIdle ends it from outside, IsStop from the item
 * itself. The manager keeps the items and their routines in two lists in the same order, and the
 * tests look into both.
 */
namespace Ringroad.Game.Tests.Earning;

public sealed class IdleEarningTests
{
    private const float Frame = EarningScene.Frame;

    [Theory]
    [InlineData(2f)]
    [InlineData(3.5f)]
    public void An_item_first_earns_within_a_second_after_its_period_then_every_period(float period)
    {
        using var scene = new EarningScene(withEarning: false);
        var idle = scene.Manager<GameIdleAction>();
        var items = Enumerable.Range(0, 6).Select(_ => new FakeIdle(scene.Host)).ToList();
        double start = scene.Host.Clock.Time;
        foreach (var item in items) idle.RegisterIdle(item, period);

        // Long enough for four earnings even after the longest start delay. At a period of 2 s
        // this runs 9.5 s, and a first earning at 3 s is followed by those at 5, 7 and 9.
        scene.Host.StepSeconds(period * 4 + 1.5f, Frame);

        foreach (var item in items)
        {
            // Waits end on a frame, so the bounds allow a frame or two around the period and the
            // extra second.
            Assert.InRange(item.Earnings[0] - start, period - Frame, period + 1 + 2 * Frame);
            for (int i = 1; i < item.Earnings.Count; i++)
                Assert.Equal(period, item.Earnings[i] - item.Earnings[i - 1], 2 * Frame);
            Assert.InRange(item.Earnings.Count, 4, 5);
        }
        // Items put down together earn at different moments.
        Assert.True(items.Select(i => i.Earnings[0]).Distinct().Count() > 1);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(0.001f)]
    public void A_period_of_nothing_earns_at_the_shortest_period_not_every_frame(float period)
    {
        using var scene = new EarningScene(withEarning: false);
        var idle = scene.Manager<GameIdleAction>();
        var item = new FakeIdle(scene.Host);

        idle.RegisterIdle(item, period);
        scene.Host.StepSeconds(10f, Frame);

        // The most earnings that fit in 10 s at the shortest period. Up to three may be missing,
        // for the start delay and for waits that run on to the next frame.
        int most = (int)(10f / GameIdleAction.MinIdlePeriod) + 1;
        Assert.InRange(item.Earnings.Count, most - 3, most);
    }

    [Fact]
    public void Unregistering_stops_the_routine_and_a_second_registration_is_ignored()
    {
        using var scene = new EarningScene(withEarning: false);
        var idle = scene.Manager<GameIdleAction>();
        var kept = new FakeIdle(scene.Host);
        var gone = new FakeIdle(scene.Host);
        idle.RegisterIdle(kept, 1f);
        idle.RegisterIdle(gone, 1f);
        // Must neither add a second routine nor change the period of the first.
        idle.RegisterIdle(kept, 0.5f);
        Assert.Equal([kept, gone], idle.idle_object);
        Assert.Equal(2, idle.handle_idle_enumerator.Count);

        scene.Host.StepSeconds(2.5f, Frame);
        int earned = gone.Earnings.Count;
        idle.UnRegisterIdle(gone);
        // Taking off an item that was never registered must leave the lists as they are.
        idle.UnRegisterIdle(new FakeIdle(scene.Host));
        scene.Host.StepSeconds(3f, Frame);

        Assert.Equal(earned, gone.Earnings.Count);
        Assert.Equal([kept], idle.idle_object);
        // Removing the second item must not end the routine of the first, which still has index 0.
        Assert.True(idle.handle_idle_enumerator[0].IsRunning);
        // kept was registered once, at the period of 1 s.
        Assert.InRange(kept.Earnings.Count, 4, 5);
    }

    [Fact]
    public void An_item_that_reports_it_stopped_ends_its_routine_at_the_check_before_the_next_wait()
    {
        using var scene = new EarningScene(withEarning: false);
        var idle = scene.Manager<GameIdleAction>();
        var item = new FakeIdle(scene.Host);
        idle.RegisterIdle(item, 1f);
        // Stops between two earnings, so that a wait is under way when the item reports it has
        // stopped.
        scene.Host.StepSeconds(2.2f, Frame);
        int earned = item.Earnings.Count;

        // The wait under way still ends in its earning; the check after it ends the routine.
        item.Stopped = true;
        scene.Host.StepSeconds(5f, Frame);

        Assert.Equal(earned + 1, item.Earnings.Count);
        // The finished routine keeps its place in the list; only unregistering takes an item out.
        Assert.False(idle.handle_idle_enumerator[0].IsRunning);
    }
}
