using System.Numerics;

namespace Ringroad.Engine.Sprites;

/// <summary>The fill area of an earlier shape that later shapes are kept inside.</summary>
internal sealed record ClipRegion(Shape Shape, Matrix3x2 Transform, float Offset)
{
    public void AddTo(ref ContentHasher hash)
    {
        Shape.AddTo(ref hash);
        hash.Add(Transform);
        hash.Add(Offset);
    }
}
