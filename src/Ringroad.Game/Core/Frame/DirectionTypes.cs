namespace Ringroad.Game;

/// <summary>Holder of <see cref="DirectionType"/>.</summary>
public static class DirectionTypes
{
}
