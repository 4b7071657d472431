using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Inspection;
using Ringroad.Engine.Platform.Ads;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// Where the simulated banner appears: a 960×150 strip at the bottom centre of the canvas, above the
/// dialogs it goes with, shown exactly while the network's banner view is.
/// </summary>
public sealed class AdBannerView : Behaviour, IInspectable
{
    public const string ObjectName = "ad-banner";
    public const string ElementName = "AdBanner";

    private RectTransform _strip = null!;
    private UiText _id = null!;
    private string? _shownId;

    public bool IsShown => _strip.GameObject.ActiveSelf;

    public static AdBannerView Build(Behaviour owner)
    {
        var canvas = UiFactory.CreateCanvas(owner.GameObject, ObjectName, DialogLayers.Banner);
        var view = canvas.GameObject.AddComponent<AdBannerView>();
        view.Compose(canvas);
        return view;
    }

    private void Compose(UiCanvas canvas)
    {
        var strip = UiFactory.CreateImage(canvas, "AdBannerStrip", Color32.White, AdArt.Banner)
            .Place(UiAnchor.Bottom, AdArt.BannerSize, Vector2.Zero);
        // A banner takes its own presses: they never fall through to a dialog's backdrop.
        strip.RaycastTarget = true;
        _strip = strip.Rect();
        AdWidgets.Badge(strip, UiAnchor.Left, new Vector2(24, 0));
        AdWidgets.Label(strip, "AdBannerTitle", 46, AdArt.BannerText, UiAnchor.TopLeft, new Vector2(760, 64), new Vector2(168, 18), TextAlign.Left)
            .Text = "Banner · " + AdSimulator.MainNetworkName;
        _id = AdWidgets.Label(strip, "AdBannerId", 34, new Color32(96, 106, 128, 255), UiAnchor.TopLeft, new Vector2(760, 48),
            new Vector2(168, 82), TextAlign.Left);
        _strip.GameObject.SetActive(false);
    }

    // Follows the network's view each frame, the way a platform view floats over the game.
    protected override void LateUpdate()
    {
        var id = Host.Platform.Ads.VisibleBannerId;
        if (id == _shownId) return;
        _shownId = id;
        if (id is not null) _id.Text = "id: " + id;
        _strip.GameObject.SetActive(id is not null);
    }

    public void Inspect(InspectWriter writer)
    {
        if (!IsShown) return;
        writer.AddElement(ElementName, "panel", _strip.ScreenBounds).Set("placement", _shownId ?? "");
    }
}
