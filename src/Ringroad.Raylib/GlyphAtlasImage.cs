using System.Numerics;
using Raylib_cs;
using Ringroad.Engine.Sprites;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The CPU half of a glyph atlas: the listed glyphs rasterised at one size, optionally grown by an
/// outline, packed into an image just large enough. Runs on a worker; the texture is made from it on
/// the main thread. Pixels are premultiplied white (grey = alpha = coverage), so a tint colours them.
/// </summary>
internal sealed unsafe class GlyphAtlasImage
{
    /// <summary>Clear pixels round each glyph, so filtering at the quad's edge reads nothing of a neighbour.</summary>
    public const int Margin = 2;

    private const int MaxWidth = 4096;
    private const int MaxHeight = 16384;

    private GlyphAtlasImage(Image image, int[] glyphs, GlyphSlot[] slots)
    {
        Image = image;
        Glyphs = glyphs;
        Slots = slots;
    }

    public Image Image { get; private set; }

    /// <summary>The glyphs held (indices into the font's codepoints) and, in the same order, where each is.</summary>
    public int[] Glyphs { get; }
    public GlyphSlot[] Slots { get; }

    public static GlyphAtlasImage Build(FontFile file, int size, float outline, int[] glyphs, int[] codepoints)
    {
        var cps = new int[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++) cps[i] = codepoints[glyphs[i]];
        var infos = file.Rasterise(size, cps);
        try
        {
            int grow = Margin + (int)MathF.Ceiling(outline);
            var cells = new (int W, int H)[glyphs.Length];
            long area = 0;
            for (int i = 0; i < glyphs.Length; i++)
            {
                var img = infos[i].Image;
                // The space is never drawn; raylib still gives it a blank image.
                bool empty = img.Width <= 0 || img.Height <= 0 || img.Data == null || cps[i] == ' ';
                cells[i] = empty ? (0, 0) : (img.Width + 2 * grow, img.Height + 2 * grow);
                area += (long)cells[i].W * cells[i].H;
            }
            int widest = cells.Length == 0 ? 0 : cells.Max(c => c.W);
            int width = Math.Max(widest, Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(1, Math.Sqrt(area * 1.15))), 64, MaxWidth));
            var packer = new AtlasPacker(width, MaxHeight, padding: 0);
            var at = new AtlasSlot[glyphs.Length];
            int height = 1;
            // Tallest first packs shelves tightly.
            foreach (int i in Enumerable.Range(0, glyphs.Length).OrderByDescending(i => cells[i].H))
            {
                if (cells[i].W == 0) continue;
                packer.TryPack(cells[i].W, cells[i].H, out at[i]);
                if (at[i].Page != 0) throw new FontLoadException($"{glyphs.Length} glyphs at {size} px do not fit one atlas.");
                height = Math.Max(height, at[i].Y + cells[i].H);
            }

            var pixels = (byte*)RL.MemAlloc((uint)(width * height * 2));
            new Span<byte>(pixels, width * height * 2).Clear();
            var slots = new GlyphSlot[glyphs.Length];
            for (int i = 0; i < glyphs.Length; i++)
            {
                var info = infos[i];
                if (cells[i].W == 0)
                {
                    slots[i] = new GlyphSlot(true, default, 0, 0);
                    continue;
                }
                Paint(info.Image, cells[i].W, cells[i].H, grow, outline, pixels, width, at[i].X, at[i].Y);
                slots[i] = new GlyphSlot(true, new Rectangle(at[i].X, at[i].Y, cells[i].W, cells[i].H), info.OffsetX - grow, info.OffsetY - grow);
            }
            var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            return new GlyphAtlasImage(image, glyphs, slots);
        }
        finally
        {
            RL.UnloadFontData(infos, glyphs.Length);
        }
    }

    /// <summary>One glyph's coverage into its cell, widened by the outline when there is one.</summary>
    private static void Paint(Image glyph, int w, int h, int grow, float outline, byte* atlas, int atlasWidth, int x0, int y0)
    {
        var src = (byte*)glyph.Data;
        var coverage = new float[w * h];
        for (int y = 0; y < glyph.Height; y++)
            for (int x = 0; x < glyph.Width; x++)
                coverage[(y + grow) * w + x + grow] = src[y * glyph.Width + x] / 255f;
        var band = outline > 0 ? DistanceOutline.Build(coverage, w, h, outline) : coverage;
        for (int y = 0; y < h; y++)
        {
            byte* row = atlas + ((long)(y0 + y) * atlasWidth + x0) * 2;
            for (int x = 0; x < w; x++)
            {
                byte v = (byte)MathF.Round(Math.Clamp(band[y * w + x], 0f, 1f) * 255f);
                row[2 * x] = v;
                row[2 * x + 1] = v;
            }
        }
    }

    /// <summary>Hands the pixels over (to a texture upload) or frees them.</summary>
    public void Free()
    {
        if (Image.Data != null) RL.UnloadImage(Image);
        Image = default;
    }
}
