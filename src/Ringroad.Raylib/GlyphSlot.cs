using Raylib_cs;

namespace Ringroad.Raylib;

/// <summary>Where one glyph is in a glyph atlas: its cell (clear margin included) and the cell's offset from the pen at the line's top, in atlas pixels.</summary>
internal readonly record struct GlyphSlot(bool Present, Rectangle Source, float OffsetX, float OffsetY);
