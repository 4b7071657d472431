using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>A test tool: opens its dialog once every manager of the scene has started.</summary>
public sealed class DialogPreviewOpener : Behaviour
{
    public Action<GameHost>? Open;

    protected override void Start() => StartTask(Run());

    private IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Open?.Invoke(Host);
    }
}
