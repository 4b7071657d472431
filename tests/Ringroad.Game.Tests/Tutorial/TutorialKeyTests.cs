/*
 * Pins the snake_case keys of five tutorial steps and checks that the key table is as long as the
 * enum and free of duplicates.
 */
namespace Ringroad.Game.Tests.Tutorial;

public class TutorialKeyTests
{
    [Theory]
    [InlineData(TutorialType.None, "none")]
    [InlineData(TutorialType.HowToPlayGame, "how_to_play_game")]
    [InlineData(TutorialType.HowToTouchItemBack, "how_to_touch_item_back")]
    [InlineData(TutorialType.HowToUpgradeEquipments, "how_to_upgrade_equipments")]
    [InlineData(TutorialType.HowToSpin, "how_to_spin")]
    public void StepKeys(TutorialType id, string key) => Assert.Equal(key, TutorialKeys.GetTutorialKey(id));

    [Fact]
    public void EveryStepHasItsOwnKey()
    {
        Assert.Equal(10, TutorialKeys.GetSizeTutorial());
        // Fails when a step is added to the enum without a key.
        Assert.Equal(Enum.GetValues<TutorialType>().Length, TutorialKeys.GetSizeTutorial());
        Assert.Equal(10, TutorialKeys.TutorialString.Distinct().Count());
    }
}
