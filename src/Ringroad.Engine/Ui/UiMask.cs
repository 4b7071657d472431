namespace Ringroad.Engine.Ui;

/// <summary>Clips the element's children to its rectangle, for drawing and for presses.</summary>
public sealed class UiMask : Component
{
    public bool Enabled { get; set; } = true;
}
