using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.PlayerStore;

/// <summary>A headless host over a fresh store, with the player data reset before and after each test.</summary>
public abstract class PlayerDataFixture : IDisposable
{
    protected static readonly DateTime Now = new(2026, 12, 25, 13, 8, 1, DateTimeKind.Utc);
    protected const string NowText = "12/25/2026 13:08:01";

    protected PlayerDataFixture()
    {
        PlayerData.ResetForTests();
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        Clock.UtcNow = Now;
    }

    protected MemoryPreferenceStore Store { get; } = new();
    protected MemoryLog Log { get; } = new();
    protected ManualClock Clock { get; }
    protected GameHost Host { get; }

    protected void Load(string? defaultLanguage = null) => PlayerData.Load(Store, Clock, Log, defaultLanguage);

    /// <summary>Loads again from the same store, as the next start of the game would.</summary>
    protected void Restart()
    {
        PlayerData.ResetForTests();
        Load();
    }

    protected IEnumerable<string> Warnings => Log.Lines.Where(l => l.StartsWith("warn: ", StringComparison.Ordinal));

    public void Dispose()
    {
        PlayerData.ResetForTests();
        GC.SuppressFinalize(this);
    }
}
