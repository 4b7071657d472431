/*
 * Follows the rating offer from request to answer. An offer waits while a dialog is open, and
 * accepting it opens the store link and sets a flag that blocks later offers unless they are
 * forced, while putting it off leaves that flag alone. The tests step 0.3 s after a request so
 * that the prompt is up before they look or click.
 */
using Ringroad.Game.Tests.Frame;

namespace Ringroad.Game.Tests.Messages;

public sealed class RatePromptTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void WaitsWhileADialogIsOpenAndShowsOnTheFirstFrameAfterItCloses()
    {
        var dialog = new TestDialog("level-up", _scene.App, new List<string>());
        dialog.EnableHud();

        // Asked twice while the dialog blocks it, the offer must stay hidden for the whole 3 s and
        // still need just one frame once the dialog closes.
        MessageExtensions.ShowRate(false);
        MessageExtensions.ShowRate(false);
        _scene.Step(3f);
        Assert.False(_scene.RateShown);

        dialog.DisableHud();
        _scene.Host.Step(1f / 60f);
        Assert.True(_scene.RateShown);
        // The check for a free moment ends when the prompt shows; left on, it could offer again.
        Assert.False(_scene.Manager._IsCheckEnableRate);
    }

    [Fact]
    public void AcceptOpensTheMarketLinkAndStoresTheFlag()
    {
        _scene.Manager.ShowRate(false);
        _scene.Step(0.3f);

        _scene.Button(MessageOverlayBuilder.RateAcceptName).Click();

        Assert.False(_scene.RateShown);
        Assert.Equal(new[] { "market://details?id=" + ApplicationManager.DefaultAppId }, _scene.Frame.Urls.Opened);
        Assert.True(PlayerData.IsOpenRate);
        // The flag is read from the store as well as from PlayerData, since only the stored value
        // outlives the process.
        Assert.Equal(1, _scene.Frame.Store.GetInt("RateOpened", 0));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void OnceAcceptedOnlyAForcedOfferShowsIt(bool force, bool shown)
    {
        // The first round is there to set the flag through the real button; the second request is
        // the one under test.
        _scene.Manager.ShowRate(false);
        _scene.Step(0.3f);
        _scene.Button(MessageOverlayBuilder.RateAcceptName).Click();

        _scene.Manager.ShowRate(force);
        _scene.Step(0.3f);

        Assert.Equal(shown, _scene.RateShown);
    }

    [Fact]
    public void LaterLeavesTheFlagUnsetSoTheNextConditionOffersItAgain()
    {
        _scene.Manager.ShowRate(false);
        _scene.Step(0.3f);

        _scene.Button(MessageOverlayBuilder.RateLaterName).Click();

        Assert.False(_scene.RateShown);
        // This is the condition that lets the unforced request below show the prompt again.
        Assert.False(PlayerData.IsOpenRate);
        Assert.Empty(_scene.Frame.Urls.Opened);
        _scene.Manager.ShowRate(false);
        _scene.Step(0.3f);
        Assert.True(_scene.RateShown);
    }

    [Fact]
    public void TheOpenPromptAndItsButtonsAppearInTheInspectFile()
    {
        _scene.Manager.ShowRate(false);
        _scene.Step(0.3f);

        var snapshot = _scene.Snapshot();
        // Names are matched with their quotes, so a longer name that merely contains one does not
        // pass.
        foreach (var name in new[] { MessageOverlayBuilder.RateHudName, MessageOverlayBuilder.RateAcceptName, MessageOverlayBuilder.RateLaterName })
            Assert.Contains("\"" + name + "\"", snapshot);
        Assert.Contains("\"prompt\"", snapshot);
    }
}
