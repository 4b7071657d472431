/*
 * Keeps a drawn graphic's rectangle, its matrix to canvas space and its canvas-space clip, so Hits
 * can test a point against these stored values. Interactable plays no part in that test.
 */
using System.Numerics;
using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>A graphic that can catch a press, as it was drawn in the last frame.</summary>
internal readonly struct UiRaycastEntry
{
    public UiRaycastEntry(UiGraphic graphic, ScreenRect rect, Matrix3x2 matrix, ScreenRect clip, bool interactable)
    {
        Graphic = graphic;
        Rect = rect;
        Matrix = matrix;
        Clip = clip;
        Interactable = interactable;
    }

    public UiGraphic Graphic { get; }
    public ScreenRect Rect { get; }
    public Matrix3x2 Matrix { get; }
    public ScreenRect Clip { get; }
    public bool Interactable { get; }

    public bool Hits(Vector2 canvasPoint)
    {
        if (!Clip.Contains(canvasPoint)) return false;
        // A matrix with no inverse, such as one scaled to zero, cannot be hit.
        if (!Matrix3x2.Invert(Matrix, out var inv)) return false;
        return Rect.Contains(Vector2.Transform(canvasPoint, inv));
    }
}
