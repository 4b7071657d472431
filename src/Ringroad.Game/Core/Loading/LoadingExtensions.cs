using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Starts a scene load through the loading screen, or loads the scene plainly when the game has no
/// loading screen. The calling component is not used.
/// </summary>
public static class LoadingExtensions
{
    public static LoadingManager? ExecuteLoading(this Component mono, SceneId sceneID) =>
        ExecuteLoading(SceneKeys.GetSceneString(sceneID), null, null, "");

    public static LoadingManager? ExecuteLoading(this Component mono, SceneId sceneID, Action onEnd) =>
        ExecuteLoading(SceneKeys.GetSceneString(sceneID), null, onEnd, "");

    public static LoadingManager? ExecuteLoading(this Component mono, string scene) =>
        ExecuteLoading(scene, null, null, "");

    public static LoadingManager? ExecuteLoading(this Component mono, string scene, string message) =>
        ExecuteLoading(scene, null, null, message);

    public static LoadingManager? ExecuteLoading(this Component mono, string scene, Action onStart) =>
        ExecuteLoading(scene, onStart, null, "");

    public static LoadingManager? ExecuteLoading(this Component mono, string scene, Action onStart, Action onEnd) =>
        ExecuteLoading(scene, onStart, onEnd, "");

    /// <summary>With a loading screen: through it, and returns it. Without: loads at once and returns null.</summary>
    public static LoadingManager? ExecuteLoading(string scene, Action? onStart, Action? onEnd, string message)
    {
        var manager = LoadingManager.InstanceAwake();
        if (manager is not null)
        {
            manager.RegisterEvent(onStart, onEnd);
            return manager.Execute(scene, true, true, message);
        }
        onStart?.Invoke();
        GameHost.Current.Scenes.LoadScene(scene);
        onEnd?.Invoke();
        return null;
    }
}
