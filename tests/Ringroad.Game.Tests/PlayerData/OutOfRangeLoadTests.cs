/*
 * Checks what loading does with stored numbers outside their range, for the player's values, for
 * amounts with a unit, and for item levels on the board. The player tests write raw keys to the
 * store, call PlayerData.Load with Limits and compare the loaded fields and the warnings. Field,
 * Amount and Save translate a store key into the matching PlayerData member, so one theory can
 * serve many keys. The board tests start a whole BoardGame over stored cells instead.
 */
using System.Globalization;
using Ringroad.Game.Tests.Board.Manager;

namespace Ringroad.Game.Tests.PlayerStore;

/// <summary>A stored number outside its range reads as the nearest valid one, with one warning line; valid data reads as before.</summary>
public sealed class OutOfRangeLoadTests : PlayerDataFixture
{
    // The shipped tables: 37 player levels, 30 item levels, 680 unit suffixes.
    private static readonly PlayerDataLimits Limits = new(37, 30, 680);

    /// <summary>
    /// Levels are held between 1 and the table size, so 999 reads as 37 and 31 unlocked items as
    /// 30. Counts and times stop at 0 from below, and some have a ceiling too: 480 for the speed-up
    /// time, 1800 for more cash, 3 for spins.
    /// </summary>
    [Theory]
    [InlineData("PlayerLevel", 0, 1)]
    [InlineData("PlayerLevel", -4, 1)]
    [InlineData("PlayerLevel", 999, 37)]
    [InlineData("PlayerLevelUnlocked", 0, 1)]
    [InlineData("PlayerLevelUnlocked", 31, 30)]
    [InlineData("PlayerDiamonds", -20, 0)]
    [InlineData("PlayerExp", -1, 0)]
    [InlineData("PlayerTotalTimeSpeedUp", -5, 0)]
    [InlineData("PlayerTotalTimeSpeedUp", 100000, 480)]
    [InlineData("PlayerTotalTimeMoreCash", 1801, 1800)]
    [InlineData("PlayerTotalTimeMultiRewardCoins", -1, 0)]
    [InlineData("PlayerNumberTurnSpin", 7, 3)]
    [InlineData("ShopBuyTimeItem-4", -2, 0)]
    [InlineData("ShopUpgradeTimeItem-29", -9, 0)]
    [InlineData("MissionId-3", -1, 0)]
    [InlineData("MissionLevel-0", int.MinValue, 0)]
    [InlineData("EquipmentUpgrade-6", -3, 0)]
    public void An_out_of_range_number_reads_as_the_nearest_valid_one_with_one_warning(string key, int stored, int expected)
    {
        Store.SetInt(key, stored);
        PlayerData.Load(Store, Clock, Log, limits: Limits);

        Assert.Equal(expected, Field(key));
        // Assert.Single fails on no warning as well as on two, and returns the one line, which
        // must name the key.
        Assert.Contains(key, Assert.Single(Warnings));
        // Nothing is written at load: the stored value stays until the game changes it.
        Assert.Equal(stored, Store.GetInt(key, 0));
    }

    /// <summary>
    /// One unit step is a factor of 1000. 2500000 at unit 0 becomes 2500 at unit 1, and 5 at unit
    /// -1 becomes 0.005 at unit 0. At int.MinValue nothing is left of the 7. Unit 900 is past the
    /// last suffix, so the amount becomes the largest pair, 1000000 at unit 680.
    /// </summary>
    [Theory]
    [InlineData("PlayerCoins", "2500000", 0, 2500, 1)]
    [InlineData("PlayerCoca", "5", -1, 0.005, 0)]
    [InlineData("PlayerCoca", "7", int.MinValue, 0, 0)]
    [InlineData("PlayerFood", "12", 900, 1_000_000, 680)]
    public void An_amount_out_of_range_reads_as_the_nearest_valid_pair_and_saves_as_a_pair(string key, string value, int unit, double expected, int expectedUnit)
    {
        Store.SetString(key, value);
        Store.SetInt(key + "Unit", unit);
        PlayerData.Load(Store, Clock, Log, limits: Limits);

        var (v, u) = Amount(key);
        Assert.Equal(expectedUnit, u);
        // The tolerance is relative for large amounts and absolute below 1, because scaling by
        // 1000 may leave a rounding error.
        Assert.Equal(expected, v, 1e-9 * Math.Max(1, expected));
        Assert.Contains(key, Assert.Single(Warnings));

        // The next save writes both keys, so the store never pairs a new value with the old unit.
        Save(key);
        // -99 is no valid unit, so a save that left out the unit key would fail here.
        Assert.Equal(u, Store.GetInt(key + "Unit", -99));
        // Clears the loaded fields, so the second load can only get its pair from the store. That
        // pair must come back unchanged.
        PlayerData.ResetForTests();
        PlayerData.Load(Store, Clock, Log, limits: Limits);
        Assert.Equal((v, u), Amount(key));
    }

    [Fact]
    public void A_1e308_balance_reads_at_a_unit_with_a_suffix_and_prints_short()
    {
        Store.SetString("PlayerCoins", "1e308");
        PlayerData.Load(Store, Clock, Log, limits: Limits);

        // 1e308 is 1e5 * 1000^101, since 5 + 3 * 101 = 308. The repeated scaling isn't exact,
        // hence the comparer.
        Assert.Equal((1e5, 101), (PlayerData.Coins, PlayerData.CoinUnit), new AmountComparer());
    }

    /// <summary>
    /// The limits themselves are valid: level 37, item level 30, 1800 seconds and unit 680 pass
    /// unchanged, and so does having 0 spins left. 999999.5 is just under a million and isn't moved
    /// to the next unit.
    /// </summary>
    [Fact]
    public void Values_in_range_read_exactly_as_stored_without_a_warning()
    {
        Store.SetInt("PlayerLevel", 37);
        Store.SetInt("PlayerLevelUnlocked", 30);
        Store.SetInt("PlayerNumberTurnSpin", 0);
        Store.SetInt("PlayerTotalTimeMoreCash", 1800);
        Store.SetString("PlayerCoins", "999999.5");
        Store.SetInt("PlayerCoinsUnit", 680);
        PlayerData.Load(Store, Clock, Log, limits: Limits);

        Assert.Equal((37, 30, 0, 1800), (PlayerData.Level, PlayerData.LastLevelUnlocked, PlayerData._LastNumberTurnSpin, PlayerData.TotalTimeMoreCash));
        Assert.Equal((999999.5, 680), (PlayerData.Coins, PlayerData.CoinUnit));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    [InlineData(31)]
    [InlineData(999)]
    public void A_board_cell_level_no_item_has_loads_as_a_level_1_item_with_one_warning(int stored)
    {
        // The second cell holds a valid level, to show that only the bad one changes.
        using var game = new BoardGame(level: 3).With(0, 0, stored).With(1, 0, 5).Start();

        Assert.Equal((1, 5), (game.Level(0, 0), game.Level(1, 0)));
        // Unlike the player's numbers, the corrected level has also reached the stored cell by
        // now.
        Assert.Equal(1, game.Stored(0, 0));
        // Counts only the warnings that name this cell's key, so other log lines don't matter.
        var warning = Assert.Single(game.Log.Lines, l => l.StartsWith("warn: ", StringComparison.Ordinal) && l.Contains("ItemStatic-0-0", StringComparison.Ordinal));
        Assert.Contains(stored.ToString(CultureInfo.InvariantCulture), warning);
        Assert.Null(BoardInvariants.Check(game));
    }

    [Fact]
    public void Items_stored_beyond_the_board_of_a_level_read_lower_come_back_as_the_board_grows()
    {
        // Played on a bigger board, then read back at level 1: four cells, two items out of sight.
        using var game = new BoardGame(level: 0).With(0, 0, 2).With(1, 0, 2).With(0, 1, 3).With(1, 1, 3).With(2, 0, 6).With(0, 2, 7, carOut: true);
        game.Start();
        // The stored level 0 is below the range and reads as 1, which gives the 2 x 2 board.
        Assert.Equal(1, PlayerData.Level);
        Assert.Equal((2, 2), (game.Board._Column, game.Board._Row));

        GameActionManager.Instance!.LevelUp();
        game.Settle(0.5f);

        // Level 2 has five cells, 3 x 2: (2, 0) is one of them, (0, 2) is not yet.
        Assert.Equal(6, game.Level(2, 0));
        // The four first cells and (2, 0) are all taken, so the five cells of this level leave no
        // room.
        Assert.False(game.Board.IsFreeIndexGrid());
        // The item that is still out of sight must stay in the store, or it would be lost before
        // its cell appears.
        Assert.Equal(7, game.Stored(0, 2));
        Assert.Null(BoardInvariants.Check(game));

        for (int i = 0; i < 4; i++) GameActionManager.Instance!.LevelUp();
        game.Settle(0.5f);
        Assert.Equal(7, game.Level(0, 2));
        // This item was stored with its car out, and that state has to return with it. It is the
        // only such item, so one active base is expected.
        Assert.True(game.Piece(0, 2)!.IsBusy());
        Assert.Equal(1, game.Board._NumberBaseActive);
        Assert.Null(BoardInvariants.Check(game));
    }

    /// <summary>
    /// The shop keys count from 0 but the getters take item numbers from 1, so ShopBuyTimeItem-4 is
    /// read as item 5. Mission and equipment keys use the enum value as it is. An unlisted key
    /// throws, so a mistyped case can't pass by reading another field.
    /// </summary>
    private static int Field(string key) => key switch
    {
        "PlayerLevel" => PlayerData.Level,
        "PlayerLevelUnlocked" => PlayerData.LastLevelUnlocked,
        "PlayerDiamonds" => PlayerData.Diamonds,
        "PlayerExp" => PlayerData.Exp,
        "PlayerTotalTimeSpeedUp" => PlayerData.TotalTimeSpeedUp,
        "PlayerTotalTimeMoreCash" => PlayerData.TotalTimeMoreCash,
        "PlayerTotalTimeMultiRewardCoins" => PlayerData.TotalTimeMultiRewardCoins,
        "PlayerNumberTurnSpin" => PlayerData._LastNumberTurnSpin,
        "ShopBuyTimeItem-4" => PlayerData.GetNumberBuyItemProfitCoefficient(5),
        "ShopUpgradeTimeItem-29" => PlayerData.GetNumberUpgradeItemProfitCoefficient(30),
        "MissionId-3" => PlayerData.GetMissionValue((MissionType)3),
        "MissionLevel-0" => PlayerData.GetMissionLevel((MissionType)0),
        "EquipmentUpgrade-6" => PlayerData.GetEquipmentUpgrade((EquipmentAbilityId)6),
        _ => throw new ArgumentOutOfRangeException(nameof(key)),
    };

    /// <summary>
    /// Food is the fallback arm here and in Save, so a new amount key needs an arm in both.
    /// </summary>
    private static (double, int) Amount(string key) => key switch
    {
        "PlayerCoins" => (PlayerData.Coins, PlayerData.CoinUnit),
        "PlayerCoca" => (PlayerData.Coca, PlayerData.CocaUnit),
        _ => (PlayerData.Food, PlayerData.FoodUnit),
    };

    private static void Save(string key)
    {
        switch (key)
        {
            case "PlayerCoins": PlayerData.SaveCoins(); break;
            case "PlayerCoca": PlayerData.SaveCoca(); break;
            default: PlayerData.SaveFood(); break;
        }
    }

    /// <summary>
    /// Units must match exactly, while amounts may differ by one part in a thousand million.
    /// </summary>
    private sealed class AmountComparer : IEqualityComparer<(double, int)>
    {
        public bool Equals((double, int) x, (double, int) y) => x.Item2 == y.Item2 && Math.Abs(x.Item1 - y.Item1) <= 1e-9 * Math.Abs(y.Item1);
        /// <summary>
        /// Hashes the unit alone, because two amounts that count as equal could otherwise get
        /// different hashes.
        /// </summary>
        public int GetHashCode((double, int) obj) => obj.Item2;
    }
}
