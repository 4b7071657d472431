using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Marks the display's canvas object; it has no behaviour of its own.</summary>
public sealed class CanvasHelper : Behaviour
{
}
