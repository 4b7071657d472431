namespace Ringroad.Raylib;

/// <summary>
/// A round outline of even width around a coverage mask, from the exact Euclidean distance to the
/// nearest covered pixel (two 1-D passes). Far cleaner than stamping shifted copies when the
/// outline is several pixels wide, and linear in the number of pixels.
/// </summary>
internal static class DistanceOutline
{
    // Larger than any squared distance in a sprite, small enough that adding one stays exact.
    private const double Far = 1e12;

    /// <summary>Coverage (0..1) of a band <paramref name="width"/> pixels wide around (and under) <paramref name="coverage"/>.</summary>
    public static float[] Build(ReadOnlySpan<float> coverage, int w, int h, float width)
    {
        var dist = new double[w * h];
        for (int i = 0; i < dist.Length; i++) dist[i] = coverage[i] >= 0.5f ? 0 : Far;
        int n = Math.Max(w, h);
        var f = new double[n];
        var d = new double[n];
        var v = new int[n];
        var z = new double[n + 1];
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++) f[y] = dist[y * w + x];
            Pass(f, h, d, v, z);
            for (int y = 0; y < h; y++) dist[y * w + x] = d[y];
        }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++) f[x] = dist[y * w + x];
            Pass(f, w, d, v, z);
            for (int x = 0; x < w; x++) dist[y * w + x] = d[x];
        }
        var band = new float[w * h];
        for (int i = 0; i < band.Length; i++)
        {
            // Half a pixel of ramp on the outer edge keeps it smooth.
            float edge = width + 0.5f - (float)Math.Sqrt(dist[i]);
            band[i] = MathF.Max(coverage[i], Math.Clamp(edge, 0f, 1f));
        }
        return band;
    }

    /// <summary>One-dimensional squared distance transform: the lower envelope of parabolas rooted at each sample.</summary>
    private static void Pass(double[] f, int n, double[] d, int[] v, double[] z)
    {
        int k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            double s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            int p = v[k];
            d[q] = (double)(q - p) * (q - p) + f[p];
        }
    }

    private static double Intersection(double[] f, int q, int p) => ((f[q] + (double)q * q) - (f[p] + (double)p * p)) / (2.0 * (q - p));
}
