using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The bootstrap object of the first scene: when its scene starts it loads the game's scene.</summary>
public sealed class GameInstance : Behaviour
{
    /// <summary>The scene to load, set with the scene.</summary>
    public SceneId sceneID;

    protected override void Start() => this.ExecuteLoading(sceneID);
}
