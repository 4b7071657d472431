namespace Ringroad.Engine.Platform.Ads;

/// <summary>
/// Where full-screen ads appear: the game's ad overlay. It pauses the game before an ad shows and
/// resumes it after the ad has closed, as an ad's own activity would.
/// </summary>
public interface IAdScreen
{
    /// <summary>The ad comes on screen: raise the pause first, then show it.</summary>
    void Open(AdShow show);

    /// <summary>The ad was closed: off the screen at once.</summary>
    void Hide(AdShow show);

    /// <summary>The ad is over: lower the pause.</summary>
    void Finish(AdShow show);
}
