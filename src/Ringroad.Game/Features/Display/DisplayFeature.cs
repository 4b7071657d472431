namespace Ringroad.Game;

/// <summary>The feature buttons of the main display, by what they open.</summary>
public enum DisplayFeature
{
    Shop,
    BoostShop,
    KittyShop,
    UpgradeShop,
    WheelLucky,
    Mission,
    DiamondsShop,
    MoreCash,
    SpeedUp,
    TradeCoca,
    Settings,
    FoodShop,
}
