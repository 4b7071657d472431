namespace Ringroad.Game;

/// <summary>
/// Where each kind of canvas sits (higher draws on top). Dialogs lie between the main display and the
/// tutorial; the tutorial's hand points at dialog buttons; toasts read over everything the player
/// plays with; full-screen ads cover even the toasts.
/// </summary>
public static class DialogLayers
{
    public const int Display = 100;

    /// <summary>The first dialog canvas; each dialog takes its own order from here up.</summary>
    public const int Dialog = 500;

    /// <summary>A dialog that opens over another one's button (the language dialog over settings).</summary>
    public const int DialogOver = 600;

    /// <summary>World effects played while a dialog is open draw here, over the dialogs.</summary>
    public const int DialogEffects = 6900;

    /// <summary>The ad banner: above the dialogs it goes with.</summary>
    public const int Banner = 7000;

    public const int Tutorial = 8000;

    /// <summary>The message overlay (toasts, notices, prompts).</summary>
    public const int Messages = MessageOverlayBuilder.OverlaySortOrder;

    /// <summary>A full-screen ad: above everything but the loading screen.</summary>
    public const int AdOverlay = 9500;

    /// <summary>Height of the banner strip at the bottom of the canvas; dialog buttons stay above it.</summary>
    public const float BannerHeight = 150f;
}
