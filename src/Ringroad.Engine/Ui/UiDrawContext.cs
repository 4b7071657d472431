using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>Helps UI graphics add commands: converts canvas units to window pixels and keeps hierarchy order.</summary>
public sealed class UiDrawContext
{
    internal UiDrawContext(ScreenView view, DrawList list, ITextMeasurer measurer)
    {
        View = view;
        List = list;
        Measurer = measurer;
    }

    public ScreenView View { get; }
    public DrawList List { get; }
    public ITextMeasurer Measurer { get; }
    public long SortKey { get; internal set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => View.CanvasScale;

    public Vector2 ToScreen(Vector2 canvas) => View.CanvasToScreen(canvas);

    /// <summary>Draws a sprite filling a canvas rectangle of an element.</summary>
    public void Sprite(Sprite sprite, in UiElementFrame frame, ScreenRect rect, Color32 tint,
        FillMethod fill = FillMethod.None, float fillAmount = 1f, bool fillFromEnd = false)
    {
        var centerCanvas = Vector2.Transform(rect.Center, frame.Matrix);
        var size = new Vector2(rect.Width * MathF.Abs(frame.ScaleX), rect.Height * MathF.Abs(frame.ScaleY)) * Scale;
        if (size.X < 0.5f || size.Y < 0.5f) return;
        List.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite, Sprite = sprite, Position = ToScreen(centerCanvas), Size = size, Pivot = new Vector2(0.5f, 0.5f),
            Rotation = -frame.Rotation, Tint = tint, SortKey = SortKey, FlipX = frame.ScaleX < 0, FlipY = frame.ScaleY < 0,
            Fill = fill, FillAmount = fillAmount, FillFromEnd = fillFromEnd,
        });
    }

    /// <summary>A solid rectangle (ignores rotation).</summary>
    public void Rect(in UiElementFrame frame, ScreenRect rect, Color32 color)
    {
        var a = Vector2.Transform(rect.Min, frame.Matrix);
        var b = Vector2.Transform(rect.Max, frame.Matrix);
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        List.AddRect(ToScreen(min), (max - min) * Scale, color, SortKey);
    }

    /// <summary>One line of text whose top-left is at a canvas point of the element (scale applied).</summary>
    public void TextLine(string text, in UiElementFrame frame, Vector2 canvasTopLeft, float canvasFontSize, Color32 color,
        Color32 outline = default, float canvasOutlineWidth = 0)
    {
        var p = Vector2.Transform(canvasTopLeft, frame.Matrix);
        float px = canvasFontSize * MathF.Abs(frame.ScaleY) * Scale;
        if (px < 1f) return;
        List.AddText(text, ToScreen(p), px, color, SortKey, outline, canvasOutlineWidth * MathF.Abs(frame.ScaleY) * Scale);
    }
}
