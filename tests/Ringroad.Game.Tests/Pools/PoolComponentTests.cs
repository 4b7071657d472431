/*
 * Checks that a pooled effect goes back to its pool by itself once its duration has passed.
 * TakeEffect registers a kind with one ready copy and takes it; the tests then advance the host's
 * time and look at the active state and the idle list.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Pools;

public class PoolComponentTests
{
    private readonly PoolScene _scene = new();

    private GameObject TakeEffect(float duration)
    {
        _scene.AddRegister("Effects", new PoolData(PoolId.FxExplode_Firework, PoolScene.Template("burst", duration, PoolId.FxExplode_Firework), 1, true));
        return PoolExtensions.GetPool(PoolId.FxExplode_Firework, true)!;
    }

    private bool IsIdle(GameObject fx) => _scene.Idle(PoolId.FxExplode_Firework).Contains(fx);

    [Fact]
    public void AnEffectReturnsItselfAfterItsDuration()
    {
        var fx = TakeEffect(1f);
        _scene.Host.StepSeconds(0.9f);
        Assert.True(fx.ActiveSelf);

        _scene.Host.StepSeconds(0.2f);
        Assert.False(fx.ActiveSelf);
        Assert.True(IsIdle(fx));
    }

    /// <summary>
    /// The 5 seconds at scale 0 must not count: the effect has waited 0.5 before them and reaches
    /// 1.1 only after the last step.
    /// </summary>
    [Fact]
    public void TheWaitIsInScaledTime()
    {
        var fx = TakeEffect(1f);
        _scene.Host.StepSeconds(0.5f);
        _scene.Host.Clock.TimeScale = 0;
        _scene.Host.StepSeconds(5f);
        Assert.True(fx.ActiveSelf);

        _scene.Host.Clock.TimeScale = 1;
        _scene.Host.StepSeconds(0.6f);
        Assert.False(fx.ActiveSelf);
    }

    /// <summary>
    /// After the second step 1.4 seconds have passed in all but only 0.7 since reactivation, so the
    /// effect must still be active; 0.4 more ends the new wait.
    /// </summary>
    [Fact]
    public void ASecondActivationRestartsTheWait()
    {
        var fx = TakeEffect(1f);
        _scene.Host.StepSeconds(0.7f);
        fx.SetActive(false);
        fx.SetActive(true);

        _scene.Host.StepSeconds(0.7f);
        Assert.True(fx.ActiveSelf);
        _scene.Host.StepSeconds(0.4f);
        Assert.False(fx.ActiveSelf);
    }

    /// <summary>
    /// The same object comes back, so a wait left over from the first use would end it 0.3 seconds
    /// into the second.
    /// </summary>
    [Fact]
    public void AnEffectGivenBackEarlyAndTakenAgainWaitsAFullDuration()
    {
        var fx = TakeEffect(1f);
        _scene.Host.StepSeconds(0.7f);
        PoolExtensions.SetPool(PoolId.FxExplode_Firework, fx);
        Assert.Same(fx, PoolExtensions.GetPool(PoolId.FxExplode_Firework, true));

        _scene.Host.StepSeconds(0.7f);
        Assert.True(fx.ActiveSelf);
        _scene.Host.StepSeconds(0.4f);
        Assert.True(IsIdle(fx));
    }

    /// <summary>
    /// Such durations start no wait, so only an explicit ReturnPools puts the effect back.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.009f)]
    public void ABelowThresholdDurationStaysUntilGivenBack(float duration)
    {
        var fx = TakeEffect(duration);
        _scene.Host.StepSeconds(10f);
        Assert.True(fx.ActiveSelf);

        fx.GetComponent<PoolComponent>()!.ReturnPools();
        Assert.False(fx.ActiveSelf);
        Assert.True(IsIdle(fx));
    }

    [Fact]
    public void IdleCopiesMadeAtStartDoNotTick()
    {
        _scene.AddRegister("Effects", new PoolData(PoolId.FxExplode_Firework, PoolScene.Template("burst", 1f, PoolId.FxExplode_Firework), 2, true));
        _scene.Host.StepSeconds(3f);
        Assert.Equal(2, _scene.Idle(PoolId.FxExplode_Firework).Count);
        // Copies created inactive must not start a wait, so no task may be running.
        Assert.Equal(0, _scene.Host.Tasks.RunningCount);
    }
}
