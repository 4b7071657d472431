/*
 * Holds an immutable colour as four bytes and does its arithmetic in float, channel by channel.
 * Blends and scalings end in ToByte, which rounds and clamps, so a result cannot wrap round a
 * byte. Lighten and Darken are Lerp calls towards white or black that carry this colour's own
 * alpha, which is how alpha survives them. Text written by ToHex parses back through FromHex to an
 * equal value.
 */
using System.Globalization;

namespace Ringroad.Engine.Sprites;

/// <summary>An 8-bit-per-channel colour with straight (not premultiplied) alpha.</summary>
public readonly struct Color32 : IEquatable<Color32>
{
    public readonly byte R;
    public readonly byte G;
    public readonly byte B;
    public readonly byte A;

    public Color32(byte r, byte g, byte b, byte a = 255)
    {
        R = r;
        G = g;
        B = b;
        A = a;
    }

    public static Color32 White => new(255, 255, 255);
    public static Color32 Black => new(0, 0, 0);
    public static Color32 Clear => new(0, 0, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the '#' is optional).</summary>
    public static Color32 FromHex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        ReadOnlySpan<char> s = hex.AsSpan().Trim();
        if (s.Length > 0 && s[0] == '#')
        {
            s = s[1..];
        }
        // The length is checked first because the parser alone would also take shorter text such
        // as "FFF".
        if ((s.Length != 6 && s.Length != 8)
            || !uint.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
        {
            throw new FormatException($"'{hex}' is not a #RRGGBB or #RRGGBBAA colour.");
        }
        if (s.Length == 6)
        {
            // Six digits move up one byte and gain an opaque alpha, so 112233 becomes 112233FF and
            // both forms unpack alike.
            v = (v << 8) | 0xFF;
        }
        return new Color32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    public Color32 WithAlpha(byte alpha) => new(R, G, B, alpha);

    /// <summary>Scales the alpha by <paramref name="factor"/> (0..1).</summary>
    public Color32 Fade(float factor) => new(R, G, B, ToByte(A * factor));

    /// <summary>Component-wise interpolation of straight RGBA; t is clamped to 0..1.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Byte differences are computed as int, so they may be negative: 200 towards 100 at t =
        // 0.25 gives 175.
        return new Color32(
            ToByte(a.R + ((b.R - a.R) * t)),
            ToByte(a.G + ((b.G - a.G) * t)),
            ToByte(a.B + ((b.B - a.B) * t)),
            ToByte(a.A + ((b.A - a.A) * t)));
    }

    /// <summary>Multiplies RGB by <paramref name="factor"/>, clamped; alpha is kept.</summary>
    public Color32 Multiply(float factor) =>
        new(ToByte(R * factor), ToByte(G * factor), ToByte(B * factor), A);

    /// <summary>Moves RGB towards white by <paramref name="amount"/> (0..1); alpha is kept.</summary>
    public Color32 Lighten(float amount) => Lerp(this, new Color32(255, 255, 255, A), amount);

    /// <summary>Moves RGB towards black by <paramref name="amount"/> (0..1); alpha is kept.</summary>
    public Color32 Darken(float amount) => Lerp(this, new Color32(0, 0, 0, A), amount);

    public string ToHex() => A == 255
        ? string.Create(CultureInfo.InvariantCulture, $"#{R:X2}{G:X2}{B:X2}")
        : string.Create(CultureInfo.InvariantCulture, $"#{R:X2}{G:X2}{B:X2}{A:X2}");

    public bool Equals(Color32 other) => R == other.R && G == other.G && B == other.B && A == other.A;

    public override bool Equals(object? obj) => obj is Color32 other && Equals(other);

    /// <summary>
    /// Packs the four channels into separate bytes, so unequal colours get unequal hash codes; the
    /// result is negative when R is 128 or more.
    /// </summary>
    public override int GetHashCode() => (R << 24) | (G << 16) | (B << 8) | A;

    public override string ToString() => ToHex();

    public static bool operator ==(Color32 left, Color32 right) => left.Equals(right);

    public static bool operator !=(Color32 left, Color32 right) => !left.Equals(right);

    /// <summary>
    /// Halves round away from zero before the clamp: 127.5 gives 128, 300 gives 255 and -4 gives 0.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v, MidpointRounding.AwayFromZero), 0, 255);
}
