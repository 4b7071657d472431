using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Lets any behaviour use the mission bus without holding it; each call answers the bus, or null when nothing was done.</summary>
public static class MissionEventExtensions
{
    public static MissionEventDispatcher? RegisterMissionEvent(this Behaviour mono, MissionType missionId, Action<object?> callback)
        => Singleton<MissionEventDispatcher>.InstanceAwake()?.RegisterEvent(missionId, callback);

    public static MissionEventDispatcher? RemoveMissionEvent(this Behaviour mono, MissionType missionId, Action<object?> callback)
        => Singleton<MissionEventDispatcher>.InstanceAwake()?.RemoveEvent(missionId, callback);

    /// <summary>Actions of a player below the mission unlock level never reach the missions: the gate is here, not in the manager.</summary>
    public static MissionEventDispatcher? PostMissionEvent(this Behaviour mono, MissionType missionId, object? param = null)
    {
        if (PlayerData.Level < GameConfig.UnlockMissionLevel) return null;
        return Singleton<MissionEventDispatcher>.InstanceAwake()?.PostEvent(missionId, param);
    }
}
