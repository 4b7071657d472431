using Ringroad.Engine.Platform;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Storage;

namespace Ringroad.Engine;

/// <summary>What a host is made of; every part has a headless default.</summary>
public sealed class HostOptions
{
    public IClock Clock { get; init; } = SystemClock.Instance;
    public IPreferenceStore? Store { get; init; }
    public PlatformServices? Platform { get; init; }
    public ITextMeasurer? TextMeasurer { get; init; }
    public int? Seed { get; init; }
    public int WindowWidth { get; init; } = 540;
    public int WindowHeight { get; init; } = 960;
    public int AudioSampleRate { get; init; } = 44100;
}
