/*
 * Checks how PoolManager keeps idle objects: one list per kind, stored in poolSaver under the
 * kind's decimal key. SetPools deactivates an object and lists it, GetPools takes one out and sets
 * its active state, and RemovePoolKeys drops a whole list. SetPools and RemovePoolKeys return the
 * manager, which lets calls be chained. Most tests add no register, so an empty list then answers
 * null instead of making a new object.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Pools;

public class PoolManagerTests
{
    private readonly PoolScene _scene = new();
    private PoolManager Manager => _scene.Manager;

    private static GameObject Loose(string name) => new(name);

    /// <summary>
    /// The list is first in, first out: b, a, c go in, and b, given back after its take, comes out
    /// again only after a and c.
    /// </summary>
    [Fact]
    public void ObjectsAreTakenInTheOrderTheyWereGivenBack()
    {
        GameObject a = Loose("a"), b = Loose("b"), c = Loose("c");
        Manager.SetPools(PoolId.FxTapCoins, b).SetPools(PoolId.FxTapCoins, a).SetPools(PoolId.FxTapCoins, c);

        Assert.Same(b, Manager.GetPools(PoolId.FxTapCoins, true));
        Manager.SetPools(PoolId.FxTapCoins, b);
        Assert.Same(a, Manager.GetPools(PoolId.FxTapCoins, true));
        Assert.Same(c, Manager.GetPools(PoolId.FxTapCoins, true));
        Assert.Same(b, Manager.GetPools(PoolId.FxTapCoins, true));
        Assert.Null(Manager.GetPools(PoolId.FxTapCoins, true));
    }

    /// <summary>
    /// Listing an object twice would hand it to two users at once, so the second take must find
    /// nothing.
    /// </summary>
    [Fact]
    public void GivingBackTwiceListsOnceAndDeactivates()
    {
        var a = Loose("a");
        Manager.SetPools(PoolId.FxSunshine, a).SetPools(PoolId.FxSunshine, a);

        Assert.Equal([a], _scene.Idle(PoolId.FxSunshine));
        Assert.False(a.ActiveSelf);
        Assert.Same(a, Manager.GetPools(PoolId.FxSunshine, false));
        Assert.Null(Manager.GetPools(PoolId.FxSunshine, false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATakeSetsTheActiveStateAsAsked(bool isEnable)
    {
        var a = Loose("a");
        Manager.SetPools(PoolId.FxStarExp, a);
        a.SetActive(!isEnable);   // idle objects may be switched behind the pool's back
        Assert.Equal(isEnable, Manager.GetPools(PoolId.FxStarExp, isEnable)!.ActiveSelf);
    }

    [Fact]
    public void KindsHaveSeparateLists()
    {
        Manager.SetPools(PoolId.FxItem_Coins, Loose("coin"));
        Assert.Null(Manager.GetPools(PoolId.FxItem_Diamond, true));
        // The failed take of the other kind must not leave an empty list behind.
        Assert.Equal(["9"], Manager.poolSaver.Keys);
    }

    [Fact]
    public void ADestroyedIdleObjectIsNeverHandedOut()
    {
        var dead = Loose("dead");
        Manager.SetPools(PoolId.FxTapBox, dead);
        GameObject.Destroy(dead);
        // Steps one frame so that the destroy is carried out before the take.
        _scene.Host.Step(1f / 60f);

        // With quantity 0 the register adds no idle copy, so the object taken below can only have
        // been made on demand, under the register.
        var register = _scene.AddRegister("Effects", new PoolData(PoolId.FxTapBox, PoolScene.Template("tap"), 0, true));
        var taken = Manager.GetPools(PoolId.FxTapBox, true);
        Assert.NotNull(taken);
        Assert.NotSame(dead, taken);
        Assert.Same(register.Transform, taken.Transform.Parent);
    }

    /// <summary>
    /// Either way the list is gone and the next take answers null. Without isDestroy the objects
    /// live on, still inactive, and it is up to others to hold on to them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ForgettingAKindLeavesItUnreachableAndDestroysOnlyWhenAsked(bool isDestroy)
    {
        GameObject a = Loose("a"), b = Loose("b");
        Manager.SetPools(PoolId.Reward_Layout, a).SetPools(PoolId.Reward_Layout, b);

        Assert.Same(Manager, Manager.RemovePoolKeys(PoolId.Reward_Layout, isDestroy));
        _scene.Host.Step(1f / 60f);

        Assert.False(Manager.poolSaver.ContainsKey("12"));
        Assert.Null(Manager.GetPools(PoolId.Reward_Layout, true));
        Assert.Equal(isDestroy, a.IsDestroyed);
        Assert.Equal(isDestroy, b.IsDestroyed);
        // Read only for surviving objects, since the other case has destroyed them.
        if (!isDestroy) Assert.False(a.ActiveSelf);
    }

    [Fact]
    public void ForgettingAKindWithoutAListDoesNothing()
    {
        Manager.SetPools(PoolId.FxLevelUp, Loose("a"));
        Manager.RemovePoolKeys(PoolId.FxLevelUpItem, true);
        Assert.Single(_scene.Idle(PoolId.FxLevelUp));
    }
}
