namespace Ringroad.Engine.Platform.Bridge;

/// <summary>The engine's player class on the Java side, whose static field holds the current activity.</summary>
public static class PlayerClass
{
    public const string Name = "com.ringroad.player.GamePlayer";
    public const string CurrentActivityField = "currentActivity";
    public const string ActivityClassName = "android.app.Activity";

    internal static JavaClassDefinition Define() =>
        new JavaClassDefinition(Name, "player") { Logged = false }
            .Static(CurrentActivityField, bridge => new JavaObject(bridge, bridge.FindClass(ActivityClassName), new object()));

    internal static JavaClassDefinition DefineActivity() =>
        new(ActivityClassName, "player") { Logged = false };
}
