/*
 * Checks the calls through which a behaviour uses the mission bus, which differ from the action
 * ones by a level gate: a post does nothing below player level 3. The level lives in static player
 * data, so the constructor resets that data, creates the host and loads from the host's store, in
 * that order, and Dispose resets it again for the next test.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Events;

public sealed class MissionEventFrontTests : IDisposable
{
    private readonly GameHost _host;
    private readonly CallLog _log = new();
    private readonly Behaviour _caller;

    public MissionEventFrontTests()
    {
        PlayerData.ResetForTests();
        _host = HeadlessHost.Create(out var clock);
        PlayerData.Load(_host.Store, clock, _host.Log);
        _caller = new GameObject("Board").AddComponent<Caller>();
    }

    public void Dispose() => PlayerData.ResetForTests();

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(12, true)]
    public void MissionEventsReachTheBusFromLevelThree(int level, bool reaches)
    {
        var bus = new GameObject("Missions").AddComponent<MissionEventDispatcher>();
        // The handler is registered before the level is assigned, and a post at level 3 still
        // finds it, so the level is checked at the time of the post.
        _caller.RegisterMissionEvent(MissionType.Merge, _log.Handler("merge"));
        PlayerData.Level = level;

        var answer = _caller.PostMissionEvent(MissionType.Merge);

        Assert.Equal(reaches ? bus : null, answer);
        Assert.Equal(reaches ? ["merge"] : [], _log.Calls);
    }

    [Fact]
    public void WithoutABusEveryFrontAnswersNull()
    {
        // Level 5 is past the gate, so the null answers come from the missing bus and not from the
        // level.
        PlayerData.Level = 5;
        var a = _log.Handler("a");
        Assert.Null(_caller.RegisterMissionEvent(MissionType.BuyItem, a));
        Assert.Null(_caller.PostMissionEvent(MissionType.BuyItem));
        Assert.Null(_caller.RemoveMissionEvent(MissionType.BuyItem, a));
        Assert.Empty(_log.Calls);
    }

    [Fact]
    public void TheFrontsRegisterAndRemoveOnTheMissionBus()
    {
        PlayerData.Level = 3;
        var bus = new GameObject("Missions").AddComponent<MissionEventDispatcher>();
        var a = _log.Handler("a");

        Assert.Same(bus, _caller.RegisterMissionEvent(MissionType.ReachCats, a));
        _caller.PostMissionEvent(MissionType.ReachCats, 7);
        Assert.Same(bus, _caller.RemoveMissionEvent(MissionType.ReachCats, a));
        _caller.PostMissionEvent(MissionType.ReachCats, 8);

        Assert.Equal(["a:7"], _log.Calls);
    }
}
