using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// What buttons and toggles share: interactable state, the pressed / disabled look and the press-scale
/// feedback. The look tints the whole element and its children (label, icon) unless a
/// <see cref="TargetGraphic"/> is given, then only that graphic. The press scale is applied when the
/// element is drawn, on top of its LocalScale, and never to its hit area, so tweens on the scale keep
/// working and a release near the edge of a held button still clicks it.
/// </summary>
public abstract class UiSelectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private UiGraphic? _target;
    private bool _held;
    private bool _pointerOver;
    private float _pressAmount;

    public bool Interactable { get; set; } = true;

    /// <summary>The only graphic that takes the state tint; null tints the whole element.</summary>
    public UiGraphic? TargetGraphic
    {
        get => _target;
        set
        {
            if (_target == value) return;
            ResetTarget();
            _target = value;
        }
    }

    public Color32 NormalTint { get; set; } = Color32.White;
    public Color32 PressedTint { get; set; } = new(200, 200, 200);
    public Color32 DisabledTint { get; set; } = new(215, 215, 215, 150);

    /// <summary>How far towards grey the colours go when not interactable.</summary>
    public float DisabledGreyscale { get; set; } = 0.85f;

    /// <summary>Scale while held (1 turns the feedback off).</summary>
    public float PressScale { get; set; } = 0.93f;

    /// <summary>Seconds (unscaled) the press scale takes to go in or out.</summary>
    public float PressDuration { get; set; } = 0.06f;

    /// <summary>Held down and the pointer is over it: a release now clicks.</summary>
    public bool IsPressed => _held && _pointerOver;

    /// <summary>The drawn scale factor of the press feedback right now.</summary>
    public float CurrentPressScale
    {
        get
        {
            if (_pressAmount <= 0) return 1f;
            float t = _pressAmount * (2 - _pressAmount);
            return 1f + (PressScale - 1f) * t;
        }
    }

    /// <summary>Interactable, enabled and under no group that says otherwise.</summary>
    public bool IsInteractableInHierarchy
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var go = t.GameObject;
                var comps = go.Components;
                bool canvas = false;
                for (int i = 0; i < comps.Count; i++)
                {
                    if (comps[i] is UiGroup { Interactable: false } g && !g.IsDestroyed) return false;
                    if (comps[i] is UiCanvas) canvas = true;
                }
                if (canvas) break;
            }
            return true;
        }
    }

    internal bool TintsSubtree => _target is null;

    internal Color32 StateTint(bool groupsInteractable) =>
        !Interactable || !groupsInteractable ? DisabledTint : IsPressed ? PressedTint : NormalTint;

    internal float StateGreyscale(bool groupsInteractable) => !Interactable || !groupsInteractable ? DisabledGreyscale : 0f;

    public void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractableInHierarchy) return;
        _held = true;
        _pointerOver = true;
    }

    public void OnPointerUp(PointerEventData e)
    {
        _held = false;
        _pointerOver = false;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractableInHierarchy) OnClicked();
    }

    /// <summary>A press and release on it while interactable.</summary>
    protected abstract void OnClicked();

    protected internal override void Update()
    {
        _pointerOver = _held && PointerOverSelf();
        bool pressedLook = IsPressed && IsInteractableInHierarchy;
        float target = pressedLook ? 1f : 0f;
        if (_pressAmount != target)
        {
            float step = PressDuration > 0 ? Time.UnscaledDeltaTime / PressDuration : 1f;
            _pressAmount = target > _pressAmount ? MathF.Min(target, _pressAmount + step) : MathF.Max(target, _pressAmount - step);
        }
    }

    protected internal override void LateUpdate()
    {
        if (_target is null) return;
        bool on = IsInteractableInHierarchy;
        _target.Tint = StateTint(on);
        _target.Greyscale = StateGreyscale(on);
    }

    protected override void OnDisable()
    {
        _held = false;
        _pointerOver = false;
        _pressAmount = 0;
        ResetTarget();
    }

    private void ResetTarget()
    {
        if (_target is null) return;
        _target.Tint = Color32.White;
        _target.Greyscale = 0;
    }

    private bool PointerOverSelf()
    {
        var hit = Host.Ui.RaycastTop(Host.View.ScreenToCanvas(Pointer.Position), out _);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t == Transform) return true;
        return false;
    }
}
