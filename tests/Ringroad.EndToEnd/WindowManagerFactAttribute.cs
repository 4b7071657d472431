namespace Ringroad.EndToEnd;

/// <summary>
/// A window test that needs a window manager on a private display (<see cref="TwmDesktop"/>):
/// skipped when its tools are missing, except under CI.
/// </summary>
public sealed class WindowManagerFactAttribute : FactAttribute
{
    public WindowManagerFactAttribute()
    {
        if (!DesktopTools.IsCi && DesktopTools.MissingWindowManagerReason() is { } reason) Skip = reason;
    }
}
