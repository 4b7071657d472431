using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Greedy line breaking: at spaces, after a hyphen inside a word, and between CJK characters (which
/// have no spaces), never before closing punctuation or after an opening bracket. A word wider than the
/// line is broken between characters. Explicit newlines always break.
/// </summary>
internal static class UiTextWrapper
{
    private const float Slack = 0.01f;
    private const string NoLineStart = "、。，．・：；？！ゝゞー）」』】〕〉》｝］〙〗〟’”ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％…‥,.!?;:)]}%";
    private const string NoLineEnd = "（「『【〔〈《｛［〘〖〝‘“([{";

    /// <summary>Lines <paramref name="text"/> at <paramref name="fontSize"/>; returns the line count and the widest line.</summary>
    public static int Break(string text, ITextMeasurer measurer, float fontSize, float maxWidth, bool wrap,
        List<UiTextLine>? into, out float widest) => Break(text, measurer, fontSize, maxWidth, wrap, into, out widest, out _);

    /// <summary>As above; <paramref name="splitWord"/> tells whether a word had to be broken between its characters.</summary>
    public static int Break(string text, ITextMeasurer measurer, float fontSize, float maxWidth, bool wrap,
        List<UiTextLine>? into, out float widest, out bool splitWord)
    {
        into?.Clear();
        widest = 0;
        splitWord = false;
        int count = 0;
        int p = 0;
        while (true)
        {
            int nl = text.IndexOf('\n', p);
            int paraEnd = nl < 0 ? text.Length : nl;
            int contentEnd = paraEnd > p && text[paraEnd - 1] == '\r' ? paraEnd - 1 : paraEnd;
            if (wrap) BreakParagraph(text, p, contentEnd, measurer, fontSize, maxWidth, into, ref count, ref widest, ref splitWord);
            else Emit(into, p, contentEnd, Width(text, p, contentEnd, measurer, fontSize), ref count, ref widest);
            if (nl < 0) break;
            p = nl + 1;
        }
        return count;
    }

    private static void BreakParagraph(string text, int start, int end, ITextMeasurer m, float size, float maxWidth,
        List<UiTextLine>? into, ref int count, ref float widest, ref bool splitWord)
    {
        if (start == end)
        {
            Emit(into, start, start, 0, ref count, ref widest);
            return;
        }
        int ls = start;
        while (ls < end)
        {
            int next = -1, lineEnd = ls;
            float lineWidth = 0;
            for (int i = ls + 1; i <= end; i++)
            {
                if (!IsBreak(text, i, end)) continue;
                int te = TrimEnd(text, ls, i);
                float w = Width(text, ls, te, m, size);
                if (w > maxWidth + Slack) break;   // prefixes only grow
                next = i;
                lineEnd = te;
                lineWidth = w;
            }
            if (next < 0)
            {
                // The first word alone is too wide: take as many characters as fit, at least one.
                int k = ls + CharLength(text, ls, end);
                lineWidth = Width(text, ls, k, m, size);
                while (k < end)
                {
                    int k2 = k + CharLength(text, k, end);
                    float w = Width(text, ls, k2, m, size);
                    if (w > maxWidth + Slack) break;
                    k = k2;
                    lineWidth = w;
                }
                next = lineEnd = k;
                if (k < end && !IsBreak(text, k, end)) splitWord = true;
            }
            Emit(into, ls, lineEnd, lineWidth, ref count, ref widest);
            ls = next;
            while (ls < end && text[ls] == ' ') ls++;
        }
    }

    /// <summary>May a line break just before index <paramref name="i"/>?</summary>
    private static bool IsBreak(string text, int i, int end)
    {
        if (i >= end) return true;
        char prev = text[i - 1], next = text[i];
        if (next == ' ' || char.IsLowSurrogate(next)) return false;
        if (prev == ' ') return true;
        if (NoLineStart.Contains(next) || NoLineEnd.Contains(prev)) return false;
        if (prev == '-' && char.IsLetter(next) && i >= 2 && char.IsLetter(text[i - 2])) return true;
        return IsCjkAt(text, i - 1) || IsCjkAt(text, i);
    }

    private static bool IsCjkAt(string text, int index)
    {
        char ch = text[index];
        if (char.IsLowSurrogate(ch) && index > 0) ch = text[index - 1];
        // Supplementary ideographs (U+20000..U+3FFFF) arrive as surrogate pairs.
        if (ch is >= '\uD840' and <= '\uD8BF') return true;
        return ch is >= '\u2E80' and <= '\u9FFF'
            or >= '\uAC00' and <= '\uD7AF'
            or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFFEF';
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return end;
    }

    private static int CharLength(string text, int i, int end) =>
        char.IsHighSurrogate(text[i]) && i + 1 < end && char.IsLowSurrogate(text[i + 1]) ? 2 : 1;

    private static float Width(string text, int start, int end, ITextMeasurer m, float size) =>
        end > start ? m.Measure(text.AsSpan(start, end - start), size).X : 0f;

    private static void Emit(List<UiTextLine>? into, int start, int end, float width, ref int count, ref float widest)
    {
        into?.Add(new UiTextLine(start, end - start, width));
        count++;
        if (width > widest) widest = width;
    }
}
