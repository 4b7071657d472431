using System.Globalization;
using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The game scene's world behind the board: the sky, the turning planet with its ring road and finish line, the moon and the far planet, and the track manager.</summary>
public static class TrackSceneBuilder
{
    public const string ObjectName = "Track";
    /// <summary>The finish line, a child of the turning scene; the board reads it by this name.</summary>
    public const string EndLineName = "finish-line";
    /// <summary>The turning scene: road, planet, finish line, waypoints and the cars on it.</summary>
    public const string EarthName = "earth";

    public const int RoadOrder = 0;
    public const int PlanetOrder = 1;
    public const int ShineOrder = 2;
    public const int EndLineOrder = 3;
    /// <summary>Cars and their trails: above the road and the finish line, below every board layer.</summary>
    public const int TrailOrder = 5;
    public const int CarOrder = 6;
    /// <summary>A car called back flies home over the board's cells and pieces.</summary>
    public const int CarHomeOrder = 25;

    /// <summary>Waypoints round the lane; one per lane dash of the road.</summary>
    public const int WaypointCount = 24;
    /// <summary>The start waypoint is the lowest one, nearest the board the cars come from.</summary>
    public const int StartIndexPoint = 0;
    private const float StartAngle = -90f;

    /// <summary>The finish line laid across the road, a little longer than the road is wide.</summary>
    public static readonly Vector2 EndLineSize = new(0.24f, 0.66f);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = new GameObject(host, ObjectName);
        var (moon, farPlanet) = DevBackdropBuilder.Build(host, root.Transform);

        var earth = new GameObject(host, EarthName, root.Transform);
        earth.Transform.LocalPosition = GameLayout.PlanetCentre;
        DevBackdropBuilder.Sprite(earth.Transform, "ring-road", SceneArt.RingRoad, Vector3.Zero, RoadOrder);
        DevBackdropBuilder.Sprite(earth.Transform, "planet", SceneArt.Planet, Vector3.Zero, PlanetOrder);
        var waypoints = Waypoints(earth.Transform);
        var endLine = DevBackdropBuilder.Sprite(earth.Transform, EndLineName, SpriteCatalog.Shared.Require(SpriteNames.TrackFinishLine),
            waypoints[StartIndexPoint].LocalPosition, EndLineOrder);
        endLine.Size = EndLineSize;
        // Its long side along the radius, across the road.
        endLine.Transform.LocalRotation = LaneAngle(StartIndexPoint) - 90f;

        // The light stays put while the planet turns under it.
        DevBackdropBuilder.Sprite(root.Transform, "planet-shine", SceneArt.PlanetShine, GameLayout.PlanetCentre, ShineOrder);

        var go = new GameObject(host, nameof(GameMovingManager), root.Transform);
        go.SetActive(false);
        var manager = go.AddComponent<GameMovingManager>();
        manager._TransformsPathMoving = waypoints;
        manager._StartIndexPoint = StartIndexPoint;
        manager.transform_earth = earth.Transform;
        manager.transform_moon = moon;
        manager.transform_planet = farPlanet;
        go.SetActive(true);
        return root;
    }

    /// <summary>Angle of waypoint <paramref name="i"/> round the planet, counter-clockwise from the right, in degrees.</summary>
    public static float LaneAngle(int i) => StartAngle + i * 360f / WaypointCount;

    private static Transform[] Waypoints(Transform earth)
    {
        var points = new Transform[WaypointCount];
        for (int i = 0; i < WaypointCount; i++)
        {
            float a = LaneAngle(i) * MathF.PI / 180f;
            var go = new GameObject(earth.GameObject.Host, "waypoint-" + i.ToString("00", CultureInfo.InvariantCulture), earth);
            go.Transform.LocalPosition = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * GameLayout.LaneRadius;
            points[i] = go.Transform;
        }
        return points;
    }
}
