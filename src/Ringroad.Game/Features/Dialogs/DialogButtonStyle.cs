namespace Ringroad.Game;

/// <summary>The colours a dialog's pill button comes in: green takes, blue watches a video, purple pays diamonds.</summary>
public enum DialogButtonStyle
{
    Green,
    Blue,
    Purple,
    Orange,
    Red,
    Grey,
}
