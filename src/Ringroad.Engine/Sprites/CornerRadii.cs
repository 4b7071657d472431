namespace Ringroad.Engine.Sprites;

/// <summary>Radii of a rounded rectangle's corners; a single number converts to four equal corners.</summary>
public readonly record struct CornerRadii(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    public CornerRadii(float all)
        : this(all, all, all, all)
    {
    }

    public static implicit operator CornerRadii(float all) => new(all);
}
