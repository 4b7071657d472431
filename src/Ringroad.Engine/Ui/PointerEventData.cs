using System.Numerics;

namespace Ringroad.Engine.Ui;

/// <summary>What a UI handler learns about a press, in canvas units.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>The press ended by a drag or a lost focus, not by a release on the element.</summary>
    public bool Cancelled { get; internal set; }
}
