/*
 * Builds a small track for tests to drive by hand. The constructor clears the player statics,
 * opens a headless host, loads the player data and wires a GameMovingManager to waypoints parented
 * to Earth. Tests then register cars through Send, or make unregistered ones with AddCar and
 * AddPlane, and advance time with Frames or Seconds. The player data and the ready flag are
 * static, so Dispose resets them for whichever test comes next.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Platform;
using Ringroad.Engine.Storage;

namespace Ringroad.Game.Tests.Track;

/// <summary>
/// A track manager on a headless host with a manual clock: the action bus, optionally the earning
/// manager, a turning scene with waypoints on a circle, and cars added by hand. Resets the statics it uses.
/// </summary>
internal sealed class TrackScene : IDisposable
{
    public const float Radius = 2.87f;
    /// <summary>
    /// The centre is not the origin, so local and world positions differ: local (0, -2.87, 0) is
    /// world (0, 1.23, 0) before any turn, and a test that mixes them up fails.
    /// </summary>
    public static readonly Vector3 Centre = new(0, 4.1f, 0);

    public TrackScene(int waypoints = 24, int startIndex = 0, bool earning = false, IReadOnlyList<Vector3>? points = null)
    {
        // Statics outlive a test, so they are cleared before Load fills them from this scene's
        // store.
        PlayerData.ResetForTests();
        Host = HeadlessHost.Create(out var clock, Store, log: Log);
        Clock = clock;
        PlayerData.Load(Store, Clock, Log);
        new GameObject(Host, nameof(ActionEventDispatcher)).AddComponent<ActionEventDispatcher>();
        if (earning) new GameObject(Host, nameof(EarningManager)).AddComponent<EarningManager>();

        Earth = new GameObject(Host, "earth").Transform;
        Earth.Position = Centre;
        Moon = new GameObject(Host, "moon").Transform;
        Planet = new GameObject(Host, "far-planet").Transform;
        // A given list of points wins, and the waypoints count is then ignored.
        var positions = points ?? Circle(waypoints);
        Waypoints = positions.Select((p, i) =>
        {
            var go = new GameObject(Host, "waypoint-" + i, Earth);
            go.Transform.LocalPosition = p;
            return go.Transform;
        }).ToArray();

        var managerObject = new GameObject(Host, nameof(GameMovingManager));
        // The manager stays inactive until its waypoints, start index and three bodies are set, so
        // nothing that runs on activation finds them half assigned.
        managerObject.SetActive(false);
        Manager = managerObject.AddComponent<GameMovingManager>();
        Manager._TransformsPathMoving = Waypoints;
        Manager._StartIndexPoint = startIndex;
        Manager.transform_earth = Earth;
        Manager.transform_moon = Moon;
        Manager.transform_planet = Planet;
        managerObject.SetActive(true);
    }

    public GameHost Host { get; }
    public ManualClock Clock { get; }
    public MemoryPreferenceStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public GameMovingManager Manager { get; }
    public Transform Earth { get; }
    public Transform Moon { get; }
    public Transform Planet { get; }
    public Transform[] Waypoints { get; }

    /// <summary>Counter-clockwise from the bottom, like the game's track.</summary>
    public static Vector3[] Circle(int n) => Enumerable.Range(0, n).Select(i =>
    {
        // Steps 360/n degrees from the bottom: with n = 24, i = 0 gives -90° and (0, -2.87, 0),
        // while i = 6 gives 0° and (2.87, 0, 0).
        float a = (-90f + i * 360f / n) * MathF.PI / 180f;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * Radius;
    }).ToArray();

    public static ItemNodeData Row(int level = 1, float lap = 2f, float profit = 3f, float coefficient = 1.1f) => new()
    {
        Level = level,
        PerCircleTime = lap,
        ProfitPerSec = profit,
        ProfitPerUpgradeCoefficient = coefficient,
    };

    public TestCar AddCar(string name = "car") => new GameObject(Host, name).AddComponent<TestCar>();

    public TestCar Send(int indexPoint, ItemNodeData? row = null, string name = "car")
    {
        var car = AddCar(name);
        row ??= Row();
        // The lap time comes from the row itself, 2 seconds by default. Tests pass -1 as the index
        // for a car put back at load.
        Manager.RegisterMoving(car, row, indexPoint, row.PerCircleTime);
        return car;
    }

    /// <summary>A real car as the pool makes it (a body and two trails), not yet on the track.</summary>
    public BasePlaneMoving AddPlane(string name = "plane")
    {
        var go = new GameObject(Host, name);
        go.SetActive(false);
        var body = go.AddComponent<Ringroad.Engine.Rendering.SpriteRenderer>();
        var trails = Enumerable.Range(0, 2).Select(i =>
        {
            var t = new GameObject(Host, "trail-" + i, go.Transform);
            var r = t.AddComponent<Ringroad.Engine.Rendering.SpriteRenderer>();
            r.Enabled = false;
            var fx = t.AddComponent<RunLineFx>();
            fx.sprite_renderer = r;
            return fx;
        }).ToArray();
        var plane = go.AddComponent<BasePlaneMoving>();
        plane.sprite_renderer = body;
        plane._FxRunLine = trails;
        plane._TrackOrder = TrackSceneBuilder.CarOrder;
        plane._HomeOrder = TrackSceneBuilder.CarHomeOrder;
        go.SetActive(true);
        return plane;
    }

    /// <summary>
    /// TimeScaleOf looks up the car's tween by this same index, so the car must already be
    /// registered with the manager.
    /// </summary>
    public int IndexOf(IMoving car) => Manager._IMovingObject.IndexOf(car);

    /// <summary>The car's own time scale on the track.</summary>
    public float TimeScaleOf(IMoving car) => Manager._TweenObject[IndexOf(car)].TimeScale;

    public void Frames(int n) => Host.StepFrames(n, 1f / 60f);

    public void Seconds(float s) => Host.StepSeconds(s, 1f / 60f);

    public void Dispose()
    {
        PlayerData.ResetForTests();
        ApplicationManager.IsGameReady = false;
    }
}
