/*
 * Writes a snapshot of the tutorial into the writer it is given, changing nothing: hand and panel
 * elements only while those are active, the script's state on every call. Stored canvas points are
 * converted to window pixels on the way out.
 */
using System.Numerics;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

// What the tutorial reports to the inspector: the hand and where it points (window pixels), the
// speech panel and its text, and the script's state.
public sealed partial class TutorialManager
{
    public const string HandElement = "TutorialHand";
    public const string MessageElement = "TutorialMessage";

    public void Inspect(InspectWriter writer)
    {
        if (_TransformHand is { } hand && hand.GameObject.ActiveInHierarchy && _HandMode.Length > 0)
        {
            // The press clip moves and scales the glove, not the hand, so the glove's bounds
            // follow the dip; the hand's serve when there is none.
            var glove = _AnimationHand?._Glove ?? hand;
            var element = writer.AddElement(HandElement, "hand", glove.ScreenBounds).Set("mode", _HandMode);
            // A resting hand also has mode "press", so it reports "at"; a moving one reports its
            // two ends, not its current position.
            if (_HandMode == HandMove) element.Set("from", ToWindow(_HandFrom)).Set("to", ToWindow(_HandTo));
            else element.Set("at", ToWindow(_HandAt));
        }
        if (_TransformMessagePanel is { } panel && panel.GameObject.ActiveInHierarchy)
            writer.AddElement(MessageElement, "panel", panel.ScreenBounds).Set("text", _TextMessageDisplay?.Text ?? "");

        writer.Section("tutorial")
            .Set("step", _TutorialId.ToString())
            .Set("lesson", _Lesson == TutorialType.None ? "" : _Lesson.ToString())
            .Set("locked", _LessonLocked)
            .Set("waiting", _Waiting)
            .Set("completed", PlayerData.IsTutorialCompleted(TutorialType.HowToPlayGame));
    }

    private Vector2 ToWindow(Vector2 canvas) => Host.View.CanvasToScreen(canvas);
}
