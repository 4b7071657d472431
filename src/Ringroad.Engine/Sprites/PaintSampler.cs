/*
 * Resolves a Paint against one shape once, then gives a colour per point by table lookup. The
 * constructor reduces either gradient kind to an origin and a factor, so Sample needs only a dot
 * product or a scaled distance to find the position t along the gradient. Solid paints carry no
 * table and return one stored colour. The box corners and the sampled points must be in the same
 * space.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>A paint resolved against one shape, ready to give a premultiplied colour per point.</summary>
internal readonly struct PaintSampler
{
    private readonly PaintKind _kind;
    private readonly Vector4 _solid;
    private readonly Vector4[]? _lut;
    private readonly Vector2 _origin;
    private readonly Vector2 _gradient;
    private readonly float _invRadius;

    public PaintSampler(Paint paint, Vector2 shapeMin, Vector2 shapeMax)
    {
        _kind = paint.Kind;
        _solid = paint.SolidPremultiplied;
        _lut = null;
        _origin = Vector2.Zero;
        _gradient = Vector2.Zero;
        _invRadius = 0;
        if (paint.Kind == PaintKind.Linear)
        {
            Vector2 from = paint.From;
            Vector2 to = paint.To;
            if (paint.AngleDegrees is float angle)
            {
                // Span the shape's box along the direction, corner to corner.
                float rad = Sdf.ToRadians(angle);
                var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
                Vector2 centre = (shapeMin + shapeMax) / 2;
                Vector2 half = (shapeMax - shapeMin) / 2;
                // Half the box's extent along dir: a 100 by 50 box gives 25 at 90 degrees and
                // about 53 at 45.
                float reach = MathF.Abs(half.X * dir.X) + MathF.Abs(half.Y * dir.Y);
                from = centre - (dir * reach);
                to = centre + (dir * reach);
            }
            Vector2 span = to - from;
            float len2 = span.LengthSquared();
            if (len2 > 1e-12f)
            {
                _lut = paint.Lut;
                _origin = from;
                // Dividing by the squared length makes the dot product in Sample 0 at from and 1
                // at to: a span of (10, 0) gives (0.1, 0), so 5 units along is t = 0.5.
                _gradient = span / len2;
            }
            else
            {
                // Coincident ends give no direction to divide by, so the first stop's colour fills
                // the shape.
                _kind = PaintKind.Solid;
            }
        }
        else if (paint.Kind == PaintKind.Radial)
        {
            _lut = paint.Lut;
            _origin = paint.Center;
            _invRadius = 1f / paint.Radius;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Sample(Vector2 p)
    {
        float t;
        switch (_kind)
        {
            case PaintKind.Linear:
                t = Vector2.Dot(p - _origin, _gradient);
                break;
            case PaintKind.Radial:
                t = Vector2.Distance(p, _origin) * _invRadius;
                break;
            default:
                return _solid;
        }
        // A NaN fails the first comparison and becomes 0, so the index below stays inside the
        // table.
        t = t > 0 ? (t < 1 ? t : 1) : 0;
        return _lut![(int)((t * Paint.LutLast) + 0.5f)];
    }
}
