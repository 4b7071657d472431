namespace Ringroad.Raylib;

/// <summary>How long the window loop runs and what it does around frames.</summary>
public sealed class RunOptions
{
    /// <summary>Leave after this many frames (the same way as closing the window); null runs until closed.</summary>
    public long? MaxFrames { get; init; }

    /// <summary>Saved as PNG from the last frame, before it is presented.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Read before each frame; true leaves the loop the same way as closing the window.</summary>
    public Func<bool>? StopRequested { get; init; }

    /// <summary>Called after each frame is presented, with its number (1 for the first).</summary>
    public Action<long>? FramePresented { get; init; }

    /// <summary>Ignore the game's frame-rate cap (for measuring the frame rate).</summary>
    public bool Uncapped { get; init; }
}
