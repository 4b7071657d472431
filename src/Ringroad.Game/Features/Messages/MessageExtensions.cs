using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The toast and rate-prompt front. STAND-IN until the message overlay exists: both only write to the
/// engine log. The real one forwards to the message manager and drops the toast when there is none.
/// </summary>
public static class MessageExtensions
{
    /// <summary>Shows a one-line toast. The calling behaviour is not used.</summary>
    public static void ShowMessage(this Behaviour? mono, string text) =>
        GameHost.CurrentOrNull?.Log.Info("[Message] " + text);

    /// <summary>Offers the rate prompt; <paramref name="force"/> offers it even after it was accepted.</summary>
    public static void ShowRate(bool force) =>
        GameHost.CurrentOrNull?.Log.Info(force ? "[Message] rate prompt (forced)" : "[Message] rate prompt");
}
