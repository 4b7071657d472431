using System.Globalization;

namespace Ringroad.Game;

// Restoring the stored board and the cars that were out, and the track counter.
public sealed partial class GameManager
{
    /// <summary>Puts back every stored item of the enabled cells; stored cells outside them are left as they are.</summary>
    public void LoadBase()
    {
        foreach (var (c, r) in EnabledCells())
        {
            int level = PlayerData.LoadLevelItemStatic(c, r);
            if (level == -1) continue;
            // No row has that level, so the lookup answers the first row's: say so once.
            if (_ItemNodeGroupData is { } items && PlayerData.IsOutOfItemRange(level, items.GetMaxLevel()))
                Host.Log.Warning($"{nameof(GameManager)}: stored {PlayerData.CellKey(PlayerData.KeyItemStatic, c, r)} {level.ToString(CultureInfo.InvariantCulture)} is no item level; reading {items.GetDataItemWithLevel(level)?.Level.ToString(CultureInfo.InvariantCulture)}");
            if (_ItemNodeGroupData?.GetDataItemWithLevel(level) is not { } row) continue;
            SetBaseItemGrid(row, c, r);
            // Without an item object the cell stays empty, and free.
            if (_ItemNode[c][r] is not null) SetUnFreeIndexGrid(c, r);
        }
    }

    /// <summary>Sends out again every stored car whose item is on its cell, each from a random point of the track.</summary>
    public void LoadBaseMoving()
    {
        foreach (var (c, r) in EnabledCells()) LoadCarMoving(c, r);
        _isBoardLoaded = true;
    }

    // True once the start-up has put the stored board back; later layouts restore only the cells they enable.
    private bool _isBoardLoaded;

    /// <summary>
    /// A layout that enables cells after the start-up (a level-up) puts back what the store holds for
    /// them: an item stored beyond the board it was loaded on (a save whose level read lower) shows
    /// again instead of hiding under a box dropped on its cell.
    /// </summary>
    private void LoadNewlyEnabledCells()
    {
        if (!_isBoardLoaded) return;
        foreach (var (c, r) in EnabledCells())
        {
            if (!IsInArrays(c, r) || _ItemNode[c][r] is not null) continue;
            int level = PlayerData.LoadLevelItemStatic(c, r);
            if (level == -1 || _ItemNodeGroupData?.GetDataItemWithLevel(level) is not { } row) continue;
            SetBaseItemGrid(row, c, r);
            if (_ItemNode[c][r] is null) continue;
            SetUnFreeIndexGrid(c, r);
            LoadCarMoving(c, r);
        }
    }

    private void LoadCarMoving(int c, int r)
    {
        if (PlayerData.LoadItemMoving(c, r) == -1) return;
        if (_ItemNode[c][r] is not { } piece) return;
        var row = _ItemNodeGroupData?.GetDataItemWithLevel(piece.GetLevel());
        var go = PoolExtensions.GetPool(PoolId.BaseItemMoving, true);
        if (go is null) return;
        if (go.GetComponent<BasePlaneMoving>() is not { } car || piece is not BasePlaneComponent item || row is null)
        {
            PoolExtensions.SetPool(PoolId.BaseItemMoving, go);
            return;
        }
        _NumberBaseActive += 1;
        UpdateBaseActiveForEarning();
        SetEnableNodeIconBack(c, r);
        SetEnableNodeIconItem(piece.GetLevel(), c, r, piece.GetKey());
        item.SetDisable();
        item.SetBusy(true);
        item.SetPlaneMoving(car);
        car.SetItemData(row);
        car.Register(-1);
    }

    /// <summary>Hands the real earning rate, with the restored cars in it, to the welcome-back pay.</summary>
    public void LoadRevenueOffline()
    {
        if (OfflineManager.InstanceAwake() is { } offline && EarningManager.InstanceAwake() is { } earning)
            offline.EnableOfflineProfit(earning.ProfitPerSec, earning.ProfitUnit);
    }

    // ---- the track counter -----------------------------------------------------------------------

    public void UpdateBaseActiveForEarning()
    {
        if (_TextBaseActive is not null)
            _TextBaseActive.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _NumberBaseActive, _MaxBaseActive);
        PlayerData.SaveTotalItemMoving(_NumberBaseActive);
    }

    public void MinusBaseActive()
    {
        _NumberBaseActive = Math.Max(_NumberBaseActive - 1, 0);
        UpdateBaseActiveForEarning();
    }

    public void InitBaseActive()
    {
        _NumberBaseActive = 0;
        UpdateBaseActiveForEarning();
    }

    public bool IsMaxBaseActive() => _NumberBaseActive >= _MaxBaseActive;
}
