using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>Starts synthesising the game's clips in the background once the first frame is out.</summary>
public sealed class SoundPrewarmer : Behaviour
{
    protected override void Start() => StartTask(AfterFirstFrame());

    private IEnumerator<Wait> AfterFirstFrame()
    {
        yield return Wait.Frame;
        GameSoundLibrary.Shared.Prewarm();
    }
}
