namespace Ringroad.Engine.Rendering;

public enum FillMethod : byte
{
    None,
    Horizontal,
    Vertical,
    /// <summary>Clockwise from the top.</summary>
    Radial360,
}
