using System.Numerics;

namespace Ringroad.Engine;

/// <summary>
/// The one pointer (the left mouse button stands in for a finger), in window pixels, with this frame's
/// edges, and the wheel. The UI sees a press first; <see cref="PressedInWorld"/> is a press no widget took.
/// </summary>
public sealed class PointerInput
{
    private bool _rawDown;
    private Vector2 _rawPosition;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The press of this frame landed on a widget (or a modal layer), so the world must ignore it.</summary>
    public bool PressTakenByUi { get; internal set; }

    /// <summary>The current hold began on a widget.</summary>
    public bool HoldIsUi { get; internal set; }

    public bool PressedInWorld => Pressed && !PressTakenByUi;
    public bool HeldInWorld => IsDown && !HoldIsUi;
    public bool ReleasedInWorld => Released && !HoldIsUi;

    /// <summary>Escape / the back key went down this frame.</summary>
    public bool BackPressed { get; private set; }
    private bool _rawBack;

    /// <summary>Wheel notches turned this frame: positive away from the player (up), negative towards.</summary>
    public float Wheel { get; private set; }
    private float _rawWheel;

    /// <summary>Feeds the raw device state; the host calls it once before each frame.</summary>
    public void Feed(Vector2 position, bool buttonDown, bool windowFocused = true, bool backDown = false, float wheel = 0)
    {
        _rawPosition = position;
        // A hold that loses the window's focus ends as a release, so nothing keeps following a lost mouse.
        _rawDown = buttonDown && windowFocused;
        _rawBack = backDown;
        _rawWheel = float.IsFinite(wheel) ? wheel : 0;
    }

    /// <summary>Forces the current hold to end as a release on the next frame.</summary>
    public void CancelHold() => _rawDown = false;

    internal void BeginFrame()
    {
        bool was = IsDown;
        Position = _rawPosition;
        IsDown = _rawDown;
        Pressed = IsDown && !was;
        Released = !IsDown && was;
        BackPressed = _rawBack;
        _rawBack = false;
        Wheel = _rawWheel;
        _rawWheel = 0;
        PressTakenByUi = false;
        if (Pressed) HoldIsUi = false;
    }

    internal void EndFrame()
    {
        if (Released) HoldIsUi = false;
    }
}
