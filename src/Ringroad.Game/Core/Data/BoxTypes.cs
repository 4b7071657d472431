namespace Ringroad.Game;

/// <summary>Holder of <see cref="BoxType"/>; kept so the box kinds have one home.</summary>
public static class BoxTypes
{
}
