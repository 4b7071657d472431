using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// One dialog's screen: its own canvas with a dim backdrop that takes every press under it (the board,
/// the display) and a panel with a title ribbon and an optional close button. <see cref="Hud"/> is shown
/// and hidden; the canvas object stays active so the dialog's tasks and tweens keep their owner.
/// Build the dialog's own widgets into <see cref="Body"/> with <see cref="DialogWidgets"/>.
/// </summary>
public sealed class DialogLayer : Behaviour
{
    public const float PopDuration = 0.22f;
    public const float DimAlpha = 0.62f;

    /// <summary>Default panel size: fits the portrait canvas between the top bar and the banner strip.</summary>
    public static readonly Vector2 DefaultPanelSize = new(960, 1240);

    public UiCanvas Canvas { get; private set; } = null!;

    /// <summary>The part that is shown and hidden: backdrop and panel.</summary>
    public RectTransform Hud { get; private set; } = null!;

    public UiImage Backdrop { get; private set; } = null!;

    /// <summary>The panel card; pops in from its centre.</summary>
    public RectTransform Panel { get; private set; } = null!;

    /// <summary>The panel's area under the title ribbon, inset from its rim.</summary>
    public RectTransform Body { get; private set; } = null!;

    public UiText? Title { get; private set; }

    public UiButton? CloseButton { get; private set; }

    public bool IsShown => Hud.GameObject.ActiveSelf;

    /// <summary>
    /// A hidden dialog layer under <paramref name="parent"/> (usually the manager's object).
    /// <paramref name="hudName"/> names the shown part (reported in the inspector by the dialog itself);
    /// <paramref name="closeName"/>, when given, adds the round close button at the panel's top right.
    /// The panel is centred in the space above the banner strip.
    /// </summary>
    public static DialogLayer Create(GameObject parent, string hudName, int sortOrder = DialogLayers.Dialog,
        Vector2? panelSize = null, string? closeName = null, Action? onClose = null, bool title = true)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var canvas = UiFactory.CreateCanvas(parent, hudName + "-canvas", sortOrder);
        var layer = canvas.GameObject.AddComponent<DialogLayer>();
        layer.Canvas = canvas;

        var hud = UiFactory.CreateRect(canvas, hudName).Stretch();
        layer.Hud = hud;

        var backdrop = UiFactory.CreateImage(hud, "Backdrop", new Color32(0, 0, 0, (byte)(DimAlpha * 255)));
        backdrop.RaycastTarget = true;
        layer.Backdrop = backdrop;
        layer.CoverWindow();

        var size = panelSize ?? DefaultPanelSize;
        var panel = UiFactory.CreateImage(hud, "Panel", Color32.White, DialogArt.Panel(size))
            .Place(UiAnchor.Center, size, new Vector2(0, -DialogLayers.BannerHeight / 2), UiAnchor.Center);
        // The card itself takes presses too, so a press on its empty parts never reaches the backdrop's owner.
        panel.RaycastTarget = true;
        layer.Panel = panel.Rect();

        float ribbonHeight = title ? 170 : 0;
        if (title)
        {
            var ribbonSize = new Vector2(MathF.Min(size.X + 60, 1060), 170);
            var ribbon = UiFactory.CreateImage(panel, "TitleRibbon", Color32.White, DialogArt.Ribbon(ribbonSize))
                .Place(UiAnchor.Top, ribbonSize, new Vector2(0, -60), UiAnchor.Top);
            ribbon.RaycastTarget = false;
            var text = DialogWidgets.Caption(ribbon, "Title", 66);
            text.Rect().AnchorMin = new Vector2(0, 0.2f);
            text.Rect().AnchorMax = new Vector2(1, 1);
            text.Rect().SizeDelta = new Vector2(-ribbonSize.Y * 1.2f - (closeName is null ? 0 : 40), -14);
            layer.Title = text;
        }

        if (closeName is not null)
        {
            var close = UiFactory.CreateButton(panel, closeName, Color32.White, null, onClose, DialogArt.Close)
                .Place(UiAnchor.TopRight, DialogArt.CloseSize, new Vector2(-34, 34), UiAnchor.Center);
            layer.CloseButton = close;
        }

        var body = UiFactory.CreateRect(panel, "Body");
        body.AnchorMin = Vector2.Zero;
        body.AnchorMax = Vector2.One;
        body.Pivot = UiAnchor.Center;
        float top = title ? ribbonHeight - 40 : 40;
        body.SizeDelta = new Vector2(-80, -(top + 50));
        body.AnchoredPosition = new Vector2(0, (top - 50) / 2);
        layer.Body = body;

        hud.GameObject.SetActive(false);
        return layer;
    }

    /// <summary>Shows the dialog: the backdrop fades in and the panel pops from its centre (scaled time).</summary>
    public void Show()
    {
        var hud = Hud.GameObject;
        hud.SetActive(true);
        CoverWindow();
        Panel.Transform.KillTweens();
        Panel.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        Panel.Transform.TweenScale(1f, PopDuration).SetEase(Ease.OutBack);
        Backdrop.Alpha = 0;
        Backdrop.TweenFade(1f, PopDuration * 0.7f);
    }

    /// <summary>Hides the dialog at once: a closed dialog never takes another press.</summary>
    public void Hide()
    {
        Panel.Transform.KillTweens();
        Panel.Transform.LocalScale = Vector3.One;
        Host.Tweens.Kill(Backdrop);
        Backdrop.Alpha = 1;
        Hud.GameObject.SetActive(false);
    }

    protected override void LateUpdate()
    {
        if (IsShown) CoverWindow();
    }

    /// <summary>The backdrop covers the whole window, letterbox included, so no press slips past at the sides.</summary>
    private void CoverWindow() => DialogCover.CoverWindow(Backdrop.Rect(), Hud);
}
