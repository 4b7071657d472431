namespace Ringroad.Engine.Sprites;

/// <summary>
/// Bookkeeping for texture atlas pages: hands out non-overlapping rectangles with a gap of
/// <see cref="Padding"/> pixels between neighbours, filling earlier pages first and opening a
/// page when none has room. A rectangle larger than a page gets a page of its own size.
/// </summary>
public sealed class AtlasPacker
{
    private readonly List<SkylinePage> _pages = [];

    public AtlasPacker(int pageWidth = 2048, int pageHeight = 2048, int padding = 2)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pageWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pageHeight);
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        PageWidth = pageWidth;
        PageHeight = pageHeight;
        Padding = padding;
    }

    public int PageWidth { get; }

    public int PageHeight { get; }

    public int Padding { get; }

    public int PageCount => _pages.Count;

    /// <summary>The size of a page: the standard size, or the sprite's size for an oversize sprite's own page.</summary>
    public (int Width, int Height) GetPageSize(int page) => page >= 0 && page < _pages.Count
        ? (_pages[page].Width - (_pages[page].Dedicated ? 0 : Padding), _pages[page].Height - (_pages[page].Dedicated ? 0 : Padding))
        : throw new ArgumentOutOfRangeException(nameof(page));

    /// <summary>Forgets every page and slot, e.g. when all sprites are rasterised again at a new scale.</summary>
    public void Clear() => _pages.Clear();

    /// <summary>Reserves a width×height rectangle; false only for an empty size.</summary>
    public bool TryPack(int width, int height, out AtlasSlot slot)
    {
        slot = default;
        if (width <= 0 || height <= 0)
        {
            return false;
        }
        if (width > PageWidth || height > PageHeight)
        {
            _pages.Add(new SkylinePage(width, height, dedicated: true));
            slot = new AtlasSlot(_pages.Count - 1, 0, 0, width, height);
            return true;
        }
        int w = width + Padding;
        int h = height + Padding;
        for (int i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].TryPlace(w, h, out int x, out int y))
            {
                slot = new AtlasSlot(i, x, y, width, height);
                return true;
            }
        }
        var page = new SkylinePage(PageWidth + Padding, PageHeight + Padding, dedicated: false);
        _pages.Add(page);
        page.TryPlace(w, h, out int nx, out int ny);
        slot = new AtlasSlot(_pages.Count - 1, nx, ny, width, height);
        return true;
    }
}
