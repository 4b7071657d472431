namespace Ringroad.Engine.Platform;

/// <summary>The desktop families whose link openers differ.</summary>
public enum DesktopOs
{
    /// <summary>Linux and the other freedesktop systems: xdg-open.</summary>
    Linux,
    MacOs,
    Windows,
}
