namespace Ringroad.Engine.Platform;

public interface IDeviceInfo
{
    /// <summary>The UI culture name of the system, e.g. "de-DE".</summary>
    string UiCultureName { get; }
}
