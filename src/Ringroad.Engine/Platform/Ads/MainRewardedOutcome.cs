namespace Ringroad.Engine.Platform.Ads;

/// <summary>What the main network's rewarded video does when shown, so every path of the game can be played.</summary>
public enum MainRewardedOutcome
{
    /// <summary>Pause, reward at the end of the video, closed at the close, then resume.</summary>
    Normal,

    /// <summary>The loaded video cannot be shown: nothing happens and the video is gone.</summary>
    FailToShow,

    /// <summary>The game resumes first; the closed notification arrives a frame later, in the foreground.</summary>
    ClosedAfterResume,
}
