using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A filled region described by its signed distance (negative inside) in its own units. The
/// rasteriser turns distance into anti-aliased coverage, outlines and shadow masks.
/// </summary>
internal abstract class Shape
{
    protected Shape(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    /// <summary>Top-left of the region's bounding box.</summary>
    public Vector2 Min { get; }

    /// <summary>Bottom-right of the region's bounding box.</summary>
    public Vector2 Max { get; }

    public abstract float Distance(Vector2 p);

    /// <summary>
    /// On the same side as <see cref="Distance"/> (or 0 when unsure) and never larger in magnitude
    /// than the true distance, so a whole tile can be skipped or filled from one sample. Exact
    /// distances return themselves.
    /// </summary>
    public virtual float DistanceBound(Vector2 p) => Distance(p);

    /// <summary>
    /// Called for a block of tiles (<paramref name="coarse"/>) and then for each of its tiles before
    /// <see cref="TileDistance"/>; lets shapes with many parts keep only the parts that can be
    /// nearest within that circle. Returns <see cref="DistanceBound"/> at the centre.
    /// </summary>
    public virtual float BeginTile(Vector2 centre, float radius, ShapeScratch scratch, bool coarse) => DistanceBound(centre);

    public virtual float TileDistance(Vector2 p, ShapeScratch scratch) => Distance(p);

    public abstract void AddTo(ref ContentHasher hash);
}
