using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// An on/off switch. A click flips it. The checkmark fades in when on (the toggle owns its Alpha), the
/// knob slides between its off and on positions and the track's colour follows, over
/// <see cref="AnimationDuration"/> of unscaled time.
/// </summary>
public sealed class UiToggle : UiSelectable
{
    private bool _isOn;
    private float _progress;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            _isOn = value;
            OnValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? OnValueChanged;

    /// <summary>Shown when on (a tick, a filled dot).</summary>
    public UiGraphic? Checkmark { get; set; }

    /// <summary>Moved between <see cref="KnobOffPosition"/> and <see cref="KnobOnPosition"/> (anchored positions).</summary>
    public RectTransform? Knob { get; set; }
    public Vector2 KnobOffPosition { get; set; }
    public Vector2 KnobOnPosition { get; set; }

    /// <summary>Its colour goes from <see cref="TrackOffColor"/> to <see cref="TrackOnColor"/>.</summary>
    public UiGraphic? Track { get; set; }
    public Color32 TrackOffColor { get; set; } = new(170, 170, 180);
    public Color32 TrackOnColor { get; set; } = new(90, 200, 90);

    public float AnimationDuration { get; set; } = 0.12f;

    /// <summary>0 (off) to 1 (on) as drawn now; moves towards <see cref="IsOn"/>.</summary>
    public float Progress => _progress;

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/> and jumps the visuals there (screen set-up).</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        _progress = value ? 1f : 0f;
        ApplyVisuals();
    }

    protected override void OnClicked() => IsOn = !IsOn;

    /// <summary>Whatever state it was given before its first frame is shown at once, not animated to.</summary>
    protected override void Start()
    {
        _progress = _isOn ? 1f : 0f;
        ApplyVisuals();
    }

    protected internal override void Update()
    {
        base.Update();
        float target = _isOn ? 1f : 0f;
        if (_progress == target) return;
        float step = AnimationDuration > 0 ? Time.UnscaledDeltaTime / AnimationDuration : 1f;
        _progress = target > _progress ? MathF.Min(target, _progress + step) : MathF.Max(target, _progress - step);
        ApplyVisuals();
    }

    /// <summary>Puts the checkmark, knob and track where the current progress says.</summary>
    public void ApplyVisuals()
    {
        float t = _progress * _progress * (3 - 2 * _progress);
        if (Checkmark is { } c) c.Alpha = t;
        if (Knob is { } k)
        {
            var p = Vector2.Lerp(KnobOffPosition, KnobOnPosition, t);
            if (k.AnchoredPosition != p) k.AnchoredPosition = p;
        }
        if (Track is { } tr) tr.Color = Color32.Lerp(TrackOffColor, TrackOnColor, t);
    }
}
