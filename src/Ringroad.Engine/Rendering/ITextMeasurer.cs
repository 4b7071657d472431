using System.Numerics;

namespace Ringroad.Engine.Rendering;

/// <summary>Measures a line of text at a pixel size with the game's font; the backend supplies the real one.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(ReadOnlySpan<char> text, float fontSize);
}
