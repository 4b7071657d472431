using System.Numerics;
using Ringroad.Engine.Tweening;

namespace Ringroad.Game;

// The pointing hand. World points from the board, the display and the dialogs are turned into the
// overlay canvas's units by the view's own mapping, so the hand lands where the world is drawn.
public sealed partial class TutorialManager
{
    /// <summary>Seconds of one move of the hand from its start to its end.</summary>
    public const float HandMoveSeconds = 1f;

    public const string HandPress = "press";
    public const string HandMove = "move";

    /// <summary>"press", "move", or "" while the hand is hidden.</summary>
    public string _HandMode = "";
    /// <summary>Canvas points: where the hand presses, or where its move starts and ends.</summary>
    public Vector2 _HandAt, _HandFrom, _HandTo;

    // A press on a dialog button follows the button while the dialog pops in.
    private Func<Vector3>? _handTarget;

    /// <summary>The hand at <paramref name="position"/> (a world point), pressing.</summary>
    public void SetHandPress(Vector3 position)
    {
        _handTarget = null;
        PressAt(position);
    }

    /// <summary>The hand pressing wherever <paramref name="target"/> answers, asked again every frame.</summary>
    private void SetHandPress(Func<Vector3> target)
    {
        _handTarget = target;
        PressAt(target());
    }

    /// <summary>The hand at <paramref name="position"/>, at rest.</summary>
    public void SetHandNormal(Vector3 position)
    {
        _handTarget = null;
        if (ShowHand() is not { } hand) return;
        _HandMode = HandPress;
        _HandAt = ToCanvas(position);
        hand.AnchoredPosition = _HandAt;
        _AnimationHand?.Play(_AnimationNormal);
    }

    /// <summary>The hand moving from <paramref name="start"/> to <paramref name="end"/> (world points) over and over, at rest.</summary>
    public void SetHandMoving(Vector3 start, Vector3 end)
    {
        _handTarget = null;
        if (ShowHand() is not { } hand) return;
        _HandMode = HandMove;
        _HandFrom = ToCanvas(start);
        _HandTo = ToCanvas(end);
        hand.AnchoredPosition = _HandFrom;
        Host.Tweens.LocalMove(hand.Transform, new Vector3(_HandTo, 0), HandMoveSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Restart);
        _AnimationHand?.Play(_AnimationNormal);
    }

    public void DisableHand()
    {
        _handTarget = null;
        _HandMode = "";
        if (_TransformHand is not { } hand) return;
        hand.Transform.KillTweens();
        _AnimationHand?.Stop();
        if (hand.GameObject.ActiveSelf) hand.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (_handTarget is null || _TransformHand is not { } hand || !hand.GameObject.ActiveSelf) return;
        var at = ToCanvas(_handTarget());
        if (at == _HandAt) return;
        _HandAt = at;
        hand.AnchoredPosition = at;
    }

    private void PressAt(Vector3 position)
    {
        if (ShowHand() is not { } hand) return;
        _HandMode = HandPress;
        _HandAt = ToCanvas(position);
        hand.AnchoredPosition = _HandAt;
        _AnimationHand?.Play(_AnimationPress);
    }

    /// <summary>The hand shown with none of its tweens left running.</summary>
    private Ringroad.Engine.Ui.RectTransform? ShowHand()
    {
        if (_TransformHand is not { } hand) return null;
        if (!hand.GameObject.ActiveSelf) hand.GameObject.SetActive(true);
        hand.Transform.KillTweens();
        return hand;
    }

    private Vector2 ToCanvas(Vector3 world) => Host.View.WorldToCanvas(world);
}
