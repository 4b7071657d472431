using System.Numerics;
using Raylib_cs;
using Ringroad.Engine;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// Feeds the host's pointer from raylib once a frame: position in render pixels, the left button,
/// focus, Escape (the back key) and the wheel. A hold whose release went unseen outside the window ends as a
/// release, and stays released until raylib itself sees the button up.
/// </summary>
internal sealed class PointerFeeder
{
    private bool _stuck;

    public void Feed(GameHost host)
    {
        var position = RL.GetMousePosition();
        int sw = RL.GetScreenWidth(), sh = RL.GetScreenHeight();
        if (sw > 0 && sh > 0) position *= new Vector2(RL.GetRenderWidth() / (float)sw, RL.GetRenderHeight() / (float)sh);

        bool down = RL.IsMouseButtonDown(MouseButton.Left);
        if (!down) _stuck = false;
        else if (!_stuck && !RL.IsCursorOnScreen() && X11Pointer.TryIsLeftButtonDown(out bool reallyDown) && !reallyDown)
            _stuck = true;
        if (_stuck) down = false;

        host.Pointer.Feed(position, down, RL.IsWindowFocused(), RL.IsKeyPressed(KeyboardKey.Escape), RL.GetMouseWheelMove());
    }
}
