using System.Numerics;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Rendering;

/// <summary>
/// One thing to draw, already in window pixels (y down). A sprite is a quad of <see cref="Size"/> whose
/// pivot sits at <see cref="Position"/>, turned clockwise by <see cref="Rotation"/> degrees.
/// A text command is one laid-out line whose top-left is <see cref="Position"/>.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public string? Text;
    public Vector2 Position;
    public Vector2 Size;
    public Vector2 Pivot;
    public float Rotation;
    public Color32 Tint;
    public bool FlipX, FlipY;
    public FillMethod Fill;
    public float FillAmount;
    public bool FillFromEnd;
    public float FontSize;
    public Color32 OutlineColor;
    public float OutlineWidth;
    /// <summary>Sort key: pass (world 0, UI 1), layer, order; ties keep submission order.</summary>
    public long SortKey;
    internal int Sequence;
}
