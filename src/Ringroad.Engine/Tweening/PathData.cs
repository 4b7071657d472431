/*
 * Turns waypoints into a closed loop that can be sampled by distance travelled. The constructor
 * walks the segments with Segment and stores each sampled point with the length run so far; the
 * tables do not change afterwards. PointAt searches those lengths to turn a lap fraction into a
 * position and a tangent. FractionAtWaypoint gives the lap fraction to add to PointAt's argument
 * when a lap should start at a given waypoint.
 */
using System.Numerics;

namespace Ringroad.Engine.Tweening;

/// <summary>
/// A closed Catmull-Rom curve through waypoints, sampled into an arc-length table so that a tween
/// can move along it at constant speed.
/// </summary>
public sealed class PathData
{
    private readonly Vector3[] _points;
    private readonly float[] _lengths;      // cumulative arc length at each sample
    private readonly float[] _waypointLength; // arc length at each waypoint
    private readonly int _resolution;

    public PathData(IReadOnlyList<Vector3> waypoints, int resolution = 20)
    {
        var distinct = new List<Vector3>(waypoints.Count);
        // Neighbours within 0.00001 units count as one, since a segment of no length has no
        // direction of its own.
        foreach (var w in waypoints)
            if (distinct.Count == 0 || Vector3.DistanceSquared(distinct[^1], w) > 1e-10f) distinct.Add(w);
        // The curve closes itself, so a last waypoint that repeats the first is dropped: A, B, C,
        // A becomes A, B, C.
        if (distinct.Count > 1 && Vector3.DistanceSquared(distinct[0], distinct[^1]) <= 1e-10f) distinct.RemoveAt(distinct.Count - 1);
        if (distinct.Count < 2) throw new ArgumentException("A path needs at least two distinct waypoints.", nameof(waypoints));

        Waypoints = distinct.ToArray();
        _resolution = Math.Max(1, resolution);
        int n = Waypoints.Length;
        int samples = n * _resolution;
        _points = new Vector3[samples + 1];
        _lengths = new float[samples + 1];
        _waypointLength = new float[n];
        float total = 0;
        for (int s = 0; s <= samples; s++)
        {
            // With 4 waypoints and resolution 20, sample 47 is segment 2 at t = 0.35. Sample 80
            // would give segment 4, so it is held at segment 3 with t = 1.
            int seg = Math.Min(s / _resolution, n - 1);
            float t = s == samples ? 1f : (s - seg * _resolution) / (float)_resolution;
            var p = Segment(seg, s == samples ? 1f : t);
            // Pins the last sample to the first waypoint, so rounding leaves no gap at the seam.
            if (s == samples) p = Waypoints[0];
            if (s > 0) total += Vector3.Distance(_points[s - 1], p);
            _points[s] = p;
            _lengths[s] = total;
            if (s < samples && s % _resolution == 0) _waypointLength[s / _resolution] = total;
        }
        Length = total;
    }

    public Vector3[] Waypoints { get; }
    public float Length { get; }

    /// <summary>Fraction of the lap at which waypoint i lies.</summary>
    public float FractionAtWaypoint(int i) => Length <= 0 ? 0 : _waypointLength[((i % Waypoints.Length) + Waypoints.Length) % Waypoints.Length] / Length;

    /// <summary>Point at fraction u of the arc length (wrapped into [0, 1)).</summary>
    public Vector3 PointAt(float u, out Vector3 tangent)
    {
        // 1.25 becomes 0.25 and -0.25 becomes 0.75.
        u -= MathF.Floor(u);
        float d = u * Length;
        int lo = 0, hi = _lengths.Length - 1;
        // Narrows to two neighbouring samples, keeping _lengths[lo] <= d throughout.
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_lengths[mid] <= d) lo = mid; else hi = mid;
        }
        float span = _lengths[hi] - _lengths[lo];
        float f = span <= 0 ? 0 : (d - _lengths[lo]) / span;
        // The curve's own tangent: the chord to the next sample leans up to half a sample ahead.
        int seg = lo / _resolution;
        tangent = SegmentTangent(seg, (lo - seg * _resolution + f) / _resolution);
        if (tangent.LengthSquared() < 1e-12f) tangent = _points[hi] - _points[lo];
        if (tangent.LengthSquared() < 1e-12f) tangent = _points[(hi + 1) % _points.Length] - _points[lo];
        return Vector3.Lerp(_points[lo], _points[hi], f);
    }

    /// <summary>
    /// Derivative of Segment with respect to t; a change to the polynomial there must be matched
    /// here.
    /// </summary>
    private Vector3 SegmentTangent(int i, float t)
    {
        int n = Waypoints.Length;
        var p0 = Waypoints[(i - 1 + n) % n];
        var p1 = Waypoints[i];
        var p2 = Waypoints[(i + 1) % n];
        var p3 = Waypoints[(i + 2) % n];
        return 0.5f * ((-p0 + p2) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * t + 3f * (-p0 + 3f * p1 - 3f * p2 + p3) * (t * t));
    }

    /// <summary>
    /// Runs from waypoint i at t = 0 to the next one at t = 1; the two outer points only shape the
    /// bend.
    /// </summary>
    private Vector3 Segment(int i, float t)
    {
        int n = Waypoints.Length;
        var p0 = Waypoints[(i - 1 + n) % n];
        var p1 = Waypoints[i];
        var p2 = Waypoints[(i + 1) % n];
        var p3 = Waypoints[(i + 2) % n];
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (-p0 + p2) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (-p0 + 3f * p1 - 3f * p2 + p3) * t3);
    }
}
