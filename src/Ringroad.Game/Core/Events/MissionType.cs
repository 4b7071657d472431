namespace Ringroad.Game;

/// <summary>Player actions carried by the mission bus. Keys in <see cref="MissionKeys"/>.</summary>
public enum MissionType
{
    None = 0,
    Merge = 1,
    GetBonus = 2,
    Tutorial = 3,
    ReachLevel = 4,
    Spin = 5,
    ReachCats = 6,
    UpgradeItem = 7,
    BuyItem = 8,
    TapOnItem = 9,
    TapOnBox = 10,
}
