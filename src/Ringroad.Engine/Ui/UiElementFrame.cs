using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>One element as laid out this frame: its rectangle, its canvas matrix and the inherited alpha.</summary>
public readonly struct UiElementFrame
{
    public UiElementFrame(ScreenRect rect, Matrix3x2 matrix, float alpha, float scaleX, float scaleY, float rotation)
    {
        Rect = rect;
        Matrix = matrix;
        Alpha = alpha;
        ScaleX = scaleX;
        ScaleY = scaleY;
        Rotation = rotation;
    }

    /// <summary>Layout rectangle in canvas units before scale and rotation.</summary>
    public ScreenRect Rect { get; }
    public Matrix3x2 Matrix { get; }
    public float Alpha { get; }
    public float ScaleX { get; }
    public float ScaleY { get; }
    /// <summary>Accumulated rotation, degrees counter-clockwise on screen.</summary>
    public float Rotation { get; }

    public Vector2 CanvasCenter => Vector2.Transform(Rect.Center, Matrix);
}
