/*
 * Checks how a PoolRegister supplies objects to PoolManager from its PoolData records, each
 * holding a kind, a template, a start quantity and whether the kind may expand. Adding a register
 * lists it with the manager and makes its start copies; later, GetPools turns to the registers in
 * order when a kind has no idle object left. Destroying a register takes it off the list and drops
 * the idle lists of its kinds.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Pools;

public class PoolRegisterTests
{
    private readonly PoolScene _scene = new();
    private PoolManager Manager => _scene.Manager;

    [Fact]
    public void AStartQuantityIsMadeIdleAndInactiveUnderTheRegister()
    {
        var register = _scene.AddRegister("Boxes",
            new PoolData(PoolId.BaseItemBox, PoolScene.Template("box"), 3, false),
            new PoolData(PoolId.BaseItemGrid, PoolScene.Template("item"), 0, true));

        var boxes = _scene.Idle(PoolId.BaseItemBox);
        Assert.Equal(3, boxes.Count);
        Assert.All(boxes, b => Assert.False(b.ActiveSelf));
        Assert.All(boxes, b => Assert.Same(register.Transform, b.Transform.Parent));
        Assert.Equal(1, Manager.m_Length);

        // Quantity 0 makes nothing at start; the kind is made on demand.
        Assert.False(Manager.poolSaver.ContainsKey(PoolKeys.GetPoolKey(PoolId.BaseItemGrid)));
        // Only the three boxes are children; the templates themselves are not placed under the
        // register.
        Assert.Equal(3, register.Transform.ChildCount);
        var item = Manager.GetPools(PoolId.BaseItemGrid, true);
        Assert.Equal("item", item!.Name);
        Assert.Same(register.Transform, item.Transform.Parent);
    }

    /// <summary>
    /// Within a register the first record of a kind decides: it may not expand, so the expanding
    /// record after it is not consulted. The manager then moves on to the second register.
    /// </summary>
    [Fact]
    public void ARegisterWithoutExpansionStopsAtItsFirstRecordAndTheNextRegisterIsAsked()
    {
        _scene.AddRegister("First",
            new PoolData(PoolId.FxTapFlower, PoolScene.Template("first-fixed"), 0, false),
            new PoolData(PoolId.FxTapFlower, PoolScene.Template("first-expanding"), 0, true));
        var second = _scene.AddRegister("Second",
            new PoolData(PoolId.FxTapFlower, PoolScene.Template("second"), 0, true));

        var taken = Manager.GetPools(PoolId.FxTapFlower, false);
        Assert.Equal("second", taken!.Name);
        Assert.Same(second.Transform, taken.Transform.Parent);
    }

    /// <summary>
    /// The single start copy can be taken, but the record may not expand, so the second take finds
    /// nothing.
    /// </summary>
    [Fact]
    public void AnEmptyKindThatNoRegisterMayExpandAnswersNull()
    {
        _scene.AddRegister("Fixed", new PoolData(PoolId.FxTapDiamonds, PoolScene.Template("d"), 1, false));
        Assert.NotNull(Manager.GetPools(PoolId.FxTapDiamonds, true));
        Assert.Null(Manager.GetPools(PoolId.FxTapDiamonds, true));
    }

    /// <summary>
    /// InstancePool leaves the template's active state alone; it is GetPools that applies the
    /// requested state, here turning the object off.
    /// </summary>
    [Fact]
    public void ATemplateBuiltActiveKeepsItsStateUntilTheTake()
    {
        var active = PoolPrefab.Of("row", _ => { }, active: true);
        var register = _scene.AddRegister("Rows", new PoolData(PoolId.Mission_Layout, active, 0, true));
        Assert.True(register.InstancePool(PoolId.Mission_Layout)!.ActiveSelf);
        Assert.False(Manager.GetPools(PoolId.Mission_Layout, false)!.ActiveSelf);
    }

    /// <summary>
    /// AddRegister has already listed the register, so both further calls must leave the count at
    /// 1. The second removal finds nothing and must not push m_Length below 0.
    /// </summary>
    [Fact]
    public void RegisteringIsOnceAndRemovingOnlyWhatIsListed()
    {
        var register = _scene.AddRegister("Effects");
        Manager.RegisterPoolExtension(register).RegisterPoolExtension(register);
        Assert.Equal(1, Manager.m_Length);

        Manager.RemovePoolExtension(register).RemovePoolExtension(register);
        Assert.Equal(0, Manager.m_Length);
        Assert.Empty(Manager.poolRegister);
    }

    [Fact]
    public void ADestroyedRegisterUnregistersAndForgetsItsKindsWithoutDestroyingThem()
    {
        var keep = _scene.AddRegister("Keep", new PoolData(PoolId.FxRaiseGold, PoolScene.Template("gold"), 1, true));
        var gone = _scene.AddRegister("Gone", new PoolData(PoolId.FxRaiseGold, PoolScene.Template("gold2"), 2, true));
        var loose = new GameObject("loose");
        // The kind's idle list now mixes one copy from Keep, two from Gone and this object, which
        // belongs to neither.
        Manager.SetPools(PoolId.FxRaiseGold, loose);

        // Its copies go with its object; a loose idle object of the same kind stays, but unreachable.
        GameObject.Destroy(gone.GameObject);
        _scene.Host.Step(1f / 60f);

        Assert.Equal([keep], Manager.poolRegister);
        Assert.Equal(1, Manager.m_Length);
        // The whole list of the kind is dropped, including Keep's idle copy.
        Assert.False(Manager.poolSaver.ContainsKey(PoolKeys.GetPoolKey(PoolId.FxRaiseGold)));
        Assert.False(loose.IsDestroyed);
        Assert.False(loose.ActiveSelf);
        // With the list gone, Keep is the only register left to ask, and it makes a new object
        // from its own template.
        Assert.Equal("gold", Manager.GetPools(PoolId.FxRaiseGold, true)!.Name);
    }
}
