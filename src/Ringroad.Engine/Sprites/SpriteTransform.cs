using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>Builds group transforms: scale, then rotate about the group's origin, then move to the offset.</summary>
public static class SpriteTransform
{
    public static Matrix3x2 Place(Vector2 offset, float rotationDegrees = 0, float scale = 1) =>
        Place(offset, rotationDegrees, new Vector2(scale));

    public static Matrix3x2 Place(Vector2 offset, float rotationDegrees, Vector2 scale) =>
        Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(Sdf.ToRadians(rotationDegrees))
        * Matrix3x2.CreateTranslation(offset);
}
