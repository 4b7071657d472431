using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game.Scenes;

/// <summary>
/// Lets the pointer pick up its sprite in the world and move it: a press no widget took, on the
/// sprite, starts the drag; the sprite keeps the grab offset until the release.
/// </summary>
internal sealed class DemoDrag : Behaviour, IInspectable
{
    public const string ElementName = "demo-drag";

    private SpriteRenderer? _renderer;
    private Vector3 _grabOffset;

    public bool IsDragging { get; private set; }
    public int Drags { get; private set; }

    protected override void Awake() => _renderer = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        var camera = Host.View.Camera;
        var world = camera.ScreenToWorld(Pointer.Position);
        if (Pointer.PressedInWorld && ScreenRect().Contains(Pointer.Position))
        {
            IsDragging = true;
            Drags++;
            _grabOffset = Transform.Position - world;
            Host.Tweens.Kill(Transform);
            Transform.LocalScale = Vector3.One;
            Host.Tweens.PunchScale(Transform, new Vector3(0.15f, 0.15f, 0), 0.3f, vibrato: 6);
        }
        if (!IsDragging) return;
        if (Pointer.HeldInWorld)
        {
            // Kept inside the view, so it can never be dropped where it cannot be picked up again.
            var half = (_renderer?.WorldSize ?? Vector2.One) / 2;
            var limit = new Vector2(camera.VisibleWidth / 2, camera.VisibleHeight / 2) - half;
            var p = world + _grabOffset;
            float x = Math.Clamp(p.X, camera.Position.X - limit.X, camera.Position.X + limit.X);
            float y = Math.Clamp(p.Y, camera.Position.Y - limit.Y, camera.Position.Y + limit.Y);
            Transform.Position = new Vector3(x, y, Transform.Position.Z);
        }
        if (Pointer.ReleasedInWorld || !Pointer.IsDown) IsDragging = false;
    }

    /// <summary>The sprite as drawn, in window pixels.</summary>
    public ScreenRect ScreenRect()
    {
        var camera = Host.View.Camera;
        var size = (_renderer?.WorldSize ?? Vector2.One) * camera.PixelsPerUnit;
        var pivot = _renderer?.Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var at = camera.WorldToScreen(Transform.Position);
        return new ScreenRect(at.X - size.X * pivot.X, at.Y - size.Y * pivot.Y, size.X, size.Y);
    }

    public void Inspect(InspectWriter writer)
    {
        writer.AddElement(ElementName, "draggable", ScreenRect()).Set("dragging", IsDragging);
        var p = Transform.Position;
        writer.Section("demo").Set("dragPosition", new Vector2(p.X, p.Y)).Set("dragging", IsDragging).Set("drags", Drags);
    }
}
