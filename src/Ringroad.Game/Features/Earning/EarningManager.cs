namespace Ringroad.Game;

/// <summary>The earning rate of the cars on the track, and the credit of every lap.</summary>
public sealed class EarningManager : Singleton<EarningManager>
{
    public double ProfitPerSec => 0;
    public int ProfitUnit => 0;

    public void RegisterData(ItemNodeData data) { }
    public void UnRegisterData(ItemNodeData data) { }
    public void GetRealEarning(ref double value, ref int unit) { }
    public void UpdateEarning(double rawCoins, int unit) { }
    public void SetCoins(double quantity, int unit) { }
    public string GetProfitPerSec() => string.Empty;
}
