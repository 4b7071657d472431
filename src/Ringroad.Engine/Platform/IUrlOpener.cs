namespace Ringroad.Engine.Platform;

/// <summary>Opens a link in the system's handler.</summary>
public interface IUrlOpener
{
    /// <returns>False when nothing could open it.</returns>
    bool Open(string url);
}
