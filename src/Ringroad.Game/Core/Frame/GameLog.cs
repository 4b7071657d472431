using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Short-hand for the engine log of the running game.</summary>
public static class GameLog
{
    public static void Log(string message) => GameHost.CurrentOrNull?.Log.Info(message);
    public static void Error(string message) => GameHost.CurrentOrNull?.Log.Error(message);
    public static void Alert(string message) => GameHost.CurrentOrNull?.Log.Warning(message);
}
