namespace Ringroad.Game;

/// <summary>A dialog that Escape (the back key) closes the way its own close button does.</summary>
public interface IBackKeyDialog
{
    void OnBackKey();
}
