/*
 * Checks the calls through which a behaviour registers, posts and removes action events without
 * holding the bus itself. Each call returns the bus it reached, or null when none exists, and the
 * shared log shows which handlers ran. Both tests make the same three calls, first with no
 * dispatcher in the scene and then with one.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Events;

public class ActionEventFrontTests
{
    private readonly GameHost _host = HeadlessHost.Create(out _);
    private readonly CallLog _log = new();
    private readonly Behaviour _caller;

    public ActionEventFrontTests() => _caller = new GameObject("Caller").AddComponent<Caller>();

    [Fact]
    public void WithoutABusEveryFrontAnswersNullAndNothingIsKept()
    {
        var a = _log.Handler("a");
        Assert.Null(_caller.RegisterActionEvent(ActionEventId.RefreshLanguage, a));
        Assert.Null(_caller.PostActionEvent(ActionEventId.RefreshLanguage));
        Assert.Null(_caller.RemoveActionEvent(ActionEventId.RefreshLanguage, a));

        // A bus that arrives later knows nothing of the earlier registration.
        var bus = new GameObject("Events").AddComponent<ActionEventDispatcher>();
        // The post now returns the bus, so a call looks for it at that moment and does not
        // remember the earlier miss.
        Assert.Same(bus, _caller.PostActionEvent(ActionEventId.RefreshLanguage));
        Assert.Empty(_log.Calls);
        Assert.Empty(bus._PoolEvent);
    }

    [Fact]
    public void WithABusTheFrontsReachItAndAnswerIt()
    {
        var bus = new GameObject("Events").AddComponent<ActionEventDispatcher>();
        var a = _log.Handler("a");

        Assert.Same(bus, _caller.RegisterActionEvent(ActionEventId.RefreshUIEquipments, a));
        Assert.Same(bus, _caller.PostActionEvent(ActionEventId.RefreshUIEquipments, "multi_reward_coins"));
        Assert.Same(bus, _caller.RemoveActionEvent(ActionEventId.RefreshUIEquipments, a));
        // This post follows the removal, so "again" must not appear in the log.
        _caller.PostActionEvent(ActionEventId.RefreshUIEquipments, "again");

        Assert.Equal(["a:multi_reward_coins"], _log.Calls);
    }
}
