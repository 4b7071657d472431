/*
 * Maps each SceneId to the name that LoadingExtensions passes on when it loads a scene.
 */
namespace Ringroad.Game;

/// <summary>The scene name of each scene identifier.</summary>
public static class SceneKeys
{
    public static readonly IReadOnlyDictionary<SceneId, string> SceneString = new Dictionary<SceneId, string>
    {
        [SceneId.SceneEmpty] = "Scene-Empty",
        [SceneId.SceneDev] = "Scene-Dev",
        [SceneId.SceneInit] = "Scene-Init",
        [SceneId.SceneLoading] = "Scene-Loading",
    };

    /// <summary>
    /// An id without an entry throws KeyNotFoundException, so extend enum and dictionary together.
    /// </summary>
    public static string GetSceneString(SceneId id) => SceneString[id];
}
