using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Ringroad.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The game font at a few pixel sizes ("buckets"), each a raylib atlas; a requested size is drawn
/// from the next bucket up, filtered. Sizes are em sizes, as the game asks for them (raylib sizes a
/// font by ascent + descent, <see cref="TrueTypeFace.LineHeightPerEm"/> ems). Lines are laid out here
/// with the font's own unrounded advances, so a measurement is exact at every size and scales
/// linearly: text measured at canvas size lands exactly where it is drawn at window size, whichever
/// atlas draws it. Atlases are rasterised on worker threads when first wanted; until one is ready
/// the nearest ready one stands in.
/// </summary>
public sealed unsafe class GameFont : ITextMeasurer, IDisposable
{
    /// <summary>raylib sizes (ascent + descent in pixels) of the atlases.</summary>
    public static readonly int[] BucketSizes = [16, 24, 32, 48, 64, 96, 128];

    private readonly string _path;
    private readonly int[] _codepoints;
    private readonly Font?[] _fonts = new Font?[BucketSizes.Length];
    private readonly Task<FontAtlasBuild>?[] _builds = new Task<FontAtlasBuild>?[BucketSizes.Length];
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly bool[] _blank = new bool[0x10000];
    private readonly float[] _advance;
    private readonly int _fallback;
    private byte* _file;
    private int _fileLength;
    private int* _nativeCodepoints;
    private bool _disposed;

    /// <summary>Reads the font; needs no window yet, so atlases can start rasterising before it opens.</summary>
    public GameFont(string path)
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
        // raylib numbers the glyphs in the order the codepoints are given.
        _advance = new float[_codepoints.Length];
        for (int i = 0; i < _codepoints.Length; i++)
        {
            _glyphIndex[_codepoints[i]] = i;
            _advance[i] = Face.Advance(_codepoints[i]);
        }
        _fallback = _glyphIndex.GetValueOrDefault('?', -1);

        // Workers read these while the font lives; managed arrays could move.
        _fileLength = bytes.Length;
        _file = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(_file, bytes.Length));
        _nativeCodepoints = (int*)NativeMemory.Alloc((nuint)(_codepoints.Length * sizeof(int)));
        _codepoints.CopyTo(new Span<int>(_nativeCodepoints, _codepoints.Length));
    }

    public TrueTypeFace Face { get; }

    public int GlyphCount => _codepoints.Length;

    public int LoadedAtlasCount => _fonts.Count(f => f is not null);

    /// <summary>raylib's size for an em size: the height of a line.</summary>
    public float RaylibSize(float emSize) => emSize * Face.LineHeightPerEm;

    /// <summary>Starts rasterising the atlases that em sizes from <paramref name="minEm"/> to <paramref name="maxEm"/> are drawn from.</summary>
    public void Prefetch(float minEm, float maxEm)
    {
        for (int b = BucketFor(RaylibSize(minEm)); b <= BucketFor(RaylibSize(maxEm)); b++) Start(b);
    }

    /// <summary>Waits for every atlas started so far and makes its texture; fails loudly if any could not be made.</summary>
    public void FinishStarted()
    {
        for (int b = 0; b < _builds.Length; b++)
            if (_builds[b] is not null && _fonts[b] is null) Upload(b);
    }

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
        var font = PickForScreen(size);
        // A whole-pixel start keeps small text from smearing.
        var p = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        if (outlineWidth > 0 && outline.A > 0)
        {
            float w = MathF.Max(1f, outlineWidth), d = w * 0.7071f;
            DrawRun(font, text, p + new Vector2(-w, 0), fontSize, outline);
            DrawRun(font, text, p + new Vector2(w, 0), fontSize, outline);
            DrawRun(font, text, p + new Vector2(0, -w), fontSize, outline);
            DrawRun(font, text, p + new Vector2(0, w), fontSize, outline);
            DrawRun(font, text, p + new Vector2(-d, -d), fontSize, outline);
            DrawRun(font, text, p + new Vector2(d, -d), fontSize, outline);
            DrawRun(font, text, p + new Vector2(-d, d), fontSize, outline);
            DrawRun(font, text, p + new Vector2(d, d), fontSize, outline);
        }
        DrawRun(font, text, p, fontSize, tint);
    }

    /// <summary>True once the atlas an em size is drawn from is ready; starts it otherwise.</summary>
    internal bool IsReady(float fontSize)
    {
        int b = BucketFor(RaylibSize(fontSize));
        if (_fonts[b] is not null) return true;
        Start(b);
        if (!_builds[b]!.IsCompleted) return false;
        Upload(b);
        return true;
    }

    /// <summary>Composites one line onto a CPU image (straight alpha) from the exact atlas's glyph images, waiting for it if needed.</summary>
    internal void DrawOnImage(Image* dst, string text, Vector2 topLeft, float fontSize, Color tint)
    {
        float size = RaylibSize(fontSize);
        if (text.Length == 0 || !(size >= 1)) return;
        int b = BucketFor(size);
        var font = _fonts[b] ?? Upload(b);
        float k = size / font.BaseSize, pen = topLeft.X;
        for (int i = 0; Next(text, ref i, out int index, out float advance); pen += advance * fontSize)
        {
            if (index < 0) continue;
            var glyph = font.Glyphs[index];
            var img = glyph.Image;
            if (img.Width <= 0 || img.Height <= 0 || img.Data == null) continue;
            var to = new Rectangle(MathF.Round(pen + glyph.OffsetX * k), MathF.Round(topLeft.Y + glyph.OffsetY * k),
                MathF.Max(1, MathF.Round(img.Width * k)), MathF.Max(1, MathF.Round(img.Height * k)));
            RL.ImageDraw(dst, img, new Rectangle(0, 0, img.Width, img.Height), to, tint);
        }
    }

    private void DrawRun(Font font, string text, Vector2 origin, float fontSize, Color tint)
    {
        float k = RaylibSize(fontSize) / font.BaseSize, pad = font.GlyphPadding, pen = origin.X;
        for (int i = 0; Next(text, ref i, out int index, out float advance); pen += advance * fontSize)
        {
            if (index < 0) continue;
            var rec = font.Recs[index];
            if (rec.Width <= 0 || rec.Height <= 0) continue;
            var glyph = font.Glyphs[index];
            var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
            var dst = new Rectangle(pen + (glyph.OffsetX - pad) * k, origin.Y + (glyph.OffsetY - pad) * k, src.Width * k, src.Height * k);
            RL.DrawTexturePro(font.Texture, src, dst, Vector2.Zero, 0f, tint);
        }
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

    /// <summary>The right atlas if ready; else it is started and the nearest ready one (larger first) draws meanwhile.</summary>
    private Font PickForScreen(float raylibSize)
    {
        int b = BucketFor(raylibSize);
        if (_fonts[b] is { } exact) return exact;
        Start(b);
        if (_builds[b]!.IsCompleted) return Upload(b);
        for (int d = 1; d < BucketSizes.Length; d++)
        {
            if (b + d < _fonts.Length && _fonts[b + d] is { } larger) return larger;
            if (b - d >= 0 && _fonts[b - d] is { } smaller) return smaller;
        }
        return Upload(b);
    }

    private void Start(int bucket)
    {
        if (_builds[bucket] is not null || _disposed) return;
        byte* file = _file;
        int length = _fileLength, size = BucketSizes[bucket], count = _codepoints.Length;
        int* codepoints = _nativeCodepoints;
        _builds[bucket] = Task.Run(() => FontAtlasBuild.Run(file, length, size, codepoints, count));
    }

    private Font Upload(int bucket)
    {
        if (_fonts[bucket] is { } done) return done;
        Start(bucket);
        FontAtlasBuild build;
        try
        {
            build = _builds[bucket]!.GetAwaiter().GetResult();
        }
        catch (FontLoadException e)
        {
            throw new FontLoadException($"{e.Message} ({_path})");
        }
        var font = build.Upload();
        for (int i = 0; i < font.GlyphCount; i++)
            if (font.Glyphs[i].Value != _codepoints[i])
                throw new FontLoadException($"raylib numbered the glyphs of {_path} differently at {font.BaseSize} px.");
        _fonts[bucket] = font;
        return font;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (int i = 0; i < _fonts.Length; i++)
        {
            if (_fonts[i] is { } f) RL.UnloadFont(f);
            else if (_builds[i] is { } t)
            {
                try { t.GetAwaiter().GetResult().Free(); }
                catch (FontLoadException) { }
            }
            _fonts[i] = null;
        }
        NativeMemory.Free(_file);
        NativeMemory.Free(_nativeCodepoints);
        _file = null;
        _nativeCodepoints = null;
    }
}
