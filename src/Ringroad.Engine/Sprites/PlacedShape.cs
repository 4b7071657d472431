using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A shape seen through its transform to output pixels. Distances come back in pixels: a uniform
/// transform just scales them; a squashed one is corrected by the distance's gradient on the
/// pixel grid, so edges stay one pixel soft in every direction.
/// </summary>
internal readonly struct PlacedShape
{
    public PlacedShape(Shape shape, Matrix3x2 toPixels, Matrix3x2 toLocal)
    {
        Shape = shape;
        ToPixels = toPixels;
        ToLocal = toLocal;
        Scale = MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
        float s = (toPixels.M11 * toPixels.M11) + (toPixels.M12 * toPixels.M12) + (toPixels.M21 * toPixels.M21) + (toPixels.M22 * toPixels.M22);
        float det = toPixels.GetDeterminant();
        float root = MathF.Sqrt(MathF.Max(0, (s * s) - (4 * det * det)));
        float stretch = MathF.Sqrt((s + root) / 2);
        Shrink = MathF.Max(MathF.Sqrt(MathF.Max(0, (s - root) / 2)), 1e-6f);
        Uniform = stretch - Shrink <= 1e-3f * stretch;
        StepX = new Vector2(toLocal.M11, toLocal.M12);
        StepY = new Vector2(toLocal.M21, toLocal.M22);
    }

    public Shape Shape { get; }

    public Matrix3x2 ToPixels { get; }

    public Matrix3x2 ToLocal { get; }

    /// <summary>Pixels per shape unit on average (square root of the area scale).</summary>
    public float Scale { get; }

    /// <summary>The least a unit step in shape space grows to on screen; bounds distances for culling.</summary>
    public float Shrink { get; }

    public bool Uniform { get; }

    /// <summary>Shape-space step for one pixel right.</summary>
    public Vector2 StepX { get; }

    /// <summary>Shape-space step for one pixel down.</summary>
    public Vector2 StepY { get; }

    public Vector2 Local(float px, float py) => Vector2.Transform(new Vector2(px, py), ToLocal);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Pixels(Vector2 p)
    {
        float d = Shape.Distance(p);
        if (Uniform)
        {
            return d * Scale;
        }
        float dx = Shape.Distance(p + StepX) - d;
        float dy = Shape.Distance(p + StepY) - d;
        return Normalise(d, dx, dy);
    }

    /// <summary>Distance in pixels from shape units, given its change over one pixel each way.</summary>
    public float Normalise(float d, float dx, float dy)
    {
        float g = MathF.Sqrt((dx * dx) + (dy * dy));
        return g > 1e-6f ? d / g : d * Scale;
    }
}
