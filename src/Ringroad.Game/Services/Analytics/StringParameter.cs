namespace Ringroad.Game;

/// <summary>A named string report parameter.</summary>
public readonly record struct StringParameter(string Id, string Value);
