using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The game scene's sky: the gradient, its stars and clouds, and the moon and far planet standing behind the track.</summary>
public static class DevBackdropBuilder
{
    public const string ObjectName = "Backdrop";
    public const string MoonName = "moon";
    public const string FarPlanetName = "far-planet";

    public const int SkyOrder = -100;
    public const int SkyDecorOrder = -90;
    public const int BodyOrder = -80;

    /// <summary>Over the moon painted in the sky's decor, which the turning moon covers.</summary>
    public static readonly Vector3 MoonPosition = new(3.2f, 6.8f, 0);
    public const float MoonScale = 1.32f;
    /// <summary>Upper left, in the gap between the ring road, the top bar and the display's left buttons.</summary>
    public static readonly Vector3 FarPlanetPosition = new(-2.95f, 6.85f, 0);
    public const float FarPlanetScale = 0.9f;

    /// <summary>Builds the sky under <paramref name="parent"/>; answers the moon's and the far planet's transforms, which turn on their own.</summary>
    public static (Transform Moon, Transform FarPlanet) Build(GameHost host, Transform parent)
    {
        var root = new GameObject(host, ObjectName, parent);
        var camera = host.View.Camera;
        var view = new Vector2(camera.VisibleWidth, camera.VisibleHeight);

        Sprite(root.Transform, "sky", SceneArt.Sky, Vector3.Zero, SkyOrder).Size = view;
        Sprite(root.Transform, "sky-decor", SceneArt.SkyDecor, Vector3.Zero, SkyDecorOrder).Size = view;

        var farPlanet = Sprite(root.Transform, FarPlanetName, SpriteCatalog.Shared.Require(SpriteNames.TrackFarPlanet), FarPlanetPosition, BodyOrder).Transform;
        farPlanet.LocalScale = new Vector3(FarPlanetScale, FarPlanetScale, 1);
        var moon = Sprite(root.Transform, MoonName, SpriteCatalog.Shared.Require(SpriteNames.TrackMoon), MoonPosition, BodyOrder).Transform;
        moon.LocalScale = new Vector3(MoonScale, MoonScale, 1);
        return (moon, farPlanet);
    }

    internal static SpriteRenderer Sprite(Transform parent, string name, Sprite sprite, Vector3 localPosition, int order)
    {
        var go = new GameObject(parent.GameObject.Host, name, parent);
        go.Transform.LocalPosition = localPosition;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.OrderInLayer = order;
        return renderer;
    }
}
