using Ringroad.Engine.Rendering;
using Ringroad.Engine.Sprites;
using Ringroad.Engine.Tweening;

namespace Ringroad.Engine.Ui;

/// <summary>Something a UI element draws (image, text). It can also be what a press hits.</summary>
public abstract class UiGraphic : Component, IAlphaTarget
{
    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Multiplies the colour's alpha; what fades drive.</summary>
    public float Alpha { get; set; } = 1f;

    public bool Enabled { get; set; } = true;

    /// <summary>Whether a press on it is caught by the UI.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Adds this graphic's commands for its laid-out element.</summary>
    protected internal abstract void Populate(UiDrawContext context, in UiElementFrame frame);
}
