namespace Ringroad.Engine.Tests.Platform;

/// <summary>A test that needs a private D-Bus daemon: skipped where dbus-daemon is not installed.</summary>
public sealed class DbusFactAttribute : FactAttribute
{
    public DbusFactAttribute()
    {
        if (PrivateBus.DaemonPath() is null) Skip = "dbus-daemon is not installed";
    }
}
