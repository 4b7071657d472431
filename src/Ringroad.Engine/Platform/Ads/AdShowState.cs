namespace Ringroad.Engine.Platform.Ads;

/// <summary>Where a full-screen ad is in its life.</summary>
public enum AdShowState
{
    /// <summary>Asked for; it comes on screen at the next frame.</summary>
    Waiting,

    /// <summary>On screen, the game paused.</summary>
    Showing,

    /// <summary>Closed and off screen; the game resumes at the next frame.</summary>
    Closing,

    /// <summary>Over: the game has resumed.</summary>
    Done,
}
