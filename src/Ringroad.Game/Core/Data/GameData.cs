namespace Ringroad.Game;

/// <summary>
/// The one place every feature reaches the shared tables; the scene sets the references before the
/// object wakes (see <see cref="GameDataSet.AssignTo"/>).
/// </summary>
public sealed class GameData : Singleton<GameData>
{
    public CurrencyImage? CurrencyIcon;
    public ItemNodeGroupData? ItemDataGroup;
    public GridNodeData? GridNodeData;
    /// <summary>Sprites of the cars on the track.</summary>
    public ItemNodeImage? ItemMoving;
    /// <summary>Item sprites of the quick-buy button and the item shop.</summary>
    public ItemNodeImage? ItemNodeIdleImage;
    public EquipmentGroupData? EquipmentData;
    public EquipmentIconData? EquipmentIconData;
    public EquipmentImage? EquipmentImage;
    /// <summary>Its UpgradeCoefficient plus 1 is the coin multiplier while the multiplied reward runs.</summary>
    public EquipmentData? MultiRewardData;
    public ItemShopDetail? ItemShopDetail;
    public ItemDiamondPrices? ItemDiamondPrices;
    public BoostData? BoostData;
    public NumberIcon? NumberIcon;
    public RewardLevelup? RewardLevelup;
    public ItemsData? ItemHeadData;
    public ItemsData? ItemFaceData;

    /// <summary>
    /// The earning factor of an ability as a money amount: its UpgradeCoefficient raised to the stored
    /// upgrade count, normalised. An ability without a row gives (0, 0): no bonus.
    /// </summary>
    public void GetProfit(EquipmentAbilityId id, out double profit_data, out int profit_unit)
    {
        profit_data = GetEquipmentPercents(id);
        profit_unit = 0;
        BigNumberUtils.FixUnit(ref profit_data, ref profit_unit);
    }

    /// <summary>The same power, not normalised; 0 for an ability without a row.</summary>
    public double GetEquipmentPercents(EquipmentAbilityId id)
    {
        var row = EquipmentData?.GetData(id);
        if (row is null) return 0;
        return Math.Pow(row.UpgradeCoefficient, PlayerData.GetEquipmentUpgrade(id));
    }
}
