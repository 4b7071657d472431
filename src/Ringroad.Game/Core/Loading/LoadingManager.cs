using System.Text.Json.Nodes;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Scenes;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The loading screen: an overlay that fades in, covers the asynchronous load of the next scene for at
/// least a second, and fades out once that scene is active. It lives across scene loads, since its
/// routine outlives the scene that started it.
/// </summary>
public sealed class LoadingManager : Singleton<LoadingManager>, IInspectable
{
    private const float FadeSpeed = 5f;
    private const float ReadyProgress = 0.9f;
    private const float MinimumShowSeconds = 1f;

    /// <summary>The overlay; its opacity is faded and its object is active only while a load runs.</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The message shown on the overlay; may be missing.</summary>
    public UiText? UILoadingInformation;

    /// <summary>Called once when the overlay is fully shown, just before loading starts.</summary>
    public Action? _OnBeginLoading;

    /// <summary>Called when loading has finished and the overlay is gone.</summary>
    public Action? _OnEndLoading;

    public event Action? OnBeginLoading
    {
        add => _OnBeginLoading += value;
        remove => _OnBeginLoading -= value;
    }

    public event Action? OnEndLoading
    {
        add => _OnEndLoading += value;
        remove => _OnEndLoading -= value;
    }

    /// <summary>The asynchronous load in flight, for the overlay's progress bar; null between loads.</summary>
    public SceneLoadOperation? LoadOperation { get; private set; }

    /// <summary>Sets both callbacks, replacing whatever was there.</summary>
    public LoadingManager RegisterEvent(Action? onBegin, Action? onEnd)
    {
        _OnBeginLoading = onBegin;
        _OnEndLoading = onEnd;
        return this;
    }

    /// <summary>Shows the overlay transparent, with the message, and starts loading <paramref name="sceneLoad"/>.</summary>
    public LoadingManager Execute(string sceneLoad, bool isFade, bool isUseSplashScreen, string message)
    {
        _CanvasGroup?.GameObject.SetActive(true);
        if (UILoadingInformation is not null) UILoadingInformation.Text = message ?? "";
        Opacity = 0f;
        StartTask(LoadingTime(sceneLoad, isFade, isUseSplashScreen));
        return this;
    }

    private float Opacity
    {
        get => _CanvasGroup?.Alpha ?? 1f;
        set { if (_CanvasGroup is not null) _CanvasGroup.Alpha = value; }
    }

    private IEnumerator<Wait> LoadingTime(string sceneLoad, bool isFade, bool isUseSplashScreen)
    {
        if (isUseSplashScreen && isFade)
        {
            while (Opacity < 1f)
            {
                Opacity = Math.Clamp(Opacity + FadeSpeed * Time.SmoothDeltaTime, 0f, 1f);
                yield return Wait.Frame;
            }
        }
        else if (isUseSplashScreen)
        {
            yield return Wait.Frame;
        }

        var onBegin = _OnBeginLoading;
        _OnBeginLoading = null;
        onBegin?.Invoke();

        if (!isUseSplashScreen)
        {
            Host.Scenes.LoadScene(sceneLoad);
            _OnEndLoading?.Invoke();
            HideOverlay();
            yield break;
        }

        var operation = Host.Scenes.LoadSceneAsync(sceneLoad);
        operation.AllowSceneActivation = false;
        LoadOperation = operation;
        double startTime = Time.Time;
        while (operation.Progress < ReadyProgress) yield return Wait.Frame;

        Opacity = 1f;
        if (isFade)
        {
            float hold = Math.Clamp(MinimumShowSeconds - (float)(Time.Time - startTime), 0f, 1f);
            // A load that took its second already goes on at once rather than a frame later.
            if (hold > 0f) yield return Wait.ForSeconds(hold);
        }
        operation.AllowSceneActivation = true;

        // The scene switches at the end of this frame; the overlay lifts off the new one.
        while (!operation.IsDone) yield return Wait.Frame;
        while (Opacity > 0f)
        {
            Opacity = Math.Clamp(Opacity - FadeSpeed * Time.DeltaTime, 0f, 1f);
            if (Opacity > 0f) yield return Wait.Frame;
        }

        LoadOperation = null;
        _OnEndLoading?.Invoke();
        HideOverlay();
    }

    private void HideOverlay() => _CanvasGroup?.GameObject.SetActive(false);

    /// <summary>Reports the overlay, so window tests can tell the loading screen from the scene under it.</summary>
    public void Inspect(InspectWriter writer)
    {
        var group = _CanvasGroup;
        var section = writer.Section("loading")
            .Set("visible", group is not null && group.GameObject.ActiveInHierarchy)
            .Set("opacity", group?.Alpha ?? 0f);
        // Null between loads: there is no operation to report.
        if (LoadOperation is { } operation) section.Set("progress", operation.Progress);
        else section.Set("progress", (JsonNode?)null);
    }
}
