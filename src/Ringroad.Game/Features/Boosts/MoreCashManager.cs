namespace Ringroad.Game;

/// <summary>More cash and the multiplied-reward timer.</summary>
public sealed class MoreCashManager : Singleton<MoreCashManager>
{
    /// <summary>(Re)starts or ends the multiplied-reward timer after a grant.</summary>
    public void RefreshMultiRewardCoins()
    {
    }
}
