using Ringroad.Engine;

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
    public static void Start(GameHost host)
    {
        Register(host);
        host.Scenes.LoadImmediately(FirstScene);
    }

    /// <summary>Everything <see cref="Start"/> does short of opening the first scene.</summary>
    public static void Register(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var data = GameDataLoader.Load(host.Platform.Content, SpriteCatalog.Shared);
        PlayerData.Load(host.Store, host.WallClock, host.Log, LanguageKeys.GetLanguageSupportDefault(), PlayerDataLimits.Of(data));
        GameScenes.Register(host, data);
    }
}
