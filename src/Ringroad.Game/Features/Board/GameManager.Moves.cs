using System.Globalization;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

// What a released drag does: merge, swap, delete, send, put or go back; and a recalled car's flight home.
public sealed partial class GameManager
{
    public const float MergePopSeconds = 0.2f;
    public const float CarHomeSeconds = 0.2f;
    /// <summary>Chance of the item's chatter after a merge.</summary>
    public const float MergeTalkChance = 0.4f;
    /// <summary>Analytics event of a new highest item level, followed by the level.</summary>
    public const string CarLevelEvent = "CarLevel";

    // Merges whose experience is not credited yet: dancing, or their star still in the air.
    private readonly List<MergeCredit> _pendingMergeCredits = new();

    /// <summary>Merges whose experience is still to be credited.</summary>
    public int PendingMergeCount => _pendingMergeCredits.Count;

    private void MergeStart(NodeComponent piece, NodeComponent target)
    {
        int x = piece.GetIndexX(), y = piece.GetIndexY();
        int tx = target.GetIndexX(), ty = target.GetIndexY();
        var next = _ItemNodeGroupData?.GetDataItemWithLevel(target.GetLevel() + 1);
        SetNodeInGrid(x, y, null);
        SetFreeIndexGrid(x, y);
        // Both cells are stored in the release frame: the dance only shows the merge, so a kill or a
        // close while it runs keeps the merged item rather than losing both.
        if (next is not null) PlayerData.SaveItemStatic(next.Level, tx, ty);
        var credit = new MergeCredit(next?.Exp ?? 0);
        _pendingMergeCredits.Add(credit);
        _IsReady = false;
        var p = GetPositionWithIndex(_LastIndex.X, _LastIndex.Y);
        FxMergeTwo(p, target.Transform, piece.Transform, () => OnMergeCompleted(piece, target, next, credit));
        SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
        this.PostMissionEvent(MissionType.Merge);
        DisableDeleteHouse();
    }

    private void OnMergeCompleted(NodeComponent piece, NodeComponent target, ItemNodeData? next, MergeCredit credit)
    {
        if (IsDestroyed) return;
        PoolExtensions.SetPool(piece.GetPoolId(), piece.GameObject);
        piece.SetDisable();
        if (ReferenceEquals(_NodeComponentInDrag, piece)) _NodeComponentInDrag = null;

        var tf = target.Transform;
        Host.Tweens.Complete(tf);
        tf.LocalScale = VectorConstants.Vector3Zero;
        Host.Tweens.Scale(tf, 1f, MergePopSeconds).SetEase(Ease.OutBack).OnComplete(() => _IsReady = true);
        this.PlayAudioSound(SoundId.MergeCompleted);

        if (next is not null) target.Init(next);
        int tx = target.GetIndexX(), ty = target.GetIndexY();
        bool onItsCell = PieceAt(tx, ty) == target;
        // A level-up during the dance re-lays the board; the dance ends where the cell was before.
        if (onItsCell) target.SetPosition(GetPositionWithIndex(tx, ty));
        var at = target.GetPosition();
        var centre = target.GetCentre();
        var hub = UIGameManager.Instance?.GetPositionHubExp() ?? VectorConstants.Vector3Zero;
        FxStarsExp(centre, hub, () =>
        {
            CreditMerge(credit);
            if (!IsDestroyed) this.PlayAudioSound(SoundId.Stars);
        });
        int level = target.GetLevel();
        if (onItsCell) SetNodeInGrid(tx, ty, target);
        if (level > PlayerData.LastLevelUnlocked) SetUnlockHighItem(level);
        FXSunshine(at);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
        var rewards = GameActionManager.Instance;
        rewards?.InstanceFxTapFlower(centre);
        rewards?.InstanceFxLevelUpItems(centre);
        if (Host.Random.Value() < MergeTalkChance) this.PlayAudioSound(SoundId.ItemTouchTalk);
        UIGameManager.Instance?.RefreshRandomRewardCondition();
    }

    private void CreditMerge(MergeCredit credit)
    {
        _pendingMergeCredits.Remove(credit);
        if (credit.IsCredited) return;
        credit.IsCredited = true;
        GameActionManager.InstanceAwake()?.SetExp(credit.Exp);
    }

    /// <summary>
    /// The experience of merges still dancing or with their star in the air goes in now: a closed or
    /// minimised game never sees the star land. Each merge is credited once.
    /// </summary>
    private void CreditPendingMerges()
    {
        while (_pendingMergeCredits.Count > 0) CreditMerge(_pendingMergeCredits[0]);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) CreditPendingMerges();
    }

    protected override void OnApplicationQuit() => CreditPendingMerges();

    /// <summary>A new highest item level: stored, offered to the rate prompt and reported.</summary>
    public void SetUnlockHighItem(int level)
    {
        PlayerData.LastLevelUnlocked = level;
        PlayerData.SaveUnlockItemLevel();
        UnlockManager.InstanceAwake()?.UnlockItemLevel(level);
        ApplicationManager.Instance?.CheckUnlockLevelRate();
        CquenzTrace.RecordEvent(CarLevelEvent + level.ToString(CultureInfo.InvariantCulture), false);
    }

    private void Swap(NodeComponent piece, NodeComponent target)
    {
        var (px, py) = _PreviousIndex;
        var (lx, ly) = _LastIndex;
        _IsReady = false;
        SetNodeInGrid(px, py, target);
        SetUnFreeIndexGrid(px, py);
        SetNodeInGrid(lx, ly, piece);
        SetUnFreeIndexGrid(lx, ly);
        piece.SetIndex(lx, ly).SetPosition(GetPositionWithIndex(lx, ly));
        // The target belongs to its new cell at once: another animation's end may open the board before
        // this move ends, and a piece must never answer for a cell it has left.
        target.SetIndex(px, py);
        FxMoveNode(GetPositionWithIndex(px, py), target.Transform, () =>
        {
            if (!IsDestroyed && PieceAt(px, py) == target)
            {
                target.SetIndex(px, py).SetPosition(GetPositionWithIndex(px, py));
                SetNodeInGrid(px, py, target);
            }
            _IsReady = true;
        });
        SetDisableNodeIconItem(px, py);
        SetDisableNodeIconItem(lx, ly);
    }

    private void Delete(NodeComponent piece)
    {
        int x = piece.GetIndexX(), y = piece.GetIndexY();
        SetNodeInGrid(x, y, null);
        SetFreeIndexGrid(x, y);
        PoolExtensions.SetPool(piece.GetPoolId(), piece.GameObject);
        piece.SetDisable();
        _NodeComponentInDrag = null;
        SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
        GameActionManager.Instance?.InstanceFxTapFlower(position_delete_house);
        this.PlayAudioSound(SoundId.Backward);
        UIGameManager.Instance?.RefreshRandomRewardCondition();
    }

    /// <summary>Sends the item out as a car when a car can be had; a car taken but not used goes straight back.</summary>
    private bool TrySend(NodeComponent piece)
    {
        var go = PoolExtensions.GetPool(PoolId.BaseItemMoving, true);
        if (go is null) return false;
        var car = go.GetComponent<BasePlaneMoving>();
        var row = _ItemNodeGroupData?.GetDataItemWithLevel(piece.GetLevel());
        if (car is null || piece is not BasePlaneComponent item || row is null)
        {
            PoolExtensions.SetPool(PoolId.BaseItemMoving, go);
            return false;
        }
        Send(item, car, row);
        return true;
    }

    // The car belongs to the item's own cell, which is not the press cell after a swap.
    private void Send(BasePlaneComponent item, BasePlaneMoving car, ItemNodeData row)
    {
        int x = item.GetIndexX(), y = item.GetIndexY();
        _NumberBaseActive += 1;
        UpdateBaseActiveForEarning();
        SetEnableNodeIconBack(x, y);
        item.SetDisable();
        item.SetBusy(true);
        item.SetPlaneMoving(car);
        car.SetItemData(row);
        car.Register(GameSettings.StartIndexPoint);
        GameActionManager.Instance?.InstanceFxFireWork(transform_base_active?.Position ?? position_earth);
        PlayerData.SaveItemMoving(item.GetLevel(), x, y);
        this.PostCompletedTutorial(TutorialType.HowToPlayGame);
        DisableDeleteHouse();
        this.PlayAudioSound(SoundId.PutItemsEarning);
    }

    private void GoBack(NodeComponent piece)
    {
        _IsReady = false;
        SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
        FxMoveNode(GetPositionWithIndex(piece.GetIndexX(), piece.GetIndexY()), piece.Transform, () =>
        {
            _IsReady = true;
            piece.Transform.Position = GetPositionWithIndex(piece.GetIndexX(), piece.GetIndexY());
        });
        this.PlayAudioSound(SoundId.Backward);
    }

    private void Put(NodeComponent piece)
    {
        int x = piece.GetIndexX(), y = piece.GetIndexY();
        var (lx, ly) = _LastIndex;
        SetNodeInGrid(x, y, null);
        SetFreeIndexGrid(x, y);
        piece.SetIndex(lx, ly).SetPosition(GetPositionWithIndex(lx, ly));
        FxPutNode(piece.Transform);
        SetNodeInGrid(lx, ly, piece);
        SetUnFreeIndexGrid(lx, ly);
        SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
        this.PlayAudioSound(SoundId.Backward);
    }

    /// <summary>A recalled car flies to its item's cell; when it lands the item shows again and the car goes back to its pool.</summary>
    public void SetItemBackToNode(int indexX, int indexY, BasePlaneMoving basePlaneMoving, NodeComponent nodeComponent)
    {
        _IsReady = false;
        var home = GetPositionWithIndex(indexX, indexY);
        Host.Tweens.Move(basePlaneMoving.Transform, home, CarHomeSeconds).OnComplete(() =>
        {
            SetDisableNodeIconBack(indexX, indexY);
            SetDisableNodeIconItem(indexX, indexY);
            _IsReady = true;
            nodeComponent.SetEnable();
            nodeComponent.SetBusy(false);
            nodeComponent.Transform.Position = GetPositionWithIndex(indexX, indexY);
            basePlaneMoving.ReturnToPools();
            this.PlayAudioSound(SoundId.PutItemsBack);
        });
    }
}
