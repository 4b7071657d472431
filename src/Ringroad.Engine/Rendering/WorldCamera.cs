using System.Numerics;

namespace Ringroad.Engine.Rendering;

/// <summary>An orthographic camera: world units, y up, a fixed visible height, centred on <see cref="Position"/>.</summary>
public sealed class WorldCamera
{
    /// <summary>Half the visible world height.</summary>
    public float OrthographicSize { get; set; } = 9.6f;

    public Vector2 Position { get; set; }

    public ScreenRect Viewport { get; internal set; } = new(0, 0, 1080, 1920);

    /// <summary>Window pixels per world unit.</summary>
    public float PixelsPerUnit => Viewport.Height / (2f * OrthographicSize);

    public float VisibleWidth => Viewport.Width / PixelsPerUnit;
    public float VisibleHeight => OrthographicSize * 2f;

    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    public Vector2 WorldToScreen(Vector2 world)
    {
        float ppu = PixelsPerUnit;
        var c = Viewport.Center;
        return new Vector2(c.X + (world.X - Position.X) * ppu, c.Y - (world.Y - Position.Y) * ppu);
    }

    public Vector3 ScreenToWorld(Vector2 screen)
    {
        float ppu = PixelsPerUnit;
        var c = Viewport.Center;
        return new Vector3(Position.X + (screen.X - c.X) / ppu, Position.Y - (screen.Y - c.Y) / ppu, 0);
    }
}
