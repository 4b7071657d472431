using Raylib_cs;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// Sprite textures rasterised at one quality scale, packed into pages of up to 2048². A page's
/// texture is only as tall as what it holds and grows as sprites are added. Pixels are stored
/// premultiplied, each sprite ringed by a copy of its own edge so filtering never pulls in a neighbour.
/// </summary>
internal sealed unsafe class AtlasGeneration : IDisposable
{
    private const int PageSize = 2048;
    private const int Border = 1;

    /// <summary>Page textures grow in steps of this many rows (or by half, when that is more).</summary>
    private const int GrowStep = 128;

    private readonly AtlasPacker _packer = new(PageSize, PageSize, padding: 2);
    private readonly List<Texture2D> _pages = new();
    private readonly Dictionary<int, SpriteSlot> _byHandle = new();
    private readonly Dictionary<string, SpriteSlot> _byKey = new(StringComparer.Ordinal);
    // One upload buffer for the generation's life, grown to the largest sprite: no garbage per upload.
    private byte[] _upload = [];

    public AtlasGeneration(float quality) => Quality = quality;

    /// <summary>Texture pixels per design pixel.</summary>
    public float Quality { get; }

    public int PageCount => _pages.Count;
    public int SpriteCount => _byHandle.Count;

    public bool TryGet(Sprite sprite, out SpriteSlot slot)
    {
        if (_byHandle.TryGetValue(sprite.Handle, out slot)) return true;
        // Another sprite object with the same recipe already has a texture: share it.
        if (!_byKey.TryGetValue(sprite.Key, out slot)) return false;
        _byHandle[sprite.Handle] = slot;
        return true;
    }

    public Texture2D Page(int index) => _pages[index];

    /// <summary>Packs and uploads straight-alpha pixels.</summary>
    public SpriteSlot Add(Sprite sprite, RgbaImage image)
    {
        int w = image.Width + 2 * Border, h = image.Height + 2 * Border;
        _packer.TryPack(w, h, out var at);
        while (_pages.Count <= at.Page)
        {
            var (pw, ph) = _packer.GetPageSize(_pages.Count);
            _pages.Add(CreatePage(pw, Math.Min(ph, RoundUp(h))));
        }
        if (at.Y + h > _pages[at.Page].Height) Grow(at.Page, at.Y + h);
        if (_upload.Length < w * h * 4) _upload = new byte[w * h * 4];
        var bytes = _upload;
        Bordered(image, bytes, w, h);
        fixed (byte* p = bytes) RL.UpdateTextureRec(_pages[at.Page], new Rectangle(at.X, at.Y, w, h), p);
        var slot = new SpriteSlot(at.Page, new Rectangle(at.X + Border, at.Y + Border, image.Width, image.Height));
        _byHandle[sprite.Handle] = slot;
        _byKey[sprite.Key] = slot;
        return slot;
    }

    /// <summary>Bytes of texture memory the pages take.</summary>
    public long TextureBytes => _pages.Sum(p => 4L * p.Width * p.Height);

    private static int RoundUp(int rows) => (rows + GrowStep - 1) / GrowStep * GrowStep;

    /// <summary>A taller texture for the page with what it holds copied over.</summary>
    private void Grow(int page, int rows)
    {
        var old = _pages[page];
        int full = _packer.GetPageSize(page).Height;
        int height = Math.Min(full, Math.Max(RoundUp(rows), RoundUp(old.Height + old.Height / 2)));
        var held = RL.LoadImageFromTexture(old);
        var grown = CreatePage(old.Width, height);
        RL.UpdateTextureRec(grown, new Rectangle(0, 0, held.Width, held.Height), held.Data);
        RL.UnloadImage(held);
        RL.UnloadTexture(old);
        _pages[page] = grown;
    }

    private static Texture2D CreatePage(int width, int height)
    {
        var blank = RL.GenImageColor(width, height, new Color(0, 0, 0, 0));
        var texture = RL.LoadTextureFromImage(blank);
        RL.UnloadImage(blank);
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Premultiplies and copies into a buffer one pixel larger all round, repeating the edge pixels.</summary>
    private static void Bordered(RgbaImage image, byte[] dst, int w, int h)
    {
        var src = image.Pixels;
        int iw = image.Width, ih = image.Height;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Border, 0, ih - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - Border, 0, iw - 1);
                int s = (sy * iw + sx) * 4, d = (y * w + x) * 4;
                int a = src[s + 3];
                dst[d] = (byte)((src[s] * a + 127) / 255);
                dst[d + 1] = (byte)((src[s + 1] * a + 127) / 255);
                dst[d + 2] = (byte)((src[s + 2] * a + 127) / 255);
                dst[d + 3] = (byte)a;
            }
        }
    }

    public void Dispose()
    {
        foreach (var page in _pages) RL.UnloadTexture(page);
        _pages.Clear();
        _byHandle.Clear();
        _byKey.Clear();
    }
}
