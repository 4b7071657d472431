using Ringroad.Engine;
using Ringroad.Engine.Platform;

namespace Ringroad.Game;

/// <summary>
/// The game's entry point: reads the shipped data tables and the player's stored state before any
/// object exists, registers the scenes and opens the first one, whose bootstrap loads the game scene.
/// </summary>
public static class GameStartup
{
    /// <summary>The first scene.</summary>
    public static string FirstScene => SceneKeys.GetSceneString(SceneId.SceneInit);

    /// <summary>
    /// Starts the game on <paramref name="host"/>. A broken data file throws <see cref="GameDataException"/>
    /// before anything is built; the caller reports it and exits.
    /// </summary>
    public static void Start(GameHost host) => Start(host, LoadData(host.Platform.Content));

    /// <summary><see cref="Start"/> over data tables already loaded (they need no host, so they can load beside it).</summary>
    public static void Start(GameHost host, GameDataSet data)
    {
        Register(host, data);
        host.Scenes.LoadImmediately(FirstScene);
    }

    /// <summary>Everything <see cref="Start"/> does short of opening the first scene.</summary>
    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Register(host, LoadData(host.Platform.Content));
    }

    /// <summary>Reads and checks the shipped data tables; throws <see cref="GameDataException"/> on the first problem.</summary>
    public static GameDataSet LoadData(IContentSource content) => GameDataLoader.Load(content, SpriteCatalog.Shared);

    /// <summary><see cref="Register(GameHost)"/> over data tables already loaded.</summary>
    public static void Register(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(data);
        PlayerData.Load(host.Store, host.WallClock, host.Log, LanguageKeys.GetLanguageSupportDefault(), PlayerDataLimits.Of(data));
        GameScenes.Register(host, data);
    }
}
