/*
 * Describes a line segment thickened by a radius, as a signed distance that is negative inside.
 * Distances come from the prepared segment, while the two end points are kept only to feed the
 * hash.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

internal sealed class CapsuleShape : Shape
{
    private readonly Vector2 _a;
    private readonly Vector2 _b;
    private readonly Segment _segment;
    private readonly float _radius;

    public CapsuleShape(Vector2 a, Vector2 b, float radius)
        : base(Vector2.Min(a, b) - new Vector2(radius), Vector2.Max(a, b) + new Vector2(radius))
    {
        _a = a;
        _b = b;
        _segment = new Segment(a, b);
        _radius = radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Sqrt(_segment.DistanceSquared(p)) - _radius;

    public override void AddTo(ref ContentHasher hash)
    {
        // The leading tag separates shape kinds: a circle starts with 1 and a dashed stroke with
        // 8.
        hash.Add(4);
        hash.Add(_a);
        hash.Add(_b);
        hash.Add(_radius);
    }
}
