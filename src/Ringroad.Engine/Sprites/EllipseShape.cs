using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

internal sealed class EllipseShape : Shape
{
    private readonly Vector2 _centre;
    private readonly Vector2 _radii;
    private readonly float _minRadius;

    public EllipseShape(Vector2 centre, Vector2 radii)
        : base(centre - radii, centre + radii)
    {
        _centre = centre;
        _radii = Vector2.Max(radii, new Vector2(1e-4f));
        _minRadius = MathF.Min(_radii.X, _radii.Y);
    }

    // A first-order estimate: exact on the edge, close enough within a few pixels of it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 q = p - _centre;
        float k0 = (q / _radii).Length();
        float k1 = (q / (_radii * _radii)).Length();
        return k1 > 1e-6f ? k0 * (k0 - 1f) / k1 : -_minRadius;
    }

    // Squeezing the ellipse into a unit circle shrinks distances by at most the smaller radius.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float DistanceBound(Vector2 p) => (((p - _centre) / _radii).Length() - 1f) * _minRadius;

    public override void AddTo(ref ContentHasher hash)
    {
        hash.Add(2);
        hash.Add(_centre);
        hash.Add(_radii);
    }
}
