using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>A box on the board: drops onto its cell and opens into the item it holds when tapped.</summary>
public sealed class BoxBehaviour : NodeComponent
{
    /// <summary>How far above its cell a box starts its drop, in world units.</summary>
    public const float DropHeight = 3f;
    public const float DropDuration = 0.2f;

    /// <summary>The box has landed and may be opened.</summary>
    public bool IsReady;
    /// <summary>Draws the box; set on the template.</summary>
    public SpriteRenderer? _SpriteBox;
    /// <summary>Box sprites by kind; set on the template.</summary>
    public BoxData? _BoxData;

    private Action? _onLanded;

    /// <summary>The drop: from three units above the cell down onto it, ready once landed.</summary>
    public override NodeComponent SetPosition(Vector3 position)
    {
        // An earlier drop still running lands first (its end marks the box ready), so the new drop
        // below clears the mark again and the box cannot be opened halfway down.
        Transform.CompleteTweens();
        IsReady = false;
        Transform.Position = new Vector3(position.X, position.Y + DropHeight, 0);
        Transform.TweenMoveY(position.Y, DropDuration).SetEase(Ease.OutBack).OnComplete(_onLanded ??= OnLanded);
        return this;
    }

    public void SetIcon(BoxType id)
    {
        if (_SpriteBox is not null) PieceArt.Show(_SpriteBox, _BoxData?.GetIcon(id), PieceArt.PieceFit);
    }

    public override NodeComponent TouchBusy()
    {
        UnBox();
        return this;
    }

    /// <summary>Opens a landed box: its item takes the same cell and the box goes back to its pool.</summary>
    public void UnBox()
    {
        if (!IsReady || _ItemNodeData is null) return;
        IsReady = false;
        this.PlayAudioSound(SoundId.BoxOpen);
        GameManager.InstanceAwake()?.SetBaseItemGrid(_ItemNodeData, _XColumn, _YRow);
        var position = GetCentre();
        PoolExtensions.SetPool(_PoolId, GameObject);
        var rewards = GameActionManager.InstanceAwake();
        rewards?.InstanceFxTapBox(position);
        rewards?.InstanceFxFireWork(position);
    }

    private void OnLanded()
    {
        IsReady = true;
        this.PlayAudioSound(SoundId.BoxAppear);
    }
}
