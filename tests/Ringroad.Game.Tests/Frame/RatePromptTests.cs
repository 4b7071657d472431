/*
 * Checks when the rate prompt is offered, by setting the player level or the last unlocked level
 * and calling the matching check on the manager. Conditions supplies the rows for both counters.
 * xunit builds the class anew for each row, so every case gets its own scene and manager, and
 * Dispose tears the scene down.
 */
namespace Ringroad.Game.Tests.Frame;

public sealed class RatePromptTests : IDisposable
{
    private readonly FrameScene _scene = new();
    private readonly ApplicationManager _manager;

    public RatePromptTests() => _manager = _scene.AddApplicationManager();

    public void Dispose() => _scene.Dispose();

    public static TheoryData<bool, int, bool, bool> Conditions()
    {
        var data = new TheoryData<bool, int, bool, bool>();
        foreach (bool byPlayerLevel in new[] { true, false })
        {
            // Zero is a multiple of five yet must give no prompt, while 4 and 11 sit just beside
            // the levels that do.
            foreach (var (value, offered) in new[] { (0, false), (4, false), (5, true), (10, true), (11, false) })
            {
                data.Add(byPlayerLevel, value, true, offered);
                // The same value with the first play not done is expected to stay silent, so 5
                // offers in the row above and not here.
                data.Add(byPlayerLevel, value, false, false);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Conditions))]
    public void OfferedAtEveryFifthLevelOnceTheFirstPlayIsDone(bool byPlayerLevel, int value, bool firstPlayDone, bool offered)
    {
        PlayerData.SaveTutorial(TutorialType.HowToPlayGame, firstPlayDone);
        // The other counter sits on a rate level, so a check of the wrong one shows up.
        if (byPlayerLevel)
        {
            PlayerData.Level = value;
            PlayerData.LastLevelUnlocked = 15;
            _manager.CheckPlayerLevelRate();
        }
        else
        {
            PlayerData.LastLevelUnlocked = value;
            PlayerData.Level = 15;
            _manager.CheckUnlockLevelRate();
        }

        Assert.Equal(offered ? 1 : 0, _scene.RatePrompts());
        Assert.DoesNotContain(_scene.Log.Lines, l => l.Contains("(forced)", StringComparison.Ordinal));
    }
}
