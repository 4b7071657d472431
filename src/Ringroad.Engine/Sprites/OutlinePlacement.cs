namespace Ringroad.Engine.Sprites;

/// <summary>Where an outline sits relative to the shape's edge.</summary>
public enum OutlinePlacement
{
    /// <summary>Entirely outside the edge: the fill keeps its full size (the usual cartoon stroke).</summary>
    Outside,

    /// <summary>Centred on the edge.</summary>
    Centered,

    /// <summary>Entirely inside the edge: the silhouette keeps its size.</summary>
    Inside,
}
