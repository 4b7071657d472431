using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The tutorial manager with its overlay: its own canvas above the dialogs (the hand points at dialog
/// buttons) and below the message overlay (toasts stay readable). The message board holds the dimmer,
/// the racer and the speech panel; the hand takes no presses.
/// </summary>
public static class TutorialSceneBuilder
{
    public const string ObjectName = nameof(TutorialManager);
    public const string OverlayName = "tutorial-overlay";

    /// <summary>Idle seconds before a hint.</summary>
    public const float RecallSeconds = 15f;
    public const float DimAlpha = 0.6f;

    /// <summary>The speech panel's place on the canvas (its centre) and the racer's beside it, over the board.</summary>
    public static readonly Vector2 PanelCentre = new(690, 1150);
    public static readonly Vector2 PictureCentre = new(200, 1230);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<TutorialManager>();
        manager.IsAutoTutorials = true;
        manager._TimeForRecallBack = RecallSeconds;

        var canvas = UiFactory.CreateCanvas(root, OverlayName, DialogLayers.Tutorial);

        BuildBoard(canvas, manager);
        BuildHand(canvas, manager);
        root.SetActive(true);
        return root;
    }

    private static void BuildBoard(UiCanvas canvas, TutorialManager manager)
    {
        var board = UiFactory.CreateRect(canvas, "TutorialBoard").Stretch();
        // The board closes towards the speech panel.
        board.Pivot = PanelCentre / new Vector2(ScreenView.ReferenceWidth, ScreenView.ReferenceHeight);
        board.AnchoredPosition = Vector2.Zero;
        manager._TransformBoardMessage = board;

        var dimmer = UiFactory.CreateImage(board, "TutorialDimmer", new Color32(0, 0, 0, (byte)(DimAlpha * 255)));
        // It takes every press while a message shows: a dismissing tap buys nothing, yet counts as the tap.
        dimmer.RaycastTarget = true;
        dimmer.GameObject.AddComponent<DialogCover>();
        manager._PanelMaskMessage = dimmer.GameObject.AddComponent<UiGroup>();

        var picture = UiFactory.CreateImage(board, "TutorialPicture", Color32.White, TutorialArt.Driver)
            .Place(UiAnchor.TopLeft, TutorialArt.DriverSize, PictureCentre, UiAnchor.Center);
        picture.RaycastTarget = false;
        picture.GameObject.SetActive(false);
        manager._TransformCars = picture.Rect();

        var size = TutorialArt.PanelSize;
        // Pivoted on the tail's tip, so the panel pops out of the racer's mouth.
        var tip = new Vector2(0.02f, 0.68f);
        var panel = UiFactory.CreateImage(board, "TutorialMessagePanel", Color32.White, TutorialArt.Panel)
            .Place(UiAnchor.TopLeft, size, PanelCentre + (tip - UiAnchor.Center) * size, tip);
        panel.RaycastTarget = false;
        var text = UiFactory.CreateText(panel, "TutorialText", "", 56, TutorialArt.TextColor);
        var rect = text.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = UiAnchor.Center;
        // The bubble without its tail, its rim and the chevron's corner.
        const float left = TutorialArt.TailWidth + 44, right = 50, top = 44, bottom = 70;
        rect.SizeDelta = new Vector2(-(left + right), -(top + bottom));
        rect.AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.MinFontSize = 30;
        manager._TextMessageDisplay = text;

        var chevron = UiFactory.CreateImage(panel, "TutorialNext", Color32.White, TutorialArt.Chevron)
            .Place(UiAnchor.BottomRight, TutorialArt.ChevronSize, new Vector2(-56, -40), UiAnchor.Center);
        chevron.RaycastTarget = false;
        chevron.GameObject.AddComponent<TutorialChevron>();
        panel.GameObject.SetActive(false);
        manager._TransformMessagePanel = panel.Rect();

        board.GameObject.SetActive(false);
    }

    private static void BuildHand(UiCanvas canvas, TutorialManager manager)
    {
        var size = TutorialArt.HandSize;
        var tip = TutorialArt.Fingertip / size;
        var hand = UiFactory.CreateRect(canvas, "TutorialHand").Place(UiAnchor.TopLeft, size, Vector2.Zero, tip);
        var ring = UiFactory.CreateImage(hand, "TutorialRing", Color32.White, TutorialArt.Ring)
            .Place(tip, TutorialArt.RingSize, Vector2.Zero, UiAnchor.Center);
        ring.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        var glove = UiFactory.CreateImage(hand, "TutorialGlove", Color32.White, TutorialArt.Hand).Stretch();
        glove.Rect().Pivot = tip;
        glove.RaycastTarget = false;

        var animation = hand.GameObject.AddComponent<TutorialHandAnimation>();
        animation._Glove = glove.Rect();
        animation._Ring = ring;
        manager._AnimationHand = animation;
        manager._TransformHand = hand;
        hand.GameObject.SetActive(false);
    }
}
