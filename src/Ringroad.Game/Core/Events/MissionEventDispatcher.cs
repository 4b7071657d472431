namespace Ringroad.Game;

/// <summary>The mission bus: player actions that daily missions count, keyed by <see cref="MissionKeys"/>.</summary>
public sealed class MissionEventDispatcher : EventDispatcher<MissionEventDispatcher, MissionType>
{
    protected override string KeyOf(MissionType id) => MissionKeys.GetKey(id);
}
