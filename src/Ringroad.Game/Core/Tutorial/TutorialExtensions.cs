using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// The tutorial hooks any behaviour may call. They forward to the tutorial manager when the scene has
/// one and otherwise do nothing; completion is always answered from the stored flags.
/// </summary>
public static class TutorialExtensions
{
    private static TutorialManager? Manager => Singleton<TutorialManager>.InstanceAwake();

    /// <summary>Starts the step unless it is already the current one.</summary>
    public static void ExecuteTutorial(this Behaviour behaviour, TutorialType id) => Manager?.ExecuteTutorial(id);

    /// <summary>True only when the stored entry of the step is 1; never asks the manager.</summary>
    public static bool IsTutorialCompleted(this Behaviour behaviour, TutorialType id) => PlayerData.IsTutorialCompleted(id);

    /// <summary>Stores the flag, then sets the manager's completion signal to the same value.</summary>
    public static void SetStateTutorial(this Behaviour behaviour, TutorialType id, bool isCompleted)
    {
        PlayerData.SaveTutorial(id, isCompleted);
        Manager?.SetStateCompleted(isCompleted);
    }

    /// <summary>Reports the step as done; the manager counts it only for the step that is running.</summary>
    public static void PostCompletedTutorial(this Behaviour behaviour, TutorialType id) => Manager?.PostCompleted(id);

    /// <summary>A press of the primary pointer, whether or not the board takes it.</summary>
    public static void PostTapAnyWhere(this Behaviour behaviour) => Manager?.PostTapAnyWhere();
}
