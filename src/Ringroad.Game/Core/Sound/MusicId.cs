namespace Ringroad.Game;

/// <summary>The music tracks.</summary>
public enum MusicId
{
    None = 0,
    Background = 1,
    Background_SpeedUp = 2,
}
