using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Storage;
using Ringroad.Engine.Ui;
using Ringroad.Game.Tests.Frame;

namespace Ringroad.Game.Tests.Messages;

/// <summary>The frame scene with the application manager and the message overlay built as the game scene builds them.</summary>
internal sealed class MessageScene : IDisposable
{
    public MessageScene(SaveStatus? save = null)
    {
        Frame = new FrameScene(save: save);
        App = Frame.AddApplicationManager();
        Manager = MessageOverlayBuilder.Build(Frame.Host).GetComponent<MessageManager>()!;
        View = Manager._UiMessageManager!;
        // One frame so the managers have started.
        Step(1f / 60f);
    }

    public FrameScene Frame { get; }
    public ApplicationManager App { get; }
    public MessageManager Manager { get; }
    public UIMessageManager View { get; }
    public GameHost Host => Frame.Host;

    public bool ToastShown => View._TransformMessageHud!.GameObject.ActiveInHierarchy;
    public bool RateShown => View.transform_rate_hud!.GameObject.ActiveInHierarchy;

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> have passed.</summary>
    public void Step(float seconds) => Host.StepSeconds(seconds);

    public UiButton Button(string name)
    {
        var buttons = new List<UiButton>();
        Host.Objects.FindObjectsOfType(buttons);
        return buttons.Single(b => b.GameObject.Name == name);
    }

    public string Snapshot() => new Inspector(Host).SnapshotText();

    public void Dispose() => Frame.Dispose();
}
