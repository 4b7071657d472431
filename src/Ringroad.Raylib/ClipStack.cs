using Ringroad.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>Nested clip rectangles as scissor state: each push intersects with what is already clipped.</summary>
internal sealed class ClipStack
{
    private readonly List<ScreenRect> _stack = new();

    public int Depth => _stack.Count;

    /// <summary>Starts a frame clipped to <paramref name="root"/> (the game area).</summary>
    public void Begin(ScreenRect root)
    {
        _stack.Clear();
        _stack.Add(root);
        Apply(root);
    }

    public void Push(ScreenRect rect)
    {
        var r = _stack.Count > 0 ? _stack[^1].Intersect(rect) : rect;
        _stack.Add(r);
        Apply(r);
    }

    public void Pop()
    {
        // The root stays; an unbalanced pop must not lift the game-area clip.
        if (_stack.Count <= 1) return;
        _stack.RemoveAt(_stack.Count - 1);
        Apply(_stack[^1]);
    }

    public void End()
    {
        _stack.Clear();
        RL.EndScissorMode();
    }

    private static void Apply(ScreenRect r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Width), y1 = (int)MathF.Ceiling(r.Y + r.Height);
        RL.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
