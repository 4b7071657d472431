/*
 * Stores a path as segments with their running lengths, and gets a distance by finding the nearest
 * segment and then combining the distance to the stroke's side with the distance to the nearest
 * dash end. Distance searches the whole path. For tiles, BeginTile first narrows the search into
 * the scratch, and TileDistance reads it, so the two must be called in that order with the same
 * scratch.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A stroke cut square across into dashes measured along the path (kerb stripes, lane marks).
/// The cut is placed by the arc length at the nearest point of the path, so dashes follow curves.
/// </summary>
internal sealed class DashedStrokeShape : Shape
{
    private readonly Segment[] _segments;
    /// <summary>
    /// These arrays run parallel to the segments: lengths 3 and 4 give starts 0 and 3.
    /// </summary>
    private readonly float[] _startLength;
    private readonly float[] _length;
    private readonly float _halfWidth;
    private readonly float _dash;
    private readonly float _period;

    public DashedStrokeShape(ReadOnlySpan<Vector2> points, float width, bool closed, float dash, float gap)
        : base(Sdf.BoundsOf(points, MathF.Abs(width) / 2).Min, Sdf.BoundsOf(points, MathF.Abs(width) / 2).Max)
    {
        // Written as negated comparisons so that NaN is rejected too.
        if (!(dash > 0) || !(gap >= 0))
        {
            throw new ArgumentOutOfRangeException(nameof(dash), "Dashes need a positive length and a gap of zero or more.");
        }
        if (points.Length < 2)
        {
            throw new ArgumentException("A stroke needs at least two points.", nameof(points));
        }
        // Two points are never closed, since the way back would only retrace the same segment.
        Vector2[] path = closed && points.Length > 2 ? [.. points, points[0]] : points.ToArray();
        _segments = new Segment[path.Length - 1];
        _startLength = new float[_segments.Length];
        _length = new float[_segments.Length];
        float walked = 0;
        for (int i = 0; i < _segments.Length; i++)
        {
            _segments[i] = new Segment(path[i], path[i + 1]);
            _startLength[i] = walked;
            _length[i] = Vector2.Distance(path[i], path[i + 1]);
            walked += _length[i];
        }
        _halfWidth = MathF.Abs(width) / 2;
        (_dash, _period) = Sdf.FitDashes(dash, gap, walked, closed && points.Length > 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float d2 = SegmentSet.NearestSquared(_segments, p, out int index, out float along);
        return Combine(d2, index, along);
    }

    // Only the distance to the whole stroke is a safe bound: the cut's distance bends with the path.
    public override float DistanceBound(Vector2 p) => MathF.Max(0, Distance(p));

    /// <summary>
    /// Ignores the gaps and never goes below 0, so CoverageMask cannot take a tile inside the
    /// stroke as fully covered and samples it instead.
    /// </summary>
    public override float BeginTile(Vector2 centre, float radius, ShapeScratch scratch, bool coarse) =>
        MathF.Max(0, SegmentSet.Narrow(_segments, centre, radius, scratch, coarse) - _halfWidth);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float TileDistance(Vector2 p, ShapeScratch scratch)
    {
        float d2 = SegmentSet.NearestSquared(_segments, p, scratch, out int index, out float along);
        return Combine(d2, index, along);
    }

    public override void AddTo(ref ContentHasher hash)
    {
        // Start lengths are left out because they follow from the segments hashed below.
        hash.Add(8);
        hash.Add(_halfWidth);
        hash.Add(_dash);
        hash.Add(_period);
        hash.Add(_segments.Length);
        foreach (Segment segment in _segments)
        {
            hash.Add(segment.From);
            hash.Add(segment.Delta);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Combine(float distanceSquared, int index, float along)
    {
        float side = MathF.Sqrt(distanceSquared) - _halfWidth;
        float s = _startLength[index] + (along * _length[index]);
        // Position within the current period, dash first. With dash 6 and period 10, s = 13 gives
        // u = 3 and a cut of -3, inside a dash; s = 17 gives u = 7 and a cut of 1, in a gap.
        float u = s - (MathF.Floor(s / _period) * _period);
        float cut = u < _dash ? -MathF.Min(u, _dash - u) : MathF.Min(u - _dash, _period - u);
        // The larger value intersects the two, so a point must be within the width and within a
        // dash to be inside.
        return MathF.Max(side, cut);
    }
}
