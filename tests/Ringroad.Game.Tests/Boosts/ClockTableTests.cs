/*
 * Starts the game on stores holding odd stamps and totals, and checks how offline pay, speed-up,
 * more cash and the multiplied reward restore themselves. StampFor turns a label into a stamp
 * relative to the start time, and the prepare callback writes it before the scene opens. The
 * assertions then compare the store, the totals in memory and the effects that are switched on.
 * Store and memory can differ by a second, because the first step has already been counted in
 * memory.
 */
namespace Ringroad.Game.Tests.Boosts;

/// <summary>
/// What each wall-clock timer makes of a stored stamp from the future (the clock set back), a year old,
/// unreadable, or a stored total outside its range, at the game's start.
/// </summary>
public sealed class ClockTableTests
{
    private static readonly DateTime Year2100 = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// An unknown label falls through to the current time, so a misspelt one would quietly test
    /// "now".
    /// </summary>
    private static string StampFor(string when, DateTime now) => when switch
    {
        "day ahead" => BoostGame.Stamp(now.AddDays(1)),
        "2100" => BoostGame.Stamp(Year2100),
        "year ago" => BoostGame.Stamp(now.AddDays(-365)),
        "malformed" => "yesterday-ish",
        _ => BoostGame.Stamp(now),
    };

    /// <summary>
    /// Puts a level 1 item on the first cell with its car out, so the track has an income for
    /// offline pay and more cash to work on.
    /// </summary>
    private static void Car(Ringroad.Engine.Storage.MemoryPreferenceStore store)
    {
        store.SetInt("ItemStatic-0-0", 1);
        store.SetInt("ItemMoving-0-0", 1);
    }

    [Theory]
    [InlineData("day ahead")]
    [InlineData("2100")]
    [InlineData("year ago")]
    [InlineData("malformed")]
    public void Offline_pays_nothing_for_a_stamp_ahead_or_unreadable_and_once_at_the_cap_after_a_year(string when)
    {
        // Kept outside the callback because the start time is known only inside it, and the last
        // assertion needs the same stamp.
        string stamp = "";
        using var game = BoostGame.Start((store, now) =>
        {
            Car(store);
            stamp = StampFor(when, now);
            store.SetString(PlayerData.KeyTimeOnline, stamp);
        });
        var offline = OfflineManager.Instance!;

        if (when == "year ago")
        {
            Assert.True(offline.IsOpen);
            // The year is cut to one day, 86400 s, and then scaled by the table's share for 24
            // hours.
            Assert.Equal(86400.0 * offline._OfflineData!.GetPercentProfit(24), offline.PaidSeconds, 1e-6);
            offline.DisableOfflineManager(true);
            game.Run(2);
            Assert.True(PlayerData.Coins > 0);
            // The stamp moves to the moment of the payout, which lies two seconds back after the
            // run above.
            Assert.Equal(BoostGame.Stamp(game.Now.AddSeconds(-2)), game.Store.GetString(PlayerData.KeyTimeOnline));
            return;
        }
        Assert.False(offline.IsOpen);
        Assert.False(offline.IsRevenuePending);
        Assert.Equal(0, PlayerData.Coins);
        // A stamp ahead stays as it was; an unreadable one counts as now.
        Assert.Equal(when == "malformed" ? BoostGame.Stamp(game.Now) : stamp, game.Store.GetString(PlayerData.KeyTimeOnline));
    }

    /// <summary>
    /// Both boosts follow the same rules and differ in their cap, 480 s for speed-up and 1800 s for
    /// more cash. A year has used up a total of 200, while a stamp ahead uses up nothing.
    /// </summary>
    public static TheoryData<string, string, int, int> TimedBoosts() => new()
    {
        // boost, stamp, stored total, total after the start (before its first second is counted)
        { "speed-up", "day ahead", 200, 200 },
        { "speed-up", "2100", 200, 200 },
        { "speed-up", "year ago", 200, 0 },
        { "speed-up", "malformed", 200, 0 },
        { "speed-up", "now", 100000, 480 },
        { "speed-up", "now", -5, 0 },
        { "more cash", "day ahead", 200, 200 },
        { "more cash", "2100", 200, 200 },
        { "more cash", "year ago", 200, 0 },
        { "more cash", "malformed", 200, 0 },
        { "more cash", "now", 100000, 1800 },
        { "more cash", "now", -5, 0 },
    };

    [Theory]
    [MemberData(nameof(TimedBoosts))]
    public void Speed_up_and_more_cash_keep_time_for_a_stamp_ahead_end_for_an_old_one_and_clamp_their_totals(
        string boost, string when, int stored, int expected)
    {
        bool speed = boost == "speed-up";
        string totalKey = speed ? PlayerData.KeyTotalTimeSpeedUp : PlayerData.KeyTotalTimeMoreCash;
        string stampKey = speed ? PlayerData.KeyTimeSpeedUp : PlayerData.KeyTimeMoreCash;
        using var game = BoostGame.Start((store, now) =>
        {
            Car(store);
            store.SetInt(totalKey, stored);
            store.SetString(stampKey, StampFor(when, now));
        });

        // The pair is saved at the start, re-stamped now; the first step has counted one second since, in memory.
        Assert.Equal(expected, game.Store.GetInt(totalKey, -1));
        Assert.Equal(BoostGame.Stamp(game.Now), game.Store.GetString(stampKey));
        int left = speed ? PlayerData.TotalTimeSpeedUp : PlayerData.TotalTimeMoreCash;
        // A total of 100000 is saved as 480 for speed-up and reads 479 in memory; a total of 0
        // must not drop to -1.
        Assert.Equal(Math.Max(0, expected - 1), left);

        bool running = expected > 0;
        var earning = EarningManager.Instance!;
        // Speed-up shows in the cars' movement and more cash in the earning rate, so each is
        // checked where it takes effect.
        if (speed)
        {
            Assert.Equal(running, SpeedUpManager.Instance!.IsReadyToUse);
            Assert.Equal(running, GameMovingManager.Instance!._IsSpeedUp);
        }
        else
        {
            Assert.Equal(running, MoreCashManager.Instance!.IsReadyToUse);
            Assert.Equal(running ? MoreCashManager.MoreCashFactor : 0f, GameSettings.MultiRewardFromCoins);
            double baseRate = earning._ProfitPerSec * 1.01;
            Assert.Equal(running ? 3 * baseRate : baseRate, earning.ProfitPerSec, 1e-6);
        }
        game.AssertNoErrors();
    }

    /// <summary>
    /// A total of 100000 is clamped to 120 and -5 to 0, while a stamp ahead keeps its 60 seconds
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("day ahead", 60, 60)]
    [InlineData("2100", 60, 60)]
    [InlineData("year ago", 60, 0)]
    [InlineData("malformed", 60, 0)]
    [InlineData("now", 100000, 120)]
    [InlineData("now", -5, 0)]
    public void The_multiplied_reward_ends_within_its_total_for_a_start_ahead_and_is_cleared_for_an_old_one(
        string when, int stored, int remaining)
    {
        using var game = BoostGame.Start((store, now) =>
        {
            store.SetInt(PlayerData.KeyTotalTimeMultiRewardCoins, stored);
            store.SetString(PlayerData.KeyMultiRewardCoins, StampFor(when, now));
        });
        var effect = UIGameManager.Instance!.FxX5Coins!;

        Assert.Equal(remaining > 0, effect.IsPlaying);
        Assert.Equal(remaining > 0, GameSettings.MultiRewardFromSpeed > 0);
        Assert.Equal(remaining, game.Store.GetInt(PlayerData.KeyTotalTimeMultiRewardCoins, -1));
        // The cleared cases have no countdown left to follow.
        if (remaining == 0) return;

        // Two spare seconds, since the effect goes off shortly after the total is used up. A stamp
        // in 2100 must not keep it running longer.
        game.Run(remaining + 2);
        Assert.False(effect.IsPlaying);
        Assert.Equal(0, GameSettings.MultiRewardFromSpeed);
        Assert.Equal(0, PlayerData.TotalTimeMultiRewardCoins);
    }
}
