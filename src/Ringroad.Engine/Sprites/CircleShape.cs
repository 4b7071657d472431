/*
 * Gives the signed distance to a circle: with radius 5, a point 3 from the centre yields -2 and
 * one 7 away yields 2.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

internal sealed class CircleShape : Shape
{
    private readonly Vector2 _centre;
    private readonly float _radius;

    public CircleShape(Vector2 centre, float radius)
        : base(centre - new Vector2(radius), centre + new Vector2(radius))
    {
        _centre = centre;
        _radius = radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Distance(p, _centre) - _radius;

    public override void AddTo(ref ContentHasher hash)
    {
        // Tag of this shape kind; it must differ from other shapes' tags.
        hash.Add(1);
        hash.Add(_centre);
        hash.Add(_radius);
    }
}
