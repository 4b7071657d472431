/*
 * Builds the speed-up dialog's object tree in code and returns its root. One object carries both
 * the manager and the view, and each widget is made under the layer's body and stored in a view
 * field, which is how the view later updates it. Button presses go to the view's methods, which
 * forward them to the manager. Captions are created without text here, because the view writes
 * them when it refreshes its language.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>
/// The speed-up manager and its dialog: the bolt, the speed it gives, the time left as a bar and a
/// countdown, what one purchase adds, and a video and a diamond button.
/// </summary>
public static class SpeedUpSceneBuilder
{
    public const int SortOrder = DialogLayers.Dialog + 20;
    public static readonly Vector2 PanelSize = new(920, 1060);
    private static readonly Vector2 ButtonSize = new(412, 150);
    private static readonly Color32 BarColour = Color32.FromHex("#3FD0FF");

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = new GameObject(host, nameof(SpeedUpManager));
        // The root stays inactive until the end, so the components are not activated while the
        // manager still lacks its view and the view its widgets. Assign any new field before the
        // root is switched on.
        root.SetActive(false);
        var manager = root.AddComponent<SpeedUpManager>();
        var view = root.AddComponent<UISpeedUpManager>();
        manager._UiSpeedUpManager = view;

        var layer = DialogLayer.Create(root, SpeedUpManager.HudName, SortOrder, PanelSize, SpeedUpManager.CloseName, view.Close);
        view._Layer = layer;
        view._TransformSpeedUpHud = layer.Panel;
        view._LabelSpeedUp = layer.Title;
        var body = layer.Body;

        DialogWidgets.Picture(body, "Halo", DialogArt.Halo(300), UiAnchor.Top, new Vector2(300, 300), new Vector2(0, 0));
        DialogWidgets.Picture(body, "Picture", DialogArt.Reward(RewardType.SpeedUp), UiAnchor.Top, new Vector2(230, 230), new Vector2(0, 30));
        view._DescriptionSpeedIn = DialogWidgets.Caption(body, "SpeedIn", 68, UiAnchor.Top, new Vector2(780, 84), new Vector2(0, 316), DialogArt.Gold);

        var bar = DialogWidgets.Bar(body, "TimeBar", UiAnchor.Top, new Vector2(760, 84), new Vector2(0, 420), BarColour, withLabel: true);
        // The view drives the fill and the label separately: the fill takes remaining time divided
        // by the cap, the label the same time as text.
        view._ImageProcessTime = bar.Fill;
        view._TextProcessTime = bar.Label;

        view._DescriptionAddSeconds = DialogWidgets.Caption(body, "AddSeconds", 56, UiAnchor.Top, new Vector2(780, 72), new Vector2(0, 534));

        // The two buttons sit 210 to either side of the middle. At a width of 412 each reaches 206
        // from its own centre, which leaves a gap of 8 between them, so a wider ButtonSize needs
        // larger offsets.
        var free = DialogWidgets.IconButton(body, SpeedUpManager.FreeName, DialogButtonStyle.Blue, UiAnchor.Bottom, new Vector2(-210, -20),
            view.FreeSpeedUp, DialogArt.Currency(CurrencyId.Ads), ButtonSize);
        view._ButtonFree = free;
        view._TextFree = free.Caption;
        var diamonds = DialogWidgets.IconButton(body, SpeedUpManager.DiamondsName, DialogButtonStyle.Purple, UiAnchor.Bottom, new Vector2(210, -20),
            view.BuySpeedUpDiamonds, DialogArt.Currency(CurrencyId.Diamonds), ButtonSize);
        view._ButtonDiamonds = diamonds;
        view._TextDiamonds = diamonds.Caption;

        root.SetActive(true);
        return root;
    }
}
