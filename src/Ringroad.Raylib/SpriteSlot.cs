using Raylib_cs;

namespace Ringroad.Raylib;

/// <summary>Where a sprite's pixels are: an atlas page and the rectangle on it (edge ring excluded).</summary>
internal readonly record struct SpriteSlot(int Page, Rectangle Source);
