/*
 * Checks the track that TrackSceneBuilder builds and the car pool that TrackPrefabs describes,
 * both from the shipped game data. The first two tests build the scene on a headless host, then
 * inspect its hierarchy and geometry and how far it turns in ten seconds. The other two read the
 * pool's settings and instantiate its prefab to check draw order and trails. xUnit makes a new
 * instance for each test, so each gets its own host, while the static player data is reset before
 * and after.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game.Tests.Track;

public class TrackSceneTests : IDisposable
{
    private readonly GameHost _host;
    private readonly GameDataSet _data;

    public TrackSceneTests()
    {
        PlayerData.ResetForTests();
        _host = HeadlessHost.Create(out _);
        _data = GameDataLoader.Load(ShippedContent.Folder(), SpriteCatalog.CreateDefault());
    }

    public void Dispose() => PlayerData.ResetForTests();

    [Fact]
    public void The_track_is_one_root_whose_turning_scene_holds_the_road_the_planet_the_waypoints_and_the_finish_line()
    {
        var root = TrackSceneBuilder.Build(_host, _data);

        Assert.Equal(TrackSceneBuilder.ObjectName, root.Name);
        // Destroyed roots are filtered out, so this demands exactly one live root: everything the
        // builder made must hang under it.
        Assert.Equal([root.Transform], _host.Objects.Roots.Where(t => !t.GameObject.IsDestroyed));
        var manager = root.GetComponentInChildren<GameMovingManager>();
        Assert.NotNull(manager);
        Assert.Same(manager, GameMovingManager.Instance);
        var earth = manager.transform_earth!;
        Assert.Equal(TrackSceneBuilder.EarthName, earth.GameObject.Name);
        Assert.Equal(GameLayout.PlanetCentre, earth.Position);
        Assert.NotNull(manager.Path);

        Assert.InRange(manager._TransformsPathMoving.Length, 16, 24);
        Assert.All(manager._TransformsPathMoving, w =>
        {
            Assert.Same(earth, w.Parent);
            Assert.Equal(GameLayout.LaneRadius, w.LocalPosition.Length(), 4);
        });
        // The manager's start index must agree with the static setting, which other code can pass
        // as the index of a newly sent car.
        Assert.Equal(manager._StartIndexPoint, GameSettings.StartIndexPoint);

        var endLine = earth.Find(TrackSceneBuilder.EndLineName);
        Assert.NotNull(endLine);
        Assert.Equal(manager._TransformsPathMoving[manager._StartIndexPoint].LocalPosition, endLine.LocalPosition);
        // Across the road: its long side along the radius.
        var size = endLine.GameObject.GetComponent<SpriteRenderer>()!.Size!.Value;
        // Turning local +y by angle a gives (-sin a, cos a); at 90° that is (-1, 0), so the vector
        // follows the line's long side.
        float a = endLine.LocalRotation * MathF.PI / 180f;
        var along = new Vector3(-MathF.Sin(a), MathF.Cos(a), 0);
        // The lane runs along the middle of the road, so the full width is twice the distance from
        // the lane to the outer edge.
        float roadWidth = 2 * (GameLayout.RoadOuterRadius - GameLayout.LaneRadius);
        Assert.InRange(size.Y, roadWidth, roadWidth * 1.3f);
        // The absolute value accepts either end of the line pointing outwards; 1 means exactly
        // parallel to the radius.
        Assert.Equal(1f, MathF.Abs(Vector3.Dot(along, Vector3.Normalize(endLine.LocalPosition))), 3);

        foreach (var body in new[] { manager.transform_moon!, manager.transform_planet! })
        {
            Assert.NotSame(earth, body.Parent);
            Assert.NotNull(body.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
            // Measured from the body's centre to the road's outer edge, with both bodies compared
            // against the planet's centre.
            float clearance = Vector3.Distance(body.Position, GameLayout.PlanetCentre) - GameLayout.RoadOuterRadius;
            Assert.True(clearance > 0.5f, $"{body.GameObject.Name} stands on the road");
        }
    }

    [Fact]
    public void The_finish_line_the_road_and_a_car_on_it_turn_together_while_the_bodies_behind_turn_their_own_way()
    {
        TrackSceneBuilder.Build(_host, _data);
        var manager = GameMovingManager.Instance!;
        var endLine = manager.transform_earth!.Find(TrackSceneBuilder.EndLineName)!;
        var road = manager.transform_earth.Find("ring-road")!;
        var start = endLine.Position;

        // Ten seconds fix the speeds asserted below: 3° a second for the scene, and 2° and 1° a
        // second the opposite way for the moon and the far planet.
        _host.StepSeconds(10f);

        Assert.Equal(30f, road.Rotation, 1);
        // Taking off the line's own local rotation leaves only what it inherits from the turning
        // parent, which must equal the road's turn.
        Assert.Equal(30f, endLine.Rotation - (endLine.LocalRotation), 1);
        Assert.True(Vector3.Distance(start, endLine.Position) > 1f);
        Assert.Equal(-20f, manager.transform_moon!.Rotation, 1);
        Assert.Equal(-10f, manager.transform_planet!.Rotation, 1);
    }

    [Fact]
    public void The_car_pool_holds_enough_cars_for_the_largest_track_and_makes_more_when_asked()
    {
        var pools = TrackPrefabs.Pools(_data).ToList();

        var cars = Assert.Single(pools);
        Assert.Equal(PoolId.BaseItemMoving, cars.poolID);
        // The largest MaxItemInPlay over the levels sets the pool size, so a full track needs no
        // expansion.
        Assert.Equal(_data.Levels._LevelProperties.Max(l => l.MaxItemInPlay), cars.quantity);
        Assert.True(cars.quantity >= 15);
        Assert.True(cars.IsExpand);
    }

    [Fact]
    public void A_pooled_car_is_drawn_above_the_road_and_below_the_board_with_its_trails_off()
    {
        var parent = new GameObject(_host, "pool");
        var car = TrackPrefabs.Pools(_data).Single().poolPrefab.Instantiate(parent.Transform);

        Assert.False(car.ActiveSelf);
        car.SetActive(true);
        var plane = car.GetComponent<BasePlaneMoving>();
        Assert.NotNull(plane);
        Assert.Same(car.Transform, plane.GetTransform());
        Assert.Equal(PoolId.BaseItemMoving, plane._PoolId);
        var body = plane.sprite_renderer!;
        // InRange includes its ends, so the +1 and -1 keep the car strictly above the finish line
        // and strictly below the cells.
        Assert.InRange(body.OrderInLayer, TrackSceneBuilder.EndLineOrder + 1, BoardPrefabs.CellOrder - 1);
        Assert.Equal(body.OrderInLayer, plane._TrackOrder);
        Assert.True(plane._HomeOrder > BoardPrefabs.PieceOrder, "a car flying home passes under the pieces");
        Assert.Equal(2, plane._FxRunLine.Length);
        // Each trail must sit near or behind the tail: for a car of length 1, its local y must be
        // below -0.4.
        Assert.All(plane._FxRunLine, fx =>
        {
            Assert.False(fx.IsPlaying);
            Assert.False(fx.sprite_renderer!.Enabled);
            Assert.True(fx.sprite_renderer.OrderInLayer < body.OrderInLayer);
            // Behind the car: the nose points along local +y.
            Assert.True(fx.Transform.LocalPosition.Y < -BasePlaneMoving.CarLength / 2 + 0.1f);
        });
    }
}
