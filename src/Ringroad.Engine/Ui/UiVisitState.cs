using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>What a canvas pass hands from an element to its children.</summary>
internal struct UiVisitState
{
    public ScreenRect Rect;
    /// <summary>How the element is drawn (press feedback included).</summary>
    public Matrix3x2 Matrix;
    /// <summary>Where the element catches presses: without press feedback, so a held button keeps its full hit area.</summary>
    public Matrix3x2 HitMatrix;
    public float Alpha;
    public bool Interactable;
    public bool Blocks;
    public ScreenRect Clip;
    /// <summary>A mask is above; graphics wholly outside the clip are skipped.</summary>
    public bool Clipped;
    public float ScaleX, ScaleY, Rotation;
    public Color32 Tint;
    public float Greyscale;
}
