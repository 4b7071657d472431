namespace Ringroad.Engine.Platform.Ads;

/// <summary>What a simulated load is for; tests of the scripted simulator answer loads by it.</summary>
public enum AdUnit
{
    MainRewarded,
    MainBanner,
    MainInterstitial,
    SecondRewarded,
    SecondInterstitial,
    FallbackVideo,
    OfferWallConnect,
    OfferWallContent,
}
