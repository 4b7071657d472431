namespace Ringroad.Game;

/// <summary>The version shown in the settings and the build number stored as the version default.</summary>
public static class BuildVersion
{
    public static string version = "1.0";
    public static string bundleVersion = "2019052801";
}
