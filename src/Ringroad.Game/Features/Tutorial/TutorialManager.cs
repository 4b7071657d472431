namespace Ringroad.Game;

/// <summary>
/// Runs the first play and the idle hints. For now it keeps only the state the hooks drive: the current
/// step and the completion and tap signals that the lessons wait on.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The current step; None when no step runs.</summary>
    public TutorialType _TutorialId = TutorialType.None;

    /// <summary>Set by a completion report for the current step.</summary>
    public bool IsPostCompleted;

    /// <summary>Set by every press of the primary pointer.</summary>
    public bool IsTapAnyWhere;

    /// <summary>Idle seconds counted towards the next hint.</summary>
    public float _TimeRecall;

    /// <summary>Starts step <paramref name="id"/> unless it is already current.</summary>
    public void ExecuteTutorial(TutorialType id)
    {
        if (id == _TutorialId) return;
        _TutorialId = id;
        switch (id)
        {
            case TutorialType.HowToPlayGame:
            case TutorialType.HowToTouchBox:
            case TutorialType.HowToMerge:
            case TutorialType.HowToEarningCoins:
            case TutorialType.HowToTouchItemBack:
            case TutorialType.HowToSpeedUp:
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
}
