using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>A floating coin text that rises and gives itself back to its pool.</summary>
public sealed class FXCoin : Behaviour
{
    public PoolId _PoolId = PoolId.FxRaiseGold;

    public void Enable(Vector3 position, string value) { }
}
