/*
 * Switches a cell's visuals and stores the state its merge outline depends on.
 */
namespace Ringroad.Game;

/// <summary>How the board drives a cell.</summary>
public interface INodeGrid
{
    void EnableIconItem(int level, string key);
    void DisableIconItem();
    void EnableIconBack();
    void DisableIconBack();
    /// <summary>
    /// Shows only for an equal level, a different instanceId and an active cell without its back
    /// marker.
    /// </summary>
    void EnableOutline(int instanceId, int level);
    void DisableOutline();
    void SetInfo(int instanceId, int level);
    void SetState(bool isActive);
    void EnableLevel(int level);
    void DisableLevel();
    void Enable();
    void Disable();
}
