using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Routes the pointer to UI elements before the world sees it. A press on any raycast target is the
/// UI's (even without a handler: that is how a modal layer blocks what is under it). A press that moves
/// past <see cref="DragThreshold"/> becomes a drag of the nearest drag handler and no longer clicks.
/// </summary>
public sealed class UiEventSystem
{
    private readonly GameHost _host;
    private readonly List<UiCanvas> _canvases = new();
    private readonly List<UiRaycastEntry> _raycasts = new(256);
    private readonly PointerEventData _event = new();
    private Component? _pressTarget;
    private IDragHandler? _dragTarget;
    private UiDrawContext? _drawContext;

    internal UiEventSystem(GameHost host) => _host = host;

    /// <summary>Canvas units the pointer must travel before a press turns into a drag.</summary>
    public float DragThreshold { get; set; } = 18f;

    /// <summary>The element that holds the current press, if any.</summary>
    public Component? PressTarget => _pressTarget;

    /// <summary>The drag handler the current press would drag (a scroll view under the finger), if any.</summary>
    public IDragHandler? DragTarget => _dragTarget;

    internal void Register(UiCanvas canvas) => _canvases.Add(canvas);

    /// <summary>The topmost raycast target under a canvas point, as drawn last frame.</summary>
    public UiGraphic? RaycastTop(Vector2 canvasPoint, out bool interactable)
    {
        for (int i = _raycasts.Count - 1; i >= 0; i--)
        {
            var e = _raycasts[i];
            if (!e.Graphic.IsAlive || !e.Graphic.GameObject.ActiveInHierarchy) continue;
            if (!e.Hits(canvasPoint)) continue;
            interactable = e.Interactable;
            return e.Graphic;
        }
        interactable = false;
        return null;
    }

    /// <summary>True when a screen point lies on a UI element that catches presses.</summary>
    public bool IsOverUi(Vector2 screenPoint) => RaycastTop(_host.View.ScreenToCanvas(screenPoint), out _) is not null;

    internal void ProcessInput()
    {
        var p = _host.Pointer;
        var canvasPos = _host.View.ScreenToCanvas(p.Position);
        if (_pressTarget is { } pt && (!pt.IsAlive || !pt.GameObject.ActiveInHierarchy)) _pressTarget = null;
        if (_dragTarget is Component dc && (!dc.IsAlive || !dc.GameObject.ActiveInHierarchy)) _dragTarget = null;
        if (p.Wheel != 0) ScrollUnder(canvasPos, p.Wheel);

        if (p.Pressed)
        {
            var hit = RaycastTop(canvasPos, out bool interactable);
            if (hit is null) return;
            p.PressTakenByUi = true;
            p.HoldIsUi = true;
            _event.Position = _event.PressPosition = canvasPos;
            _event.Delta = Vector2.Zero;
            _event.Dragging = false;
            _event.Cancelled = false;
            _pressTarget = interactable ? FindUp<IPointerDownHandler, IPointerClickHandler, IPointerUpHandler>(hit.GameObject) : null;
            _dragTarget = interactable ? FindDrag(hit.GameObject) : null;
            if (_pressTarget is IPointerDownHandler down) Safe(() => down.OnPointerDown(_event));
            return;
        }

        if (p.IsDown && p.HoldIsUi)
        {
            var delta = canvasPos - _event.Position;
            _event.Delta = delta;
            _event.Position = canvasPos;
            if (!_event.Dragging && _dragTarget is not null && Vector2.Distance(canvasPos, _event.PressPosition) > DragThreshold)
            {
                _event.Dragging = true;
                if (_pressTarget is IPointerUpHandler up) { _event.Cancelled = true; Safe(() => up.OnPointerUp(_event)); }
                _pressTarget = null;
                var d = _dragTarget;
                Safe(() => d.OnBeginDrag(_event));
            }
            else if (_event.Dragging && _dragTarget is { } drag && delta != Vector2.Zero)
            {
                Safe(() => drag.OnDrag(_event));
            }
            return;
        }

        if (p.Released && p.HoldIsUi)
        {
            _event.Delta = canvasPos - _event.Position;
            _event.Position = canvasPos;
            if (_event.Dragging && _dragTarget is { } drag) Safe(() => drag.OnEndDrag(_event));
            var target = _pressTarget;
            _pressTarget = null;
            _dragTarget = null;
            if (target is null) return;
            _event.Cancelled = false;
            if (target is IPointerUpHandler up) Safe(() => up.OnPointerUp(_event));
            var hit = RaycastTop(canvasPos, out bool interactable);
            if (hit is not null && interactable && target is IPointerClickHandler click
                && FindUp<IPointerDownHandler, IPointerClickHandler, IPointerUpHandler>(hit.GameObject) == target)
                Safe(() => click.OnPointerClick(_event));
        }
    }

    internal void Render(DrawList list, ITextMeasurer measurer)
    {
        _raycasts.Clear();
        _drawContext ??= new UiDrawContext(_host.View, list, measurer);
        // Stable by sort order: insertion sort keeps registration order among equals and allocates nothing.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder > c.SortOrder) { _canvases[j + 1] = _canvases[j]; j--; }
            _canvases[j + 1] = c;
        }
        bool dead = false;
        for (int i = 0; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            if (c.IsDestroyed) { dead = true; continue; }
            c.Render(_drawContext, _raycasts);
        }
        if (dead) _canvases.RemoveAll(c => c.IsDestroyed);
    }

    // The wheel scrolls the list under the pointer, as on any desktop, whether a button is held or not.
    private void ScrollUnder(Vector2 canvasPos, float notches)
    {
        var hit = RaycastTop(canvasPos, out bool interactable);
        if (hit is null || !interactable) return;
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiScrollView>() is { IsActiveAndEnabled: true } scroll)
            {
                Safe(() => scroll.Scroll(-notches * scroll.WheelStep));
                return;
            }
            if (t.GameObject.GetComponent<UiCanvas>() is not null) return;
        }
    }

    /// <summary>Drops the current press without a click (touch locked, focus lost).</summary>
    public void CancelPress()
    {
        if (_pressTarget is IPointerUpHandler up) { _event.Cancelled = true; Safe(() => up.OnPointerUp(_event)); }
        _pressTarget = null;
        if (_event.Dragging && _dragTarget is { } d) Safe(() => d.OnEndDrag(_event));
        _dragTarget = null;
        _event.Dragging = false;
    }

    private static Component? FindUp<T1, T2, T3>(GameObject start) where T1 : class where T2 : class where T3 : class
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed) continue;
                if (c is T1 or T2 or T3)
                {
                    if (c is Behaviour b && !b.IsActiveAndEnabled) continue;
                    return c;
                }
            }
            if (t.GameObject.GetComponent<UiCanvas>() is not null) break;
        }
        return null;
    }

    private static IDragHandler? FindDrag(GameObject start)
    {
        for (var t = start.Transform; t is not null; t = t.Parent)
        {
            var d = t.GameObject.GetComponent<IDragHandler>();
            if (d is not null && (d is not Behaviour b || b.IsActiveAndEnabled)) return d;
            if (t.GameObject.GetComponent<UiCanvas>() is not null) break;
        }
        return null;
    }

    private void Safe(Action a)
    {
        try { a(); }
        catch (Exception e) { _host.Log.Error("UI handler failed: " + e); }
    }
}
