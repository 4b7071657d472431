using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// Text laid out in its element: aligned nine ways, word-wrapped (CJK breaks between characters),
/// optionally shrunk until it fits with no word broken inside. Sizes are canvas units and text is measured in canvas units
/// (the measurer is asked at the canvas font size), so a layout does not depend on the window size.
/// Layout runs only when the text, a size setting or the element's width changes; other frames only
/// add the cached lines. Labels do not catch presses unless <see cref="UiGraphic.RaycastTarget"/> is set.
/// </summary>
public sealed class UiText : UiGraphic
{
    private readonly List<UiTextLine> _ranges = new();
    private string _text = "";
    private float _fontSize = 40f;
    private float _minFontSize = 20f;
    private float _lineSpacing = 1f;
    private bool _wrap = true;
    private bool _shrink;
    private bool _dirty = true;
    private float _keyWidth, _keyHeight;
    private ITextMeasurer? _keyMeasurer;
    private string[] _lines = [];
    private float[] _widths = [];
    private int _lineCount;
    private float _resolvedSize;
    private float _lineHeight;
    private float _widest;

    public UiText() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set { value ??= ""; if (!string.Equals(_text, value, StringComparison.Ordinal)) { _text = value; _dirty = true; } }
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set { if (_fontSize != value) { _fontSize = MathF.Max(0, value); _dirty = true; } }
    }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize
    {
        get => _minFontSize;
        set { if (_minFontSize != value) { _minFontSize = MathF.Max(1, value); _dirty = true; } }
    }

    /// <summary>Distance between line tops, as a multiple of the font's line height.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set { if (_lineSpacing != value) { _lineSpacing = value; _dirty = true; } }
    }

    public bool Wrap
    {
        get => _wrap;
        set { if (_wrap != value) { _wrap = value; _dirty = true; } }
    }

    /// <summary>Reduces the size (down to <see cref="MinFontSize"/>) until the text fits the element.</summary>
    public bool ShrinkToFit
    {
        get => _shrink;
        set { if (_shrink != value) { _shrink = value; _dirty = true; } }
    }

    /// <summary>
    /// The largest size the text is drawn at, below what shrinking alone would give; a
    /// <see cref="UiTextSizeGroup"/> sets it so texts side by side share one size.
    /// </summary>
    public float SizeCap
    {
        get => _sizeCap;
        set { if (_sizeCap != value) { _sizeCap = value; _dirty = true; } }
    }
    private float _sizeCap = float.PositiveInfinity;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    public Color32 OutlineColor { get; set; } = Color32.Clear;

    /// <summary>Outline thickness in canvas units; the text keeps this much clear of the element's sides.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set { if (_outlineWidth != value) { _outlineWidth = MathF.Max(0, value); _dirty = true; } }
    }
    private float _outlineWidth;

    // Results of the last layout (after a frame has been drawn).
    public int LineCount => _lineCount;
    public string GetLine(int index) => (uint)index < (uint)_lineCount ? _lines[index] : throw new ArgumentOutOfRangeException(nameof(index));
    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or smaller when shrunk to fit.</summary>
    public float ResolvedFontSize => _resolvedSize;
    /// <summary>Width of the widest line and height of the block, in canvas units.</summary>
    public Vector2 TextSize => new(_widest, BlockHeight);

    /// <summary>The last layout did not fit its element: lines wider or a block taller than the box (even after shrinking).</summary>
    public bool Overflows => _overflows;
    private bool _overflows;

    private float BlockHeight => _lineCount == 0 ? 0 : _lineHeight + (_lineCount - 1) * _lineHeight * _lineSpacing;

    protected internal override void Populate(UiDrawContext context, in UiElementFrame frame)
    {
        if (_text.Length == 0) return;
        var rect = frame.Rect;
        float width = MathF.Max(0, rect.Width - 2 * _outlineWidth);
        if (_dirty || width != _keyWidth || (_shrink && rect.Height != _keyHeight) || context.Measurer != _keyMeasurer)
            Layout(context.Measurer, width, rect.Height);

        var color = ResolveColor(Color, frame);
        if (color.A == 0) return;
        bool outlined = _outlineWidth > 0 && OutlineColor.A > 0;
        var outline = outlined ? ResolveColor(OutlineColor, frame) : default;
        float ow = outlined ? _outlineWidth : 0;
        var f = UiAnchor.Of(Alignment);
        float advance = _lineHeight * _lineSpacing;
        float y = rect.Y + (rect.Height - BlockHeight) * f.Y;
        for (int i = 0; i < _lineCount; i++, y += advance)
        {
            if (_lines[i].Length == 0) continue;
            float x = rect.X + _outlineWidth + (width - _widths[i]) * f.X;
            context.TextLine(_lines[i], frame, new Vector2(x, y), _resolvedSize, color, outline, ow);
        }
    }

    /// <summary>
    /// The size this text takes on its own in an element of <paramref name="elementSize"/> canvas units:
    /// <see cref="FontSize"/>, or what <see cref="ShrinkToFit"/> brings it down to. <see cref="SizeCap"/> is not applied.
    /// </summary>
    public float FitFontSize(ITextMeasurer measurer, Vector2 elementSize)
    {
        ArgumentNullException.ThrowIfNull(measurer);
        return FitSize(measurer, MathF.Max(0, elementSize.X - 2 * _outlineWidth), elementSize.Y);
    }

    private float FitSize(ITextMeasurer measurer, float width, float height)
    {
        float size = _fontSize;
        if (_text.Length == 0 || !_shrink || Fits(measurer, size, width, height)) return size;
        float lo = MathF.Min(_minFontSize, _fontSize), hi = _fontSize;
        if (Fits(measurer, lo, width, height))
        {
            // Smaller text never needs more lines, so the fit is monotonic in the size.
            for (int i = 0; i < 14 && hi - lo > 0.05f; i++)
            {
                float mid = (lo + hi) / 2;
                if (Fits(measurer, mid, width, height)) lo = mid;
                else hi = mid;
            }
        }
        return lo;
    }

    private void Layout(ITextMeasurer measurer, float width, float height)
    {
        _dirty = false;
        _keyWidth = width;
        _keyHeight = height;
        _keyMeasurer = measurer;

        float size = MathF.Min(FitSize(measurer, width, height), MathF.Max(_sizeCap, MathF.Min(_minFontSize, _fontSize)));

        _resolvedSize = size;
        _lineHeight = LineHeight(measurer, size);
        _lineCount = UiTextWrapper.Break(_text, measurer, size, width, _wrap, _ranges, out _widest);
        if (_lines.Length < _lineCount)
        {
            _lines = new string[_lineCount];
            _widths = new float[_lineCount];
        }
        for (int i = 0; i < _lineCount; i++)
        {
            var r = _ranges[i];
            _lines[i] = r.Start == 0 && r.Length == _text.Length ? _text : _text.Substring(r.Start, r.Length);
            _widths[i] = r.Width;
        }
        _overflows = _widest > width + 0.5f || BlockHeight > height + 0.5f;
    }

    private bool Fits(ITextMeasurer measurer, float size, float width, float height)
    {
        int n = UiTextWrapper.Break(_text, measurer, size, width, _wrap, null, out float widest, out bool splitWord);
        float lh = LineHeight(measurer, size);
        float block = n == 0 ? 0 : lh + (n - 1) * lh * _lineSpacing;
        // A word broken between its letters does not count as fitting while a smaller size keeps it whole.
        return !splitWord && widest <= width + 0.01f && block <= height + 0.01f;
    }

    private static float LineHeight(ITextMeasurer measurer, float size) => measurer.Measure("M", size).Y;
}
