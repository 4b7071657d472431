using Ringroad.Engine;

namespace Ringroad.Game.Tests.Loading;

/// <summary>
/// A headless host with a start scene and a target scene; the start scene may carry the loading screen.
/// Every frame is recorded: game time, the overlay's opacity and whether it is shown, the active scene.
/// </summary>
internal sealed class LoadingScene
{
    public const string Start = "Start";
    public const string Target = "Target";
    public const string TargetObject = "target-object";

    public LoadingScene(bool withLoadingScreen, int width = 540, int height = 960)
    {
        Host = HeadlessHost.Create(out _, width: width, height: height);
        Host.Scenes.Register(Start, host =>
        {
            if (withLoadingScreen) Manager = LoadingScreenBuilder.Build(host);
        });
        Host.Scenes.Register(Target, host => new GameObject(host, TargetObject));
        Host.FrameEnded += h => Frames.Add(new Frame(
            h.Clock.Time, Manager?._CanvasGroup?.Alpha ?? 0f, Manager?._CanvasGroup?.GameObject.ActiveSelf ?? false, h.Scenes.ActiveScene));
        Host.Scenes.LoadImmediately(Start);
    }

    public GameHost Host { get; }
    public LoadingManager? Manager { get; private set; }
    public List<Frame> Frames { get; } = new();
    public List<string> Calls { get; } = new();

    /// <summary>Starts the load from a behaviour's first frame, as the bootstrap does.</summary>
    public void LoadFromStart(Action<LoadStarter> load)
    {
        var go = new GameObject(Host, "starter");
        go.AddComponent<LoadStarter>().Load = load;
    }

    public Action Call(string name) => () => Calls.Add($"{name}@{Host.Scenes.ActiveScene}");

    public readonly record struct Frame(double Time, float Opacity, bool Shown, string Scene);
}
