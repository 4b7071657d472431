using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>The track: its path, the running cars and their lap animations, the speed-up and the turning scenery.</summary>
public sealed class GameMovingManager : Singleton<GameMovingManager>
{
    /// <summary>Time scale of every car while the speed-up runs.</summary>
    public const float SpeedUpScale = 1.5f;
    /// <summary>Seconds a car takes to reach its speed, at start and when the speed-up switches.</summary>
    public const float SpeedChangeTime = 0.25f;
    /// <summary>Longest random start delay of a car put back on the track at load.</summary>
    public const float MaxStartDelay = 0.5f;
    /// <summary>Points per path segment used to measure the curve.</summary>
    public const int PathResolution = 20;

    public const float EarthDegreesPerSecond = 3f;
    public const float MoonDegreesPerSecond = -2f;
    public const float PlanetDegreesPerSecond = -1f;

    private const float CarStartScale = 1.3f;
    private const float AngleWrap = 720f;

    /// <summary>Waypoints of the closed path, set by the scene.</summary>
    public Transform[] _TransformsPathMoving = [];
    /// <summary>Waypoint at which a car sent from the board joins the path, set by the scene.</summary>
    public int _StartIndexPoint;
    /// <summary>The turning scene; cars become its children, so the path turns with it.</summary>
    public Transform? transform_earth;
    /// <summary>The far planet behind, turning on its own.</summary>
    public Transform? transform_planet;
    /// <summary>The moon behind, turning on its own.</summary>
    public Transform? transform_moon;

    // One entry per running car, index for index.
    internal readonly List<TweenHandle> _TweenObject = new();
    internal readonly List<IMoving> _IMovingObject = new();
    internal readonly List<ItemNodeData> _INodeData = new();

    /// <summary>The waypoints local to the turning scene, read once at creation.</summary>
    internal Vector3[] _PositionPath = [];
    internal float _Speed = 1f;
    internal bool _IsSpeedUp;
    internal Vector3 euler_angle_earth, euler_angle_moon, euler_angle_planet;

    private PathData? _path;
    private Action<object?>? _onSpeedUpEvent;

    /// <summary>The path the cars follow; null when the scene's waypoints were refused.</summary>
    internal PathData? Path => _path;

    protected override void OnAwake()
    {
        ReadPath();
        GameSettings.StartIndexPoint = _StartIndexPoint;
        _onSpeedUpEvent = OnSpeedUpEvent;
        this.RegisterActionEvent(ActionEventId.SpeedUp, _onSpeedUpEvent);
        _Speed = 1f;
        euler_angle_earth = Euler(transform_earth);
        euler_angle_moon = Euler(transform_moon);
        euler_angle_planet = Euler(transform_planet);
        // A speed-up still running from the last session applies at once; its manager woke before the track.
        OnSpeedUp(SpeedUpManager.InstanceAwake()?.IsEnableSpeedUp() ?? false);
    }

    protected override void OnDestroyed()
    {
        if (_onSpeedUpEvent is not null) this.RemoveActionEvent(ActionEventId.SpeedUp, _onSpeedUpEvent);
    }

    /// <summary>Puts a car on the track; <paramref name="time"/> is its lap in seconds. A car already listed is left alone.</summary>
    public void RegisterMoving(IMoving iMoving, ItemNodeData itemNodeData, int indexPoint, float time) =>
        TryRegisterMoving(iMoving, itemNodeData, indexPoint, time);

    /// <summary>As <see cref="RegisterMoving"/>; false when the car was not put on (already listed, no path).</summary>
    internal bool TryRegisterMoving(IMoving iMoving, ItemNodeData itemNodeData, int indexPoint, float time)
    {
        ArgumentNullException.ThrowIfNull(iMoving);
        ArgumentNullException.ThrowIfNull(itemNodeData);
        if (_IMovingObject.Contains(iMoving) || _path is null) return false;
        // A lap of no length would end, and pay, every frame.
        if (!(time > 0) || !float.IsFinite(time))
        {
            Host.Log.Warning($"Track '{Name}': a car of level {itemNodeData.Level} with a lap of {time} s is not put on.");
            return false;
        }
        _IMovingObject.Add(iMoving);
        _INodeData.Add(itemNodeData);

        var car = iMoving.GetTransform();
        if (transform_earth is not null) car.SetParent(transform_earth, false);
        car.LocalPosition = _PositionPath[0];

        var tweens = Host.Tweens;
        bool restored = indexPoint < 0;
        int start = restored ? Host.Random.Range(0, _path.Waypoints.Length) : indexPoint;
        var row = itemNodeData;
        var lap = tweens.Path(car, _path, time, start)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .OnStepComplete(() => PayLap(row));

        car.LocalScale = new Vector3(CarStartScale, CarStartScale, CarStartScale);
        tweens.Scale(car, 1f, SpeedChangeTime).SetEase(Ease.OutBack);

        // The car stands still on its waypoint until its own speed rises; a restored car waits a moment first.
        lap.TimeScale = 0f;
        var rise = tweens.TimeScaleOf(lap, _Speed, SpeedChangeTime).SetEase(Ease.Linear).SetTarget(iMoving);
        if (restored) rise.SetDelay(Host.Random.Range(0f, MaxStartDelay));

        _TweenObject.Add(lap);
        if (_IsSpeedUp) iMoving.EnableFx();
        else iMoving.DisableFx();
        return true;
    }

    /// <summary>Takes a listed car off the track without finishing its lap; a car not listed is left alone.</summary>
    public void UnRegisterMoving(IMoving iMoving) => TryUnRegisterMoving(iMoving);

    /// <summary>As <see cref="UnRegisterMoving"/>; false when the car was not listed.</summary>
    internal bool TryUnRegisterMoving(IMoving iMoving)
    {
        int i = _IMovingObject.IndexOf(iMoving);
        if (i < 0) return false;
        _TweenObject[i].Kill();
        Host.Tweens.Kill(iMoving);
        _TweenObject.RemoveAt(i);
        _IMovingObject.RemoveAt(i);
        _INodeData.RemoveAt(i);
        iMoving.DisableFx();
        return true;
    }

    public bool IsMovingCars() => _IMovingObject.Count > 0;

    /// <summary>Every car to 1.5× its speed while the speed-up runs, with its trails; back to 1× without.</summary>
    public void OnSpeedUp(bool on)
    {
        _Speed = on ? SpeedUpScale : 1f;
        foreach (var car in _IMovingObject)
        {
            if (on) car.EnableFx();
            else car.DisableFx();
        }
        _IsSpeedUp = on;
        var tweens = Host.Tweens;
        for (int i = 0; i < _TweenObject.Count; i++)
        {
            // A rise still under way would fight the new one.
            tweens.Kill(_IMovingObject[i]);
            tweens.TimeScaleOf(_TweenObject[i], _Speed, SpeedChangeTime).SetTarget(_IMovingObject[i]);
        }
    }

    private void OnSpeedUpEvent(object? payload)
    {
        if (payload is bool on) OnSpeedUp(on);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        euler_angle_earth.Z += EarthDegreesPerSecond * dt;
        euler_angle_moon.Z += MoonDegreesPerSecond * dt;
        euler_angle_planet.Z += PlanetDegreesPerSecond * dt;
    }

    protected override void LateUpdate()
    {
        if (transform_earth is not null) transform_earth.LocalRotation = euler_angle_earth.Z;
        if (transform_moon is not null) transform_moon.LocalRotation = euler_angle_moon.Z;
        if (transform_planet is not null) transform_planet.LocalRotation = euler_angle_planet.Z;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        euler_angle_earth.Z %= AngleWrap;
        euler_angle_moon.Z %= AngleWrap;
        euler_angle_planet.Z %= AngleWrap;
    }

    /// <summary>One lap's pay: shown rising at the finish line and credited through the earning chain.</summary>
    private void PayLap(ItemNodeData row)
    {
        LapAmount(row, out double amount, out int unit);
        var board = GameManager.InstanceAwake();
        var endLine = board?.GetPositionEndLine() ?? Vector3.Zero;
        float offset = Host.Random.Range(0.25f, 0.5f);
        var earning = EarningManager.InstanceAwake();
        earning?.GetRealEarning(ref amount, ref unit);
        if (board is not null)
        {
            board.ShakeEndLine();
            board.ShakeCoins();
            board.FxExploseGold();
            var text = ApplicationManager.InstanceAwake()?.AppendFromCashUnit(amount, unit);
            if (text is not null) board.FxDisplayGold(endLine - new Vector3(offset, 0, 0), text);
        }
        earning?.UpdateEarning(amount, unit);
        this.PlayAudioSound(SoundId.ExploseGold);
    }

    /// <summary>A lap of the row's item before the earning multipliers: lap time × earning per second, raised by the level's upgrades.</summary>
    internal static void LapAmount(ItemNodeData row, out double amount, out int unit)
    {
        ItemEarning.LapShare(row, 1f, out amount, out unit);
        ItemEarning.RaiseByUpgrades(row, ref amount, ref unit);
        if (!double.IsFinite(amount) || amount < 0)
        {
            amount = 0;
            unit = 0;
        }
        BigNumberUtils.FixUnit(ref amount, ref unit);
    }

    /// <summary>Reads the waypoints local to the turning scene; a path without two distinct points is refused.</summary>
    private void ReadPath()
    {
        var points = new List<Vector3>(_TransformsPathMoving.Length);
        foreach (var waypoint in _TransformsPathMoving)
        {
            if (waypoint is null) continue;
            points.Add(transform_earth is null ? waypoint.Position : transform_earth.InverseTransformPoint(waypoint.Position));
        }
        _PositionPath = points.ToArray();
        try
        {
            _path = new PathData(_PositionPath, PathResolution);
        }
        catch (ArgumentException)
        {
            _path = null;
            Host.Log.Error($"Track '{Name}': the path needs at least two distinct waypoints, it has {_PositionPath.Length} waypoint(s); no car will be put on it.");
        }
    }

    private static Vector3 Euler(Transform? t) => new(0, 0, t?.LocalRotation ?? 0f);
}
