/*
 * Checks that TimeManager runs its registered handlers each frame and keeps a count of scaled
 * time, with the host stepped by hand.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Frame;

public sealed class TimeManagerTests
{
    [Fact]
    public void HandlersRunOnceAFrameInRegistrationOrderAndRemovalTakesOneOccurrence()
    {
        using var scene = new FrameScene();
        var calls = new List<string>();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        var manager = new GameObject("Time").AddComponent<TimeManager>();

        manager.RegisterTimeUpdate(a).RegisterTimeUpdate(b).RegisterTimeUpdate(a);
        scene.Host.Step(0.1f);
        Assert.Equal(new[] { "a", "b", "a" }, calls);

        calls.Clear();
        // Registered as a, b, a, the list must lose its last a; dropping the first one would leave
        // b, a.
        manager.UnregisterTimeUpdate(a);
        scene.Host.Step(0.1f);
        Assert.Equal(new[] { "a", "b" }, calls);
    }

    [Fact]
    public void ItsOwnHandlerCountsScaledTime()
    {
        using var scene = new FrameScene();
        var manager = new GameObject("Time").AddComponent<TimeManager>();

        scene.Host.StepFrames(10, 0.1f);
        Assert.Equal(1.0f, manager._CurrentTime, 3);

        // At time scale zero, ten more frames must add nothing. Three decimals absorb the rounding
        // from summing 0.1.
        scene.Host.Clock.TimeScale = 0;
        scene.Host.StepFrames(10, 0.1f);
        Assert.Equal(1.0f, manager._CurrentTime, 3);
    }
}
