using Ringroad.Engine;

namespace Ringroad.Game;

/// <summary>Lets any behaviour use the action bus without holding it; each call answers the bus, or null when the scene has none.</summary>
public static class ActionEventExtensions
{
    public static ActionEventDispatcher? RegisterActionEvent(this Behaviour mono, ActionEventId actionID, Action<object?> callback)
        => Singleton<ActionEventDispatcher>.InstanceAwake()?.RegisterEvent(actionID, callback);

    public static ActionEventDispatcher? RemoveActionEvent(this Behaviour mono, ActionEventId actionID, Action<object?> callback)
        => Singleton<ActionEventDispatcher>.InstanceAwake()?.RemoveEvent(actionID, callback);

    public static ActionEventDispatcher? PostActionEvent(this Behaviour mono, ActionEventId actionID, object? param = null)
        => Singleton<ActionEventDispatcher>.InstanceAwake()?.PostEvent(actionID, param);
}
