using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The CPU half of loading one font size: rasterising every glyph and packing the atlas, which is
/// what takes the time. It needs no GL context, so it runs on a worker thread (even before the
/// window exists); <see cref="Upload"/> then makes the texture on the main thread.
/// </summary>
internal sealed unsafe class FontAtlasBuild
{
    public const int GlyphPadding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;

    private FontAtlasBuild(int size, int count)
    {
        Size = size;
        Count = count;
    }

    public int Size { get; }
    public int Count { get; }

    public static FontAtlasBuild Run(byte* file, int fileLength, int size, int* codepoints, int count)
    {
        var build = new FontAtlasBuild(size, count);
        build._glyphs = RL.LoadFontData(file, fileLength, size, codepoints, count, FontType.Default);
        if (build._glyphs == null) throw new FontLoadException($"raylib could not rasterise the game font at {size} px.");
        Rectangle* recs = null;
        build._atlas = RL.GenImageFontAtlas(build._glyphs, &recs, count, size, GlyphPadding, 0);
        build._recs = recs;
        if (build._atlas.Data == null || recs == null || build._atlas.Format != PixelFormat.UncompressedGrayAlpha)
        {
            build.Free();
            throw new FontLoadException($"raylib could not pack the game font's atlas at {size} px.");
        }
        // Glyph images become crops of the atlas (coverage in alpha), as raylib's own loader leaves them:
        // sprite text is composited from them on the CPU.
        for (int i = 0; i < count; i++)
        {
            RL.UnloadImage(build._glyphs[i].Image);
            build._glyphs[i].Image = RL.ImageFromImage(build._atlas, recs[i]);
        }
        // The texture is drawn premultiplied: white where covered becomes grey = alpha.
        var px = (byte*)build._atlas.Data;
        long n = (long)build._atlas.Width * build._atlas.Height;
        for (long i = 0; i < n; i++) px[2 * i] = px[2 * i + 1];
        return build;
    }

    /// <summary>Makes the texture (main thread, GL context current) and hands the glyphs over to the font.</summary>
    public Font Upload()
    {
        var texture = RL.LoadTextureFromImage(_atlas);
        RL.UnloadImage(_atlas);
        _atlas = default;
        if (texture.Id == 0) throw new FontLoadException($"raylib could not upload the game font's atlas at {Size} px.");
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        var font = new Font
        {
            BaseSize = Size, GlyphCount = Count, GlyphPadding = GlyphPadding, Texture = texture, Recs = _recs, Glyphs = _glyphs,
        };
        _recs = null;
        _glyphs = null;
        return font;
    }

    /// <summary>Frees what was never uploaded.</summary>
    public void Free()
    {
        if (_atlas.Data != null) RL.UnloadImage(_atlas);
        _atlas = default;
        if (_glyphs != null) RL.UnloadFontData(_glyphs, Count);
        _glyphs = null;
        if (_recs != null) RL.MemFree(_recs);
        _recs = null;
    }
}
