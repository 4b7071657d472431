/*
 * Checks how equipment upgrades turn into an earning factor. The constructor clears the static
 * player data and sets up a GameData component with a table of two abilities; the tests then save
 * an upgrade count and read the factor back. GetProfit splits it into a value and a unit, while
 * GetEquipmentPercents gives the same power as one number.
 */
using Ringroad.Engine;

namespace Ringroad.Game.Tests;

public class GameDataProfitTests : IDisposable
{
    private readonly GameHost _host;
    private readonly GameData _data;

    public GameDataProfitTests()
    {
        // Upgrade counts live in static player data, so ones left by another test would change the
        // power. Dispose clears them again for the tests that follow.
        PlayerData.ResetForTests();
        _host = HeadlessHost.Create(out _);
        var go = new GameObject("GameData");
        // The object stays inactive until its table is set, so whatever runs on activation finds
        // the rows there.
        go.SetActive(false);
        _data = go.AddComponent<GameData>();
        _data.EquipmentData = new EquipmentGroupData(
        [
            new EquipmentData { AbilityId = EquipmentAbilityId.IncreaseEarnCoins, UpgradeCoefficient = 1.5f },
            new EquipmentData { AbilityId = EquipmentAbilityId.DiscountBuy, UpgradeCoefficient = 10f },
        ]);
        go.SetActive(true);
    }

    public void Dispose() => PlayerData.ResetForTests();

    /// <summary>
    /// The factor is the coefficient to the power of the upgrades: 1.5 squared is 2.25, and no
    /// upgrades give 1. Ten to the 6th stays 1,000,000 in unit 0, but ten to the 7th becomes 10,000
    /// in unit 1, so one unit is worth 1000. DiscountUpgradeItems has no row in the table and gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(EquipmentAbilityId.IncreaseEarnCoins, 0, 1.0, 0)]
    [InlineData(EquipmentAbilityId.IncreaseEarnCoins, 2, 2.25, 0)]
    [InlineData(EquipmentAbilityId.DiscountBuy, 6, 1_000_000.0, 0)]
    [InlineData(EquipmentAbilityId.DiscountBuy, 7, 10_000.0, 1)]
    [InlineData(EquipmentAbilityId.DiscountUpgradeItems, 3, 0.0, 0)]
    public void The_earning_factor_is_the_coefficient_raised_to_the_upgrades_normalised(EquipmentAbilityId id, int upgrades, double value, int unit)
    {
        PlayerData.SaveEquipmentUpgrade(id, upgrades);
        _data.GetProfit(id, out double profit, out int profitUnit);
        Assert.Equal(value, profit, 9);
        Assert.Equal(unit, profitUnit);
    }

    [Fact]
    public void The_percent_is_the_same_power_without_normalising()
    {
        PlayerData.SaveEquipmentUpgrade(EquipmentAbilityId.DiscountBuy, 7);
        Assert.Equal(10_000_000.0, _data.GetEquipmentPercents(EquipmentAbilityId.DiscountBuy), 3);
        Assert.Same(_data, GameData.Instance);
    }

    [Fact]
    public void Without_an_equipment_table_there_is_no_bonus()
    {
        _data.EquipmentData = null;
        _data.GetProfit(EquipmentAbilityId.IncreaseEarnCoins, out double profit, out int unit);
        // A missing table gives 0 and not the factor 1 that an ability with no upgrades has.
        Assert.Equal((0.0, 0), (profit, unit));
    }
}
