namespace Ringroad.Engine.Platform.Ads;

/// <summary>A simulated second-network rewarded video: completed at the end of the video, during the ad.</summary>
internal sealed class SimSecondRewardedAd : SimSecondAd, ISecondRewardedAd
{
    public SimSecondRewardedAd(AdSimulator sim, string placementId)
        : base(sim, placementId, AdUnit.SecondRewarded, AdSimulator.RewardedFormat, rewarded: true)
    {
    }

    public event Action? Completed;

    protected override void OnWatched() => Completed?.Invoke();
}
