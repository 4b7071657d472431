/*
 * Pins down the rules of the event bus: handlers are kept in a list per key, in registration
 * order, and called synchronously by a post. Each test registers logging handlers on a new
 * dispatcher, posts, and compares the shared log with the expected call order. Register, remove,
 * post and clear return the bus, which is why the calls can be chained. Some tests also look into
 * the pool itself, because whether a key is still present is part of the behaviour.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Events;

public class EventBusTests
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// constructor creates the game object.
    /// </summary>
    private readonly GameHost _host = HeadlessHost.Create(out _);
    private readonly ActionEventDispatcher _bus;
    private readonly CallLog _log = new();

    public EventBusTests() => _bus = new GameObject("Events").AddComponent<ActionEventDispatcher>();

    private List<string> Calls => _log.Calls;

    [Fact]
    public void ASecondRegistrationCallsTwiceAndOneRemovalLeavesOneCall()
    {
        // The delegate is kept in a local because a second Handler("a") call would build a
        // different closure, which would not equal this one on removal.
        var a = _log.Handler("a");
        _bus.RegisterEvent(ActionEventId.SpeedUp, a).RegisterEvent(ActionEventId.SpeedUp, a);
        _bus.PostEvent(ActionEventId.SpeedUp, true);
        Assert.Equal(["a:True", "a:True"], Calls);

        Calls.Clear();
        _bus.RemoveEvent(ActionEventId.SpeedUp, a).PostEvent(ActionEventId.SpeedUp, false);
        Assert.Equal(["a:False"], Calls);
    }

    [Fact]
    public void RemovalTakesTheLastOccurrenceAndKeepsTheOrder()
    {
        Action<object?> a = _log.Handler("a"), b = _log.Handler("b");
        _bus.RegisterEvent(ActionEventId.MoreCash, a).RegisterEvent(ActionEventId.MoreCash, b).RegisterEvent(ActionEventId.MoreCash, a);
        // The list is a, b, a. Taking the last a leaves a, b; taking the first would leave b, a
        // and fail the order check.
        _bus.RemoveEvent(ActionEventId.MoreCash, a).PostEvent(ActionEventId.MoreCash, null);
        Assert.Equal(["a", "b"], Calls);
    }

    [Fact]
    public void AHandlerIsTheSameMethodOfTheSameReceiver()
    {
        // Delegates are equal when method and target are equal, so two receivers of one class give
        // two distinct handlers.
        var one = new Receiver("one", Calls);
        var two = new Receiver("two", Calls);
        _bus.RegisterEvent(ActionEventId.RefreshUICoins, one.OnEvent).RegisterEvent(ActionEventId.RefreshUICoins, two.OnEvent);
        // A new delegate over the same method and receiver removes the stored one; the other receiver stays.
        _bus.RemoveEvent(ActionEventId.RefreshUICoins, one.OnEvent).PostEvent(ActionEventId.RefreshUICoins, null);
        Assert.Equal(["two"], Calls);
    }

    [Fact]
    public void RemovingAnUnregisteredHandlerChangesNothing()
    {
        _bus.RegisterEvent(ActionEventId.RefreshUICoca, _log.Handler("a"));
        _bus.RemoveEvent(ActionEventId.RefreshUICoca, _log.Handler("stranger"));
        // This key has no list at all, and the removal must not create one; the pool check below
        // proves it.
        _bus.RemoveEvent(ActionEventId.RefreshLanguage, _log.Handler("stranger"));

        Assert.False(_bus._PoolEvent.ContainsKey("refresh_language"));
        _bus.PostEvent(ActionEventId.RefreshUICoca, null);
        Assert.Equal(["a"], Calls);
    }

    [Fact]
    public void APostRunsTheListItStartedWith()
    {
        var late = _log.Handler("late");
        Action<object?> second = _log.Handler("second");
        // The handler changes the list of the very key being posted: it takes out the handler due
        // next and adds a new one.
        Action<object?> first = p =>
        {
            Calls.Add("first");
            _bus.RemoveEvent(ActionEventId.UpdateMissionValue, second);
            _bus.RegisterEvent(ActionEventId.UpdateMissionValue, late);
        };
        _bus.RegisterEvent(ActionEventId.UpdateMissionValue, first).RegisterEvent(ActionEventId.UpdateMissionValue, second);

        _bus.PostEvent(ActionEventId.UpdateMissionValue, null);
        // The running post still calls second, although it was removed, and does not call late,
        // although it was added.
        Assert.Equal(["first", "second"], Calls);

        Calls.Clear();
        // The changes made during the first post did take effect: second is gone, and with first
        // removed too, late is the one handler left.
        _bus.RemoveEvent(ActionEventId.UpdateMissionValue, first).PostEvent(ActionEventId.UpdateMissionValue, 7);
        Assert.Equal(["late:7"], Calls);
    }

    [Fact]
    public void APostInsideAPostReachesTheHandlersOfTheInnerKey()
    {
        var inner = _log.Handler("inner");
        _bus.RegisterEvent(ActionEventId.RefreshUICoins, inner);
        _bus.RegisterEvent(ActionEventId.UpdateEarningCoins, _ => _bus.PostEvent(ActionEventId.RefreshUICoins, null));
        _bus.RegisterEvent(ActionEventId.UpdateEarningCoins, _log.Handler("outer"));

        // The inner post runs to its end inside the first outer handler, so "inner" is logged
        // before "outer".
        _bus.PostEvent(ActionEventId.UpdateEarningCoins, null);
        Assert.Equal(["inner", "outer"], Calls);
    }

    [Fact]
    public void AnEmptyListIsDroppedByTheNextPost()
    {
        var a = _log.Handler("a");
        _bus.RegisterEvent(ActionEventId.SetStateInteractGame, a).RemoveEvent(ActionEventId.SetStateInteractGame, a);
        // Removing the last handler leaves an empty list under its key; the key goes away at the
        // next post.
        Assert.True(_bus._PoolEvent.ContainsKey("set_state_interact_Game"));

        _bus.PostEvent(ActionEventId.SetStateInteractGame, true);
        Assert.False(_bus._PoolEvent.ContainsKey("set_state_interact_Game"));
        Assert.Empty(Calls);

        _bus.RegisterEvent(ActionEventId.SetStateInteractGame, a).PostEvent(ActionEventId.SetStateInteractGame, true);
        Assert.Equal(["a:True"], Calls);
    }

    [Fact]
    public void AFailingHandlerStopsThePostAndTheFailureReachesThePoster()
    {
        _bus.RegisterEvent(ActionEventId.RefreshUIDiamonds, _ => throw new InvalidOperationException("boom"));
        _bus.RegisterEvent(ActionEventId.RefreshUIDiamonds, _log.Handler("after"));

        // The bus does not catch the exception, so the handler registered after the failing one is
        // not reached.
        Assert.Throws<InvalidOperationException>(() => _bus.PostEvent(ActionEventId.RefreshUIDiamonds, null));
        Assert.Empty(Calls);
    }

    [Fact]
    public void ClearForgetsEveryKey()
    {
        _bus.RegisterEvent(ActionEventId.SpeedUp, _log.Handler("a")).RegisterEvent(ActionEventId.MoreCash, _log.Handler("b"));
        _bus.Clear().PostEvent(ActionEventId.SpeedUp, null).PostEvent(ActionEventId.MoreCash, null);
        Assert.Empty(_bus._PoolEvent);
        Assert.Empty(Calls);
    }

    [Fact]
    public void TheMissionBusIsKeyedByTheMissionKeys()
    {
        var missions = new GameObject("Missions").AddComponent<MissionEventDispatcher>();
        missions.RegisterEvent(MissionType.TapOnItem, _log.Handler("tap"));
        Assert.Equal(["tap_item"], missions._PoolEvent.Keys);

        // A post to a key without handlers does nothing and still returns the bus, so the chain
        // goes on to the item key.
        missions.PostEvent(MissionType.TapOnBox, null).PostEvent(MissionType.TapOnItem, null);
        Assert.Equal(["tap"], Calls);
        // The two buses are separate singletons.
        Assert.Empty(_bus._PoolEvent);
    }
}
