/*
 * Gives the signed distance to a rectangle whose four corners may have different radii. The
 * constructor reduces it to a centre, half extents and clamped radii, which Distance and AddTo
 * then read.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

internal sealed class RoundedRectShape : Shape
{
    private readonly Vector2 _centre;
    private readonly Vector2 _half;
    private readonly float _tl;
    private readonly float _tr;
    private readonly float _br;
    private readonly float _bl;

    public RoundedRectShape(float x, float y, float width, float height, CornerRadii radii)
        : base(new Vector2(x, y), new Vector2(x + width, y + height))
    {
        _half = new Vector2(MathF.Abs(width), MathF.Abs(height)) / 2;
        _centre = new Vector2(x, y) + (new Vector2(width, height) / 2);
        // Half the shorter side is the largest radius that fits: a 20 by 10 box allows at most 5.
        float limit = MathF.Min(_half.X, _half.Y);
        _tl = Math.Clamp(radii.TopLeft, 0, limit);
        _tr = Math.Clamp(radii.TopRight, 0, limit);
        _br = Math.Clamp(radii.BottomRight, 0, limit);
        _bl = Math.Clamp(radii.BottomLeft, 0, limit);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 d = p - _centre;
        // Y points down, so positive d.Y selects a bottom corner.
        float r = d.X > 0 ? (d.Y > 0 ? _br : _tr) : (d.Y > 0 ? _bl : _tl);
        Vector2 q = Vector2.Abs(d) - _half + new Vector2(r);
        // Half extents (10, 5), radius 2 and offset (13, 0) give q = (5, -3) and distance 0 + 5 -
        // 2 = 3; the centre gives -3 + 0 - 2 = -5.
        return MathF.Min(MathF.Max(q.X, q.Y), 0f) + Vector2.Max(q, Vector2.Zero).Length() - r;
    }

    public override void AddTo(ref ContentHasher hash)
    {
        hash.Add(3);
        hash.Add(_centre);
        hash.Add(_half);
        hash.Add(_tl);
        hash.Add(_tr);
        hash.Add(_br);
        hash.Add(_bl);
    }
}
