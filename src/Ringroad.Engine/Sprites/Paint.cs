using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// How a shape is filled. Gradient coordinates are in the shape's own space (the space its
/// geometry is given in, before any group transform), so a gradient moves with its shape.
/// </summary>
public sealed class Paint
{
    private const int LutSize = 1024;

    private readonly GradientStop[] _stops;
    private Vector4[]? _lut;

    private Paint(PaintKind kind, GradientStop[] stops)
    {
        Kind = kind;
        _stops = stops;
    }

    public PaintKind Kind { get; }

    /// <summary>The stops, sorted by offset; a solid paint has one.</summary>
    public IReadOnlyList<GradientStop> Stops => _stops;

    /// <summary>The solid colour, or the first stop of a gradient.</summary>
    public Color32 Color => _stops[0].Color;

    /// <summary>
    /// For a linear gradient given by angle: the direction in degrees, clockwise from +x on screen
    /// (0 = left to right, 90 = top to bottom). The gradient then spans the shape's bounding box.
    /// </summary>
    public float? AngleDegrees { get; private init; }

    /// <summary>Start point of a linear gradient given by points.</summary>
    public Vector2 From { get; private init; }

    /// <summary>End point of a linear gradient given by points.</summary>
    public Vector2 To { get; private init; }

    public Vector2 Center { get; private init; }

    public float Radius { get; private init; }

    public static Paint Solid(Color32 color) => new(PaintKind.Solid, [new GradientStop(0, color)]);

    public static Paint Linear(float angleDegrees, Color32 from, Color32 to) =>
        Linear(angleDegrees, new GradientStop(0, from), new GradientStop(1, to));

    public static Paint Linear(float angleDegrees, params GradientStop[] stops) =>
        new(PaintKind.Linear, CheckStops(stops)) { AngleDegrees = angleDegrees };

    public static Paint Linear(Vector2 from, Vector2 to, Color32 fromColor, Color32 toColor) =>
        Linear(from, to, new GradientStop(0, fromColor), new GradientStop(1, toColor));

    public static Paint Linear(Vector2 from, Vector2 to, params GradientStop[] stops) =>
        new(PaintKind.Linear, CheckStops(stops)) { From = from, To = to };

    public static Paint Radial(Vector2 center, float radius, Color32 inner, Color32 outer) =>
        Radial(center, radius, new GradientStop(0, inner), new GradientStop(1, outer));

    public static Paint Radial(Vector2 center, float radius, params GradientStop[] stops)
    {
        if (!(radius > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(radius), "A radial gradient needs a positive radius.");
        }
        return new Paint(PaintKind.Radial, CheckStops(stops)) { Center = center, Radius = radius };
    }

    public static implicit operator Paint(Color32 color) => Solid(color);

    /// <summary>Premultiplied colour of the solid paint or of the first stop.</summary>
    internal Vector4 SolidPremultiplied => Premultiply(_stops[0].Color);

    /// <summary>Premultiplied colours sampled evenly from offset 0 to 1.</summary>
    internal Vector4[] Lut => _lut ??= BuildLut();

    internal static int LutLast => LutSize - 1;

    internal static Vector4 Premultiply(Color32 c)
    {
        float a = c.A / 255f;
        return new Vector4(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }

    internal void AddTo(ref ContentHasher hash)
    {
        hash.Add((int)Kind);
        hash.Add(_stops.Length);
        foreach (GradientStop stop in _stops)
        {
            hash.Add(stop.Offset);
            hash.Add(stop.Color);
        }
        hash.Add(AngleDegrees ?? float.NaN);
        hash.Add(From);
        hash.Add(To);
        hash.Add(Center);
        hash.Add(Radius);
    }

    private static GradientStop[] CheckStops(GradientStop[] stops)
    {
        ArgumentNullException.ThrowIfNull(stops);
        if (stops.Length < 2)
        {
            throw new ArgumentException("A gradient needs at least two stops.", nameof(stops));
        }
        GradientStop[] sorted = stops
            .Select(s => s with { Offset = Math.Clamp(s.Offset, 0f, 1f) })
            .OrderBy(s => s.Offset)
            .ToArray();
        return sorted;
    }

    // Interpolated in premultiplied space so a stop fading to transparent doesn't drag in its RGB.
    private Vector4[] BuildLut()
    {
        var lut = new Vector4[LutSize];
        int seg = 0;
        for (int i = 0; i < LutSize; i++)
        {
            float t = i / (float)(LutSize - 1);
            while (seg < _stops.Length - 2 && t > _stops[seg + 1].Offset)
            {
                seg++;
            }
            GradientStop a = _stops[seg];
            GradientStop b = _stops[Math.Min(seg + 1, _stops.Length - 1)];
            Vector4 ca = Premultiply(a.Color);
            Vector4 cb = Premultiply(b.Color);
            float span = b.Offset - a.Offset;
            float u = span > 0 ? Math.Clamp((t - a.Offset) / span, 0f, 1f) : (t < a.Offset ? 0f : 1f);
            lut[i] = Vector4.Lerp(ca, cb, u);
        }
        return lut;
    }
}
