/*
 * Holds an image as one flat byte array, four bytes per pixel in R, G, B, A order. Both
 * constructors end in the same checks, so the array length matches the size. GetPixel and SetPixel
 * reach the bytes through Index, which does the bounds check.
 */
namespace Ringroad.Engine.Sprites;

/// <summary>RGBA8 pixels, straight alpha, rows top to bottom.</summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height)
        : this(width, height, new byte[checked(width * height * 4)])
    {
    }

    public RgbaImage(int width, int height, byte[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height * 4)
        {
            throw new ArgumentException("Pixel data must hold width × height × 4 bytes.", nameof(pixels));
        }
        Width = width;
        Height = height;
        // The array is kept, not copied, so later writes by the caller show up in the image.
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Color32 GetPixel(int x, int y)
    {
        int i = Index(x, y);
        return new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void SetPixel(int x, int y, Color32 color)
    {
        int i = Index(x, y);
        Pixels[i] = color.R;
        Pixels[i + 1] = color.G;
        Pixels[i + 2] = color.B;
        Pixels[i + 3] = color.A;
    }

    private int Index(int x, int y)
    {
        // As uint, a negative coordinate becomes huge, so one comparison rejects both ends.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(x < 0 || x >= Width ? nameof(x) : nameof(y));
        }
        // With Width 4, pixel (1, 2) starts at byte (2 * 4 + 1) * 4 = 36.
        return ((y * Width) + x) * 4;
    }
}
