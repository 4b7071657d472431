namespace Ringroad.Engine.Platform.Ads;

/// <summary>One full-screen ad: what the overlay names, its countdown, and the notifications it gives the game.</summary>
public sealed class AdShow
{
    private readonly AdSimulator _simulator;

    internal AdShow(AdSimulator simulator, string network, string format, string adId, bool rewarded, float seconds)
    {
        _simulator = simulator;
        Network = network;
        Format = format;
        AdId = adId;
        Rewarded = rewarded;
        Duration = seconds;
        SecondsLeft = seconds;
    }

    /// <summary>The network's role name ("Main ad network").</summary>
    public string Network { get; }

    /// <summary>"Rewarded video", "Interstitial", "Video" or "Offer wall".</summary>
    public string Format { get; }

    /// <summary>The ad unit or placement id the game asked with.</summary>
    public string AdId { get; }

    /// <summary>A rewarded ad counts down to its reward.</summary>
    public bool Rewarded { get; }

    public float Duration { get; }

    public double SecondsLeft { get; internal set; }

    /// <summary>The video has run to its end.</summary>
    public bool Watched { get; internal set; }

    public AdShowState State { get; internal set; } = AdShowState.Waiting;

    internal long PresentedFrame { get; set; } = -1;
    internal Action? OnStarted { get; init; }
    internal Action? OnWatched { get; init; }
    internal Action? OnClosed { get; init; }

    /// <summary>The game resumes before the closed notification arrives.</summary>
    internal bool ResumeBeforeClosed { get; init; }

    /// <summary>The overlay's close button: works from the start; closed early, a rewarded ad grants nothing.</summary>
    public void Close() => _simulator.Close(this);

    /// <summary>A test tool: the video runs to its end at the next frame.</summary>
    public void RunToEnd()
    {
        if (!Watched) SecondsLeft = 0;
    }
}
