namespace Ringroad.Game;

/// <summary>A named int report parameter.</summary>
public readonly record struct IntParameter(string Id, int Value);
