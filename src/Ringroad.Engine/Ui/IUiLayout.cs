using Ringroad.Engine.Rendering;

namespace Ringroad.Engine.Ui;

/// <summary>Positions an element's children before they are laid out (lists, grids, fitters).</summary>
public interface IUiLayout
{
    /// <summary>Called every frame with the element's own rectangle, before its children are visited.</summary>
    void ArrangeChildren(RectTransform self, ScreenRect selfRect);
}
