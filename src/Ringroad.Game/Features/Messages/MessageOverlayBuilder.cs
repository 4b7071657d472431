using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Builds the message manager with its overlay: its own canvas above every game canvas and under the
/// loading screen, holding the toast, notice, rate and button-message panels, all hidden.
/// </summary>
public static class MessageOverlayBuilder
{
    public const string OverlayName = "message-overlay";
    public const int OverlaySortOrder = 9000;

    public const string MessageHudName = "MessageHud";
    public const string NoticeHudName = "NoticeHud";
    public const string RateHudName = "RateHud";
    public const string ForceHudName = "ForceHud";
    public const string RateAcceptName = "RateAccept";
    public const string RateLaterName = "RateLater";
    public const string ForceAcceptName = "ForceAccept";
    public const string ForceCloseName = "ForceClose";

    private static readonly Color32 Ink = MessageArt.Ink;

    public static GameObject Build(GameHost host)
    {
        var root = new GameObject(host, nameof(MessageManager));
        root.SetActive(false);
        var manager = root.AddComponent<MessageManager>();
        root.AddComponent<SaveStatusAlert>();

        var canvas = UiFactory.CreateCanvas(root, OverlayName, OverlaySortOrder);
        var view = canvas.GameObject.AddComponent<UIMessageManager>();

        // Later panels draw on top: a toast stays readable over an open prompt.
        BuildRate(canvas, view);
        BuildForce(canvas, view);
        BuildNotice(canvas, view);
        BuildToast(canvas, view);

        manager._UiMessageManager = view;
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// The toast's centre from the canvas centre: over the planet (canvas y 550), so it never hides the
    /// board, its bottom row or the bottom buttons that the player is using when it shows.
    /// </summary>
    public static readonly Vector2 ToastOffset = new(0, (9.6f - GameLayout.PlanetCentre.Y) * 100 - 960);

    private static void BuildToast(UiCanvas canvas, UIMessageManager view)
    {
        var panel = Panel(canvas, MessageHudName, MessageArt.Toast, UiAnchor.Center, MessageArt.ToastSize, ToastOffset);
        view._TransformMessageHud = panel;
        // The pill's round ends take more room at the sides than at the top and bottom.
        view._MessageText = Label(panel, "MessageText", 50, Color32.White, Ink)
            .Place(UiAnchor.Center, MessageArt.ToastSize - new Vector2(130, 56), Vector2.Zero, UiAnchor.Center);
    }

    private static void BuildNotice(UiCanvas canvas, UIMessageManager view)
    {
        var panel = Panel(canvas, NoticeHudName, MessageArt.Notice, UiAnchor.Top, MessageArt.NoticeSize, new Vector2(0, 330));
        view._TransformNoticeHud = panel;
        var icon = UiFactory.CreateImage(panel, "NoticeIcon", Color32.White, MessageArt.CheckBadge)
            .Place(UiAnchor.Left, new Vector2(130, 130), new Vector2(110, 0), UiAnchor.Center);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        view._NoticeIcon = icon;
        var text = Label(panel, "NoticeText", 50, Color32.FromHex("#5A2E00"), Color32.FromHex("#FFFFFF"), TextAlign.Left)
            .Place(UiAnchor.Left, new Vector2(700, 140), new Vector2(200, 0), UiAnchor.Left);
        view._NoticeText = text;
    }

    private static void BuildRate(UiCanvas canvas, UIMessageManager view)
    {
        var panel = Panel(canvas, RateHudName, MessageArt.Prompt, UiAnchor.Center, MessageArt.PromptSize, new Vector2(0, -40));
        view.transform_rate_hud = panel;
        var stars = UiFactory.CreateImage(panel, "RateStars", Color32.White, MessageArt.Stars)
            .Place(UiAnchor.Top, MessageArt.StarsSize, new Vector2(0, 28));
        stars.RaycastTarget = false;
        view._Description_Rate = Label(panel, "RateText", 52, Color32.FromHex("#1C2A6B"), Color32.Clear)
            .Place(UiAnchor.Center, new Vector2(760, 260), new Vector2(0, -10), UiAnchor.Center);
        var later = Button(panel, RateLaterName, MessageArt.BlueButton, new Vector2(-200, -100), view.CloseRate);
        var now = Button(panel, RateAcceptName, MessageArt.GreenButton, new Vector2(200, -100), view.AcceptRate);
        view.label_rate_later = Caption(later);
        view.label_rate_now = Caption(now);
        panel.GameObject.AddComponent<UiTextSizeGroup>().Add(view.label_rate_later).Add(view.label_rate_now);
    }

    private static void BuildForce(UiCanvas canvas, UIMessageManager view)
    {
        var panel = Panel(canvas, ForceHudName, MessageArt.Prompt, UiAnchor.Center, MessageArt.PromptSize, new Vector2(0, -40));
        view._TransformForceGroup = panel;
        view._ForceText = Label(panel, "ForceText", 52, Color32.FromHex("#1C2A6B"), Color32.Clear)
            .Place(UiAnchor.Center, new Vector2(760, 260), new Vector2(0, -10), UiAnchor.Center);
        var close = Button(panel, ForceCloseName, MessageArt.BlueButton, new Vector2(-200, -100), view.CloseForceMessage);
        var accept = Button(panel, ForceAcceptName, MessageArt.GreenButton, new Vector2(200, -100), view.AcceptMessage);
        view.transform_close_update = close.GetComponent<RectTransform>();
        view.transform_accept_update = accept.GetComponent<RectTransform>();
        view.accept_offset_x = 200;
        view.label_force_close = Caption(close);
        view.label_force_accept = Caption(accept);
        panel.GameObject.AddComponent<UiTextSizeGroup>().Add(view.label_force_close).Add(view.label_force_accept);
    }

    /// <summary>A hidden panel that pops from its centre.</summary>
    private static RectTransform Panel(UiCanvas canvas, string name, Sprite sprite, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        var image = UiFactory.CreateImage(canvas, name, Color32.White, sprite).Place(anchor, size, offset, UiAnchor.Center);
        // The panels take no presses of their own: only the prompt buttons do, so nothing else is blocked.
        image.RaycastTarget = false;
        image.GameObject.SetActive(false);
        return image.GameObject.GetComponent<RectTransform>()!;
    }

    private static UiText Label(Component parent, string name, float size, Color32 color, Color32 outline, TextAlign align = TextAlign.Center)
    {
        var text = UiFactory.CreateText(parent, name, "", size, color, align);
        text.Wrap = true;
        text.ShrinkToFit = true;
        text.MinFontSize = size * 0.6f;
        text.OutlineColor = outline;
        text.OutlineWidth = outline.A == 0 ? 0 : 4;
        return text;
    }

    /// <summary>A bright button at the bottom of a prompt, its caption outlined.</summary>
    private static UiButton Button(RectTransform panel, string name, Sprite sprite, Vector2 offset, Action onClick)
    {
        var button = UiFactory.CreateButton(panel, name, Color32.White, "", onClick, sprite, 48)
            .Place(UiAnchor.Bottom, MessageArt.ButtonSize, offset, UiAnchor.Center);
        // Keep the caption off the pill's round ends; long captions (German, Vietnamese) shrink instead.
        var label = Caption(button).Stretch(20);
        label.Rect().SizeDelta = new Vector2(-MessageArt.ButtonSize.Y * 0.8f, -20);
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MinFontSize = 28;
        label.OutlineColor = Ink;
        label.OutlineWidth = 4;
        return button;
    }

    private static UiText Caption(UiButton button) => button.GameObject.GetComponentInChildren<UiText>(includeInactive: true)!;
}
