/*
 * Builds the language dialog as one root object that stays inactive until its manager holds every
 * reference. A dialog layer supplies the panel, title and close button, and an empty grid goes
 * into its body. No flag button is made here: the manager is handed the button-making method,
 * together with the grid as parent, and the flag icons from the game data.
 */
using System.Numerics;
using Ringroad.Engine;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Ui;

namespace Ringroad.Game;

/// <summary>The language dialog, over the settings dialog's canvas: a grid of flag buttons, two a row.</summary>
public static class LanguageSceneBuilder
{
    public const string ObjectName = nameof(UILanguageManager);
    public const string HudName = "LanguageHud";
    public const string CloseName = "CloseLanguage";

    public static readonly Vector2 PanelSize = new(920, 1180);
    public static readonly Vector2 ButtonSize = new(380, 300);
    /// <summary>
    /// Room for the flag art plus a small margin, 12 across and 14 down; the button enlarges this
    /// by 1.45.
    /// </summary>
    public static readonly Vector2 FlagSize = new(FlagArt.Width + 12, FlagArt.Height + 14);

    public static GameObject Build(GameHost host, GameDataSet data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var root = new GameObject(host, ObjectName);
        root.SetActive(false);
        var manager = root.AddComponent<UILanguageManager>();
        manager._LanguageIcon = data.LanguageIcons;
        var layer = DialogLayer.Create(root, HudName, DialogLayers.DialogOver, PanelSize, CloseName, manager.Close);
        var grid = UiFactory.CreateGrid(layer.Body, "Languages", ButtonSize, 2, new Vector2(40, 30));
        grid.ChildAlignment = TextAlign.Top;
        // Sized for two columns and three rows with the gaps between them: 2 * 380 + 40 = 800 wide
        // and 3 * 300 + 2 * 30 = 960 high, which fits the 920 by 1180 panel.
        grid.Rect().Place(UiAnchor.Top, new Vector2(2 * ButtonSize.X + 40, 3 * ButtonSize.Y + 60), new Vector2(0, 10));
        manager._Layer = layer;
        manager._TransformHub = layer.Hud;
        manager._GroupButtonLanguage = grid.Rect();
        // The method itself is passed, not a button, so it must keep a parent and a name as its
        // parameters.
        manager._TransformButtonLanguage = LanguageButton;
        manager._LabelLanguage = layer.Title;
        root.SetActive(true);
        return root;
    }

    /// <summary>A pale card with the flag over the language's own name; the current one wears a gold frame and a tick.</summary>
    private static UiButton LanguageButton(RectTransform parent, string name)
    {
        var button = UiFactory.CreateButton(parent, name, Color32.White, null, null, DialogArt.Card(ButtonSize)).SetSize(ButtonSize);
        // The current language stays in colour: its frame says it is chosen.
        button.DisabledTint = Color32.White;
        button.DisabledGreyscale = 0f;
        DialogWidgets.Picture(button, "Flag", null, UiAnchor.Top, FlagSize * 1.45f, new Vector2(0, 26));
        var label = UiFactory.CreateText(button, "Name", "", 50, DialogArt.CardText)
            .Place(UiAnchor.Bottom, new Vector2(ButtonSize.X - 40, 84), new Vector2(0, -14));
        // A long name stays on one line and shrinks from 50 down to 26 to fit the 340 width.
        label.Wrap = false;
        label.ShrinkToFit = true;
        label.MinFontSize = 26;
        // Frame and tick share this parent, so switching one object shows or hides both; it starts
        // hidden.
        var selected = UiFactory.CreateRect(button, "Selected").Stretch();
        var frame = UiFactory.CreateImage(selected, "Frame", Color32.White, LanguageArt.Frame(ButtonSize)).Stretch();
        frame.RaycastTarget = false;
        DialogWidgets.Picture(selected, "Tick", LanguageArt.Tick, UiAnchor.TopRight, new Vector2(80, 80), new Vector2(14, -14));
        selected.GameObject.SetActive(false);
        return button;
    }
}
