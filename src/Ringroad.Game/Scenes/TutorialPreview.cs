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
        if (tutorial._TextMessageDisplay is { } text) text.Text = ApplicationLanguage.Text_description_tutorial_merge;
    }

    public static void Hand(GameHost host)
    {
        if (TutorialManager.InstanceAwake() is { } tutorial && UIGameManager.InstanceAwake() is { } display)
            tutorial.SetHandPress(display.GetPositionTouchBox());
    }

    private static void Show(Ringroad.Engine.Ui.RectTransform? rect)
    {
        if (rect is null) return;
        rect.Transform.LocalScale = Vector3.One;
        rect.GameObject.SetActive(true);
    }
}
