/*
 * Builds the list that the scroll tests share, records which rows were clicked, in order, and
 * steps a frame so that positions can be read at once.
 */
using System.Numerics;
using Ringroad.Engine.Ui;

namespace Ringroad.Engine.Tests.Ui;

/// <summary>A 800 × 600 scroll view at (140, 400) over twenty 100-high buttons: 2000 high, 1400 of scrolling.</summary>
internal sealed class ShopFixture
{
    public ShopFixture(UiFixture f, Component? parent = null)
    {
        Scroll = UiFactory.CreateScrollView(parent ?? f.Canvas, "Shop")
            .Place(UiAnchor.TopLeft, new Vector2(800, 600), new Vector2(140, 400), UiAnchor.TopLeft);
        for (int i = 0; i < 20; i++)
        {
            // The loop variable is shared by the handlers, so without this copy a click would
            // record 20.
            int index = i;
            var b = UiFactory.CreateButton(Scroll.Content!, "Item" + i, UiFixture.Red, "Item " + i).SetSize(new Vector2(0, 100));
            b.OnClick += () => Clicked.Add(index);
            Items.Add(b);
        }
        f.Step();
    }

    public UiScrollView Scroll { get; }
    public List<UiButton> Items { get; } = new();
    public List<int> Clicked { get; } = new();
    /// <summary>
    /// 0 at the top, -1400 at the end.
    /// </summary>
    public float Y => Scroll.Content!.AnchoredPosition.Y;
}
