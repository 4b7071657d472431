using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Tasks;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Teaches the game with a pointing hand and a speech panel: the scripted first play, run once when the
/// game scene starts until it has been completed, and the idle hints, one board lesson repeated unlocked
/// after a while without a press. Other features reach it only through <see cref="TutorialExtensions"/>.
/// Every routine runs on the manager's frame-timed tasks, in scaled time.
/// </summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>, IInspectable
{
    // ---- scene fields ------------------------------------------------------------------------------

    /// <summary>Plays the hand's clips.</summary>
    public TutorialHandAnimation? _AnimationHand;
    /// <summary>The hand pressing, played by name.</summary>
    public string _AnimationPress = TutorialHandAnimation.ClipPress;
    /// <summary>The hand at rest, played by name.</summary>
    public string _AnimationNormal = TutorialHandAnimation.ClipNormal;
    /// <summary>The pointing hand, placed by its fingertip; shown by activating its object.</summary>
    public RectTransform? _TransformHand;
    /// <summary>Idle hints on.</summary>
    public bool IsAutoTutorials;
    /// <summary>Idle seconds before a hint.</summary>
    public float _TimeForRecallBack = 15f;
    /// <summary>The message board, root of the message display.</summary>
    public RectTransform? _TransformBoardMessage;
    /// <summary>The screen dimmer behind the messages; it takes every press while it is shown.</summary>
    public UiGroup? _PanelMaskMessage;
    /// <summary>The picture shown beside the messages.</summary>
    public RectTransform? _TransformCars;
    /// <summary>The speech panel.</summary>
    public RectTransform? _TransformMessagePanel;
    /// <summary>The speech panel's text.</summary>
    public UiText? _TextMessageDisplay;

    // ---- run-time fields ---------------------------------------------------------------------------

    /// <summary>The current step; None when no step runs.</summary>
    public TutorialType _TutorialId = TutorialType.None;

    /// <summary>Set by a completion report for the current step.</summary>
    public bool IsPostCompleted;

    /// <summary>Set by every press of the primary pointer.</summary>
    public bool IsTapAnyWhere;

    /// <summary>Idle seconds counted towards the next hint.</summary>
    public float _TimeRecall;

    /// <summary>A message sequence is running.</summary>
    public bool _IsShowingMessage;

    // What the routines are doing now, for the inspector and the tests.
    /// <summary>The lesson running; None between lessons.</summary>
    public TutorialType _Lesson = TutorialType.None;
    /// <summary>The running lesson belongs to the first play and locks what it does not teach.</summary>
    public bool _LessonLocked;
    /// <summary>What the running routine waits for: "dialog", "completion", "tap" or "".</summary>
    public string _Waiting = "";

    public const string WaitingDialog = "dialog";
    public const string WaitingCompletion = "completion";
    public const string WaitingTap = "tap";

    private readonly Func<bool> _noDialog = () => !IsDialogOpen;
    private readonly Func<bool> _released;
    private readonly Func<bool> _completed;
    private readonly Func<bool> _tapped;
    private readonly Func<bool> _boardFull = () => Board is { } board && !board.IsFreeIndexGrid();

    /// <summary>Lessons begun so far, so two runs of one lesson in a row can be told apart.</summary>
    internal int LessonRuns;

    public TutorialManager()
    {
        _released = () => !Host.Pointer.IsDown;
        _completed = () => IsPostCompleted;
        _tapped = () => IsTapAnyWhere;
    }

    private static bool IsDialogOpen => ApplicationManager.InstanceAwake()?.IsDialogEnable ?? false;

    protected override void OnAwake()
    {
        _TransformHand?.GameObject.SetActive(false);
        _TransformBoardMessage?.GameObject.SetActive(false);
        if (IsAutoTutorials) StartTask(_EnumeratorTutorialCallToAction());
    }

    protected override void OnDestroyed() => IsAutoTutorials = false;

    // ---- entry points --------------------------------------------------------------------------------

    /// <summary>Starts step <paramref name="id"/> unless it is already current.</summary>
    public void ExecuteTutorial(TutorialType id)
    {
        if (id == _TutorialId) return;
        _TutorialId = id;
        switch (id)
        {
            case TutorialType.HowToPlayGame:
                StartTask(_EnumeratorHowToPlayGame());
                break;
            case TutorialType.HowToTouchBox:
                StartTask(_EnumeratorHowToTouchBox(false));
                break;
            case TutorialType.HowToMerge:
                StartTask(_EnumeratorHowToMerge(false));
                break;
            case TutorialType.HowToEarningCoins:
                StartTask(_EnumeratorHowToEarningCoins(false));
                break;
            case TutorialType.HowToSpeedUp:
                StartTask(_EnumeratorHowToSpeedUp());
                break;
            case TutorialType.HowToTouchItemBack:
                // Current, with nothing to show.
                break;
            default:
                // Steps without a lesson of their own don't stay current.
                _TutorialId = TutorialType.None;
                break;
        }
    }

    /// <summary>Counts only for the step that is running.</summary>
    public void PostCompleted(TutorialType id)
    {
        if (id == _TutorialId) IsPostCompleted = true;
    }

    public void PostTapAnyWhere()
    {
        _TimeRecall = 0;
        IsTapAnyWhere = true;
    }

    public void SetStateCompleted(bool state) => IsPostCompleted = state;

    /// <summary>Stores the current step as done, reports it, and leaves no step current.</summary>
    public void OnCompletedTutorial()
    {
        PlayerData.SaveTutorial(_TutorialId, true);
        AnalyticsRecorder.RecordCompletedTutorial(_TutorialId);
        _TutorialId = TutorialType.None;
    }

    /// <summary>Shows the texts one after the other, unless a message sequence is showing already.</summary>
    public void ExecuteMessage(string[] message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (_IsShowingMessage) return;
        var texts = new Func<string>[message.Length];
        for (int i = 0; i < message.Length; i++)
        {
            string text = message[i];
            texts[i] = () => text;
        }
        StartTask(_EnumeratorMessage(texts));
    }

    // ---- the locks the lessons and messages take ---------------------------------------------------

    private void SetStateInteractUI(bool ready) => this.PostActionEvent(ActionEventId.SetStateInteractUI, ready);

    private void SetStateInteractGame(bool ready) => this.PostActionEvent(ActionEventId.SetStateInteractGame, ready);

    // ---- waiting ---------------------------------------------------------------------------------------

    /// <summary>Goes on in the frame no dialog is open, this one when none is.</summary>
    private IEnumerable<Wait> WaitForNoDialog()
    {
        if (!IsDialogOpen) yield break;
        _Waiting = WaitingDialog;
        yield return Wait.Until(_noDialog);
        _Waiting = "";
    }

    /// <summary>A locked lesson's end: the completion signal cleared, then set again by a report (or <paramref name="orElse"/> holds).</summary>
    private IEnumerable<Wait> WaitForCompletion(Func<bool>? orElse = null)
    {
        IsPostCompleted = false;
        _Waiting = WaitingCompletion;
        yield return Wait.Until(orElse is null ? _completed : () => IsPostCompleted || orElse());
        _Waiting = "";
    }

    /// <summary>The tap signal cleared, then set again by a press anywhere.</summary>
    private IEnumerable<Wait> WaitForTap()
    {
        IsTapAnyWhere = false;
        _Waiting = WaitingTap;
        yield return Wait.Until(_tapped);
        _Waiting = "";
    }

    /// <summary>Buttons act on release: a dialog a press opens is open once that press has been let go.</summary>
    private IEnumerable<Wait> WaitForRelease()
    {
        if (!Host.Pointer.IsDown) yield break;
        yield return Wait.Until(_released);
    }

    /// <summary>Runs another routine to its end inside this one.</summary>
    private static IEnumerable<Wait> Run(IEnumerator<Wait> routine)
    {
        using (routine)
        {
            while (routine.MoveNext()) yield return routine.Current;
        }
    }

    private static GameManager? Board => GameManager.InstanceAwake();

    private static UIGameManager? Display => UIGameManager.InstanceAwake();

    private static bool IsMissing(Vector3 position) => position == VectorConstants.Vector3Null;
}
