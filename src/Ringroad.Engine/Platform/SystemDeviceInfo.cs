/*
 * Reads the current UI culture's name afresh on each call.
 */
using System.Globalization;

namespace Ringroad.Engine.Platform;

public sealed class SystemDeviceInfo : IDeviceInfo
{
    public string UiCultureName => CultureInfo.CurrentUICulture.Name;
}
