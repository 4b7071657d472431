using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>The pooled templates of the track and how many copies wait at start.</summary>
public static class TrackPrefabs
{
    public const string CarName = "car";

    /// <summary>A trail behind each rear wheel, its bright head at the car's tail (the car's nose points along local +y).</summary>
    private static readonly Vector3[] TrailPositions = [new(-0.17f, -0.6f, 0), new(0.17f, -0.6f, 0)];
    private static readonly Vector2 TrailSize = new(0.6f, 0.12f);

    /// <summary>Cars: as many as the largest track capacity of the level table, more made on demand.</summary>
    public static IEnumerable<PoolData> Pools(GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        int copies = data.Levels._LevelProperties.Count == 0 ? 0 : data.Levels._LevelProperties.Max(l => l.MaxItemInPlay);
        return [new PoolData(PoolId.BaseItemMoving, PoolPrefab.Of(CarName, BuildCar), Math.Max(0, copies), true)];
    }

    private static void BuildCar(GameObject go)
    {
        var body = go.AddComponent<SpriteRenderer>();
        body.OrderInLayer = TrackSceneBuilder.CarOrder;
        var trails = new RunLineFx[TrailPositions.Length];
        for (int i = 0; i < trails.Length; i++)
        {
            var trail = new GameObject(go.Host, "trail-" + i, go.Transform);
            trail.Transform.LocalPosition = TrailPositions[i];
            // The streak's head is its right end: turned a quarter so it points forward, at the car.
            trail.Transform.LocalRotation = 90f;
            var r = trail.AddComponent<SpriteRenderer>();
            r.Sprite = SpriteCatalog.Shared.Require(SpriteNames.FxTrail);
            r.Size = TrailSize;
            r.OrderInLayer = TrackSceneBuilder.TrailOrder;
            r.Enabled = false;
            var fx = trail.AddComponent<RunLineFx>();
            fx.sprite_renderer = r;
            fx._Phase = i * 1.7f;
            trails[i] = fx;
        }
        var car = go.AddComponent<BasePlaneMoving>();
        car.sprite_renderer = body;
        car._TrackOrder = TrackSceneBuilder.CarOrder;
        car._HomeOrder = TrackSceneBuilder.CarHomeOrder;
        car._FxRunLine = trails;
        car._PoolId = PoolId.BaseItemMoving;
    }
}
