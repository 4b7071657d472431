using System.Numerics;
using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>
/// A test tool: the tutorial's message display held up with its longest text, and the hand pressing on
/// the quick-buy button, so a screenshot shows them without playing the first play up to there.
/// </summary>
public static class TutorialPreview
{
    public static void Message(GameHost host)
    {
        if (TutorialManager.InstanceAwake() is not { } tutorial) return;
        Show(tutorial._TransformBoardMessage);
        if (tutorial._PanelMaskMessage is { } mask) mask.Alpha = 1f;
        Show(tutorial._TransformCars);
        Show(tutorial._TransformMessagePanel);
        if (tutorial._TextMessageDisplay is { } text) text.Text = Longest();
    }

    public static void Hand(GameHost host)
    {
        if (TutorialManager.InstanceAwake() is { } tutorial && UIGameManager.InstanceAwake() is { } display)
            tutorial.SetHandPress(display.GetPositionTouchBox());
    }

    /// <summary>The tutorial's longest text in the current language: the one most likely not to fit.</summary>
    private static string Longest() => new[]
    {
        ApplicationLanguage.Text_description_welcome_racer, ApplicationLanguage.Text_description_racing,
        ApplicationLanguage.Text_description_racing_II, ApplicationLanguage.Text_description_go_go,
        ApplicationLanguage.Text_description_tutorial_merge, ApplicationLanguage.Text_description_tutorial_earning,
        ApplicationLanguage.Text_description_tutorial_upgrade, ApplicationLanguage.Text_description_tutorial_speed_up,
        ApplicationLanguage.Text_description_tutorial_start_game,
    }.MaxBy(t => t.Length) ?? "";

    private static void Show(Ringroad.Engine.Ui.RectTransform? rect)
    {
        if (rect is null) return;
        rect.Transform.LocalScale = Vector3.One;
        rect.GameObject.SetActive(true);
    }
}
