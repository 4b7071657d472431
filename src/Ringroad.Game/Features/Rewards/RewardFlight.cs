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

    public RewardFlight(GameActionManager owner)
    {
        _owner = owner;
        OnAppeared = Appeared;
        OnArrived = Arrived;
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

    // Grown in: now the flight to the display.
    private void Appeared()
    {
        if (Icon is null || !Icon.IsAlive) return;
        _owner.Host.Tweens.Move(Icon.Transform, End, FlySeconds).SetDelay(FlyDelay).SetEase(Ease.InBack).OnComplete(OnArrived);
    }

    private void Arrived() => _owner.Arrive(this);
}
