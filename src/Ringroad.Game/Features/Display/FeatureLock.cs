using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>The padlock on a feature button, shown while the player is below the feature's unlock level.</summary>
public sealed class FeatureLock : Behaviour
{
    public int UnlockLevel;

    public bool IsLocked => PlayerData.Level < UnlockLevel;

    public void Refresh()
    {
        bool show = IsLocked;
        if (GameObject.ActiveSelf != show) GameObject.SetActive(show);
    }
}
