using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A closed polygon, convex or concave, under a fill rule. Corner rounding insets the outline by
/// the radius and grows it back, which rounds convex corners and keeps the overall size.
/// </summary>
internal sealed class PolygonShape : Shape
{
    // Edges as columns (start x/y, delta x/y, 1/length²), padded to whole SIMD vectors with
    // far-away edges that are never nearest and never cross a row.
    private const float Far = 1e30f;

    private readonly Vector2[] _source;
    private readonly float[] _ax;
    private readonly float[] _ay;
    private readonly float[] _dx;
    private readonly float[] _dy;
    private readonly float[] _inv;
    private readonly FillRule _rule;
    private readonly float _cornerRadius;

    public PolygonShape(ReadOnlySpan<Vector2> points, FillRule rule, float cornerRadius)
        : this(points.ToArray(), rule, MathF.Max(0, cornerRadius))
    {
    }

    private PolygonShape(Vector2[] points, FillRule rule, float cornerRadius)
        : base(Sdf.BoundsOf(points, 0).Min, Sdf.BoundsOf(points, 0).Max)
    {
        if (points.Length < 3)
        {
            throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        }
        _source = points;
        _rule = rule;
        _cornerRadius = cornerRadius;
        Vector2[] v = cornerRadius > 0 ? Inset(points, cornerRadius) : points;
        int lanes = Vector<float>.Count;
        int padded = (v.Length + lanes - 1) / lanes * lanes;
        _ax = new float[padded];
        _ay = new float[padded];
        _dx = new float[padded];
        _dy = new float[padded];
        _inv = new float[padded];
        for (int i = 0; i < padded; i++)
        {
            var edge = i < v.Length ? new Segment(v[i], v[(i + 1) % v.Length]) : new Segment(new Vector2(Far), new Vector2(Far));
            _ax[i] = edge.From.X;
            _ay[i] = edge.From.Y;
            _dx[i] = edge.Delta.X;
            _dy[i] = edge.Delta.Y;
            _inv[i] = edge.InverseLengthSquared;
        }
    }

    // Nearest edge and crossing count for all edges at once: a crossing is an edge spanning p's row
    // to the right of p, counted +1 going down the screen and -1 going up for the winding number.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var px = new Vector<float>(p.X);
        var py = new Vector<float>(p.Y);
        var best = new Vector<float>(float.MaxValue);
        Vector<int> winding = Vector<int>.Zero;
        Vector<int> crossings = Vector<int>.Zero;
        for (int i = 0; i < _ax.Length; i += Vector<float>.Count)
        {
            var ax = new Vector<float>(_ax, i);
            var ay = new Vector<float>(_ay, i);
            var dx = new Vector<float>(_dx, i);
            var dy = new Vector<float>(_dy, i);
            Vector<float> pax = px - ax;
            Vector<float> pay = py - ay;
            Vector<float> h = Vector.Min(Vector.Max(((pax * dx) + (pay * dy)) * new Vector<float>(_inv, i), Vector<float>.Zero), Vector<float>.One);
            Vector<float> ex = pax - (dx * h);
            Vector<float> ey = pay - (dy * h);
            best = Vector.Min(best, (ex * ex) + (ey * ey));

            Vector<int> startAbove = Vector.LessThanOrEqual(ay, py);
            Vector<int> spans = startAbove ^ Vector.LessThanOrEqual(ay + dy, py);
            Vector<float> side = (dx * pay) - (pax * dy);
            Vector<int> down = spans & startAbove & Vector.GreaterThan(side, Vector<float>.Zero);
            Vector<int> up = spans & ~startAbove & Vector.LessThan(side, Vector<float>.Zero);
            winding += up - down;
            crossings += up | down;
        }
        float nearest = best[0];
        for (int k = 1; k < Vector<float>.Count; k++)
        {
            nearest = best[k] < nearest ? best[k] : nearest;
        }
        // Mask lanes are -1 where true: up - down is the winding as it is, the crossing count comes
        // out negated, which leaves its parity alone.
        bool inside = _rule == FillRule.EvenOdd ? (Vector.Sum(crossings) & 1) != 0 : Vector.Sum(winding) != 0;
        float d = MathF.Sqrt(nearest);
        return (inside ? -d : d) - _cornerRadius;
    }

    public override void AddTo(ref ContentHasher hash)
    {
        hash.Add(6);
        hash.Add((int)_rule);
        hash.Add(_cornerRadius);
        hash.Add(_source.Length);
        foreach (Vector2 p in _source)
        {
            hash.Add(p);
        }
    }

    internal static Vector2[] Inset(Vector2[] points, float r)
    {
        float area = 0;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            area += (points[j].X * points[i].Y) - (points[i].X * points[j].Y);
        }
        float sign = area >= 0 ? 1 : -1;
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 prev = points[(i + points.Length - 1) % points.Length];
            Vector2 cur = points[i];
            Vector2 next = points[(i + 1) % points.Length];
            Vector2 n1 = InwardNormal(cur - prev, sign);
            Vector2 n2 = InwardNormal(next - cur, sign);
            float denom = MathF.Max(1 + Vector2.Dot(n1, n2), 0.05f);
            result[i] = cur + ((n1 + n2) * (r / denom));
        }
        return result;
    }

    private static Vector2 InwardNormal(Vector2 edge, float sign)
    {
        float len = edge.Length();
        return len > 0 ? new Vector2(-edge.Y, edge.X) * (sign / len) : Vector2.Zero;
    }
}
