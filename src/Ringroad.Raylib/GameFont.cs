using System.Numerics;
using System.Text;
using Raylib_cs;
using Ringroad.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The game font at a few pixel sizes ("buckets"); a requested size is drawn from the next bucket
/// up, filtered. Sizes are em sizes, as the game asks for them (raylib sizes a font by ascent +
/// descent, <see cref="TrueTypeFace.LineHeightPerEm"/> ems). Lines are laid out here with the font's
/// own unrounded advances, so a measurement is exact at every size and scales linearly: text
/// measured at canvas size lands exactly where it is drawn at window size, whichever atlas draws it.
/// </summary>
/// <remarks>
/// Each bucket's atlas holds only what is drawn from it: the small sizes start with every glyph of
/// the text tables (so a language switch finds them ready), large ones with nothing; a glyph drawn
/// and missing is added on a worker and meanwhile drawn from another bucket that has it. Outlined
/// text draws two quads a glyph: the glyph grown by the outline (from an outline atlas per bucket
/// and width, built the same way) under the glyph itself.
/// </remarks>
public sealed unsafe class GameFont : ITextMeasurer, IDisposable
{
    /// <summary>raylib sizes (ascent + descent in pixels) of the atlases.</summary>
    public static readonly int[] BucketSizes = [16, 24, 32, 48, 64, 96, 128, 192, 256];

    /// <summary>Atlases up to this size start with every glyph of the text tables; larger ones hold only what they draw.</summary>
    public const int TableSetMaxSize = 64;

    /// <summary>Outline widths (in atlas pixels) are rounded to this step; each step is an atlas of its own.</summary>
    public const float OutlineStep = 0.5f;

    private readonly string _path;
    private readonly FontFile _file;
    private readonly int[] _codepoints;
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly bool[] _blank = new bool[0x10000];
    private readonly float[] _advance;
    private readonly int _fallback;
    private readonly Lazy<int[]> _tableGlyphs;
    private readonly Lazy<int[]> _fixedGlyphs;
    private readonly GlyphAtlas?[] _fill = new GlyphAtlas?[BucketSizes.Length];
    private readonly Dictionary<int, GlyphAtlas> _outlines = new();
    private readonly List<GlyphAtlas> _all = new();
    private bool _disposed;

    /// <summary>Reads the font; needs no window yet, so atlases can start rasterising before it opens.</summary>
    /// <param name="tableCharacters">The characters the text tables use (read on a worker when first needed); null for printable ASCII.</param>
    public GameFont(string path, Func<IEnumerable<int>>? tableCharacters = null)
    {
        if (!File.Exists(path)) throw new FontLoadException($"The game font is missing: {path}");
        _path = path;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
            Face = TrueTypeFace.Parse(bytes);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            throw new FontLoadException($"The game font {path} cannot be read: {e.Message}");
        }
        _codepoints = Face.Codepoints;
        foreach (int cp in Face.BlankCodepoints)
            if (cp < _blank.Length) _blank[cp] = true;
        _advance = new float[_codepoints.Length];
        for (int i = 0; i < _codepoints.Length; i++)
        {
            _glyphIndex[_codepoints[i]] = i;
            _advance[i] = Face.Advance(_codepoints[i]);
        }
        _fallback = _glyphIndex.GetValueOrDefault('?', -1);
        _file = new FontFile(bytes);
        var characters = tableCharacters ?? TextGlyphs.Fixed;
        _tableGlyphs = new Lazy<int[]>(() => GlyphsOf(characters()), LazyThreadSafetyMode.ExecutionAndPublication);
        _fixedGlyphs = new Lazy<int[]>(() => GlyphsOf(TextGlyphs.Fixed()), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public TrueTypeFace Face { get; }

    public int GlyphCount => _codepoints.Length;

    /// <summary>Atlases with a texture, plain and outline.</summary>
    public int LoadedAtlasCount => _all.Count(a => a.HasTexture);

    /// <summary>Bytes of texture memory the atlases take.</summary>
    public long TextureBytes => _all.Sum(a => a.HasTexture ? 2L * a.Texture.Width * a.Texture.Height : 0);

    /// <summary>True while any atlas is being rasterised.</summary>
    public bool Building => _all.Exists(a => a.Building);

    /// <summary>Glyphs held over all atlases.</summary>
    public int LoadedGlyphCount => _all.Sum(a => a.GlyphCount);

    /// <summary>raylib's size for an em size: the height of a line.</summary>
    public float RaylibSize(float emSize) => emSize * Face.LineHeightPerEm;

    /// <summary>Starts rasterising the atlases that em sizes from <paramref name="minEm"/> to <paramref name="maxEm"/> are drawn from.</summary>
    public void Prefetch(float minEm, float maxEm)
    {
        for (int b = BucketFor(RaylibSize(minEm)); b <= BucketFor(RaylibSize(maxEm)); b++) Fill(b).Begin();
    }

    /// <summary>Waits for every atlas started so far and makes its texture; fails loudly if any could not be made.</summary>
    public void FinishStarted()
    {
        try
        {
            foreach (var atlas in _all) atlas.Pump(wait: true);
        }
        catch (FontLoadException e)
        {
            throw new FontLoadException($"{e.Message} ({_path})");
        }
    }

    /// <summary>Once a frame, before drawing: takes finished atlases and starts the glyphs asked for last frame.</summary>
    public void BeginFrame()
    {
        foreach (var atlas in _all) atlas.Pump();
        GlyphsDrawn = QuadsDrawn = 0;
    }

    /// <summary>Glyphs drawn since the frame began, and the quads they took (outlines included).</summary>
    public int GlyphsDrawn { get; private set; }
    public int QuadsDrawn { get; private set; }

    /// <summary>Width of the line and the line height, in pixels at <paramref name="fontSize"/> (an em size).</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        float ems = 0;
        for (int i = 0; Next(text, ref i, out _, out float advance);) ems += advance;
        return new Vector2(ems * fontSize, RaylibSize(fontSize));
    }

    /// <summary>Draws one line whose top-left is at <paramref name="topLeft"/>; colours are already premultiplied.</summary>
    public void Draw(string text, Vector2 topLeft, float fontSize, Color tint, Color outline, float outlineWidth)
    {
        float size = RaylibSize(fontSize);
        if (text.Length == 0 || !(size >= 1)) return;
        int b = BucketFor(size);
        var fill = Fill(b);
        // A whole-pixel start keeps small text from smearing.
        var p = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        if (outlineWidth > 0 && outline.A > 0)
        {
            float width = MathF.Max(1f, outlineWidth);
            int steps = Math.Max(1, (int)MathF.Round(width * BucketSizes[b] / size / OutlineStep));
            DrawOutline(Outline(b, steps), fill, b, text, p, fontSize, outline, width);
        }
        float pen = p.X;
        for (int i = 0; Next(text, ref i, out int g, out float advance); pen += advance * fontSize)
        {
            if (g < 0) continue;
            GlyphsDrawn++;
            if (fill.TryGet(g, out var slot)) Quad(fill, slot, pen, p.Y, size, tint);
            else if (StandIn(b, g) is { } other) Quad(other, other.TryGet(g, out slot) ? slot : default, pen, p.Y, size, tint);
        }
    }

    /// <summary>
    /// Composites one line onto a CPU image (straight alpha), rasterised at exactly this size for it.
    /// Needs no atlas and no GL context, so sprites with text finish on their worker.
    /// </summary>
    internal void DrawOnImage(Image* dst, string text, Vector2 topLeft, float fontSize, Color tint)
    {
        float size = RaylibSize(fontSize);
        if (text.Length == 0 || !(size >= 1)) return;
        var glyphs = new List<int>();
        for (int i = 0; Next(text, ref i, out int g, out _);)
            if (g >= 0 && !glyphs.Contains(g)) glyphs.Add(g);
        if (glyphs.Count == 0) return;
        int raster = Math.Max(1, (int)MathF.Round(size));
        float k = size / raster;
        var cps = glyphs.Select(g => _codepoints[g]).ToArray();
        var infos = _file.Rasterise(raster, cps);
        try
        {
            float pen = topLeft.X;
            for (int i = 0; Next(text, ref i, out int g, out float advance); pen += advance * fontSize)
            {
                if (g < 0) continue;
                var info = infos[glyphs.IndexOf(g)];
                var img = info.Image;
                if (img.Width <= 0 || img.Height <= 0 || img.Data == null) continue;
                var coverage = Coverage(img);
                var to = new Rectangle(MathF.Round(pen + info.OffsetX * k), MathF.Round(topLeft.Y + info.OffsetY * k),
                    MathF.Max(1, MathF.Round(img.Width * k)), MathF.Max(1, MathF.Round(img.Height * k)));
                RL.ImageDraw(dst, coverage, new Rectangle(0, 0, img.Width, img.Height), to, tint);
                RL.UnloadImage(coverage);
            }
        }
        finally
        {
            RL.UnloadFontData(infos, cps.Length);
        }
    }

    /// <summary>White with the glyph's coverage as alpha, which raylib's image drawing tints.</summary>
    private static Image Coverage(Image grey)
    {
        var image = RL.GenImageColor(grey.Width, grey.Height, new Color(255, 255, 255, 0));
        var src = (byte*)grey.Data;
        var px = (byte*)image.Data;
        for (int i = 0; i < grey.Width * grey.Height; i++) px[4 * i + 3] = src[i];
        return image;
    }

    private void DrawOutline(GlyphAtlas outline, GlyphAtlas fill, int bucket, string text, Vector2 p, float fontSize, Color colour, float width)
    {
        float size = RaylibSize(fontSize), pen = p.X;
        for (int i = 0; Next(text, ref i, out int g, out float advance); pen += advance * fontSize)
        {
            if (g < 0) continue;
            if (outline.TryGet(g, out var slot))
            {
                Quad(outline, slot, pen, p.Y, size, colour);
                continue;
            }
            // Until the grown glyph is ready: the glyph stamped round its outline, as before there were outline atlases.
            var source = fill.Holds(g) ? fill : StandIn(bucket, g);
            if (source is null || !source.TryGet(g, out var plain)) continue;
            float d = width * 0.7071f;
            Span<Vector2> offsets = [new(-width, 0), new(width, 0), new(0, -width), new(0, width), new(-d, -d), new(d, -d), new(-d, d), new(d, d)];
            foreach (var o in offsets) Quad(source, plain, pen + o.X, p.Y + o.Y, size, colour);
        }
    }

    private void Quad(GlyphAtlas atlas, in GlyphSlot slot, float penX, float top, float size, Color tint)
    {
        if (slot.Source.Width <= 0) return;
        QuadsDrawn++;
        float k = size / atlas.Size;
        var dst = new Rectangle(penX + slot.OffsetX * k, top + slot.OffsetY * k, slot.Source.Width * k, slot.Source.Height * k);
        RL.DrawTexturePro(atlas.Texture, slot.Source, dst, Vector2.Zero, 0f, tint);
    }

    /// <summary>The nearest other plain atlas holding the glyph (larger first), or null.</summary>
    private GlyphAtlas? StandIn(int bucket, int glyph)
    {
        for (int d = 1; d < BucketSizes.Length; d++)
        {
            if (bucket + d < _fill.Length && _fill[bucket + d] is { } larger && larger.Holds(glyph)) return larger;
            if (bucket - d >= 0 && _fill[bucket - d] is { } smaller && smaller.Holds(glyph)) return smaller;
        }
        return null;
    }

    private GlyphAtlas Fill(int bucket)
    {
        if (_fill[bucket] is { } atlas) return atlas;
        int size = BucketSizes[bucket];
        atlas = new GlyphAtlas(_file, size, 0, _codepoints, size <= TableSetMaxSize ? () => _tableGlyphs.Value : null);
        _fill[bucket] = atlas;
        _all.Add(atlas);
        return atlas;
    }

    private GlyphAtlas Outline(int bucket, int steps)
    {
        int key = bucket * 10_000 + steps;
        if (_outlines.TryGetValue(key, out var atlas)) return atlas;
        // Outlined text is mostly numbers and labels: start with the fixed set, the rest comes as drawn.
        int size = BucketSizes[bucket];
        atlas = new GlyphAtlas(_file, size, steps * OutlineStep, _codepoints, size <= TableSetMaxSize ? () => _fixedGlyphs.Value : null);
        _outlines[key] = atlas;
        _all.Add(atlas);
        return atlas;
    }

    private int[] GlyphsOf(IEnumerable<int> characters)
    {
        var set = new HashSet<int>();
        foreach (int cp in characters)
        {
            int c = cp < _blank.Length && _blank[cp] ? ' ' : cp;
            if (c != ' ' && _glyphIndex.TryGetValue(c, out int g)) set.Add(g);
        }
        if (_fallback >= 0) set.Add(_fallback);
        return set.ToArray();
    }

    /// <summary>
    /// Steps over one character: its glyph (−1 for nothing to draw) and advance in ems. Blank glyphs
    /// other than U+0020 are taken as U+0020 (raylib gives them no width); characters the font lacks
    /// draw as '?', as raylib would.
    /// </summary>
    private bool Next(ReadOnlySpan<char> text, ref int i, out int index, out float advance)
    {
        index = -1;
        advance = 0;
        if (i >= text.Length) return false;
        if (Rune.DecodeFromUtf16(text[i..], out var rune, out int used) != System.Buffers.OperationStatus.Done) used = 1;
        i += used;
        int cp = rune.Value;
        if (cp < 0x20) return true;
        if (cp < _blank.Length && _blank[cp]) cp = ' ';
        if (!_glyphIndex.TryGetValue(cp, out int g)) g = _fallback;
        if (g < 0) return true;
        advance = _advance[g];
        index = cp == ' ' ? -1 : g;
        return true;
    }

    /// <summary>The smallest bucket at least <paramref name="raylibSize"/>, else the largest.</summary>
    private static int BucketFor(float raylibSize)
    {
        int i = 0;
        while (i < BucketSizes.Length - 1 && BucketSizes[i] < raylibSize - 0.01f) i++;
        return i;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var atlas in _all) atlas.Dispose();
        _all.Clear();
        _file.Dispose();
    }
}
