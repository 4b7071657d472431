/*
 * Checks that each answer on the rating and update prompts is recorded under its own touch name.
 * Both prompts are opened together, so one body serves all four buttons.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests.Messages;

public sealed class TouchRecordTests : IDisposable
{
    private readonly MessageScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(MessageOverlayBuilder.RateAcceptName, TouchButtonNames.AcceptRateMe)]
    [InlineData(MessageOverlayBuilder.RateLaterName, TouchButtonNames.IgnoreRateMe)]
    [InlineData(MessageOverlayBuilder.ForceAcceptName, TouchButtonNames.AcceptUpdateMessage)]
    [InlineData(MessageOverlayBuilder.ForceCloseName, TouchButtonNames.IgnoreUpdateMessage)]
    public void EachPromptButtonRecordsItsOwnTouch(string button, string touch)
    {
        var analytics = new GameObject("AnalyticsManager").AddComponent<AnalyticsManager>();
        _scene.Manager.ShowRate(true);
        _scene.Manager.ShowForceMessage("Update", true, null, null);
        _scene.Step(0.3f);

        _scene.Button(button).Click();

        // The event name is shared by the four buttons; the single "name" parameter is what tells
        // them apart.
        Assert.Equal("touch_button", analytics.LastRecorded);
        Assert.Equal([new StringParameter("name", touch)], analytics._StringParameters);
    }
}
