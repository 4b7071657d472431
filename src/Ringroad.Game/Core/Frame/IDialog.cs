namespace Ringroad.Game;

/// <summary>A full-screen dialog; it registers with <see cref="ApplicationManager"/> when it opens and closes.</summary>
public interface IDialog
{
    /// <summary>Closes the dialog and gives its screen back.</summary>
    void DisableHud();

    /// <summary>Opens the dialog.</summary>
    void EnableHud();
}
