namespace Ringroad.Game;

// Boxes dropping onto random free cells; a full board makes none.
public sealed partial class GameManager
{
    /// <summary>The free box of the main display.</summary>
    public void SetRandomTouchBoxReward() =>
        PlaceBox(BoxType.RandomBox, ApplicationManager.Instance?.GetRandomItemTouchBox() ?? 1);

    /// <summary>One box of a reward.</summary>
    public void SetRandomReward() =>
        PlaceBox(BoxType.RewardBox, ApplicationManager.Instance?.GetRandomItemReward() ?? 1);

    /// <summary>A bought box holding an item of <paramref name="item_level"/>.</summary>
    public void SetBoxReward(int item_level) => PlaceBox(BoxType.ShopBox, item_level);

    /// <summary>Opens every box that has landed.</summary>
    public void ForceUnlockAllBoxes()
    {
        for (int c = 0; c < _Column; c++)
        {
            for (int r = 0; r < _Row; r++)
            {
                if (PieceAt(c, r) is { } piece && piece.GetPoolId() == PoolId.BaseItemBox) piece.TouchBusy();
            }
        }
    }

    private void PlaceBox(BoxType kind, int level)
    {
        var (x, y) = GetFreeIndexGrid();
        if ((x, y) == NoCell || IsOutOfGrid(x, y)) return;
        var row = _ItemNodeGroupData?.GetDataItemWithLevel(level);
        var go = PoolExtensions.GetPool(PoolId.BaseItemBox, true);
        var box = go?.GetComponent<BoxBehaviour>();
        if (row is null || box is null)
        {
            // No box after all: the cell is still free.
            if (go is not null) PoolExtensions.SetPool(PoolId.BaseItemBox, go);
            SetFreeIndexGrid(x, y);
            return;
        }
        box.SetBusy(false);
        box.SetIndex(x, y);
        box.SetPosition(GetPositionWithIndex(x, y));
        box.Init(row);
        box.SetEnable();
        box.SetUnbox(false);
        box.SetIcon(kind);
        SetNodeInGrid(x, y, box);
        if (kind == BoxType.ShopBox) SetStateInGrid(x, y, false);
    }
}
