using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>One filled shape of a recipe with its paint, optional outline and shadow, and the group transform in force.</summary>
internal sealed record ShapeOp(Shape Shape, Paint Paint, Matrix3x2 Transform)
{
    public Outline? Outline { get; init; }

    public DropShadow? Shadow { get; init; }

    /// <summary>Regions the op is kept inside, all at once; null when unclipped.</summary>
    public ClipRegion[]? Clips { get; init; }

    public void AddTo(ref ContentHasher hash)
    {
        Shape.AddTo(ref hash);
        Paint.AddTo(ref hash);
        hash.Add(Transform);
        hash.Add(Outline.HasValue);
        if (Outline is { } o)
        {
            hash.Add(o.Width);
            hash.Add(o.Color);
            hash.Add((int)o.Placement);
        }
        hash.Add(Shadow.HasValue);
        if (Shadow is { } s)
        {
            hash.Add(s.Offset);
            hash.Add(s.Blur);
            hash.Add(s.Color);
        }
        hash.Add(Clips?.Length ?? 0);
        foreach (ClipRegion clip in Clips ?? [])
        {
            clip.AddTo(ref hash);
        }
    }
}
