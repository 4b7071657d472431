using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// Moves its object back and forth between two x positions at a slightly random speed and height,
/// facing the way it goes; raises <see cref="OnMovingEnd"/> each time it turns.
/// </summary>
public sealed class FxMoving : Behaviour
{
    public const float MinSpeed = 0.8f;
    public const float MaxSpeed = 1f;

    public Vector3 _PositionStart;
    public Vector3 _PositionEnd;
    public Vector3 _OffsetRandomUp;
    public Vector3 _OffsetRandomDown;

    public Transform? transform;
    public Vector3 _TransformPosition;
    /// <summary>True while moving towards <see cref="_PositionEnd"/>.</summary>
    public bool _Direction;
    /// <summary>World units per second.</summary>
    public float _Speed;

    /// <summary>Raised at each turn.</summary>
    public event Action? OnMovingEnd;

    protected override void Awake() => transform = Transform;

    protected override void OnEnable()
    {
        _Direction = Host.Random.Value() < 0.5f;
        _TransformPosition = new Vector3(_Direction ? _PositionStart.X : _PositionEnd.X, RandomY(), 0);
        RefreshSpeed();
        SetFlip(_Direction);
        Own.LocalPosition = _TransformPosition;
    }

    protected override void Update()
    {
        float step = Time.DeltaTime * _Speed;
        if (_Direction)
        {
            _TransformPosition.X += step;
            if (_TransformPosition.X >= _PositionEnd.X) Turn();
        }
        else
        {
            _TransformPosition.X -= step;
            if (_TransformPosition.X <= _PositionStart.X) Turn();
        }
    }

    // After every behaviour's update, so nothing else moving the object this frame wins.
    protected override void LateUpdate() => Own.LocalPosition = _TransformPosition;

    /// <summary>
    /// Faces the object along its way: towards the end as drawn, back towards the start mirrored (a
    /// half turn about the vertical axis in a flat world), keeping its tilt.
    /// </summary>
    public void SetFlip(bool Direction)
    {
        var t = Own;
        var s = t.LocalScale;
        float x = MathF.Abs(s.X);
        t.LocalScale = new Vector3(Direction ? x : -x, s.Y, s.Z);
    }

    public void SetPosition(Vector3 position)
    {
        _TransformPosition = position;
        Own.LocalPosition = position;
    }

    /// <summary>A new height between the start's y less the downward offset and plus the upward one.</summary>
    public void RefreshY() => _TransformPosition.Y = RandomY();

    public void RefreshSpeed() => _Speed = Host.Random.Range(MinSpeed, MaxSpeed);

    private void Turn()
    {
        _Direction = !_Direction;
        RefreshY();
        SetFlip(_Direction);
        RefreshSpeed();
        OnMovingEnd?.Invoke();
    }

    private float RandomY() => _PositionStart.Y + Host.Random.Range(-_OffsetRandomDown.Y, _OffsetRandomUp.Y);

    private Transform Own => transform ??= Transform;
}
