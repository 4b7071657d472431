/*
 * Reports a fixed UI culture name, so tests can choose the device language.
 */
using Ringroad.Engine.Platform;

namespace Ringroad.Game.Tests.Localisation;

internal sealed class FixedDevice(string uiCultureName) : IDeviceInfo
{
    public string UiCultureName { get; } = uiCultureName;
}
