namespace Ringroad.Engine.Platform.Ads;

/// <summary>
/// The desktop stand-in for the four ad networks: one simulator behind their interfaces. Loads answer
/// after the load delay (or when a test answers them); full-screen ads go to the <see cref="Screen"/>
/// and count down on unscaled time. Every notification is queued and delivered on the main thread at
/// one fixed point of a later frame (<see cref="Step"/>, which the host calls before the frame's
/// updates), never inside the call that caused it.
/// </summary>
public sealed class AdSimulator
{
    public const string MainNetworkName = "Main ad network";
    public const string SecondNetworkName = "Second ad network";
    public const string FallbackNetworkName = "Fallback video network";
    public const string OfferWallNetworkName = "Offer-wall network";

    public const string RewardedFormat = "Rewarded video";
    public const string InterstitialFormat = "Interstitial";
    public const string VideoFormat = "Video";
    public const string OfferWallFormat = "Offer wall";

    public const string NoFill = "No fill";

    private readonly List<Queued> _queue = new();
    private readonly List<Queued> _due = new();
    private readonly List<PendingLoad> _pending = new();
    private readonly List<SimBannerView> _banners = new();
    private readonly Dictionary<string, int> _shows = new(StringComparer.Ordinal);
    private GameHost? _host;

    public AdSimulator(AdSimSettings? settings = null)
    {
        Settings = settings ?? AdSimSettings.ScriptedDefaults();
        var main = new SimMainNetwork(this);
        Main = main;
        Second = new SimSecondNetwork(this);
        Fallback = new SimFallbackNetwork(this);
        OfferWall = new SimOfferWall(this);
    }

    public AdSimSettings Settings { get; }

    public IMainAdNetwork Main { get; }
    public ISecondAdNetwork Second { get; }
    public IFallbackVideoNetwork Fallback { get; }
    public IOfferWallNetwork OfferWall { get; }

    /// <summary>The game's ad overlay; without one the simulator pauses and resumes the host itself.</summary>
    public IAdScreen? Screen { get; set; }

    /// <summary>The full-screen ad asked for or on screen, until the game has resumed from it.</summary>
    public AdShow? Active { get; private set; }

    /// <summary>Full-screen ads that came on screen, by format.</summary>
    public IReadOnlyDictionary<string, int> ShowCounts => _shows;

    /// <summary>The id of the banner on screen, or null.</summary>
    public string? VisibleBannerId
    {
        get
        {
            foreach (var b in _banners) if (b.Visible) return b.AdUnitId;
            return null;
        }
    }

    /// <summary>Notifications and answers waiting for their frame.</summary>
    public int QueuedCount => _queue.Count;

    // ---- the frame's fixed point -------------------------------------------------------------------

    /// <summary>Delivers what is due, then runs the countdown of the ad on screen. Called once a frame by the host.</summary>
    public void Step(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        long frame = host.Clock.FrameCount;
        double now = host.Clock.UnscaledTime;
        _due.Clear();
        for (int i = 0; i < _queue.Count; i++)
        {
            var q = _queue[i];
            if (q.Frame < frame && q.Due <= now) _due.Add(q);
        }
        if (_due.Count > 0) Deliver(host);
        Countdown(host, frame);
    }

    /// <summary>A test tool: delivers at once every queued item whose time has come, also those queued this frame.</summary>
    public void DeliverQueued(GameHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
        double now = host.Clock.UnscaledTime;
        _due.Clear();
        foreach (var q in _queue) if (q.Due <= now) _due.Add(q);
        if (_due.Count > 0) Deliver(host);
    }

    private void Deliver(GameHost host)
    {
        var batch = _due.ToArray();
        _due.Clear();
        foreach (var q in batch)
        {
            _queue.Remove(q);
            try { q.Action(); }
            catch (Exception e) { host.Log.Error($"Ad notification failed: {e}"); }
        }
    }

    private void Countdown(GameHost host, long frame)
    {
        if (Active is not { State: AdShowState.Showing } show || show.Watched || show.PresentedFrame == frame) return;
        show.SecondsLeft -= host.Clock.UnscaledDeltaTime;
        if (show.SecondsLeft > 0) return;
        show.SecondsLeft = 0;
        show.Watched = true;
        if (show.OnWatched is { } watched) Post(watched);
        if (Settings.ClosesItself) Close(show);
    }

    // ---- loads --------------------------------------------------------------------------------------

    /// <summary>A load: answered after the load delay with the network's fill, or by a test when scripted.</summary>
    internal void RequestLoad(AdUnit unit, bool fill, Action<bool> complete)
    {
        if (Settings.Scripted)
        {
            _pending.Add(new PendingLoad(unit, complete));
            return;
        }
        Post(() => complete(fill), Settings.LoadSeconds);
    }

    /// <summary>Loads waiting for a test's answer, of one kind.</summary>
    public int PendingCount(AdUnit unit) => _pending.Count(p => p.Unit == unit);

    /// <summary>A test tool: answers the oldest waiting load of <paramref name="unit"/>; delivered at the next frame.</summary>
    public bool Resolve(AdUnit unit, bool fill)
    {
        int i = _pending.FindIndex(p => p.Unit == unit);
        if (i < 0) return false;
        var load = _pending[i];
        _pending.RemoveAt(i);
        Post(() => load.Complete(fill));
        return true;
    }

    /// <summary>A test tool: answers every waiting load of <paramref name="unit"/>.</summary>
    public int ResolveAll(AdUnit unit, bool fill)
    {
        int n = 0;
        while (Resolve(unit, fill)) n++;
        return n;
    }

    internal bool FillOf(AdUnit unit) => unit switch
    {
        AdUnit.MainRewarded or AdUnit.MainBanner or AdUnit.MainInterstitial => Settings.FillMain,
        AdUnit.SecondRewarded or AdUnit.SecondInterstitial => Settings.FillSecond,
        AdUnit.FallbackVideo => Settings.FillFallback,
        AdUnit.OfferWallConnect => true,
        _ => Settings.FillOfferWall,
    };

    internal void AddBanner(SimBannerView banner) => _banners.Add(banner);

    /// <summary>A test tool: every loaded banner goes away and reports closed, as after a click on it.</summary>
    public void ExpireBanners()
    {
        foreach (var b in _banners) b.Expire();
    }

    // ---- full-screen ads ----------------------------------------------------------------------------

    /// <summary>Queues an ad for the screen; false when another one is already up.</summary>
    internal bool BeginShow(AdShow show)
    {
        if (Active is not null)
        {
            Log($"{show.Network}: {show.Format} not shown, another ad is on screen.");
            return false;
        }
        Active = show;
        Post(() => Present(show));
        return true;
    }

    private void Present(AdShow show)
    {
        if (show.State != AdShowState.Waiting) return;
        show.State = AdShowState.Showing;
        show.PresentedFrame = _host?.Clock.FrameCount ?? 0;
        _shows[show.Format] = _shows.GetValueOrDefault(show.Format) + 1;
        if (Screen is { } screen) screen.Open(show);
        else _host?.SetAdShowing(true);
        if (show.OnStarted is { } started) Post(started);
    }

    internal void Close(AdShow show)
    {
        if (show.State != AdShowState.Showing || !ReferenceEquals(show, Active)) return;
        show.State = AdShowState.Closing;
        Screen?.Hide(show);
        if (show.ResumeBeforeClosed)
        {
            Post(() =>
            {
                Finish(show);
                if (show.OnClosed is { } closed) Post(closed);
            });
        }
        else
        {
            Post(() =>
            {
                show.OnClosed?.Invoke();
                Finish(show);
            });
        }
    }

    /// <summary>The overlay went away with an ad still up (its scene ended): the ad is over, the game resumes.</summary>
    public void Abandon(AdShow show)
    {
        if (!ReferenceEquals(show, Active)) return;
        bool wasOnScreen = show.State is AdShowState.Showing or AdShowState.Closing;
        show.State = AdShowState.Done;
        Active = null;
        if (wasOnScreen && Screen is null) _host?.SetAdShowing(false);
    }

    private void Finish(AdShow show)
    {
        if (show.State == AdShowState.Done) return;
        show.State = AdShowState.Done;
        if (ReferenceEquals(Active, show)) Active = null;
        if (Screen is { } screen) screen.Finish(show);
        else _host?.SetAdShowing(false);
    }

    // ---- the queue ----------------------------------------------------------------------------------

    internal void Post(Action action, double delaySeconds = 0)
    {
        var host = GameHost.CurrentOrNull ?? _host;
        long frame = host?.Clock.FrameCount ?? 0;
        double now = host?.Clock.UnscaledTime ?? 0;
        _queue.Add(new Queued(frame, now + Math.Max(0, delaySeconds), action));
    }

    internal void Log(string message) => (GameHost.CurrentOrNull ?? _host)?.Log.Info("[Ads] " + message);

    private sealed record Queued(long Frame, double Due, Action Action);

    private sealed record PendingLoad(AdUnit Unit, Action<bool> Complete);
}
