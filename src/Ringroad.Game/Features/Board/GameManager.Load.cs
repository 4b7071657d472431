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
            if (_ItemNodeGroupData?.GetDataItemWithLevel(level) is not { } row) continue;
            SetBaseItemGrid(row, c, r);
            // Without an item object the cell stays empty, and free.
            if (_ItemNode[c][r] is not null) SetUnFreeIndexGrid(c, r);
        }
    }

    /// <summary>Sends out again every stored car whose item is on its cell, each from a random point of the track.</summary>
    public void LoadBaseMoving()
    {
        foreach (var (c, r) in EnabledCells())
        {
            if (PlayerData.LoadItemMoving(c, r) == -1) continue;
            if (_ItemNode[c][r] is not { } piece) continue;
            var row = _ItemNodeGroupData?.GetDataItemWithLevel(piece.GetLevel());
            var go = PoolExtensions.GetPool(PoolId.BaseItemMoving, true);
            if (go is null) continue;
            if (go.GetComponent<BasePlaneMoving>() is not { } car || piece is not BasePlaneComponent item || row is null)
            {
                PoolExtensions.SetPool(PoolId.BaseItemMoving, go);
                continue;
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
