using Ringroad.Engine;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.Startup;
using Ringroad.Game.Tests.TestSupport;

namespace Ringroad.Game.Tests.Dialogs;

/// <summary>
/// The whole game scene on the headless host, over scripted ad networks, for a player at a chosen
/// level with the first lesson done, so the level-up and new-item dialogs play as they do in the game.
/// </summary>
internal sealed class DialogGame : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly StartupScene _scene = new();

    public DialogGame(int level = 1, bool tutorialDone = true)
    {
        Store.SetInt(PlayerData.KeyLevel, level);
        if (tutorialDone) Store.SetInt(string.Format(System.Globalization.CultureInfo.InvariantCulture, PlayerData.KeyTutorialId, 1), 1);
        GameStartup.Register(Host);
        Host.Scenes.LoadImmediately(SceneKeys.GetSceneString(SceneId.SceneDev));
        Host.StepFrames(3, Frame);
    }

    public GameHost Host => _scene.Host;
    public MemoryPreferenceStore Store => _scene.Store;
    public Ringroad.Engine.Platform.MemoryLog Log => _scene.Log;
    public AdSimulator Sim => Host.Platform.Ads;
    public LevelPlayerManager LevelUp => LevelPlayerManager.Instance!;
    public UnlockManager Unlock => UnlockManager.Instance!;
    public ApplicationManager App => ApplicationManager.Instance!;

    /// <summary>The coin balance's worth.</summary>
    public static double Coins => PlayerData.Coins * Math.Pow(1000, PlayerData.CoinUnit);

    public int Interstitials => Sim.ShowCounts.GetValueOrDefault(AdSimulator.InterstitialFormat);

    /// <summary>The rate prompt is up, or waits for the dialog slot to be free.</summary>
    public bool RateOffered => MessageManager.Instance is { } m
        && (m._IsCheckEnableRate || m._UiMessageManager?.transform_rate_hud?.GameObject.ActiveSelf == true);

    public void Step(float seconds) => Host.StepSeconds(seconds, Frame);

    public void Tap(string button) => ButtonTap.Tap(Host, button);

    /// <summary>A main-network interstitial is loaded, so a close that asks for one shows it.</summary>
    public void InterstitialReady()
    {
        Sim.ResolveAll(AdUnit.MainInterstitial, true);
        Host.StepFrames(2, Frame);
    }

    /// <summary>The level-up dialog's animation has played out (0.5 + 0.2 + 0.8 + 0.2 s) and its buttons are in.</summary>
    public void AnimationDone() => Step(2f);

    public void Dispose() => _scene.Dispose();
}
