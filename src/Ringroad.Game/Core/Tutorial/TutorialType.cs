namespace Ringroad.Game;

/// <summary>Tutorial steps; the value indexes the stored completion flags and <see cref="TutorialKeys.TutorialString"/>.</summary>
public enum TutorialType
{
    None = 0,
    HowToPlayGame = 1,
    HowToTouchBox = 2,
    HowToMerge = 3,
    HowToEarningCoins = 4,
    HowToTouchItemBack = 5,
    HowToSpeedUp = 6,
    HowToUpgradeEquipments = 7,
    HowToUpgradeItems = 8,
    HowToSpin = 9,
}
