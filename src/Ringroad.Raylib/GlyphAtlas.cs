using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The glyphs of one size (and one outline width, for outline atlases) as a texture that holds only
/// what is wanted: a glyph asked for and missing is added by rebuilding the atlas on a worker, so
/// it appears a frame or two later and nothing waits. Main thread only, but for the build.
/// </summary>
internal sealed class GlyphAtlas : IDisposable
{
    private readonly FontFile _file;
    private readonly int[] _codepoints;
    private readonly Func<int[]>? _initial;
    private readonly GlyphSlot[] _slots;
    private readonly bool[] _wanted;
    private readonly List<int> _pending = new();
    private int[] _held = [];
    private Task<GlyphAtlasImage>? _build;
    private Texture2D _texture;
    private bool _disposed;

    /// <param name="initial">Glyphs to hold from the first build on (read on the worker), or null for only those asked for.</param>
    public GlyphAtlas(FontFile file, int size, float outline, int[] codepoints, Func<int[]>? initial)
    {
        _file = file;
        Size = size;
        Outline = outline;
        _codepoints = codepoints;
        _initial = initial;
        _slots = new GlyphSlot[codepoints.Length];
        _wanted = new bool[codepoints.Length];
    }

    /// <summary>raylib size (ascent + descent, px) the glyphs are rasterised at.</summary>
    public int Size { get; }

    /// <summary>Outline width in atlas pixels the glyphs are grown by; 0 for plain glyphs.</summary>
    public float Outline { get; }

    public Texture2D Texture => _texture;
    public bool HasTexture => _texture.Id != 0;
    public int GlyphCount => _held.Length;
    public bool Building => _build is not null;

    /// <summary>The glyph's place if the texture holds it; otherwise it is asked for.</summary>
    public bool TryGet(int glyph, out GlyphSlot slot)
    {
        slot = _slots[glyph];
        if (slot.Present) return true;
        Want(glyph);
        return false;
    }

    /// <summary>Only looks: never asks for the glyph.</summary>
    public bool Holds(int glyph) => _slots[glyph].Present;

    public void Want(int glyph)
    {
        if (_wanted[glyph]) return;
        _wanted[glyph] = true;
        _pending.Add(glyph);
    }

    /// <summary>Starts a build if there is none yet; the initial glyphs come with the first.</summary>
    public void Begin()
    {
        if (_build is null && _texture.Id == 0 && _held.Length == 0) StartBuild();
    }

    /// <summary>Once a frame: takes a finished build (waiting for it if asked) and starts the next when glyphs are pending.</summary>
    public void Pump(bool wait = false)
    {
        if (_disposed) return;
        if (_build is { } build)
        {
            if (!build.IsCompleted && !wait) return;
            _build = null;
            Upload(build.GetAwaiter().GetResult());
        }
        if (_pending.Count > 0) StartBuild();
    }

    private void StartBuild()
    {
        var set = new List<int>(_held.Length + _pending.Count);
        set.AddRange(_held);
        set.AddRange(_pending);
        _pending.Clear();
        bool first = _held.Length == 0 && _texture.Id == 0;
        var initial = first ? _initial : null;
        var file = _file;
        int size = Size;
        float outline = Outline;
        var codepoints = _codepoints;
        _build = Task.Run(() =>
        {
            var glyphs = set;
            if (initial is not null) glyphs = [.. glyphs, .. initial()];
            var distinct = glyphs.Distinct().ToArray();
            Array.Sort(distinct);
            if (distinct.Length == 0) distinct = [0];
            return GlyphAtlasImage.Build(file, size, outline, distinct, codepoints);
        });
    }

    private void Upload(GlyphAtlasImage built)
    {
        var texture = RL.LoadTextureFromImage(built.Image);
        built.Free();
        if (texture.Id == 0) throw new FontLoadException($"raylib could not upload the game font's atlas at {Size} px.");
        RL.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (_texture.Id != 0) RL.UnloadTexture(_texture);
        _texture = texture;
        Array.Clear(_slots);
        for (int i = 0; i < built.Glyphs.Length; i++)
        {
            int g = built.Glyphs[i];
            _slots[g] = built.Slots[i];
            _wanted[g] = true;
        }
        _held = built.Glyphs;
        // Glyphs asked for while this build ran may be in it already: no second build for them.
        _pending.RemoveAll(g => _slots[g].Present);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_build is { } build)
        {
            try { build.GetAwaiter().GetResult().Free(); }
            catch (FontLoadException) { }
        }
        if (_texture.Id != 0) RL.UnloadTexture(_texture);
        _texture = default;
    }
}
