using System.Globalization;

namespace Ringroad.Game;

/// <summary>
/// The earning rate of the cars on the track, and the credit of every lap. The base rate is the sum of
/// the cars' earnings per second; outside readers only ever see the real rate, the base after the
/// equipment bonus and the running multipliers.
/// </summary>
public sealed class EarningManager : Singleton<EarningManager>
{
    /// <summary>Equipment earning bonus in percent, a money amount's value.</summary>
    public double profit_data;
    /// <summary>Unit of the bonus.</summary>
    public int profit_unit;
    /// <summary>One row per car on the track, in the order they joined.</summary>
    public List<ItemNodeData> _DataInMining = new();
    public double _ProfitPerSec;
    public int _ProfitUnit;
    public double _RealProfitPerSec;
    public int _RealProfitUnit;

    // What each listed car added to the base rate when it joined, parallel to _DataInMining. A car
    // leaving takes away exactly its own share, even after its level was upgraded while it ran.
    private readonly List<(double Value, int Unit)> _EarningInMining = new();

    private Action<object?>? _onUpdateEarningCoins;

    /// <summary>The real rate's value.</summary>
    public double ProfitPerSec => _RealProfitPerSec;

    /// <summary>The real rate's unit.</summary>
    public int ProfitUnit => _RealProfitUnit;

    protected override void OnAwake()
    {
        InitConfig();
        InitEvent();
    }

    protected override void OnDestroyed() => UnInitEvent();

    public void InitConfig()
    {
        _DataInMining = new List<ItemNodeData>();
        _EarningInMining.Clear();
    }

    /// <summary>Listens for factor changes and computes the bonus and real rate once, before any car registers.</summary>
    public void InitEvent()
    {
        _onUpdateEarningCoins ??= OnUpdateEarningCoins;
        this.RegisterActionEvent(ActionEventId.UpdateEarningCoins, _onUpdateEarningCoins);
        OnUpdateEarningCoins(null);
    }

    public void UnInitEvent()
    {
        if (_onUpdateEarningCoins is not null) this.RemoveActionEvent(ActionEventId.UpdateEarningCoins, _onUpdateEarningCoins);
    }

    /// <summary>A car joined the track: its earning per second joins the base rate.</summary>
    public void RegisterData(ItemNodeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _DataInMining.Add(data);
        GetEarning(data, out double value, out int unit);
        _EarningInMining.Add((value, unit));
        BigNumberUtils.AddValue(ref _ProfitPerSec, ref _ProfitUnit, value, unit);
        RefreshRealProfit();
    }

    /// <summary>A car left the track: the first listed car of the same item level goes, with what it added.</summary>
    public void UnRegisterData(ItemNodeData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        int index = IndexOfLevel(data.Level);
        if (index < 0) return;
        _DataInMining.RemoveAt(index);
        _EarningInMining.RemoveAt(index);
        RebuildBaseRate();
        RefreshRealProfit();
    }

    private int IndexOfLevel(int level)
    {
        for (int i = 0; i < _DataInMining.Count; i++)
            if (_DataInMining[i].Level == level) return i;
        return -1;
    }

    /// <summary>Applies the equipment bonus, then the more-cash and multiplied-reward factors (which add), to an amount.</summary>
    public void GetRealEarning(ref double value, ref int unit)
    {
        BigNumberUtils.AddPercents(ref value, ref unit, profit_data, profit_unit);
        BigNumberUtils.FixUnit(ref value, ref unit);
        value = value + value * GameSettings.MultiRewardFromCoins + value * GameSettings.MultiRewardFromSpeed;
        BigNumberUtils.FixUnit(ref value, ref unit);
    }

    /// <summary>Credits a lap.</summary>
    public void UpdateEarning(double rawCoins, int unit) => SetCoins(rawCoins, unit);

    public void SetCoins(double quantity, int unit)
    {
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, quantity, unit);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    /// <summary>The real rate as a money text with at most two decimals.</summary>
    public string GetProfitPerSec()
    {
        var app = ApplicationManager.InstanceAwake();
        if (app is not null) return app.AppendFromCashUnit(_RealProfitPerSec, _RealProfitUnit, 2);
        // Without the frame there is no unit table; the exponent stands in for the suffix.
        string text = "$" + _RealProfitPerSec.ToString("0.##", CultureInfo.InvariantCulture);
        return _RealProfitUnit > 0 ? text + "e" + (_RealProfitUnit * 3).ToString(CultureInfo.InvariantCulture) : text;
    }

    /// <summary>A factor of the real rate changed: re-reads the equipment bonus and recomputes the real rate.</summary>
    public void OnUpdateEarningCoins(object? obj)
    {
        profit_data = 0;
        profit_unit = 0;
        GameData.InstanceAwake()?.GetProfit(EquipmentAbilityId.IncreaseEarnCoins, out profit_data, out profit_unit);
        RefreshRealProfit();
        UIGameManager.InstanceAwake()?.UpdateTextProfitPerSec();
    }

    public void RefreshEarning()
    {
    }

    /// <summary>
    /// A car's earning per second: the row's rate raised by the item level's upgrades (the power in
    /// single precision, the product in double), normalised.
    /// </summary>
    internal static void GetEarning(ItemNodeData row, out double value, out int unit)
    {
        value = row.ProfitPerSec;
        unit = row.ProfitPerSecUnit;
        ItemEarning.RaiseByUpgrades(row, ref value, ref unit);
        BigNumberUtils.FixUnit(ref value, ref unit);
    }

    // The base rate is the sum of what the listed cars added, so it is exactly zero on an empty track
    // and never carries the rounding of a car that has gone.
    private void RebuildBaseRate()
    {
        _ProfitPerSec = 0;
        _ProfitUnit = 0;
        foreach (var (value, unit) in _EarningInMining)
            BigNumberUtils.AddValue(ref _ProfitPerSec, ref _ProfitUnit, value, unit);
    }

    private void RefreshRealProfit()
    {
        double value = _ProfitPerSec;
        int unit = _ProfitUnit;
        GetRealEarning(ref value, ref unit);
        _RealProfitPerSec = value;
        _RealProfitUnit = unit;
    }
}
