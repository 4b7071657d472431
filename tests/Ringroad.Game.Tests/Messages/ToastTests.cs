/*
 * Checks the life of the short text message: it shows at once, closes after about a second, and a
 * newer one takes over the open panel. The step lengths fall on either side of that second, 0.9 s
 * for still open and 1.1 s for closed, so a change to the duration must keep within them or move
 * them.
 */
using System.Numerics;

namespace Ringroad.Game.Tests.Messages;

public sealed class ToastTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private string ToastText => _scene.View._MessageText!.Text;

    /// <summary>
    /// The receiver is null on purpose: ShowMessage is an extension method, so callers need no live
    /// behaviour to show a toast.
    /// </summary>
    [Fact]
    public void OneToastShowsItsTextForAboutASecond()
    {
        ((Engine.Behaviour?)null).ShowMessage("Not enough cash!");

        Assert.True(_scene.ToastShown);
        Assert.Equal("Not enough cash!", ToastText);
        _scene.Step(0.9f);
        Assert.True(_scene.ToastShown);
        _scene.Step(0.2f);
        Assert.False(_scene.ToastShown);
    }

    [Fact]
    public void ANewerToastReplacesTheTextAtOnceAndRestartsTheSecond()
    {
        _scene.Manager.ShowMessage("first");
        _scene.Step(0.5f);
        _scene.Manager.ShowMessage("second");

        Assert.Equal("second", ToastText);
        // The pop-in ran once: the replacing toast does not shrink the panel again.
        Assert.Equal(Vector3.One, _scene.View._TransformMessageHud!.Transform.LocalScale);
        // This is 1.4 s after the first toast, which would have closed by now had the second not
        // restarted the time.
        _scene.Step(0.9f);
        Assert.True(_scene.ToastShown);
        Assert.Equal("second", ToastText);
        _scene.Step(0.2f);
        Assert.False(_scene.ToastShown);
    }

    [Fact]
    public void AToastAfterTheLastOneClosedPopsInAgain()
    {
        _scene.Manager.ShowMessage("first");
        _scene.Step(1.2f);
        _scene.Manager.ShowMessage("again");

        Assert.True(_scene.ToastShown);
        // No frame has run since the call, so the panel still has the zero scale from which the
        // pop-in grows.
        Assert.Equal(Vector3.Zero, _scene.View._TransformMessageHud!.Transform.LocalScale);
        _scene.Step(1.1f);
        Assert.False(_scene.ToastShown);
    }

    [Fact]
    public void TheInspectFileListsTheOpenToastWithItsText()
    {
        // The name must be absent while nothing shows; otherwise finding it later would prove
        // nothing.
        Assert.DoesNotContain(MessageOverlayBuilder.MessageHudName, _scene.Snapshot());

        _scene.Manager.ShowMessage("Board is full");
        _scene.Step(0.3f);

        var snapshot = _scene.Snapshot();
        Assert.Contains("\"" + MessageOverlayBuilder.MessageHudName + "\"", snapshot);
        Assert.Contains("\"toast\"", snapshot);
        Assert.Contains("Board is full", snapshot);
    }
}
