using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>A pooled car: an item of the board running laps on the track.</summary>
public sealed class BasePlaneMoving : Behaviour, IMoving
{
    /// <summary>Length of a car on the track, nose to tail, in world units; the road is about 0.6 wide.</summary>
    public const float CarLength = 0.68f;

    public ItemNodeData? _ItemNodeData;
    public PoolId _PoolId = PoolId.BaseItemMoving;
    /// <summary>Trails shown while the speed-up runs; set on the template.</summary>
    public RunLineFx[] _FxRunLine = [];
    /// <summary>Draws the car; set on the template.</summary>
    public SpriteRenderer? sprite_renderer;
    /// <summary>The car's own transform, cached when it is created.</summary>
    public Transform? transform;
    /// <summary>Draw order on the road, under the board; set on the template.</summary>
    public int _TrackOrder;
    /// <summary>Draw order once off the track, flying home over the board; set on the template.</summary>
    public int _HomeOrder;

    protected override void Awake() => transform = Transform;

    /// <summary>Takes the row and shows the car of its level.</summary>
    public void SetItemData(ItemNodeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _ItemNodeData = data;
        if (sprite_renderer is null) return;
        var sprite = GameData.InstanceAwake()?.ItemMoving?.GetIcon(data.Level);
        sprite_renderer.Sprite = sprite;
        sprite_renderer.Size = sprite is null ? null : sprite.WorldSize * (CarLength / MathF.Max(sprite.WorldSize.Y, 1e-3f));
    }

    /// <summary>Joins the track at <paramref name="indexPoint"/> (negative: anywhere, after a short wait) and starts earning.</summary>
    public void Register(int indexPoint)
    {
        var row = _ItemNodeData;
        if (row is null) return;
        var track = GameMovingManager.InstanceAwake();
        // Earning follows the track: a car the track did not take earns nothing and is not counted twice.
        if (track is null || !track.TryRegisterMoving(this, row, indexPoint, row.PerCircleTime)) return;
        if (sprite_renderer is not null) sprite_renderer.OrderInLayer = _TrackOrder;
        EarningManager.InstanceAwake()?.RegisterData(row);
        UIGameManager.InstanceAwake()?.UpdateTextProfitPerSec();
    }

    public void Stop() => UnRegister();

    /// <summary>Leaves the track and stops earning.</summary>
    public void UnRegister()
    {
        var track = GameMovingManager.InstanceAwake();
        if (track is null || !track.TryUnRegisterMoving(this)) return;
        if (sprite_renderer is not null) sprite_renderer.OrderInLayer = _HomeOrder;
        if (_ItemNodeData is not null) EarningManager.InstanceAwake()?.UnRegisterData(_ItemNodeData);
        UIGameManager.InstanceAwake()?.UpdateTextProfitPerSec();
    }

    public void EnableFx()
    {
        foreach (var fx in _FxRunLine) fx?.Play();
    }

    public void DisableFx()
    {
        foreach (var fx in _FxRunLine) fx?.Stop();
    }

    public void ReturnToPools() => PoolExtensions.SetPool(_PoolId, GameObject);

    public Transform GetTransform() => transform ?? Transform;
}
