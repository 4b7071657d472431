using System.Numerics;
using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;

namespace Ringroad.Engine.Ui;

/// <summary>
/// One-line construction of UI elements: each call makes a child object with a RectTransform and the
/// widget, and returns the widget (use <see cref="UiExtensions"/> to place it). Parents are any
/// component of the parent element (its canvas, image, list...).
/// </summary>
public static class UiFactory
{
    public static UiCanvas CreateCanvas(string name = "Canvas", int sortOrder = 0, GameHost? host = null)
    {
        var go = new GameObject(host ?? GameHost.Current, name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>A canvas of its own under <paramref name="parent"/>, drawn by <paramref name="sortOrder"/>.</summary>
    public static UiCanvas CreateCanvas(GameObject parent, string name, int sortOrder)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject(parent.Host, name, parent.Transform);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty element (a group, a container).</summary>
    public static RectTransform CreateRect(Component parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var go = new GameObject(parent.Host, name, parent.Transform);
        return go.AddComponent<RectTransform>();
    }

    /// <summary>An element with one component of any kind.</summary>
    public static T Create<T>(Component parent, string name) where T : Component, new() =>
        CreateRect(parent, name).GameObject.AddComponent<T>();

    public static UiImage CreateImage(Component parent, string name, Color32 color, Sprite? sprite = null)
    {
        var image = Create<UiImage>(parent, name);
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static UiText CreateText(Component parent, string name, string text, float fontSize = 40f,
        Color32? color = null, TextAlign alignment = TextAlign.Center)
    {
        var label = Create<UiText>(parent, name);
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Color32.White;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A button: its background image on the button object and, with a label, a stretched text child "Label".</summary>
    public static UiButton CreateButton(Component parent, string name, Color32 color, string? label = null,
        Action? onClick = null, Sprite? sprite = null, float fontSize = 44f)
    {
        var image = CreateImage(parent, name, color, sprite);
        var button = image.GameObject.AddComponent<UiButton>();
        if (label is not null)
        {
            var text = CreateText(image, "Label", label, fontSize).Stretch(8);
            text.ShrinkToFit = true;
        }
        if (onClick is not null) button.OnClick += onClick;
        return button;
    }

    /// <summary>A switch: a track image with a knob that slides to the right when on.</summary>
    public static UiToggle CreateToggle(Component parent, string name, bool isOn = false, Vector2? size = null,
        Sprite? trackSprite = null, Sprite? knobSprite = null)
    {
        var s = size ?? new Vector2(140, 72);
        var track = CreateImage(parent, name, Color32.White, trackSprite).SetSize(s);
        float inset = s.Y * 0.1f;
        float knobSize = s.Y - 2 * inset;
        var knob = CreateImage(track, "Knob", Color32.White, knobSprite)
            .Place(UiAnchor.Left, new Vector2(knobSize, knobSize), default, UiAnchor.Center);
        var toggle = track.GameObject.AddComponent<UiToggle>();
        toggle.Track = track;
        toggle.Knob = knob.Rect();
        toggle.KnobOffPosition = new Vector2(inset + knobSize / 2, 0);
        toggle.KnobOnPosition = new Vector2(s.X - inset - knobSize / 2, 0);
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    public static UiVerticalList CreateVerticalList(Component parent, string name, float spacing = 0)
    {
        var list = Create<UiVerticalList>(parent, name);
        list.Spacing = spacing;
        return list;
    }

    public static UiHorizontalList CreateHorizontalList(Component parent, string name, float spacing = 0)
    {
        var list = Create<UiHorizontalList>(parent, name);
        list.Spacing = spacing;
        return list;
    }

    public static UiGridLayout CreateGrid(Component parent, string name, Vector2 cellSize, int columns = 0, Vector2 spacing = default)
    {
        var grid = Create<UiGridLayout>(parent, name);
        grid.CellSize = cellSize;
        grid.Columns = columns;
        grid.Spacing = spacing;
        return grid;
    }

    /// <summary>
    /// A masked viewport with a scroll view and a "Content" child. A vertical one's content is a
    /// full-width <see cref="UiVerticalList"/> that grows with its items, a horizontal one's a full-height
    /// <see cref="UiHorizontalList"/>; one that scrolls both ways gets a bare content element to size.
    /// Add items to <c>scroll.Content</c>.
    /// </summary>
    public static UiScrollView CreateScrollView(Component parent, string name, bool vertical = true, bool horizontal = false,
        float spacing = 0)
    {
        var viewport = CreateImage(parent, name, Color32.Clear);
        viewport.GameObject.AddComponent<UiMask>();
        var scroll = viewport.GameObject.AddComponent<UiScrollView>();
        scroll.Vertical = vertical;
        scroll.Horizontal = horizontal;
        var content = CreateRect(viewport, "Content");
        content.Pivot = UiAnchor.TopLeft;
        content.AnchoredPosition = Vector2.Zero;
        if (vertical && !horizontal)
        {
            content.AnchorMin = UiAnchor.TopLeft;
            content.AnchorMax = UiAnchor.TopRight;
            content.SizeDelta = Vector2.Zero;
            var list = content.GameObject.AddComponent<UiVerticalList>();
            list.Spacing = spacing;
            list.FitHeight = true;
            list.ControlChildWidth = true;
        }
        else if (horizontal && !vertical)
        {
            content.AnchorMin = UiAnchor.TopLeft;
            content.AnchorMax = UiAnchor.BottomLeft;
            content.SizeDelta = Vector2.Zero;
            var list = content.GameObject.AddComponent<UiHorizontalList>();
            list.Spacing = spacing;
            list.FitWidth = true;
            list.ControlChildHeight = true;
        }
        else
        {
            content.AnchorMin = content.AnchorMax = UiAnchor.TopLeft;
        }
        scroll.Content = content;
        return scroll;
    }
}
