using Ringroad.Engine;
using Ringroad.Engine.Rendering;

namespace Ringroad.Game;

/// <summary>An item on the board: earns when tapped and while it rests; busy while its car is out.</summary>
public sealed class BasePlaneComponent : NodeComponent, IIdle
{
    /// <summary>Chance of the item's chatter after a tap.</summary>
    private const float TalkChance = 0.25f;

    /// <summary>Item sprites by level; set on the template.</summary>
    public ItemNodeImage? _ItemNodeImage;
    /// <summary>Draws the item; set on the template.</summary>
    public SpriteRenderer? sprite_renderer;
    public Transform? transform_renderer;
    /// <summary>The item's own transform, cached by the first <see cref="Init"/>.</summary>
    public Transform? transform;
    /// <summary>The item's car while it is out on the track.</summary>
    public BasePlaneMoving? _BasePlaneMoving;
    /// <summary>The item is out on the track.</summary>
    public bool IsMinerGold;
    /// <summary>The item is registered for idle earning.</summary>
    public bool IsIdleGold;
    public ItemNodeData? item_node_data;

    /// <summary>Caches the transform, shows the level's car and takes the row; a merge calls it again on the same object, keeping the identity.</summary>
    public override NodeComponent Init(ItemNodeData? row)
    {
        transform ??= Transform;
        item_node_data = row;
        if (sprite_renderer is not null)
        {
            PieceArt.Show(sprite_renderer, row is null ? null : _ItemNodeImage?.GetIcon(row.Level), PieceArt.PieceFit);
            sprite_renderer.Enabled = true;
        }
        return base.Init(row);
    }

    public override NodeComponent SetEnable()
    {
        IdleRegister();
        if (sprite_renderer is not null) sprite_renderer.Enabled = true;
        return this;
    }

    public override NodeComponent SetDisable()
    {
        IdleUnRegister();
        if (sprite_renderer is not null) sprite_renderer.Enabled = false;
        return this;
    }

    public override bool IsBusy() => IsMinerGold;

    public override NodeComponent SetBusy(bool isBusy)
    {
        IsMinerGold = isBusy;
        return this;
    }

    public void SetPlaneMoving(BasePlaneMoving? car) => _BasePlaneMoving = car;

    /// <summary>Registers for idle earning at half the item's lap time.</summary>
    public void IdleRegister()
    {
        if (IsIdleGold) return;
        IsIdleGold = true;
        GameIdleAction.InstanceAwake()?.RegisterIdle(this, (Row?.PerCircleTime ?? 0f) * 0.5f);
    }

    public void IdleUnRegister()
    {
        if (!IsIdleGold) return;
        IsIdleGold = false;
        GameIdleAction.InstanceAwake()?.UnRegisterIdle(this);
    }

    public bool IsStop() => !IsIdleGold;

    /// <summary>A tap on the resting item: its share of a lap flies to the coin counter.</summary>
    public override NodeComponent TouchHit()
    {
        var row = Row;
        if (row is null) return this;
        TapAmount(row, out double amount, out int unit);
        var position = GetCentre();
        var board = GameManager.InstanceAwake();
        board?.FxEarnCoin(amount, unit, position);
        board?.FxTapNode(Transform);
        GameActionManager.InstanceAwake()?.InstanceFxTapCoins(position);
        this.PlayAudioSound(SoundId.TapOnItem);
        this.PostMissionEvent(MissionType.TapOnItem);
        if (Host.Random.Value() < TalkChance) this.PlayAudioSound(SoundId.ItemTouchTalk);
        return this;
    }

    /// <summary>One idle earning step: credited at once and shown rising over the item.</summary>
    public void EarnCoins()
    {
        var row = Row;
        if (row is null) return;
        IdleAmount(row, out double amount, out int unit);
        var board = GameManager.InstanceAwake();
        board?.FxDisplayEarnCoin(amount, unit, GetCentre());
        board?.FxTapNode(Transform);
    }

    /// <summary>A tap on the item while its car is out calls the car home.</summary>
    public override NodeComponent TouchBusy()
    {
        var car = _BasePlaneMoving;
        if (car is not null && car.IsAlive)
        {
            car.UnRegister();
            var board = GameManager.InstanceAwake();
            board?.SetItemBackToNode(_XColumn, _YRow, car, this);
            board?.MinusBaseActive();
            PlayerData.SaveItemMoving(-1, _XColumn, _YRow);
        }
        _BasePlaneMoving = null;
        return this;
    }

    private ItemNodeData? Row => item_node_data ?? _ItemNodeData;

    /// <summary>The tap earning: 5% of a lap, raised by the level's upgrades; never below one coin.</summary>
    internal static void TapAmount(ItemNodeData row, out double amount, out int unit)
    {
        ItemEarning.LapShare(row, GameConfig.PercentCoinEarnFromHitItem, out amount, out unit);
        BigNumberUtils.FixNumber(ref amount, ref unit);
        ItemEarning.RaiseByUpgrades(row, ref amount, ref unit);
        BigNumberUtils.FixUnit(ref amount, ref unit);
        AtLeastOne(ref amount, ref unit);
    }

    /// <summary>The idle earning: 10% of a lap, raised by the upgrades and the more-cash factor; never below one coin.</summary>
    internal static void IdleAmount(ItemNodeData row, out double amount, out int unit)
    {
        ItemEarning.LapShare(row, GameConfig.PercentCoinEarnFromIdle, out amount, out unit);
        BigNumberUtils.FixNumber(ref amount, ref unit);
        ItemEarning.RaiseByUpgrades(row, ref amount, ref unit);
        double factor = GameSettings.MultiRewardFromCoins;
        double boosted = amount + amount * factor;
        if (!double.IsFinite(boosted))
        {
            BigNumberUtils.FixUnit(ref amount, ref unit);
            boosted = amount + amount * factor;
        }
        if (double.IsFinite(boosted)) amount = boosted;
        BigNumberUtils.FixUnit(ref amount, ref unit);
        AtLeastOne(ref amount, ref unit);
    }

    /// <summary>A payment is a finite, non-negative amount of at least one coin.</summary>
    private static void AtLeastOne(ref double amount, ref int unit)
    {
        if (!double.IsFinite(amount) || amount < 0)
        {
            amount = 0;
            unit = 0;
        }
        if (amount < 1 && unit == 0) amount = 1;
    }
}
