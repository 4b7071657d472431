using System.Globalization;
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

// The board's short animations and effects. Each starts by completing what still runs on its
// transform (end callbacks included), so a new animation never fights an old one.
public sealed partial class GameManager
{
    public const float MoveNodeDuration = 0.1f;
    public const float PopDuration = 0.25f;
    /// <summary>A put or tap pop starts from this scale.</summary>
    public const float PopScale = 1.3f;
    public const float MergeStepDuration = 0.2f;
    /// <summary>How far the two items of a merge fly apart before they come back together.</summary>
    public const float MergeSpread = 1f;
    public const float StarFlightDuration = 0.5f;
    public const float ShakeDuration = 0.2f;

    // The finish line, _TransformEndLine, is a scene field of the board's main part.
    /// <summary>Played at every lap payment; without it the finish line's scale is shaken.</summary>
    public PunchAnimation? _AnimationEndLine;
    /// <summary>The coin counter's bounce, played when coins arrive.</summary>
    public PunchAnimation? _AnimationCoin;
    /// <summary>The gold burst at the finish line at every lap payment.</summary>
    public GoldBurst? _FxExploseGold;

    public void FxMoveNode(Vector3 position, Transform tf1, Action? OnCompleted = null)
    {
        tf1.CompleteTweens();
        var move = tf1.TweenMove(position, MoveNodeDuration);
        if (OnCompleted is not null) move.OnComplete(OnCompleted);
    }

    /// <summary>The pop of an item put on a cell: from 1.3 down to its size with a little overshoot.</summary>
    public void FxPutNode(Transform tf1, Action? OnCompleted = null) => Pop(tf1, PopScale, 1f, Ease.OutBack, OnCompleted);

    /// <summary>The pop of a tapped or idle-earning item; the same as a put.</summary>
    public void FxTapNode(Transform tf1, Action? OnCompleted = null) => Pop(tf1, PopScale, 1f, Ease.OutBack, OnCompleted);

    /// <summary>An item growing onto its cell from nothing.</summary>
    public void FxAppear(Transform tf, Action? OnCompleted = null) => Pop(tf, 0f, 1f, Ease.OutBack, OnCompleted);

    public void FxDeAppear(Transform tf, Action? OnCompleted = null) => Pop(tf, null, 0f, Ease.InBack, OnCompleted);

    /// <summary>The merge dance: target (tf1) and dragged item (tf2) fly apart and back; the callback runs when tf2 is back.</summary>
    public void FxMergeTwo(Vector3 position, Transform tf1, Transform tf2, Action? OnCompleted = null)
    {
        tf1.CompleteTweens();
        tf2.CompleteTweens();
        tf1.LocalPosition = position;
        tf2.LocalPosition = position;
        tf1.TweenLocalMoveX(position.X - MergeSpread, MergeStepDuration)
            .OnComplete(() => tf1.TweenLocalMoveX(position.X, MergeStepDuration));
        tf2.TweenLocalMoveX(position.X + MergeSpread, MergeStepDuration).OnComplete(() =>
        {
            var back = tf2.TweenLocalMoveX(position.X, MergeStepDuration);
            if (OnCompleted is not null) back.OnComplete(OnCompleted);
        });
    }

    /// <summary>
    /// The experience star flies to the level display and runs the callback on arrival. Without a
    /// star the callback runs at once, so a merge's experience is never lost.
    /// </summary>
    public void FxStarsExp(Vector3 start_position, Vector3 end_position, Action? OnCompleted = null)
    {
        var star = PoolExtensions.GetPool(PoolId.FxStarExp, false);
        if (star is null)
        {
            OnCompleted?.Invoke();
            return;
        }
        var tf = star.Transform;
        tf.KillTweens();
        tf.Position = start_position;
        star.SetActive(true);
        tf.TweenMove(end_position, StarFlightDuration).OnComplete(() =>
        {
            OnCompleted?.Invoke();
            PoolExtensions.SetPool(PoolId.FxStarExp, star);
            GameActionManager.InstanceAwake()?.InstanceFxFireWork(end_position);
        });
    }

    /// <summary>The glow behind a merged item; it gives itself back to its pool.</summary>
    public void FXSunshine(Vector3 position)
    {
        var sunshine = PoolExtensions.GetPool(PoolId.FxSunshine, false);
        if (sunshine is null) return;
        sunshine.Transform.Position = position;
        sunshine.SetActive(true);
    }

    /// <summary>A coin text rising over the board.</summary>
    public void FxDisplayGold(Vector3 position, string value)
    {
        var text = PoolExtensions.GetPool(PoolId.FxRaiseGold, true);
        if (text is null) return;
        var coin = text.GetComponent<FXCoin>();
        if (coin is null)
        {
            PoolExtensions.SetPool(PoolId.FxRaiseGold, text);
            return;
        }
        coin.Enable(position, value);
    }

    /// <summary>
    /// Idle earning: the amount rises as a text over the item and is credited at once. It is saved
    /// too, like tap and lap earnings, so coins earned at rest survive closing the game.
    /// </summary>
    public void FxDisplayEarnCoin(double profit_earn, int profit_unit_earn, Vector3 position)
    {
        if (!IsPayable(profit_earn)) return;
        FxDisplayGold(position, MoneyText(profit_earn, profit_unit_earn));
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, profit_earn, profit_unit_earn);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    /// <summary>
    /// Coins earned on the board fly to the coin counter, credited as they arrive; without the reward
    /// manager they are credited and saved at once.
    /// </summary>
    public void FxEarnCoin(double profit_earn, int profit_unit_earn, Vector3 position)
    {
        if (!IsPayable(profit_earn)) return;
        var rewards = GameActionManager.InstanceAwake();
        if (rewards is not null)
        {
            var hub = UIGameManager.InstanceAwake()?.GetPositionHubCoins() ?? Vector3.Zero;
            rewards.InstanceFxCoins(position, hub, profit_earn, profit_unit_earn);
            rewards.FxDisplayGold(position, "+" + MoneyText(profit_earn, profit_unit_earn));
            return;
        }
        BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, profit_earn, profit_unit_earn);
        PlayerData.SaveCoins();
        this.PostActionEvent(ActionEventId.RefreshUICoins);
    }

    /// <summary>The bounce of a shop button.</summary>
    public void FxShakeScale(Transform? fx_transform)
    {
        if (fx_transform is null || !fx_transform.GameObject.IsAlive) return;
        fx_transform.CompleteTweens();
        fx_transform.TweenPunchScale(VectorConstants.Vector3PunchScale, ShakeDuration, 10, 1f);
    }

    public void ShakeEndLine()
    {
        if (_TransformEndLine is null) return;
        if (_AnimationEndLine is not null)
        {
            if (_AnimationEndLine.IsPlaying) _AnimationEndLine.Stop();
            _AnimationEndLine.Play();
            return;
        }
        _TransformEndLine.LocalScale = VectorConstants.Vector3One;
        _TransformEndLine.KillTweens();
        Host.Tweens.ShakeScale(_TransformEndLine, new Vector3(GameSettings.ShakeScale, GameSettings.ShakeScale, GameSettings.ShakeScale), ShakeDuration, 10);
    }

    public void ShakeCoins()
    {
        if (_AnimationCoin is null) return;
        if (_AnimationCoin.IsPlaying) _AnimationCoin.Stop();
        _AnimationCoin.Play();
    }

    public void FxExploseGold() => _FxExploseGold?.Play();

    /// <summary>Completes what runs on the transform, sets the start scale (when given) and tweens to <paramref name="to"/>.</summary>
    private static void Pop(Transform tf, float? from, float to, Ease ease, Action? onCompleted)
    {
        tf.CompleteTweens();
        if (from is { } f) tf.LocalScale = new Vector3(f, f, f);
        var pop = tf.TweenScale(to, PopDuration).SetEase(ease);
        if (onCompleted is not null) pop.OnComplete(onCompleted);
    }

    // A credit that is not a finite, non-negative amount would poison the balance.
    private static bool IsPayable(double amount) => double.IsFinite(amount) && amount >= 0;

    private static string MoneyText(double value, int unit) =>
        ApplicationManager.InstanceAwake()?.AppendFromCashUnit(value, unit)
        ?? "$" + value.ToString("0.##", CultureInfo.InvariantCulture) + (unit > 0 ? "e" + (unit * 3).ToString(CultureInfo.InvariantCulture) : "");
}
