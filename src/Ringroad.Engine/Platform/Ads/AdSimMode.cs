namespace Ringroad.Engine.Platform.Ads;

/// <summary>How the simulated networks behave (the --ads option).</summary>
public enum AdSimMode
{
    /// <summary>Loads fill after the load delay; the player closes every ad.</summary>
    Interactive,

    /// <summary>As interactive, and an ad also closes itself when its video ends.</summary>
    Always,

    /// <summary>Loads fill at the next frame; every ad is watched and closed within frames.</summary>
    Instant,

    /// <summary>Every load fails: no fill.</summary>
    Never,
}
