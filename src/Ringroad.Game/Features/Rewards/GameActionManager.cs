using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

/// <summary>
/// Hands out rewards as flights of icons to the display, crediting each icon's share as it lands; owns
/// experience, the level-up chain and the multiplied-reward time, and plays the one-shot effects.
/// </summary>
public sealed class GameActionManager : Singleton<GameActionManager>
{
    public const int MaxCoinIcons = 6;
    public const int MaxDiamondIcons = 10;
    /// <summary>Icons start scattered this far either way around the start point.</summary>
    public const float IconScatter = 2f;
    /// <summary>Delay between two icons growing in.</summary>
    public const float IconStagger = 0.2f / 3f;
    public const float CoinAppearSeconds = 0.1f;
    public const float CoinFlyDelay = 0.1f;
    public const float CoinFlySeconds = 0.5f;
    public const float DiamondAppearSeconds = 0.2f;
    public const float DiamondFlyDelay = 0.2f;
    public const float DiamondFlySeconds = 1.0f;
    public const float RaiseGoldHeight = 1f;
    public const float RaiseGoldSeconds = 0.5f;

    private readonly List<RewardFlight> _inFlight = new();
    private readonly Stack<RewardFlight> _freeFlights = new();

    /// <summary>Icons in the air.</summary>
    public int FlyingCount => _inFlight.Count;

    // ---- flights ----------------------------------------------------------------------------------

    /// <summary>Coins fly as at most six icons, each crediting an equal share on arrival; the last one saves.</summary>
    public void InstanceFxCoins(Vector3 start_position, Vector3 end_position, double coins, int unit)
    {
        // A share of nothing, of a negative amount or of no number would take from the balance or poison it.
        if (!double.IsFinite(coins) || coins <= 0) return;
        int n = unit == 0 && coins < MaxCoinIcons ? (int)coins : MaxCoinIcons;
        if (n < 1)
        {
            // Less than one coin has no icon to carry it: it goes straight in.
            BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, coins, unit);
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
            return;
        }
        double share = coins / n;
        int shareUnit = unit;
        BigNumberUtils.FixNumber(ref share, ref shareUnit);
        for (int i = 0; i < n; i++)
        {
            var flight = Rent(RewardFlightKind.Coins, PoolId.FxItem_Coins, end_position, i == n - 1);
            flight.Value = share;
            flight.Unit = shareUnit;
            Launch(flight, start_position, i, CoinAppearSeconds, CoinFlyDelay, CoinFlySeconds);
        }
        CreditWhilePaused();
    }

    /// <summary>
    /// Diamonds fly as at most ten icons; above ten each carries a tenth and the remainder is added at
    /// once, so the total credited always equals the amount.
    /// </summary>
    public void InstanceFxDiamonds(Vector3 start_position, Vector3 end_position, int diamonds)
    {
        if (diamonds <= 0) return;
        int n = Math.Min(diamonds, MaxDiamondIcons);
        int share = diamonds / n;
        PlayerData.Diamonds += diamonds - share * n;
        for (int i = 0; i < n; i++)
        {
            var flight = Rent(RewardFlightKind.Diamonds, PoolId.FxItem_Diamond, end_position, i == n - 1);
            flight.Diamonds = share;
            Launch(flight, start_position, i, DiamondAppearSeconds, DiamondFlyDelay, DiamondFlySeconds);
        }
        CreditWhilePaused();
    }

    // A reward handed out while the game is paused (a video finished under its ad) would hang in the air
    // until the resume: it is credited and saved at once, as the pause does for icons already flying.
    private void CreditWhilePaused()
    {
        if (Host.IsPaused) CreditInFlight();
    }

    /// <summary>Up to six coin icons that credit nothing; <paramref name="OnCompleted"/> runs when the last one lands.</summary>
    public void InstanceFxCoins(Vector3 startPosition, Vector3 endPosition, int quantity, Action? OnCompleted)
    {
        int n = Math.Clamp(quantity, 0, MaxCoinIcons);
        for (int i = 0; i < n; i++)
        {
            var flight = Rent(RewardFlightKind.Callback, PoolId.FxItem_Coins, endPosition, i == n - 1);
            if (flight.IsLast) flight.Callback = OnCompleted;
            Launch(flight, startPosition, i, CoinAppearSeconds, CoinFlyDelay, CoinFlySeconds);
        }
    }

    private RewardFlight Rent(RewardFlightKind kind, PoolId pool, Vector3 end, bool isLast)
    {
        var flight = _freeFlights.Count > 0 ? _freeFlights.Pop() : new RewardFlight(this);
        flight.Kind = kind;
        flight.Pool = pool;
        flight.End = end;
        flight.IsLast = isLast;
        return flight;
    }

    private void Launch(RewardFlight flight, Vector3 start, int index, float appearSeconds, float flyDelay, float flySeconds)
    {
        flight.FlyDelay = flyDelay;
        flight.FlySeconds = flySeconds;
        _inFlight.Add(flight);
        var icon = PoolExtensions.GetPool(flight.Pool, true);
        if (icon is null)
        {
            // No icon to show: the reward was already paid for, so it lands at once.
            Arrive(flight);
            return;
        }
        flight.Icon = icon;
        // A reward paid from an open dialog flies over it, not under its backdrop.
        LayEffect(icon);
        var random = Host.Random;
        var t = icon.Transform;
        Host.Tweens.Kill(t);
        t.Position = new Vector3(start.X + random.Range(-IconScatter, IconScatter), start.Y + random.Range(-IconScatter, IconScatter), 0);
        t.LocalScale = Vector3.Zero;
        Host.Tweens.Scale(t, 1f, appearSeconds).SetDelay(index * IconStagger).SetEase(Ease.InBack).OnComplete(flight.OnAppeared);
    }

    /// <summary>An icon landed: back to its pool, then its share, effects and sounds in the display's order.</summary>
    internal void Arrive(RewardFlight flight)
    {
        if (!_inFlight.Remove(flight)) return;
        var icon = flight.Icon;
        var position = icon is not null && icon.IsAlive ? icon.Transform.Position : flight.End;
        if (icon is not null) PoolExtensions.SetPool(flight.Pool, icon);
        if (!IsDestroyed)
        {
            switch (flight.Kind)
            {
                case RewardFlightKind.Coins: ArriveCoins(flight, position); break;
                case RewardFlightKind.Diamonds: ArriveDiamonds(flight, position); break;
                default: ArriveCallback(flight, position); break;
            }
        }
        flight.Clear();
        _freeFlights.Push(flight);
    }

    private void ArriveCoins(RewardFlight flight, Vector3 position)
    {
        GameManager.InstanceAwake()?.ShakeCoins();
        if (!flight.IsCredited) BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, flight.Value, flight.Unit);
        InstanceFxFireWork(position);
        this.PostActionEvent(ActionEventId.RefreshUICoins);
        this.PlayAudioSound(SoundId.Coins);
        if (flight.IsLast && !flight.IsCredited) PlayerData.SaveCoins();
    }

    private void ArriveDiamonds(RewardFlight flight, Vector3 position)
    {
        if (!flight.IsCredited) PlayerData.Diamonds += flight.Diamonds;
        InstanceFxFireWork(position);
        this.PlayAudioSound(SoundId.Diamonds);
        this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        UIGameManager.InstanceAwake()?.FxShakeDiamonds();
        if (flight.IsLast && !flight.IsCredited) PlayerData.SaveDiamonds();
    }

    private void ArriveCallback(RewardFlight flight, Vector3 position)
    {
        InstanceFxFireWork(position);
        var callback = flight.Callback;
        flight.Callback = null;
        if (flight.IsLast) callback?.Invoke();
        GameManager.InstanceAwake()?.ShakeCoins();
        this.PlayAudioSound(SoundId.Coins);
    }

    /// <summary>
    /// The shares still in the air go into the balances and are saved now: what they reward was already
    /// paid for (a price, a stamped timer), and a closed game never sees them land. Icons that land later
    /// only show their effects.
    /// </summary>
    private void CreditInFlight()
    {
        bool coins = false, diamonds = false;
        foreach (var flight in _inFlight)
        {
            switch (flight.Kind)
            {
                case RewardFlightKind.Coins:
                    coins = true;
                    if (flight.IsCredited) break;
                    BigNumberUtils.AddValue(ref PlayerData.Coins, ref PlayerData.CoinUnit, flight.Value, flight.Unit);
                    flight.IsCredited = true;
                    break;
                case RewardFlightKind.Diamonds:
                    // The remainder of a large diamond reward went in unsaved when the flight began.
                    diamonds = true;
                    if (flight.IsCredited) break;
                    PlayerData.Diamonds += flight.Diamonds;
                    flight.IsCredited = true;
                    break;
            }
        }
        if (coins)
        {
            PlayerData.SaveCoins();
            this.PostActionEvent(ActionEventId.RefreshUICoins);
        }
        if (diamonds)
        {
            PlayerData.SaveDiamonds();
            this.PostActionEvent(ActionEventId.RefreshUIDiamonds);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) CreditInFlight();
    }

    protected override void OnApplicationQuit() => CreditInFlight();

    // Icons that outlive the manager still go back to their pool when they land, crediting nothing.
    protected override void OnDestroyed() => CreditInFlight();

    // ---- texts and one-shot effects ---------------------------------------------------------------

    /// <summary>A rising coin text at a position.</summary>
    public void FxDisplayGold(Vector3 position, string value)
    {
        var go = PoolExtensions.GetPool(PoolId.FxUIRaiseGold, true);
        if (go is null) return;
        var coin = go.GetComponent<FXCoin>();
        if (coin is null)
        {
            PoolExtensions.SetPool(PoolId.FxUIRaiseGold, go);
            return;
        }
        coin.Enable(position, value);
    }

    public void InstanceFxTap(Vector3 position) => PlayEffect(PoolId.FxTapUpgrade, position);

    public void InstanceFxTapCoins(Vector3 position) => PlayEffect(PoolId.FxTapCoins, position);

    public void InstanceFxTapDiamonds(Vector3 position) => PlayEffect(PoolId.FxTapDiamonds, position);

    public void InstanceFxTapFlower(Vector3 position) => PlayEffect(PoolId.FxTapFlower, position);

    public void InstanceFxTapBox(Vector3 position) => PlayEffect(PoolId.FxTapBox, position);

    public void InstanceFxFireWork(Vector3 position) => PlayEffect(PoolId.FxExplode_Firework, position);

    public void InstanceFxLevelUp(Vector3 position) => PlayLevelUp(PoolId.FxLevelUp, position);

    public void InstanceFxLevelUpItems(Vector3 position) => PlayLevelUp(PoolId.FxLevelUpItem, position);

    // Taken inactive and placed first, so the effect wakes where it plays; its pool return is timed.
    private static void PlayEffect(PoolId id, Vector3 position)
    {
        var go = PoolExtensions.GetPool(id, false);
        if (go is null) return;
        LayEffect(go);
        go.Transform.Position = position;
        go.SetActive(true);
    }

    private static void PlayLevelUp(PoolId id, Vector3 position)
    {
        var go = PoolExtensions.GetPool(id, false);
        if (go is null) return;
        LayEffect(go);
        go.GetComponent<FxLevelUp>()?.Init(position);
        go.SetActive(true);
    }

    // ---- experience and level -------------------------------------------------------------------

    /// <summary>
    /// Adds experience; reaching the level's target levels up once, the surplus staying. At the top level,
    /// or when the level has no target (zero or less), nothing changes and nothing is saved.
    /// </summary>
    public void SetExp(int exp)
    {
        if (PlayerData.Level >= GameConfig._MaxLevel || GameSettings.ExpNeedReach <= 0) return;
        PlayerData.Exp += exp;
        if (PlayerData.Exp >= GameSettings.ExpNeedReach)
        {
            PlayerData.Exp -= GameSettings.ExpNeedReach;
            LevelUp();
        }
        PlayerData.SaveExp();
        UIGameManager.InstanceAwake()?.UpdateTextExp();
    }

    /// <summary>One level up (kept at the top level), then the display, the next target, the board, the mission event and the report.</summary>
    public void LevelUp()
    {
        PlayerData.Level = Math.Clamp(PlayerData.Level + 1, 0, GameConfig._MaxLevel);
        PlayerData.SaveLevel();
        UIGameManager.InstanceAwake()?.UpdateTextLevel();
        ApplicationManager.InstanceAwake()?.LoadLevelParameter();
        var board = GameManager.InstanceAwake();
        if (board is not null)
        {
            board.InstanceBase();
            board.UpdateBaseActiveForEarning();
            board.UpdateFreeList();
        }
        LevelPlayerManager.InstanceAwake()?.Init(PlayerData.Level);
        this.PostMissionEvent(MissionType.ReachLevel);
        AnalyticsRecorder.RecordLevelUp(PlayerData.Level);
    }

    // ---- multiplied reward ----------------------------------------------------------------------

    /// <summary>
    /// Adds multiplied-reward seconds, at most <see cref="GameConfig.MaxTimeMultiRewardCoins"/> counted from
    /// the running bonus's start, and sets the earning factor while any time is left.
    /// </summary>
    public void SetMultiRewardCoins(int time)
    {
        if (PlayerData.TotalTimeMultiRewardCoins == 0)
        {
            PlayerData._LastTimeMultiRewardCoins = BigNumberUtils.GetUtcTimeString();
            PlayerData.SaveLastTimeMultiRewardCoins();
        }
        long total = (long)PlayerData.TotalTimeMultiRewardCoins + time;
        PlayerData.TotalTimeMultiRewardCoins = (int)Math.Clamp(total, 0, GameConfig.MaxTimeMultiRewardCoins);
        PlayerData.SaveTotalTimeMultiRewardCoins();
        var row = GameData.InstanceAwake()?.MultiRewardData;
        GameSettings.MultiRewardFromSpeed = PlayerData.TotalTimeMultiRewardCoins >= 1 && row is not null ? row.UpgradeCoefficient + 1 : 0;
        // A factor of the real rate changed.
        this.PostActionEvent(ActionEventId.UpdateEarningCoins);
        this.PostActionEvent(ActionEventId.RefreshUIEquipments, EquipmentAbilities.GetKey(EquipmentAbilityId.MultiRewardCoins));
    }

    [ThreadStatic] private static List<SpriteRenderer>? s_renderers;
    [ThreadStatic] private static List<TextRenderer>? s_texts;

    /// <summary>
    /// World effects draw under every canvas; one played while a dialog is open belongs to that dialog
    /// (a burst on its picture, a flower on its level), so it is drawn above the dialogs instead.
    /// </summary>
    private static void LayEffect(GameObject go)
    {
        int? overlay = ApplicationManager.Instance is { IsDialogEnable: true } ? DialogLayers.DialogEffects : null;
        var list = s_renderers ??= new List<SpriteRenderer>();
        list.Clear();
        go.GetComponentsInChildren(list, includeInactive: true);
        foreach (var r in list) r.OverlaySortOrder = overlay;
        list.Clear();
        // Labels too: the level-up word over an upgraded picture.
        var texts = s_texts ??= new List<TextRenderer>();
        texts.Clear();
        go.GetComponentsInChildren(texts, includeInactive: true);
        foreach (var t in texts) t.OverlaySortOrder = overlay;
        texts.Clear();
    }
}
