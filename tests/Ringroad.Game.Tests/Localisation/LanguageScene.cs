using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.Startup;

namespace Ringroad.Game.Tests.Localisation;

/// <summary>
/// A headless host on a given device language over the repository's text tables, with the action bus
/// up and every RefreshLanguage counted. <see cref="Start"/> is one start of the game over the same store.
/// </summary>
internal sealed class LanguageScene : IDisposable
{
    private readonly string _deviceCulture;

    public LanguageScene(string deviceCulture = "en-US")
    {
        _deviceCulture = deviceCulture;
        Reset();
    }

    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public GameHost Host { get; private set; } = null!;
    public ApplicationLanguage Language { get; private set; } = null!;
    public int RefreshCount { get; private set; }

    /// <summary>Loads the player data as the game does (first-run default from the device) and builds the localisation.</summary>
    public ApplicationLanguage Start(int titles = 4, int descriptions = 4)
    {
        PlayerData.ResetForTests();
        var clock = new ManualClock(HeadlessHost.DefaultStart);
        Host = new GameHost(new HostOptions
        {
            Clock = clock,
            Store = Store,
            Platform = new PlatformServices { Log = Log, Content = RepoContent.Open(), Device = new FixedDevice(_deviceCulture) },
        });
        PlayerData.Load(Store, clock, Log, LanguageKeys.GetLanguageSupportDefault());
        var bus = new GameObject("Events").AddComponent<ActionEventDispatcher>();
        RefreshCount = 0;
        bus.RegisterActionEvent(ActionEventId.RefreshLanguage, _ => RefreshCount++);

        var go = new GameObject("Language");
        go.SetActive(false);
        Language = go.AddComponent<ApplicationLanguage>();
        Language.size_title_notification = titles;
        Language.size_description_notification = descriptions;
        go.SetActive(true);
        return Language;
    }

    public void Dispose() => Reset();

    private static void Reset()
    {
        PlayerData.ResetForTests();
        ApplicationLanguage.ResetForTests();
    }
}
