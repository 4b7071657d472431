using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A sprite described as ordered drawing operations in a Width×Height pixel space (y down, angles
/// in degrees clockwise from +x). Shape methods add a shape; <see cref="Outline"/> and
/// <see cref="Shadow"/> decorate the shape added last. Text is recorded for the backend to draw
/// over the rasterised pixels.
/// </summary>
public sealed class SpriteRecipe
{
    private readonly string? _key;
    private readonly List<ShapeOp> _ops = [];
    private readonly List<TextOp> _texts = [];
    private Matrix3x2 _transform = Matrix3x2.Identity;
    private ClipRegion[]? _clips;
    private ulong? _hash;

    public SpriteRecipe(int width, int height, string? key = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _key = key;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The cache key given by the creator, or one derived from the content when none was given.</summary>
    public string Key => _key ?? $"recipe-{ContentHash:x16}";

    /// <summary>Deterministic hash of size and every operation; changes whenever the drawing would.</summary>
    public ulong ContentHash => _hash ??= ComputeHash();

    public int ShapeCount => _ops.Count;

    public IReadOnlyList<TextOp> TextOps => _texts;

    internal IReadOnlyList<ShapeOp> Ops => _ops;

    public SpriteRecipe Rect(float x, float y, float width, float height, Paint paint) =>
        Add(new RoundedRectShape(x, y, width, height, 0), paint);

    public SpriteRecipe RoundedRect(float x, float y, float width, float height, CornerRadii radius, Paint paint) =>
        Add(new RoundedRectShape(x, y, width, height, radius), paint);

    /// <summary>A rectangle whose short sides are fully round.</summary>
    public SpriteRecipe Pill(float x, float y, float width, float height, Paint paint) =>
        Add(new RoundedRectShape(x, y, width, height, MathF.Min(width, height) / 2), paint);

    public SpriteRecipe Circle(float cx, float cy, float radius, Paint paint) =>
        Circle(new Vector2(cx, cy), radius, paint);

    public SpriteRecipe Circle(Vector2 centre, float radius, Paint paint) =>
        Add(new CircleShape(centre, radius), paint);

    public SpriteRecipe Ellipse(float cx, float cy, float rx, float ry, Paint paint) =>
        Ellipse(new Vector2(cx, cy), new Vector2(rx, ry), paint);

    public SpriteRecipe Ellipse(Vector2 centre, Vector2 radii, Paint paint) =>
        Add(new EllipseShape(centre, radii), paint);

    /// <summary>All points within <paramref name="radius"/> of the segment a–b.</summary>
    public SpriteRecipe Capsule(Vector2 a, Vector2 b, float radius, Paint paint) =>
        Add(new CapsuleShape(a, b, radius), paint);

    public SpriteRecipe Polygon(ReadOnlySpan<Vector2> points, Paint paint, FillRule fillRule = FillRule.NonZero, float cornerRadius = 0) =>
        Add(new PolygonShape(points, fillRule, cornerRadius), paint);

    /// <summary>A stroke through the points with round caps and joins; closed joins the last point to the first.</summary>
    public SpriteRecipe Polyline(ReadOnlySpan<Vector2> points, float width, Paint paint, bool closed = false) =>
        Add(PolylineShape.Solid(points, width, closed), paint);

    /// <summary>
    /// A dashed stroke: dashes cover <paramref name="dash"/> of path length, then <paramref name="gap"/>
    /// is left out. Round caps reach half the width past each dash; butt caps cut square across
    /// the path exactly at the dash's ends (kerb stripes).
    /// </summary>
    public SpriteRecipe DashedPolyline(ReadOnlySpan<Vector2> points, float width, float dash, float gap, Paint paint, bool closed = false, LineCap cap = LineCap.Round) =>
        Add(cap == LineCap.Butt ? new DashedStrokeShape(points, width, closed, dash, gap) : PolylineShape.Dashed(points, width, closed, dash, gap), paint);

    public SpriteRecipe Line(Vector2 a, Vector2 b, float width, Paint paint) =>
        Polyline([a, b], width, paint);

    /// <summary>A sector of an annulus: from <paramref name="startDegrees"/>, clockwise by <paramref name="sweepDegrees"/>.</summary>
    public SpriteRecipe Arc(Vector2 centre, float innerRadius, float outerRadius, float startDegrees, float sweepDegrees, Paint paint) =>
        Add(new ArcShape(centre, innerRadius, outerRadius, startDegrees, sweepDegrees), paint);

    public SpriteRecipe Ring(Vector2 centre, float innerRadius, float outerRadius, Paint paint) =>
        Arc(centre, innerRadius, outerRadius, 0, 360, paint);

    /// <summary>A star with its first tip straight up, turned by <paramref name="rotationDegrees"/>.</summary>
    public SpriteRecipe Star(Vector2 centre, int points, float innerRadius, float outerRadius, Paint paint, float rotationDegrees = 0, float cornerRadius = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points, 2);
        var vertices = new Vector2[points * 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            float angle = Sdf.ToRadians(rotationDegrees - 90 + (i * 180f / points));
            float r = (i & 1) == 0 ? outerRadius : innerRadius;
            vertices[i] = centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
        }
        return Polygon(vertices, paint, FillRule.NonZero, cornerRadius);
    }

    /// <summary>Strokes the last shape's edge; <see cref="OutlinePlacement.Outside"/> keeps the fill's size.</summary>
    public SpriteRecipe Outline(float width, Color32 color, OutlinePlacement placement = OutlinePlacement.Outside) =>
        Decorate(op => op with { Outline = width > 0 ? new Outline(width, color, placement) : null });

    /// <summary>Puts a soft copy of the last shape's silhouette (outline included) under it.</summary>
    public SpriteRecipe Shadow(float offsetX, float offsetY, float blur, Color32 color) =>
        Shadow(new Vector2(offsetX, offsetY), blur, color);

    public SpriteRecipe Shadow(Vector2 offset, float blur, Color32 color) =>
        Decorate(op => op with { Shadow = new DropShadow(offset, MathF.Max(0, blur), color) });

    /// <summary>Runs <paramref name="body"/> with <paramref name="transform"/> applied to everything it adds; groups nest.</summary>
    public SpriteRecipe Group(Matrix3x2 transform, Action<SpriteRecipe> body)
    {
        ArgumentNullException.ThrowIfNull(body);
        Matrix3x2 saved = _transform;
        _transform = transform * saved;
        try
        {
            body(this);
        }
        finally
        {
            _transform = saved;
        }
        return this;
    }

    /// <summary>
    /// Runs <paramref name="body"/> with everything it adds kept inside the fill of the shape added
    /// last (bands across a planet, gloss on a body); nests as an intersection.
    /// </summary>
    public SpriteRecipe Inside(Action<SpriteRecipe> body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (_ops.Count == 0)
        {
            throw new InvalidOperationException("Add a shape to clip to first.");
        }
        ShapeOp last = _ops[^1];
        ClipRegion[]? saved = _clips;
        _clips = [.. last.Clips ?? [], new ClipRegion(last.Shape, last.Transform, last.Outline?.FillOffset ?? 0)];
        try
        {
            body(this);
        }
        finally
        {
            _clips = saved;
        }
        return this;
    }

    public SpriteRecipe Group(Vector2 offset, Action<SpriteRecipe> body) =>
        Group(Matrix3x2.CreateTranslation(offset), body);

    /// <summary>Adds every operation of <paramref name="other"/>, placed by <paramref name="transform"/>.</summary>
    public SpriteRecipe Embed(SpriteRecipe other, Matrix3x2 transform)
    {
        ArgumentNullException.ThrowIfNull(other);
        Matrix3x2 placed = transform * _transform;
        foreach (ShapeOp op in other._ops.ToArray())
        {
            ClipRegion[] own = (op.Clips ?? []).Select(c => c with { Transform = c.Transform * placed }).ToArray();
            ClipRegion[] all = [.. _clips ?? [], .. own];
            _ops.Add(op with { Transform = op.Transform * placed, Clips = all.Length > 0 ? all : null });
        }
        foreach (TextOp text in other._texts.ToArray())
        {
            _texts.Add(Place(text, placed));
        }
        _hash = null;
        return this;
    }

    public SpriteRecipe Text(
        string text,
        SpriteRect box,
        float size,
        Color32 color,
        TextHAlign hAlign = TextHAlign.Center,
        TextVAlign vAlign = TextVAlign.Middle,
        Color32? outlineColor = null,
        float outlineWidth = 0)
    {
        ArgumentNullException.ThrowIfNull(text);
        var op = new TextOp(text, box, size, color, hAlign, vAlign, outlineColor, outlineColor.HasValue ? outlineWidth : 0);
        _texts.Add(Place(op, _transform));
        _hash = null;
        return this;
    }

    private static TextOp Place(TextOp op, Matrix3x2 m)
    {
        if (m.IsIdentity)
        {
            return op;
        }
        Vector2 a = Vector2.Transform(new Vector2(op.Box.X, op.Box.Y), m);
        Vector2 b = Vector2.Transform(new Vector2(op.Box.Right, op.Box.Bottom), m);
        Vector2 min = Vector2.Min(a, b);
        Vector2 max = Vector2.Max(a, b);
        float s = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        return op with
        {
            Box = new SpriteRect(min.X, min.Y, max.X - min.X, max.Y - min.Y),
            Size = op.Size * s,
            OutlineWidth = op.OutlineWidth * s,
        };
    }

    private SpriteRecipe Add(Shape shape, Paint paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        _ops.Add(new ShapeOp(shape, paint, _transform) { Clips = _clips });
        _hash = null;
        return this;
    }

    private SpriteRecipe Decorate(Func<ShapeOp, ShapeOp> change)
    {
        if (_ops.Count == 0)
        {
            throw new InvalidOperationException("Add a shape before decorating it.");
        }
        _ops[^1] = change(_ops[^1]);
        _hash = null;
        return this;
    }

    private ulong ComputeHash()
    {
        var hash = new ContentHasher();
        hash.Add(Width);
        hash.Add(Height);
        hash.Add(_ops.Count);
        foreach (ShapeOp op in _ops)
        {
            op.AddTo(ref hash);
        }
        hash.Add(_texts.Count);
        foreach (TextOp text in _texts)
        {
            text.AddTo(ref hash);
        }
        return hash.Value;
    }
}
