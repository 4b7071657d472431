using Ringroad.Engine;
using Ringroad.Engine.Tasks;

namespace Ringroad.Game;

/// <summary>A test tool: puts a rewarded video or the banner on screen once the simulated networks have filled.</summary>
public sealed class AdPreview : Behaviour
{
    public const float MaxWaitSeconds = 10f;

    private bool _banner;

    public static void OpenRewarded(GameHost host) => Start(host, banner: false);

    public static void OpenBanner(GameHost host) => Start(host, banner: true);

    private static void Start(GameHost host, bool banner)
    {
        var go = new GameObject(host, nameof(AdPreview));
        go.SetActive(false);
        go.AddComponent<AdPreview>()._banner = banner;
        go.SetActive(true);
    }

    protected override void Start() => StartTask(Run());

    private IEnumerator<Wait> Run()
    {
        double until = Host.Clock.UnscaledTime + MaxWaitSeconds;
        if (_banner)
        {
            while (AdsManager.InstanceAwake() is not { IsFirstTimeLoadBanner: true } && Host.Clock.UnscaledTime < until) yield return Wait.Frame;
            // The banner goes with the dialogs: open one to bring it up.
            LevelPlayerManager.InstanceAwake()?.Init(Math.Max(2, PlayerData.Level));
            yield break;
        }
        while (!this.IsRewardVideoAvailable() && Host.Clock.UnscaledTime < until) yield return Wait.Frame;
        this.ExecuteRewardAds(null, null);
    }
}
