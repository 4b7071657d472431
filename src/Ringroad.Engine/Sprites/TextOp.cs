namespace Ringroad.Engine.Sprites;

/// <summary>
/// Text the backend draws with the real font over the rasterised pixels. Box and sizes are in the
/// sprite's pixel space at scale 1; a group's translation and scale are applied, its rotation is not.
/// </summary>
public sealed record TextOp(
    string Text,
    SpriteRect Box,
    float Size,
    Color32 Color,
    TextHAlign HAlign,
    TextVAlign VAlign,
    Color32? OutlineColor,
    float OutlineWidth)
{
    internal void AddTo(ref ContentHasher hash)
    {
        hash.Add(Text);
        hash.Add(Box.X);
        hash.Add(Box.Y);
        hash.Add(Box.Width);
        hash.Add(Box.Height);
        hash.Add(Size);
        hash.Add(Color);
        hash.Add((int)HAlign);
        hash.Add((int)VAlign);
        hash.Add(OutlineColor.HasValue);
        hash.Add(OutlineColor ?? Color32.Clear);
        hash.Add(OutlineWidth);
    }
}
