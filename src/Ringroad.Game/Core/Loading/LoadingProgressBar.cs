using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Fills the loading screen's bar with the progress of the load in flight. A load is ready at 0.9, so
/// that is shown as full; the bar glides rather than jumps, in real time.
/// </summary>
public sealed class LoadingProgressBar : Behaviour
{
    private const float ReadyProgress = 0.9f;
    private const float GlidePerSecond = 2.5f;

    public UiImage? Fill;

    /// <summary>Shows the percentage; may be missing.</summary>
    public UiText? Label;

    private float _shown = -1f;

    /// <summary>The share of the bar shown now, 0..1.</summary>
    public float Shown => Math.Max(0f, _shown);

    protected override void OnEnable() => Show(0f);

    protected override void Update()
    {
        var operation = LoadingManager.Instance?.LoadOperation;
        float target = operation is null ? _shown : operation.IsDone ? 1f : Math.Clamp(operation.Progress / ReadyProgress, 0f, 1f);
        float step = GlidePerSecond * Time.UnscaledDeltaTime;
        Show(Math.Abs(target - _shown) <= step ? target : _shown + MathF.Sign(target - _shown) * step);
    }

    private void Show(float value)
    {
        if (value == _shown) return;
        _shown = value;
        if (Fill is not null) Fill.FillAmount = value;
        if (Label is not null) Label.Text = ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }
}
