using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// One icon of a reward flight: its pooled object, where it goes and what it credits there. Records are
/// reused with their two tween callbacks, so a flight allocates nothing once the game has warmed up.
/// </summary>
internal sealed class RewardFlight
{
    private readonly GameActionManager _owner;

    /// <summary>How far the flight bows out sideways, as a share of its length, and at most in world units.</summary>
    private const float ArcShare = 0.22f, MaxArc = 2.2f;

    private Vector3 _from;
    private Vector3 _bow;

    public RewardFlight(GameActionManager owner)
    {
        _owner = owner;
        OnAppeared = Appeared;
        OnArrived = Arrived;
        _onProgress = Progress;
    }

    public RewardFlightKind Kind;
    public PoolId Pool;
    public GameObject? Icon;
    public Vector3 End;
    public float FlyDelay;
    public float FlySeconds;
    /// <summary>Coins: the share's value and unit.</summary>
    public double Value;
    public int Unit;
    /// <summary>Diamonds: the share.</summary>
    public int Diamonds;
    /// <summary>The last icon of its call: it saves the balance or runs the callback.</summary>
    public bool IsLast;
    /// <summary>Its share is already in the balance (the game paused or quit while it flew).</summary>
    public bool IsCredited;
    public Action? Callback;

    public readonly Action OnAppeared;
    public readonly Action OnArrived;
    private readonly Action<float> _onProgress;

    public void Clear()
    {
        Icon = null;
        Callback = null;
        Value = 0;
        Unit = 0;
        Diamonds = 0;
        IsLast = false;
        IsCredited = false;
    }

    // Grown in: now the flight to the display, along an arc that bows to one side or the other.
    private void Appeared()
    {
        if (Icon is null || !Icon.IsAlive) return;
        var t = Icon.Transform;
        _from = t.Position;
        var along = End - _from;
        float length = along.Length();
        _bow = Vector3.Zero;
        if (length > 1e-4f)
        {
            float side = _owner.Host.Random.Value() < 0.5f ? -1f : 1f;
            _bow = new Vector3(-along.Y, along.X, 0) / length * MathF.Min(length * ArcShare, MaxArc) * side;
        }
        _owner.Host.Tweens.Float(t, 0f, 1f, FlySeconds, _onProgress).SetDelay(FlyDelay).SetEase(Ease.Linear).OnComplete(OnArrived);
    }

    // The pace along the way keeps the back-in ease; the bow is widest half way and gone on arrival.
    private void Progress(float p)
    {
        if (Icon is null || !Icon.IsAlive) return;
        Icon.Transform.Position = p >= 1f
            ? End
            : Vector3.Lerp(_from, End, Easing.Evaluate(Ease.InBack, p)) + _bow * MathF.Sin(MathF.PI * p);
    }

    private void Arrived() => _owner.Arrive(this);
}
