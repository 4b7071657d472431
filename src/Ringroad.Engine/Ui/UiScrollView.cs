using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Scrolls a <see cref="Content"/> element (a direct child of the <see cref="Viewport"/>) by dragging.
/// The viewport should carry a <see cref="UiMask"/> and a raycast graphic so drags on empty space count.
/// Positions are in the viewport's own canvas units, so a scaled dialog scrolls under the finger.
/// Physics run on unscaled time: past an end the content follows the finger with growing resistance
/// and springs back over about <see cref="Elasticity"/> seconds; a release keeps the drag's velocity,
/// which decays to <see cref="DecelerationRate"/> of itself per second. A press stops a fling. The
/// mouse wheel over the view scrolls it by <see cref="WheelStep"/> a notch.
/// </summary>
public sealed class UiScrollView : Behaviour, IDragHandler
{
    private const float RubberFactor = 0.55f;
    private RectTransform? _viewport;
    private bool _dragging;
    private Vector2 _velocity;
    private Vector2 _pointerStart, _contentStart, _previous;
    private bool _hasTarget;
    private Vector2 _target;
    private RectTransform? _pendingChild;
    private float _pendingAlign;
    private bool _pendingAnimate;
    private int _pendingFrames;

    /// <summary>The clipping window; its own RectTransform unless set.</summary>
    public RectTransform Viewport
    {
        get => _viewport ??= GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{Name}' has no RectTransform.");
        set => _viewport = value;
    }

    public RectTransform? Content { get; set; }

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    /// <summary>Overscroll that springs back; false stops hard at the ends.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Smoothing time in seconds of the spring back from overscroll.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Keep moving after a release.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the velocity left after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units one wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 150f;

    /// <summary>Smoothing time in seconds of an animated <see cref="ScrollTo"/>.</summary>
    public float ScrollToTime { get; set; } = 0.15f;

    /// <summary>Content units per second, as the content moves now.</summary>
    public Vector2 Velocity => _velocity;

    public bool IsDragging => _dragging;

    /// <summary>
    /// 0 at the start (top / left) to 1 at the end (bottom / right) of the scrollable range, per axis;
    /// outside 0..1 while overscrolled; 0 when the content is no bigger than the viewport.
    /// Setting it stops any motion.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            var view = Viewport.LayoutRect;
            var c = Content.ComputeRect(view);
            return new Vector2(Normalized(c.X, c.Width, view.X, view.Width), Normalized(c.Y, c.Height, view.Y, view.Height));
        }
        set
        {
            if (Content is null) return;
            Stop();
            var view = Viewport.LayoutRect;
            var c = Content.ComputeRect(view);
            var pos = Content.AnchoredPosition;
            if (Horizontal) pos.X += view.X - value.X * MathF.Max(0, c.Width - view.Width) - c.X;
            if (Vertical) pos.Y += view.Y - value.Y * MathF.Max(0, c.Height - view.Height) - c.Y;
            SetPosition(pos);
        }
    }

    /// <summary>Scrolls by <paramref name="delta"/> content units towards the end (a mouse wheel); stops at the ends.</summary>
    public void Scroll(float delta)
    {
        if (Content is null || !HasLayout) return;
        Stop();
        var pos = Content.AnchoredPosition;
        if (Vertical) pos.Y -= delta;
        else if (Horizontal) pos.X -= delta;
        SetPosition(pos + OutOfBounds(pos));
    }

    /// <summary>
    /// Brings a descendant of the content into view: <paramref name="align"/> 0 puts it at the start of the
    /// viewport, 0.5 in the middle, 1 at the end, as far as the content allows. Applied once it has been laid out.
    /// </summary>
    public void ScrollTo(RectTransform child, float align = 0.5f, bool animate = true)
    {
        ArgumentNullException.ThrowIfNull(child);
        _pendingChild = child;
        _pendingAlign = Math.Clamp(align, 0, 1);
        _pendingAnimate = animate;
        _pendingFrames = 0;
    }

    /// <summary>Drops the velocity and any running ScrollTo.</summary>
    public void Stop()
    {
        _velocity = Vector2.Zero;
        _hasTarget = false;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content is null || !HasLayout) return;
        Stop();
        _pendingChild = null;
        _dragging = true;
        _pointerStart = ToLocal(e.Position);
        _contentStart = Content.AnchoredPosition;
        _previous = _contentStart;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content is null) return;
        var delta = ToLocal(e.Position) - _pointerStart;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        var pos = _contentStart + delta;
        var offset = OutOfBounds(pos);
        pos += offset;
        if (Elastic)
        {
            var view = Viewport.LayoutRect;
            pos.X -= Rubber(offset.X, view.Width);
            pos.Y -= Rubber(offset.Y, view.Height);
        }
        SetPosition(pos);
    }

    public void OnEndDrag(PointerEventData e)
    {
        OnDrag(e);
        _dragging = false;
    }

    protected internal override void Update()
    {
        // A finger landing on a moving list holds it still.
        if (Pointer.Pressed && Host.Ui.DragTarget == this) Stop();
    }

    protected internal override void LateUpdate()
    {
        if (Content is null || !HasLayout) return;
        float dt = Time.UnscaledDeltaTime;
        if (_pendingChild is not null) ResolveScrollTo();
        var pos = Content.AnchoredPosition;
        if (_dragging)
        {
            if (dt > 0) _velocity = Vector2.Lerp(_velocity, (pos - _previous) / dt, MathF.Min(1f, dt * 10f));
        }
        else if (dt > 0)
        {
            if (_hasTarget)
            {
                pos.X = SmoothDamp(pos.X, _target.X, ref _velocity.X, ScrollToTime, dt);
                pos.Y = SmoothDamp(pos.Y, _target.Y, ref _velocity.Y, ScrollToTime, dt);
                if (Vector2.Distance(pos, _target) < 0.5f) { pos = _target; Stop(); }
            }
            else
            {
                var offset = OutOfBounds(pos);
                if (Horizontal) Coast(ref pos.X, ref _velocity.X, offset.X, dt); else _velocity.X = 0;
                if (Vertical) Coast(ref pos.Y, ref _velocity.Y, offset.Y, dt); else _velocity.Y = 0;
                if (!Elastic)
                {
                    var back = OutOfBounds(pos);
                    if (back.X != 0) { pos.X += back.X; _velocity.X = 0; }
                    if (back.Y != 0) { pos.Y += back.Y; _velocity.Y = 0; }
                }
            }
            SetPosition(pos);
        }
        _previous = Content.AnchoredPosition;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        Stop();
    }

    private void Coast(ref float pos, ref float velocity, float offset, float dt)
    {
        if (offset != 0 && Elastic)
        {
            float goal = pos + offset;
            pos = SmoothDamp(pos, goal, ref velocity, Elasticity, dt);
            if (MathF.Abs(goal - pos) < 0.5f) { pos = goal; velocity = 0; }
        }
        else if (Inertia && velocity != 0)
        {
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(velocity) < 1f) velocity = 0;
            pos += velocity * dt;
        }
        else velocity = 0;
    }

    private void ResolveScrollTo()
    {
        var child = _pendingChild!;
        var cr = Content!.LayoutRect;
        var ch = child.LayoutRect;
        if (!child.IsAlive || !IsUnder(child.Transform, Content.Transform) || ++_pendingFrames > 5) { _pendingChild = null; return; }
        if (ch.Width <= 0 && ch.Height <= 0) return;   // not laid out yet
        _pendingChild = null;
        var view = Viewport.LayoutRect;
        var c = Content.ComputeRect(view);
        var rel = ch.Min - cr.Min;
        var target = Content.AnchoredPosition;
        if (Horizontal) target.X += view.X + _pendingAlign * (view.Width - ch.Width) - rel.X - c.X;
        if (Vertical) target.Y += view.Y + _pendingAlign * (view.Height - ch.Height) - rel.Y - c.Y;
        target += OutOfBounds(target);
        if (_pendingAnimate)
        {
            _velocity = Vector2.Zero;
            _target = target;
            _hasTarget = true;
        }
        else
        {
            Stop();
            SetPosition(target);
        }
    }

    private bool HasLayout => Viewport.LayoutRect is { Width: > 0, Height: > 0 };

    /// <summary>What to add to a content position to bring it back inside the scrollable range.</summary>
    private Vector2 OutOfBounds(Vector2 pos)
    {
        var view = Viewport.LayoutRect;
        var c = Content!.ComputeRect(view);
        var shift = pos - Content.AnchoredPosition;
        return new Vector2(
            Horizontal ? AxisOffset(c.X + shift.X, c.Width, view.X, view.Width) : 0,
            Vertical ? AxisOffset(c.Y + shift.Y, c.Height, view.Y, view.Height) : 0);
    }

    private static float AxisOffset(float cMin, float cSize, float vMin, float vSize)
    {
        if (cSize <= vSize || cMin > vMin) return vMin - cMin;   // short content rests at the start
        float gap = (vMin + vSize) - (cMin + cSize);
        return gap > 0 ? gap : 0;
    }

    private static float Normalized(float cMin, float cSize, float vMin, float vSize)
    {
        float range = cSize - vSize;
        return range > 0 ? (vMin - cMin) / range : 0;
    }

    /// <summary>How far the content goes past an end for a finger <paramref name="over"/> units past it.</summary>
    private static float Rubber(float over, float viewSize)
    {
        if (over == 0 || viewSize <= 0) return 0;
        return (1 - 1 / (MathF.Abs(over) * RubberFactor / viewSize + 1)) * viewSize * MathF.Sign(over);
    }

    /// <summary>A critically damped spring towards a goal (the classic game-engine smooth damp).</summary>
    private static float SmoothDamp(float current, float goal, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - goal;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = goal + (change + temp) * exp;
        // No overshoot past the goal.
        if ((goal - current > 0) == (result > goal))
        {
            result = goal;
            velocity = 0;
        }
        return result;
    }

    private Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(Viewport.CanvasMatrix, out var inv) ? Vector2.Transform(canvasPoint, inv) : canvasPoint;

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    private void SetPosition(Vector2 pos)
    {
        if (Content!.AnchoredPosition != pos) Content.AnchoredPosition = pos;
    }
}
