using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>One element as laid out this frame: its rectangle, its canvas matrix and the inherited alpha and tint.</summary>
public readonly struct UiElementFrame
{
    private readonly Color32 _tint;
    private readonly bool _hasTint;

    public UiElementFrame(ScreenRect rect, Matrix3x2 matrix, float alpha, float scaleX, float scaleY, float rotation)
        : this(rect, matrix, alpha, scaleX, scaleY, rotation, Color32.White, 0f) { }

    public UiElementFrame(ScreenRect rect, Matrix3x2 matrix, float alpha, float scaleX, float scaleY, float rotation,
        Color32 tint, float greyscale)
    {
        Rect = rect;
        Matrix = matrix;
        Alpha = alpha;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Rotation = rotation;
        _tint = tint;
        _hasTint = true;
        Greyscale = greyscale;
    }

    /// <summary>Layout rectangle in canvas units before scale and rotation.</summary>
    public ScreenRect Rect { get; }
    public Matrix3x2 Matrix { get; }
    public float Alpha { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
    /// <summary>Accumulated rotation, degrees counter-clockwise on screen.</summary>
    public float Rotation { get; }

    /// <summary>Multiplies the colours of everything in the element (a pressed or disabled button above it).</summary>
    public Color32 Tint => _hasTint ? _tint : Color32.White;

    /// <summary>0..1 towards grey, inherited from a disabled button above.</summary>
    public float Greyscale { get; }

    public Vector2 CanvasCenter => Vector2.Transform(Rect.Center, Matrix);
}
