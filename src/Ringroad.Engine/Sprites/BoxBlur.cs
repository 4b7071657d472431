using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// Three box passes each way: close to a Gaussian at a cost independent of the radius. Both
/// directions run as column passes (the second on a transposed copy) so the inner loops read
/// memory in order and use SIMD.
/// </summary>
internal static class BoxBlur
{
    public const int Passes = 3;

    /// <summary>Half-width of each box pass for a blur that spreads about <paramref name="blurPixels"/>.</summary>
    public static int BoxRadius(float blurPixels) => Math.Max(1, (int)MathF.Round(blurPixels / Passes));

    /// <summary>Blurs <paramref name="data"/> (width×height) in place; <paramref name="temp"/> must be as large.</summary>
    public static void Blur(float[] data, float[] temp, int width, int height, int radius)
    {
        Columns(data, temp, width, height, radius);
        Columns(temp, data, width, height, radius);
        Columns(data, temp, width, height, radius);
        Transpose(temp, data, width, height);
        Columns(data, temp, height, width, radius);
        Columns(temp, data, height, width, radius);
        Columns(data, temp, height, width, radius);
        Transpose(temp, data, height, width);
    }

    // One vertical box pass, row by row with a running sum per column.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Columns(float[] src, float[] dst, int width, int height, int r)
    {
        float inv = 1f / ((2 * r) + 1);
        var sums = new float[width];
        Span<float> sum = sums.AsSpan(0, width);
        sum.Clear();
        for (int y = 0; y < Math.Min(r, height); y++)
        {
            Add(sum, src.AsSpan(y * width, width));
        }
        for (int y = 0; y < height; y++)
        {
            int add = y + r;
            int sub = y - r - 1;
            if (add < height)
            {
                Add(sum, src.AsSpan(add * width, width));
            }
            if (sub >= 0)
            {
                Subtract(sum, src.AsSpan(sub * width, width));
            }
            Scale(sum, dst.AsSpan(y * width, width), inv);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(Span<float> sum, ReadOnlySpan<float> row)
    {
        Span<Vector<float>> vs = MemoryMarshal.Cast<float, Vector<float>>(sum);
        ReadOnlySpan<Vector<float>> vr = MemoryMarshal.Cast<float, Vector<float>>(row);
        for (int i = 0; i < vs.Length; i++)
        {
            vs[i] += vr[i];
        }
        for (int i = vs.Length * Vector<float>.Count; i < sum.Length; i++)
        {
            sum[i] += row[i];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Subtract(Span<float> sum, ReadOnlySpan<float> row)
    {
        Span<Vector<float>> vs = MemoryMarshal.Cast<float, Vector<float>>(sum);
        ReadOnlySpan<Vector<float>> vr = MemoryMarshal.Cast<float, Vector<float>>(row);
        for (int i = 0; i < vs.Length; i++)
        {
            vs[i] -= vr[i];
        }
        for (int i = vs.Length * Vector<float>.Count; i < sum.Length; i++)
        {
            sum[i] -= row[i];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Scale(ReadOnlySpan<float> sum, Span<float> row, float factor)
    {
        ReadOnlySpan<Vector<float>> vs = MemoryMarshal.Cast<float, Vector<float>>(sum);
        Span<Vector<float>> vr = MemoryMarshal.Cast<float, Vector<float>>(row);
        for (int i = 0; i < vs.Length; i++)
        {
            vr[i] = vs[i] * factor;
        }
        for (int i = vs.Length * Vector<float>.Count; i < sum.Length; i++)
        {
            row[i] = sum[i] * factor;
        }
    }

    // Blocked so both the reads and the writes stay within a few cache lines.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Transpose(float[] src, float[] dst, int width, int height)
    {
        const int Block = 16;
        for (int by = 0; by < height; by += Block)
        {
            int yEnd = Math.Min(by + Block, height);
            for (int bx = 0; bx < width; bx += Block)
            {
                int xEnd = Math.Min(bx + Block, width);
                for (int y = by; y < yEnd; y++)
                {
                    for (int x = bx; x < xEnd; x++)
                    {
                        dst[(x * height) + y] = src[(y * width) + x];
                    }
                }
            }
        }
    }
}
