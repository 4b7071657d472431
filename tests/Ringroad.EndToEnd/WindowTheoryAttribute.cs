namespace Ringroad.EndToEnd;

/// <summary>The table form of <see cref="WindowFactAttribute"/>.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!DesktopTools.IsCi && DesktopTools.MissingReason() is { } reason) Skip = reason;
    }
}
