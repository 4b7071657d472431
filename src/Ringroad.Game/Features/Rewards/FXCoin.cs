using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>A floating coin text that rises one unit and gives itself back to its pool.</summary>
public sealed class FXCoin : Behaviour
{
    public const float RiseHeight = 1f;
    public const float RiseSeconds = 0.5f;

    public TextRenderer? _TextCoins;
    public PoolId _PoolId = PoolId.FxRaiseGold;

    private Action? _onRisen;

    public void Enable(Vector3 position, string value)
    {
        var go = GameObject;
        var t = Transform;
        // A text taken again mid-rise starts over; its old rise must not hand it back to the pool.
        Host.Tweens.Kill(t);
        if (!go.ActiveSelf) go.SetActive(true);
        if (_TextCoins is not null) _TextCoins.Text = value ?? "";
        t.Position = position;
        _onRisen ??= ReturnToPool;
        Host.Tweens.MoveY(t, position.Y + RiseHeight, RiseSeconds).OnComplete(_onRisen);
    }

    private void ReturnToPool() => PoolExtensions.SetPool(_PoolId, GameObject);
}
