using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

// The pointer on the board: press on a piece, drag once it has moved far enough, and release.
public sealed partial class GameManager
{
    /// <summary>How far the pointer must move from the press, in world units, before a press becomes a drag.</summary>
    public const float DragThreshold = 0.1f;

    private const float DeletePulseScale = 1.08f;
    private const float DeletePulseSeconds = 0.45f;
    /// <summary>Added to the draw order of a dragged piece so it passes over every other piece and cell.</summary>
    public const int DragOrderLift = 30;

    private TweenHandle animation_delete_house;
    private readonly List<SpriteRenderer> _liftedRenderers = new();

    protected override void Update()
    {
        if (!IsStarted) return;
        var pointer = Host.Pointer;
        if (!_IsReady || !_IsTouchReady)
        {
            if (pointer.Pressed) this.PostTapAnyWhere();
            return;
        }
        if (!_IsBeginDrag)
        {
            if (pointer.Pressed) OnPress(pointer.PressedInWorld);
            return;
        }
        // A release the board did not see (outside the window, focus lost) still ends the hold here.
        if (!pointer.HeldInWorld) OnRelease();
        else OnDragStep();
    }

    protected override void LateUpdate()
    {
        if (!_IsReady || !_IsRenderDrag || _IsNodeInBusy || _TransformInDrag is null) return;
        _SetPosition = _DragPosition - _OffsetPosition;
        _TransformInDrag.Position = _SetPosition;
        _IsRenderDrag = false;
    }

    public void EnableTouch() => _IsTouchReady = true;

    /// <summary>Locks the board; a press held at that moment is cancelled and its piece goes home.</summary>
    public void DisableTouch()
    {
        _IsTouchReady = false;
        CancelHeldPress();
    }

    /// <summary>The pointer's window position as a world point at depth 0.</summary>
    public Vector3 ConvertScreenTouchToPosition()
    {
        var p = (_MainCamera ?? Host.View.Camera).ScreenToWorld(Host.Pointer.Position);
        return new Vector3(p.X, p.Y, 0);
    }

    public void EnableOutlineSelected(int instanceId, int level)
    {
        foreach (var (c, r) in EnabledCells()) _INodeGrids[c][r]?.EnableOutline(instanceId, level);
        _IsEnableOutline = true;
    }

    public void DisableOutlineSelected()
    {
        foreach (var (c, r) in EnabledCells()) _INodeGrids[c][r]?.DisableOutline();
        _IsEnableOutline = false;
    }

    public void EnableDeleteHouse()
    {
        if (transform_delete is { } t && !is_enable_delete_house)
        {
            t.GameObject.SetActive(true);
            t.LocalScale = Vector3.One;
            animation_delete_house = Host.Tweens.Scale(t, DeletePulseScale, DeletePulseSeconds)
                .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        is_enable_delete_house = true;
    }

    public void DisableDeleteHouse()
    {
        animation_delete_house.Kill();
        if (transform_delete is { } t)
        {
            t.LocalScale = Vector3.One;
            t.GameObject.SetActive(false);
        }
        is_enable_delete_house = false;
    }

    /// <summary>Strictly inside the delete house's rectangle, read where the house stands now.</summary>
    public bool IsDeleteItems(Vector3 position)
    {
        if (transform_delete is not null) position_delete_house = transform_delete.Position;
        return position.X > position_delete_house.X - width_delete_house / 2 && position.X < position_delete_house.X + width_delete_house / 2
            && position.Y > position_delete_house.Y - height_delete_house / 2 && position.Y < position_delete_house.Y + height_delete_house / 2;
    }

    /// <summary>Strictly inside the track's drop rectangle, with room on the track.</summary>
    public bool IsSetItemForMinerGold(Vector3 position) =>
        position.X > position_earth.X - Width_Earth / 2 && position.X < position_earth.X + Width_Earth / 2
        && position.Y > position_earth.Y - Height_Earth / 2 && position.Y < position_earth.Y + Height_Earth / 2
        && _NumberBaseActive < _MaxBaseActive;

    private void OnPress(bool inWorld)
    {
        this.PostTapAnyWhere();
        if (!inWorld) return;
        var p = ConvertScreenTouchToPosition();
        _SetPosition = p;
        _PreviousIndex = (GetIndexXWithPositionX(p.X), GetIndexYWithPositionY(p.Y));
        // The balloon over the planet comes first; a press on it goes no further.
        if (BonusManager.InstanceAwake()?.PostPositionBonusCoins(p) == true) return;
        _NodeComponentInDrag = GetNodeInGrid(_PreviousIndex.X, _PreviousIndex.Y);
        if (_NodeComponentInDrag is not { } piece) return;
        _IsBeginDrag = true;
        _IsDrag = false;
        _IsRenderDrag = false;
        _IsNodeInBusy = piece.IsBusy();
        _TransformInDrag = piece.Transform;
        var at = piece.GetPosition();
        _OffsetPosition = new Vector3(p.X - at.X, p.Y - at.Y, 0);
    }

    private void OnDragStep()
    {
        var q = ConvertScreenTouchToPosition();
        _DragPosition = new Vector3(q.X, q.Y, 0);
        if (_IsDrag)
        {
            _IsRenderDrag = true;
            return;
        }
        if (Vector2.Distance(new Vector2(_SetPosition.X, _SetPosition.Y), new Vector2(q.X, q.Y)) < DragThreshold) return;
        _IsDrag = true;
        var piece = _NodeComponentInDrag!;
        if (!piece.IsBusy()) SetEnableNodeIconItem(piece.GetLevel(), _PreviousIndex.X, _PreviousIndex.Y, piece.GetKey());
        if (_IsNodeInBusy) return;
        EnableOutlineSelected(piece.GetId(), piece.GetLevel());
        EnableDeleteHouse();
        Lift(piece);
        _IsRenderDrag = true;
    }

    private void OnRelease()
    {
        _IsBeginDrag = false;
        _IsRenderDrag = false;
        Lower();
        if (_IsEnableOutline) DisableOutlineSelected();
        var piece = _NodeComponentInDrag;
        // The pressed piece may have left its cell meanwhile (a box opened by the tutorial): nothing to release.
        if (piece is null || !IsOnItsCell(piece))
        {
            if (_IsDrag && !_IsNodeInBusy) SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
            _IsDrag = false;
            DisableDeleteHouse();
            return;
        }
        if (!_IsDrag)
        {
            if (_IsNodeInBusy) piece.TouchBusy();
            else piece.TouchHit();
            this.PostCompletedTutorial(TutorialType.HowToPlayGame);
            return;
        }
        if (_IsNodeInBusy)
        {
            _IsDrag = false;
            return;
        }
        _IsDrag = false;
        var q = ConvertScreenTouchToPosition();
        _SetPosition = new Vector3(q.X - _OffsetPosition.X, q.Y - _OffsetPosition.Y, 0);
        _LastIndex = (GetIndexXWithPositionX(_SetPosition.X), GetIndexYWithPositionY(_SetPosition.Y));
        _NodeComponentMerge = GetNodeInGrid(_LastIndex.X, _LastIndex.Y);
        ReleaseOutcome(piece, _NodeComponentMerge);
    }

    /// <summary>The outcome of a drag released with the piece at <see cref="_SetPosition"/> over <see cref="_LastIndex"/>.</summary>
    private void ReleaseOutcome(NodeComponent piece, NodeComponent? target)
    {
        if (target is not null && !target.IsBusy() && _IsInteractGame)
        {
            if (target.GetLevel() < GameConfig._MaxLevelItem && target.GetLevel() == piece.GetLevel() && target.GetId() != piece.GetId())
            {
                MergeStart(piece, target);
                return;
            }
            if (target.GetId() != piece.GetId()) Swap(piece, target);
        }
        var (x, y) = _LastIndex;
        if (is_enable_delete_house && IsDeleteItems(piece.GetPosition()) && this.IsTutorialCompleted(TutorialType.HowToPlayGame))
        {
            Delete(piece);
        }
        else if (IsOutOfMaxBase(x, y) || IsOutOfGrid(x, y) || IsExistsNodeInGrid(x, y))
        {
            if (IsSetItemForMinerGold(_SetPosition) && _IsInteractGame && TrySend(piece)) return;
            GoBack(piece);
        }
        else
        {
            Put(piece);
        }
        DisableDeleteHouse();
    }

    /// <summary>Ends a held press without an outcome: the piece goes home, outlines and the delete house go away.</summary>
    private void CancelHeldPress()
    {
        if (!_IsBeginDrag) return;
        _IsBeginDrag = false;
        _IsRenderDrag = false;
        Lower();
        if (_IsEnableOutline) DisableOutlineSelected();
        bool followed = _IsDrag && !_IsNodeInBusy;
        _IsDrag = false;
        if (followed && _NodeComponentInDrag is { } piece && IsOnItsCell(piece)) GoBack(piece);
        else if (followed) SetDisableNodeIconItem(_PreviousIndex.X, _PreviousIndex.Y);
        DisableDeleteHouse();
    }

    private void Lift(NodeComponent piece)
    {
        Lower();
        piece.GameObject.GetComponentsInChildren(_liftedRenderers, includeInactive: true);
        foreach (var r in _liftedRenderers) r.OrderInLayer += DragOrderLift;
    }

    private void Lower()
    {
        foreach (var r in _liftedRenderers) r.OrderInLayer -= DragOrderLift;
        _liftedRenderers.Clear();
    }

    private bool IsOnItsCell(NodeComponent piece) => PieceAt(piece.GetIndexX(), piece.GetIndexY()) == piece;
}
