/*
 * Checks the tutorial calls that a board behaviour can make (start a step, report it completed,
 * report a tap, store its flag) against the manager's signals and the stored integers. Each test
 * calls Start, which builds a headless host over the in-memory store, loads PlayerData from it and
 * creates the calling behaviour, so values to be read at load must be seeded before it. PlayerData
 * is static, which is why it is reset both before and after each test. A TutorialManager exists
 * only where a test calls AddManager.
 */
using Ringroad.Engine;
using Ringroad.Engine.Storage;
using Ringroad.Game.Tests.Events;

namespace Ringroad.Game.Tests.Tutorial;

public sealed class TutorialHookTests : IDisposable
{
    private readonly MemoryPreferenceStore _store = new();
    /// <summary>
    /// Set by Start rather than by the constructor, so that a test can still fill _store first.
    /// </summary>
    private GameHost _host = null!;
    private Behaviour _board = null!;

    public TutorialHookTests() => PlayerData.ResetForTests();

    public void Dispose() => PlayerData.ResetForTests();

    private void Start()
    {
        // The host comes first because PlayerData.Load takes its store and log, and the clock it
        // hands out.
        _host = HeadlessHost.Create(out var clock, _store);
        PlayerData.Load(_host.Store, clock, _host.Log);
        _board = new GameObject("Board").AddComponent<Caller>();
    }

    private static TutorialManager AddManager() => new GameObject("Tutorial").AddComponent<TutorialManager>();

    [Fact]
    public void OnAFirstStartNoStepIsCompleted()
    {
        Start();
        // The enum's values include None, so asking about None must answer false too.
        Assert.All(Enum.GetValues<TutorialType>(), id => Assert.False(_board.IsTutorialCompleted(id)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyAStoredOneCountsAsCompleted(int stored, bool completed)
    {
        // The key ends in the step's number: here 1 is HowToPlayGame, while 3 is HowToMerge and 9
        // HowToSpin below. The cases 2 and -1 show that the flag is compared with 1, not with
        // zero.
        _store.SetInt("TutorialId-1", stored);
        Start();
        Assert.Equal(completed, _board.IsTutorialCompleted(TutorialType.HowToPlayGame));
        Assert.False(_board.IsTutorialCompleted(TutorialType.HowToMerge));
    }

    [Fact]
    public void WithoutAManagerTheHooksDoNothingButTheFlagIsStored()
    {
        Start();
        _board.ExecuteTutorial(TutorialType.HowToPlayGame);
        _board.PostCompletedTutorial(TutorialType.HowToPlayGame);
        _board.PostTapAnyWhere();
        _board.SetStateTutorial(TutorialType.HowToMerge, true);

        Assert.Null(Singleton<TutorialManager>.InstanceAwake());
        // The default of -1 tells a missing key from a stored 0.
        Assert.Equal(1, _store.GetInt("TutorialId-3", -1));
        Assert.True(_board.IsTutorialCompleted(TutorialType.HowToMerge));
        // Step 1 was started and reported completed above, yet neither call wrote its flag.
        Assert.False(_store.HasKey("TutorialId-1"));

        _board.SetStateTutorial(TutorialType.HowToMerge, false);
        Assert.Equal(0, _store.GetInt("TutorialId-3", -1));
        Assert.False(_board.IsTutorialCompleted(TutorialType.HowToMerge));
    }

    [Fact]
    public void CompletionCountsOnlyForTheCurrentStep()
    {
        Start();
        var manager = AddManager();
        _board.ExecuteTutorial(TutorialType.HowToPlayGame);
        Assert.Equal(TutorialType.HowToPlayGame, manager._TutorialId);

        _board.PostCompletedTutorial(TutorialType.HowToMerge);
        Assert.False(manager.IsPostCompleted);
        _board.PostCompletedTutorial(TutorialType.HowToPlayGame);
        Assert.True(manager.IsPostCompleted);
        // Reports never store anything: only the end of the script does.
        Assert.False(_board.IsTutorialCompleted(TutorialType.HowToPlayGame));
    }

    [Fact]
    public void ATapRaisesTheTapSignalAndRestartsTheIdleCount()
    {
        Start();
        var manager = AddManager();
        // Not zero, so that the restart of the count can be seen.
        manager._TimeRecall = 7;
        _board.PostTapAnyWhere();
        Assert.True(manager.IsTapAnyWhere);
        Assert.Equal(0, manager._TimeRecall);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetStateStoresTheFlagAndSetsTheCompletionSignal(bool isCompleted)
    {
        Start();
        var manager = AddManager();
        // Begins at the opposite value, so the assertion below holds only if the call really sets
        // the signal.
        manager.IsPostCompleted = !isCompleted;
        _board.SetStateTutorial(TutorialType.HowToSpin, isCompleted);
        Assert.Equal(isCompleted, manager.IsPostCompleted);
        Assert.Equal(isCompleted ? 1 : 0, _store.GetInt("TutorialId-9", -1));
    }

    [Theory]
    [InlineData(TutorialType.HowToPlayGame, TutorialType.HowToPlayGame)]
    [InlineData(TutorialType.HowToMerge, TutorialType.HowToMerge)]
    [InlineData(TutorialType.HowToTouchItemBack, TutorialType.HowToTouchItemBack)]
    [InlineData(TutorialType.HowToSpeedUp, TutorialType.HowToSpeedUp)]
    [InlineData(TutorialType.HowToUpgradeItems, TutorialType.None)]
    [InlineData(TutorialType.HowToSpin, TutorialType.None)]
    public void StepsWithoutALessonDoNotStayCurrent(TutorialType started, TutorialType current)
    {
        Start();
        var manager = AddManager();
        _board.ExecuteTutorial(started);
        // No frame is stepped in between: a step without a lesson has already fallen back to None
        // when ExecuteTutorial returns.
        Assert.Equal(current, manager._TutorialId);
    }
}
