using System.Numerics;

namespace Ringroad.Game;

/// <summary>The game screen's heads-up layer: balances, level, earning, feature buttons, quick-buy and the free box.</summary>
public sealed class UIGameManager : Singleton<UIGameManager>
{
    public void UpdateTextLevel() { }
    public void UpdateTextExp() { }
    public void UpdateTextProfitPerSec() { }
    public void UpdateTextCoins() { }
    public void UpdateTextDiamonds() { }
    public void UpdateTextCoca() { }
    public void InitDataBuy(int level) { }
    public void FxShakeDiamonds() { }
    public void RefreshRandomRewardCondition() { }
    public Vector3 GetPositionHubCoins() => Vector3.Zero;
    public Vector3 GetPositionHubDiamonds() => Vector3.Zero;
    public Vector3 GetPositionHubExp() => Vector3.Zero;
    public Vector3 GetPositionHubCoca() => Vector3.Zero;
    public Vector3 GetPositionSpeedUpButton() => Vector3.Zero;
    public Vector3 GetPositionShopButton() => Vector3.Zero;
    public Vector3 GetPositionEquipmentsButton() => Vector3.Zero;
    public Vector3 GetPositionTouchBox() => Vector3.Zero;
}
