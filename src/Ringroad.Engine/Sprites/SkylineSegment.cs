namespace Ringroad.Engine.Sprites;

/// <summary>A run of the skyline: from X, Width wide, used down to Y.</summary>
internal readonly record struct SkylineSegment(int X, int Y, int Width);
