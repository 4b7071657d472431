/*
 * Builds one inactive object holding both the manager and its view, wires them to each other, then
 * creates the widgets and stores each in the view's fields. Button presses go to the view's
 * handlers, which pass them on to the manager. Only texts that change are left for the view to
 * fill, and activating the object comes last, when every reference is in place.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The offline manager and the welcome-back dialog: a card with what was earned and for how long, then
/// the video option (×7) and the diamond option (×3) side by side; the round close button collects ×1.
/// </summary>
public static class OfflineSceneBuilder
{
    public const int SortOrder = DialogLayers.Dialog + 50;
    public static readonly Vector2 PanelSize = new(940, 1040);
    /// <summary>
    /// Shared by both option buttons and the width of both columns. Columns 420 wide centred at
    /// -216 and 216 leave a gap of 12 between them.
    /// </summary>
    private static readonly Vector2 OptionSize = new(420, 150);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, nameof(OfflineManager));
        // Kept inactive while it is wired: the manager's OnAwake calls Init through
        // _UiOfflineManager, and Init writes the price into _LabelDiamondLost, which is set near
        // the end.
        root.SetActive(false);
        var manager = root.AddComponent<OfflineManager>();
        var view = root.AddComponent<UIOfflineManager>();
        manager._UiOfflineManager = view;
        manager._OfflineData = data.Offline;

        var layer = DialogLayer.Create(root, OfflineManager.HudName, SortOrder, PanelSize, OfflineManager.CloseName, view.InteractClose);
        view._Layer = layer;
        view._TransformBonusHud = layer.Panel;
        view._LabelOfflineEarning = layer.Title;
        var body = layer.Body;

        // Offsets count down from the top. The card ends at 570 and the options start at 600; its
        // last row, at 452 and 100 high, ends at 552.
        var card = DialogWidgets.Card(body, "Card", UiAnchor.Top, new Vector2(840, 570), Vector2.Zero);
        view._LabelEarned = DialogWidgets.CardText(card, "Earned", 50, UiAnchor.Top, new Vector2(780, 120), new Vector2(0, 20));
        view._IconReward = DialogWidgets.Picture(card, "Coins", DialogArt.Reward(RewardType.Cash), UiAnchor.Top, new Vector2(160, 160), new Vector2(0, 150));
        view._TextRevenue = DialogWidgets.Caption(card, "Revenue", 110, UiAnchor.Top, new Vector2(780, 130), new Vector2(0, 316), DialogArt.Gold);
        view._DescriptionTimeGoAway = DialogWidgets.CardText(card, "TimeAway", 44, UiAnchor.Top, new Vector2(780, 100), new Vector2(0, 452));

        // The video option fades as a whole once it can no longer be taken.
        var video = UiFactory.CreateRect(body, "VideoOption");
        // The height of 230 holds the caption (62) and the button, which starts at 76 and ends at
        // 226.
        video.Place(UiAnchor.Top, new Vector2(OptionSize.X, 230), new Vector2(-216, 600), UiAnchor.Top);
        view._GroupWatchAds = video.GameObject.AddComponent<UiGroup>();
        view._DescriptionGetRevenueFromAds = DialogWidgets.Caption(video, "FromAds", 46, UiAnchor.Top, new Vector2(OptionSize.X, 62), Vector2.Zero);
        var watch = DialogWidgets.IconButton(video, OfflineManager.WatchAdsName, DialogButtonStyle.Blue, UiAnchor.Top, new Vector2(0, 76),
            view.WatchAdsForX2, DialogArt.Currency(CurrencyId.Ads), OptionSize);
        view._WatchAds = watch.Button;
        view._TextRevenueWatchAds = watch.Caption;

        var gems = UiFactory.CreateRect(body, "DiamondOption");
        gems.Place(UiAnchor.Top, new Vector2(OptionSize.X, 230), new Vector2(216, 600), UiAnchor.Top);
        view._DescriptionGetRevenueFromDiamonds = DialogWidgets.Caption(gems, "FromDiamonds", 46, UiAnchor.Top, new Vector2(OptionSize.X, 62), Vector2.Zero);
        var buy = DialogWidgets.PillButton(gems, OfflineManager.DiamondsName, DialogButtonStyle.Purple, UiAnchor.Top, new Vector2(0, 76),
            view.InteractUseDiamonds, OptionSize, withPrice: true);
        buy.SetIcon(DialogArt.Currency(CurrencyId.Diamonds));
        view._TextRevenueBuyDiamond = buy.Caption;
        // Init fills this once with the configured price, so it must be set before the object is
        // activated.
        view._LabelDiamondLost = buy.Price;

        root.SetActive(true);
        return root;
    }
}
