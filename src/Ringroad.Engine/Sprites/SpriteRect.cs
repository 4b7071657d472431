namespace Ringroad.Engine.Sprites;

/// <summary>An axis-aligned box in a sprite's pixel space (y down).</summary>
public readonly record struct SpriteRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;
}
