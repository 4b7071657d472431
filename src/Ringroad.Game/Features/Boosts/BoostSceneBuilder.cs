/*
 * Assembles the time-jump dialog and hands its widgets to BoostManager. The root stays inactive
 * while the parts are wired and is switched on last, because the manager's Init runs on waking and
 * parents the offer rows to transform_grid_content. Texts start empty and are filled by
 * RefreshLanguage when the dialog opens.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The boost manager and its dialog: a line on what a time jump does, then the offers one under another.</summary>
public static class BoostSceneBuilder
{
    public const int SortOrder = DialogLayers.Dialog + 40;
    public static readonly Vector2 PanelSize = new(960, 1180);
    /// <summary>
    /// Four rows of BoostPrefabs.RowSize take 4 * 196 + 3 * 18 = 838 units of height.
    /// </summary>
    public const float RowSpacing = 18;

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        var root = new GameObject(host, nameof(BoostManager));
        root.SetActive(false);
        var manager = root.AddComponent<BoostManager>();
        var layer = DialogLayer.Create(root, BoostManager.HudName, SortOrder, PanelSize, BoostManager.CloseName, manager.InteractClose);
        manager.transform_hub = layer;
        var body = layer.Body;

        var description = UiFactory.CreateText(body, "Description", "", 46, Color32.White)
            .Place(UiAnchor.Top, new Vector2(840, 120), Vector2.Zero, UiAnchor.Top);
        description.Wrap = true;
        description.ShrinkToFit = true;
        description.MinFontSize = 26;
        description.OutlineColor = DialogArt.Ink;
        description.OutlineWidth = 4;
        manager.text_description = description;

        var list = UiFactory.CreateVerticalList(body, "Offers", RowSpacing);
        list.ChildAlignment = TextAlign.Top;
        var rect = list.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = UiAnchor.Top;
        // The anchors stretch the list over the body; it is made 140 shorter and moved down by
        // 140, which clears the 120-high description with 20 to spare.
        rect.SizeDelta = new Vector2(0, -140);
        rect.AnchoredPosition = new Vector2(0, 140);
        manager.transform_grid_content = rect;

        root.SetActive(true);
        return root;
    }
}
