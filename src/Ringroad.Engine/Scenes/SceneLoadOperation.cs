namespace Ringroad.Engine.Scenes;

/// <summary>
/// A scene load in progress. Progress climbs to 0.9 while "loading"; the scene is built and made active
/// once <see cref="AllowSceneActivation"/> is true, after which progress is 1 and <see cref="IsDone"/> holds.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>Runs once the new scene is active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal void RaiseCompleted() => Completed?.Invoke(this);
}
