/*
 * Assembles the more-cash dialog and hands its widgets to MoreCashManager, which fills and updates
 * them. The root is inactive during the wiring and switched on last, so the manager wakes, catches
 * up its stored time and starts its countdown with the widgets in place.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The more-cash manager and its dialog: the factor it gives, the time left as a bar and a countdown, and the video button.</summary>
public static class MoreCashSceneBuilder
{
    public const int SortOrder = DialogLayers.Dialog + 30;
    public static readonly Vector2 PanelSize = new(920, 860);
    private static readonly Color32 BarColour = Color32.FromHex("#5ED43F");

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = new GameObject(host, nameof(MoreCashManager));
        root.SetActive(false);
        var manager = root.AddComponent<MoreCashManager>();

        var layer = DialogLayer.Create(root, MoreCashManager.HudName, SortOrder, PanelSize, MoreCashManager.CloseName, manager.InteractClose);
        manager.transform_hub = layer;
        // The dialog's title doubles as the profit label, so the manager's RefreshLanguage writes
        // the heading with the factor in it.
        manager.label_get_profit = layer.Title;
        var body = layer.Body;

        DialogWidgets.Picture(body, "Halo", DialogArt.Halo(300), UiAnchor.Top, new Vector2(300, 300), new Vector2(0, 0));
        DialogWidgets.Picture(body, "Picture", DialogArt.Reward(RewardType.Cash), UiAnchor.Top, new Vector2(230, 230), new Vector2(0, 30));

        // Starts 50 below the halo, which ends at 300. UpdateProcessTime sets fill and label
        // together, and only while the dialog is open.
        var bar = DialogWidgets.Bar(body, "TimeBar", UiAnchor.Top, new Vector2(760, 84), new Vector2(0, 350), BarColour, withLabel: true);
        manager.time_process_bar = bar.Fill;
        manager.text_time_duration = bar.Label;

        var watch = DialogWidgets.IconButton(body, MoreCashManager.WatchAdsName, DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(0, -20),
            manager.InteractWatchAds, DialogArt.Currency(CurrencyId.Ads), DialogWidgets.WideButtonSize);
        // RefreshWatchAds switches this button off while half the time cap or more is left.
        manager.button_watch_ads = watch;
        manager.text_watch_ads = watch.Caption;

        root.SetActive(true);
        return root;
    }
}
