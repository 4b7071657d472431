/*
 * Gives the signed distance from a point to a ring or ring sector, negative inside and positive
 * outside. The constructor orders the radii and precomputes a rotation and one straight edge;
 * Distance weighs that edge against the round ones, and AddTo hashes the values that define the
 * shape.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>An annulus sector; a sweep of 360° or more is a full ring, an inner radius of 0 a pie slice.</summary>
internal sealed class ArcShape : Shape
{
    private readonly Vector2 _centre;
    private readonly float _inner;
    private readonly float _outer;
    private readonly float _start;
    private readonly float _sweep;
    private readonly bool _full;
    private readonly float _mid;
    private readonly float _halfThickness;
    private readonly Vector2 _toLocal;
    private readonly Vector2 _capDir;
    private readonly Segment _cap;

    /// <summary>
    /// The base receives the square around the whole outer circle, whatever the sweep.
    /// </summary>
    public ArcShape(Vector2 centre, float innerRadius, float outerRadius, float startDegrees, float sweepDegrees)
        : base(centre - new Vector2(MathF.Max(innerRadius, outerRadius)), centre + new Vector2(MathF.Max(innerRadius, outerRadius)))
    {
        _centre = centre;
        _inner = MathF.Max(0, MathF.Min(innerRadius, outerRadius));
        _outer = MathF.Max(innerRadius, outerRadius);
        _start = startDegrees;
        _sweep = sweepDegrees;
        _full = MathF.Abs(sweepDegrees) >= 360f;
        _mid = (_inner + _outer) / 2;
        _halfThickness = (_outer - _inner) / 2;

        // Fold the sector around its middle direction so one cap covers both.
        float midAngle = Sdf.ToRadians(startDegrees + (sweepDegrees / 2));
        // Rotates the middle direction onto +X: start 0 and sweep 90 have their middle at 45°, so
        // the straight edges land at ±45°.
        _toLocal = new Vector2(MathF.Cos(-midAngle), MathF.Sin(-midAngle));
        float half = Sdf.ToRadians(MathF.Abs(sweepDegrees) / 2);
        _capDir = new Vector2(MathF.Cos(half), MathF.Sin(half));
        _cap = new Segment(_capDir * _inner, _capDir * _outer);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 d = p - _centre;
        // Radii 10 and 20 give mid 15 and half thickness 5, so length 18 yields -2 and length 25
        // yields 5.
        float ring = MathF.Abs(d.Length() - _mid) - _halfThickness;
        if (_full)
        {
            return ring;
        }
        var q = new Vector2(
            (d.X * _toLocal.X) - (d.Y * _toLocal.Y),
            MathF.Abs((d.X * _toLocal.Y) + (d.Y * _toLocal.X)));
        float cap = MathF.Sqrt(_cap.DistanceSquared(q));
        // The cross product's sign tells whether q's angle is within half the sweep.
        bool inWedge = (_capDir.X * q.Y) - (_capDir.Y * q.X) <= 0;
        if (!inWedge)
        {
            return cap;
        }
        // Between the radii both values are at most zero, and the larger belongs to the nearer
        // edge.
        return ring > 0 ? ring : MathF.Max(ring, -cap);
    }

    public override void AddTo(ref ContentHasher hash)
    {
        hash.Add(5);
        hash.Add(_centre);
        // Radii are hashed after ordering, so swapped arguments hash alike.
        hash.Add(_inner);
        hash.Add(_outer);
        hash.Add(_start);
        hash.Add(_sweep);
    }
}
