/*
 * Turns a placed shape into two arrays of per-pixel coverage, reused from one Build call to the
 * next. Build finds the pixel box, then classifies blocks and, where needed, the smaller tiles
 * inside them, so that only tiles near an edge are sampled pixel by pixel. Clip regions are
 * applied last, by multiplying the coverage already written. Classification and sampling share the
 * scratch object: Classify prepares it through BeginTile, and the TileDistance calls that follow
 * read it, so a tile must be sampled before the next one is classified.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// Anti-aliased coverage of one shape over its pixel box: the fill, and the whole silhouette
/// (fill plus outline), both cut by the op's clip regions. Coverage ramps over one pixel.
/// </summary>
internal sealed class CoverageMask
{
    /// <summary>
    /// Block is a multiple of Tile, so a full block splits into 16 whole tiles. Tile also sizes the
    /// row buffer in SampleSquashed, so no sampled tile may be wider.
    /// </summary>
    private const int Tile = 8;
    private const int Block = 32;

    /// <summary>
    /// Rows are packed with a stride of Width, and only the first Width * Height entries belong to
    /// the current op; the arrays may be longer after a larger one.
    /// </summary>
    private float[] _fill = [];
    private float[] _outer = [];

    public int X0 { get; private set; }

    public int Y0 { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public float[] Fill => _fill;

    public float[] Outer => _outer;

    /// <summary>Fills the mask for <paramref name="op"/>; false when nothing of it lands on the image.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Build(ShapeOp op, PlacedShape placed, Matrix3x2 toScreen, int imageWidth, int imageHeight, ShapeScratch scratch)
    {
        Shape shape = op.Shape;
        // Without an outline both offsets are 0, so fill and silhouette come out the same.
        float fillOffset = op.Outline?.FillOffset ?? 0;
        float outerOffset = op.Outline?.OuterOffset ?? 0;
        // Only a positive outer offset grows the box, and it does so in the shape's own units,
        // before the transform to pixels.
        var (lo, hi) = PixelBounds(shape.Min, shape.Max, MathF.Max(outerOffset, 0), placed.ToPixels);
        if (op.Clips is { } clips)
        {
            foreach (ClipRegion clip in clips)
            {
                var (clo, chi) = PixelBounds(clip.Shape.Min, clip.Shape.Max, 0, clip.Transform * toScreen);
                // Intersecting the boxes can leave lo beyond hi when a clip lies well apart from
                // the shape; SetBox then finds no width or height and Build stops.
                lo = Vector2.Max(lo, clo);
                hi = Vector2.Min(hi, chi);
            }
        }
        if (!SetBox(lo, hi, imageWidth, imageHeight))
        {
            return false;
        }
        int count = Width * Height;
        EnsureCapacity(ref _fill, count);
        EnsureCapacity(ref _outer, count);
        // Empty blocks and tiles are skipped without being written, so values from an earlier op
        // would show through if this were left out.
        Array.Clear(_fill, 0, count);
        Array.Clear(_outer, 0, count);

        float fillPx = fillOffset * placed.Scale;
        float outerPx = outerOffset * placed.Scale;
        bool any = false;
        for (int by = 0; by < Height; by += Block)
        {
            int bh = Math.Min(Block, Height - by);
            for (int bx = 0; bx < Width; bx += Block)
            {
                int bw = Math.Min(Block, Width - bx);
                Coverage block = Classify(placed, bx, by, bw, bh, scratch, coarse: true, fillPx, outerPx);
                if (block == Coverage.None)
                {
                    continue;
                }
                // Set for a block that is merely not surely empty, and before clipping, so a true
                // result does not promise a covered pixel.
                any = true;
                if (block == Coverage.Full)
                {
                    FillTile(bx, by, bw, bh);
                    continue;
                }
                for (int ty = by; ty < by + bh; ty += Tile)
                {
                    int th = Math.Min(Tile, by + bh - ty);
                    for (int tx = bx; tx < bx + bw; tx += Tile)
                    {
                        int tw = Math.Min(Tile, bx + bw - tx);
                        // The tile call must come after the block's call and directly before
                        // Sample, because all of them work on the same scratch.
                        Coverage tile = Classify(placed, tx, ty, tw, th, scratch, coarse: false, fillPx, outerPx);
                        if (tile == Coverage.Full)
                        {
                            FillTile(tx, ty, tw, th);
                        }
                        else if (tile == Coverage.Partial)
                        {
                            Sample(placed, tx, ty, tw, th, scratch, fillPx, outerPx);
                        }
                    }
                }
            }
        }
        if (any && op.Clips is { } regions)
        {
            foreach (ClipRegion clip in regions)
            {
                ApplyClip(clip, toScreen);
            }
        }
        return any;
    }

    // Whether a box of pixels is surely empty, surely covered (fill and outline), or needs sampling.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Coverage Classify(in PlacedShape placed, int x, int y, int w, int h, ShapeScratch scratch, bool coarse, float fillPx, float outerPx)
    {
        // Squashed shapes also sample the pixels to the left and above, so their box is taken 1.5
        // pixels larger.
        float reach = placed.Uniform ? 0 : 1.5f;
        // Half the box's diagonal, converted from pixels to the shape's units. For an 8×8 tile
        // with uniform placement and Shrink 1 it is about 5.66.
        float radius = ((MathF.Sqrt((w * w) + (h * h)) / 2) + reach) / placed.Shrink;
        float bound = placed.Shape.BeginTile(placed.Local(X0 + x + (w / 2f), Y0 + y + (h / 2f)), radius, scratch, coarse);
        // Even the nearest point must clear the silhouette by the half pixel of the ramp: with
        // that radius and no offset, a bound of 7 leaves 1.34 and the tile is empty. The sign test
        // stops a negative outer offset from discarding a box that may still touch the shape.
        if (bound - radius >= 0 && (bound - radius) * placed.Shrink >= outerPx + 0.5f)
        {
            return Coverage.None;
        }
        // Mirror of the test above, at the farthest point. Only the fill is tested although
        // FillTile sets both arrays, so the outer offset must not be smaller than the fill offset.
        if (bound + radius <= 0 && (bound + radius) * placed.Shrink <= fillPx - 0.5f)
        {
            return Coverage.Full;
        }
        return Coverage.Partial;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sample(in PlacedShape placed, int tx, int ty, int tw, int th, ShapeScratch scratch, float fillPx, float outerPx)
    {
        // With uniform placement one factor converts distances to pixels; otherwise the factor
        // varies with direction and has to be estimated from neighbouring samples.
        if (!placed.Uniform)
        {
            SampleSquashed(placed, tx, ty, tw, th, scratch, fillPx, outerPx);
            return;
        }
        Shape shape = placed.Shape;
        for (int y = ty; y < ty + th; y++)
        {
            Vector2 p = placed.Local(X0 + tx + 0.5f, Y0 + y + 0.5f);
            int row = (y * Width) + tx;
            for (int x = row; x < row + tw; x++, p += placed.StepX)
            {
                float d = shape.TileDistance(p, scratch) * placed.Scale;
                // Coverage is a half exactly on the edge: 0.2 pixels outside it gives 0.3, and 0.5
                // or more gives 0.
                _fill[x] = Ramp(0.5f - (d - fillPx));
                _outer[x] = Ramp(0.5f - (d - outerPx));
            }
        }
    }

    // Pixel distance from the distance's change to the left and upper neighbours, reusing samples
    // across the tile; the tile's candidate parts reach one pixel beyond it for this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleSquashed(in PlacedShape placed, int tx, int ty, int tw, int th, ShapeScratch scratch, float fillPx, float outerPx)
    {
        Shape shape = placed.Shape;
        Span<float> above = stackalloc float[Tile];
        // Starts on the centres of the pixel row above the tile, so the first row already has
        // upper neighbours to compare with.
        Vector2 start = placed.Local(X0 + tx + 0.5f, Y0 + ty - 0.5f);
        for (int x = 0; x < tw; x++)
        {
            above[x] = shape.TileDistance(start + (placed.StepX * x), scratch);
        }
        for (int y = ty; y < ty + th; y++)
        {
            // Begins one pixel left of the tile to seed the left neighbour, then steps onto the
            // first real pixel.
            Vector2 p = placed.Local(X0 + tx - 0.5f, Y0 + y + 0.5f);
            float left = shape.TileDistance(p, scratch);
            p += placed.StepX;
            int row = (y * Width) + tx;
            for (int x = 0; x < tw; x++, p += placed.StepX)
            {
                float d = shape.TileDistance(p, scratch);
                float dpx = placed.Normalise(d, d - left, d - above[x]);
                // Must follow Normalise, which still needs the previous row's value; from here the
                // slot serves the next row.
                above[x] = d;
                left = d;
                _fill[row + x] = Ramp(0.5f - (dpx - fillPx));
                _outer[row + x] = Ramp(0.5f - (dpx - outerPx));
            }
        }
    }

    /// <summary>
    /// Clamps to 0..1; NaN fails the first comparison and becomes 0.
    /// </summary>
    private static float Ramp(float v) => v > 0 ? (v < 1 ? v : 1) : 0;

    private static (Vector2 Lo, Vector2 Hi) PixelBounds(Vector2 min, Vector2 max, float grow, Matrix3x2 toPixels)
    {
        min -= new Vector2(grow);
        max += new Vector2(grow);
        // All four corners are needed, because under rotation or shear any of them can be the
        // extreme one.
        Vector2 a = Vector2.Transform(min, toPixels);
        Vector2 b = Vector2.Transform(new Vector2(max.X, min.Y), toPixels);
        Vector2 c = Vector2.Transform(new Vector2(min.X, max.Y), toPixels);
        Vector2 d = Vector2.Transform(max, toPixels);
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    // One mask serves every op of a rasterisation; it only grows, and goes with it.
    private static void EnsureCapacity(ref float[] buffer, int count)
    {
        if (buffer.Length < count)
        {
            // Old contents are not carried over; Build clears the range it uses straight
            // afterwards.
            buffer = new float[count];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ApplyClip(ClipRegion clip, Matrix3x2 toScreen)
    {
        Matrix3x2 toPixels = clip.Transform * toScreen;
        // A transform that cannot be inverted flattens the clip to no area, so nothing inside it
        // remains.
        if (!Matrix3x2.Invert(toPixels, out Matrix3x2 toLocal))
        {
            Array.Clear(_fill, 0, Width * Height);
            Array.Clear(_outer, 0, Width * Height);
            return;
        }
        var placed = new PlacedShape(clip.Shape, toPixels, toLocal);
        float offsetPx = clip.Offset * placed.Scale;
        float reach = placed.Uniform ? 0 : 1.5f;
        for (int ty = 0; ty < Height; ty += Tile)
        {
            int th = Math.Min(Tile, Height - ty);
            for (int tx = 0; tx < Width; tx += Tile)
            {
                int tw = Math.Min(Tile, Width - tx);
                float radius = ((MathF.Sqrt((tw * tw) + (th * th)) / 2) + reach) / placed.Shrink;
                float bound = clip.Shape.DistanceBound(placed.Local(X0 + tx + (tw / 2f), Y0 + ty + (th / 2f)));
                // The tile lies wholly within the clip, so its coverage would only be multiplied
                // by 1.
                if (bound + radius <= 0 && (bound + radius) * placed.Shrink <= offsetPx - 0.5f)
                {
                    continue;
                }
                bool outside = bound - radius >= 0 && (bound - radius) * placed.Shrink >= offsetPx + 0.5f;
                for (int y = ty; y < ty + th; y++)
                {
                    Vector2 p = placed.Local(X0 + tx + 0.5f, Y0 + y + 0.5f);
                    int row = (y * Width) + tx;
                    for (int x = row; x < row + tw; x++, p += placed.StepX)
                    {
                        // Skipping on the silhouette alone relies on the fill never exceeding it.
                        if (_outer[x] <= 0)
                        {
                            continue;
                        }
                        float c = outside ? 0 : Ramp(0.5f - (placed.Pixels(p) - offsetPx));
                        // Scaling both by the same factor keeps their proportion, and the outline
                        // is their difference: fill 0.5 and outer 1 under c = 0.5 become 0.25 and
                        // 0.5. Several clips multiply together.
                        _fill[x] *= c;
                        _outer[x] *= c;
                    }
                }
            }
        }
    }

    private bool SetBox(Vector2 lo, Vector2 hi, int imageWidth, int imageHeight)
    {
        // One spare pixel per side leaves room for the ramp: 3.4 to 10.2 becomes 2 to 12. Clamping
        // before the cast keeps huge coordinates within the int range.
        int x0 = (int)Math.Clamp(MathF.Floor(lo.X - 1), 0, imageWidth);
        int y0 = (int)Math.Clamp(MathF.Floor(lo.Y - 1), 0, imageHeight);
        int x1 = (int)Math.Clamp(MathF.Ceiling(hi.X + 1), 0, imageWidth);
        int y1 = (int)Math.Clamp(MathF.Ceiling(hi.Y + 1), 0, imageHeight);
        X0 = x0;
        Y0 = y0;
        Width = Math.Max(0, x1 - x0);
        Height = Math.Max(0, y1 - y0);
        return Width > 0 && Height > 0;
    }

    private void FillTile(int tx, int ty, int tw, int th)
    {
        for (int y = ty; y < ty + th; y++)
        {
            int row = (y * Width) + tx;
            _fill.AsSpan(row, tw).Fill(1);
            _outer.AsSpan(row, tw).Fill(1);
        }
    }
}
