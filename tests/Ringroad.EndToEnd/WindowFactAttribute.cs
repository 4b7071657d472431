namespace Ringroad.EndToEnd;

/// <summary>A test that drives a real window: skipped when the desktop tools are missing, except under CI.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DesktopTools.IsCi && DesktopTools.MissingReason() is { } reason) Skip = reason;
    }
}
