/*
 * Drives the force message through its buttons and through the manager's own Do methods, over a
 * MessageScene that xUnit builds anew for each case. The callbacks write to a list, so their order
 * and number can both be checked.
 */
namespace Ringroad.Game.Tests.Messages;

public sealed class ForceMessageTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(MessageOverlayBuilder.ForceAcceptName, "accept")]
    [InlineData(MessageOverlayBuilder.ForceCloseName, "close")]
    public void EachButtonRunsItsOwnCallbackOnceAndHidesTheMessage(string button, string expected)
    {
        var calls = new List<string>();
        _scene.Manager.ShowForceMessage("A new version is out", true, () => calls.Add("accept"), () => calls.Add("close"));
        Assert.True(_scene.View._TransformForceGroup!.GameObject.ActiveInHierarchy);

        _scene.Button(button).Click();
        // After an accept click this call adds nothing and the next one runs "close"; after a
        // close click this one runs "accept" and the next adds nothing. A callback that ran twice
        // would leave a third entry in calls.
        _scene.Manager.DoCompletedForceMessage();
        _scene.Manager.DoCloseForceMessage();

        Assert.False(_scene.View._TransformForceGroup.GameObject.ActiveInHierarchy);
        // The other callback stays pending, so the direct calls above run it, and each runs once.
        Assert.Equal(new[] { expected, expected == "accept" ? "close" : "accept" }, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheIgnoreButtonShowsOnlyWhenTheMessageCanBeClosed(bool canClose)
    {
        _scene.Manager.ShowForceMessage("Update", canClose, null, null);

        Assert.Equal(canClose, _scene.View.transform_close_update!.GameObject.ActiveInHierarchy);
    }
}
