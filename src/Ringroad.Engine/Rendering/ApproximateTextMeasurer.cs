using System.Numerics;

namespace Ringroad.Engine.Rendering;

/// <summary>Font-free widths for the headless host: Latin about half an em, CJK a full em.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        float w = 0;
        foreach (char ch in text) w += ch >= 0x2E80 ? 1f : ch == ' ' ? 0.3f : 0.55f;
        return new Vector2(w * fontSize, fontSize * 1.2f);
    }
}
