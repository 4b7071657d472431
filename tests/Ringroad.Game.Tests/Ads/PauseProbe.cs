using Ringroad.Engine;

namespace Ringroad.Game.Tests.Ads;

/// <summary>Writes every pause and resume the game is told of into the log, and counts the resumes.</summary>
internal sealed class PauseProbe : Behaviour
{
    public const string PauseLine = "pause";
    public const string ResumeLine = "resume";

    public int Resumes { get; private set; }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Resumes++;
        Host.Log.Info(paused ? PauseLine : ResumeLine);
    }
}
