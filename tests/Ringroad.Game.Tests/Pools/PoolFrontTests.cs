/*
 * Checks the static PoolExtensions methods, which pass each call to the current PoolManager and
 * return its result, or null when there is none. PoolScene decides whether a manager exists, so it
 * has to be built before any of these calls.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Pools;

public class PoolFrontTests
{
    [Fact]
    public void WithoutAManagerEveryFrontAnswersNull()
    {
        var scene = new PoolScene(withManager: false);
        var loose = new GameObject("loose");
        var register = scene.AddRegister("Effects", new PoolData(PoolId.FxTapUpgrade, PoolScene.Template("tap"), 1, true));

        Assert.Null(PoolExtensions.GetPool(PoolId.FxTapUpgrade, true));
        Assert.Null(PoolExtensions.SetPool(PoolId.FxTapUpgrade, loose));
        Assert.Null(PoolExtensions.RegisterPoolExtension(register));
        Assert.Null(PoolExtensions.RemoverPoolExtension(register));
        Assert.Null(PoolExtensions.RemovePoolKeyExtension(PoolId.FxTapUpgrade, true));
        // Without a manager the give-back does nothing, so the object is not even deactivated.
        Assert.True(loose.ActiveSelf);
    }

    [Fact]
    public void WithAManagerTheFrontsReachIt()
    {
        var scene = new PoolScene();
        var loose = new GameObject("loose");
        var register = scene.AddRegister("Effects");

        Assert.Same(scene.Manager, PoolExtensions.SetPool(PoolId.FxUIRaiseGold, loose));
        Assert.Same(loose, PoolExtensions.GetPool(PoolId.FxUIRaiseGold, false));
        Assert.Same(scene.Manager, PoolExtensions.RemoverPoolExtension(register));
        Assert.Same(scene.Manager, PoolExtensions.RegisterPoolExtension(register));
        Assert.Same(scene.Manager, PoolExtensions.RemovePoolKeyExtension(PoolId.FxUIRaiseGold, false));
        // Removing and registering again leaves the register listed once, and forgetting a kind's
        // key does not touch the registers.
        Assert.Equal(1, scene.Manager.m_Length);
    }
}
