namespace Ringroad.Game;

/// <summary>A screen direction; declared for the game's tables, no operation reads it.</summary>
public enum DirectionType
{
    None = 0,
    Left = 1,
    Right = 2,
    Down = 3,
    Up = 4,
}
