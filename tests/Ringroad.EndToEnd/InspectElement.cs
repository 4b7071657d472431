namespace Ringroad.EndToEnd;

/// <summary>One named thing on screen as the game reports it: a rectangle in window pixels, top-left origin.</summary>
public sealed record InspectElement(string Name, string Kind, double X, double Y, double Width, double Height)
{
    public (double X, double Y) Centre => (X + (Width / 2), Y + (Height / 2));
}
