namespace Ringroad.Game;

/// <summary>The game's scenes; <see cref="SceneKeys"/> names them.</summary>
public enum SceneId
{
    SceneEmpty = 0,
    SceneDev = 1,
    SceneInit = 2,
    SceneLoading = 3,
}
