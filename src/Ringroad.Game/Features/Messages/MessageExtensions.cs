using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The static front through which the game shows a toast or offers the rate prompt. Each call is also
/// written to the debug log; without a message manager in the scene nothing shows.
/// </summary>
public static class MessageExtensions
{
    /// <summary>Shows a one-line toast. The calling behaviour is not used.</summary>
    public static void ShowMessage(this Behaviour? mono, string message)
    {
        GameHost.CurrentOrNull?.Log.Info("[Message] " + message);
        MessageManager.InstanceAwake()?.ShowMessage(message);
    }

    /// <summary>Offers the rate prompt; <paramref name="force"/> offers it even after it was accepted.</summary>
    public static void ShowRate(bool force)
    {
        GameHost.CurrentOrNull?.Log.Info(force ? "[Message] rate prompt (forced)" : "[Message] rate prompt");
        MessageManager.InstanceAwake()?.ShowRate(force);
    }
}
