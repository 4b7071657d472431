using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

// The board's short animations and effects.
public sealed partial class GameManager
{
    public void FxMoveNode(Vector3 position, Transform tf1, Action? OnCompleted = null) { }
    public void FxPutNode(Transform tf1, Action? OnCompleted = null) { }
    public void FxTapNode(Transform tf1, Action? OnCompleted = null) { }
    public void FxAppear(Transform tf, Action? OnCompleted = null) { }
    public void FxDeAppear(Transform tf, Action? OnCompleted = null) { }
    public void FxMergeTwo(Vector3 position, Transform tf1, Transform tf2, Action? OnCompleted = null) { }
    public void FxStarsExp(Vector3 start_position, Vector3 end_position, Action? OnCompleted = null) => OnCompleted?.Invoke();
    public void FXSunshine(Vector3 position) { }
    public void FxDisplayGold(Vector3 position, string value) { }
    public void FxDisplayEarnCoin(double profit_earn, int profit_unit_earn, Vector3 position) { }
    public void FxEarnCoin(double profit_earn, int profit_unit_earn, Vector3 position) { }
    public void FxShakeScale(Transform? fx_transform) { }
    public void ShakeEndLine() { }
    public void ShakeCoins() { }
    public void FxExploseGold() { }
}
