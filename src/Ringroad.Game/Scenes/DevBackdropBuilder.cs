using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The game scene's backdrop in the world: the sky and the turning planet in its ring road.</summary>
public static class DevBackdropBuilder
{
    public const string ObjectName = "Backdrop";

    /// <summary>Where the planet stands, in world units.</summary>
    public static readonly Vector3 PlanetCentre = new(0, 2.4f, 0);

    public static GameObject Build(GameHost host)
    {
        var root = new GameObject(host, ObjectName);
        var camera = host.View.Camera;
        float width = camera.VisibleWidth, height = camera.VisibleHeight;

        Sprite(root, "sky", SceneArt.Sky, Vector3.Zero, -100).Size = new Vector2(width, height);
        Sprite(root, "sky-decor", SceneArt.SkyDecor, Vector3.Zero, -90).Size = new Vector2(width, height);

        Sprite(root, "ring-road", SceneArt.RingRoad, PlanetCentre, 0);
        var planet = Sprite(root, "planet", SceneArt.Planet, PlanetCentre, 1);
        planet.GameObject.AddComponent<Spinner>().DegreesPerSecond = 3f;
        Sprite(root, "planet-shine", SceneArt.PlanetShine, PlanetCentre, 2);
        return root;
    }

    private static SpriteRenderer Sprite(GameObject parent, string name, Sprite sprite, Vector3 position, int order)
    {
        var go = new GameObject(parent.Host, name, parent.Transform);
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.OrderInLayer = order;
        return renderer;
    }
}
