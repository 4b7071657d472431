using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Ringroad.Raylib;

/// <summary>
/// The font file in native memory, where worker threads can rasterise from it while it lives
/// (a managed array could move). Rasterising needs no GL context.
/// </summary>
internal sealed unsafe class FontFile : IDisposable
{
    private byte* _data;
    private readonly int _length;

    public FontFile(byte[] bytes)
    {
        _length = bytes.Length;
        _data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(_data, bytes.Length));
    }

    /// <summary>raylib's glyphs for <paramref name="codepoints"/> at <paramref name="size"/> px (ascent + descent), coverage images in grayscale.</summary>
    public GlyphInfo* Rasterise(int size, ReadOnlySpan<int> codepoints)
    {
        if (_data == null) throw new ObjectDisposedException(nameof(FontFile));
        // raylib reads no codepoints as "the 95 printable ASCII ones".
        if (codepoints.IsEmpty) throw new ArgumentException("No codepoints to rasterise.", nameof(codepoints));
        fixed (int* cps = codepoints)
        {
            var glyphs = RL.LoadFontData(_data, _length, size, cps, codepoints.Length, FontType.Default);
            if (glyphs == null) throw new FontLoadException($"raylib could not rasterise the game font at {size} px.");
            return glyphs;
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(_data);
        _data = null;
    }
}
