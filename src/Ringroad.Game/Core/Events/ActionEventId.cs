namespace Ringroad.Game;

/// <summary>Events of the action bus: display refreshes and state switches. Keys in <see cref="ActionEventKeys"/>.</summary>
public enum ActionEventId
{
    None = 0,
    SpeedUp = 1,
    UpdateEarningCoins = 2,
    RefreshUICoins = 3,
    RefreshUICoca = 4,
    RefreshUIDiamonds = 5,
    RefreshRunLineOffer = 6,
    AdLoadingCompleted = 7,
    UpdateDiscountBuy = 8,
    UpdateIncreaseRewardCoins = 9,
    SetStateInteractUI = 10,
    SetStateInteractGame = 11,
    RefreshUIEquipments = 12,
    RefreshLanguage = 13,
    RefreshLayoutMission = 14,
    RefreshUICompleteMission = 15,
    UpdateMissionValue = 16,
    RefreshUpgradeItems = 17,
    RefreshEquipmentData = 18,
    MoreCash = 19,
}
