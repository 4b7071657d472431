using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>
/// A blurred copy of a shape's silhouette drawn under it. Offset and blur are in sprite pixels and
/// ignore group rotation, so every shadow of a sprite falls the same way.
/// </summary>
public readonly record struct DropShadow(Vector2 Offset, float Blur, Color32 Color);
