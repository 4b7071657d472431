using System.Numerics;

namespace Ringroad.Engine.Rendering;

/// <summary>
/// Where the game sits in the window: the largest portrait rectangle of the reference aspect, centred
/// (the rest is letterbox), shared by the world camera and the UI canvases.
/// </summary>
public sealed class ScreenView
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public ScreenView(int windowWidth, int windowHeight) => Resize(windowWidth, windowHeight);

    public int WindowWidth { get; private set; }
    public int WindowHeight { get; private set; }

    /// <summary>The game area in window pixels.</summary>
    public ScreenRect Viewport { get; private set; }

    /// <summary>Window pixels per canvas unit.</summary>
    public float CanvasScale { get; private set; }

    public WorldCamera Camera { get; } = new();

    public void Resize(int width, int height)
    {
        WindowWidth = Math.Max(1, width);
        WindowHeight = Math.Max(1, height);
        float scale = MathF.Min(WindowWidth / ReferenceWidth, WindowHeight / ReferenceHeight);
        float w = ReferenceWidth * scale, h = ReferenceHeight * scale;
        Viewport = new ScreenRect((WindowWidth - w) / 2f, (WindowHeight - h) / 2f, w, h);
        CanvasScale = scale;
        Camera.Viewport = Viewport;
    }

    public Vector2 CanvasToScreen(Vector2 canvas) => Viewport.Min + canvas * CanvasScale;
    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - Viewport.Min) / CanvasScale;

    public Vector3 CanvasToWorld(Vector2 canvas) => Camera.ScreenToWorld(CanvasToScreen(canvas));
    public Vector2 WorldToCanvas(Vector3 world) => ScreenToCanvas(Camera.WorldToScreen(world));
}
