namespace Ringroad.Game;

/// <summary>A named float report parameter.</summary>
public readonly record struct FloatParameter(string Id, float Value);
