namespace Ringroad.Engine.Sprites;

/// <summary>Where a packed rectangle sits: the page and its pixel rectangle on that page.</summary>
public readonly record struct AtlasSlot(int Page, int X, int Y, int Width, int Height);
