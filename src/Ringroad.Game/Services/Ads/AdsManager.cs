using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>
/// Owns every ad object, keeps the readiness flags, picks the network that serves each request and turns
/// the networks' notifications into the rewarded-video callbacks. The main network's reward is granted
/// from the frame after the game comes back from the ad; the second network's at the end of its video.
/// </summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    public const string DEFAULT_VIDEO_ZONE_ID = "video";
    public const string OfferWallPlacementID = "OfferWall";
    public const string CompletedRewardVideoEvent = "DoCompletedRewardVideo";
    public const float SecondInterstitialReloadSeconds = 3f;

    // Scene settings (AdsSettings fills them from settings.json).
    public string _AppId = "";
    public string _BannerId = "";
    public string interstitialMainId = "";
    public string _RewardVideoId = "";
    public string secondVideoRewardId = "";
    public string secondInterstitialId = "";
    public bool IsAutoReloadAgain;
    public string fallbackAdsGameId = AdsSettings.DefaultFallbackGameId;

    /// <summary>A main-network rewarded video has loaded and is not yet settled.</summary>
    public bool IsRewardVideoAvailable;

    /// <summary>A banner has loaded and has not closed or failed since.</summary>
    public bool IsBannerAvailable;

    /// <summary>The first banner load has been seen.</summary>
    public bool IsFirstTimeLoadBanner;

    /// <summary>The main-network rewarded video was closed.</summary>
    public bool IsRewardClosed;

    /// <summary>The main network granted the reward for the current video.</summary>
    public bool IsRewardValid;

    /// <summary>A main-network rewarded video was closed and waits to be settled.</summary>
    public bool IsWatchedRewardAds;

    /// <summary>A second-network rewarded video has loaded and has not been shown.</summary>
    public bool isSecondRewardLoaded;

    /// <summary>A second-network interstitial has loaded and has not been shown.</summary>
    public bool isSecondInterstitialLoaded;

    public Action? OnCompletedRewardVideo;
    public Action? OnFailedRewardVideo;

    private IMainRewardedAd? reward;
    private IMainBannerView? banner;
    private IMainInterstitialAd? interstitialMain;
    private ISecondInterstitialAd? interstitialAd;
    private ISecondRewardedAd? secondRewardVideoAd;
    private IOfferWallPlacement? OfferWallPlacement;

    private bool _settlementPending;
    private int _completedVideos;
    private readonly Dictionary<string, int> _shows = new(StringComparer.Ordinal);

    private AdSimulator Networks => Host.Platform.Ads;

    /// <summary>The settling of a main-network video waits for its frame.</summary>
    public bool IsSettlementPending => _settlementPending;

    /// <summary>Completion callbacks invoked this run.</summary>
    public int CompletedVideos => _completedVideos;

    protected override void OnAwake()
    {
        AdOverlay.Build(this);
        AdBannerView.Build(this);

        var main = Networks.Main;
        main.Initialize(_AppId);
        Networks.Fallback.Initialize(fallbackAdsGameId);
        reward = main.RewardedAd;
        banner = main.CreateBanner(_BannerId);
        RequestInterstitial();
        RequestSecondInterstitial();
        // Registered before connecting, and run at once when the network is already up: a quick
        // connection must not find nobody listening.
        var wall = Networks.OfferWall;
        wall.ConnectSuccess += HandleOfferWallConnectSuccess;
        if (wall.IsConnected) HandleOfferWallConnectSuccess();
        else wall.Connect();
        LoadRewardedVideo();

        reward.OnAdClosed += HandleRewardedAdClosed;
        reward.OnAdRewarded += HandleUserEarnedReward;
        reward.OnAdFailedToLoad += HandleRewardedAdFailedToLoad;
        reward.OnAdLoaded += HandleRewardedAdLoaded;
        banner.OnAdClosed += HandleBannerClosed;
        banner.OnAdLoaded += HandleBannerLoaded;
        banner.OnAdFailedToLoad += HandleBannerFailedToLoad;

        RefreshRewardVideo();
        RefreshBanner();
    }

    // The networks outlive the scene: a later manager must not find this one's handlers still attached.
    protected override void OnDestroyed()
    {
        if (reward is not null)
        {
            reward.OnAdClosed -= HandleRewardedAdClosed;
            reward.OnAdRewarded -= HandleUserEarnedReward;
            reward.OnAdFailedToLoad -= HandleRewardedAdFailedToLoad;
            reward.OnAdLoaded -= HandleRewardedAdLoaded;
        }
        if (banner is not null)
        {
            banner.Hide();
            banner.OnAdClosed -= HandleBannerClosed;
            banner.OnAdLoaded -= HandleBannerLoaded;
            banner.OnAdFailedToLoad -= HandleBannerFailedToLoad;
        }
        Networks.OfferWall.ConnectSuccess -= HandleOfferWallConnectSuccess;
        interstitialMain?.Destroy();
        interstitialAd?.Destroy();
        secondRewardVideoAd?.Destroy();
    }

    /// <summary>Replaces the stored callback pair; the previous pair is dropped without being invoked.</summary>
    public void RegisterEvent(Action? OnCompleted, Action? OnFailed)
    {
        OnCompletedRewardVideo = OnCompleted;
        OnFailedRewardVideo = OnFailed;
    }

    // ---- rewarded video -------------------------------------------------------------------------------

    /// <summary>Asks both networks for a rewarded video, unless a main-network one is ready.</summary>
    public void RefreshRewardVideo()
    {
        if (IsRewardVideoAvailable) return;
        reward?.LoadAd(new AdRequest(), _RewardVideoId);
        LoadRewardedVideo();
    }

    /// <summary>The second network's one rewarded video of the run: never again once an object exists.</summary>
    public void LoadRewardedVideo()
    {
        if (isSecondRewardLoaded || secondRewardVideoAd is not null) return;
        var ad = Networks.Second.CreateRewardedAd(secondVideoRewardId);
        secondRewardVideoAd = ad;
        ad.Loaded += () =>
        {
            Log("RewardedVideo ad loaded.");
            isSecondRewardLoaded = true;
        };
        ad.FailedToLoad += error => Log("RewardedVideo ad failed to load with error: " + error);
        ad.Impression += () => Log("RewardedVideo ad logged impression.");
        ad.Clicked += () => Log("RewardedVideo ad clicked.");
        ad.Completed += () =>
        {
            Log("RewardedVideo ad finished. send rewards");
            DoCompletedRewardVideo();
        };
        ad.Closed += () =>
        {
            Log("Rewarded video ad did close.");
            ad.Destroy();
        };
        ad.Load();
    }

    /// <summary>Shows the second network's video, else the main network's; with neither the request fails at once.</summary>
    public void ShowRewardVideo()
    {
        if (isSecondRewardLoaded && secondRewardVideoAd is not null)
        {
            Count("rewardedSecond");
            secondRewardVideoAd.Show();
            isSecondRewardLoaded = false;
            return;
        }
        if (reward is not null && reward.IsLoaded())
        {
            Count("rewardedMain");
            reward.Show();
            return;
        }
        // Nothing to show: the request is over. The flag goes down too, or a video that can no longer
        // be shown would keep every rewarded button silent.
        IsRewardVideoAvailable = false;
        RefreshRewardVideo();
        FailRequest();
    }

    /// <summary>Invokes and clears the completion callback of the current request, and reports the video.</summary>
    public void DoCompletedRewardVideo()
    {
        var completed = OnCompletedRewardVideo;
        OnCompletedRewardVideo = null;
        OnFailedRewardVideo = null;
        _completedVideos++;
        completed?.Invoke();
        CquenzTrace.RecordEvent(CompletedRewardVideoEvent, false);
        OfferWallEvents.TrackEvent(CompletedRewardVideoEvent, 0);
    }

    private void FailRequest()
    {
        var failed = OnFailedRewardVideo;
        OnFailedRewardVideo = null;
        OnCompletedRewardVideo = null;
        failed?.Invoke();
    }

    private void HandleRewardedAdLoaded()
    {
        IsRewardVideoAvailable = true;
        IsRewardClosed = false;
        IsRewardValid = false;
    }

    private void HandleUserEarnedReward() => IsRewardValid = true;

    private void HandleRewardedAdClosed()
    {
        IsWatchedRewardAds = true;
        IsRewardClosed = true;
        // Closed after the game is back in the foreground: settle now, not at some later, unrelated resume.
        if (!Host.IsPaused) StartSettlement();
    }

    private void HandleRewardedAdFailedToLoad(string message)
    {
        IsRewardVideoAvailable = false;
        // Only the failure callback: a second-network video may be playing for the stored request.
        var failed = OnFailedRewardVideo;
        OnFailedRewardVideo = null;
        failed?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && IsWatchedRewardAds) StartSettlement();
    }

    private void StartSettlement()
    {
        IsWatchedRewardAds = false;
        _settlementPending = true;
        StartTask(SettleRewardVideo());
    }

    private IEnumerator<Wait> SettleRewardVideo()
    {
        yield return Wait.Frame;
        _settlementPending = false;
        IsRewardVideoAvailable = false;
        if (IsRewardClosed && IsRewardValid) DoCompletedRewardVideo();
        else FailRequest();
        IsRewardClosed = false;
        IsRewardValid = false;
        if (IsAutoReloadAgain) RefreshRewardVideo();
    }

    // ---- banner --------------------------------------------------------------------------------------

    public void RefreshBanner()
    {
        if (!IsBannerAvailable) banner?.LoadAd(new AdRequest());
    }

    public void ShowBanner()
    {
        if (IsBannerAvailable) banner?.Show();
        else RefreshBanner();
    }

    public void HideBanner() => banner?.Hide();

    private void HandleBannerLoaded()
    {
        IsBannerAvailable = true;
        if (!IsFirstTimeLoadBanner)
        {
            IsFirstTimeLoadBanner = true;
            banner?.Hide();
            return;
        }
        // A loaded view shows itself; the banner goes with the dialogs only.
        if (ApplicationManager.InstanceAwake() is not { IsDialogEnable: true }) banner?.Hide();
    }

    private void HandleBannerClosed() => IsBannerAvailable = false;

    private void HandleBannerFailedToLoad(string message) => IsBannerAvailable = false;

    // ---- interstitial --------------------------------------------------------------------------------

    public void ShowInterstitialAds()
    {
        if (interstitialMain is not null && interstitialMain.IsLoaded())
        {
            Count("interstitialMain");
            interstitialMain.Show();
            return;
        }
        if (!isSecondInterstitialLoaded)
        {
            var fallback = Networks.Fallback;
            if (fallback.IsReady(DEFAULT_VIDEO_ZONE_ID))
            {
                Count("fallbackVideo");
                fallback.Show(DEFAULT_VIDEO_ZONE_ID);
            }
            RequestInterstitial();
            return;
        }
        Count("interstitialSecond");
        interstitialAd?.Show();
        isSecondInterstitialLoaded = false;
    }

    public void RequestInterstitial()
    {
        if (interstitialMain is not null)
        {
            if (!interstitialMain.IsLoaded()) interstitialMain.LoadAd(new AdRequest());
            return;
        }
        var ad = Networks.Main.CreateInterstitial(interstitialMainId);
        interstitialMain = ad;
        ad.OnAdLoaded += () => Log("HandleAdLoaded event received");
        ad.OnAdFailedToLoad += message => Log("HandleFailedToReceiveAd event received with message: " + message);
        ad.OnAdOpening += () => Log("HandleAdOpened event received");
        ad.OnAdClosed += () =>
        {
            Log("HandleAdClosed event received");
            ad.Destroy();
            if (ReferenceEquals(interstitialMain, ad)) interstitialMain = null;
        };
        ad.OnAdLeavingApplication += () => Log("HandleAdLeftApplication event received");
        ad.LoadAd(new AdRequest());
    }

    public void RequestSecondInterstitial()
    {
        var ad = Networks.Second.CreateInterstitialAd(secondInterstitialId.Trim());
        interstitialAd = ad;
        ad.Loaded += () =>
        {
            Log("Interstitial ad loaded.");
            isSecondInterstitialLoaded = true;
        };
        ad.FailedToLoad += error => Log("Interstitial ad failed to load with error: " + error);
        ad.Impression += () => Log("Interstitial ad logged impression.");
        ad.Clicked += () => Log("Interstitial ad clicked.");
        ad.Closed += () =>
        {
            Log("Interstitial ad did close.");
            ad.Destroy();
            StartTask(ReloadSecondInterstitial());
        };
        ad.Load();
    }

    private IEnumerator<Wait> ReloadSecondInterstitial()
    {
        yield return Wait.ForRealSeconds(SecondInterstitialReloadSeconds);
        RequestSecondInterstitial();
    }

    // ---- offer wall ----------------------------------------------------------------------------------

    private void HandleOfferWallConnectSuccess()
    {
        var wall = Networks.OfferWall;
        if (OfferWallPlacement is null)
        {
            OfferWallPlacement = wall.CreatePlacement(OfferWallPlacementID);
            OfferWallPlacement?.RequestContent();
        }
        wall.RequestCurrencyBalance();
    }

    public void ShowOfferWallPlacement()
    {
        if (OfferWallPlacement is not { IsContentAvailable: true } placement) return;
        Count("offerWall");
        placement.ShowContent();
    }

    private void Count(string format) => _shows[format] = _shows.GetValueOrDefault(format) + 1;

    private void Log(string message) => Host.Log.Info(message);
}
