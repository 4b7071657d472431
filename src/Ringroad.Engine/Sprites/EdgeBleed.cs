using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// Gives fully transparent pixels next to the sprite the colour of their visible neighbours (alpha
/// stays 0), so a texture sampled with bilinear filtering and straight alpha doesn't pick up a
/// dark fringe from the transparent black around a shape.
/// </summary>
internal static class EdgeBleed
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(RgbaImage image)
    {
        int w = image.Width;
        int h = image.Height;
        byte[] px = image.Pixels;
        // Rows of "some neighbour within one pixel across is visible", so the 3×3 average only
        // runs on the thin ring of transparent pixels around the sprite.
        var near = new byte[w * h];
        for (int y = 0; y < h; y++)
        {
            int row = y * w;
            for (int x = 0; x < w; x++)
            {
                int i = (row + x) * 4;
                byte left = x > 0 ? px[i - 1] : (byte)0;
                byte right = x < w - 1 ? px[i + 7] : (byte)0;
                near[row + x] = (byte)(left | px[i + 3] | right);
            }
        }
        for (int y = 0; y < h; y++)
        {
            int row = y * w;
            for (int x = 0; x < w; x++)
            {
                if (px[((row + x) * 4) + 3] != 0)
                {
                    continue;
                }
                bool visible = near[row + x] != 0
                    || (y > 0 && near[row - w + x] != 0)
                    || (y < h - 1 && near[row + w + x] != 0);
                if (visible)
                {
                    Average(px, w, h, x, y);
                }
            }
        }
    }

    private static void Average(byte[] px, int w, int h, int x, int y)
    {
        int r = 0, g = 0, b = 0, n = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(h - 1, y + 1); ny++)
        {
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(w - 1, x + 1); nx++)
            {
                int j = ((ny * w) + nx) * 4;
                if (px[j + 3] != 0)
                {
                    r += px[j];
                    g += px[j + 1];
                    b += px[j + 2];
                    n++;
                }
            }
        }
        if (n > 0)
        {
            int i = ((y * w) + x) * 4;
            px[i] = (byte)(r / n);
            px[i + 1] = (byte)(g / n);
            px[i + 2] = (byte)(b / n);
        }
    }
}
