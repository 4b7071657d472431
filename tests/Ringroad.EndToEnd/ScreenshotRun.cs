namespace Ringroad.EndToEnd;

/// <summary>A finished --frames run: its last frame, the inspect file it wrote at exit, and how it ran, for messages.</summary>
public sealed record ScreenshotRun(PngImage Image, InspectSnapshot Last, string Run);
